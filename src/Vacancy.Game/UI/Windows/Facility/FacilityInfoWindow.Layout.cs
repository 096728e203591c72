/*
 * Assembles the facility window's node tree in code and attaches the window component to the
 * finished root. Build lays out the shield, the sheet, both totals bars, the tabs, the tile list,
 * the detail card, the shortage note and the staff panel, with the other methods each supplying
 * one of these pieces. The node names form the paths that FindControls, SetInfo and the tutorial
 * hooks look up, so renaming or moving a node means changing those paths too. Texts and pictures
 * that depend on the building start empty and are filled when the window receives its data.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using static Vacancy.Game.UI.Windows.Facility.FacilityLayout;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Facility;

/// <summary>
/// The facility window is a sheet over the lower half of the screen, so the part it previews stays in
/// view above it: the building's totals on top, the tabs, then the part tiles beside the selected
/// part's detail, or the staff stations.
/// </summary>
public sealed partial class FacilityInfoWindow
{
    /// <summary>
    /// Positions below are offsets inside the panel. The body starts at 390 and is 1100 - 390 - 30
    /// = 680 high, so it ends at 1070, 30 above the foot of the sheet.
    /// </summary>
    public const float Width = 1080, Height = 1100, BodyTop = 390;

    /// <summary>Room under the sheet: the window slides in with its foot below the screen, and the display's bottom bar sits there.</summary>
    public const float BottomGap = 170;

    /// <summary>
    /// Creates the window under the given parent and returns its component; the controls are looked
    /// up later, by FindControls.
    /// </summary>
    public static FacilityInfoWindow Build(Transform windowLists)
    {
        // The panel is 1100 + 170 = 1270 high while the sheet in it is 1100, which leaves the
        // bottom gap empty. The tile list scrolls inside Viewport: its ScrollView is added in a
        // Then step because it needs the rect of Content, a child that has to be built first. The
        // grid has three columns, and its ContentFit leaves the width alone, so only the height
        // follows the number of tiles.
        var root = new Node("FacilityInfoWindow").With<UiRect>(r => r.Stretch()).Add(
            // The shield takes the taps outside the sheet but draws nothing (an empty fill), so the part stays in view.
            new Node("ShieldImg").With<UiRect>(r => r.Stretch()).With<UiImage>(i => { i.Type = ImageType.Filled; i.FillAmount = 0; }).With<Button>(b => b.StateTints = [Rgba.White, Rgba.White, Rgba.White, Rgba.White]),
            new Node("Panel").Sized(Width, Height + BottomGap)
                .Add(
                    new Node("Sheet").Sized(Width, Height).At(0, 0).With<UiImage>(i => { i.Sprite = Kit.Sprites["card"]; i.Type = ImageType.Sliced; }),
                    InfoBar("FacilityRoomInfoBar", room: true),
                    InfoBar("FacilityFuncInfoBar", room: false),
                    Toggles().At(24, 290),
                    new Node("Facility").Sized(500, Height - BodyTop - 30).At(20, BodyTop)
                        .Add(new Node("Viewport").With<UiRect>(r => r.Stretch()).With<UiImage>(i => i.Color = Rgba.Clear)
                            .Add(new Node("Content").Sized(500, 100).With<UiRect>(r => r.Anchor(new Vector2(0, 1)))
                                .With<Grid>(g => { g.CellSize = FacilityInfoItem.Size; g.Columns = 3; g.CellSpacing = new Vector2(10, 12); g.Padding = new Padding(6, 6, 6, 6); })
                                .With<ContentFit>(f => f.Horizontal = false))
                            .Then(go => go.AddComponent<ScrollView>().Content = go.Find<UiRect>("Content")!)),
                    FacilityInfo().At(530, BodyTop),
                    Note().At(546, BodyTop + 462),
                    NewStaffInfo.Layout(Width - 40, Height - BodyTop - 30).At(20, BodyTop),
                    Kit.IconButton("Legend", "icon_star", Tone.Violet, 96).AtRight(140, 12),
                    Kit.CloseButton().AtRight(24, 12),
                    ChangeRoom().AtRight(270, 12)));
        var go = root.Build(windowLists);
        // The shortage note stays hidden until the parts tab has a shortage text to show.
        go.Find("Panel/NotEnough")!.SetActive(false);
        // The staff panel shares its place with the tile list and the detail card, so it starts
        // hidden and the staff tab brings it up.
        go.Find("Panel/NewStaff")!.SetActive(false);
        // Both confirm buttons lie on the same spot; the second appears only while the power and
        // water tutorial needs it.
        go.Find("Panel/FacilityInfo/Conform_1")!.SetActive(false);
        // The component is added last, when the whole tree it will search already exists.
        return go.AddComponent<FacilityInfoWindow>();
    }

    /// <summary>The totals bar: title, building picture, completion, and a chip per value (grouped as the controls name them).</summary>
    static Node InfoBar(string name, bool room)
    {
        // This local function hides the imported Chip of the same name, hence the qualified call;
        // it adds a default width.
        Node Chip(string group, string txt, string gain, float width = 200) => FacilityLayout.Chip(group, txt, gain, width);
        // A row that takes its size from its chips, with 10 between neighbours.
        Node Group(string n, params Node[] items) => new Node(n).With<Row>(r => { r.Spacing = 10; r.ChildAlign = ChildAlign.Center; }).With<ContentFit>(_ => { }).Add(items);
        // RoomBar and FuncBar address these chips by path, so their names are fixed. On the room
        // bar Info_2 spans 330 + 10 + 150 = 490 from x = 28 and ends at 518, clear of Info_1 at
        // 536. The zero-sized nodes draw nothing and only give the room bar the path
        // Info/Manyidu/ManyiduIcon, which the function bar gets by renaming its chip's icon. The
        // Yuangongshu and Wage chips are built too, but FuncBar keeps them hidden.
        Node[] chips = room
            ?
            [
                Group("Info_2", Chip("InCome", "InComeTxt", "InCome", 330), Chip("InComeAdd", "InComeTxt", "InComeAdd", 150)).At(28, 216),
                Group("Info_1", Chip("Manyidu", "ManyiduTxt", "Satisfaction", 130), Chip("Power", "PowerTxt", "Power", 130), Chip("Water", "WaterTxt", "Water", 130)).At(536, 216),
                new Node("Info").Sized(0, 0).Add(new Node("Manyidu").Sized(0, 0).Add(new Node("ManyiduIcon").Sized(0, 0).With<UiImage>(i => i.Enabled = false))),
            ]
            :
            [
                Group("Info",
                    Chip("InCome", "InComeTxt", "InCome", 210), Chip("InComeAdd", "InComeTxt", "InComeAdd", 130),
                    FacilityLayout.Chip("Manyidu", "ManyiduTxt", "Satisfaction", 120).Then(go => go.Find("Icon")!.Name = "ManyiduIcon"),
                    Chip("Power", "PowerTxt", "Power", 120), Chip("Water", "WaterTxt", "Water", 120), Chip("Time", "TimeTxt", "ServerTime", 170),
                    Chip("Jiedaikeren", "JiedaikerenTxt", "GuestNumber", 110), Chip("Yuangongshu", "YuangongshuTxt", "GuestNumber", 110),
                    Chip("Wage", "WageTxt", "InCome", 110)).At(28, 216),
            ];
        // Both bars occupy the same 280-high strip, and SetInfo shows one of them at a time. The
        // progress strip lies 5 inside its pill on each side and starts at zero; the chip rows at
        // 216 sit below it, as it ends at 160 + 44 = 204.
        return new Node(name).Sized(Width, 280).At(0, 0).Add(
            Plate("Header", Width - 24, 130, KitColors.Teal, "header").At(12, 12),
            Frame("Image_1", 150, KitColors.Cream, "BuildIcon").At(28, 22),
            Line("Title", "", 370, 90, 50, Rgba.White, FontWeight.Bold).At(196, 32),
            new Node("ProgressBg").Sized(330, 44).At(196, 160)
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = new Rgba(0.18f, 0.2f, 0.28f, 0.18f); i.RaycastTarget = false; })
                .Add(new Node("Progress").With<UiRect>(r => r.Stretch(5, 5, 5, 5))
                    .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Green; i.RaycastTarget = false; })
                    .With<ProgressFill>(f => f.Value = 0)),
            Line("Percent", "0%", 110, 44, 34, KitColors.Teal, FontWeight.Bold).At(540, 160),
            Line("OpenTime", "", 300, 44, 32, KitColors.Ink).At(660, 160)
        ).Add(chips);
    }

    /// <summary>
    /// The tab names are looked up by FindControls, which gives them the numbers 0, 1 and 2 in this
    /// order.
    /// </summary>
    static Node Toggles()
    {
        Node Tab(string name, string label) => new Node(name).Sized(250, 84)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["header"]; i.Type = ImageType.Sliced; i.Color = KitColors.Teal; })
            .With<Toggle>(t =>
            {
                t.StateTints = [new Rgba(0.6f, 0.75f, 0.75f), new Rgba(0.7f, 0.85f, 0.85f), new Rgba(0.55f, 0.7f, 0.7f), new Rgba(0.7f, 0.7f, 0.7f)];
                // The group is read from the parent, so the ToggleGroup component has to be on the
                // parent node by the time a tab gets its Toggle.
                t.Group = t.Transform.Parent!.GameObject.GetComponent<ToggleGroup>();
            })
            .Add(Kit.Label("Label", label, 38, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(12, 4, 12, 4)));
        // Facility and Accessories carry the same label, but FindControls switches Accessories
        // off, so the player sees a single parts tab beside the staff tab.
        return new Node("ToggleGroup").With<ToggleGroup>(_ => { }).With<Row>(r => r.Spacing = 10).With<ContentFit>(_ => { }).Add(
            Tab("Facility", Text("key_facility_tab_parts")),
            Tab("Accessories", Text("key_facility_tab_parts")),
            Tab("Staff", Text("key_facility_tab_staff")));
    }

    /// <summary>The selected part: picture, name, level, description, values and the confirm button.</summary>
    static Node FacilityInfo()
    {
        // Every chip is 250 wide to match the grid's cells: two columns and the gap take 250 + 8 +
        // 250 = 508 of the 510 available.
        Node Chip(string group, string txt, string gain) => FacilityLayout.Chip(group, txt, gain, 250);
        // The card is 680 high. Three value rows take 3 × 58 + 2 × 4 = 182 and end at 276 + 182 =
        // 458, just above the shortage note, which begins 462 below the top of the body. The
        // confirm buttons start at 680 - 124 = 556 and end at 668, and 105 on either side of their
        // 320 centres them in 530.
        return Plate("FacilityInfo", 530, Height - BodyTop - 30, Rgba.White).Add(
            Frame("IconBg", 150, KitColors.Line).At(16, 16),
            Line("Title", "", 340, 64, 42, KitColors.Ink, FontWeight.Bold).At(180, 20),
            Plate("Level", 150, 52, KitColors.Gold, "pill").At(180, 96).Add(
                Kit.Label("Level", "", 34, KitColors.Ink, FontWeight.Bold).With<UiRect>(r => r.Stretch(8, 0, 8, 0))),
            new Node("Desc").Sized(500, 100).At(16, 172).With<UiText>(t =>
            {
                // The smallest size equals the normal size, so a long description wraps instead of
                // shrinking.
                t.Settings = new TextSettings(Kit.MinText, Wrap: true, VAlign: TextVAlign.Top, MinSize: Kit.MinText, LineSpacing: 1.1f);
                t.Color = KitColors.Ink.WithAlpha(0.75f);
            }),
            // Three lines of description, then three rows of values clear of the shortage note below them.
            new Node("Info").Sized(510, 182).At(12, 276)
                .With<Grid>(g => { g.CellSize = new Vector2(250, 58); g.Columns = 2; g.CellSpacing = new Vector2(8, 4); })
                .Add(
                    Chip("InCome", "InComeTxt", "InCome"), Chip("InComeAdd", "InComeTxt", "InComeAdd"),
                    Chip("Jiedaikeren", "JiedaikerenTxt", "GuestNumber"), Chip("Power", "PowerTxt", "Power"),
                    Chip("Water", "WaterTxt", "Water"), Chip("Time", "TimeTxt", "ServerTime"),
                    Chip("Manyidu", "ManyiduTxt", "Satisfaction"), Chip("Yuangongshu", "YuangongshuTxt", "GuestNumber")),
            ConfirmButton("Conform").At(105, Height - BodyTop - 30 - 124),
            ConfirmButton("Conform_1").At(105, Height - BodyTop - 30 - 124));
    }

    /// <summary>
    /// Conform and Conform_1 are both made here and look the same; only the name differs, and with
    /// it the handler FindControls attaches. The finger starts hidden and ignores raycasts, so it
    /// does not take taps meant for the button beneath it. Only the finger under Conform is looked
    /// up and switched on by the hints.
    /// </summary>
    static Node ConfirmButton(string name) =>
        new Node(name).Sized(320, 112)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["button_Green"]; i.Type = ImageType.Sliced; })
            .With<Button>(b =>
            {
                b.PressedSprite = Kit.Sprites["button_Green_pressed"];
                b.DisabledSprite = Kit.Sprites["button_disabled"];
                // Refresh comes after both sprites are assigned, so the button works from the
                // complete set.
                b.Refresh();
            })
            .Add(
                Kit.Label("TextEx", "", 36, Rgba.White, FontWeight.Bold).With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 1)); r.SizeDelta = new Vector2(290, 44); r.AnchoredPosition = new Vector2(0, -10); }),
                new Node("Dollars").Sized(290, 48).With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0)); r.AnchoredPosition = new Vector2(0, 16); })
                    .With<Row>(r => { r.Spacing = 8; r.ChildAlign = ChildAlign.Center; }).Add(
                        Kit.Picture("Icon", "icon_coin", 44),
                        Kit.Text("Num", "0", 38, Rgba.White, FontWeight.Bold)),
                new Node("Finger").Sized(90, 90).With<UiRect>(r => { r.Anchor(new Vector2(1, 0)); r.AnchoredPosition = new Vector2(10, -20); })
                    .With<UiImage>(i => { i.Sprite = Kit.Sprites["dot"]; i.Color = KitColors.Gold.WithAlpha(0.85f); i.RaycastTarget = false; })
                    .With(go => go.SetActive(false)));

    /// <summary>The shortage note and its go-to button.</summary>
    static Node Note() =>
        Plate("NotEnough", 500, 100, KitColors.Coral.WithAlpha(0.14f), "pill").Add(
            // A long requirement ("Needs Pool Basin at level 1") takes two lines clear of the button.
            Line("TextEx", "", 320, 90, 30, KitColors.Coral, FontWeight.Bold).At(24, 5)
                .With<UiText>(t => t.Settings = t.Settings with { Wrap = true }),
            TextButton("Goto", Text("key_facility_goto"), Tone.Coral, 140, 84).AtRight(8, 8));

    /// <summary>The arrows to the previous and next building of the same kind.</summary>
    static Node ChangeRoom() =>
        new Node("ChangeRoom").Sized(230, 100).Add(
            Kit.IconButton("Previous", "icon_tick", Tone.Cream, 96).At(0, 2).Then(go => Arrow(go, 180)),
            Kit.IconButton("Next", "icon_tick", Tone.Cream, 96).At(116, 2).Then(go => Arrow(go, 0)));

    /// <summary>The kit has no arrow: a turned chevron made from the tick's shape would read wrongly, so draw a label.</summary>
    static void Arrow(GameObject button, float turn)
    {
        // The icon is switched off, not removed, and the arrow text is built beside it as a new
        // child that fills the button.
        button.Find("Icon")!.SetActive(false);
        new Node("Arrow").With<UiRect>(r => r.Stretch())
            .With<UiText>(t =>
            {
                // The angle only picks the glyph and nothing is rotated: 0 gives the right arrow,
                // and any other value, such as the 180 passed for Previous, gives the left one.
                t.Text = turn == 0 ? "▶" : "◀";
                t.Settings = new TextSettings(44, FontWeight.Bold, TextAlign.Center, TextVAlign.Middle, Wrap: false);
                t.Color = KitColors.Teal;
            }).Build(button.Transform);
    }
}
