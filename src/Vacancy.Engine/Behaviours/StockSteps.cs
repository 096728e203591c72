using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;

namespace Vacancy.Engine.Behaviours;

/// <summary>Running for <see cref="Seconds"/> of game time, then success.</summary>
public sealed class Wait : ActionStep
{
    public float Seconds = 1;
    double _until;

    public override void OnStart() => _until = Time.Elapsed + Seconds;
    public override StepStatus OnUpdate() => Time.Elapsed >= _until - 1e-9 ? StepStatus.Success : StepStatus.Running;
}

/// <summary>Success with the given probability (0 to 1), failure otherwise, drawn afresh each time.</summary>
public sealed class Chance : ConditionStep
{
    public float Probability = 0.5f;

    public override StepStatus OnUpdate() => Rand.Value() < Probability ? StepStatus.Success : StepStatus.Failure;
}

/// <summary>Destroys the tree's object at the end of the frame; success.</summary>
public sealed class Destroy : ActionStep
{
    public override StepStatus OnUpdate()
    {
        EngineObject.Destroy(GameObject);
        return StepStatus.Success;
    }
}
