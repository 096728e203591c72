using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Desktop.Rendering;

/// <summary>
/// Puts a run of quads in an order that needs fewer draw calls and draws the same picture: a quad
/// moves back to join the last group of its texture page, look and blend when it overlaps nothing
/// drawn in between. Quads that overlap keep their order, so what lies on top stays on top.
/// </summary>
internal sealed class BatchOrder
{
    /// <summary>Groups a quad may move back past; bounds the work on long, varied lists.</summary>
    const int LookBack = 12;

    /// <summary>A group with more quads than this is passed only when the quad misses the group's whole box.</summary>
    const int ExactTestLimit = 24;

    struct Group
    {
        public int Key;
        public Box Bounds;
        public int First, Last, Count;
    }

    readonly record struct Box(float X0, float Y0, float X1, float Y1)
    {
        public bool Overlaps(in Box o) => X0 < o.X1 && o.X0 < X1 && Y0 < o.Y1 && o.Y0 < Y1;
        public Box Union(in Box o) => new(MathF.Min(X0, o.X0), MathF.Min(Y0, o.Y0), MathF.Max(X1, o.X1), MathF.Max(Y1, o.Y1));
    }

    Group[] _groups = new Group[64];
    int[] _next = new int[256];
    Box[] _boxes = new Box[256];
    int[] _order = new int[256];

    /// <summary>
    /// The order to draw <paramref name="items"/> in, as indices into it. Quads are compared by their
    /// window-pixel boxes (<paramref name="toPixels"/>), grown by a pixel so that edges that merely touch count as overlapping.
    /// </summary>
    /// <param name="sheet">Where small pieces are drawn from instead of their pages, when they are.</param>
    public ReadOnlySpan<int> Order(ReadOnlySpan<DrawItem> items, in Matrix3x2 toPixels, SmallArtSheet? sheet = null)
    {
        var n = items.Length;
        if (_next.Length < n)
        {
            _next = new int[n * 2];
            _boxes = new Box[n * 2];
            _order = new int[n * 2];
        }
        var groups = 0;
        for (var i = 0; i < n; i++)
        {
            var box = _boxes[i] = BoxOf(items[i].Transform * toPixels);
            _next[i] = -1;
            var key = sheet is not null && sheet.Holds(items[i]) ? -1 - (int)items[i].Blend : KeyOf(items[i]);
            var target = -1;
            for (var g = groups - 1; g >= 0 && g >= groups - LookBack; g--)
            {
                if (_groups[g].Key == key)
                {
                    target = g;
                    break;
                }
                if (Blocks(_groups[g], box)) break;
            }
            if (target >= 0)
            {
                ref var t = ref _groups[target];
                _next[t.Last] = i;
                t.Last = i;
                t.Count++;
                t.Bounds = t.Bounds.Union(box);
                continue;
            }
            if (groups == _groups.Length) Array.Resize(ref _groups, groups * 2);
            _groups[groups++] = new Group { Key = key, Bounds = box, First = i, Last = i, Count = 1 };
        }
        var at = 0;
        for (var g = 0; g < groups; g++)
            for (var i = _groups[g].First; i >= 0; i = _next[i])
                _order[at++] = i;
        return _order.AsSpan(0, n);
    }

    /// <summary>Whether a quad with this box may not move back past the group.</summary>
    bool Blocks(in Group group, in Box box)
    {
        if (!group.Bounds.Overlaps(box)) return false;
        if (group.Count > ExactTestLimit) return true;
        for (var i = group.First; i >= 0; i = _next[i])
            if (_boxes[i].Overlaps(box)) return true;
        return false;
    }

    /// <summary>Quads that may share a draw call have the same key; pieces on the small-art sheet have keys of their own, below 0.</summary>
    static int KeyOf(in DrawItem item) => (item.Texture * 4 + (int)item.Look) * 2 + (int)item.Blend;

    static Box BoxOf(in Matrix3x2 m)
    {
        float x0 = m.M31, y0 = m.M32;
        float x1 = x0 + m.M11, y1 = y0 + m.M12, x2 = x0 + m.M21, y2 = y0 + m.M22, x3 = x1 + m.M21, y3 = y1 + m.M22;
        return new Box(
            MathF.Min(MathF.Min(x0, x1), MathF.Min(x2, x3)) - 1, MathF.Min(MathF.Min(y0, y1), MathF.Min(y2, y3)) - 1,
            MathF.Max(MathF.Max(x0, x1), MathF.Max(x2, x3)) + 1, MathF.Max(MathF.Max(y0, y1), MathF.Max(y2, y3)) + 1);
    }
}
