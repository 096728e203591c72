using Vacancy.Engine.Timing;

namespace Vacancy.Game.Tutorial;

/// <summary>The venture capitalist: the camera shows him, and the finger leads to his offer.</summary>
public sealed class TrampGuide : GuideAct
{
    /// <summary>The script's timer restarts every this many seconds; step 3 ends at the first restart it sees.</summary>
    public const float TimerSeconds = 2f;

    float DeltaTime;

    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.Tramp;

    public override void DoGuide()
    {
        base.DoGuide();
        switch (Step)
        {
            case 2: FocusThenNext(); break;
            case 4: Finger(); break;
            case >= 5: Manager.FinishStep(Kind); break;
        }
    }

    public override void OnUpdate()
    {
        DeltaTime += Time.FixedDeltaTime;
        if (DeltaTime < TimerSeconds) return;
        DeltaTime = 0;
        if (Step == 3) Manager.NextStep();
    }

    public override void EndGuide() => GuideManager.SaveStep(Kind, GuideManager.Finished);
}
