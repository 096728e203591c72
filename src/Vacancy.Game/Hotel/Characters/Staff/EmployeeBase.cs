using System.Numerics;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters.Staff;

/// <summary>
/// A member of staff in a hotel scene: kind, slot and building, walking speed, a rig with a front and
/// a back set of animations, and behaviour trees named after <see cref="EmployeeTreeName"/>. Created and
/// moved between trees by <see cref="EmployeeManager"/>; the trees walk it with its <see cref="PathAgent"/>.
/// </summary>
public abstract partial class EmployeeBase : Component
{
    /// <summary>A desired-velocity component must exceed this to turn the character.</summary>
    public const float FacingThreshold = 0.1f;

    public EmployeeType _employeeType;
    public GameObject? rig_flag;
    public Rig? effLvUp;
    public int index;
    public int InBuildId;
    public string uuid = "-1";
    public Rig rigAnimation = null!;
    public PathAgent navAgent = null!;
    public float speed = 1.2f;
    float _baseSpeedUpPercent, _speedUpPercent;
    public EmployeeAnim _playerAnim_f = EmployeeAnim.Front, _playerAnim_b = EmployeeAnim.Back;
    public EmployeeAnim _playerAnim;
    public int flipY;
    public RegionName inCurrRegion = RegionName.scene;
    Vector2 target;
    EmpItemData? workData;
    BuildBase? currBuildBase;

    public EmployeeTreeName currTreeName { get; private set; }
    public Rig RigAnimation => rigAnimation;
    public float Speed => speed * (1 + _baseSpeedUpPercent);
    public float BaseSpeedUpPercent => _baseSpeedUpPercent;
    public float SpeedUpPercent => _speedUpPercent;

    protected override void Awake()
    {
        rigAnimation = GameObject.GetComponentInChildren<Rig>(true)!;
        navAgent = GameObject.GetComponent<PathAgent>()!;
        navAgent.speed = Speed;
        _playerAnim = _playerAnim_f;
    }

    protected override void Start()
    {
        rig_flag?.SetActive(false);
        if (effLvUp is null) return;
        effLvUp.GameObject.SetActive(true);
        effLvUp.Completed += _ => effLvUp.GameObject.SetActive(false);
        effLvUp.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (navAgent && !navAgent.IsReachedEndofCurrentPath()) UpdateDirection();
    }

    public void SetId(int slot, string uid, int buildId)
    {
        index = slot;
        uuid = uid;
        InBuildId = buildId;
    }

    public void SetIndex(int slot) => index = slot;
    public int GetIndex() => index;
    public string GetUUID() => uuid;
    public EmployeeType GetEmpType() => _employeeType;
    public void SetCurrBuild(BuildBase? building) => currBuildBase = building;
    public BuildBase? GetCurrBuild() => currBuildBase;
    public void SetWorkData(EmpItemData? data) => workData = data;
    public EmpItemData? GetWorkData() => workData;
    public void SetTarget(Vector2 pos) => target = pos;
    public Vector2 GetTarget() => target;
    public RegionName GetCurrRegion() => inCurrRegion;
    public void SetCurrRegion(RegionName region) => inCurrRegion = region;
    public bool IsAdornLock(int buildId) => false;

    public virtual void ShowFlag(bool isShow) { }
    public virtual void ShowProgress(bool isShow) { }
    public virtual void SetCleanerSpeedUp(float percent, bool isSpeedUp) { }

    public void SetSpeedForPercent(float percent)
    {
        _speedUpPercent = percent;
        navAgent.speed = speed * (1 + _baseSpeedUpPercent) * (1 + percent);
    }

    public void SetBaseSpeedUppercent(float percent)
    {
        _baseSpeedUpPercent = percent;
        navAgent.speed = speed * (1 + percent) * (1 + _speedUpPercent);
    }

    public void SetSpeed(float value) => navAgent.speed = value;

    /// <summary>Back to the lasting speed; the temporary bonus keeps its value for the next change.</summary>
    public void ResetSpeed() => navAgent.speed = Speed;

    /// <summary>Enables the trees of this name, then disables all others.</summary>
    public void SetTreeEnable(EmployeeTreeName treeName)
    {
        currTreeName = treeName;
        BehaviourTree.EnableOnly(GameObject, treeName.ToString());
    }

    /// <summary>Takes the character off duty once its building serves nobody.</summary>
    public void SetOffDuty()
    {
        if (currBuildBase is { } b && b && b.CurrServeGuestCount > 0) StartRoutine(OffDutyWhenServed(b));
        else SetTreeEnable(EmployeeTreeName.OffDuty);
    }

    System.Collections.IEnumerator OffDutyWhenServed(BuildBase b)
    {
        while (b && b.CurrServeGuestCount > 0) yield return Engine.Timing.Wait.EndOfFrame;
        SetTreeEnable(EmployeeTreeName.OffDuty);
    }

    /// <summary>Where a dismissed character walks off to.</summary>
    public void Sack(Vector2 exit) => target = exit;
}
