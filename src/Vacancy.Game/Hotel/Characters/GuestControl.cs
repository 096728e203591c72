using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>
/// A hotel guest: what it holds (desk place, room, seat), its visit plan, its progress bar and the
/// switching between its trees, one per stage of its stay. The trees decide; this keeps the books.
/// </summary>
public sealed partial class GuestControl : PlayerBaseNew
{
    public const string Resident = "住客", Sightseer = "观光客";

    /// <summary>Debug label: the guest's kind and tree. Hidden in play.</summary>
    public string t_guestType = "";
    public int[] BuildUseTimes = new int[7];
    public RoomNewManager? roomControl;
    public Rig? rig_face, rig_yan;

    /// <summary>The speech bubble and its line; the loudspeaker and invitation a promotion brings.</summary>
    public GameObject? objTalk, objLaba, objInvitation;
    public Engine.Drawing.WorldText? t_talk;
    public GuestSpecialAnimation SpecialAnimation = new();
    public int lobbyIndex = -1;
    public float progressTime, progressTimeMax;
    public bool progressShown;
    public BehaviourTree[] bts = [];
    public int inHotelDay;
    public UsedFacility _usedFacility = UsedFacility.None;
    public BuildUse[] _buildUses = [];
    public bool isGetRoomSatisfaction;
    public bool isSleep;
    public GuestTreeName currentTree;

    /// <summary>The guest's number in order of arrival in this scene.</summary>
    public int Serial;

    /// <summary>What this guest paid and tipped in all (the play tool's books).</summary>
    public double Paid, TipsGiven;

    /// <summary>The building kind whose seat <see cref="_usedFacility"/> is, so it can be given back.</summary>
    public BuildType? seatKind;

    public override RegionName RoomRegion =>
        roomControl is { } room && Enum.TryParse<RegionName>(room.buildRegion, out var r) ? r : RegionName.guestRoom;

    protected override void Awake()
    {
        base.Awake();
        bts = GameObject.GetComponents<BehaviourTree>().ToArray();
        progressShown = false;
        isSleep = false;
        if (rig_yan) rig_yan!.Completed += OnPuffDone;
    }

    protected override void Start()
    {
        SetRigSkin(_playerSkin);
        rigAnimation?.SetToSetupPose();
        SpecialAnimation.Deactive();
        SpecialAnimation.SetSkin(_playerSex == PlayerSex.man);
        if (rig_face) rig_face!.GameObject.SetActive(false);
        _buildUses = BuildManager.instance?.GetBuildUses(isVisitor, groupId) ?? [];
        if (objTalk) objTalk!.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (rig_yan) rig_yan!.Completed -= OnPuffDone;
        GuestsManager.guestList.Remove(this);
    }

    public override void SetGuestData(Guest row)
    {
        base.SetGuestData(row);
        t_guestType = isVisitor ? Sightseer : Resident;
    }

    public void SetVisitor(bool visitor)
    {
        isVisitor = visitor;
        t_guestType = visitor ? Sightseer : Resident;
    }

    // Guests change stage all day: the stages' names and the debug labels are made once.
    static readonly string[] TreeTexts = Enum.GetNames<GuestTreeName>();
    static readonly string[] ResidentLabels = Array.ConvertAll(TreeTexts, t => Resident + "\n" + t);
    static readonly string[] SightseerLabels = Array.ConvertAll(TreeTexts, t => Sightseer + "\n" + t);

    public override void SetTreeEnable(GuestTreeName name)
    {
        currentTree = name;
        if (bts.Length == 0) bts = GameObject.GetComponents<BehaviourTree>().ToArray();
        var text = TreeTexts[(int)name];
        foreach (var t in bts)
            if (t.TreeName == text) t.Enabled = true;
        foreach (var t in bts)
            if (t.TreeName != text) t.Enabled = false;
        t_guestType = (isVisitor ? SightseerLabels : ResidentLabels)[(int)name];
        var funcType = name switch
        {
            GuestTreeName.Dining => 1,
            GuestTreeName.Bar => 2,
            GuestTreeName.Pool => 4,
            GuestTreeName.Fitness => 3,
            GuestTreeName.Spa => 5,
            GuestTreeName.Tennis => 6,
            _ => 0,
        };
        if (funcType == 0) return;
        foreach (var use in _buildUses)
            if (use.buildType == funcType) use.isUse = true;
    }

    public void DisableAllBTS()
    {
        foreach (var t in bts) t.Enabled = false;
    }

    public override void OnReached()
    {
        SetRigAnimation(_playerAnim.idle, true);
        RefreshQueue();
    }

    public BuildUse[] GetBuildUse() => _buildUses;

    /// <summary>One pick of the visit plan: a service function type not yet visited, or −1.</summary>
    public int GetGoRandomBuildFType()
    {
        var activity = (int)DataManager.GetData<GuestStaticData>()!.GetGuestBehavior(groupId);
        if (activity is < 1 or > 6) return -1;
        foreach (var use in _buildUses)
        {
            if (use.buildType != activity || use.isUse) continue;
            use.isUse = true;
            UseFuncRoomCounts[activity]++;
            return activity;
        }
        return -1;
    }

    public void RestBuildUseStatue()
    {
        foreach (var use in _buildUses) use.RestStatus();
    }

    public void AddInHotelDay() => inHotelDay++;
    public int GetInHotelDay() => inHotelDay;
    public bool HaveCar() => parkIndex >= 0;
    public bool IsSleep() => isSleep;
    public void SetRoomControl(RoomNewManager? room) => roomControl = room;
    public RoomNewManager? GetRoomControl() => roomControl;
    public void SetLobbyIndex(int index) => lobbyIndex = index;
    public int GetLobbyIndex() => lobbyIndex;
    public void SetAccessPoint(AccessPoint point) => accessPoint = point;
    public AccessPoint GetAccessPoint() => accessPoint;
    public void SetGuestToPortalPos() => SetToPortalPos();

    public void SetUsedFacility(UsedFacility seat, BuildType kind)
    {
        _usedFacility = seat;
        seatKind = kind;
    }

    public ItemData? GetItemData() => _usedFacility.control is { } c && _usedFacility.seatIndex >= 0 && _usedFacility.seatIndex < c.seatDatas.Length
        ? c.seatDatas[_usedFacility.seatIndex] : null;

    public AdornControl? GetAdornControl() => _usedFacility.control;

    /// <summary>Gives back what the guest holds in a region: its room, its desk place or its seat.</summary>
    public void ReleaseStatus(RegionName regionName)
    {
        switch (regionName)
        {
            case RegionName.guestRoom:
                roomControl?.SetUsing(false);
                roomControl = null;
                break;
            case RegionName.lobby:
                LobbyManager.instance?.SetPlaceStatus(lobbyIndex, false);
                lobbyIndex = -1;
                break;
            default:
                if (BuildingLookup.KindOf(regionName) is not { } kind || kind == BuildType.lobby) return;
                if (_usedFacility.control is { } part && part && GetItemData() is { } seat) seat.isUse = false;
                _usedFacility = UsedFacility.None;
                seatKind = null;
                // Only a guest its line let in was counted as served; give the count back once.
                if (ServeCounted != kind) return;
                ServeCounted = null;
                BuildingLookup.ServiceOf(kind)?.ReduceServeGuestCount();
                break;
        }
    }

    /// <summary>Progress-bar time: started at two thirds and filled twice as fast in the opening tutorials.</summary>
    static bool FastTutorial => GuideManager.Instance is { IsRunGuide: true } g &&
        g.GuidType is GuideManager.GUIDTYPE.FIRST or GuideManager.GUIDTYPE.STAFF;

    public void SetProgressTime(float t)
    {
        progressTime = FastTutorial ? t * 0.66f : 0;
        progressTimeMax = t;
    }

    public void ShowProgress(bool show) => progressShown = show;
    public void AddProgressTime() => progressTime += Engine.Timing.Time.DeltaTime * (FastTutorial ? 2 : 1);
    public bool WaitDone(bool isHalf) => progressTime >= (isHalf ? progressTimeMax / 2 : progressTimeMax);
    public float GetProgressTime() => progressTime;
    public float GetProgressTimeMax() => progressTimeMax;
    public float ProgressFill => progressTimeMax <= 0 ? 1 : Math.Clamp(progressTime / progressTimeMax, 0, 1);

    public double GetGuestSatisfaction() =>
        DataManager.GetData<GuestStaticData>()!.GuestSatisfaction(groupId, BeanManager.GetData<GuestAttribute>()!.GuestLevel(groupId));
}
