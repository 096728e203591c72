using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.UI.Windows.Facility;

/// <summary>Stepping to the previous or next building of the same kind, and the preview of the selected part.</summary>
public sealed partial class FacilityInfoWindow
{
    /// <summary>Guest rooms and service buildings of the first two hotels, in stepping order.</summary>
    public static readonly IReadOnlyDictionary<int, (int[] Rooms, int[] Services)> SteppingLists = new Dictionary<int, (int[], int[])>
    {
        [0] = ([25, 26, 27, 28, 29, 30, 33, 34, 135, 136, 137, 138], [17, 18]),
        [1] = ([35, 36, 37, 38, 39, 42, 43, 44, 45, 46, 49, 50, 51, 52, 53, 54, 55, 56, 57, 58], [3, 4, 7, 8, 9, 24]),
    };

    /// <summary>Guest rooms that end a floor: no next from the first set, no previous from the second.</summary>
    static readonly int[] NoNext = [30, 39, 54, 56, 58], NoPrevious = [33, 42, 49, 55, 57];

    Transform? _facilityItem;
    Vector2 _facilityItemScale = Vector2.One;
    GameObject? _adornItem;

    Button PreviousBtn => Utils.Find<Button>(this, "Panel/ChangeRoom/Previous")!;
    Button NextBtn => Utils.Find<Button>(this, "Panel/ChangeRoom/Next")!;

    /// <summary>The stepping list of the building's kind in the current hotel, or null.</summary>
    int[]? SteppingList(out bool rooms)
    {
        var type = Builds.BuildFuncType(BuildID);
        rooms = type == (int)BuildFuncType.Lodging;
        if (!SteppingLists.TryGetValue(Scene, out var lists)) return type <= 6 ? [] : null;
        return rooms ? lists.Rooms : type is >= 1 and <= 6 ? lists.Services : null;
    }

    static bool IsBuilt(int id) => Builds.HasBuilder(id) && BeanManager.GetData<BuildAttribute>()!.GetIsBuilded(id);

    /// <summary>Shows the arrows for the building's kind; each is live only toward a built neighbour.</summary>
    public void SetChangeBuild()
    {
        var list = SteppingList(out var rooms);
        Obj("Panel/ChangeRoom").SetActive(list is not null);
        if (list is null) return;
        var i = Array.IndexOf(list, BuildID);
        NextBtn.Interactable = i != -1 && i + 1 < list.Length && IsBuilt(list[i + 1]) && !(rooms && NoNext.Contains(BuildID));
        PreviousBtn.Interactable = i != -1 && i > 0 && IsBuilt(list[i - 1]) && !(rooms && NoPrevious.Contains(BuildID));
    }

    public void OnNextBtnClick() => Step(+1);
    public void OnPreviousBtnClick() => Step(-1);

    void Step(int by)
    {
        var list = SteppingList(out var rooms);
        if (list is null) return;
        var i = Array.IndexOf(list, BuildID);
        if (i == -1 || i + by < 0 || i + by >= list.Length || !IsBuilt(list[i + by])) return;
        if (rooms && (by > 0 ? NoNext : NoPrevious).Contains(BuildID)) return;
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
            if (ZoomInOut.Instance is { } zoom) zoom.FocusTargetWithScale(_adornItem?.Transform ?? adorn.Transform, PreviewSize(adorn, zoom));
        }
        _confirmFinger.SetActive(false);
        tile.FingerGo.SetActive(false);
        WeakGuideOnSelect(tile);
    }

    static float PreviewSize(AdornBase adorn, ZoomInOut zoom)
    {
        var name = adorn.GameObject.Name;
        if (name == "yongchi" && Scene == 1) return 20f;
        if (name.Contains("zhuangshi", StringComparison.Ordinal) && Scene is 0 or 1) return Scene == 0 ? 7.5f : 10f;
        return zoom.CameraMinSize;
    }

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
