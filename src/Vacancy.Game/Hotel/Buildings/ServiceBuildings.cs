/*
 * Gives each service building its own class, and with it its own static instance, on top of the
 * shared ServiceBuilding behaviour. The bar adds lights and a waiter exit, the pool an entrance,
 * and the dining room replaces the lock, marker and queue rules. Each Start override looks up its
 * own children and then calls the base Start, which does the common set-up.
 */
using System.Numerics;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>The bar: its lights follow the open state through the animator flag "isOpen".</summary>
public sealed class BarManager : ServiceBuilding<BarManager>
{
    public const string OpenFlag = "isOpen";

    public Transform? waiterOutPoint;

    /// <summary>The bar's light animator; its flag is the one state it keeps.</summary>
    public SceneAnimator? light_animator;

    protected override void Start()
    {
        light_animator ??= GameObject.GetComponentInChildren<SceneAnimator>(true);
        waiterOutPoint ??= GameObject.Named("waiterOutPoint")?.Transform;
        base.Start();
    }

    /// <summary>
    /// Falls back to the building's own position when the scene has no such point.
    /// </summary>
    public Vector2 GetWaiterOutPoint() => waiterOutPoint?.Position ?? Transform.Position;

    public void SetOpen(bool open) => light_animator?.SetBool(OpenFlag, open);
}

/// <summary>The dining room: a shorter lock look, and its marker waits for the staff tutorial.</summary>
public sealed class DiningManager : ServiceBuilding<DiningManager>
{
    public Rig? rig_Figner;

    protected override void Start()
    {
        rig_Figner ??= GameObject.RigNamed("rig_Figner");
        rig_Figner?.GameObject.SetActive(false);
        base.Start();
    }

    /// <summary>
    /// Stars are left out because this building's RefrashBuildState never reads them; a change of
    /// points alone does not redraw it either.
    /// </summary>
    protected override bool RefreshesLock(ChangeNotifys kind) => kind is ChangeNotifys.BuilderBuild or ChangeNotifys.UnlockFinishPoint;

    /// <summary>
    /// Without "rig_build" nothing is redrawn, the built look included. Unmet points or
    /// prerequisite simply leave the can-build marker hidden, with no tip in its place.
    /// </summary>
    public override void RefrashBuildState()
    {
        if (lockLook.rig_build is null || GetBuildStatus() == Building) return;
        lockLook.rig_build.Show(false);
        ShowBuiltLook(isBuild);
        if (!isBuild && HotelProgress.Points >= HotelProgress.NeedPoints(buildId) && HotelProgress.PrerequisiteMet(buildId))
            lockLook.ShowCanBuild();
    }

    /// <summary>
    /// Until the STAFF guide is finished, a request for any kind hides the marker and is dropped,
    /// not kept for later.
    /// </summary>
    public override void RefreshNeedEmp(BuildType kind, bool isShow)
    {
        if (!GuideManager.Instance.IsFinish(GuideManager.GUIDTYPE.STAFF))
        {
            rig_needEmployee?.GameObject.SetActive(false);
            return;
        }
        base.RefreshNeedEmp(kind, isShow);
    }

    /// <summary>
    /// Overrides the base so the guest at the front of the line is not told to refresh.
    /// </summary>
    public override void RefreshQueue() { }
}

public sealed class FitnessRoomManager : ServiceBuilding<FitnessRoomManager> { }

/// <summary>The pool: guests walk in through <see cref="enterPoint"/>.</summary>
public sealed class PoolManager : ServiceBuilding<PoolManager>
{
    public Transform? enterPoint;

    protected override void Start()
    {
        enterPoint ??= GameObject.Named("enterPoint")?.Transform;
        base.Start();
    }
}

public sealed class SpaManager : ServiceBuilding<SpaManager> { }

public sealed class WangQiuManager : ServiceBuilding<WangQiuManager> { }
