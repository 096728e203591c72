using Microsoft.Xna.Framework.Graphics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Desktop.Rendering;

/// <summary>
/// GPU copies of the texture pages, re-uploaded when a page's version changes. Grey and silhouette
/// looks use variants of a page made on the CPU the first time a frame asks for them, so no shader
/// is needed: grey is the page's luminance, silhouette is its coverage in white (the tint colours it).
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
        if (e.ByLook[i] is { } tex && e.Versions[i] == page.Version) return tex;
        if (e.ByLook[i] is null || e.ByLook[i]!.Width != page.Width || e.ByLook[i]!.Height != page.Height)
        {
            e.ByLook[i]?.Dispose();
            e.ByLook[i] = new Texture2D(device, page.Width, page.Height, false, SurfaceFormat.Color);
        }
        e.ByLook[i]!.SetData(look == Look.Normal ? page.Pixels : Variant(page.Pixels, look));
        e.Versions[i] = page.Version;
        return e.ByLook[i]!;
    }

    byte[] Variant(byte[] source, Look look)
    {
        if (_scratch.Length != source.Length) _scratch = new byte[source.Length];
        var d = _scratch;
        for (var p = 0; p < source.Length; p += 4)
        {
            var a = source[p + 3];
            byte v;
            if (look == Look.Silhouette) v = a;
            else
            {
                // Luminance, lifted a little toward white so greyed art stays legible.
                var l = 0.299f * source[p] + 0.587f * source[p + 1] + 0.114f * source[p + 2];
                v = (byte)Math.Min(a, l * 0.8f + a * 0.2f);
            }
            d[p] = d[p + 1] = d[p + 2] = v;
            d[p + 3] = a;
        }
        return d;
    }

    public void Dispose()
    {
        foreach (var e in _entries)
            foreach (var t in e.ByLook) t?.Dispose();
        _entries.Clear();
    }
}
