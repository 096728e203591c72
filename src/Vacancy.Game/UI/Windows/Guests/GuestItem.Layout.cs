/*
 * Describes a guest book row and holds the sizes, heart count and backdrop that the guest windows
 * share. The row contains the look of a met and of an unmet guest at once, with the portrait and
 * the question mark in the same place; GuestItem finds the parts by name and switches them for
 * each guest.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Hotel;

namespace Vacancy.Game.UI.Windows.Guests;

public sealed partial class GuestItem
{
    /// <summary>
    /// The locked part is Width - 214 = 666 wide and sits at the right edge, so its text begins at
    /// 214, in line with the title.
    /// </summary>
    public const float Width = 880, Height = 200;
    /// <summary>
    /// Also sets the number of level rows in the detail window, so a change affects both layouts.
    /// </summary>
    public const int HeartCount = 5;

    /// <summary>
    /// Tints the row of slots, which stays visible as faint hearts behind those not yet earned.
    /// </summary>
    static readonly Rgba HeartOff = new(0.18f, 0.2f, 0.28f, 0.16f);
    public static readonly Rgba Backdrop = Rgba.Hex("#CFEBE6");

    /// <summary>A row of the guest book; the whole row is its button.</summary>
    public static Node Row(string name = "GuestItem") =>
        new Node(name).Sized(Width, Height)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = Rgba.White; })
            .With<Button>(b => b.StateTints = [Rgba.White, new Rgba(0.96f, 0.98f, 0.98f), new Rgba(0.9f, 0.93f, 0.93f), Rgba.White])
            .Add(
                GuestPortrait.Node("Icon", 164, Backdrop).At(new Vector2(0, 0.5f), new Vector2(22, 0))
                    .Add(Kit.Badge("RedDot").At(new Vector2(1, 1), new Vector2(-4, -4))),
                Kit.Label("IconMark", "?", 84, Rgba.White, FontWeight.Bold).Sized(164, 164).At(new Vector2(0, 0.5f), new Vector2(22, 0)),
                WindowFrame.LeftLabel("Title", "", 520, 44, KitColors.Ink, FontWeight.Bold).At(new Vector2(0, 0.5f), new Vector2(214, 34)),
                HeartRow(HeartOff, "HeartSlots").At(new Vector2(0, 0.5f), new Vector2(214, -40)),
                HeartRow(Rgba.White, "Hearts").At(new Vector2(0, 0.5f), new Vector2(214, -40)),
                new Node("Unlock").Sized(Width - 214, Height).At(new Vector2(1, 0.5f), Vector2.Zero).Add(
                    WindowFrame.LeftLabel("Text", Words.Text("key_guestbook_locked"), 520, 40, KitColors.Ink.WithAlpha(0.55f))
                        .At(new Vector2(0, 0.5f), new Vector2(0, 34))),
                new Node("RedDot2").Sized(110, 110).At(new Vector2(1, 0.5f), new Vector2(-30, 0)).Add(
                    HudNodes.Pic("Gift", "gift", 96),
                    Kit.Badge("Dot").At(new Vector2(1, 1), Vector2.Zero)));

    /// <summary>
    /// Used twice with the same size and position, so that coloured hearts cover their slots
    /// exactly. The names run from Heart0 without a gap, because Awake stops searching at the first
    /// one missing.
    /// </summary>
    static Node HeartRow(Rgba color, string name) =>
        Kit.Row(name, 10, Enumerable.Range(0, HeartCount)
            .Select(i => HudNodes.Pic($"Heart{i}", "heart", 56).With<UiImage>(img => img.Color = color)).ToArray());
}
