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
        if (target is null || target.GameObject.GetComponent<Vacancy.Engine.UI.UiRect>() is not null || InView(target.Position) || ZoomInOut.Instance is not { } zoom)
        {
            panel.ShowFinger(target, hint, longPress);
            return;
        }
        var step = Step;
        panel.ShowFinger(null);
        zoom.FocusTargetForGuide(target, () => { if (Manager.GuideAct == this && Step == step) panel.ShowFinger(target, hint, longPress); });
    }

    /// <summary>Inside the middle of the camera's view, clear of the display's bars and the dialog.</summary>
    static bool InView(System.Numerics.Vector2 world)
    {
        if (Vacancy.Engine.Drawing.Camera.Main is not { } camera) return true;
        var view = camera.ViewBounds;
        view.Inflate(-view.Width * 0.15f, -view.Height * 0.2f);
        return view.Contains(world.X, world.Y);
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
