/*
 * Runs the shared life of a guest-service building: lock look, construction countdown, seats,
 * queue and staff marker. Awake publishes the instance and subscribes to staff requests, Start
 * finds the scene children, and OnDestroy undoes Awake. Change notices arrive in OnDataChange,
 * which redraws the lock while unbuilt and switches between construction and built looks for its
 * own record. Seat claims live in the parts' seatDatas, shared by everyone who asks for a seat.
 * NeedStaffMarker plays the marker's animations for these buildings.
 */
using System.Collections;
using Vacancy.Engine;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Staff;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// A building guests visit after check-in: a waiting line, seats on its parts, a serve limit and a
/// need-staff marker ("rig_needEmployee"). One per hotel scene, reached through <see cref="instance"/>.
/// </summary>
public abstract class ServiceBuilding<T> : BuildBase where T : ServiceBuilding<T>
{
    /// <summary>
    /// Static members of a generic class exist once per type argument, so the bar and the pool each
    /// have their own instance and register their own reset.
    /// </summary>
    static ServiceBuilding() => GameStatics.Register(() => instance = null);

    public static T? instance;

    public QueueForGlidePath? queue;
    public AdornControl[] adornControls = [];
    public Rig? rig_needEmployee;
    protected LockLook lockLook = new();

    protected override void Awake()
    {
        // The cast holds only when a class passes itself as T; any other argument would throw
        // here.
        instance = (T)this;
        EmployeeManager.RefreshNeedEmployee += RefreshNeedEmp;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // RefreshNeedEmployee is static and outlives the scene object, so a handler left on it
        // would keep a destroyed building reachable and called.
        EmployeeManager.RefreshNeedEmployee -= RefreshNeedEmp;
        // Cleared only if still this one, so a replacement that has already run Awake keeps its
        // place.
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        // References set beforehand are kept; only missing ones are searched for, hidden children
        // included.
        queue ??= GameObject.GetComponentInChildren<QueueForGlidePath>(true);
        rig_needEmployee ??= GameObject.RigNamed("rig_needEmployee");
        if (adornControls.Length == 0) adornControls = GameObject.GetComponentsInChildren<AdornControl>(true).ToArray();
        base.Start();
        // A building already under construction when the scene starts gets its countdown going
        // again.
        if (GetBuildStatus() == Building && obj_build is not null) RestartCountdown();
        NeedStaffMarker.HideWhenDone(rig_needEmployee);
    }

    protected override void BindLooks()
    {
        base.BindLooks();
        lockLook = LockLook.Of(GameObject);
    }

    /// <summary>The lock look, then the construction view or the built or locked look.</summary>
    protected override void ShowSavedLook()
    {
        RefrashBuildState();
        ShowSiteOrBuiltLook();
    }

    public override IEnumerator TimerBuild() => CountDown(Finished);

    /// <summary>
    /// Only announces the finish; the looks change when BuilderBuild arrives for this building's
    /// record. Being an iterator, it sends the notice when it is first advanced, not when it is
    /// called.
    /// </summary>
    static IEnumerator Finished()
    {
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.FinishBuild, null);
        yield break;
    }

    /// <summary>Kinds whose change can lift the lock: stars, points, another building, unlocked points.</summary>
    protected virtual bool RefreshesLock(ChangeNotifys kind) =>
        kind is ChangeNotifys.PlayerHotelStar or ChangeNotifys.PlayerHotelPoint or ChangeNotifys.BuilderBuild or ChangeNotifys.UnlockFinishPoint;

    protected override void OnDataChange(ChangeNotifys kind, IBaseAttrs? record)
    {
        // Runs before the ownership test because another building's record, or a change of stars
        // or points, can lift this one's lock.
        if (RefreshesLock(kind) && !isBuild) RefrashBuildState();
        if (!IsMine(record, out var mine)) return;
        if (kind == ChangeNotifys.BuilderBuild)
        {
            isBuild = mine.IsBuiled;
            ShowBuiltLook(isBuild);
            obj_build.Show(false);
        }
        else if (kind == ChangeNotifys.BeginBuild && obj_build is not null)
        {
            ShowConstruction();
            RestartCountdown();
        }
    }

    /// <summary>The full lock look: points tip, else can-build marker or star tip.</summary>
    public override void RefrashBuildState()
    {
        // A refresh while the site is up would put the lock back over it.
        if (GetBuildStatus() == Building) return;
        lockLook.HideAll();
        ShowBuiltLook(isBuild);
        if (isBuild) return;
        // Points are tested before stars. With 10 points and 2 stars needed, 8 points show the
        // points tip whatever the stars; 12 points and 1 star show the star tip; 12 points and 2
        // stars show the can-build marker, or nothing while the prerequisite is unmet.
        if (HotelProgress.Points < HotelProgress.NeedPoints(buildId)) { lockLook.ShowPoints(HotelProgress.NeedPoints(buildId)); return; }
        if (HotelProgress.Star >= HotelProgress.StarLimit(buildId))
        {
            if (HotelProgress.PrerequisiteMet(buildId)) lockLook.ShowCanBuild();
            return;
        }
        lockLook.ShowStar(HotelProgress.StarLimit(buildId));
    }

    /// <summary>
    /// Draws a part, then a seat, until a free one turns up; the loop ends because isSeatFull is
    /// tested before each draw. The seat is marked used before it is returned, so the next caller
    /// cannot get it, and whoever takes it must release it. Chances go by part: with one-seat and
    /// three-seat parts all free, the lone seat is drawn half the time.
    /// </summary>
    public UsedFacility GetSeatData()
    {
        while (!isSeatFull())
        {
            var part = adornControls[Rand.Range(0, adornControls.Length)];
            if (part.seatDatas.Length == 0 || part.isLock) continue;
            var i = Rand.Range(0, part.seatDatas.Length);
            if (part.seatDatas[i].isUse) continue;
            part.seatDatas[i].isUse = true;
            return new UsedFacility(part, i);
        }
        return UsedFacility.None;
    }

    /// <summary>
    /// Also true with no parts or only locked ones, which is what keeps GetSeatData from drawing on
    /// an empty array.
    /// </summary>
    public bool isSeatFull() => !adornControls.Any(p => !p.isLock && p.seatDatas.Any(s => !s.isUse));
    /// <summary>
    /// Unlike isSeatFull, this counts seats on locked parts too.
    /// </summary>
    public bool IsGuestInPlace() => adornControls.Any(p => p.seatDatas.Any(s => s.isUse));
    public bool isServeFull() => CurrServeGuestCount >= GetServeGuestLimit();
    public void EnqueueGuest(PlayerBaseNew guest) => queue?.Enqueue(guest);
    /// <summary>
    /// A building without a queue reports itself full and its count as 0, so callers should not
    /// read "full" as "guests are waiting".
    /// </summary>
    public bool IsQueueFull() => queue?.IsQueueFull ?? true;
    public int GetQueueCount() => queue?.QueueCount ?? 0;

    public virtual void RefreshQueue() => queue?.Peek()?.RefreshQueue();

    /// <summary>
    /// The request reaches every subscribed building, so each one answers only for its own
    /// buildType.
    /// </summary>
    public virtual void RefreshNeedEmp(BuildType kind, bool isShow)
    {
        if (kind != buildType) return;
        NeedStaffMarker.Show(rig_needEmployee, isShow);
    }
}

/// <summary>The need-staff marker: shown with "tiao" looping, or left with "xiaoshi" once (which hides it when done).</summary>
public static class NeedStaffMarker
{
    public const string Shown = "tiao", Leave = "xiaoshi";

    public static void Show(Rig? marker, bool isShow)
    {
        if (marker is null) return;
        marker.GameObject.SetActive(isShow);
        marker.Play(isShow ? Shown : Leave, loop: isShow);
    }

    /// <summary>
    /// Adds a handler on each call, so call it once per marker. The name test keeps the end of any
    /// other animation from hiding it.
    /// </summary>
    public static void HideWhenDone(Rig? marker)
    {
        if (marker is not null) marker.Completed += name => { if (name == Leave) marker.GameObject.SetActive(false); };
    }
}
