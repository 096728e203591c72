using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.UI.Windows.Build;

/// <summary>Pieces the building windows share on top of the widget kit.</summary>
static class BuildLayout
{
    /// <summary>The dim shade over the hotel that closes a window when tapped ("ShieldImg").</summary>
    public static Node Shield() =>
        new Node("ShieldImg").With<UiRect>(r => r.Stretch()).With<UiImage>(i => i.Color = KitColors.Shade)
            .With<Button>(b => b.StateTints = [Rgba.White, Rgba.White, Rgba.White, Rgba.White]);

    /// <summary>The teal band behind a window's title, outside the layout of its column.</summary>
    public static Node TitleBar(float width) =>
        new Node("TitleBar").Sized(width, 130)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["header"]; i.Type = ImageType.Sliced; i.Color = KitColors.Teal; i.RaycastTarget = false; })
            .Ignored(new Vector2(0.5f, 1), Vector2.Zero);

    /// <summary>Places a node by its anchor and keeps it out of its parent's layout.</summary>
    public static Node Ignored(this Node node, Vector2 anchor, Vector2 offset, Vector2? pivot = null) =>
        node.With<LayoutElement>(e => e.IgnoreLayout = true).At(anchor, offset, pivot);

    /// <summary>An icon beside a figure on a light plate ("Icon" and the named figure).</summary>
    public static Node Chip(string name, string figure, Sprite? icon, float width) =>
        new Node(name).Sized(width, 96)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Line; i.RaycastTarget = false; })
            .Add(
                Pic("Icon", icon, 68).At(new Vector2(0, 0.5f), new Vector2(16, 0)),
                Kit.Label(figure, "", 40, KitColors.Ink, FontWeight.Bold).With<UiRect>(r => r.Stretch(92, 6, 16, 6)));

    /// <summary>
    /// A lipped button with an optional caption and an icon beside a figure: the figure is
    /// "<paramref name="row"/>/Num" and the icon "<paramref name="row"/>/Icon".
    /// </summary>
    public static Node PriceButton(string name, string? caption, Tone tone, float width, string row = "Dollars", string kitIcon = "icon_coin") =>
        FigureButton(name, caption, tone, width, row, Kit.Sprites[kitIcon]);

    public static Node FigureButton(string name, string? caption, Tone tone, float width, string row, Sprite? icon)
    {
        var ink = tone is Tone.Gold or Tone.Cream ? KitColors.Ink : Rgba.White;
        return Kit.Button(name, "", tone, width).Add(
            Kit.Row(row, 14,
                    caption is null ? null : Kit.Text("Caption", caption, 44, ink, FontWeight.Bold),
                    Pic("Icon", icon, 60),
                    Kit.Text("Num", "", 44, ink, FontWeight.Bold))
                .With<UiRect>(r => r.AnchoredPosition = new Vector2(0, 6)));
    }

    /// <summary>A drawing of the building windows' own, from content/art/ui/build.</summary>
    public static Sprite? Art(string name) => Sprites.Get("ui/build/" + name);

    /// <summary>The advert ticket, wherever tickets are counted, sold or spent.</summary>
    public static Sprite Ticket => Art("ticket") ?? Kit.Sprites["icon_star"];

    public static Node Pic(string name, Sprite? sprite, float size) =>
        new Node(name).Sized(size, size).With<UiImage>(i => { i.Sprite = sprite; i.PreserveAspect = true; i.RaycastTarget = false; });
}
