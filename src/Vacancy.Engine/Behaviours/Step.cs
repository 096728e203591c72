using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Behaviours;

/// <summary>What a step answers on each tick.</summary>
public enum StepStatus { Failure, Success, Running }

/// <summary>
/// One node of a behaviour tree. The tree calls, in order: <see cref="OnPrepare"/> each time the tree
/// is enabled, <see cref="OnStart"/> each time the tree reaches the step, <see cref="OnUpdate"/> each
/// tick until it answers other than Running, then <see cref="OnEnd"/>. Public fields are the step's
/// settings: they go back to their built values whenever the tree starts a new run, so keep what
/// <see cref="OnPrepare"/> finds in private fields.
/// </summary>
public abstract class Step
{
    static readonly Step[] NoChildren = [];

    /// <summary>The tree component running this step; set before <see cref="OnPrepare"/>.</summary>
    public BehaviourTree Owner { get; internal set; } = null!;

    public GameObject GameObject => Owner.GameObject;
    public Transform Transform => Owner.Transform;
    public Blackboard Variables => Owner.Variables;

    /// <summary>True from the tree reaching the step until it ends.</summary>
    public bool IsRunning { get; internal set; }

    public virtual void OnPrepare() { }
    public virtual void OnStart() { }
    public virtual StepStatus OnUpdate() => StepStatus.Success;
    public virtual void OnEnd() { }

    internal virtual Step[] Children => NoChildren;

    /// <summary>
    /// True for a step that, while a child of it runs, only goes down to that child on each tick and answers
    /// Running as long as the child does: the tree may then go straight to the running step below it.
    /// </summary>
    internal virtual bool GoesStraightDown => false;

    /// <summary>Clears the tree's own bookkeeping of this step before each start.</summary>
    internal virtual void Reset() { }

    /// <summary>Puts back what the tree's own bookkeeping keeps from start to start, as the step was built.</summary>
    internal virtual void Renew() { }

    public override string ToString() => GetType().Name;
}

/// <summary>
/// A step told when a run of its tree is over: finished, stopped or switched away from. A step that
/// holds on to something for the whole run (a subscription, a mark) lets go of it here.
/// </summary>
public interface ITreeEndStep
{
    void OnTreeEnd();
}

/// <summary>A step that does something, possibly over several ticks.</summary>
public abstract class ActionStep : Step { }

/// <summary>A step that answers a question at once.</summary>
public abstract class ConditionStep : Step { }

/// <summary>A step that runs its children in an order of its own.</summary>
public abstract class CompositeStep(Step[] children) : Step
{
    internal override Step[] Children => children;

    // The children as the array they are: composites tick them all the time, and through the read-only list
    // every count and index would be a call through an interface.
    private protected Step[] ChildSteps => children;

    /// <summary>Runs a child for this tick; instant children chain within one tick.</summary>
    protected StepStatus Run(Step child) => Owner.Run(child);

    /// <summary>True when the tree was stopped during this tick: answer Running and return at once.</summary>
    protected bool Stopped => Owner.StopRequested;
}

/// <summary>
/// A step that decides whether its one child runs (again) and what the outcome means. A child that
/// finishes and may run again starts over on the next tick, so a repeat never spins within a tick.
/// </summary>
public abstract class DecoratorStep(Step child) : Step
{
    readonly Step[] _children = [child];
    StepStatus _last = StepStatus.Success;

    public Step Child => child;
    internal override Step[] Children => _children;
    internal override bool GoesStraightDown => true;

    /// <summary>Finished runs of the child since this step started.</summary>
    protected int Runs { get; private set; }

    /// <summary>Whether the child may start (again); by default once.</summary>
    protected virtual bool CanExecute() => Runs == 0;

    protected virtual void OnChildExecuted(StepStatus status) { }

    /// <summary>The answer once the child may not run again, from its last result.</summary>
    protected virtual StepStatus Decorate(StepStatus childStatus) => childStatus;

    internal override void Reset()
    {
        Runs = 0;
        _last = StepStatus.Success;
    }

    public sealed override StepStatus OnUpdate()
    {
        var ranThisTick = false;
        while (!Owner.StopRequested)
        {
            if (!child.IsRunning)
            {
                if (!CanExecute()) return Decorate(_last);
                if (ranThisTick) return StepStatus.Running;
            }
            var status = Owner.Run(child);
            if (status == StepStatus.Running) return status;
            _last = status;
            Runs++;
            ranThisTick = true;
            OnChildExecuted(status);
        }
        return StepStatus.Running;
    }
}
