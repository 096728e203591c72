/*
 * Checks the UI widgets by building small object trees in a headless game and reading back events,
 * state or drawn quads. Layout tests rely on a quad's transform mapping a unit square: M11 is then
 * the width of an upright quad, and M31, M32 its origin. Scroll tests send pointer events and run
 * a frame before looking at the offset. The text tests call the parser, the layout and the font
 * table directly, without a game.
 */
using System.Numerics;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;

namespace Vacancy.Tests.Engine.UI;

public class WidgetTests
{
    [Fact]
    public void Toggles_raise_change_from_code_and_a_group_keeps_one_on()
    {
        using var game = new UiTestGame();
        var group = new GameObject("Tabs").AddComponent<ToggleGroup>();
        var a = new GameObject("A", group.Transform).AddComponent<Toggle>();
        var b = new GameObject("B", group.Transform).AddComponent<Toggle>();
        a.Group = group; b.Group = group;
        var seen = new List<string>();
        a.Changed += on => seen.Add($"a:{on}");
        b.Changed += on => seen.Add($"b:{on}");
        a.IsOn = true;
        // Turning b on makes the group turn a off first, so "a:False" is recorded before "b:True".
        b.IsOn = true;
        b.IsOn = false; // the last one on stays on
        // Neither the refused switch-off nor this silent set may raise Changed, which is why the
        // list ends after three entries.
        b.SetWithoutNotify(true);
        Assert.Equal(["a:True", "a:False", "b:True"], seen);
        Assert.True(b.IsOn);
    }

    /// <summary>
    /// Infinity clamps like any large number, but NaN passes through an ordinary clamp unchanged,
    /// so it needs its own case and reads as 0.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(-3f, 0f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void Fill_amount_clamps_and_reads_nan_as_empty(float given, float expected)
    {
        using var game = new UiTestGame();
        var image = new GameObject("Bar").AddComponent<UiImage>();
        image.FillAmount = given;
        Assert.Equal(expected, image.FillAmount);
    }

    [Fact]
    public void Filled_images_draw_only_their_share_radial_included()
    {
        using var game = new UiTestGame();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var go = new GameObject("Bar", canvas.Transform);
        go.AddComponent<UiRect>().SizeDelta = new Vector2(400, 100);
        var image = go.AddComponent<UiImage>();
        image.Type = ImageType.Filled;
        image.FillAmount = 0.25f;
        var frame = game.Draw();
        Assert.Equal(1, frame.Ui.Count);
        // A quarter of the 400 wide bar is 100.
        Assert.Equal(100f, frame.Ui.Items[0].Transform.M11, 3);
        image.FillMethod = FillMethod.Radial;
        image.FillAmount = 0.5f;
        frame = game.Draw();
        var area = 0f;
        // A radial fill may be cut into several quads, so their areas are summed. Width times
        // height is the area only while the quads are upright. Half of 400 by 100 gives 20000.
        foreach (var q in frame.Ui.Items) area += MathF.Abs(q.Transform.M11 * q.Transform.M22);
        Assert.Equal(400 * 100 / 2f, area, 0);
        // An empty fill must give no quads at all, not quads of zero size.
        image.FillAmount = float.NaN;
        Assert.Equal(0, game.Draw().Ui.Count);
    }

    [Fact]
    public void Nine_slice_keeps_corners_at_their_size_and_shrinks_them_evenly_in_a_small_box()
    {
        using var game = new UiTestGame();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var go = new GameObject("Card", canvas.Transform);
        var rect = go.AddComponent<UiRect>();
        rect.SizeDelta = new Vector2(600, 300);
        var image = go.AddComponent<UiImage>();
        image.Type = ImageType.Sliced;
        image.Sprite = new Vacancy.Engine.Drawing.Sprite
        {
            Name = "card",
            Texture = 0,
            Rect = new System.Drawing.RectangleF(0, 0, 100, 100),
            PixelsPerUnit = 2,
            Border = new Vector4(40, 40, 40, 40),
        };
        var items = game.Draw().Ui.Items.ToArray();
        Assert.Equal(9, items.Length);
        Assert.Equal(20f, items[0].Transform.M11, 3); // 40 sprite pixels at 2 per unit
        // The middle column gets what the two corners leave: 600 - 2 * 20 = 560.
        Assert.Equal(560f, items[1].Transform.M11, 3);
        rect.SizeDelta = new Vector2(20, 300);
        items = game.Draw().Ui.Items.ToArray();
        // Two corners of 20 need 40 but the box is 20 wide, so each is halved to 10.
        Assert.Equal(10f, items[0].Transform.M11, 3);
    }

    /// <summary>A window locks its controls while it opens; a button enabled meanwhile must look enabled once it is open.</summary>
    [Fact]
    public void A_button_looks_as_its_state_is_when_its_group_locks_and_unlocks()
    {
        using var game = new UiTestGame();
        var window = new GameObject("Window").AddComponent<UiGroup>();
        var go = new GameObject("Build", window.Transform);
        var normal = new Vacancy.Engine.Drawing.Sprite { Name = "green", Texture = 0, Rect = new System.Drawing.RectangleF(0, 0, 10, 10) };
        var grey = new Vacancy.Engine.Drawing.Sprite { Name = "grey", Texture = 0, Rect = new System.Drawing.RectangleF(0, 0, 10, 10) };
        var image = go.AddComponent<UiImage>();
        image.Sprite = normal;
        var button = go.AddComponent<Button>();
        button.DisabledSprite = grey;
        button.Interactable = false;
        window.Interactable = false;
        // Enabling the button while its group is locked must not change the picture yet, since the
        // look follows the button's own flag and the group's together. The new flag only shows
        // once the window unlocks.
        button.Interactable = true;
        Assert.Same(grey, image.Sprite);
        window.Interactable = true;
        Assert.Same(normal, image.Sprite);
        // The tint must return to white as well, or the normal sprite would still be drawn dimmed.
        Assert.Equal(Vacancy.Engine.Drawing.Rgba.White, image.StateTint);
        window.Interactable = false;
        Assert.Same(grey, image.Sprite);
    }

    /// <summary>A wide frame gets more dashes, not longer ones; a small one still shows whole, all inside its box.</summary>
    [Theory]
    [InlineData(1000, 150, 12)]
    [InlineData(150, 150, 1)]
    [InlineData(60, 40, 0)]
    public void A_dashed_frame_keeps_its_dash_length_at_any_size_and_draws_inside_its_box(float width, float height, int topDashesAtLeast)
    {
        using var game = new UiTestGame();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var go = new GameObject("Frame", canvas.Transform);
        go.AddComponent<UiRect>().SizeDelta = new Vector2(width, height);
        var frame = go.AddComponent<DashedFrame>();
        var pieces = game.Draw().Ui.Items.ToArray().Select(q =>
        {
            // M11, M12 is where the unit square's x side ends up, so its length is the dash length
            // even on a rotated piece. A piece is level when that side has no vertical part. The
            // middle is the origin plus half of both sides.
            var t = q.Transform;
            var along = new Vector2(t.M11, t.M12);
            return (Length: along.Length(), Level: MathF.Abs(t.M12) < 1e-3f, Middle: new Vector2(t.M31, t.M32) + (along + new Vector2(t.M21, t.M22)) / 2);
        }).ToList();
        Assert.NotEmpty(pieces);
        // Canvas Y grows upward, so the rectangle's Bottom, its largest Y, is the edge seen at the
        // top. The search for top dashes below depends on this.
        var box = go.GetComponent<UiRect>()!.CanvasRect;
        Assert.All(pieces, p => Assert.True(p.Middle.X > box.Left && p.Middle.X < box.Right && p.Middle.Y > box.Top && p.Middle.Y < box.Bottom, $"a piece at {p.Middle} outside {box}"));
        // Dashes on the straight top edge: whole ones keep close to their own length.
        var top = pieces.Where(p => p.Level && p.Middle.Y > box.Bottom - frame.Thickness).ToList();
        Assert.True(top.Count >= topDashesAtLeast, $"{top.Count} dashes along the top");
        // The upper bound proves that a wide frame does not stretch its dashes; the lower one
        // rules out slivers.
        Assert.All(top, p => Assert.InRange(p.Length, 2f, frame.Dash * 1.3f));
        // A small box may show only shortened dashes, so a nearly full one is demanded just where
        // several are expected.
        if (topDashesAtLeast > 1) Assert.Contains(top, p => p.Length > frame.Dash * 0.8f);
    }

    /// <summary>
    /// Builds a 600 by 800 view whose content hangs from its top edge. The vertical range is the
    /// content height less 800, so 2000 gives offsets 0 to 1200 and 1000 gives 0 to 200.
    /// </summary>
    static ScrollView List(UiTestGame game, float contentHeight, bool elastic)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var view = new GameObject("Scroll", canvas.Transform);
        view.AddComponent<UiRect>().SizeDelta = new Vector2(600, 800);
        view.AddComponent<UiImage>();
        var content = new GameObject("Content", view.Transform).AddComponent<UiRect>();
        content.Anchor(new Vector2(0, 1));
        content.SizeDelta = new Vector2(600, contentHeight);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Elastic = elastic;
        return scroll;
    }

    [Fact]
    public void Scroll_wheel_clamps_and_a_flick_glides_then_springs_back_inside()
    {
        using var game = new UiTestGame();
        var scroll = List(game, 2000, elastic: true);
        var centre = Canvas.CanvasToScreen(new Vector2(540, 960));
        // The wheel stops hard at both ends even on an elastic view: this turn goes to 1200 and
        // the opposite one back to 0.
        game.Send(PointerAction.Wheel, centre, wheel: -100);
        game.Frame();
        Assert.Equal(1200f, scroll.Offset.Y, 2);
        game.Send(PointerAction.Wheel, centre, wheel: 100);
        game.Frame();
        Assert.Equal(0f, scroll.Offset.Y, 2);

        // Flick upward: the content keeps moving after release, slows, and ends within its range.
        game.Send(PointerAction.Down, centre);
        game.Frame();
        // One move of 40 pixels per frame gives the drag a steady speed. The release comes at the
        // last move's position, so the speed left over stems from the moves.
        for (var i = 1; i <= 6; i++)
        {
            game.Send(PointerAction.Move, centre - new Vector2(0, 40 * i));
            game.Frame();
        }
        game.Send(PointerAction.Up, centre - new Vector2(0, 240));
        game.Frame();
        var atRelease = scroll.Offset.Y;
        Assert.True(scroll.Velocity.Y > 0);
        game.Frame();
        Assert.True(scroll.Offset.Y > atRelease);
        // 600 frames are ten seconds at the default step, enough for the glide and any spring back
        // to come to rest at exactly zero velocity.
        for (var i = 0; i < 600; i++) game.Frame();
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(scroll.Offset.Y, 0, 1200);
    }

    [Fact]
    public void Clamped_scroll_never_leaves_its_range_while_dragged()
    {
        using var game = new UiTestGame();
        var scroll = List(game, 1000, elastic: false);
        var centre = Canvas.CanvasToScreen(new Vector2(540, 960));
        game.Send(PointerAction.Down, centre);
        game.Frame();
        // Each drag goes past an end of the 0 to 200 range, and the offset is read while the
        // pointer is still down. An elastic view could overshoot here.
        game.Send(PointerAction.Move, centre + new Vector2(0, 300)); // pull down past the top
        game.Frame();
        Assert.Equal(0f, scroll.Offset.Y);
        game.Send(PointerAction.Move, centre - new Vector2(0, 900));
        game.Frame();
        Assert.Equal(200f, scroll.Offset.Y, 2);
    }

    [Fact]
    public void Rich_text_parses_tags_keeps_unknown_ones_and_wraps_at_spaces()
    {
        var chars = new List<StyledChar>();
        RichText.Parse("a<color=#ff0000>b<b>c</b></color><i>d", true, chars);
        // Known tags vanish from the output, while the unknown one stays as three plain
        // characters. Index 3 is therefore its opening bracket, which comes after the colour was
        // closed and so has none.
        Assert.Equal("abc<i>d", string.Concat(chars.Select(c => (char)c.Codepoint)));
        Assert.Equal(new Vacancy.Engine.Drawing.Rgba(1, 0, 0), chars[1].Color);
        Assert.True(chars[2].Bold);
        Assert.Null(chars[3].Color);

        var layout = new TextLayout();
        var settings = new TextSettings(40, Wrap: true);
        var wide = layout.Measure("Guests love a clean room", settings);
        // At 0.6 of the full width the text cannot fit on one line, but its words can be split
        // over two.
        layout.Layout("Guests love a clean room", settings, wide.X * 0.6f, 1000);
        Assert.Equal(2, layout.LineCount);
        Assert.True(layout.Size.X <= wide.X * 0.6f);
        // Best fit shrinks to the box but never below its floor.
        layout.Layout("Guests love a clean room", settings with { Wrap = false, MinSize = 30 }, wide.X * 0.8f, 100);
        // Fitting a line into 0.8 of its width at size 40 needs about 40 * 0.8 = 32, which is
        // above the floor of 30.
        Assert.InRange(layout.UsedSize, 30, 33);
        // No allowed size fits a width of 10, so the floor wins and the text overflows its box.
        layout.Layout("Guests love a clean room", settings with { Wrap = false, MinSize = 30 }, 10, 100);
        Assert.Equal(30, layout.UsedSize);
        // A sized run is taller; shrinking keeps the proportion between runs.
        var plain = layout.Measure("Aa", settings);
        var big = layout.Measure("A<size=80>a</size>", settings);
        // The line takes the height of its tallest run. 80 against 40 is about double, and 1.8
        // leaves room for rounding.
        Assert.True(big.Y > plain.Y * 1.8f);
    }

    [Fact]
    public void Inter_faces_come_from_the_embedded_library()
    {
        var faces = FontFaces.ReadEmbeddedFaces();
        Assert.Contains("Inter-SemiBold.ttf", faces.Keys);
        // Checking the family name of the loaded face catches a substitute font that would
        // otherwise go unnoticed.
        Assert.Equal("Inter", FontFaces.Get(FontWeight.Bold).FamilyName);
    }

    [Fact]
    public void A_label_drawn_frame_after_frame_draws_as_a_fresh_one_through_text_scale_and_outline_changes()
    {
        using var game = new UiTestGame();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        UiText Label(string name)
        {
            var go = new GameObject(name, canvas.Transform);
            go.AddComponent<UiRect>().SizeDelta = new Vector2(500, 120);
            return go.AddComponent<UiText>();
        }
        // This label lives through all the steps, so anything it remembers from an earlier state
        // would show up as a difference from a label made new for that step.
        var kept = Label("Kept");
        void Set(UiText t, string text, float scale, float outline, float size)
        {
            t.Text = text;
            t.Transform.LocalScale = new Vector2(scale);
            t.OutlineWidth = outline;
            t.FontSize = size;
        }
        // Most steps change a single property, so a failure points at what was not refreshed. The
        // second repeats the first to cover an unchanged label, and the empty text followed by
        // "ok" covers going to nothing and back.
        var steps = new (string Text, float Scale, float Outline, float Size)[]
        {
            ("Earnings: 1,200", 1, 0, 40), ("Earnings: 1,200", 1, 0, 40), ("Earnings: 1,201", 1, 0, 40),
            ("Earnings: 1,201", 0.5f, 0, 40), ("Earnings: 1,201", 0.8f, 0, 40), ("Earnings: 1,201", 0.8f, 3, 40),
            ("<color=#ff0000>11:20</color> AM", 0.8f, 3, 40), ("<color=#ff0000>11:20</color> AM", 1, 3, 52), ("<color=#ff0000>11:20</color> AM", 1, 6, 52), ("", 1, 3, 52), ("ok", 1, 0, 52),
        };
        foreach (var (text, scale, outline, size) in steps)
        {
            Set(kept, text, scale, outline, size);
            game.Frame();
            var keptQuads = game.Draw().Ui.Items.ToArray();
            // Only one of the two labels may be active per draw, or the quads of both would be in
            // the list.
            kept.GameObject.SetActive(false);
            var fresh = Label("Fresh");
            Set(fresh, text, scale, outline, size);
            game.Frame();
            Assert.Equal(game.Draw().Ui.Items.ToArray(), keptQuads);
            Assert.Equal(text.Length > 0, keptQuads.Length > 0);
            // The fresh label has to be gone at once, before the next step draws the kept one
            // alone.
            EngineObject.DestroyImmediate(fresh.GameObject);
            kept.GameObject.SetActive(true);
        }
    }
}
