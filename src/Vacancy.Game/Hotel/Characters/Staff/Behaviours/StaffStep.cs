using Vacancy.Engine.Behaviours;

namespace Vacancy.Game.Hotel.Characters.Staff.Behaviours;

/// <summary>A staff action that finds its character when its tree is enabled.</summary>
public abstract class StaffAction : ActionStep
{
    protected EmployeeBase Emp = null!;

    public override void OnPrepare() => Emp = GameObject.GetComponent<EmployeeBase>()!;
}

/// <summary>A staff condition that finds its character when its tree is enabled.</summary>
public abstract class StaffCondition : ConditionStep
{
    protected EmployeeBase Emp = null!;

    public override void OnPrepare() => Emp = GameObject.GetComponent<EmployeeBase>()!;
}
