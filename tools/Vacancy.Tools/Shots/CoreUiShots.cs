/*
 * Builds one screen for the shot "coreui_widgets" and stops it in mid-motion, so that a floating
 * tip, flying coins and an opening popup are caught in one picture. Register lays out a node tree
 * under a canvas, then finds nodes in it by name to place the tip, aim the coins and animate the
 * popup. The tip and the coins start first, the popup's fade and pop only after a first run of
 * time, and the capture comes last. Renaming a node that is looked up breaks the shot, as the
 * results of Find are used without a null check.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Tools.Shots;

/// <summary>The shared widgets at work: a floating tip, coins flying to their counter and a popup mid-pop.</summary>
public sealed class CoreUiShots : IShotSet
{
    public void Register() => Shots.Register("coreui_widgets", ctx =>
    {
        ctx.Runtime.SetService(ctx.Sprites.Textures);
        UiSystem.Install(ctx.Runtime);
        new GameObject("Camera").AddComponent<Camera>().Background = Rgba.Hex("#BFE3DA");
        var root = new Node("Hud").With<Canvas>(_ => { }).Add(
            new Node("Backdrop").With<UiRect>(r => r.Stretch()).With<UiImage>(i => { i.Color = Rgba.Hex("#BFE3DA"); i.RaycastTarget = false; }),
            Kit.Row("TopBar", 16, Kit.CurrencyChip("Coins", "icon_coin", "12,450"), Kit.CurrencyChip("Gems", "icon_gem", "86"))
                .With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 1)); r.AnchoredPosition = new Vector2(0, -60); }),
            Kit.Popup("Offer", Kit.Column("Body", 24, Kit.Paragraph("Text", "Double your income for four hours.", 760), Kit.PriceButton("Buy", "40", "icon_gem", Tone.Violet)))
                .With<UiRect>(r => r.Stretch()),
new Node("Layer").With<UiRect>(r => r.Stretch()).Add(new Node("Holder")),
            new Node("TipAt").With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0.5f)); r.AnchoredPosition = new Vector2(0, 520); })).Build(null);
        // No frame has run yet, and the coins' target is read from the counter's CanvasPosition
        // below, so the layout has to be worked out here first.
        LayoutRebuilder.Rebuild(root);

        var tips = new GameObject("GameTips", root.Transform).AddComponent<GameTips>();
        tips.TargetPos = root.Find("TipAt")!.Transform;
        tips.Tip = new Template("Tip", parent => TipLook().Build(parent));

        var popup = root.Find("Popup")!;
        var panel = popup.Find("Panel")!.Transform;
        popup.Find("ShieldImg")!.GetComponent<UiImage>()!.Color = Utils.CBlackAlpha;

        var coin = new Template("FlyCoin", parent => Kit.Picture("FlyCoin", "icon_coin", 72).Build(parent));
        var from = new Vector2(540, 700);
        var counter = root.Find("TopBar/Coins/Icon")!.GetComponent<UiRect>()!.CanvasPosition;
        IconFlying.Flying(root.Find("Layer/Holder")!, coin, from, counter, 10);
        GameTips.ShowTips(null, GameTipsType.Text, "Not enough dollars yet");
        ctx.AddPainter(frame => UiSystem.Current!.Draw(frame));
        // The popup's animations begin between the two runs, so at the capture the tip and the
        // coins are 0.45 s along and the popup only 0.15 s.
        ctx.Run(0.3f);
        Utils.FadeIn(popup.Find("ShieldImg")!.GetComponent<UiImage>()!, 0.7f);
        Utils.PopShowWindow(panel);
        ctx.Run(0.15f);
        ctx.Capture();
    });

    /// <summary>
    /// The two label nodes and the TextEx node are stretched over the same pill, so their texts
    /// share one place. TextEx is inset by 36 and 8 to keep the message off the pill's edge.
    /// </summary>
    static Node TipLook() =>
        new Node("Tip").Sized(640, 110)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Ink.WithAlpha(0.88f); i.RaycastTarget = false; })
            .Add(
                new Node("FinishPoint").With<UiRect>(r => r.Stretch()).Add(Kit.Label("FinishPointNum", "", 40, Rgba.White).With<UiRect>(r => r.Stretch())),
                new Node("HotelStar").With<UiRect>(r => r.Stretch()).Add(Kit.Label("HotelStarNum", "", 40, Rgba.White).With<UiRect>(r => r.Stretch())),
                new Node("TextEx").With<TextEx>(_ => { }).With<UiRect>(r => r.Stretch(36, 8, 36, 8))
                    .With<UiText>(t => { t.Settings = new TextSettings(38, FontWeight.SemiBold, TextAlign.Center, TextVAlign.Middle, Wrap: false, MinSize: Kit.MinText); t.Color = Rgba.White; }));
}
