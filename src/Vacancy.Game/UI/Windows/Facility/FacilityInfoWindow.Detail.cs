/*
 * Fills the detail panel for the selected part and carries out its purchase. A tile click reads a
 * fresh PartOffer, writes the texts and gains, moves the preview if the tile is new, and sets the
 * confirm button and the note from the offer's conditions. OnConfirm checks and pays, OnConfirm_1
 * skips both, and each then calls RaiseLevel, which saves the level, redraws through the same
 * click path and reports the gains to the scene. NotEnoughInfo keeps the last conditions so that
 * OnNotEnough can lead the player to what is lacking.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.UI.Windows.Facility.FacilityLayout;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Facility;

public sealed partial class FacilityInfoWindow
{
    /// <summary>Seconds after a paid level-up in which the confirm button ignores taps: a double click pays once.</summary>
    public const float ConfirmRest = 0.4f;

    /// <summary>
    /// Text colours for the change at the next level: Green unless a caller asks otherwise, Red for
    /// added power or water use.
    /// </summary>
    public const string Green = "#108700", Red = "#f34141";

    /// <summary>
    /// Negative infinity makes the first tap pass, since the time elapsed is then infinite. After a
    /// payment at 10.0 seconds, a tap at 10.3 is ignored and one at 10.5 counts.
    /// </summary>
    double _lastPaid = double.NegativeInfinity;
    string _notEnoughText = "";

    public void OnFacilityInfoItemClick(FacilityInfoItem? tile) => OnFacilityInfoItemClick(tile, refresh: false);

    /// <summary>The selected part's detail, its next level's gains and the conditions of raising it.</summary>
    void OnFacilityInfoItemClick(FacilityInfoItem? tile, bool refresh)
    {
        if (tile is null) return;
        // All tiles are cleared here and none is marked again; the caller has to select the
        // clicked tile afterwards, as OnConform and RaiseLevel do.
        foreach (var t in ShowFacilityInfoItems) t.SetSelectStatus(false);
        // A redraw after a level-up is not a player's click, so it must not count as one for the
        // guide.
        if (!refresh) TileClickGuide(tile);
        var offer = PartOffer.Of(BuildID, tile.Group);
        if (offer is null) return;
        var row = offer.Row;
        _itemInfo.Find<UiImage>("IconBg/Icon")!.Sprite = PartPictures.Part(BuildID, tile.Group, offer.Level);
        Txt("Panel/FacilityInfo/Title").Text = DataManager.GetLanguage(row.NameID);
        Txt("Panel/FacilityInfo/Level/Level").Text = offer.Level < offer.MaxLevel ? "Lv " + offer.Level.ToString(Invariant) : "MAX";
        Txt("Panel/FacilityInfo/Desc").Text = Parts.FacilityDesc(tile.Group);
        Txt("Panel/FacilityInfo/Conform/TextEx").Text = Text(offer.Level == 0 ? "key_buildtitle" : "key_levelup");
        Txt("Panel/FacilityInfo/Conform/Dollars/Num").Text = offer.Price.ToString("N0", Invariant);
        _itemInfo.Find<UiImage>("Conform/Dollars/Icon")!.Sprite = CurrencyIcon(offer.Currency);
        ShowValues(offer);
        // Only a newly selected tile moves the preview. Redrawing the same tile just updates the
        // highlight, so a level-up does not send the camera off again.
        if (tile != SelectedFacilityItem)
        {
            SelectedFacilityItem = tile;
            PreviewPart(tile, offer);
        }
        else HighlightPreview(offer);

        if (offer.AtMax)
        {
            _confirm.GameObject.SetActive(false);
            SetNote("");
            return;
        }
        // While the tutorial's own confirm button is active, the paying one is not switched on
        // beside it.
        if (!_confirm1.GameObject.ActiveSelf) _confirm.GameObject.SetActive(true);
        var conditions = offer.Conditions();
        NotEnoughInfo = conditions;
        _confirm.Interactable = offer.ConfirmEnabled(conditions);
        SetNote(PartOffer.NoteText(conditions));
    }

    /// <summary>The values at the current level, with the next level's gain in colour.</summary>
    void ShowValues(PartOffer offer)
    {
        const string info = "Panel/FacilityInfo/Info";
        var r = offer.Row;
        var n = offer.Next;
        var type = (BuildFuncType)Builds.BuildFuncType(BuildID);
        // A power plant shows the power it gives and every other kind the power it needs; the
        // water tower is treated likewise for water.
        var power = type == BuildFuncType.PowerPlant;
        var water = type == BuildFuncType.WaterTower;
        double Power(Data.Tables.Facility f) => power ? f.GetPower : f.PowerNeed;
        double Water(Data.Tables.Facility f) => water ? f.GetWater : f.WaterNeed;
        var income = PartOffer.Income(r);
        // Without a next level there is no gain to show, so the plain values are written and those
        // at zero are hidden.
        if (n is null)
        {
            Show($"{info}/InCome", Format("{0:N0} ", income), income > 0);
            Show($"{info}/InComeAdd", Format("{0:N0}%", r.SPInCome), r.SPInCome > 0);
            Show($"{info}/Jiedaikeren", Format("{0:0}", r.ServerGuestsNum), r.ServerGuestsNum > 0);
            Show($"{info}/Power", Format("{0:0}", Power(r)), Power(r) > 0);
            Show($"{info}/Water", Format("{0:0}", Water(r)), Water(r) > 0);
            Show($"{info}/Time", Format("{0:F}", r.UsingTime), r.UsingTime > 0);
            Show($"{info}/Manyidu", Format("{0:0}", r.Satisfaction), r.Satisfaction > 0);
            Show($"{info}/Yuangongshu", Format("{0:0}", r.StaffMaxNum), false);
            return;
        }
        var nextIncome = PartOffer.Income(n);
        // A value also shows when only the next level brings it: 0 now and 5 next reads "0% +5%".
        Show($"{info}/InComeAdd", Gain("{0:0}%", "+{1:N0}%", r.SPInCome, n.SPInCome - r.SPInCome), r.SPInCome > 0 || n.SPInCome - r.SPInCome > 0);
        Show($"{info}/InCome", Gain("{0:0}", "+{1:N0}", income, nextIncome - income), income > 0 || nextIncome - income > 0);
        Show($"{info}/Jiedaikeren", Gain("{0:0}", "+{1:0}", r.ServerGuestsNum, n.ServerGuestsNum - r.ServerGuestsNum), r.ServerGuestsNum > 0 || n.ServerGuestsNum - r.ServerGuestsNum > 0);
        // More output from a plant is good news and green; more consumption by another building is
        // red.
        Show($"{info}/Power", Gain("{0:0}", "+{1:0}", Power(r), Power(n) - Power(r), power ? Green : Red), Power(r) > 0 || Power(n) - Power(r) > 0);
        Show($"{info}/Water", Gain("{0:0}", "+{1:0}", Water(r), Water(n) - Water(r), water ? Green : Red), Water(r) > 0 || Water(n) - Water(r) > 0);
        Show($"{info}/Time", Gain("{0:F1}%", "+{1:F1}", r.UsingTime, n.UsingTime - r.UsingTime), r.UsingTime > 0 || n.UsingTime - r.UsingTime > 0);
        // Satisfaction drops the coloured part when nothing is gained, where the other values
        // would read "+0".
        var more = n.Satisfaction - r.Satisfaction;
        Show($"{info}/Manyidu", more <= 0 ? Format("{0:0}", r.Satisfaction) : Gain("{0:0}", "+{1:0}", r.Satisfaction, more), r.Satisfaction > 0 || more > 0);
        Show($"{info}/Yuangongshu", Gain("{0:0}", "+{1:0}", r.StaffMaxNum, n.StaffMaxNum - r.StaffMaxNum), false);
    }

    /// <summary>
    /// Both formats are joined into one string, so the gain must use placeholder 1. With "{0:0}",
    /// "+{1:0}", 120 and 30 the result is "120 &lt;color=#108700&gt;+30&lt;/color&gt;".
    /// </summary>
    static string Gain(string now, string gain, double value, double more, string color = Green) =>
        Format(now + " <color=" + color + ">" + gain + "</color>", value, more);

    /// <summary>The note under the detail; it grows open the first time it has something to say.</summary>
    void SetNote(string text)
    {
        _notEnoughText = text;
        Txt("Panel/NotEnough/TextEx").Text = text;
        // Resetting NotEnoughShow lets the next note grow open again.
        if (text.Length == 0)
        {
            _notEnough.SetActive(false);
            NotEnoughShow = false;
            return;
        }
        // The new text is already in place, so an open note only skips the animation. ActiveSelf
        // covers the half second of growth, before NotEnoughShow turns true.
        if (NotEnoughShow || _notEnough.ActiveSelf) return;
        _notEnough.SetActive(FacilityViewShow);
        var t = _notEnough.Transform;
        t.KillTweens();
        t.LocalScale = new System.Numerics.Vector2(1, 0);
        // While a guide runs the note is left at zero height, active but not visible.
        if (GuideRuns) return;
        t.TweenScale(System.Numerics.Vector2.One, 0.5f).OnComplete(() => NotEnoughShow = true);
    }

    /// <summary>Builds or raises the selected part, paying in its currency; a gem shortage opens the shop.</summary>
    public void OnConfirm()
    {
        // The offer is read anew on each tap, so price and level are those of this moment and not
        // of the last redraw.
        if (SelectedFacilityItem is not { } tile || PartOffer.Of(BuildID, tile.Group) is not { } offer || offer.AtMax) return;
        if (Time.RealTime - _lastPaid < ConfirmRest) return;
        // This comes before the general check, so a lack of gems leads to the shop and not to the
        // tip.
        if (offer.InGems && BeanManager.PlayerGems < offer.Price)
        {
            UIManager.Instance?.ShowWindow(GameObject.Name, "ShopWindow", [4]);
            return;
        }
        if (offer.Affordable && offer.Row.PowerNeed <= BeanManager.PlayerPowers(Scene))
        {
            // The price is taken before RaiseLevel, so the redraw in there judges the next level
            // against what is left.
            _lastPaid = Time.RealTime;
            if (offer.InGems) BeanManager.PlayerGems -= offer.Price;
            else BeanManager.AddPlayerDollars(Scene, -offer.Price);
            RaiseLevel(tile, offer);
            ConfirmPaidGuide();
        }
        else GameTips.ShowText(Text("key_tiaojianbuzu"));
        // Reached after a payment and after the tip alike, but not when the tap was ignored or
        // sent to the shop.
        WeakGuideAfterConfirm();
    }

    /// <summary>The tutorial's confirm: the same level-up with no check and no payment.</summary>
    public void OnConfirm_1()
    {
        if (SelectedFacilityItem is not { } tile || PartOffer.Of(BuildID, tile.Group) is not { } offer || offer.AtMax) return;
        if (Time.RealTime - _lastPaid < ConfirmRest) return;
        _lastPaid = Time.RealTime;
        RaiseLevel(tile, offer);
        TutorialConfirmGuide();
    }

    /// <summary>
    /// The offer must have been read before the raise: its Level decides between build and upgrade
    /// in the analytics, and is the previous level when the gains are worked out.
    /// </summary>
    void RaiseLevel(FacilityInfoItem tile, PartOffer offer)
    {
        AnalyticsManager.Event_up_build(offer.Level == 0 ? UpType.build_item : UpType.up_item, Builds.BuildName(BuildID), tile.Group.ToString(Invariant));
        BeanManager.GetData<FacilityAttribute>()!.AddFacilityLevel(BuildID, tile.Group, 1);
        SetInfo();
        _facilityView.SetActive(true);
        OnFacilityInfoItemClick(tile, refresh: true);
        RefreshFacilitysStatus();
        // The redraw above has cleared every tile's selection, so the raised one is marked again.
        tile.SetSelectStatus(true);
        SoundManager.PlaySound(SoundName.lvupfinish);
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.RefrushTask, null);
        SendFacilityLvUp(BuildID, tile.Group, offer.Level);
    }

    /// <summary>Tells the part in the scene what its new level added, so it can show the gains.</summary>
    public static void SendFacilityLvUp(int buildId, int group, int previousLevel)
    {
        // Reads the saved level, so the call belongs after AddFacilityLevel; before it, both rows
        // would be the same and no gain would be found.
        var level = BeanManager.GetData<FacilityAttribute>()!.FacilityLevel(buildId, group);
        var r = Parts.GetFacility(group, level);
        var r0 = Parts.GetFacility(group, previousLevel);
        if (r is null || r0 is null) return;
        var gains = new Dictionary<FacilityLvUpType, double>();
        // Only increases are kept: satisfaction going from 3 to 5 is stored as 2, while an
        // unchanged or lower value is left out.
        void Add(FacilityLvUpType kind, double more) { if (more > 0) gains[kind] = more; }
        Add(FacilityLvUpType.InCome, PartOffer.Income(r) - PartOffer.Income(r0));
        Add(FacilityLvUpType.InComeAdd, r.SPInCome - r0.SPInCome);
        Add(FacilityLvUpType.GuestNumber, r.ServerGuestsNum - r0.ServerGuestsNum);
        Add(FacilityLvUpType.Power, r.GetPower - r0.GetPower);
        Add(FacilityLvUpType.Water, r.GetWater - r0.GetWater);
        Add(FacilityLvUpType.ServerTime, r.UsingTime - r0.UsingTime);
        Add(FacilityLvUpType.Satisfaction, r.Satisfaction - r0.Satisfaction);
        // The key is the two numbers written together: building 15 and group 100105 give
        // "15100105".
        AdornBase.RaiseFacilityLvUp(gains, buildId.ToString(Invariant) + group.ToString(Invariant));
    }

    /// <summary>
    /// The note's go-to: a short star opens the star window; short power or water moves the window to
    /// the hotel's power plant or water tower.
    /// </summary>
    public void OnNotEnough()
    {
        var target = NotEnoughInfo.FacilityGroup;
        var c = NotEnoughInfo;
        // Only the first shortage is followed, in the order star, power, water. If CanBuild or
        // EnoughFinishPoint fails, the building stays and the search below looks for the required
        // part's tile.
        if (c.CanBuild && c.EnoughFinishPoint)
        {
            if (!c.EnoughHotelStar) UIManager.Instance?.ShowWindow(GameObject.Name, "HotelStarWindow", []);
            else if (!c.EnoughPower && SupplyBuilding(power: true) is { } plant) BuildID = plant;
            else if (!c.EnoughWater && SupplyBuilding(power: false) is { } tower) BuildID = tower;
        }
        // Searches the tiles still listed, before they are returned. After a move to another
        // building none carries the new BuildID, so the result is -1 and becomes the first tile
        // below.
        RoomGroupID = ShowFacilityInfoItems.FindIndex(t => t.Group == target && t.BuildID == BuildID);
        ResetPreView();
        ReturnTiles();
        // Where Scene has no supply building both calls give null, which never equals BuildID, so
        // the camera stays put.
        if (SupplyBuilding(true) == BuildID || SupplyBuilding(false) == BuildID)
            FocusBuilding(BuildID, ZoomInOut.Instance?.CameraMinSize ?? 0);
        if (RoomGroupID == -1) RoomGroupID = 0;
        // Comes last because BuildID and RoomGroupID have to be settled before the window is
        // filled again.
        SetData();
    }

    /// <summary>The power plant [15, 1] or water tower [16, 2] of the first two hotels; none elsewhere.</summary>
    public static int? SupplyBuilding(bool power) => Scene switch
    {
        0 => power ? 15 : 16,
        1 => power ? 1 : 2,
        _ => null,
    };
}
