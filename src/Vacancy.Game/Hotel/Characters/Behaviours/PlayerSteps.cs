using Vacancy.Engine.Behaviours;

namespace Vacancy.Game.Hotel.Characters.Behaviours;

/// <summary>An action of a walking character; finds it each time its tree is enabled.</summary>
public abstract class PlayerAction : ActionStep
{
    protected PlayerBaseNew Player { get; private set; } = null!;

    public override void OnPrepare() => Player = GameObject.GetComponent<PlayerBaseNew>()
        ?? throw new InvalidOperationException($"{this} runs on {Transform.PathName}, which is no walking character");
}

/// <summary>A question about a walking character.</summary>
public abstract class PlayerCondition : ConditionStep
{
    protected PlayerBaseNew Player { get; private set; } = null!;

    public override void OnPrepare() => Player = GameObject.GetComponent<PlayerBaseNew>()
        ?? throw new InvalidOperationException($"{this} runs on {Transform.PathName}, which is no walking character");

    protected static StepStatus Answer(bool yes) => yes ? StepStatus.Success : StepStatus.Failure;
}
