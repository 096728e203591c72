using System.Collections;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI;

namespace Vacancy.Game.Core;

/// <summary>
/// The loading scene's bar: fills in twenty steps of 5, each at least one fixed step apart and four
/// times in five a frame longer, then lets the target scene take over.
/// </summary>
public sealed class SceneLoading : Component
{
    public static SceneLoading? Instance { get; private set; }

    public UiImage? Progress { get; private set; }

    /// <summary>The value shown, 0 to 100.</summary>
    public int Shown { get; private set; }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        Instance = this;
        Progress = Utils.Find<UiImage>(this, "ProgressBg/Progress");
        if (Progress is not null) Progress.FillAmount = 0;
        LoadScene();
    }

    /// <summary>Starts the loading routine again.</summary>
    public void LoadScene() => StartRoutine(Loading());

    IEnumerator Loading()
    {
        yield return Wait.EndOfFrame;
        var p = 0;
        var allowed = false;
        while (!allowed)
        {
            yield return Wait.FixedStep;
            p += 5;
            Shown = p;
            if (Progress is not null) Progress.FillAmount = p / 100f;
            if (p > 98) allowed = true;
            else if (Rand.Range(0, 100) < 80) yield return Wait.EndOfFrame;
        }
        Runtime.Current.World.LoadScene(GameManager.CurrentScene);
    }
}
