using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>The hotel scene's staff manager: duty calls, need-staff notices and the empty-spot bubble.</summary>
public sealed class EmployeeManager : Component
{
    static EmployeeManager() => GameStatics.Register(() => { RefreshNeedEmployee = null; Instance = null; });

    public static EmployeeManager? Instance { get; private set; }

    /// <summary>A building kind and whether it has no staff hired.</summary>
    public static event Action<BuildType, bool>? RefreshNeedEmployee;

    /// <summary>Each duty call: on duty, the kind, whether staff appear at their posts at once.</summary>
    public event Action<bool, EmployeeType, bool>? DutyChanged;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public static void RaiseNeedEmployee(BuildType kind, bool noStaff) => RefreshNeedEmployee?.Invoke(kind, noStaff);

    public void SetDuty(bool onDuty, EmployeeType kind, bool isJumpToTarget)
    {
        if (kind > EmployeeType.caipan) return;
        DutyChanged?.Invoke(onDuty, kind, isJumpToTarget);
    }

    /// <summary>Pops the nothing-here bubble at a point; <paramref name="done"/> runs when it is gone.</summary>
    public NoItemControl CreateNoItem(Vector2 at, Action? done)
    {
        var bubble = new GameObject("NoItem", Transform);
        bubble.Transform.Position = at;
        new GameObject("i_back", bubble.Transform);
        var control = bubble.AddComponent<NoItemControl>();
        control.DoAction(done);
        return control;
    }
}
