using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Hotel.Characters;

public enum PlayerSex { man = 0, woman = 1 }

/// <summary>
/// A walking character of the hotel (guests, passers-by, special visitors): its rig, its path agent,
/// its facing, the waiting line it stands in and the region it is in. Walks go through
/// <see cref="SetDestination_V2"/>; waiting lines use <see cref="IQueue.SetQueuePosition"/>.
/// </summary>
public abstract partial class PlayerBaseNew : Component, IQueue
{
    public const float BaseSpeed = 0.7f;

    public Rig? rigAnimation;
    public PathAgent navAgent = null!;
    public QueueForGlidePath? currQueue;
    public int groupId = -1;
    public float speed = BaseSpeed;
    public string _playerSkin = "";
    public PlayerSex _playerSex;
    public PlayerAnim _playerAnim_f = PlayerAnim.Front, _playerAnim_b = PlayerAnim.Back, _playerAnim = PlayerAnim.Front;
    public RegionName inCurrRegion = RegionName.scene;

    /// <summary>+1 or −1: the rig's horizontal scale (the art faces left).</summary>
    public int flipX = 1;

    /// <summary>−1 facing the viewer (walking down the screen), +1 the back view.</summary>
    public int flipY = -1;

    public bool isQueueFull;
    public bool isAngerCuntDown;
    public bool showTip;

    /// <summary>−1 came on foot, −2 by tour bus, 0 or more the parking place of its car.</summary>
    public int parkIndex = -1;

    public Guest? guestData;
    public bool isVisitor;
    public bool _isHourRoomVisitor;
    public DateTime _useHourRoomTime;
    public int[] UseFuncRoomCounts = new int[7];

    public bool IsVisitor => isVisitor;
    public bool IsHourRoomVisitor { get => _isHourRoomVisitor; set => _isHourRoomVisitor = value; }
    public DateTime UseHourRoomTime { get => _useHourRoomTime; set => _useHourRoomTime = value; }
    public Rig? RigAnimation => rigAnimation;

    /// <summary>The portal being passed.</summary>
    public AccessPoint accessPoint;

    /// <summary>The region a walk "to the guest room" means: the guest's own room's region.</summary>
    public virtual RegionName RoomRegion => RegionName.guestRoom;

    /// <summary>Puts the character at the exit of the portal it is passing.</summary>
    public void SetToPortalPos() => Transform.Position = accessPoint.outPos;

    protected override void Awake()
    {
        rigAnimation ??= GameObject.GetComponentInChildren<Rig>(true);
        navAgent = GameObject.GetComponent<PathAgent>() ?? GameObject.AddComponent<PathAgent>();
        navAgent.speed = speed;
        _playerAnim = _playerAnim_f;
        UseFuncRoomCounts = new int[7];
    }

    protected override void Update() => UpdateFacing();

    /// <summary>Turns the rig to the agent's heading while it walks.</summary>
    void UpdateFacing()
    {
        if (navAgent.IsReachedEndofCurrentPath()) return;
        var v = navAgent.desiredVelocity;
        if (MathF.Abs(v.X) > 0.1f)
        {
            flipX = v.X < 0 ? 1 : -1;
            if (rigAnimation) rigAnimation!.ScaleX = flipX * MathF.Abs(rigAnimation.ScaleX);
        }
        if (MathF.Abs(v.Y) > 0.1f)
        {
            var facing = v.Y < 0 ? -1 : 1;
            if (facing == flipY) return;
            flipY = facing;
            _playerAnim = facing < 0 ? _playerAnim_f : _playerAnim_b;
            SetRigAnimation(_playerAnim.walk, true);
        }
    }

    public virtual void SetGuestData(Guest row)
    {
        guestData = row;
        groupId = row.Group;
        _playerSkin = SkinOf(row.ResIcon);
        _playerSex = row.Sex != 0 ? PlayerSex.woman : PlayerSex.man;
    }

    /// <summary>"kr_7" → "kr_07": the table leaves out the zero the skins carry after the third character.</summary>
    public static string SkinOf(string resIcon) => resIcon.Length >= 3 ? resIcon.Insert(3, "0") : resIcon;

    /// <summary>Runs only the trees of that name; the base has none to switch.</summary>
    public virtual void SetTreeEnable(GuestTreeName name) { }

    /// <summary>Called on every arrival of a walk started by <see cref="SetDestination"/> or a waiting line.</summary>
    public abstract void OnReached();

    /// <summary>Asks the head of a line to go on; only guests have somewhere to go.</summary>
    public virtual void RefreshQueue() { }

    public virtual Vector2 GetStandPos() => Vector2.Zero;
    public virtual Vector2 GetLeavePos() => Vector2.Zero;

    /// <summary>Walks to a point; on arrival <paramref name="onArrived"/> runs, then <see cref="OnReached"/>.</summary>
    public virtual void SetDestination(Vector2 pos, Action? onArrived)
    {
        StartWalk(pos);
        navAgent.onReachedCallback = () =>
        {
            onArrived?.Invoke();
            OnReached();
        };
    }

    /// <summary>Walks to a point; only <paramref name="onArrived"/> runs on arrival.</summary>
    public void SetDestination_V2(Vector2 pos, Action? onArrived)
    {
        StartWalk(pos);
        navAgent.onReachedCallback = onArrived;
    }

    void StartWalk(Vector2 pos)
    {
        SetRigAnimation(_playerAnim.walk, true);
        navAgent.StartNewPath(pos);
    }

    public bool IsPathComplete() => navAgent.IsReachedEndofCurrentPath();

    public void SetSpeed(float value)
    {
        speed = value;
        navAgent.speed = value;
    }

    public void SetSpeedForPercent(float percent) => navAgent.speed = speed * (1 + percent);
    public void ResetSpeed() => navAgent.speed = speed;

    void IQueue.OnEnqueue(QueueForGlidePath line) => currQueue = line;
    void IQueue.SetQueuePosition(Vector2 pos, Action? callBack) => SetDestination(pos, callBack);
    bool IQueue.IsInPosition(float x, float y) => Vector2.Distance(Transform.Position, new Vector2(x, y)) < 0.1f;
    void IQueue.OnDequeue() => currQueue = null;
    public bool IsInQueue() => currQueue is not null;

    public PlayerSex GetSex() => _playerSex;
    public int GetGroupId() => groupId;
    public void SetCarIndex(int index) => parkIndex = index;
    public int GetCarIndex() => parkIndex;
    public RegionName GetCurrRegion() => inCurrRegion;
    public void SetCurrRegion(RegionName region) => inCurrRegion = region;

    public void OnDestry() => Destroy(GameObject);
}
