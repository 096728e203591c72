/*
 * Runs the window of one building, from reading the opening arguments to following later changes
 * in coins, part levels and staff. SetData is the entry point: it stores the building, refills the
 * tiles, writes the totals, picks the tab and confirms the starting tile. Tiles are pooled, so
 * each refill returns the old ones before taking new ones. FindControls has to run before any
 * control is touched, which is why Start, SetData and the change notices all call it. BuildID, the
 * tile list and the selected tile are the state shared by the rest of the class.
 */
using System.Globalization;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.UI.Windows.Facility;

/// <summary>
/// One built building: its totals, a tile per part, the selected part's detail with the gains of its
/// next level and the button that builds or raises it, and a tab with the building's staff stations.
/// Opened with [building], [building, tab] or [building, tab, part group]; with no arguments it shows
/// the building it showed last.
/// </summary>
public sealed partial class FacilityInfoWindow : BaseWindow
{
    public int BuildID { get; private set; }
    public int GetBuildID => BuildID;
    /// <summary>
    /// A position in ShowFacilityInfoItems, not a part group; opening with arguments sets it back
    /// to 0, the first tile.
    /// </summary>
    public int RoomGroupID { get; private set; }
    /// <summary>
    /// The part group asked for by the third opening argument, or -1 when there was none.
    /// </summary>
    public int FacilityGroup { get; private set; } = -1;
    /// <summary>
    /// The position of the tile found for FacilityGroup, or -1 when no tile matched.
    /// </summary>
    public int RoomGroupIDFromTask { get; private set; } = -1;
    public FacilityInfoItem? SelectedFacilityItem { get; private set; }
    public List<FacilityInfoItem> ShowFacilityInfoItems { get; } = new();
    public NotEnough NotEnoughInfo { get; private set; } = new() { FacilityGroup = 0, FacilityLv = 0 };
    public bool FacilityViewShow { get; private set; }
    public bool StaffViewShow { get; private set; }
    public bool NotEnoughShow { get; private set; }
    public NewStaffItem[] StaffItems { get; private set; } = [];
    public NewStaffInfo? StaffPanel { get; private set; }

    public static readonly Rgba ToggleColorSelect = Rgba.White, ToggleColorUnSelect = new(1, 1, 1, 0.7f);

    /// <summary>
    /// Tiles out of use. They stay hidden under the list's content and are taken again before new
    /// ones are created.
    /// </summary>
    readonly Stack<FacilityInfoItem> _pool = new();
    /// <summary>
    /// True once the controls below are filled; until then they are null, and Update does nothing.
    /// </summary>
    bool _found;

    Toggle _facility = null!, _accessories = null!, _staff = null!;
    GameObject _roomBar = null!, _funcBar = null!, _itemInfo = null!, _facilityView = null!, _staffView = null!, _notEnough = null!;
    Transform _content = null!;
    ScrollView _scroll = null!;
    Button _confirm = null!, _confirm1 = null!;
    GameObject _confirmFinger = null!;

    static FacilityStaticData Parts => Tables.Facility;
    static BuildStaticData Builds => Tables.Build;
    static int Scene => BeanManager.CurrentScene;
    /// <summary>
    /// Turns an instance that fails its own truth test into a plain null, so callers can rely on
    /// the ?. operator.
    /// </summary>
    static GuideManager? Guide => GuideManager.Instance ? GuideManager.Instance : null;
    static bool GuideRuns => Guide?.IsRunGuide == true;

    protected override void Start()
    {
        ShowType = WindowShowType.PULLFROMBOTTOM;
        FindControls();
        base.Start();
    }

    void FindControls()
    {
        // A second pass would subscribe every handler again, and one click would then act twice.
        if (_found) return;
        _found = true;
        T Get<T>(string path) where T : class => Utils.Need<T>(GameObject, path);
        _facility = Get<Toggle>("Panel/ToggleGroup/Facility");
        _accessories = Get<Toggle>("Panel/ToggleGroup/Accessories");
        _staff = Get<Toggle>("Panel/ToggleGroup/Staff");
        // The accessories tab is never offered, but its toggle keeps number 1 in the tab order.
        _accessories.GameObject.SetActive(false);
        _roomBar = Obj("Panel/FacilityRoomInfoBar");
        _funcBar = Obj("Panel/FacilityFuncInfoBar");
        _itemInfo = Obj("Panel/FacilityInfo");
        _facilityView = Obj("Panel/Facility");
        _content = Obj("Panel/Facility/Viewport/Content").Transform;
        _scroll = Get<ScrollView>("Panel/Facility/Viewport");
        _staffView = Obj("Panel/NewStaff");
        _notEnough = Obj("Panel/NotEnough");
        _confirm = Get<Button>("Panel/FacilityInfo/Conform");
        _confirm1 = Get<Button>("Panel/FacilityInfo/Conform_1");
        _confirmFinger = Obj("Panel/FacilityInfo/Conform/Finger");
        StaffPanel = _staffView.GetComponent<NewStaffInfo>();
        // The true includes inactive objects, which is needed because Build leaves the staff panel
        // hidden. Sorting by ItemIdx makes the array independent of the order in the tree.
        StaffItems = _staffView.GetComponentsInChildren<NewStaffItem>(true).OrderBy(i => i.ItemIdx).ToArray();
        Get<Button>("Panel/Close").Clicked += CloseWindow;
        _facility.Changed += on => OnToggleValeChange(0, on);
        _accessories.Changed += on => OnToggleValeChange(1, on);
        _staff.Changed += on => OnToggleValeChange(2, on);
        _confirm.Clicked += OnConfirm;
        _confirm1.Clicked += OnConfirm_1;
        _confirm1.GameObject.SetActive(false);
        Get<Button>("Panel/Legend").Clicked += () => UIManager.Instance?.ShowWindow(GameObject.Name, "LegendWindow", []);
        Get<Button>("Panel/NotEnough/Goto").Clicked += OnNotEnough;
        Get<Button>("Panel/ChangeRoom/Previous").Clicked += OnPreviousBtnClick;
        Get<Button>("Panel/ChangeRoom/Next").Clicked += OnNextBtnClick;
    }

    UiText Txt(string path) => Utils.Need<UiText>(GameObject, path);
    GameObject Obj(string path) => Utils.Need(GameObject, path);

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);

    public override void SetData()
    {
        base.SetData();
        FindControls();
        // Cleared on each call, so a part asked for earlier is not selected again at the next
        // opening.
        FacilityGroup = -1;
        ShrinkChangeRoom();
        // Stays -1 when there are no arguments, which leaves the current tab as it is.
        var tab = -1;
        if (Message is { Count: > 0 } args)
        {
            BuildID = Convert.ToInt32(args[0], CultureInfo.InvariantCulture);
            RoomGroupID = 0;
            // With [12] the tab is 0, the parts; [12, 2] opens the staff tab; [12, 0, 5] also asks
            // for part group 5.
            tab = args.Count > 1 ? Convert.ToInt32(args[1], CultureInfo.InvariantCulture) : 0;
            // A group that cannot be read as a number is ignored and FacilityGroup stays -1.
            if (args.Count > 2 && Cells.TryInt(Convert.ToString(args[2], CultureInfo.InvariantCulture) ?? "", out var group)) FacilityGroup = group;
            // Emptying the list uses the arguments up, so a later call without new ones keeps the
            // building shown last.
            args.Clear();
        }
        _staff.GameObject.SetActive(HasStations(BuildID));
        // The old tiles must go first, because AddFacilityInfoItem appends to the list and numbers
        // its tiles from the list's count.
        ReturnTiles();
        AddFacilityInfoItem();
        SetInfo();
        if (tab == 2) SwitchTab(_staff);
        else if (tab == 0) SwitchTab(_facility);
        _accessories.SetWithoutNotify(false);
        SetBuildingIcons();
        // The range check covers a building without parts, where there is no tile to confirm.
        if (RoomGroupID >= 0 && RoomGroupID < ShowFacilityInfoItems.Count) ShowFacilityInfoItems[RoomGroupID].OnConform();
        AfterFill();
    }

    /// <summary>Switches one tab on and the others off, running the change of all three.</summary>
    void SwitchTab(Toggle on)
    {
        // All three toggles are set silently before any handler runs, so the handlers see the
        // final state; the two that are off return at once.
        foreach (var t in new[] { _facility, _accessories, _staff }) t.SetWithoutNotify(t == on);
        OnToggleValeChange(0, _facility.IsOn);
        OnToggleValeChange(1, _accessories.IsOn);
        OnToggleValeChange(2, _staff.IsOn);
    }

    /// <summary>
    /// Names the kinds without stations, so any other kind counts as having them.
    /// </summary>
    public static bool HasStations(int buildId) => (BuildFuncType)Builds.BuildFuncType(buildId) is not
        (BuildFuncType.Lodging or BuildFuncType.WaterTower or BuildFuncType.PowerPlant or BuildFuncType.ToolRoom or BuildFuncType.ParkingLot);

    bool IsLodging => (BuildFuncType)Builds.BuildFuncType(BuildID) == BuildFuncType.Lodging;

    void SetBuildingIcons()
    {
        var picture = PartPictures.Building(BuildID);
        foreach (var bar in new[] { _roomBar, _funcBar })
            if (bar.Find<UiImage>("Image_1/BuildIcon") is { } icon) icon.Sprite = picture;
    }

    /// <summary>A tile per part group of the building, in the order of its list.</summary>
    public void AddFacilityInfoItem()
    {
        foreach (var g in Builds.BuilderFacilitys(BuildID) ?? [])
        {
            var tile = _pool.Count > 0 ? _pool.Pop() : FacilityInfoItem.Create(_content);
            // Named by place, so a tutorial or a test finds the second tile as "FacilityInfoItem_1".
            tile.GameObject.Name = "FacilityInfoItem_" + ShowFacilityInfoItems.Count.ToString(CultureInfo.InvariantCulture);
            tile.GameObject.SetActive(true);
            // A pooled tile keeps its old place among its siblings, and the pool returns the last
            // one stored first; moving each to the end restores the order of the part list.
            tile.Transform.SetAsLastSibling();
            tile.Transform.LocalScale = System.Numerics.Vector2.One;
            tile.SetWindow(this);
            tile.RefreshItemData(Cells.Int(g), BuildID);
            ShowFacilityInfoItems.Add(tile);
        }
        _scroll.Offset = System.Numerics.Vector2.Zero;
    }

    /// <summary>Every tile back to the pool; the selection goes with them.</summary>
    void ReturnTiles()
    {
        foreach (var tile in ShowFacilityInfoItems)
        {
            tile.SetSelectStatus(false);
            tile.FingerGo.SetActive(false);
            tile.GameObject.SetActive(false);
            _pool.Push(tile);
        }
        // The tiles now belong to the pool; left in the list as well, they would be handed out
        // while still counted as shown.
        ShowFacilityInfoItems.Clear();
        SelectedFacilityItem = null;
    }

    public void RefreshFacilitysStatus()
    {
        foreach (var tile in ShowFacilityInfoItems)
        {
            tile.RefreshItemData(tile.Group, BuildID);
            // The selection mark is set again after the refresh, so only the selected tile carries
            // it.
            tile.SetSelectStatus(tile == SelectedFacilityItem);
        }
    }

    /// <summary>The tabs: 0 parts, 1 accessories (never shown), 2 staff stations.</summary>
    public void OnToggleValeChange(int tab, bool on)
    {
        // A switch reports one tab going off and another going on; only the latter does any work.
        if (!on) return;
        // SwitchTab comes through here too, so the click also sounds when opening picks a tab.
        SoundManager.PlaySound(SoundName.Click);
        // The array order must match the tab numbers, because the selected label is taken by
        // index.
        var labels = new[] { _facility, _accessories, _staff }.Select(t => t.GameObject.Find<UiText>("Label")).ToArray();
        foreach (var l in labels) if (l is not null) l.Color = ToggleColorUnSelect;
        if (labels[tab] is { } selected) selected.Color = ToggleColorSelect;
        _facilityView.SetActive(tab == 0);
        _itemInfo.SetActive(tab == 0);
        _staffView.SetActive(tab == 2);
        // Coming back to the parts tab shows the shortage note again only if there is still a text
        // in it.
        _notEnough.SetActive(tab == 0 && _notEnoughText.Length > 0);
        // The totals stay over the staff tab too: the guests served and the staff count belong to it.
        _roomBar.SetActive(IsLodging);
        _funcBar.SetActive(!IsLodging);
        FacilityViewShow = tab == 0;
        StaffViewShow = tab == 2;
        if (tab == 2)
        {
            // The rows receive their building before the tutorial hook runs.
            AddNewStaffItem();
            StaffTabGuide();
        }
    }

    /// <summary>Hands the building to the four station rows and the stations panel.</summary>
    public void AddNewStaffItem()
    {
        foreach (var item in StaffItems) item.SetBuildID(BuildID);
        StaffPanel?.SetBuildID(BuildID);
    }

    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record)
    {
        switch (kind)
        {
            case ChangeNotifys.PlayerCoins or ChangeNotifys.PlayerGems:
                // A notice can arrive before the window was ever opened, so the controls are
                // looked up first.
                FindControls();
                // Prices are refreshed only when a tile is selected in a visible window, and never
                // while a tutorial runs.
                if (!GuideRuns && SelectedFacilityItem is { } tile && GameObject.ActiveSelf)
                {
                    OnFacilityInfoItemClick(tile, refresh: true);
                    RefreshFacilitysStatus();
                }
                // Rows that have not been given a building yet are skipped.
                foreach (var item in StaffItems) if (item.BuildID > 0) item.SetInfo();
                break;
            case ChangeNotifys.FacilityLvUp or ChangeNotifys.StaffWaitJob or ChangeNotifys.StaffHasOffer:
                FindControls();
                if (BuildID <= 0) return;
                // As in SetInfo, this call comes before the time is read from the record.
                BeanManager.BuilderUsingTime(BuildID);
                Txt("Panel/FacilityFuncInfoBar/Info/Time/TimeTxt").Text = ServiceTime(BeanManager.GetData<BuildAttribute>()!.GetBuilderUsingTime(BuildID));
                if (kind != ChangeNotifys.FacilityLvUp)
                    Txt("Panel/FacilityFuncInfoBar/Info/Jiedaikeren/JiedaikerenTxt").Text = Format("{0:0}", BeanManager.GuestLimitMax(BuildID));
                break;
        }
    }

    /// <summary>
    /// The fixed culture makes 12500 with N0 read 12,500 on every device.
    /// </summary>
    static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);

    // Kept for the scene's wiring; the card-based staff and the old guides do nothing here.
    public void AddStaffInfoItem() { }
    public void GuideShowPanel() { }
    public void ClearRoomGuide() { }
    public void OnStaffInfoItemReplace(object staffCard, int buildId) { }
}
