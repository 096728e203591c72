namespace Vacancy.Engine.Behaviours;

/// <summary>Runs its children in turn until one fails; succeeds when all have.</summary>
public sealed class Sequence(params Step[] children) : CompositeStep(children)
{
    int _next;

    internal override void Reset() => _next = 0;
    internal override bool GoesStraightDown => true;

    public override StepStatus OnUpdate()
    {
        var steps = ChildSteps;
        while (_next < steps.Length)
        {
            var status = Run(steps[_next]);
            if (Stopped || status == StepStatus.Running) return StepStatus.Running;
            if (status == StepStatus.Failure) return status;
            _next++;
        }
        return StepStatus.Success;
    }
}

/// <summary>Tries its children in turn (in a fresh random order with <c>shuffle</c>) until one succeeds.</summary>
public class Selector(params Step[] children) : CompositeStep(children)
{
    readonly int[] _order = Enumerable.Range(0, children.Length).ToArray();
    int _next;

    protected virtual bool Shuffles => false;
    internal override bool GoesStraightDown => true;

    // Each start shuffles the order the last one left: a tree handed on starts again from the built order.
    internal override void Renew()
    {
        for (var i = 0; i < _order.Length; i++) _order[i] = i;
    }

    internal override void Reset()
    {
        _next = 0;
        if (!Shuffles) return;
        for (var i = _order.Length - 1; i > 0; i--)
        {
            var j = Rand.Range(0, i + 1);
            (_order[i], _order[j]) = (_order[j], _order[i]);
        }
    }

    public override StepStatus OnUpdate()
    {
        var steps = ChildSteps;
        while (_next < _order.Length)
        {
            var status = Run(steps[_order[_next]]);
            if (Stopped || status == StepStatus.Running) return StepStatus.Running;
            if (status == StepStatus.Success) return status;
            _next++;
        }
        return StepStatus.Failure;
    }
}

/// <summary>A selector that tries its children in a new random order on every start.</summary>
public sealed class RandomSelector(params Step[] children) : Selector(children)
{
    protected override bool Shuffles => true;
}

/// <summary>Runs all children side by side: fails as soon as one fails (ending the others), succeeds when all have.</summary>
public sealed class Parallel(params Step[] children) : CompositeStep(children)
{
    readonly bool[] _done = new bool[children.Length];

    internal override void Reset() => Array.Clear(_done);

    public override StepStatus OnUpdate()
    {
        var running = false;
        var steps = ChildSteps;
        for (var i = 0; i < steps.Length; i++)
        {
            if (_done[i]) continue;
            var status = Run(steps[i]);
            if (Stopped) return StepStatus.Running;
            if (status == StepStatus.Failure) return status;
            if (status == StepStatus.Running) running = true;
            else _done[i] = true;
        }
        return running ? StepStatus.Running : StepStatus.Success;
    }
}

/// <summary>Turns its child's success into failure and back.</summary>
public sealed class Inverter(Step child) : DecoratorStep(child)
{
    protected override StepStatus Decorate(StepStatus childStatus) =>
        childStatus == StepStatus.Success ? StepStatus.Failure : StepStatus.Success;
}

/// <summary>Succeeds whatever its child answered.</summary>
public sealed class ReturnSuccess(Step child) : DecoratorStep(child)
{
    protected override StepStatus Decorate(StepStatus childStatus) => StepStatus.Success;
}
