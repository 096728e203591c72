using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.Hotel.Characters.Staff;

/// <summary>
/// A cleaner: takes one dirty room at a time, walks there (plainly, with the cart or with the mop),
/// cleans while a bar fills and marks the room clean. The hired cleaning-room staff make cleaners walk
/// faster; the paid cleaning makes them walk and move faster still and clean in a third of the time.
/// </summary>
public sealed class CleanerControl : EmployeeBase
{
    /// <summary>The paid cleaning divides the cleaning time by this.</summary>
    public const float BoostedCleanDivisor = 3;

    RoomNewManager? _roomControl;
    CleanerWalkType _walkType;
    public bool isCleaning;
    public GameObject? eff_speedUp;
    public GameObject? i_progressBack;
    public WorldBar? i_progress;
    public float progressTime, progressTimeMax;

    public CleanerWalkType WalkType => _walkType;

    protected override void Start()
    {
        base.Start();
        eff_speedUp?.SetActive(false);
        i_progressBack?.SetActive(false);
        inCurrRegion = HomeRegion;
        if (MenuPanel.BeginClearRoomTime) SetCleanerSpeedUp(EmployeeManager.CleaningBoost, true);
    }

    public override void OnReached() { }

    /// <summary>Where the cleaning room and the cleaners' exit lie, as the hotel's plan says (the resort's among the guest rooms).</summary>
    public static RegionName HomeRegion =>
        HotelScene.CurrentPlan is { } plan && Enum.TryParse<RegionName>(plan.CleanersRegion, out var region) ? region : RegionName.scene;

    public AccessPoint _accessPoint;

    public void SetAccessPoint(AccessPoint ap) => _accessPoint = ap;
    public AccessPoint GetAccessPoint() => _accessPoint;
    public void SetGuestToPortalPos() => Transform.Position = _accessPoint.outPos;

    /// <summary>The region of the taken room, or the cleaners' own without one.</summary>
    public RegionName RoomRegion =>
        _roomControl is { } r && Enum.TryParse<RegionName>(r.buildRegion, out var region) ? region : HomeRegion;

    public override void SetCleanerSpeedUp(float percent, bool isSpeedUp)
    {
        SetSpeedForPercent(percent);
        if (isSpeedUp)
        {
            SetRigAnimationSpeed(2);
            progressTimeMax /= BoostedCleanDivisor;
            if (eff_speedUp is null) return;
            eff_speedUp.SetActive(true);
            eff_speedUp.Transform.LocalScale = Vector2.Zero;
            eff_speedUp.Transform.TweenScale(1f, 0.2f);
            return;
        }
        SetRigAnimationSpeed(1);
        if (eff_speedUp is { } eff) eff.Transform.TweenScale(0f, 0.2f).OnComplete(() => eff.SetActive(false));
    }

    /// <summary>Takes a dirty room: it records this cleaner, so no other takes it.</summary>
    public void SetDirtyRoomControl(RoomNewManager room)
    {
        isCleaning = true;
        _roomControl = room;
        SetTarget(room.GetBuildPos());
        room.SetCleaning(this);
        EmployeeManager.RaiseCleanWorking();
    }

    /// <summary>The room is clean.</summary>
    public void CleanOver()
    {
        _roomControl?.SetCleaning(null);
        _roomControl = null;
        isCleaning = false;
        ShowProgress(false);
    }

    /// <summary>Dismissed: a room taken stays dirty and shows its marker again.</summary>
    public void Sack()
    {
        if (_roomControl is { } room && room) room.SetCleanerSack();
        _roomControl = null;
        isCleaning = false;
        ShowProgress(false);
    }

    public RoomNewManager? GetRoomControl() => _roomControl;
    public void SetRoomRandomPos() { if (_roomControl is { } r) SetTarget(r.GetRandomPos()); }
    public void SetWalkType(CleanerWalkType walkType) => _walkType = walkType;

    public override void SetDestination_V2(Vector2 pos, Action? onArrived)
    {
        navAgent.StartNewPath(pos);
        navAgent.onReachedCallback = onArrived;
        UpdateDir();
    }

    public override void UpdateDir()
    {
        _playerAnim = flipY == -1 ? _playerAnim_f : _playerAnim_b;
        SetRigAnimation(_walkType switch
        {
            CleanerWalkType.che => _playerAnim.anim_walk_che,
            CleanerWalkType.saoba => _playerAnim.anim_walk_saoba,
            _ => _playerAnim.anim_walk,
        }, true);
    }

    public void SetProgressTime(float seconds)
    {
        progressTime = 0;
        progressTimeMax = MenuPanel.BeginClearRoomTime ? seconds / BoostedCleanDivisor : seconds;
    }

    public override void ShowProgress(bool isShow) => i_progressBack?.SetActive(isShow);

    public void AddProgressTime()
    {
        progressTime += Time.DeltaTime;
        if (i_progress is not null) i_progress.Fill = progressTimeMax > 0 ? progressTime / progressTimeMax : 1;
    }

    public bool WorkDone() => progressTime >= progressTimeMax;

    /// <summary>Walk-speed bonus of the hired cleaning-room staff, as a fraction.</summary>
    public static float MoverSpeed()
    {
        if (BuildManager.instance is not { } b || b.clean_build == -1) return 0;
        var staff = BeanManager.GetData<NewStaffAttribute>();
        var table = DataManager.GetData<NewStaffStaticData>();
        if (staff is null || table is null) return 0;
        var sum = 0;
        for (var s = 0; s < NewStaffAttribute.SlotCount; s++)
            if (staff.GetStaffHasOffer(b.clean_build, s))
                sum += table.NewStaffMoveSpeed(staff.GetStaffID(b.clean_build, s), staff.GetStaffLevel(b.clean_build, s));
        return sum / 100f;
    }
}
