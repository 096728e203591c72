/*
 * Lays out one opening-hours row and holds the colours it switches between. Row builds the node
 * tree, the component is added to the built node, and Awake then finds the labels by the names
 * given here, so a renamed node leaves its field null and its text unset. RefreshItemData fills
 * the labels and picks the colours by whether the building is open.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using static Vacancy.Game.UI.Windows.Hotel.WindowFrame;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Hotel;

public sealed partial class OpenTimeItem
{
    public const float Width = 880, Height = 190;

    /// <summary>Row backgrounds: open, (unused), closed.</summary>
    public Rgba[] BgSprite { get; set; } = [Rgba.White, Rgba.White, Rgba.Hex("#E4E1DA")];
#pragma warning disable IDE1006 // the row's colour names as the level designer knows them
    /// <summary>
    /// Used for the title and the description while the row is lit, and c_lock otherwise; the hours
    /// stay teal in both states.
    /// </summary>
    public Rgba c_open { get; set; } = KitColors.Ink;
    public Rgba c_lock { get; set; } = KitColors.Ink.WithAlpha(0.5f);
#pragma warning restore IDE1006

    /// <summary>
    /// The image and the button sit on the root node, because Awake takes both from its own game
    /// object and not by path.
    /// </summary>
    public static Node Row(string name = "OpenTimeItem") =>
        new Node(name).Sized(Width, Height)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = Rgba.White; })
            .With<Button>(b => b.StateTints = [Rgba.White, new Rgba(0.96f, 0.98f, 0.98f), new Rgba(0.9f, 0.93f, 0.93f), Rgba.White])
            .Add(
                Box("IconBg", 140, 140, Rgba.Hex("#CFEBE6")).At(new Vector2(0, 0.5f), new Vector2(22, 0))
                    .Add(new Node("Icon").Sized(104, 104).With<UiImage>(i => { i.PreserveAspect = true; i.RaycastTarget = false; })),
                LeftLabel("ItemTitle", "", 400, 44, KitColors.Ink, FontWeight.Bold).At(new Vector2(0, 1), new Vector2(186, -22)),
                Kit.Paragraph("ItemDesc", "", 400, 30, TextAlign.Left).At(new Vector2(0, 1), new Vector2(186, -88)),
                Kit.Column("Time", 8,
                    Hours("Opens", "key_opentime_opens", "OpenTime"),
                    Hours("Closes", "key_opentime_closes", "CloseTime")).At(new Vector2(1, 0.5f), new Vector2(-22, 0)));

    /// <summary>"Opens" above the time, in a small tinted box; the time label is a direct child of "Time".</summary>
    static Node Hours(string name, string label, string time) =>
        new Node(time).Sized(250, 76).With<UiText>(t =>
        {
            t.Text = "";
            // Bottom alignment leaves the top of the 76-high box to the caption, whose own box is
            // 30 * 1.4 = 42 high.
            t.Settings = new TextSettings(38, FontWeight.Bold, TextAlign.Right, TextVAlign.Bottom, Wrap: false, MinSize: Kit.MinText);
            t.Color = KitColors.Teal;
        }).Add(LeftLabel(name, Text(label), 250, 30, KitColors.Ink.WithAlpha(0.6f)).At(new Vector2(0, 1), new Vector2(0, 0)));
}
