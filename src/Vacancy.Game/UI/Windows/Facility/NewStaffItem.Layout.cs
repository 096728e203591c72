/*
 * Builds the node tree of one station row and ties its parts to the component's fields. Layout
 * stacks two full-size panels, one for the staff member and one for the unlock offer, and SetInfo
 * later decides which is visible. Bind then looks up each part by its path from the row's root and
 * connects the buttons to the handlers. The paths repeat the names given in Layout, so renaming or
 * moving a node means changing both places.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using static Vacancy.Game.UI.Windows.Facility.FacilityLayout;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Facility;

public sealed partial class NewStaffItem
{
    /// <summary>
    /// NewStaffInfo.Layout spaces the rows by RowHeight, and the positions inside a row are fixed
    /// numbers, so changing either size calls for checking both.
    /// </summary>
    public const float RowWidth = 1010, RowHeight = 236;

    /// <summary>
    /// These stay null until Bind has run. The texts are left empty or at "0" by Layout and are
    /// filled by SetInfo and its helpers.
    /// </summary>
    public UiText ItemName = null!, StaffName = null!, StaffWage = null!, RecruitNum = null!, UnlockBtnNum = null!, ServerNumberTxt = null!,
        StaffLv = null!, LvUpExNum = null!, LvUpGemNum = null!, AttrTitle_1 = null!, AttrTitle_2 = null!, AttrNum_1 = null!, AttrNum_2 = null!;
    public UiImage UnlockCostIcon = null!, LvUpGemIcon = null!;
    public GameObject StaffIcon = null!, LockObj = null!, UnlockObj = null!, LvUpExpIcon = null!, SatisfactionObj = null!, UnlockFree = null!;
    public Button Recruit = null!, Recruit_1 = null!, Fire = null!, UnlockBtn = null!, LvUpBtn = null!;
    /// <summary>
    /// Guards against a second pass, which would subscribe each handler twice and run it twice per
    /// tap.
    /// </summary>
    bool _bound;

    /// <summary>A station row "Item_{index}": the staff panel when unlocked ("LockObj"), the unlock offer when locked ("UnlockObj").</summary>
    public static Node Layout(int index) =>
        Plate($"Item_{index}", RowWidth, RowHeight, Rgba.White).Add(
            Plate("NameBg", 230, 50, KitColors.Teal, "pill").At(16, 12).Add(
                Kit.Label("ItemName", "", 32, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(12, 0, 12, 0))),
            new Node("LockObj").With<UiRect>(r => r.Stretch()).Add(
                Frame("StaffIcon", 150, KitColors.Line).At(24, 70).Then(go => go.Find("Icon")!.SetActive(false)),
                Line("StaffName", "", 330, 56, 40, KitColors.Ink, FontWeight.Bold).At(270, 10),
                Plate("LevelBg", 110, 46, KitColors.Gold, "pill").At(196, 76).Add(
                    Kit.Label("StaffLv", "", 30, KitColors.Ink, FontWeight.Bold).With<UiRect>(r => r.Stretch(6, 0, 6, 0))),
                Chip("Wage", "StaffWage", "InCome", 180).At(320, 70),
                Chip("SatisfactionObj", "ServerNumberTxt", "Satisfaction", 120).At(512, 70),
                Line("AttrTitle_1", "", 250, 40, 30, KitColors.Ink.WithAlpha(0.7f)).At(196, 136),
                Line("AttrNum_1", "", 150, 44, 34, KitColors.Green, FontWeight.Bold).At(196, 176),
                Line("AttrTitle_2", "", 250, 40, 30, KitColors.Ink.WithAlpha(0.7f)).At(450, 136),
                Line("AttrNum_2", "", 150, 44, 34, KitColors.Green, FontWeight.Bold).At(450, 176),
                Kit.PriceButton("Recruit", "0", "icon_coin", Tone.Green, 280).AtRight(20, 16).Then(go => go.Find("Content/Price")!.Name = "Number"),
                TextButton("Recruit_1", Text("key_staff_hire_free"), Tone.Green, 280, 130).AtRight(20, 16),
                TextButton("Fire", Text("key_staff_fire"), Tone.Coral, 280, 100).AtRight(20, 26),
                new Node("LvUp").Sized(280, 84).AtRight(20, 140).Add(
                    TextButton("LvUpBtn", Text("key_staff_levelup"), Tone.Violet, 130, 84).At(0, 0),
                    Plate("Costs", 144, 84, KitColors.Line).At(136, 0).Add(
                        new Node("LvUpExpIcon").Sized(34, 34).At(6, 4).With<UiImage>(i => { i.Sprite = StatIcon("GuestNumber"); i.PreserveAspect = true; i.RaycastTarget = false; }),
                        Line("LvUpExNum", "0", 100, 36, 30, KitColors.Ink, FontWeight.Bold).At(42, 3),
                        new Node("LvUpGemIcon").Sized(34, 34).At(6, 44).With<UiImage>(i => { i.PreserveAspect = true; i.RaycastTarget = false; }),
                        Line("LvUpGemNum", "0", 100, 36, 30, KitColors.Ink, FontWeight.Bold).At(42, 43)))),
            new Node("UnlockObj").With<UiRect>(r => r.Stretch()).Add(
                Plate("Shade", RowWidth - 24, RowHeight - 80, KitColors.Line.WithAlpha(0.6f)).At(12, 68),
                Kit.Picture("LockIcon", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("lock"), 96).At(40, 96),
                Line("Info", Text("key_staff_locked"), 480, 60, 36, KitColors.Ink, FontWeight.SemiBold).At(160, 114),
                new Node("UnlockBtn").Sized(280, 120).AtRight(20, 90)
                    .With<UiImage>(i => { i.Sprite = Kit.Sprites["button_Gold"]; i.Type = ImageType.Sliced; })
                    .With<Button>(b => { b.PressedSprite = Kit.Sprites["button_Gold_pressed"]; b.DisabledSprite = Kit.Sprites["button_disabled"]; b.Refresh(); })
                    .Add(
                        new Node("Icon").Sized(56, 56).At(44, 26).With<UiImage>(i => { i.PreserveAspect = true; i.RaycastTarget = false; }),
                        Line("TextEx", "0", 150, 60, 42, KitColors.Ink, FontWeight.Bold).At(112, 24),
                        Kit.Label("TextEx_1", Text("key_staff_unlock_free"), 38, KitColors.Ink, FontWeight.Bold).With<UiRect>(r => r.Stretch(16, 14, 16, 6)))))
            .Then(go => go.AddComponent<NewStaffItem>().ItemIdx = index);

    /// <summary>
    /// Reached from both Awake and SetInfo, whichever comes first, so a row can be filled before it
    /// has been woken.
    /// </summary>
    void Bind()
    {
        if (_bound) return;
        _bound = true;
        // Two shorthands for lookups from the row's root: one yields a component, the other the
        // object itself, for parts that are just shown or hidden.
        T C<T>(string path) where T : class => Utils.Need<T>(GameObject, path);
        GameObject O(string path) => Utils.Need(GameObject, path);
        ItemName = C<UiText>("NameBg/ItemName");
        LockObj = O("LockObj");
        UnlockObj = O("UnlockObj");
        // This is the round frame and not the picture inside it; Layout switches the inner "Icon"
        // off, and the whole frame goes to PartPictures.ShowStaff.
        StaffIcon = O("LockObj/StaffIcon");
        StaffName = C<UiText>("LockObj/StaffName");
        StaffLv = C<UiText>("LockObj/LevelBg/StaffLv");
        StaffWage = C<UiText>("LockObj/Wage/StaffWage");
        // The whole chip is kept, so icon, plate and number vanish together when the comfort value
        // is zero.
        SatisfactionObj = O("LockObj/SatisfactionObj");
        ServerNumberTxt = C<UiText>("LockObj/SatisfactionObj/ServerNumberTxt");
        AttrTitle_1 = C<UiText>("LockObj/AttrTitle_1");
        AttrNum_1 = C<UiText>("LockObj/AttrNum_1");
        AttrTitle_2 = C<UiText>("LockObj/AttrTitle_2");
        AttrNum_2 = C<UiText>("LockObj/AttrNum_2");
        // Recruit and Recruit_1 sit at the same top-right corner of the panel, so SetInfo has to
        // keep one of them hidden. Fire shares that corner as well and takes their place once
        // someone is hired.
        Recruit = C<Button>("LockObj/Recruit");
        // Layout renames the kit button's "Price" node to "Number", and this path relies on that.
        RecruitNum = C<UiText>("LockObj/Recruit/Content/Number");
        Recruit_1 = C<Button>("LockObj/Recruit_1");
        Fire = C<Button>("LockObj/Fire");
        LvUpBtn = C<Button>("LockObj/LvUp/LvUpBtn");
        // Held as an object because Layout gives it a fixed sprite; the price icon below is held
        // as an image, since its sprite changes with the currency.
        LvUpExpIcon = O("LockObj/LvUp/Costs/LvUpExpIcon");
        LvUpExNum = C<UiText>("LockObj/LvUp/Costs/LvUpExNum");
        // Shows a gem or a coin, whichever currency the current level's price uses; Layout leaves
        // it without a sprite.
        LvUpGemIcon = C<UiImage>("LockObj/LvUp/Costs/LvUpGemIcon");
        LvUpGemNum = C<UiText>("LockObj/LvUp/Costs/LvUpGemNum");
        UnlockBtn = C<Button>("UnlockObj/UnlockBtn");
        // Icon and amount form the priced look, and TextEx_1 is the free look laid over the same
        // button. UnlockPriced shows one and hides the other, so the button itself and its handler
        // stay the same.
        UnlockCostIcon = C<UiImage>("UnlockObj/UnlockBtn/Icon");
        UnlockBtnNum = C<UiText>("UnlockObj/UnlockBtn/TextEx");
        UnlockFree = O("UnlockObj/UnlockBtn/TextEx_1");
        // Both hire buttons lead to one handler, which decides from the guide's step, and not from
        // the button tapped, whether the hire costs anything.
        Recruit.Clicked += OnRecruit;
        Recruit_1.Clicked += OnRecruit;
        Fire.Clicked += OnFire;
        UnlockBtn.Clicked += OnUnlock;
        LvUpBtn.Clicked += OnLvUpBtn;
    }

    /// <summary>
    /// Connects the buttons even if no building has been set yet.
    /// </summary>
    protected override void Awake() => Bind();
}
