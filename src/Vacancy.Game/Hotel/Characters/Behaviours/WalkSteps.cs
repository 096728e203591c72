using System.Numerics;
using Vacancy.Engine.Behaviours;

namespace Vacancy.Game.Hotel.Characters.Behaviours;

/// <summary>Walks to <see cref="target"/>; fails when the character is gone, succeeds on arrival.</summary>
public abstract class WalkStep : PlayerAction
{
    public Shared<Vector2> target = "Target";

    public override void OnStart()
    {
        if (Player) Player.SetDestination_V2(target.Value, null);
    }

    public override StepStatus OnUpdate()
    {
        if (!Player) return StepStatus.Failure;
        return Player.IsPathComplete() ? StepStatus.Success : StepStatus.Running;
    }
}

/// <summary>Walks to the target.</summary>
public sealed class MySeek : WalkStep { }

/// <summary>Walks to the target (the name trees use for a planned walk).</summary>
public sealed class ActionMySeek : WalkStep { }

/// <summary>Walks to the target on the way out.</summary>
public sealed class ActionLeave : WalkStep { }

/// <summary>The guest is gone: destroyed at the end of the frame, what it leaves kept for the next ones; success.</summary>
public sealed class GuestGone : GuestAction
{
    public override StepStatus OnUpdate()
    {
        if (GuestsManager.Instance is { } guests) guests.Pool.Retire(Guest);
        else Engine.Scenes.EngineObject.Destroy(GameObject);
        return StepStatus.Success;
    }
}

/// <summary>Puts the character at the target at once.</summary>
public sealed class SetPos : PlayerAction
{
    public Shared<Vector2> target = "Target";

    public override void OnStart() => Transform.Position = target.Value;
}
