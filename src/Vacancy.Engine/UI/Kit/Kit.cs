using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI.Kit;

/// <summary>
/// The interface kit: builders that read like the layout they make. Text is never set under
/// <see cref="MinText"/> canvas units.
/// </summary>
public static partial class Kit
{
    public const float MinText = 30f;
    static KitSprites? _sprites;

    static Kit() => Runtime.ResettingStatics += () => _sprites = null;

    public static KitSprites Sprites =>
        _sprites ??= new KitSprites(UiSystem.Current?.Textures ?? throw new InvalidOperationException("the interface is not installed"));

    // ---- containers ----

    public static Node Column(params Node?[] children) => Column("Column", 24, children);

    public static Node Column(string name, float spacing, params Node?[] children) =>
        new Node(name).With<Column>(c => { c.Spacing = spacing; c.ChildAlign = ChildAlign.Top; }).With<ContentFit>(_ => { }).Add(children);

    public static Node Row(params Node?[] children) => Row("Row", 20, children);

    public static Node Row(string name, float spacing, params Node?[] children) =>
        new Node(name).With<Row>(r => { r.Spacing = spacing; r.ChildAlign = ChildAlign.Center; }).With<ContentFit>(_ => { }).Add(children);

    public static Node Grid(string name, Vector2 cell, int columns, params Node?[] children) =>
        new Node(name).With<Grid>(g => { g.CellSize = cell; g.Columns = columns; g.CellSpacing = new Vector2(20); }).With<ContentFit>(_ => { }).Add(children);

    /// <summary>A cream card with a soft shadow around its content.</summary>
    public static Node Card(string name, Node content, float padding = 40) =>
        new Node(name)
            .With<UiImage>(i => { i.Sprite = Sprites["card"]; i.Type = ImageType.Sliced; })
            .With<Column>(c => { c.Padding = new Padding(padding, padding, padding, padding + 12); c.ChildAlign = ChildAlign.Top; })
            .With<ContentFit>(_ => { })
            .Add(content);

    /// <summary>
    /// A window: a dim shield over the screen ("ShieldImg", a button) and a centred card ("Panel")
    /// with a teal header holding the title and the close button, and the body below.
    /// </summary>
    public static Node Popup(string title, Node body, float width = 900) =>
        new Node("Popup").With<UiRect>(r => r.Stretch()).Add(
            new Node("ShieldImg").With<UiRect>(r => r.Stretch()).With<UiImage>(i => i.Color = KitColors.Shade).With<Button>(b => b.StateTints = [Rgba.White, Rgba.White, Rgba.White, Rgba.White]),
            new Node("Panel").Sized(width, 400)
                .With<UiImage>(i => { i.Sprite = Sprites["card"]; i.Type = ImageType.Sliced; })
                .With<Column>(c => { c.Padding = new Padding(12, 12, 8, 56); c.Spacing = 32; c.StretchAcross = false; c.ChildAlign = ChildAlign.Top; })
                .With<ContentFit>(f => f.Horizontal = false)
                .Add(
                    new Node("Header").Sized(width - 24, 130)
                        .With<UiImage>(i => { i.Sprite = Sprites["header"]; i.Type = ImageType.Sliced; i.Color = KitColors.Teal; })
                        .Add(
                            // Room on both sides for the close button, and a little air beside it.
                            Label("Title", title, 52, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(136, 10, 136, 10)),
                            CloseButton().With<UiRect>(r => { r.Anchor(new Vector2(1, 0.5f)); r.AnchoredPosition = new Vector2(-24, 0); })),
                    body));

    // ---- text ----

    /// <summary>A label sized to its text.</summary>
    public static Node Text(string name, string text, float size = 40, Rgba? color = null, FontWeight weight = FontWeight.Regular) =>
        new Node(name).With<UiText>(t =>
        {
            t.Text = text;
            t.Settings = new TextSettings(Math.Max(MinText, size), weight, Wrap: false);
            t.Color = color ?? KitColors.Ink;
        }).With<ContentFit>(_ => { });

    /// <summary>A label in a fixed box, centred, shrinking to fit (never under <see cref="MinText"/>).</summary>
    public static Node Label(string name, string text, float size, Rgba color, FontWeight weight = FontWeight.SemiBold) =>
        new Node(name).With<UiText>(t =>
        {
            t.Text = text;
            t.Settings = new TextSettings(Math.Max(MinText, size), weight, TextAlign.Center, TextVAlign.Middle, Wrap: false, MinSize: MinText);
            t.Color = color;
        });

    /// <summary>A wrapped paragraph of a fixed width that grows downward.</summary>
    public static Node Paragraph(string name, string text, float width, float size = 36, TextAlign align = TextAlign.Center) =>
        new Node(name).Sized(width, size * 1.3f).With<UiText>(t =>
        {
            t.Text = text;
            t.Settings = new TextSettings(Math.Max(MinText, size), Align: align, Wrap: true);
            t.Color = KitColors.Ink;
        }).With<ContentFit>(f => f.Horizontal = false);

    /// <summary>A picture by kit sprite name, or any sprite.</summary>
    public static Node Picture(string name, string sprite, float size = 160) => Picture(name, Sprites[sprite], size);

    public static Node Picture(string name, Sprite sprite, float size = 160) =>
        new Node(name).Sized(size, size).With<UiImage>(i => { i.Sprite = sprite; i.PreserveAspect = true; i.RaycastTarget = false; });
}
