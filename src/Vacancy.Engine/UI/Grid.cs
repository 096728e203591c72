/*
 * Lays children out in equal cells: Preferred reports the size the whole block wants, and Arrange
 * places the cells within the actual size. Both go through ColumnCount and Block, so measuring and
 * placing agree for the same width.
 */
using System.Numerics;

namespace Vacancy.Engine.UI;

/// <summary>
/// Children in cells of one size, left to right then down. <see cref="Columns"/> above zero fixes
/// the column count; otherwise as many columns as fit the width.
/// </summary>
public sealed class Grid : LayoutGroup
{
    readonly List<UiRect> _children = new();
    Vector2 _cell = new(200, 200);
    Vector2 _gap;
    int _columns;

    public Vector2 CellSize { get => _cell; set { _cell = value; MarkDirty(); } }
    public Vector2 CellSpacing { get => _gap; set { _gap = value; MarkDirty(); } }
    public int Columns { get => _columns; set { _columns = value; MarkDirty(); } }

    int ColumnCount(int count)
    {
        if (_columns > 0) return _columns;
        var room = Rect.Size.X - Padding.Horizontal;
        // n columns need n cells but only n - 1 gaps, so one gap is added to the room: 830 wide
        // with cells of 200 and gaps of 10 gives 840 / 210 = 4.
        return Math.Max(1, (int)((room + _gap.X) / (_cell.X + _gap.X)));
    }

    Vector2 Block(int count, int cols)
    {
        // Rounds up: 6 children in 4 columns make (6 + 3) / 4 = 2 rows, and no children make 0.
        var rows = (count + cols - 1) / cols;
        var usedCols = Math.Min(cols, count);
        return new Vector2(
            usedCols * _cell.X + Math.Max(0, usedCols - 1) * _gap.X,
            rows * _cell.Y + Math.Max(0, rows - 1) * _gap.Y);
    }

    public override Vector2 Preferred
    {
        get
        {
            Participants(_children);
            var b = Block(_children.Count, ColumnCount(_children.Count));
            return new Vector2(b.X + Padding.Horizontal, b.Y + Padding.Vertical);
        }
    }

    protected internal override void Arrange()
    {
        Participants(_children);
        if (_children.Count == 0) return;
        var cols = ColumnCount(_children.Count);
        var size = Rect.Size;
        var room = new Vector2(size.X - Padding.Horizontal, size.Y - Padding.Vertical);
        var offset = AlignOffset(room, Block(_children.Count, cols));
        for (var i = 0; i < _children.Count; i++)
        {
            // With 4 columns, index 5 lands in column 1, row 1.
            var x = Padding.Left + offset.X + i % cols * (_cell.X + _gap.X);
            var y = Padding.Top + offset.Y + i / cols * (_cell.Y + _gap.Y);
            Place(_children[i], x, y, _cell);
        }
    }
}
