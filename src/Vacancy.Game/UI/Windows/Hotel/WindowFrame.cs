using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;

namespace Vacancy.Game.UI.Windows.Hotel;

/// <summary>
/// The frame of the hotel's list windows: the shield, a card "Panel" of a fixed size holding "Floor",
/// a column that starts with a teal "TitleBar" ("Title", "Close"), and the pieces those windows share.
/// </summary>
public static class WindowFrame
{
    public static Node Window(string name, float width, float height, params Node?[] floor) =>
        new Node(name).With<UiRect>(r => r.Stretch()).Add(
            new Node("ShieldImg").With<UiRect>(r => r.Stretch()).With<UiImage>(i => i.Color = KitColors.Shade)
                .With<Button>(b => b.StateTints = [Rgba.White, Rgba.White, Rgba.White, Rgba.White]),
            new Node("Panel").Sized(width, height)
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["card"]; i.Type = ImageType.Sliced; })
                .Add(new Node("Floor").With<UiRect>(r => r.Stretch(12, 36, 12, 8))
                    .With<Column>(c => { c.Spacing = 24; c.StretchAcross = false; c.ChildAlign = ChildAlign.Top; })
                    .Add(floor)));

    /// <summary>The teal bar at the top: the title, the close button at the right and anything else laid on it.</summary>
    public static Node TitleBar(float width, string title, bool close, params Node?[] extras) =>
        new Node("TitleBar").Sized(width, 130)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["header"]; i.Type = ImageType.Sliced; i.Color = KitColors.Teal; })
            .Add(Kit.Label("Title", title, 52, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(130, 10, 130, 10)))
            .Add(close ? Kit.CloseButton().With<UiRect>(r => Place(r, new Vector2(1, 0.5f), new Vector2(-24, 0))) : null)
            .Add(extras);

    /// <summary>A scrolled list at "Scroll View/Viewport/Content", dragged or wheeled; <paramref name="authored"/> are its first rows.</summary>
    public static Node List(float width, float height, params Node?[] authored) =>
        new Node("Scroll View").Sized(width, height).Add(Kit.Scroll("Viewport", width, height, authored).With<UiRect>(r => r.Stretch()));

    /// <summary>A node taken out of its parent's layout and pinned by anchor.</summary>
    public static Node Pinned(this Node node, Vector2 anchor, Vector2 offset) =>
        node.With<LayoutElement>(e => e.IgnoreLayout = true).With<UiRect>(r => Place(r, anchor, offset));

    public static Node At(this Node node, Vector2 anchor, Vector2 offset) => node.With<UiRect>(r => Place(r, anchor, offset));

    static void Place(UiRect r, Vector2 anchor, Vector2 offset)
    {
        r.Anchor(anchor);
        r.AnchoredPosition = offset;
    }

    /// <summary>A plain tinted rounded box, taking no pointer.</summary>
    public static Node Box(string name, float width, float height, Rgba color) =>
        new Node(name).Sized(width, height)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = color; i.RaycastTarget = false; });

    /// <summary>A label anchored at the left, in a box that shrinks long text to fit.</summary>
    public static Node LeftLabel(string name, string text, float width, float size, Rgba color, FontWeight weight = FontWeight.SemiBold) =>
        new Node(name).Sized(width, size * 1.4f).With<UiText>(t =>
        {
            t.Text = text;
            t.Settings = new TextSettings(Math.Max(Kit.MinText, size), weight, TextAlign.Left, TextVAlign.Middle, Wrap: false, MinSize: Kit.MinText);
            t.Color = color;
        });

    public static string Key(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the window under the hotel's window list and gives it its behaviour.</summary>
    public static T Build<T>(Node window, Transform windowLists) where T : BaseWindow, new() =>
        window.Build(windowLists).AddComponent<T>();

    public static void Put(UiText? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    public static void Bind(Component owner, string path, Action action)
    {
        if (Utils.Find<Button>(owner, path) is { } button) button.Clicked += action;
    }
}
