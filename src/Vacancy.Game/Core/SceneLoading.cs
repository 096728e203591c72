using System.Collections;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI;

namespace Vacancy.Game.Core;

/// <summary>
/// The loading scene's bar: the scene the root manager named is built aside while the bar fills in
/// twenty steps of 5 %, each at least one fixed step apart and most a frame longer; it takes over once
/// the bar is full and it is built.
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

    /// <summary>The scene being built aside, or null before the bar starts (or for a scene that is not registered).</summary>
    public SceneLoad? Load { get; private set; }

    IEnumerator Loading()
    {
        yield return Wait.EndOfFrame;
        // How far the building has come is not shown: the bar keeps its own pace.
        var load = Load = Runtime.Current.World.LoadSceneAside(GameManager.CurrentScene);
        Shown = 0;
        var allowed = false;
        while (!allowed)
        {
            yield return Wait.FixedStep;
            Shown += Step;
            if (Progress is not null) Progress.FillAmount = Shown / 100f;
            allowed = Shown > 98;
            if (allowed && load is not null) load.AllowActivation = true;
            if (Rand.Range(0, 100) < SlowStepChance) yield return Wait.EndOfFrame;
        }
    }
}
