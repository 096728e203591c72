using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Characters.Behaviours;

/// <summary>
/// Repeats its child <see cref="count"/> times (a random count with <see cref="randomCount"/>, the upper end
/// excluded), or for ever; with <see cref="endOnFailure"/> it stops after the child's first failure.
/// </summary>
public sealed class MyRepeater(Step child) : DecoratorStep(child)
{
    public int count = 1;
    public bool randomCount;
    public int randomCountMin = 1, randomCountMax = 1;
    public bool repeatForever;
    public bool endOnFailure;

    StepStatus? _last;

    public override void OnStart()
    {
        _last = null;
        if (randomCount) count = randomCountMax <= randomCountMin ? randomCountMin : Engine.Rand.Range(randomCountMin, randomCountMax);
    }

    protected override bool CanExecute()
    {
        if (!repeatForever && Runs >= count) return false;
        return !(endOnFailure && _last == StepStatus.Failure);
    }

    protected override void OnChildExecuted(StepStatus status) => _last = status;
}

/// <summary>Running for five seconds of game time; a second pass in the same run ends at once.</summary>
public sealed class ActionWait : ActionStep
{
    public const float Seconds = 5;

    /// <summary>Trees may set any time; the wait is always five seconds.</summary>
    public float waitTime = Seconds;

    /// <summary>Counted over the whole run of the tree, not each pass.</summary>
    public float counted;

    public override void OnStart() => waitTime = Seconds;

    public override StepStatus OnUpdate()
    {
        if (counted >= waitTime) return StepStatus.Success;
        counted += Time.DeltaTime;
        return StepStatus.Running;
    }
}

/// <summary>Failure in the night's sleep time (after 02:00 and before 07:30), success outside it.</summary>
public sealed class IsDaytime : ConditionStep
{
    public const int SleepFrom = 2 * 60, WakeAt = 7 * 60 + 30;

    public static bool IsSleepTime(GameTime now) => now.MinuteCountIgnoreDay > SleepFrom && now.MinuteCountIgnoreDay < WakeAt;

    public override StepStatus OnUpdate() => IsSleepTime(GameTime.Now) ? StepStatus.Failure : StepStatus.Success;
}

/// <summary>Plays a sound clip when reached.</summary>
public sealed class PlaySound : ActionStep
{
    public SoundName soundName = SoundName.Click;

    public override void OnStart() => SoundManager.PlaySound(soundName);
}

/// <summary>Holds the character while a tutorial waits at its break point.</summary>
public sealed class GuideGuestStop : ActionStep
{
    public override StepStatus OnUpdate() =>
        GuideManager.Instance is { IsRunGuide: true, GuideBreakPoint: true } ? StepStatus.Running : StepStatus.Success;
}

/// <summary>Whether the current tutorial kind is <see cref="guideType"/>, running or not.</summary>
public sealed class IsCurrentGuide : ConditionStep
{
    public GuideManager.GUIDTYPE guideType;

    public override StepStatus OnUpdate() =>
        GuideManager.Instance is { } g && g.GuidType == guideType ? StepStatus.Success : StepStatus.Failure;
}

/// <summary>
/// Running until the tutorial of <see cref="guideType"/> reaches <see cref="step"/>; fails once that
/// tutorial no longer runs, so a guest is never held by a tutorial that ended.
/// </summary>
public sealed class WaitGuideStep : ActionStep
{
    /// <summary>The first tutorial's step where its guest books in once more after the upgrade.</summary>
    public const int FirstEncore = 16;

    public GuideManager.GUIDTYPE guideType;
    public int step;

    public override StepStatus OnUpdate() => GuideManager.Instance switch
    {
        { IsRunGuide: true } g when g.GuidType == guideType => g.Step >= step ? StepStatus.Success : StepStatus.Running,
        _ => StepStatus.Failure,
    };
}

/// <summary>Moves the first tutorial on by one step when it runs.</summary>
public sealed class SetNextGuideStep : ActionStep
{
    public override void OnStart()
    {
        if (GuideManager.Instance is { IsRunGuide: true, GuidType: GuideManager.GUIDTYPE.FIRST } g) g.NextStep();
    }
}

/// <summary>Switches the character to the trees of another name, and forgets that a full line turned it away.</summary>
public sealed class SetGuestTree : PlayerAction
{
    public GuestTreeName guestTreeName;

    public override void OnStart()
    {
        Player.SetTreeEnable(guestTreeName);
        Player.isQueueFull = false;
    }
}

/// <summary>Success when a full line turned the character away.</summary>
public sealed class IsQueueFull : PlayerCondition
{
    public override StepStatus OnUpdate() => Answer(Player.isQueueFull);
}
