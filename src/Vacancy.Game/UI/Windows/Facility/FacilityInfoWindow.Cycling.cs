using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.UI.Windows.Facility;

/// <summary>Stepping to the previous or next building of the same kind, and the preview of the selected part.</summary>
public sealed partial class FacilityInfoWindow
{
    static HotelPlan? Plan => HotelScene.CurrentPlan;

    Transform? _facilityItem;
    Vector2 _facilityItemScale = Vector2.One;
    GameObject? _adornItem;

    Button PreviousBtn => Utils.Find<Button>(this, "Panel/ChangeRoom/Previous")!;
    Button NextBtn => Utils.Find<Button>(this, "Panel/ChangeRoom/Next")!;

    /// <summary>The stepping list of the building's kind in the current hotel, or null.</summary>
    IReadOnlyList<int>? SteppingList(out bool rooms) => SteppingListOf(BuildID, out rooms);

    /// <summary>The stepping list a building's kind belongs to in the hotel on show, or null for a kind that does not step.</summary>
    internal static IReadOnlyList<int>? SteppingListOf(int buildId, out bool rooms)
    {
        var type = Builds.BuildFuncType(buildId);
        rooms = type == (int)BuildFuncType.Lodging;
        if (Plan?.SteppingOrder is not { } order) return type <= 6 ? [] : null;
        return rooms ? order.Rooms : type is >= 1 and <= 6 ? order.Services : null;
    }

    static int IndexIn(IReadOnlyList<int> list, int id)
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i] == id) return i;
        return -1;
    }

    /// <summary>Whether a guest room ends its floor in the direction of the step.</summary>
    static bool FloorEnds(int room, int by) => Plan?.SteppingOrder is { } order && (by > 0 ? order.NoNext : order.NoPrevious).Contains(room);

    static bool IsBuilt(int id) => Builds.HasBuilder(id) && BeanManager.GetData<BuildAttribute>()!.GetIsBuilded(id);

    /// <summary>Shows the arrows for the building's kind; each is live only toward a built neighbour.</summary>
    public void SetChangeBuild()
    {
        var list = SteppingList(out var rooms);
        Obj("Panel/ChangeRoom").SetActive(list is not null);
        if (list is null) return;
        var i = IndexIn(list, BuildID);
        NextBtn.Interactable = i != -1 && i + 1 < list.Count && IsBuilt(list[i + 1]) && !(rooms && FloorEnds(BuildID, +1));
        PreviousBtn.Interactable = i != -1 && i > 0 && IsBuilt(list[i - 1]) && !(rooms && FloorEnds(BuildID, -1));
    }

    public void OnNextBtnClick() => Step(+1);
    public void OnPreviousBtnClick() => Step(-1);

    void Step(int by)
    {
        var list = SteppingList(out var rooms);
        if (list is null) return;
        var i = IndexIn(list, BuildID);
        if (i == -1 || i + by < 0 || i + by >= list.Count || !IsBuilt(list[i + by])) return;
        if (rooms && FloorEnds(BuildID, by)) return;
        ResetPreView();
        BuildID = list[i + by];
        // The new building's first tile: its parts are not the old one's, so the old index means nothing there.
        RoomGroupID = 0;
        ReturnTiles();
        AddFacilityInfoItem();
        SetInfo();
        RefreshFacilitysStatus();
        SetBuildingIcons();
        _staff.GameObject.SetActive(HasStations(BuildID));
        FocusBuilding(BuildID, null);
        ShowFacilityInfoItems.ElementAtOrDefault(RoomGroupID)?.OnConform();
        SwitchTab(StaffViewShow && HasStations(BuildID) ? _staff : _facility);
        SetChangeBuild();
    }

    /// <summary>Moves the camera to a building; a size zooms to it as well.</summary>
    static void FocusBuilding(int buildId, float? size)
    {
        if (ZoomInOut.Instance is not { } zoom || BuildItemTransform.Instance?.GetBuilderInfo(buildId).BuilderObject is not { } building) return;
        if (size is { } s) zoom.FocusTargetWithScale(building.Transform, s);
        else zoom.FocusTarget(building.Transform);
    }

    void ShrinkChangeRoom()
    {
        PreviousBtn.Transform.LocalScale = Vector2.Zero;
        NextBtn.Transform.LocalScale = Vector2.Zero;
    }

    void GrowChangeRoom()
    {
        PreviousBtn.Transform.TweenScale(Vector2.One, 0.15f);
        NextBtn.Transform.TweenScale(Vector2.One, 0.15f);
    }

    /// <summary>Lights the newly selected part in the scene and brings the camera to it.</summary>
    void PreviewPart(FacilityInfoItem tile, PartOffer offer)
    {
        ResetPreView();
        var adorn = PartPictures.Adorn(BuildID, tile.Group);
        _facilityItem = adorn?.Transform;
        if (adorn is null) return;
        if (!GuideRuns && adorn is RoomAdornControl { obj_lock: { } locked }) locked.SetActive(false);
        HighlightPreview(offer);
        if (!GuideRuns)
        {
            if (adorn is ParkingControl parking) _adornItem = parking.xxx();
            _facilityItemScale = adorn.Transform.LocalScale;
            if (ZoomInOut.Instance is { } zoom) zoom.FocusTargetWithScale(_adornItem?.Transform ?? adorn.Transform, PreviewSize(adorn.GameObject.Name, zoom.CameraMinSize));
        }
        _confirmFinger.SetActive(false);
        tile.FingerGo.SetActive(false);
        WeakGuideOnSelect(tile);
    }

    /// <summary>Parts the plan names a size for are shown from that far; any other from close by.</summary>
    internal static float PreviewSize(string partName, float closest) => Plan?.PreviewSize(partName) ?? closest;

    void HighlightPreview(PartOffer offer)
    {
        if (_facilityItem?.GameObject.GetComponent<AdornBase>() is { } adorn)
            adorn.SetAdornLvColor(true, Parts.FacilityShowLv(offer.Group, offer.Level));
    }

    /// <summary>Undoes the last preview: the part's scale, colour and looks as saved.</summary>
    public void ResetPreView()
    {
        if (_adornItem is not null && _facilityItem?.GameObject.GetComponent<ParkingControl>() is { } parking)
        {
            var level = parking.GetLevel();
            parking.SetAdornLvColor(false, Parts.FacilityShowLv(parking.GetGroupId(), level));
            parking.RefreshStatusTo();
        }
        _adornItem = null;
        if (_facilityItem is null) return;
        if (_facilityItem.GameObject.GetComponent<AdornBase>() is { } adorn)
        {
            _facilityItem.KillTweens();
            _facilityItem.LocalScale = _facilityItemScale;
            adorn.SetAdornLvColor(false, Parts.FacilityShowLv(adorn.GetGroupId(), adorn.GetLevel()));
            switch (adorn)
            {
                case RoomAdornControl room: room.RefreshStatusTo(); break;
                case ParkingControl spaces: spaces.RefreshStatusTo(); break;
                case AdornParkingControl lot: lot.RefreshStatusTo(); break;
                default: adorn.RefreshStatus(); break;
            }
        }
        _facilityItem = null;
        _facilityItemScale = Vector2.One;
    }

    /// <summary>The clip of the building's kind; none for tool rooms.</summary>
    public string GetAudioClip() => (BuildFuncType)Builds.BuildFuncType(BuildID) switch
    {
        BuildFuncType.Lodging => "Room",
        BuildFuncType.Restaurant => "Dining",
        BuildFuncType.Bar => "Drink",
        BuildFuncType.Gym => "Jianshen",
        BuildFuncType.Pool => "Swimming",
        BuildFuncType.Spa or BuildFuncType.WaterTower => "Water",
        BuildFuncType.TennisCourt => "Wangqiu",
        BuildFuncType.FrontDesk => "QianTai",
        BuildFuncType.PowerPlant => "Power",
        BuildFuncType.CleaningRoom => "ClearRoom",
        BuildFuncType.ParkingLot => "Parking",
        _ => "",
    };

    /// <summary>Rooms and utilities always sound; a service only while it is serving someone.</summary>
    bool ClipPlays()
    {
        var type = (BuildFuncType)Builds.BuildFuncType(BuildID);
        if (type is BuildFuncType.Lodging or BuildFuncType.FrontDesk or BuildFuncType.WaterTower or BuildFuncType.PowerPlant
            or BuildFuncType.CleaningRoom or BuildFuncType.ParkingLot) return true;
        BuildBase? manager = type switch
        {
            BuildFuncType.Restaurant => DiningManager.instance,
            BuildFuncType.Bar => BarManager.instance,
            BuildFuncType.Pool => PoolManager.instance,
            BuildFuncType.Spa => SpaManager.instance,
            BuildFuncType.TennisCourt => WangQiuManager.instance,
            BuildFuncType.Gym => FitnessRoomManager.instance,
            _ => null,
        };
        return manager is not null && manager && manager.buildId == BuildID && manager.CurrServeGuestCount > 0;
    }
}
