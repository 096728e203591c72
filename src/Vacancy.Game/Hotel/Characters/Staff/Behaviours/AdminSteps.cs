using Vacancy.Engine.Behaviours;

namespace Vacancy.Game.Hotel.Characters.Staff.Behaviours;

/// <summary>One more look-around for the manager.</summary>
public sealed class AddAdminLookCount : ActionStep
{
    AdminControl? _admin;

    public override void OnPrepare() => _admin = GameObject.GetComponent<AdminControl>();

    public override void OnStart() => _admin?.AddLookCount();
}

/// <summary>
/// Success when the manager has not looked around yet and a cleaner has taken a dirty room since the
/// step was first reached in this run of its tree; the step listens for cleaners from then until the
/// run ends.
/// </summary>
public sealed class HasLookAround : ConditionStep, ITreeEndStep
{
    AdminControl? _admin;
    bool _listening, _roomTaken;

    public override void OnPrepare() => _admin = GameObject.GetComponent<AdminControl>();

    public override void OnStart()
    {
        if (_listening) return;
        _listening = true;
        _roomTaken = false;
        EmployeeManager.HandleCleanWorking += OnRoomTaken;
    }

    void OnRoomTaken() => _roomTaken = true;

    public override StepStatus OnUpdate() =>
        _admin is not null && _admin.GetLookCount() == 0 && _roomTaken ? StepStatus.Success : StepStatus.Failure;

    public void OnTreeEnd()
    {
        if (!_listening) return;
        _listening = false;
        _roomTaken = false;
        EmployeeManager.HandleCleanWorking -= OnRoomTaken;
    }
}
