using System.Drawing;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vacancy.Engine.Drawing;

namespace Vacancy.Desktop.Rendering;

/// <summary>
/// Decides, frame by frame, which items of a draw list can come from a picture drawn in an earlier
/// frame. A hotel that stands still draws its floors, walls and furniture alike frame after frame;
/// only the people, the waves and what lies over them move. The still items are drawn once into a
/// texture of the window's size and then copied, so the frame shades a screenful of pixels instead
/// of several, and only the rest (<see cref="Rest"/>) is drawn after the copy.
/// </summary>
/// <remarks>
/// A still item may go into the picture only when no item that moves, drawn before it, overlaps it:
/// then drawing the moving one after the picture instead of before changes no pixel. The picture is
/// good while every frame since it was drawn holds its items, in order, with no moving item under
/// one of them, under the same mapping to pixels, and no texture page they use has changed. It is
/// drawn only from items that two frames in a row agreed on, so a panning camera or a busy list never
/// pays for a picture it cannot use; and only when they cover enough pixels to be worth a copy.
/// </remarks>
internal sealed class StillLayer
{
    /// <summary>A kept picture must spare at least this many screenfuls of shading to be drawn.</summary>
    public const float WorthScreens = 1.5f;

    /// <summary>A kept picture is drawn again, fuller, when that spares at least this many screenfuls more.</summary>
    public const float GrowthScreens = 0.5f;

    /// <summary>Window pixels per side of a cell of the grid that tells where moving items lie.</summary>
    const int Cell = 16;

    /// <summary>
    /// Window pixels round a moving item that a new picture keeps clear of: what moves now will have
    /// moved a little by the next frames, and a picture it then slides under is lost.
    /// </summary>
    const int Margin = 32;

    /// <summary>
    /// Still items by moving ones that a new picture leaves out before it ends: a few let it reach past a
    /// swimmer on the beach; many mean people walk among the furniture from there on.
    /// </summary>
    public const int PassedByMost = 40;

    /// <summary>An item as it is drawn: the quad and the clip in force for it.</summary>
    readonly record struct Entry(DrawItem Item, RectangleF Clip)
    {
        public bool Equals(Entry o) => Same(Item, o.Item) && Clip == o.Clip;

        public override int GetHashCode() =>
            HashCode.Combine(Item.Texture, Item.Source.X, Item.Source.Y, Item.Transform.M31, Item.Transform.M32, Item.Transform.M11, Item.Color.A, Clip.X);
    }

    /// <summary>Whether two quads draw the same pixels.</summary>
    public static bool Same(in DrawItem a, in DrawItem b) =>
        a.Texture == b.Texture && a.Look == b.Look && a.Blend == b.Blend && a.Source == b.Source &&
        a.Transform == b.Transform && a.Color == b.Color;

    readonly bool _additiveAllowed;
    /// <summary>The last frame's items, each with how many times it was drawn.</summary>
    readonly Dictionary<Entry, int> _last = new();
    Matrix3x2 _lastToPixels;
    int _lastWidth, _lastHeight;
    Rgba _lastBackground;
    readonly List<Entry> _kept = new();
    float _keptArea;
    readonly List<(int Page, int Version)> _keptPages = new();
    readonly List<int> _candidate = new();
    Entry[] _entries = [];
    bool[] _moving = [];
    int _columns, _rows;

    /// <param name="additiveAllowed">
    /// Whether additive quads may go into the picture. They may when the picture is opaque (it starts
    /// from the frame's background), not when it is laid over what is under it, as additive light
    /// cannot be carried by a picture's alpha.
    /// </param>
    public StillLayer(bool additiveAllowed) => _additiveAllowed = additiveAllowed;

    /// <summary>Items the kept picture holds; 0 when there is none.</summary>
    public int Kept => _kept.Count;

    /// <summary>The items to draw into the picture, in order, when <see cref="Next"/> asked for it to be drawn.</summary>
    public DrawList Picture { get; } = new();

    /// <summary>This frame's items that do not come from the picture, in order, with their clips; whole list when there is no picture.</summary>
    public DrawList Rest { get; } = new();

    /// <summary>
    /// Looks at this frame's list and returns how many of its items come from the picture, and whether
    /// the picture must be drawn (again) from <see cref="Picture"/> first. After it, <see cref="Rest"/>
    /// holds what is left to draw over the picture; 0 means the list is drawn as it is.
    /// </summary>
    public (int Count, bool Redraw) Next(DrawList list, in Matrix3x2 toPixels, int width, int height, Rgba background, TextureRegistry textures)
    {
        var n = list.Items.Length;
        if (_entries.Length < n) _entries = new Entry[Math.Max(n, _entries.Length * 2)];
        Entries(list);
        var sameView = width == _lastWidth && height == _lastHeight && toPixels == _lastToPixels && background == _lastBackground;
        PrepareGrid(width, height);

        var valid = sameView && Kept > 0 && !PagesChanged(textures) && StillHolds(n, toPixels, width, height);
        if (!valid) Forget();
        var picked = sameView ? Pick(n, toPixels, width, height) : 0f;
        Remember(n, toPixels, width, height, background);

        var screen = (float)width * height;
        if (picked >= (valid ? _keptArea + GrowthScreens * screen : WorthScreens * screen))
        {
            Keep(list, textures, picked);
            return (Kept, true);
        }
        if (!valid) return (0, false);
        return (Kept, false);
    }

    /// <summary>Forgets the picture and the last frame (the device was lost, or the caller drew elsewhere).</summary>
    public void Reset()
    {
        Forget();
        _last.Clear();
        _lastWidth = _lastHeight = 0;
    }

    void Forget()
    {
        _kept.Clear();
        _keptPages.Clear();
        _keptArea = 0;
    }

    void Entries(DrawList list)
    {
        var items = list.Items;
        var clips = list.Clips;
        var clip = RectangleF.Empty;
        var nextClip = 0;
        for (var i = 0; i < items.Length; i++)
        {
            while (nextClip < clips.Count && clips[nextClip].FromIndex <= i) clip = clips[nextClip++].Clip;
            _entries[i] = new Entry(items[i], clip);
        }
    }

    /// <summary>
    /// Whether this frame holds the picture's items in order with no other item before one of them
    /// lying under it; fills <see cref="Rest"/> with the others as it goes.
    /// </summary>
    bool StillHolds(int n, in Matrix3x2 toPixels, int width, int height)
    {
        Rest.Clear();
        var restClip = RectangleF.Empty;
        var at = 0;
        for (var i = 0; i < n; i++)
        {
            ref readonly var e = ref _entries[i];
            if (at < _kept.Count && e.Equals(_kept[at]))
            {
                if (OverMoving(e.Item, toPixels, width, height)) return false;
                at++;
                continue;
            }
            MarkMoving(e.Item, toPixels, width, height, 1);
            if (e.Clip != restClip)
            {
                Rest.SetClip(e.Clip.IsEmpty ? null : e.Clip);
                restClip = e.Clip;
            }
            Rest.Add(e.Item);
        }
        return at == _kept.Count;
    }

    /// <summary>
    /// The items of this frame that could make a picture, in <see cref="_candidate"/>; returns the pixels
    /// they cover. They are the items that did not change since the last frame and lie near none that did
    /// or that is left out, up to the point where many lie near such: from there on, things that move and
    /// things that stand are layered together (people among the furniture), and a picture of the standing
    /// ones would not last.
    /// </summary>
    float Pick(int n, in Matrix3x2 toPixels, int width, int height)
    {
        ClearGrid();
        _candidate.Clear();
        var area = 0f;
        var passedBy = 0;
        for (var i = 0; i < n; i++)
        {
            ref readonly var e = ref _entries[i];
            if (!TakeFromLast(e) || (!_additiveAllowed && e.Item.Blend == Blend.Additive))
            {
                MarkMoving(e.Item, toPixels, width, height, Margin);
                continue;
            }
            if (OverMoving(e.Item, toPixels, width, height))
            {
                // A few still items by something moving are left out; past that, the moving and the still are layered together.
                if (++passedBy > PassedByMost) break;
                MarkMoving(e.Item, toPixels, width, height, 1);
                continue;
            }
            _candidate.Add(i);
            area += Area(e.Item, toPixels, width, height);
        }
        return area;
    }

    /// <summary>Whether the last frame drew this item as often as this one has so far.</summary>
    bool TakeFromLast(in Entry e)
    {
        ref var left = ref CollectionsMarshal.GetValueRefOrNullRef(_last, e);
        if (Unsafe.IsNullRef(ref left) || left == 0) return false;
        left--;
        return true;
    }

    void Keep(DrawList list, TextureRegistry textures, float area)
    {
        _kept.Clear();
        Picture.Clear();
        Rest.Clear();
        var items = list.Items;
        RectangleF pictureClip = RectangleF.Empty, restClip = RectangleF.Empty;
        var next = 0;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var e = ref _entries[i];
            var kept = next < _candidate.Count && _candidate[next] == i;
            if (kept) next++;
            var into = kept ? Picture : Rest;
            ref var clip = ref kept ? ref pictureClip : ref restClip;
            if (e.Clip != clip)
            {
                into.SetClip(e.Clip.IsEmpty ? null : e.Clip);
                clip = e.Clip;
            }
            into.Add(e.Item);
            if (kept) _kept.Add(e);
        }
        _keptArea = area;
        _keptPages.Clear();
        foreach (var e in _kept)
        {
            var known = false;
            foreach (var (page, _) in _keptPages) known |= page == e.Item.Texture;
            if (!known) _keptPages.Add((e.Item.Texture, textures[e.Item.Texture].Version));
        }
    }

    void Remember(int n, in Matrix3x2 toPixels, int width, int height, Rgba background)
    {
        _last.Clear();
        for (var i = 0; i < n; i++)
        {
            ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(_last, _entries[i], out _);
            count++;
        }
        _lastToPixels = toPixels;
        _lastWidth = width;
        _lastHeight = height;
        _lastBackground = background;
    }

    bool PagesChanged(TextureRegistry textures)
    {
        foreach (var (page, version) in _keptPages)
            if (textures[page].Version != version) return true;
        return false;
    }

    void PrepareGrid(int width, int height)
    {
        _columns = (width + Cell - 1) / Cell + 1;
        _rows = (height + Cell - 1) / Cell + 1;
        if (_moving.Length < _columns * _rows) _moving = new bool[_columns * _rows];
        ClearGrid();
    }

    void ClearGrid() => Array.Clear(_moving, 0, _columns * _rows);

    /// <summary>Marks the cells the item's box touches, grown by <paramref name="grow"/> pixels (one, so that edges that merely touch count).</summary>
    void MarkMoving(in DrawItem item, in Matrix3x2 toPixels, int width, int height, int grow)
    {
        if (!Cells(item, toPixels, width, height, grow, out var c0, out var r0, out var c1, out var r1)) return;
        for (var r = r0; r <= r1; r++)
            Array.Fill(_moving, true, r * _columns + c0, c1 - c0 + 1);
    }

    bool OverMoving(in DrawItem item, in Matrix3x2 toPixels, int width, int height)
    {
        if (!Cells(item, toPixels, width, height, 0, out var c0, out var r0, out var c1, out var r1)) return false;
        for (var r = r0; r <= r1; r++)
            if (_moving.AsSpan(r * _columns + c0, c1 - c0 + 1).Contains(true)) return true;
        return false;
    }

    /// <summary>The grid cells under the item's box, grown by <paramref name="grow"/> pixels and kept to the window; false when it misses the window.</summary>
    bool Cells(in DrawItem item, in Matrix3x2 toPixels, int width, int height, int grow, out int c0, out int r0, out int c1, out int r1)
    {
        var (x0, y0, x1, y1) = Box(item, toPixels);
        // An item off the window draws nothing, however it moves.
        if (!(MathF.Min(width, x1) > MathF.Max(0, x0) && MathF.Min(height, y1) > MathF.Max(0, y0))) return Miss(out c0, out r0, out c1, out r1);
        x0 = MathF.Max(0, x0 - grow);
        y0 = MathF.Max(0, y0 - grow);
        x1 = MathF.Min(width, x1 + grow);
        y1 = MathF.Min(height, y1 + grow);
        c0 = (int)(x0 / Cell);
        r0 = (int)(y0 / Cell);
        c1 = (int)(x1 / Cell);
        r1 = (int)(y1 / Cell);
        return true;
    }

    static bool Miss(out int c0, out int r0, out int c1, out int r1)
    {
        c0 = r0 = c1 = r1 = 0;
        return false;
    }

    /// <summary>Window pixels the item covers (overdraw adds up across items).</summary>
    static float Area(in DrawItem item, in Matrix3x2 toPixels, int width, int height)
    {
        var (x0, y0, x1, y1) = Box(item, toPixels);
        var w = MathF.Min(width, x1) - MathF.Max(0, x0);
        var h = MathF.Min(height, y1) - MathF.Max(0, y0);
        return w > 0 && h > 0 ? w * h : 0;
    }

    static (float X0, float Y0, float X1, float Y1) Box(in DrawItem item, in Matrix3x2 toPixels)
    {
        var m = item.Transform * toPixels;
        float x0 = m.M31, y0 = m.M32;
        float x1 = x0 + m.M11, y1 = y0 + m.M12, x2 = x0 + m.M21, y2 = y0 + m.M22, x3 = x1 + m.M21, y3 = y1 + m.M22;
        return (Min(x0, x1, x2, x3), Min(y0, y1, y2, y3), Max(x0, x1, x2, x3), Max(y0, y1, y2, y3));
    }

    static float Min(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));
    static float Max(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));
}
