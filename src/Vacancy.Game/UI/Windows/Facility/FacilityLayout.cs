using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;

namespace Vacancy.Game.UI.Windows.Facility;

/// <summary>Small builders the facility and staff windows share: placed boxes, value chips, labels.</summary>
public static class FacilityLayout
{
    /// <summary>The stat icons of the level-up gains, by their gain names.</summary>
    public static Sprite? StatIcon(string gain) => Sprites.Get($"icons/lvup/{gain}");

    /// <summary>Pins a node by its top-left corner, x right and y down from the parent's top-left.</summary>
    public static Node At(this Node node, float x, float y) =>
        node.With<UiRect>(r => { r.Anchor(new Vector2(0, 1)); r.AnchoredPosition = new Vector2(x, -y); });

    /// <summary>Pins a node by its top-right corner, x left and y down from the parent's top-right.</summary>
    public static Node AtRight(this Node node, float x, float y) =>
        node.With<UiRect>(r => { r.Anchor(new Vector2(1, 1)); r.AnchoredPosition = new Vector2(-x, -y); });

    /// <summary>A left-aligned single line in a fixed box that shrinks to fit.</summary>
    public static Node Line(string name, string text, float width, float height, float size, Rgba color, FontWeight weight = FontWeight.SemiBold,
        TextAlign align = TextAlign.Left) =>
        new Node(name).Sized(width, height).With<UiText>(t =>
        {
            t.Text = text;
            t.Settings = new TextSettings(Math.Max(Kit.MinText, size), weight, align, TextVAlign.Middle, Wrap: false, MinSize: Kit.MinText);
            t.Color = color;
        });

    /// <summary>A rounded plate.</summary>
    public static Node Plate(string name, float width, float height, Rgba color, string sprite = "panel") =>
        new Node(name).Sized(width, height).With<UiImage>(i =>
        {
            i.Sprite = Kit.Sprites[sprite];
            i.Type = ImageType.Sliced;
            i.Color = color;
            i.RaycastTarget = false;
        });

    /// <summary>A value chip "name/txt": a stat icon and a value on a soft plate.</summary>
    public static Node Chip(string name, string txt, string gain, float width = 170, Node? extra = null) =>
        Plate(name, width, 58, KitColors.Line).Add(
            new Node("Icon").Sized(46, 46).At(8, 6).With<UiImage>(i => { i.Sprite = StatIcon(gain); i.PreserveAspect = true; i.RaycastTarget = false; }),
            Line(txt, "0", width - 66, 54, 32, KitColors.Ink, FontWeight.Bold).At(60, 2),
            extra);

    /// <summary>A round picture frame with an image "Icon" inside.</summary>
    public static Node Frame(string name, float size, Rgba color, string icon = "Icon") =>
        new Node(name).Sized(size, size).With<UiImage>(i => { i.Sprite = Kit.Sprites["dot"]; i.Type = ImageType.Sliced; i.Color = color; i.RaycastTarget = false; })
            .Add(new Node(icon).Sized(size * 0.86f, size * 0.86f).With<UiImage>(i => { i.PreserveAspect = true; i.RaycastTarget = false; }));

    /// <summary>A kit button whose label is "TextEx" (the name the windows look it up by).</summary>
    public static Node TextButton(string name, string label, Tone tone, float width, float height = 110) =>
        Kit.Button(name, label, tone, width, height).Then(go => go.Find("Label")!.Name = "TextEx");

    /// <summary>The kit's coin for dollars, its gem for gems.</summary>
    public static Sprite CurrencyIcon(int code) => Kit.Sprites[code == 1 ? "icon_gem" : "icon_coin"];
}
