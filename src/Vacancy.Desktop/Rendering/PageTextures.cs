using Microsoft.Xna.Framework.Graphics;
using Vacancy.Engine.Drawing;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Vacancy.Desktop.Rendering;

/// <summary>
/// GPU copies of the texture pages, brought up to date (only the changed part) when a page's version
/// moves. Grey and silhouette looks use variants of a page made on the CPU the first time a frame
/// asks for them, so no shader is needed: grey is the page's luminance, silhouette its coverage in
/// white (the tint colours it).
/// </summary>
internal sealed class PageTextures(GraphicsDevice device) : IDisposable
{
    sealed class Entry
    {
        public readonly Texture2D?[] ByLook = new Texture2D?[3];
        public readonly int[] Versions = [-1, -1, -1];
    }

    readonly List<Entry> _entries = new();
    byte[] _scratch = [];

    public Texture2D Get(TexturePage page, Look look)
    {
        while (_entries.Count <= page.Id) _entries.Add(new Entry());
        var e = _entries[page.Id];
        var i = (int)look;
        var tex = e.ByLook[i];
        if (tex is not null && e.Versions[i] == page.Version) return tex;
        var area = page.ChangedSince(e.Versions[i]);
        if (tex is null || tex.Width != page.Width || tex.Height != page.Height)
        {
            tex?.Dispose();
            tex = e.ByLook[i] = new Texture2D(device, page.Width, page.Height, false, SurfaceFormat.Color);
            area = new System.Drawing.Rectangle(0, 0, page.Width, page.Height);
        }
        if (!area.IsEmpty) Upload(tex, page, area, look);
        e.Versions[i] = page.Version;
        return tex;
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

    public void Dispose()
    {
        foreach (var e in _entries)
            foreach (var t in e.ByLook) t?.Dispose();
        _entries.Clear();
    }
}
