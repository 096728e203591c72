using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;

namespace Vacancy.Game.UI.Hud;

/// <summary>
/// The display's own building blocks on top of the widget kit: its buttons are <see cref="ButtonEx"/>
/// and its labels <see cref="TextEx"/>, so clicks sound and language keys follow the player's language.
/// </summary>
internal static class HudNodes
{
    /// <summary>A drawn display icon from content/art/ui/hud.</summary>
    public static Sprite? Icon(string name) => Sprites.Get("ui/hud/" + name);

    /// <summary>A display icon for a window's picture; the kit's star stands in for a missing one.</summary>
    public static Sprite IconOrStar(string name) => Icon(name) ?? Kit.Sprites["icon_star"];

    public static Node Pic(string name, string icon, float size) =>
        new Node(name).Sized(size, size).With<UiImage>(i => { i.Sprite = Icon(icon); i.PreserveAspect = true; i.RaycastTarget = false; });

    /// <summary>Where the finger picture's fingertip is, 0..1 from its bottom-left; the picture points straight up.</summary>
    static readonly Vector2 Fingertip = new(0.47f, 0.73f);

    /// <summary>
    /// A hint finger for a button, as a child of it: its tip rests <paramref name="reach"/> units inside the
    /// button's <paramref name="corner"/> (0..1 of the button) and it leans to point at the button's middle.
    /// </summary>
    public static Node HintFinger(string name, float size, Vector2 corner, float reach)
    {
        var toward = Vector2.Normalize(new Vector2(0.5f) - corner);
        return Pic(name, "finger", size).At(corner, toward * reach, Fingertip)
            .Then(go => go.Transform.LocalRotation = MathF.Atan2(toward.Y, toward.X) * 180f / MathF.PI - 90f);
    }

    /// <summary>A lipped square button of the kit holding an icon ("Icon").</summary>
    public static Node Button(string name, string icon, Tone tone = Tone.Teal, float size = 130, float iconShare = 0.68f) =>
        Plate(name, tone, size, size).Add(Pic("Icon", icon, size * iconShare).With<UiRect>(r => r.AnchoredPosition = new Vector2(0, 4)));

    /// <summary>A kit button face of any size with no content.</summary>
    public static Node Plate(string name, Tone tone, float width, float height) =>
        new Node(name).Sized(width, height)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites[$"button_{tone}"]; i.Type = ImageType.Sliced; })
            .With<ButtonEx>(b =>
            {
                b.PressedSprite = Kit.Sprites[$"button_{tone}_pressed"];
                b.DisabledSprite = Kit.Sprites["button_disabled"];
                b.Refresh();
            });

    /// <summary>A centred label that shrinks to its box, white on the display's dark pills.</summary>
    public static Node Label(string name, string text, float size = 40, Rgba? color = null, TextAlign align = TextAlign.Center) =>
        new Node(name).With<TextEx>(t =>
        {
            t.Text = text;
            t.Settings = new TextSettings(Math.Max(Kit.MinText, size), FontWeight.Bold, align, TextVAlign.Middle, Wrap: false, MinSize: Kit.MinText);
            t.Color = color ?? Rgba.White;
        });

    /// <summary>A dark pill behind a counter.</summary>
    public static Node Pill(string name, float width, float height = 84) =>
        new Node(name).Sized(width, height)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Ink.WithAlpha(0.8f); i.RaycastTarget = false; });

    /// <summary>A counter: pill, icon on its left end, "Num" and a green plus ("AddBtn").</summary>
    public static Node Counter(string name, string icon, float width) =>
        Pill(name, width).Add(
            Pic("Icon", icon, 100).At(new Vector2(0, 0.5f), new Vector2(-16, 0), new Vector2(0, 0.5f)),
            Label("Num", "0").With<UiRect>(r => r.Stretch(90, 4, 76, 4)),
            Button("AddBtn", "plus", Tone.Green, 66, 0.6f).At(new Vector2(1, 0.5f), new Vector2(-8, 0), new Vector2(1, 0.5f)));

    /// <summary>A red dot at a control's top-right corner.</summary>
    public static Node RedDot(string name = "RedDot") =>
        Kit.Badge(name).At(new Vector2(1, 1), new Vector2(-6, -6), new Vector2(0.5f));

    /// <summary>Anchors a node at a point of its parent, offset, with its pivot.</summary>
    public static Node At(this Node node, Vector2 anchor, Vector2 offset, Vector2? pivot = null) =>
        node.With<UiRect>(r => { r.Anchor(anchor, pivot ?? anchor); r.AnchoredPosition = offset; });

    /// <summary>An empty marker: a place other code moves things to.</summary>
    public static Node Marker(string name, Vector2 anchor, Vector2 offset) => new Node(name).Sized(10, 10).At(anchor, offset);

    /// <summary>A vertical stack that skips hidden children.</summary>
    public static Node Stack(string name, float spacing, ChildAlign align, params Node?[] children) =>
        new Node(name).With<Column>(c => { c.Spacing = spacing; c.ChildAlign = align; c.StretchAcross = false; }).With<ContentFit>(_ => { }).Add(children);
}
