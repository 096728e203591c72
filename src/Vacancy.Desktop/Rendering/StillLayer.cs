using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Desktop.Rendering;

/// <summary>
/// Decides, frame by frame, how much of the start of a draw list can come from a picture drawn in an
/// earlier frame. A hotel that stands still draws its floors, walls and furniture alike frame after
/// frame; only the people and what lies above them move. That still start is drawn once into a
/// texture of the window's size and then copied, so the frame shades a screenful of pixels instead
/// of several.
/// </summary>
/// <remarks>
/// The kept picture is good while every frame since it was drawn repeated its items exactly (same
/// quads, same clips, same mapping to pixels) and no texture page they use changed. It is drawn only
/// from a start that two frames in a row agreed on, so a panning camera or a busy list never pays
/// for a picture it cannot use; and only when that start covers enough pixels to be worth a copy.
/// </remarks>
internal sealed class StillLayer
{
    /// <summary>A kept picture must spare at least this many screenfuls of shading to be drawn.</summary>
    public const float WorthScreens = 1.5f;

    /// <summary>A kept picture is drawn again, longer, when that spares at least this many screenfuls more.</summary>
    public const float GrowthScreens = 0.5f;

    readonly bool _additiveAllowed;
    DrawItem[] _last = [];
    int _lastCount;
    readonly List<(int FromIndex, RectangleF Clip)> _lastClips = new();
    Matrix3x2 _lastToPixels;
    int _lastWidth, _lastHeight;
    Rgba _lastBackground;
    readonly List<(int Page, int Version)> _keptPages = new();

    /// <param name="additiveAllowed">
    /// Whether additive quads may go into the picture. They may when the picture is opaque (it starts
    /// from the frame's background), not when it is laid over what is under it, as additive light
    /// cannot be carried by a picture's alpha.
    /// </param>
    public StillLayer(bool additiveAllowed) => _additiveAllowed = additiveAllowed;

    /// <summary>Items the kept picture holds; 0 when there is none.</summary>
    public int Kept { get; private set; }

    /// <summary>
    /// Looks at this frame's list and returns how many of its first items come from the picture, and
    /// whether the picture must be drawn (again) from them first. 0 means the list is drawn as it is.
    /// </summary>
    public (int Count, bool Redraw) Next(DrawList list, in Matrix3x2 toPixels, int width, int height, Rgba background, TextureRegistry textures)
    {
        var items = list.Items;
        var stable = SameWithLast(list, toPixels, width, height, background);
        if (!_additiveAllowed)
            for (var i = 0; i < stable; i++)
                if (items[i].Blend == Blend.Additive)
                {
                    stable = i;
                    break;
                }
        Remember(list, toPixels, width, height, background);

        if (Kept > 0 && (stable < Kept || PagesChanged(textures))) Kept = 0;
        var screen = (float)width * height;
        if (stable > Kept)
        {
            var gained = Area(items, toPixels, width, height, Kept, stable);
            if (gained >= (Kept == 0 ? WorthScreens : GrowthScreens) * screen)
            {
                Kept = stable;
                KeepPages(items[..stable], textures);
                return (Kept, true);
            }
        }
        return (Kept, false);
    }

    /// <summary>Forgets the picture and the last frame (the device was lost, or the caller drew elsewhere).</summary>
    public void Reset()
    {
        Kept = 0;
        _lastCount = 0;
        _lastClips.Clear();
    }

    /// <summary>How many first items this frame shares with the last one, clips included.</summary>
    int SameWithLast(DrawList list, in Matrix3x2 toPixels, int width, int height, Rgba background)
    {
        if (width != _lastWidth || height != _lastHeight || toPixels != _lastToPixels || background != _lastBackground) return 0;
        var items = list.Items;
        var n = Math.Min(items.Length, _lastCount);
        var same = 0;
        while (same < n && Same(items[same], _last[same])) same++;
        // A clip that starts, ends or moves changes every item from where it applies.
        var clips = list.Clips;
        for (var c = 0; c < Math.Max(clips.Count, _lastClips.Count); c++)
        {
            if (c < clips.Count && c < _lastClips.Count && clips[c] == _lastClips[c]) continue;
            var from = Math.Min(c < clips.Count ? clips[c].FromIndex : int.MaxValue, c < _lastClips.Count ? _lastClips[c].FromIndex : int.MaxValue);
            same = Math.Min(same, from);
            break;
        }
        return same;
    }

    static bool Same(in DrawItem a, in DrawItem b) =>
        a.Texture == b.Texture && a.Look == b.Look && a.Blend == b.Blend && a.Source == b.Source &&
        a.Transform == b.Transform && a.Color == b.Color;

    void Remember(DrawList list, in Matrix3x2 toPixels, int width, int height, Rgba background)
    {
        var items = list.Items;
        if (_last.Length < items.Length) _last = new DrawItem[Math.Max(items.Length, _last.Length * 2)];
        items.CopyTo(_last);
        _lastCount = items.Length;
        _lastClips.Clear();
        _lastClips.AddRange(list.Clips);
        _lastToPixels = toPixels;
        _lastWidth = width;
        _lastHeight = height;
        _lastBackground = background;
    }

    void KeepPages(ReadOnlySpan<DrawItem> items, TextureRegistry textures)
    {
        _keptPages.Clear();
        foreach (ref readonly var item in items)
        {
            var known = false;
            foreach (var (page, _) in _keptPages) known |= page == item.Texture;
            if (!known) _keptPages.Add((item.Texture, textures[item.Texture].Version));
        }
    }

    bool PagesChanged(TextureRegistry textures)
    {
        foreach (var (page, version) in _keptPages)
            if (textures[page].Version != version) return true;
        return false;
    }

    /// <summary>Window pixels the items from <paramref name="from"/> to <paramref name="to"/> cover, each counted on its own (overdraw adds up).</summary>
    float Area(ReadOnlySpan<DrawItem> items, in Matrix3x2 toPixels, int width, int height, int from, int to)
    {
        var sum = 0f;
        for (var i = from; i < to; i++)
        {
            var m = items[i].Transform * toPixels;
            float x0 = m.M31, y0 = m.M32;
            float x1 = x0 + m.M11, y1 = y0 + m.M12, x2 = x0 + m.M21, y2 = y0 + m.M22, x3 = x1 + m.M21, y3 = y1 + m.M22;
            var w = MathF.Min(width, Max(x0, x1, x2, x3)) - MathF.Max(0, Min(x0, x1, x2, x3));
            var h = MathF.Min(height, Max(y0, y1, y2, y3)) - MathF.Max(0, Min(y0, y1, y2, y3));
            if (w > 0 && h > 0) sum += w * h;
        }
        return sum;
    }

    static float Min(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));
    static float Max(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));
}
