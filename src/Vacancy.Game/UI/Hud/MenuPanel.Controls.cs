/*
 * Fills the panel's control fields by looking up child paths below its own GameObject.
 * FindControls makes the lookups in one pass, through F for a component and O for a bare object,
 * while Balance and OfferParts pair the lookups that share a path prefix. The paths are spelled by
 * the node names in the layout methods, so the tree must exist before this runs, and a node
 * renamed there must be renamed here too, and in Stage where it is listed. Results are nullable,
 * and the per-frame code tests them before use.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;

namespace Vacancy.Game.UI.Hud;

/// <summary>Every control found by its child path below the panel.</summary>
public sealed partial class MenuPanel
{
    /// <summary>
    /// Paths start below the panel's root, so the star button is "TopMenu/Star" without "MenuPanel"
    /// in front.
    /// </summary>
    T? F<T>(string path) where T : class => Utils.Find<T>(GameObject, path);
    GameObject? O(string path) => GameObject.Find(path);

    /// <summary>A balance in the top bar: its add button and its number.</summary>
    (ButtonEx?, TextEx?) Balance(string path) => (F<ButtonEx>(path + "/AddBtn"), F<TextEx>(path + "/Num"));

    /// <summary>An offer on the right: its button and the figure that moves on it.</summary>
    (ButtonEx?, GameObject?) OfferParts(string name) => (F<ButtonEx>("RightMenu/Offers/" + name), O($"RightMenu/Offers/{name}/Skeleton"));

    /// <summary>
    /// A repeated call overwrites the plainly assigned fields, while the ??= lines keep a value
    /// that was set earlier.
    /// </summary>
    void FindControls()
    {
        (TopDollerAddBtn, TopDoallerNum) = Balance("TopMenu/Dollars");
        GuideTopDoallerNum = F<TextEx>("DollarsGuide/Num");
        (TopGemAddBtn, TopGemNum) = Balance("TopMenu/Gems");
        (TopExpAddBtn, TopExpNum) = Balance("TopMenu/Exps");
        // Energy only groups the Power and Water counters and has no number of its own, so it is
        // held as a bare object instead of going through Balance.
        TopEnergy = O("TopMenu/Energy");
        (TopPowerAddBtn, TopPowerNum) = Balance("TopMenu/Energy/Power");
        (TopWaterAddBtn, TopWaterNum) = Balance("TopMenu/Energy/Water");

        TopOpenGameBtn = F<ButtonEx>("TopMenu/OpenTime");
        GameTimeTxt = F<TextEx>("TopMenu/OpenTime/TimeBg/Time");
        // An icon's place in the result follows this list, and its names must match
        // OpeningIconNames, which names the nodes in the clock's layout.
        OpeningIcons = [.. new[] { "Clean", "Bar", "Swimming", "Cooking", "Spa", "Fitness", "Reception" }.Select(n => O("TopMenu/OpenTime/Icons/" + n))];

        TopHotelFinishPointBtn = F<ButtonEx>("TopMenu/Star");
        TopHotelProgress = F<UiImage>("TopMenu/Star/Progress");
        TopHotelFinishPoint = F<TextEx>("TopMenu/Star/FinishPoint");
        FinishPointRedDot = O("TopMenu/Star/RedDot");
        TopHotelStarBtn = F<ButtonEx>("TopMenu/HotelStar");
        // Update lights this dot while the star level saved as claimed is below the hotel's stars:
        // claimed 2 with 3 stars lights it, claimed 3 does not.
        HotelStarRedDot = O("TopMenu/HotelStar/RedDot");
        // The array counts from 0 and the nodes from 1, so index 0 takes "Star_1". The layout
        // builds "Star_1" to "Star_5".
        for (var i = 0; i < TopHotelStar.Length; i++) TopHotelStar[i] = F<ButtonEx>($"TopMenu/HotelStar/StarGroup/Star_{i + 1}");
        keliuliangbtn = F<ButtonEx>("TopMenu/GuestNums");
        keliuliang = F<TextEx>("TopMenu/GuestNums/Text");
        keliuliangzhuangtai = F<TextEx>("TopMenu/GuestNums/Text_2");

        LeftHelpBtn = F<ButtonEx>("LeftMenu/Help");
        // HelpHint is not part of the layout node: Build adds it to the Help object before it adds
        // this panel, so it sits beside the button found above.
        LeftHelpHint = F<HelpHint>("LeftMenu/Help");
        LeftHelpTransform = O("LeftMenu/Help/Image")?.Transform;
        LeftHelpTxt = F<TextEx>("LeftMenu/Help/Image/TextEx");
        LeftHelpClose = F<ButtonEx>("LeftMenu/Help/Image/ButtonEx");
        LeftHelpShowPos = O("LeftMenu/HelpShowPos")?.Transform;
        LeftHelpHidePos = O("LeftMenu/HelpHoldPos")?.Transform;
        // The prefixes of these fields do not tell the side: the guest, settings and map buttons
        // hang in the left menu.
        BottomGuestBtn = F<ButtonEx>("LeftMenu/Guest");
        RedDot = O("LeftMenu/Guest/RedDot");
        RightSettingBtn = F<ButtonEx>("LeftMenu/Settings");
        RightSceneMapBtn = F<ButtonEx>("LeftMenu/SceneMap");
        Finger = O("LeftMenu/SceneMap/Finger");

        RightTaskBtn = F<ButtonEx>("RightMenu/MainTask");
        TaskFinger = O("RightMenu/MainTask/Finger");
        RightTaskRedDot = O("RightMenu/MainTask/RedDot");
        RightTaskNormal = O("RightMenu/MainTask/Normal");
        TaskTips = O("RightMenu/MainTask/TaskTips");

        (RightInvestBtn, RightInvest) = OfferParts("Invest");
        (RightTrampBtn, RightTramp) = OfferParts("Tramp");
        TrampTrans = O("RightMenu/Offers/Tramp/Tall")?.Transform;
        // The text node itself is named "Image"; it is the label inside the "Tall" card.
        TrampTall = F<TextEx>("RightMenu/Offers/Tramp/Tall/Image");
        (RightTravelBtn, RightTravel) = OfferParts("Travel");
        (RightJumpNightBtn, RightJumpNight) = OfferParts("JumpNight");
        (RightClearRoomBtn, RightClearRoom) = OfferParts("ClearRoom");
        // CountClearRoom shows this pill when the countdown starts and hides it once the time left
        // reaches zero.
        RightClearRoomImg = O("RightMenu/Offers/ClearRoom/TimeMask");
        RightClearRoomTxt = F<TextEx>("RightMenu/Offers/ClearRoom/TimeMask/TimeTxt");
        GuideClearPos = O("RightMenu/Offers/ClearRoom/GuidePos");
        // GetGem is laid out as a plain button without a "Skeleton" child, so OfferParts does not
        // fit it.
        RightGetGemBtn = F<ButtonEx>("RightMenu/Offers/GetGem");

        RightTimeActivityBtn = F<ButtonEx>("RightMenu/TimeActivity");
        RightTimeActivityTime = F<TextEx>("RightMenu/TimeActivity/TextEx");
        TimeActivityEndPos = O("RightMenu/TimeActivity/EndPos");
        TimeActivityStarPos = O("RightMenu/TimeActivity/StarPos");
        TimeActivityHeart = O("RightMenu/TimeActivity/Heart");
        TimeActivityRedDot = O("RightMenu/TimeActivity/RedDot");
        TimeActivityLight = O("RightMenu/TimeActivity/Light");
        GuideTimeActivityImg = O("RightMenu/TimeActivity/Icon");

        RightManagerBtn = F<ButtonEx>("Bottom/Manager");
        BottomShopBtn = F<ButtonEx>("Bottom/Shop");
        BottomDoubleBtn = F<ButtonEx>("Bottom/Double");
        DoubleTime = F<TextEx>("Bottom/Double/Info/Time/TextEx");
        // This is the parent of the DoubleTime label, and Update switches it by whether that
        // label's text is empty.
        DoubleTimeBg = F<UiImage>("Bottom/Double/Info/Time");
        BottomStatisticsBtn = F<ButtonEx>("Bottom/Statistics");
        BottomBuildListBtn = F<ButtonEx>("Bottom/BuildList");
        BuildListRedDot = O("Bottom/BuildList/RedDot");
        BottomTipBoxBtn = F<ButtonEx>("Bottom/TipBoxTips");
        BottomTipBoxFullImg = F<UiImage>("Bottom/TipBoxTips/TipBoxFull");
        BottomTipBoxProgressSlider = F<ProgressFill>("Bottom/TipBoxTips/TipBoxFull/Slider/Fill");

        // Build sets HideUI while the root is still inactive, and ??= leaves that value in place.
        HideUI ??= O("HideUI");
        HideObj = O("HideUI/Hide");
        ShowObj = O("HideUI/Show");
        TopMenu = O("TopMenu");
        LeftMenu = O("LeftMenu");
        RightMenu = O("RightMenu");
        BottomMenu = O("Bottom");

        RightSignInBtn ??= O("LeftMenu/Offers/SignIn");
        RightNoAdsPackageBtn ??= O("LeftMenu/Offers/NoAds");
        RightNoAdsPackageTxt ??= F<TextEx>("LeftMenu/Offers/NoAds/Time/Txt");
        RightVip ??= O("RightMenu/Vip");
        RightVipTxt ??= F<TextEx>("RightMenu/Vip/Time/Txt");
        RightVipMark ??= O("RightMenu/Vip/Mark");
    }
}
