/*
 * Describes the right and bottom parts of the display as node trees, which Build hangs under the
 * panel's root and turns into objects. Positions are canvas units from an anchor, where (0, 0) is
 * the parent's lower left corner and (1, 1) its upper right. The node names form the paths that
 * FindControls and Stage look up, so renaming or nesting a node differently breaks those lookups.
 * TipNode stands apart: Build wraps it in a template, so tips are made from it later instead of
 * with the rest of the tree.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using static Vacancy.Game.UI.Hud.HudNodes;

namespace Vacancy.Game.UI.Hud;

/// <summary>The right menu with its sliding offers, the bottom shortcuts, the hide toggle and the tip.</summary>
public sealed partial class MenuPanel
{
    /// <summary>
    /// The bar is 260 wide with its pivot in the middle, so the offset of -130 puts its right side
    /// on the window's edge. Slots go down by Pitch plus 20 for the taller task button: tops at 0,
    /// -172, -324 and -476, which leaves 22 units below the 150-unit task button, the same gap the
    /// offers stack uses. The right offsets differ to keep the centres in line: 36 + 75 for the
    /// task button and 46 + 65 for a 130-wide offer both give 111.
    /// </summary>
    static Node RightMenuNode() =>
        new Node("RightMenu").Sized(260, 1200).At(new Vector2(1, 0.5f), new Vector2(-130, -20), Middle).Add(
            Button("MainTask", "task", Tone.Gold, 150).At(TopRight, new Vector2(-36, 0)).Add(
                Pic("Skeleton", "task", 1).With(go => go.SetActive(false)),
                Pic("Normal", "task", 0.01f),
                RedDot(),
                HintFinger("Finger", 90, Vector2.Zero, 14),
                Kit.Toast("TaskTips", "", 1).With(go => go.SetActive(false))),
            Button("TimeActivity", "heart", Tone.Coral).At(TopRight, new Vector2(-46, -Pitch - 20)).Add(
                Label("TextEx", "", 30).At(new Vector2(0.5f, 0), new Vector2(0, -24)).With<UiRect>(r => r.SizeDelta = new Vector2(160, 44)),
                Marker("EndPos", Middle, Vector2.Zero),
                Marker("StarPos", Middle, new Vector2(-200, 0)),
                Pic("Heart", "heart", 70).Add(Label("Text", "+1", 30).With<UiRect>(r => r.Stretch())),
                RedDot(),
                Pic("Light", "star", 150),
                Pic("Icon", "heart", 10)),
            Button("Vip", "vip", Tone.Gold).At(TopRight, new Vector2(-46, -2 * Pitch - 20)).Add(TimeTag("Time"), RedDot("Mark")),
            Stack("Offers", 22, ChildAlign.TopRight,
                Offer("Invest", "invest"),
                Offer("Tramp", "tramp").Add(
                    Kit.Card("Tall", Kit.Text("Image", "...", 34)).At(new Vector2(0, 0.5f), new Vector2(-20, 0), new Vector2(1, 0.5f))),
                Offer("Travel", "travel"),
                Offer("JumpNight", "jumpnight"),
                Offer("ClearRoom", "clearroom").Add(
                    Pill("TimeMask", 150, 44).At(new Vector2(0.5f, 0), new Vector2(0, -8), new Vector2(0.5f, 0.5f))
                        .Add(Label("TimeTxt", "", 30).With<UiRect>(r => r.Stretch(6, 0, 6, 0))),
                    Marker("GuidePos", Middle, Vector2.Zero)),
                Button("GetGem", "getgem", Tone.Violet)).At(TopRight, new Vector2(-46, -3 * Pitch - 20)));

    /// <summary>An offer button: its picture lives in "Skeleton", which pops when the offer comes out.</summary>
    static Node Offer(string name, string icon) =>
        Plate(name, Tone.Gold, 130, 130).Add(Pic("Skeleton", icon, 96).With<UiRect>(r => r.AnchoredPosition = new Vector2(0, 4)));

    /// <summary>
    /// The anchors span the window's width, so a width of 0 in SizeDelta means full width, and a
    /// height of 250 centred at 125 rests the bar on the bottom edge. Six 150-unit buttons with
    /// five gaps of 22 take 1010 units. Under "Double", two labels are named "TextEx" and only
    /// their parents, "Number" and "Time", tell them apart. "Info" reaches 31 above the button's
    /// bottom, so "Time", 130 higher, starts at 161, just over the button's top. "Time" must carry
    /// its own UiImage, because FindControls looks for one there.
    /// </summary>
    static Node BottomMenuNode() =>
        new Node("Bottom").With<UiRect>(r => { r.AnchorMin = Vector2.Zero; r.AnchorMax = new Vector2(1, 0); r.Pivot = Middle; r.SizeDelta = new Vector2(0, 250); r.AnchoredPosition = new Vector2(0, 125); })
            .With<Row>(r => { r.Spacing = 22; r.ChildAlign = ChildAlign.Center; })
            .Add(
                Button("Manager", "manager", Tone.Teal, 150),
                Button("Shop", "shop", Tone.Teal, 150),
                Button("Double", "double", Tone.Green, 150).Add(
                    new Node("bg").Sized(60, 60).At(new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(0.5f, 0.5f)),
                    new Node("Info").Sized(150, 50).At(new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(0.5f, 0.5f)).Add(
                        Pill("Number", 110, 46).With<UiRect>(r => r.AnchoredPosition = new Vector2(0, 0))
                            .Add(Label("TextEx", "x 1.5", 30).With<UiRect>(r => r.Stretch(4, 0, 4, 0))),
                        new Node("Time").Sized(150, 46).At(new Vector2(0.5f, 1), new Vector2(0, 130), new Vector2(0.5f, 0))
                            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Ink.WithAlpha(0.8f); i.RaycastTarget = false; })
                            .Add(Label("TextEx", "", 30).With<UiRect>(r => r.Stretch(6, 0, 6, 0))))),
                Button("Statistics", "stats", Tone.Teal, 150),
                Button("BuildList", "buildlist", Tone.Teal, 150).Add(RedDot()),
                Button("TipBoxTips", "tipbox", Tone.Teal, 150).Add(
                    new Node("TipBoxFull").Sized(120, 20).At(new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(0.5f, 0))
                        .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Filled; i.Color = KitColors.Gold; i.RaycastTarget = false; })
                        .Add(Kit.ProgressBar("Slider", 0, "", Tone.Gold, 120).With<UiRect>(r => r.Stretch()).With(go => go.SetActive(false)))));

    /// <summary>
    /// The toggle hangs from the root and not from a bar, so it does not move when a bar slides
    /// away. Its lower edge is at 270, which leaves 20 units above the 250-unit bottom bar. Both
    /// eye pictures are built in the same spot, and FindControls keeps them as HideObj and ShowObj
    /// so that they can be switched separately.
    /// </summary>
    static Node HideToggle() =>
        Plate("HideUI", Tone.Cream, 110, 110).At(new Vector2(1, 0), new Vector2(-36, 270), new Vector2(1, 0)).Add(
            Pic("Hide", "eye", 76),
            Pic("Show", "eye_off", 76));

    /// <summary>Where floating tips come out: centred, below the hourly bars.</summary>
    static Node GameTipsLayout() =>
        new Node("Tips").Sized(10, 10).At(new Vector2(0.5f, 1), new Vector2(0, -1060), Middle);

    /// <summary>One floating tip: a dark pill with a points line, a star line or a plain text.</summary>
    static Node TipNode() =>
        Pill("GameTip", 640, 110).With<UiRect>(r => r.Anchor(Middle)).Add(
            new Node("FinishPoint").With<UiRect>(r => r.Stretch()).Add(
                Pic("Icon", "points", 80).At(new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(0, 0.5f)),
                Label("FinishPointNum", "", 40).With<UiRect>(r => r.Stretch(110, 0, 30, 0))),
            new Node("HotelStar").With<UiRect>(r => r.Stretch()).Add(
                Pic("Icon", "star", 80).At(new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(0, 0.5f)),
                Label("HotelStarNum", "", 40).With<UiRect>(r => r.Stretch(110, 0, 30, 0))),
            Label("TextEx", "", 38).With<UiRect>(r => r.Stretch(30, 0, 30, 0)));
}
