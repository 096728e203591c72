using Vacancy.Engine.Behaviours;

namespace Vacancy.Game.Hotel.Characters.Staff.Behaviours;

/// <summary>Runs its child once a tick until it succeeds; for conditions that answer "not yet" by failing.</summary>
public sealed class UntilSuccess(Step child) : DecoratorStep(child)
{
    bool _succeeded;

    public override void OnStart() => _succeeded = false;

    protected override bool CanExecute() => !_succeeded;

    protected override void OnChildExecuted(StepStatus status) => _succeeded = status == StepStatus.Success;
}
