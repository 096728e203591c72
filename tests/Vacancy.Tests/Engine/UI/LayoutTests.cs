/*
 * Checks where anchors, safe area, column, row, grid and content fitting place rectangles, mostly
 * against numbers worked out by hand. Tests build small trees with CanvasRoot and Child, then read
 * CanvasRect. Canvas y grows upwards, so RectangleF.Bottom, which is Y plus height, is the upper
 * edge on the canvas. Tests of columns, rows and grids run a frame before reading, and again after
 * a change, whereas plain anchoring is read without one.
 */
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;

namespace Vacancy.Tests.Engine.UI;

public class LayoutTests
{
    /// <summary>
    /// Counts on a UiRect being present once the Canvas component has been added.
    /// </summary>
    static (GameObject Root, UiRect Rect) CanvasRoot()
    {
        var go = new GameObject("Canvas");
        go.AddComponent<Canvas>();
        return (go, go.GetComponent<UiRect>()!);
    }

    static UiRect Child(GameObject parent, string name, float w, float h)
    {
        var go = new GameObject(name, parent.Transform);
        var r = go.AddComponent<UiRect>();
        r.SizeDelta = new Vector2(w, h);
        return r;
    }

    [Fact]
    public void Anchors_and_pivot_place_a_node_in_its_parent()
    {
        using var game = new UiTestGame(540, 960);
        var (root, _) = CanvasRoot();
        var corner = Child(root, "Corner", 200, 100);
        corner.Anchor(new Vector2(1, 1));
        corner.AnchoredPosition = new Vector2(-10, -20);
        var bar = Child(root, "Bar", 0, 0);
        bar.Stretch(left: 30, bottom: 0, right: 30, top: 1800);
        // The canvas is 1080 by 1920 here. The corner's upper right point is (1080 - 10, 1920 -
        // 20), and taking off its size gives (870, 1800). The bar is 1080 - 30 - 30 = 1020 wide
        // and 1920 - 1800 = 120 high.
        Assert.Equal(new System.Drawing.RectangleF(870, 1800, 200, 100), corner.CanvasRect);
        Assert.Equal(new System.Drawing.RectangleF(30, 0, 1020, 120), bar.CanvasRect);
        // A window twice as wide as the reference aspect keeps the height and widens the canvas.
        Vacancy.Engine.Screen.Set(2560, 1440);
        game.Ui.Refresh();
        // The scale is 1440 / 1920 = 0.75, so the width becomes 2560 / 0.75, about 3413. The
        // corner keeps its distance from the right edge: 10 of offset plus 200 of width.
        Assert.Equal(new Vector2(2560 / 0.75f, 1920), Canvas.Size, new Vector2Comparer());
        Assert.Equal(Canvas.Size.X - 210, corner.CanvasRect.X, 2);
    }

    [Fact]
    public void Safe_area_keeps_bars_off_the_notch_and_positions_convert_between_canvas_screen_and_world()
    {
        using var game = new UiTestGame(1080, 1920);
        Vacancy.Engine.Screen.SafeArea = new System.Drawing.RectangleF(0, 100, 1080, 1820); // a 100-pixel notch at the top
        var (root, _) = CanvasRoot();
        var safeGo = new GameObject("Safe", root.Transform);
        safeGo.AddComponent<UiRect>();
        safeGo.AddComponent<SafeArea>();
        var bar = Child(safeGo, "TopBar", 400, 120);
        bar.Anchor(new Vector2(0.5f, 1));
        // The bar's upper edge sits at 1920 - 100, just under the notch.
        Assert.Equal(1820f, bar.CanvasRect.Bottom, 2);

        var icon = Child(bar.GameObject, "Icon", 50, 50);
        icon.CanvasPosition = new Vector2(100, 200);
        Assert.Equal(new Vector2(100, 200), icon.CanvasPosition, new Vector2Comparer());
        // Canvas y counts from the bottom and screen y from the top, so 200 becomes 1920 - 200 =
        // 1720.
        Assert.Equal(new Vector2(100, 1720), Canvas.CanvasToScreen(icon.CanvasPosition), new Vector2Comparer());
        var view = new HalfScale();
        var world = Canvas.CanvasToWorld(view, icon.CanvasPosition);
        Assert.Equal(icon.CanvasPosition, Canvas.WorldToCanvas(view, world), new Vector2Comparer());
    }

    /// <summary>
    /// Two pixels per world unit, with the world origin at screen point (540, 960) and y flipped.
    /// The two methods must stay exact inverses or the round trip above fails: screen (100, 1720)
    /// is world (-220, -380) and comes back unchanged.
    /// </summary>
    sealed class HalfScale : IWorldView
    {
        public Vector2 WorldToScreen(Vector2 w) => new(w.X * 2 + 540, 960 - w.Y * 2);
        public Vector2 ScreenToWorld(Vector2 s) => new((s.X - 540) / 2, (960 - s.Y) / 2);
    }

    [Fact]
    public void Column_closes_the_gap_of_a_hidden_child_and_row_aligns()
    {
        using var game = new UiTestGame();
        var (root, _) = CanvasRoot();
        var col = Child(root, "Col", 400, 1000);
        var column = col.GameObject.AddComponent<Column>();
        column.Spacing = 10;
        column.Padding = Padding.All(5);
        var a = Child(col.GameObject, "A", 100, 50);
        var b = Child(col.GameObject, "B", 100, 60);
        var c = Child(col.GameObject, "C", 100, 70);
        game.Frame();
        // Measures down from the column's upper edge to the child's upper edge.
        float Top(UiRect r) => col.CanvasRect.Bottom - r.CanvasRect.Bottom;
        // A starts after the padding at 5, B at 5 + 50 + 10 = 65 and C at 65 + 60 + 10 = 135.
        Assert.Equal([5f, 65f, 135f], [Top(a), Top(b), Top(c)]);
        b.GameObject.SetActive(false);
        game.Frame();
        // Hiding B removes its height and one spacing, so C moves up to where B was.
        Assert.Equal(65f, Top(c));
        Assert.Equal(new Vector2(110, 50 + 70 + 10 + 10), column.Preferred);

        var rowRect = Child(root, "Row", 500, 200);
        var row = rowRect.GameObject.AddComponent<Row>();
        row.ChildAlign = ChildAlign.Center;
        var x = Child(rowRect.GameObject, "X", 100, 40);
        var y = Child(rowRect.GameObject, "Y", 200, 100);
        game.Frame();
        // The children take 300 of the 500 units, so half of the 200 left over lies before X.
        // Upright, (200 - 40) / 2 = 80 lies below it.
        Assert.Equal(rowRect.CanvasRect.X + 100, x.CanvasRect.X, 3);
        Assert.Equal(rowRect.CanvasRect.Y + 80, x.CanvasRect.Y, 3);
        Assert.Equal(x.CanvasRect.Right, y.CanvasRect.X, 3);
    }

    [Fact]
    public void A_row_that_stretches_with_the_window_centres_its_children_again_after_a_resize()
    {
        // A bottom bar of buttons, stretched across a full-window panel: a resize changes no size of the
        // bar's own, only its parents', and the buttons used to stay where the first width had put them.
        using var game = new UiTestGame(540, 960);
        var (root, _) = CanvasRoot();
        var panel = Child(root, "Panel", 0, 0).Stretch();
        var bar = Child(panel.GameObject, "Bar", 0, 200);
        (bar.AnchorMin, bar.AnchorMax) = (Vector2.Zero, new Vector2(1, 0));
        bar.AnchoredPosition = new Vector2(0, 100);
        bar.GameObject.AddComponent<Row>().ChildAlign = ChildAlign.Center;
        var buttons = Enumerable.Range(0, 3).Select(i => Child(bar.GameObject, $"B{i}", 100, 100)).ToArray();
        // The sizes go wider, narrower and back to the first, so a position left over from an
        // earlier width shows up.
        foreach (var (width, height) in new[] { (540, 960), (1000, 600), (320, 480), (540, 960) })
        {
            Vacancy.Engine.Screen.Set(width, height);
            game.Frame();
            // The buttons are equally wide, so the midpoint between the outer edges is the centre
            // of the whole group.
            var middle = (buttons[0].CanvasRect.Left + buttons[2].CanvasRect.Right) / 2;
            Assert.True(Math.Abs(middle - Canvas.Size.X / 2) < 0.5f, $"at {width}x{height} the buttons centre on {middle}, not {Canvas.Size.X / 2}");
        }
    }

    [Fact]
    public void Grid_fills_rows_and_fitted_parent_grows_with_its_children()
    {
        using var game = new UiTestGame();
        var (root, _) = CanvasRoot();
        var g = Child(root, "Grid", 440, 0);
        var grid = g.GameObject.AddComponent<Grid>();
        grid.CellSize = new Vector2(100, 100);
        grid.CellSpacing = new Vector2(10, 10);
        // Width stays fixed at 440 because it decides the number of columns; only the height
        // follows the children.
        g.GameObject.AddComponent<ContentFit>().Horizontal = false;
        var cells = Enumerable.Range(0, 6).Select(i => Child(g.GameObject, $"C{i}", 1, 1)).ToArray();
        game.Frame();
        // Four cells need 4 * 100 + 3 * 10 = 430 and fit in 440, a fifth would not. Six cells make
        // two rows, 100 + 10 + 100 = 210 high, with cell 4 starting the second row under cell 0.
        Assert.Equal(210f, g.Size.Y);
        Assert.Equal(cells[0].CanvasRect.X, cells[4].CanvasRect.X, 3);
        Assert.Equal(cells[0].CanvasRect.Y - 110, cells[4].CanvasRect.Y, 3);
        cells[5].GameObject.SetActive(false);
        cells[4].GameObject.SetActive(false);
        game.Frame();
        // Four cells remain active, so one row is left.
        Assert.Equal(100f, g.Size.Y);
    }
}

sealed class Vector2Comparer : IEqualityComparer<Vector2>
{
    /// <summary>
    /// Accepts points less than 0.01 apart, which absorbs float rounding in the conversions.
    /// </summary>
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
    /// <summary>
    /// Vectors that count as equal may differ in their bits, so a constant is the simple way to
    /// give equal values equal hashes.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}
