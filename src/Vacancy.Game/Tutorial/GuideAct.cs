using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Platform;

namespace Vacancy.Game.Tutorial;

/// <summary>
/// The step script of one tutorial. The base shows each step's dialog and reports it; a script adds
/// its own step effects, saves after every advance, and applies its closing effects in <see cref="EndGuide"/>.
/// </summary>
public abstract class GuideAct
{
    public GuideManager Manager { get; private set; } = null!;
    public int Step { get; protected set; }
    public int MaxStep { get; protected set; } = 101;
    public GuideDataTmp.GuideDatas? GuideDatas { get; protected set; }

    public int GetStep => Step;
    public int GetMaxStep => MaxStep;

    /// <summary>Which tutorial this script runs.</summary>
    public abstract GuideManager.GUIDTYPE Kind { get; }

    internal void Attach(GuideManager manager) => Manager = manager;

    /// <summary>The game clock stands still from the start until the end.</summary>
    protected virtual bool StopsClock => false;

    public virtual void StartGuide(GuideManager manager)
    {
        Manager = manager;
        if (StopsClock) GameManager.Instance.GameTimeStart = false;
        Log.Info("<color=green>Start " + GetType().Name + "</color>");
        Step = manager.GetGuideStep(Kind);
        if (Step < MaxStep) DoGuide();
    }

    public virtual void DoGuide()
    {
        Log.Info($"{GetType().Name} {Step}");
        AnalyticsManager.Event_guidance_click(Step + 1000 * ((int)Kind + 1));
        TouchCamera.InGuide = true;
        GuideDatas = GuideSteps.Get(Kind, Step - 1);
        var panel = Manager.GuidePanel;
        if (GuideDatas is null || string.IsNullOrEmpty(GuideDatas.LanguageKey))
        {
            panel?.HideDialog();
            Log.Info("<color=yellow>HideDialog</color>");
        }
        else
        {
            panel?.ShowDialog(Data.Tables.DataManager.GetLanguage(GuideDatas.LanguageKey));
            Log.Info("<color=yellow>ShowDialog</color>");
        }
    }

    /// <summary>Advances: saves the new step (or 100 once the tutorial counts as finished), then runs it.</summary>
    public virtual void NextStep()
    {
        Step++;
        var (endsAt, finishAfter) = GuideActs.Steps[(int)Kind];
        // Saved before the step runs, so an end step that finishes the tutorial leaves its 100 in place.
        GuideManager.SaveStep(Kind, Step >= endsAt || (finishAfter >= 0 && Step > finishAfter) ? GuideManager.Finished : Step);
        if (GuideSteps.Count(Kind) > 0) DoGuide();
    }

    /// <summary>The step at which this tutorial ends.</summary>
    protected int EndsAt => GuideActs.Steps[(int)Kind].EndsAt;

    public abstract void EndGuide();

    public virtual void OnUpdate() { }

    /// <summary>The overlay of the current hotel scene, if it has one.</summary>
    protected GuidePanel? Panel => Manager.GuidePanel is { } p && p ? p : null;

    /// <summary>The current step's target.</summary>
    protected Transform? Target => GuideTargets.Resolve(GuideDatas);

    /// <summary>Points the finger at the current step's target.</summary>
    protected void Finger(bool hint = false, bool longPress = false) => PointAt(Target, hint, longPress);

    /// <summary>
    /// Points the finger at a target. The camera is held during tutorials, so a world target out of
    /// view is first brought into it; otherwise the player could never reach it.
    /// </summary>
    protected void PointAt(Transform? target, bool hint = false, bool longPress = false)
    {
        if (Panel is not { } panel) return;
        _pointed = (target, hint, longPress);
        if (target is null || IsUi(target) || InView(target.Position, 0.15f, 0.2f) || ZoomInOut.Instance is not { } zoom)
        {
            panel.ShowFinger(target, hint, longPress);
            return;
        }
        var step = Step;
        panel.ShowFinger(null);
        _bringing = true;
        zoom.FocusTargetForGuide(target, () =>
        {
            _bringing = false;
            if (Manager.GuideAct == this && Step == step) panel.ShowFinger(target, hint, longPress);
        });
    }

    (Transform? Target, bool Hint, bool LongPress) _pointed;
    bool _bringing, _leftOutOfView;

    static bool IsUi(Transform target) => target.GameObject.GetComponent<Vacancy.Engine.UI.UiRect>() is not null;

    /// <summary>Inside the camera's view less a share of its width and height on each side.</summary>
    static bool InView(System.Numerics.Vector2 world, float insetX, float insetY)
    {
        if (Vacancy.Engine.Drawing.Camera.Main is not { } camera) return true;
        var view = camera.ViewBounds;
        view.Inflate(-view.Width * insetX, -view.Height * insetY);
        return view.Contains(world.X, world.Y);
    }

    /// <summary>
    /// Each fixed step: the finger rests on a world target, but something else moved the camera (a window's
    /// closing zoom, a focus of its own) and left the target off screen, where no tap can reach it; it is
    /// brought back into view once. Should the camera not be able to show it, the finger is left alone.
    /// </summary>
    internal void KeepPointedInView()
    {
        if (_bringing || _pointed.Target is not { } target || Panel is not { FingerFinishMove: true } panel || panel.Target != target
            || !target.GameObject || IsUi(target)) return;
        if (InView(target.Position, 0, 0))
        {
            _leftOutOfView = false;
            return;
        }
        if (_leftOutOfView) return;
        _leftOutOfView = true;
        PointAt(target, _pointed.Hint, _pointed.LongPress);
    }

    protected void HideFinger() => Panel?.HideFinger();

    /// <summary>How long a hint finger rests on a counter before its step moves on, in seconds.</summary>
    public const float HintSeconds = 3f;

    /// <summary>Counts fixed steps spent at <paramref name="step"/> and moves on once <paramref name="seconds"/> have passed.</summary>
    protected void AdvanceAfter(int step, float seconds, ref float timer)
    {
        if (Step != step) return;
        timer += Vacancy.Engine.Timing.Time.FixedDeltaTime;
        if (timer < seconds) return;
        timer = 0;
        Manager.NextStep();
    }

    /// <summary>Glides the camera onto <paramref name="on"/> (the step's target by default), then moves on if the step is still current.</summary>
    protected void FocusThenNext(Transform? on = null)
    {
        var step = Step;
        void Next()
        {
            if (Manager.GuideAct == this && Step == step) Manager.NextStep();
        }
        if ((on ?? Target) is { } t && ZoomInOut.Instance is { } zoom) zoom.FocusTargetForGuide(t, Next);
        else Next();
    }

    /// <summary>Glides the camera onto the step's target, then runs <paramref name="arrived"/>.</summary>
    protected void Focus(Action? arrived = null)
    {
        if (Target is { } t && ZoomInOut.Instance is { } zoom) zoom.FocusTargetForGuide(t, arrived);
        else arrived?.Invoke();
    }
}
