using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Art;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters.Staff;

/// <summary>
/// The hotel scene's staff manager: puts each kind's hired staff on duty and takes them off as the
/// buildings open and close, adds a character the moment a slot is hired on duty, sends a dismissed
/// one away, plays level-ups, tells the buildings whether they have staff, and boosts the cleaners
/// while the paid cleaning runs. Each character stands for its real hired slot.
/// </summary>
public sealed partial class EmployeeManager : Component
{
    static EmployeeManager() => GameStatics.Register(() =>
    {
        RefreshNeedEmployee = null;
        HandleCleanWorking = null;
        PlusGuestSpeed = 0;
        Instance = null;
    });

    public static EmployeeManager? Instance { get; private set; }

    /// <summary>A building kind and whether it has no staff hired.</summary>
    public static event Action<BuildType, bool>? RefreshNeedEmployee;

    /// <summary>Raised each time a cleaner takes a dirty room.</summary>
    public static event Action? HandleCleanWorking;

    /// <summary>Walking-speed bonus the guest spawner gives new guests; nothing raises it.</summary>
    public static float PlusGuestSpeed;

    /// <summary>Seconds between characters walking in at a duty start.</summary>
    public const float SpawnGap = 0.5f;

    /// <summary>The scene data of the eight kinds, by <see cref="EmployeeType"/> value.</summary>
    public readonly StaffKindData[] kinds = Enumerable.Range(0, 8).Select(i => new StaffKindData((EmployeeType)i)).ToArray();

    /// <summary>Makes a character of a kind, inactive; the dish washer is the chef at post 3.</summary>
    public Func<EmployeeType, bool, GameObject> CreateCharacter { get; set; } = StaffTemplates.Create;

    readonly Routine?[] _dutyRoutines = new Routine?[8];

    public StaffKindData Kind(EmployeeType kind) => kinds[(int)kind];

    protected override void Awake()
    {
        Instance = this;
        ChangeNotify.DataModifyHandle += OnDataChange;
    }

    protected override void Start()
    {
        Kind(EmployeeType.anquanyuan).NumberPartPosts();
        Kind(EmployeeType.caipan).NumberPartPosts();
        foreach (var t in new[] { BuildType.lobby, BuildType.bar, BuildType.dining, BuildType.qingjie, BuildType.pool, BuildType.fitness_room, BuildType.spa, BuildType.tennis })
            RefreshData(t);
        StartRoutine(AdsCleaningTimer());
    }

    protected override void OnDestroy()
    {
        ChangeNotify.DataModifyHandle -= OnDataChange;
        if (Instance == this) Instance = null;
    }

    public static void RaiseNeedEmployee(BuildType kind, bool noStaff) => RefreshNeedEmployee?.Invoke(kind, noStaff);

    internal static void RaiseCleanWorking() => HandleCleanWorking?.Invoke();

    static int BuildIdOf(StaffKindData k) => BuildManager.instance is { } b ? k.BuildId(b) : -1;

    StaffKindData? KindOfBuilding(int buildId) =>
        buildId == -1 || BuildManager.instance is not { } b ? null : kinds.FirstOrDefault(k => k.BuildId(b) == buildId);

    /// <summary>Raised for every duty switch the opening hours ask for: on or off, the kind, and whether to place at once.</summary>
    public event Action<bool, EmployeeType, bool>? DutyChanged;

    /// <summary>Puts a kind's staff on or off duty; <paramref name="isJumpToTarget"/> places them at their posts at once.</summary>
    public void SetDuty(bool onDuty, EmployeeType kind, bool isJumpToTarget)
    {
        DutyChanged?.Invoke(onDuty, kind, isJumpToTarget);
        if (kind > EmployeeType.caipan) return;
        var k = Kind(kind);
        if (onDuty)
        {
            _dutyRoutines[(int)kind]?.Stop();
            _dutyRoutines[(int)kind] = StartRoutine(SpawnEmployee(isJumpToTarget, BuildIdOf(k), null));
            return;
        }
        _dutyRoutines[(int)kind]?.Stop();
        if (kind == EmployeeType.baojie)
        {
            RoomGroupManager.instance?.SetRoomNeedCleanFlag();
            foreach (var c in k.live) if (c) c.ShowProgress(false);
        }
        var exit = ExitOf(k);
        foreach (var c in k.live)
        {
            if (!c) continue;
            c.SetTarget(exit);
            c.SetOffDuty();
        }
        k.live.Clear();
    }

    public Vector2 ExitOf(StaffKindData k) => k.exit?.Position ?? Transform.Position;

    /// <summary>Raises the need-staff event for a kind: true when its building has no slot hired.</summary>
    public void RefreshData(BuildType buildType)
    {
        var k = kinds.FirstOrDefault(x => x.BuildType == buildType);
        var id = k is null ? -1 : BuildIdOf(k);
        RefreshNeedEmployee?.Invoke(buildType, id == -1 || BeanManager.StaffInBuildHasOffer(id) == 0);
    }

    void OnDataChange(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (record is not NewStaffAttribute.NewStaffAttr slot) return;
        switch (kind)
        {
            case ChangeNotifys.StaffHasOffer:
                // Staff come on duty half an hour before a service opens, so a hire then is on duty too.
                if (BuildManager.instance is { } b && b.IsEmpDuty(slot.BuildID))
                    StartRoutine(SpawnEmployee(true, slot.BuildID, slot));
                if (KindOfBuilding(slot.BuildID) is { } hired) RefreshData(hired.BuildType);
                break;
            case ChangeNotifys.StaffWaitJob:
                if (KindOfBuilding(slot.BuildID) is not { } k) return;
                Dismiss(k, slot.StaffIndex);
                RefreshData(k.BuildType);
                break;
            case ChangeNotifys.StaffLvUp:
                if (KindOfBuilding(slot.BuildID) is { } lv)
                    foreach (var c in lv.live) if (c && c.index == slot.StaffIndex) c.PlayEffLvup();
                break;
        }
    }

    void Dismiss(StaffKindData k, int slot)
    {
        var exit = ExitOf(k);
        foreach (var c in k.live.Where(c => c && c.index == slot).ToList())
        {
            if (c is CleanerControl cleaner) cleaner.Sack();
            c.Sack(exit);
            c.SetTreeEnable(EmployeeTreeName.Sack);
            c.Transform.SetParent(Transform);
            k.live.Remove(c);
        }
        k.live.RemoveAll(c => !c);
        if (k.Kind != EmployeeType.qiantai) return;
        // Receptionists move up so that the first desk places stay staffed.
        for (var i = 0; i < k.live.Count && i < k.posts.Length; i++)
        {
            var c = k.live[i];
            if (c.Transform.Parent == k.posts[i]) continue;
            c.Transform.SetParent(k.posts[i]);
            c.SetTarget(k.posts[i].Position);
            c.SetTreeEnable(EmployeeTreeName.OnDuty);
        }
    }

    /// <summary>The nothing-here bubble's picture: an opened, empty box, drawn at twice the size it shows at.</summary>
    public const string NoItemSprite = "fx/noitem";

    /// <summary>Pops the nothing-here bubble at a point, its tail on it; <paramref name="done"/> runs when it is gone.</summary>
    public NoItemControl CreateNoItem(Vector2 at, Action? done)
    {
        var bubble = new GameObject("NoItem", Transform);
        bubble.Transform.Position = at;
        var back = new GameObject("i_back", bubble.Transform).AddComponent<SpriteRenderer>();
        back.Sprite = Sprites.Get(NoItemSprite);
        back.SortingLayer = HotelLayers.Front;
        var control = bubble.AddComponent<NoItemControl>();
        control.DoAction(done);
        return control;
    }
}
