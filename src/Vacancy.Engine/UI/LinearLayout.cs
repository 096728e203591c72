/*
 * Stacks a group's children along one axis; Row and Column differ only in the axis they pass.
 * Preferred adds up the children's wanted sizes through LayoutSize, which asks a nested group for
 * its own Preferred, so measuring runs down the tree. Arrange measures again, shares out spare
 * room, then places the children in list order.
 */
using System.Numerics;

namespace Vacancy.Engine.UI;

/// <summary>
/// Children one after another along an axis. With <see cref="StretchAcross"/> they fill the other
/// axis; children with a flexible share split the leftover room along it.
/// </summary>
public abstract class LinearLayout(bool vertical) : LayoutGroup
{
    readonly List<UiRect> _children = new();
    bool _stretch;

    public bool StretchAcross { get => _stretch; set { _stretch = value; MarkDirty(); } }

    public override Vector2 Preferred
    {
        get
        {
            Participants(_children);
            float along = 0, across = 0;
            foreach (var c in _children)
            {
                var p = LayoutSize.Preferred(c);
                along += vertical ? p.Y : p.X;
                across = Math.Max(across, vertical ? p.X : p.Y);
            }
            // Gaps lie only between children; the Max keeps an empty group from subtracting one,
            // leaving just its padding.
            along += Spacing * Math.Max(0, _children.Count - 1);
            return vertical
                ? new Vector2(across + Padding.Horizontal, along + Padding.Vertical)
                : new Vector2(along + Padding.Horizontal, across + Padding.Vertical);
        }
    }

    protected internal override void Arrange()
    {
        Participants(_children);
        var size = Rect.Size;
        var room = new Vector2(size.X - Padding.Horizontal, size.Y - Padding.Vertical);
        float used = 0, flex = 0;
        foreach (var c in _children)
        {
            var p = LayoutSize.Preferred(c);
            used += vertical ? p.Y : p.X;
            flex += LayoutSize.Flexible(c);
        }
        used += Spacing * Math.Max(0, _children.Count - 1);
        var roomAlong = vertical ? room.Y : room.X;
        // Never negative, so children that overflow keep their preferred length instead of
        // shrinking. With room 300, lengths 50 and 100 and spacing 10, spare is 140; flexible
        // shares of 1 and 3 turn it into 35 and 105.
        var spare = Math.Max(0, roomAlong - used);
        // Flexible children take up the spare room, so the block counts as filling it and
        // alignment has nothing left to shift.
        var usedAlong = flex > 0 ? Math.Max(used, roomAlong) : used;
        var offset = AlignOffset(room, vertical ? new Vector2(room.X, usedAlong) : new Vector2(usedAlong, room.Y));
        var pos = vertical ? offset.Y : offset.X;
        foreach (var c in _children)
        {
            var p = LayoutSize.Preferred(c);
            if (flex > 0)
            {
                var extra = spare * LayoutSize.Flexible(c) / flex;
                if (vertical) p.Y += extra; else p.X += extra;
            }
            // Must come before the alignment below, which has to see the stretched size.
            if (_stretch) { if (vertical) p.X = room.X; else p.Y = room.Y; }
            if (vertical)
            {
                var x = Padding.Left + AlignOffset(room, p).X;
                Place(c, x, Padding.Top + pos, p);
                pos += p.Y + Spacing;
            }
            else
            {
                var y = Padding.Top + AlignOffset(room, p).Y;
                Place(c, Padding.Left + pos, y, p);
                pos += p.X + Spacing;
            }
        }
    }
}

/// <summary>Children left to right.</summary>
public sealed class Row() : LinearLayout(vertical: false);

/// <summary>Children top to bottom.</summary>
public sealed class Column() : LinearLayout(vertical: true);
