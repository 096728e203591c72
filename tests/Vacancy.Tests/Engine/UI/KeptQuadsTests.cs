/*
 * Applies a list of edits to one window and compares text dumps of what is drawn with and without
 * kept quads. Build makes the window, Changes holds the edits, Drawn turns a frame into text and
 * Fresh does the same with UiGraphic.KeepQuads switched off. The edits accumulate on the same
 * panel, so an entry starts from the state the earlier ones left and their order matters.
 * KeepQuads is static, so Fresh has to put it back before the next kept drawing.
 */
using System.Drawing;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;

namespace Vacancy.Tests.Engine.UI;

/// <summary>
/// Graphics that look as they did last frame add the quads they kept: after any change the interface
/// must draw exactly what it draws when every graphic works its quads out afresh.
/// </summary>
public class KeptQuadsTests
{
    /// <summary>
    /// Holds the parts that the entries in Changes edit, so that an entry needs no lookup by path.
    /// </summary>
    sealed class Panel
    {
        public required UiRect Window;
        public required UiImage Frame, Bar, Icon;
        public required UiText Label;
        public required Mask Mask;
        public required UiGroup Group;
    }

    /// <summary>
    /// Frame, group and mask share the window's object, with the bar, icon and label as its
    /// children. Together they cover sliced, filled and aspect-keeping images as well as outlined
    /// rich text, so the edits reach different ways of making quads.
    /// </summary>
    static Panel Build()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var window = new GameObject("Window", canvas.Transform);
        var rect = window.AddComponent<UiRect>();
        rect.SizeDelta = new Vector2(600, 400);
        var group = window.AddComponent<UiGroup>();
        var frame = window.AddComponent<UiImage>();
        frame.Sprite = Sliced("frame");
        frame.Type = ImageType.Sliced;
        var mask = window.AddComponent<Mask>();

        UiImage Child(string name, Vector2 size)
        {
            var go = new GameObject(name, window.Transform);
            go.AddComponent<UiRect>().SizeDelta = size;
            return go.AddComponent<UiImage>();
        }

        var bar = Child("Bar", new Vector2(300, 40));
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.6f;
        var icon = Child("Icon", new Vector2(80, 120));
        // The sprite is twice as wide as it is high while its box is 80 by 120, so turning
        // PreserveAspect off changes the shape that is drawn.
        icon.Sprite = new Sprite { Name = "icon", Texture = 2, Rect = new RectangleF(0, 0, 32, 16) };
        icon.PreserveAspect = true;
        var labelGo = new GameObject("Label", window.Transform);
        labelGo.AddComponent<UiRect>().Stretch(20, 20, 20, 20);
        var label = labelGo.AddComponent<UiText>();
        label.Text = "Room 12 <color=#ff0000>free</color>";
        label.FontSize = 40;
        label.OutlineWidth = 2;
        return new Panel { Window = rect, Frame = frame, Bar = bar, Icon = icon, Label = label, Mask = mask, Group = group };
    }

    /// <summary>
    /// Returns a new object on each call. The "sprite" change therefore swaps in a different sprite
    /// whose texture, rectangle and border are the same, and the four unequal borders make mixed-up
    /// sides show.
    /// </summary>
    static Sprite Sliced(string name) => new()
    {
        Name = name,
        Texture = 1,
        Rect = new RectangleF(10, 20, 64, 64),
        Border = new Vector4(8, 10, 12, 14),
    };

    /// <summary>
    /// Some entries depend on their neighbours: "outline colour" sets a width again because
    /// "outline" has just set it to 0, and "active again" undoes "inactive". Insert or reorder
    /// entries with that in mind.
    /// </summary>
    static readonly (string Change, Action<Panel> Make)[] Changes =
    [
        ("text", p => p.Label.Text = "Room 12 taken"),
        ("font size", p => p.Label.FontSize = 30),
        ("outline", p => p.Label.OutlineWidth = 0),
        ("outline colour", p => { p.Label.OutlineWidth = 3; p.Label.OutlineColor = Rgba.White; }),
        ("label colour", p => p.Label.Color = new Rgba(0.2f, 0.4f, 1f)),
        ("tint", p => p.Frame.StateTint = new Rgba(0.5f, 0.5f, 0.5f)),
        ("look", p => p.Icon.Look = Look.Grey),
        ("sprite", p => p.Frame.Sprite = Sliced("other")),
        ("image type", p => p.Frame.Type = ImageType.Simple),
        ("fill", p => p.Bar.FillAmount = 0.1f),
        ("fill method", p => p.Bar.FillMethod = FillMethod.Radial),
        ("fill reversed", p => p.Bar.FillReversed = true),
        ("aspect", p => p.Icon.PreserveAspect = false),
        ("inactive", p => p.Icon.GameObject.SetActive(false)),
        ("active again", p => p.Icon.GameObject.SetActive(true)),
        ("disabled graphic", p => p.Bar.Enabled = false),
        ("size", p => p.Window.SizeDelta = new Vector2(500, 300)),
        ("moved", p => p.Window.AnchoredPosition = new Vector2(30, -40)),
        ("scaled", p => p.Window.Transform.LocalScale = new Vector2(0.8f, 0.8f)),
        ("rotated", p => p.Icon.Transform.LocalRotation = 15),
        ("mask off", p => p.Mask.Enabled = false),
        ("order", p => p.Label.Transform.SetAsFirstSibling()),
        ("group alpha", p => p.Group.Alpha = 0.5f),
        ("group hidden", p => p.Group.Alpha = 0f),
        ("window size", _ => Screen.Set(720, 1280)),
    ];

    [Fact]
    public void Every_change_draws_as_a_fresh_drawing_would()
    {
        using var game = new UiTestGame();
        var panel = Build();
        // The first drawing gives the graphics something to keep, so later ones can reuse it.
        game.Draw();
        Assert.Equal(Fresh(game), Drawn(game.Draw()));
        foreach (var (change, make) in Changes)
        {
            make(panel);
            // The kept drawing must come before Fresh, so that it is the first to meet the change
            // and cannot profit from quads already worked out anew.
            var kept = Drawn(game.Draw());
            Assert.True(Fresh(game) == kept, $"after the {change} change the kept quads differ from a fresh drawing");
            // With nothing changed since, one more drawing must repeat the same result, also right
            // after a fresh one.
            Assert.Equal(kept, Drawn(game.Draw()));
        }
    }

    static string Fresh(UiTestGame game)
    {
        UiGraphic.KeepQuads = false;
        // The frame becomes a string before the switch goes back, and the finally block restores
        // it even when drawing throws, so a failure here does not leave other tests without kept
        // quads.
        try { return Drawn(game.Draw()); }
        finally { UiGraphic.KeepQuads = true; }
    }

    // Every value of every quad and clip, to the bit.
    static string Drawn(FrameDrawing frame)
    {
        var lines = new List<string>();
        foreach (var q in frame.Ui.Items)
        {
            var m = q.Transform;
            // Floats are written as their bit patterns in eight hex digits, 1 as 3f800000 for
            // instance, so differences that rounding would hide still change the text. Even 0 and
            // -0 come out different.
            lines.Add(string.Join(' ', new[]
                {
                    q.Source.X, q.Source.Y, q.Source.Width, q.Source.Height, m.M11, m.M12, m.M21, m.M22, m.M31, m.M32,
                    q.Color.R, q.Color.G, q.Color.B, q.Color.A,
                }.Select(f => BitConverter.SingleToInt32Bits(f).ToString("x8")))
                + $" t{q.Texture} {q.Look} {q.Blend}");
        }
        foreach (var (from, clip) in frame.Ui.Clips) lines.Add($"clip {from} {clip}");
        return string.Join('\n', lines);
    }
}
