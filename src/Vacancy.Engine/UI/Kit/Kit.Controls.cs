/*
 * Composes the standard widgets as Node trees, which turn into objects when they are built under a
 * parent. The plain, price and icon buttons share ButtonBase for their skin and differ only in the
 * content they add. Child names are part of the contract, since code looks the children up by
 * them. An optional part is left out by adding a null child, so a StatRow without an icon or a
 * Badge without a count has no such child to find. A Badge widens by 20 for each character after
 * the first: "7" is 52 wide, "128" is 92.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;

namespace Vacancy.Engine.UI.Kit;

public static partial class Kit
{
    /// <summary>
    /// Tints by button state; the second is slightly brighter than plain white and the others leave
    /// the sprite's colour alone. ButtonBase hands this one array to each button it makes, so its
    /// elements must not be written to. Tabs, which does rewrite an element, makes a new array for
    /// each tab.
    /// </summary>
    static readonly Rgba[] ButtonTints = [Rgba.White, new(1.06f, 1.06f, 1.06f), Rgba.White, Rgba.White];

    /// <summary>
    /// Gives the flat colour of a tone, for parts tinted in code such as the fill of a ProgressBar.
    /// Buttons don't pass through here, as their colour comes from a sprite chosen by tone. Cream
    /// is the fallback, so a tone without its own case also comes out cream.
    /// </summary>
    static Rgba Fill(Tone tone) => tone switch
    {
        Tone.Green => KitColors.Green,
        Tone.Gold => KitColors.Gold,
        Tone.Violet => KitColors.Violet,
        Tone.Coral => KitColors.Coral,
        Tone.Teal => KitColors.Teal,
        _ => KitColors.Cream,
    };

    /// <summary>
    /// Gold and cream are light, so they take dark ink; text on the other tones is white.
    /// </summary>
    static Rgba TextOn(Tone tone) => tone is Tone.Gold or Tone.Cream ? KitColors.Ink : Rgba.White;

    /// <summary>A lipped button with a centred label ("Label").</summary>
    public static Node Button(string name, string label, Tone tone = Tone.Green, float width = 380, float height = 130) =>
        ButtonBase(name, tone, width, height).Add(
            Label("Label", label, 44, TextOn(tone), FontWeight.Bold).With<UiRect>(r => r.Stretch(24, 18, 24, 8)));

    /// <summary>
    /// Makes the skin and the behaviour of a button but no content, which the caller adds. The
    /// tone's enum name becomes part of the sprite key: Tone.Green asks for "button_Green" and
    /// "button_Green_pressed". Renaming a tone, or adding one, therefore needs sprites under
    /// matching keys.
    /// </summary>
    static Node ButtonBase(string name, Tone tone, float width, float height) =>
        new Node(name).Sized(width, height)
            .With<UiImage>(i => { i.Sprite = Sprites[$"button_{tone}"]; i.Type = ImageType.Sliced; })
            .With<Button>(b =>
            {
                b.StateTints = ButtonTints;
                b.PressedSprite = Sprites[$"button_{tone}_pressed"];
                // One sprite serves all tones, so a disabled button loses its tone.
                b.DisabledSprite = Sprites["button_disabled"];
                // Comes after the tints and sprites are assigned, so that it works from the
                // complete set.
                b.Refresh();
            });

    /// <summary>A button showing a price beside its currency icon ("Icon", "Price").</summary>
    public static Node PriceButton(string name, string price, string icon = "icon_coin", Tone tone = Tone.Green, float width = 380) =>
        ButtonBase(name, tone, width, 130).Add(
            new Node("Content").With<UiRect>(r => r.Stretch(20, 18, 20, 8)).With<Row>(r => { r.Spacing = 12; r.ChildAlign = ChildAlign.Center; }).Add(
                Picture("Icon", icon, 64),
                Text("Price", price, 46, TextOn(tone), FontWeight.Bold)));

    /// <summary>A round icon button.</summary>
    public static Node IconButton(string name, string icon, Tone tone = Tone.Teal, float size = 120) =>
        ButtonBase(name, tone, size, size).Add(
            Picture("Icon", icon, size * 0.55f).With<UiRect>(r => r.AnchoredPosition = new Vector2(0, 4)));

    /// <summary>The coral close button of windows ("Close").</summary>
    public static Node CloseButton(string name = "Close") =>
        new Node(name).Sized(96, 96).With<UiImage>(i => i.Sprite = Sprites["icon_close"]).With<Button>(_ => { });

    /// <summary>A row: icon, label on the left, value on the right ("Icon", "Label", "Value").</summary>
    public static Node StatRow(string name, string label, string value = "", string? icon = null, float width = 780) =>
        new Node(name).Sized(width, 96)
            .With<UiImage>(i => { i.Sprite = Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Line; i.RaycastTarget = false; })
            .Add(
                icon is null ? null : Picture("Icon", icon, 64).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(20, 0); }),
                Text("Label", label, 38, KitColors.Ink, FontWeight.SemiBold).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(icon is null ? 28 : 100, 0); }),
                Text("Value", value, 40, KitColors.Teal, FontWeight.Bold).With<UiRect>(r => { r.Anchor(new Vector2(1, 0.5f)); r.AnchoredPosition = new Vector2(-28, 0); }));

    /// <summary>A rounded bar filled left to right ("Fill", "Value").</summary>
    public static Node ProgressBar(string name, float fraction, string text = "", Tone tone = Tone.Green, float width = 600) =>
        new Node(name).Sized(width, 56)
            .With<UiImage>(i => { i.Sprite = Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = new Rgba(0.18f, 0.2f, 0.28f, 0.18f); i.RaycastTarget = false; })
            .Add(
                new Node("Fill").With<UiRect>(r => r.Stretch(6, 6, 6, 6))
                    .With<UiImage>(i => { i.Sprite = Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = Fill(tone); i.RaycastTarget = false; })
                    .With<ProgressFill>(f => f.Value = fraction),
                // Ink reads on the pale track as on the fill; white was lost on the track while the bar is short.
                Label("Value", text, 32, KitColors.Ink, FontWeight.Bold).With<UiRect>(r => r.Stretch()));

    /// <summary>A red dot with a count; an empty count makes a plain dot ("Count").</summary>
    public static Node Badge(string name, string count = "") =>
        new Node(name).Sized(count.Length == 0 ? 36 : 52 + 20 * Math.Max(0, count.Length - 1), count.Length == 0 ? 36 : 52)
            .With<UiImage>(i => { i.Sprite = Sprites["dot"]; i.Type = ImageType.Sliced; i.Color = KitColors.Coral; i.RaycastTarget = false; })
            .Add(count.Length == 0 ? null : Label("Count", count, 30, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(4, 0, 4, 0)));

    /// <summary>A pill with a currency icon, the amount and a plus button ("Icon", "Num", "AddBtn").</summary>
    public static Node CurrencyChip(string name, string icon, string amount, float width = 300) =>
        new Node(name).Sized(width, 80)
            .With<UiImage>(i => { i.Sprite = Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Ink.WithAlpha(0.78f); })
            .Add(
                Picture("Icon", icon, 84).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(-14, 0); }),
                Label("Num", amount, 40, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(76, 0, 70, 0)),
                IconButton("AddBtn", "icon_plus", Tone.Green, 64).With<UiRect>(r => { r.Anchor(new Vector2(1, 0.5f)); r.AnchoredPosition = new Vector2(-8, 0); }));

    /// <summary>A list card: picture, title and subtitle, and a button at the right ("Icon", "Title", "Subtitle").</summary>
    public static Node ListItem(string name, string icon, string title, string subtitle, Node? button = null, float width = 820) =>
        new Node(name).Sized(width, 170)
            .With<UiImage>(i => { i.Sprite = Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = Rgba.White; })
            .Add(
                Picture("Icon", icon, 120).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(24, 0); }),
                Text("Title", title, 42, KitColors.Ink, FontWeight.Bold).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f), new Vector2(0, 0)); r.AnchoredPosition = new Vector2(168, 4); }),
                Text("Subtitle", subtitle, 32, KitColors.Ink.WithAlpha(0.7f)).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f), new Vector2(0, 1)); r.AnchoredPosition = new Vector2(168, -4); }),
                button?.With<UiRect>(r => { r.Anchor(new Vector2(1, 0.5f)); r.AnchoredPosition = new Vector2(-24, 0); }));

    /// <summary>A row of tabs in one group; the first is on ("Tab0", "Tab1", … each with "Label").</summary>
    public static Node Tabs(string name, params string[] labels) =>
        new Node(name).With<ToggleGroup>(_ => { }).With<Row>(r => r.Spacing = 8).With<ContentFit>(_ => { }).Add(
            labels.Select((label, i) => new Node($"Tab{i}").Sized(240, 100)
                .With<UiImage>(img => { img.Sprite = Sprites["header"]; img.Type = ImageType.Sliced; })
                .With<Toggle>(t =>
                {
                    // A new array for each tab, because the handler below overwrites element 0.
                    // That element starts with the same colour the handler writes for a tab that
                    // is off, and the two must be kept alike.
                    t.StateTints = [new Rgba(0.55f, 0.75f, 0.75f), new Rgba(0.6f, 0.8f, 0.8f), new Rgba(0.5f, 0.7f, 0.7f), new Rgba(0.7f, 0.7f, 0.7f)];
                    // Needs the tab to be attached to its row already, and the row to have its
                    // ToggleGroup, which is why the group is the first component put on the row. A
                    // tab built without a parent would fail here.
                    t.Group = t.Transform.Parent!.GameObject.GetComponent<ToggleGroup>();
                    // Swaps the resting tint in place: white shows the header image in its full
                    // colour for the chosen tab, the dull teal dims the rest.
                    t.Changed += on => t.StateTints[0] = on ? Rgba.White : new Rgba(0.55f, 0.75f, 0.75f);
                    // Writing an array element doesn't go through the StateTints setter, so the
                    // new tint has to be applied by hand. Handlers run in the order they were
                    // added; placed before the one above, this would apply the old tint.
                    t.Changed += _ => t.Refresh();
                    // Switched on only after the group and both handlers are in place, since the
                    // lit tint is set by the handler and not by this line.
                    if (i == 0) t.IsOn = true;
                    // The other tabs are not switched on here, so this call is what applies their
                    // starting tints.
                    t.Refresh();
                })
                .With<UiImage>(img => img.Color = KitColors.Teal)
                .Add(Label("Label", label, 38, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(12, 6, 12, 6)))).ToArray());

    /// <summary>A short message on a dark pill ("Text").</summary>
    public static Node Toast(string name, string text, float width = 720) =>
        new Node(name).Sized(width, 110)
            .With<UiImage>(i => { i.Sprite = Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Ink.WithAlpha(0.88f); i.RaycastTarget = false; })
            .Add(Label("Text", text, 36, Rgba.White, FontWeight.SemiBold).With<UiRect>(r => r.Stretch(36, 8, 36, 8)));
}
