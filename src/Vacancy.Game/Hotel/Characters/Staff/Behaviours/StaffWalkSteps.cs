using System.Numerics;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Timing;

namespace Vacancy.Game.Hotel.Characters.Staff.Behaviours;

/// <summary>
/// Walks to the character's target (with <see cref="isSetIdlePos"/>, its post: the parent) and lands
/// exactly on it. The walk counts as started three frames after it was asked for.
/// </summary>
public sealed class EmpSeek : StaffAction
{
    public bool isSetIdlePos;
    long _startFrame;
    Vector2 _target;

    public override void OnStart()
    {
        if (isSetIdlePos && Emp.Transform.Parent is { } post) Emp.SetTarget(post.Position);
        _target = Emp.GetTarget();
        Emp.SetDestination();
        _startFrame = Time.FrameCount;
    }

    public override StepStatus OnUpdate()
    {
        if (!Emp) return StepStatus.Failure;
        if (Time.FrameCount - _startFrame < 3 || !Emp.IsPathComplete()) return StepStatus.Running;
        Emp.Transform.Position = _target;
        return StepStatus.Success;
    }
}

/// <summary>Walks to a shared point.</summary>
public sealed class EmpSeek2 : StaffAction
{
    public Shared<Vector2> target = new(Vector2.Zero);

    public override void OnStart() => Emp.SetDestination_V2(target.Value, null);

    public override StepStatus OnUpdate() =>
        !Emp ? StepStatus.Failure : Emp.IsPathComplete() ? StepStatus.Success : StepStatus.Running;
}

/// <summary>Aims the character at a random point of its slot's walk area; fails when there is none.</summary>
public sealed class GetRandomPosForEmp : StaffAction
{
    bool _found;

    public override void OnStart()
    {
        if (_found || EmployeeManager.Instance is not { } m) return;
        var p = m.GetRandomPos(Emp.GetEmpType(), Emp.GetIndex());
        if (p.LengthSquared() < 1e-10f) return;
        Emp.SetTarget(p);
        _found = true;
    }

    public override void OnPrepare()
    {
        base.OnPrepare();
        _found = false;
    }

    public override StepStatus OnUpdate() => _found ? StepStatus.Success : StepStatus.Failure;
}

/// <summary>Aims the character at a random point of its kind's idle area.</summary>
public sealed class GetRandomPosForAdmin : StaffAction
{
    public override StepStatus OnUpdate()
    {
        if (EmployeeManager.Instance is { } m) Emp.SetTarget(m.GetRandomAdminPos(Emp.GetEmpType()));
        return StepStatus.Success;
    }
}
