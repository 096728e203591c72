using System.Collections;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI;

namespace Vacancy.Game.Core;

/// <summary>
/// The loading scene's bar: it fills in twenty steps of 5 %, each at least one fixed step apart and
/// most a frame longer, then goes on to the scene the root manager named.
/// </summary>
public sealed class SceneLoading : Component
{
    public const string ProgressPath = "ProgressBg/Progress";

    /// <summary>Percent the bar grows each step.</summary>
    public const int Step = 5;

    /// <summary>Percent chance that a step waits one more frame.</summary>
    public const int SlowStepChance = 80;

    static SceneLoading() => GameStatics.Register(() => Instance = null);

    public static SceneLoading? Instance { get; private set; }

    public UiImage? Progress { get; private set; }

    /// <summary>The percent the bar shows.</summary>
    public int Shown { get; private set; }

    bool _started;

    protected override void OnEnable()
    {
        if (_started) return;
        _started = true;
        Instance = this;
        Progress = Utils.Find<UiImage>(this, ProgressPath);
        if (Progress is not null) Progress.FillAmount = 0;
        LoadScene();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Starts the loading again (a control may be bound to it).</summary>
    public void LoadScene() => StartRoutine(Loading());

    IEnumerator Loading()
    {
        yield return Wait.EndOfFrame;
        Shown = 0;
        var allowed = false;
        while (!allowed)
        {
            yield return Wait.FixedStep;
            Shown += Step;
            if (Progress is not null) Progress.FillAmount = Shown / 100f;
            allowed = Shown > 98;
            if (Rand.Range(0, 100) < SlowStepChance) yield return Wait.EndOfFrame;
        }
        // Scenes are built in one go, so the switch at the end of this frame is the activation.
        Runtime.Current.World.LoadScene(GameManager.CurrentScene);
    }
}
