using System.Collections;
using Vacancy.Engine.Rigs;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Staff;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>A building that serves the others; no construction view and no lock look of its own.</summary>
public abstract class SupplyBuilding : BuildBase
{
    public override IEnumerator TimerBuild() { yield break; }
}

/// <summary>The power plant and the water tower: only their own completion changes their looks.</summary>
public abstract class SupplyPlant : SupplyBuilding
{
    protected override void OnDataChange(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (kind != ChangeNotifys.BuilderBuild || !IsMine(record, out var mine)) return;
        isBuild = mine.IsBuiled;
        ShowBuiltLook(isBuild);
    }
}

public sealed class GongdianshiControl : SupplyPlant { }

public sealed class ShuifangControl : SupplyPlant { }

/// <summary>A supply building with a need-staff marker ("rig_needEmployee", optional).</summary>
public abstract class StaffedSupply : SupplyBuilding
{
    public Rig? rig_needEmployee;

    protected override void Awake() => EmployeeManager.RefreshNeedEmployee += RefreshNeedEmp;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EmployeeManager.RefreshNeedEmployee -= RefreshNeedEmp;
    }

    protected override void Start()
    {
        rig_needEmployee ??= GameObject.RigNamed("rig_needEmployee");
        base.Start();
        NeedStaffMarker.HideWhenDone(rig_needEmployee);
    }

    public void RefreshNeedEmp(BuildType kind, bool isShow)
    {
        if (kind == buildType) NeedStaffMarker.Show(rig_needEmployee, isShow);
    }
}

/// <summary>The cleaning room, home of the cleaners; it ignores every change.</summary>
public sealed class ZawujianControl : StaffedSupply
{
    static ZawujianControl() => GameStatics.Register(() => instance = null);

    public static ZawujianControl? instance;

    protected override void Awake()
    {
        instance = this;
        base.Awake();
    }

    protected override void OnDataChange(ChangeNotifys kind, IBaseAttrs? record) { }
}

/// <summary>The front desk, with its free-room label "t_emptyRoomCount" (free over built rooms).</summary>
public sealed class LobbyControl : StaffedSupply
{
    static LobbyControl() => GameStatics.Register(() => instance = null);

    public static LobbyControl? instance;

    public SceneLabel? t_emptyRoomCount;

    protected override void Awake()
    {
        instance = this;
        base.Awake();
    }

    protected override void Start()
    {
        t_emptyRoomCount ??= GameObject.Named<SceneLabel>("t_emptyRoomCount");
        base.Start();
        Invoke(RefreshEmptyCount, 0.1f);
    }

    protected override void OnDataChange(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (kind == ChangeNotifys.FacilityLvUp) Invoke(RefreshEmptyCount, 0.01f);
    }

    public void RefreshEmptyCount()
    {
        if (t_emptyRoomCount is null || RoomGroupManager.instance is not { } rooms) return;
        var free = rooms.GetEmtyRoomCount();
        t_emptyRoomCount.Color = free > 0 ? SceneLabel.Green : SceneLabel.Red;
        t_emptyRoomCount.Text = $"{free}/{rooms.GetUnlockRoomCount()}";
    }
}
