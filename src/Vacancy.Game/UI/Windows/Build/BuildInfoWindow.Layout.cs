/*
 * Builds the node tree of the building window and names the paths to its controls. Build stacks
 * the controls in a column inside a card, puts the card over a shield and attaches the component.
 * Most texts start empty: SetInfo and CheckStatus fill them and choose which groups show, reaching
 * each control through Paths. A node's name and place in the tree are therefore part of the
 * contract with the rest of the class.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Data.Tables;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.UI.Windows.Build;

public sealed partial class BuildInfoWindow
{
    /// <summary>The window's controls, by the paths other parts of the game know them by.</summary>
    public static class Paths
    {
        /// <summary>
        /// Each path repeats the nesting made in Build, so renaming or moving a node means changing
        /// both. SetText and Show skip a path they cannot find, so a mismatch gives a blank or
        /// stuck control, not an error.
        /// </summary>
        public const string Close = "Panel/Floor/Close", Title = "Panel/Floor/BuildTitle", Desc = "Panel/Floor/Desc";
        /// <summary>
        /// The worker badge is built visible; Start and CheckStatus hide it and CheckStatus empties
        /// its number.
        /// </summary>
        public const string Icon = "Panel/Floor/BuildIcon", Worker = "Panel/Floor/BuildIcon/Image", WorkerNum = "Panel/Floor/BuildIcon/Image/WorksNum";
        /// <summary>
        /// The shortage note is a child of the picture, so it takes no room in the column itself;
        /// NoteRoom does that for it.
        /// </summary>
        public const string Note = "Panel/Floor/BuildIcon/Image1", NoteText = "Panel/Floor/BuildIcon/Image1/NotEnough", GoTo = "Panel/Floor/BuildIcon/Image1/GoTo";
        /// <summary>
        /// Time serves two views: SetInfo writes the full build time, and Update overwrites it with
        /// the countdown during construction.
        /// </summary>
        public const string PowerNeed = "Panel/Floor/NeedBar/Power/PowerNeedNum", WaterNeed = "Panel/Floor/NeedBar/Water/WaterNeedNum", Time = "Panel/Floor/NeedBar/Time/Time";
        public const string Build = "Panel/Floor/BuildEnable", Price = "Panel/Floor/BuildEnable/Dollars/Num", PriceIcon = "Panel/Floor/BuildEnable/Dollars/Icon";
        /// <summary>
        /// A twin of the normal build button with its own handler, which charges nothing. SetInfo
        /// gives both the same price and icon, and CheckStatus keeps this one hidden.
        /// </summary>
        public const string GuideBuild = "Panel/Floor/BuildEnable_Guide", GuidePrice = "Panel/Floor/BuildEnable_Guide/Dollars/Num", GuidePriceIcon = "Panel/Floor/BuildEnable_Guide/Dollars/Icon";
        /// <summary>
        /// Parent of every speed-up control, so one switch hides them all when nothing is under
        /// construction.
        /// </summary>
        public const string SpeedGroup = "Panel/Floor/SpeedFinishGroup", Speed = "Panel/Floor/SpeedFinishGroup/SpeedBtn_Gems", SpeedCost = "Panel/Floor/SpeedFinishGroup/SpeedBtn_Gems/Gems/Num";
        /// <summary>
        /// Holds the advert and the ticket button together. Both give the same cut, once per
        /// construction, so both go when it has been used.
        /// </summary>
        public const string AdGroup = "Panel/Floor/SpeedFinishGroup/Speed_AD", SpeedAd = "Panel/Floor/SpeedFinishGroup/Speed_AD/SpeedBtn_AD", AdLabel = "Panel/Floor/SpeedFinishGroup/Speed_AD/SpeedBtn_AD/Gems/Num";
        public const string JumpAd = "Panel/Floor/SpeedFinishGroup/Speed_AD/JumpAd", TicketLabel = "Panel/Floor/SpeedFinishGroup/Speed_AD/JumpAd/Gems/Num";
        public const string Free = "Panel/Floor/SpeedFinishGroup/FreeSpeedBtn";
        /// <summary>
        /// An empty spacer that must be switched together with Note, as ShowNote does. The note
        /// spans 6 to 110 units below the picture, and the column gap of 26 plus this 84 makes
        /// exactly 110, so the description starts below it.
        /// </summary>
        public const string NoteRoom = "Panel/Floor/NoteRoom";
        /// <summary>
        /// Hidden by SetInfo when the building brings no points.
        /// </summary>
        public const string AwardGroup = "Panel/Floor/Image", Award = "Panel/Floor/Image/TextEx";
    }

    /// <summary>
    /// Inner is Width less the panel's side padding of 12 each: 900 - 24 = 876. Change the padding
    /// and this must follow.
    /// </summary>
    const float Width = 900, Inner = 876;

    public static BuildInfoWindow Build(Transform windowLists)
    {
        // Children stack in the order listed, 26 apart; those marked Ignored leave the flow and
        // are pinned to a corner. The title is 260 narrower than the floor, which keeps it clear
        // of the close button. The need chips and the advert row both come to 800 units with their
        // gaps, so they fit within Inner.
        var floor = Kit.Column("Floor", 26,
            BuildLayout.TitleBar(Inner),
            Kit.Label("BuildTitle", "", 52, Rgba.White, FontWeight.Bold).Sized(Inner - 260, 130),
            Kit.CloseButton().Ignored(new Vector2(1, 1), new Vector2(-17, -17), new Vector2(1, 1)),
            Picture(),
            new Node("NoteRoom").Sized(Inner, 84),
            PointsAward().Ignored(new Vector2(0, 1), new Vector2(40, -168), new Vector2(0, 1)),
            Kit.Paragraph("Desc", "", 760, 38).With<UiText>(t => t.Color = KitColors.Ink.WithAlpha(0.8f)),
            Kit.Row("NeedBar", 20,
                BuildLayout.Chip("Power", "PowerNeedNum", HudNodes.Icon("power"), 230),
                BuildLayout.Chip("Water", "WaterNeedNum", HudNodes.Icon("water"), 230),
                BuildLayout.Chip("Time", "Time", HudNodes.Icon("clock"), 300)),
            BuildLayout.PriceButton("BuildEnable", DataManager.GetLanguage("key_build_start"), Tone.Green, 520),
            BuildLayout.PriceButton("BuildEnable_Guide", DataManager.GetLanguage("key_build_start"), Tone.Green, 520),
            Kit.Column("SpeedFinishGroup", 20,
                BuildLayout.FigureButton("SpeedBtn_Gems", DataManager.GetLanguage("key_build_finishnow"), Tone.Violet, 620, "Gems", HudNodes.Icon("gem")),
                Kit.Row("Speed_AD", 20,
                    BuildLayout.FigureButton("SpeedBtn_AD", null, Tone.Teal, 390, "Gems", BuildLayout.Art("advert")),
                    BuildLayout.FigureButton("JumpAd", null, Tone.Gold, 390, "Gems", BuildLayout.Art("ticket"))),
                Kit.Button("FreeSpeedBtn", "", Tone.Green, 300).With(go => go.SetActive(false))));
        // The width stays at 900 while the height follows the content, so 400 is just a starting
        // value. Hidden groups shorten the card, which is why ShowNote rebuilds the layout after
        // switching.
        var panel = new Node("Panel").Sized(Width, 400)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["card"]; i.Type = ImageType.Sliced; })
            .With<Column>(c => { c.Padding = new Padding(12, 12, 8, 60); c.ChildAlign = ChildAlign.Top; })
            .With<ContentFit>(f => f.Horizontal = false)
            .Add(floor);
        // The shield comes first so that the panel lies over it. CloseWindow hides the window by
        // this root's name.
        var go = new Node("BuildInfoWindow").With<UiRect>(r => r.Stretch()).Add(BuildLayout.Shield(), panel).Build(windowLists);
        return go.AddComponent<BuildInfoWindow>();
    }

    /// <summary>The building's picture, with the worker badge, and the shortage note hanging below it into its own room.</summary>
    static Node Picture() =>
        new Node("BuildIcon").Sized(420, 400).With<UiImage>(i => { i.PreserveAspect = true; i.RaycastTarget = false; })
            .Add(
                Kit.Badge("Image", "1").With<UiRect>(r => { r.Anchor(new Vector2(1, 1)); r.AnchoredPosition = new Vector2(-30, -30); })
                    .Add(Kit.Label("WorksNum", "", 30, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch())),
                new Node("Image1").Sized(Inner - 100, 104)
                    .With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 1)); r.AnchoredPosition = new Vector2(0, -6); })
                    .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Coral; i.RaycastTarget = false; })
                    .Add(
                        Kit.Label("NotEnough", "", 36, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(32, 6, 200, 6)),
                        Kit.Button("GoTo", DataManager.GetLanguage("key_build_goto"), Tone.Cream, 170, 84)
                            .With<UiRect>(r => { r.Anchor(new Vector2(1, 0.5f)); r.AnchoredPosition = new Vector2(-12, 2); })));

    /// <summary>The finish points the building brings, on a gold pill.</summary>
    static Node PointsAward() =>
        new Node("Image").Sized(190, 84)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Gold; i.RaycastTarget = false; })
            .Add(
                new Node("Icon").Sized(72, 72).With<UiImage>(i => { i.Sprite = HudNodes.Icon("points"); i.PreserveAspect = true; i.RaycastTarget = false; })
                    .With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(10, 0); }),
                Kit.Label("TextEx", "", 40, KitColors.Ink, FontWeight.Bold).With<UiRect>(r => r.Stretch(84, 4, 16, 4)));
}
