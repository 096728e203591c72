using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Game.Platform;

namespace Vacancy.Game.Tutorial;

/// <summary>One guide record of a step: the dialog's text key (empty for none) and what the step points at.</summary>
public sealed record GuideData(string LanguageKey, Vacancy.Engine.Scenes.Transform? Target, string AnimationName = "");

/// <summary>
/// The step script of one tutorial. The base shows each step's dialog and reports it; a script adds
/// its own step effects, saves after every advance, and applies its closing effects in <see cref="EndGuide"/>.
/// </summary>
public abstract class GuideAct
{
    public GuideManager Manager { get; private set; } = null!;
    public int Step { get; protected set; }
    public int MaxStep { get; protected set; } = 101;
    public GuideData? GuideDatas { get; protected set; }

    public int GetStep => Step;
    public int GetMaxStep => MaxStep;

    /// <summary>Which tutorial this script runs.</summary>
    public abstract GuideManager.GUIDTYPE Kind { get; }

    internal void Attach(GuideManager manager) => Manager = manager;

    public virtual void StartGuide(GuideManager manager)
    {
        Manager = manager;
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

    public virtual void NextStep()
    {
        Step++;
        if (GuideSteps.Count(Kind) > 0) DoGuide();
    }

    /// <summary>Saves the step, or 100 once it is past <paramref name="finishAfter"/>.</summary>
    protected void SaveStep(int finishAfter) =>
        GuideManager.SaveStep(Kind, Step > finishAfter ? GuideManager.Finished : Step);

    public abstract void EndGuide();

    public virtual void OnUpdate() { }
}
