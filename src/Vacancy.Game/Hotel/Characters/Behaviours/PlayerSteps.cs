using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Hotel.Characters.Behaviours;

/// <summary>An action of one kind of character (guest, staff, car...); finds it each time its tree is enabled.</summary>
public abstract class CharacterAction<T> : ActionStep where T : Component
{
    protected T Self { get; private set; } = null!;

    public override void OnPrepare() => Self = CharacterSteps.Find<T>(this);
}

/// <summary>A question about one kind of character.</summary>
public abstract class CharacterCondition<T> : ConditionStep where T : Component
{
    protected T Self { get; private set; } = null!;

    public override void OnPrepare() => Self = CharacterSteps.Find<T>(this);

    protected static StepStatus Answer(bool yes) => yes ? StepStatus.Success : StepStatus.Failure;
}

static class CharacterSteps
{
    public static T Find<T>(Step step) where T : Component => step.GameObject.GetComponent<T>()
        ?? throw new InvalidOperationException($"{step} runs on {step.Transform.PathName}, which has no {typeof(T).Name}");
}

/// <summary>An action of any walking character.</summary>
public abstract class PlayerAction : CharacterAction<PlayerBaseNew>
{
    protected PlayerBaseNew Player => Self;
}

/// <summary>A question about any walking character.</summary>
public abstract class PlayerCondition : CharacterCondition<PlayerBaseNew>
{
    protected PlayerBaseNew Player => Self;
}

/// <summary>An action of a hotel guest.</summary>
public abstract class GuestAction : CharacterAction<GuestControl>
{
    protected GuestControl Guest => Self;
}

/// <summary>A question about a hotel guest.</summary>
public abstract class GuestCondition : CharacterCondition<GuestControl>
{
    protected GuestControl Guest => Self;
}
