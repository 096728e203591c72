using Microsoft.Xna.Framework.Graphics;
using Vacancy.Engine.Drawing;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Vacancy.Desktop.Rendering;

/// <summary>
/// GPU copies of the texture pages, brought up to date (only the changed part) when a page's version
/// moves. Grey and silhouette looks use variants of a page made on the CPU the first time a frame
/// asks for them, so no shader is needed: grey is the page's luminance, silhouette its coverage in
/// white (the tint colours it).
/// Once the GPU holds a large page, the page lets go of its CPU pixels, so the art is kept once and
/// not twice; art packed onto it later goes up picture by picture, and only a grey or silhouette look
/// of it (or anyone else wanting its pixels) reads them back from the GPU copy. A page is let go of as
/// soon as it is first uploaded, and after a read back only once it has gone <see cref="SettleFrames"/>
/// frames unchanged, so a burst of new art costs one read back.
/// </summary>
internal sealed class PageTextures(GraphicsDevice device) : IDisposable
{
    /// <summary>Frames a page that was read back must go unchanged before it lets go of its pixels again.</summary>
    public const int SettleFrames = 60;

    /// <summary>
    /// Pages narrower than this keep their pixels: the glyph cache writes into its page all the time, and it is
    /// small. The art's pages are this wide however tall they have grown.
    /// </summary>
    const int ReleasedWidth = 2048;

    /// <summary>Released bytes that are worth handing back to the system at once, and the frames to wait for more first.</summary>
    const long CompactAfterBytes = 32L << 20;
    const int CompactDelayFrames = 1;

    sealed class Entry
    {
        public readonly Texture2D?[] ByLook = new Texture2D?[3];
        public readonly int[] Versions = [-1, -1, -1];
        public TexturePage? Page;
        public long UploadedAt;
        public bool ReadBack;
    }

    readonly List<Entry> _entries = new();
    byte[] _scratch = [];
    long _frame, _lastUpload, _lastRelease, _releasedBytes;

    public Texture2D Get(TexturePage page, Look look)
    {
        while (_entries.Count <= page.Id) _entries.Add(new Entry());
        var e = _entries[page.Id];
        var i = (int)look;
        var tex = e.ByLook[i];
        if (tex is not null && e.Versions[i] == page.Version) return tex;
        var area = page.ChangedSince(e.Versions[i]);
        e.Page = page;
        if (tex is null || tex.Width != page.Width || tex.Height != page.Height)
        {
            var blank = page.IsBlank && look == Look.Normal;
            // A page whose pixels live only in the old copy takes them back first.
            if (!blank) _ = page.Pixels;
            tex?.Dispose();
            tex = e.ByLook[i] = new Texture2D(device, page.Width, page.Height, false, SurfaceFormat.Color);
            area = new System.Drawing.Rectangle(0, 0, page.Width, page.Height);
            if (blank)
            {
                // A new page starts transparent on the card and hands it its pixels from now on.
                Clear(tex);
                Release(page, e, tex);
            }
        }
        if (!page.HasPixels && look == Look.Normal)
        {
            // Art drawn into a page that let go of its pixels: only the new pictures go up.
            foreach (var (at, picture) in page.TakeWrites())
            {
                tex.SetData(0, new XnaRectangle(at.X, at.Y, at.Width, at.Height), picture, 0, picture.Length);
                _releasedBytes += picture.Length;
                _lastRelease = _frame;
            }
            e.UploadedAt = _lastUpload = _frame;
        }
        else if (!area.IsEmpty)
        {
            Upload(tex, page, area, look);
            e.UploadedAt = _lastUpload = _frame;
        }
        e.Versions[i] = page.Version;
        return tex;
    }

    /// <summary>Rows of nothing, to clear new textures with a strip at a time.</summary>
    static readonly byte[] Clearing = new byte[2048 * 4 * 32];

    static void Clear(Texture2D tex)
    {
        var row = tex.Width * 4;
        var nothing = row <= Clearing.Length ? Clearing : new byte[row];
        var rows = nothing.Length / row;
        for (var y = 0; y < tex.Height; y += rows)
        {
            var h = Math.Min(rows, tex.Height - y);
            tex.SetData(0, new XnaRectangle(0, y, tex.Width, h), nothing, 0, row * h);
        }
    }

    void Upload(Texture2D tex, TexturePage page, System.Drawing.Rectangle area, Look look)
    {
        if (look == Look.Normal && area.Width == page.Width && area.Height == page.Height)
        {
            tex.SetData(page.Pixels);
            return;
        }
        var count = area.Width * area.Height * 4;
        if (_scratch.Length < count) _scratch = new byte[count];
        var row = area.Width * 4;
        for (var y = 0; y < area.Height; y++)
        {
            var from = ((area.Y + y) * page.Width + area.X) * 4;
            if (look == Look.Normal) Array.Copy(page.Pixels, from, _scratch, y * row, row);
            else Shade(page.Pixels, from, _scratch, y * row, row, look);
        }
        tex.SetData(0, new XnaRectangle(area.X, area.Y, area.Width, area.Height), _scratch, 0, count);
    }

    static void Shade(byte[] source, int from, byte[] d, int to, int length, Look look)
    {
        for (var k = 0; k < length; k += 4)
        {
            var p = from + k;
            var a = source[p + 3];
            byte v;
            if (look == Look.Silhouette) v = a;
            else
            {
                // Luminance, lifted a little toward white so greyed art stays legible.
                var l = 0.299f * source[p] + 0.587f * source[p + 1] + 0.114f * source[p + 2];
                v = (byte)Math.Min(a, l * 0.8f + a * 0.2f);
            }
            d[to + k] = d[to + k + 1] = d[to + k + 2] = v;
            d[to + k + 3] = a;
        }
    }

    /// <summary>
    /// Called once a drawn frame: lets go of the CPU pixels of large pages whose GPU copy is up to date,
    /// drops the upload buffer once uploads have stopped, and, after a batch of pages has been let go of
    /// (or of pictures uploaded from aside, which are garbage once the card holds them), compacts the
    /// managed heap so that their memory goes back to the system and not only to the heap.
    /// </summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame - _lastUpload == SettleFrames) _scratch = [];
        for (var id = 0; id < _entries.Count; id++)
        {
            var e = _entries[id];
            if (e.Page is not { HasPixels: true } page || e.ByLook[(int)Look.Normal] is not { } tex) continue;
            var bytes = (long)page.Width * page.Height * 4;
            if (Math.Max(page.Width, page.Height) < ReleasedWidth || e.Versions[(int)Look.Normal] != page.Version) continue;
            if (e.ReadBack && _frame - e.UploadedAt < SettleFrames) continue;
            Release(page, e, tex);
            _releasedBytes += bytes;
            _lastRelease = _frame;
        }
        if (_releasedBytes >= CompactAfterBytes && _frame - _lastRelease >= CompactDelayFrames)
        {
            _releasedBytes = 0;
            Host.GiveBack.Now();
        }
    }

    /// <summary>
    /// The page lets go of its pixels, to read them back from the card if anyone asks. Made here, not where
    /// it is called, so that looking the pages over each frame builds no closure when none is let go of.
    /// </summary>
    static void Release(TexturePage page, Entry e, Texture2D tex) => page.Release(into =>
    {
        e.ReadBack = true;
        // The page may have grown past the copy on the card: the rows held come first.
        tex.GetData(0, null, into, 0, tex.Width * tex.Height * 4);
    });

    /// <summary>The GPU copies go; a page whose pixels lived only there has none left, which only matters to a renderer drawing on after this one.</summary>
    public void Dispose()
    {
        foreach (var e in _entries)
            foreach (var t in e.ByLook) t?.Dispose();
        _entries.Clear();
    }
}
