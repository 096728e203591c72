using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tools.Play.Monkey;

/// <summary>
/// Follows a running tutorial as a player does (clicks its dialog, taps or holds where the finger points)
/// and tells when it can't go on: the finger points at nothing, or one step waits too long.
/// </summary>
public sealed class MonkeyGuide
{
    /// <summary>Game seconds one step may wait while the monkey follows it.</summary>
    public const double StepPatience = 240;

    /// <summary>Game seconds a finger may rest on a target that is gone.</summary>
    public const double LostFingerPatience = 3;

    readonly GuideStepWatch _step = new();
    double _lostSince = -1;

    static GuideManager? Guide => GuideManager.Instance is { } g && g ? g : null;

    static GuidePanel? Panel => Guide?.GuidePanel is { } p && p ? p : null;

    public static bool Running => Guide is { IsRunGuide: true };

    public static string Where => Guide is { } g ? $"tutorial {g.GuidType} step {g.Step}" : "no tutorial";

    static Vector2 Middle(System.Drawing.RectangleF r) => Canvas.CanvasToScreen(UiPoint.Middle(r));

    /// <summary>Where the finger points and what a tap there meets, for the fault line.</summary>
    static string Detail()
    {
        if (Panel is not { } panel) return "no tutorial overlay";
        var hit = panel.CutOut is { } cut ? UiHitTest.Topmost(UiPoint.Middle(cut)) : null;
        Transform? hidden = null;
        for (var t = panel.Target; t is not null; t = t.Parent)
            if (!t.GameObject.ActiveSelf) hidden = t;
        return $"finger on {UiPoint.PathOf(panel.Target)}{(hidden is null ? "" : $" (hidden at {UiPoint.PathOf(hidden)})")}, shown {panel.FingerShown}, arrived {panel.FingerFinishMove}, cut-out {panel.CutOut?.ToString() ?? "none"}, "
            + $"a tap there meets {UiPoint.PathOf(hit?.Transform)}, dialog shown {panel.DialogShown} clickable {panel.CanClickDialog}";
    }

    /// <summary>Does what the tutorial asks now, if it asks anything; false when it waits on the game.</summary>
    public bool Follow(MonkeyHands hands)
    {
        if (!Running || Panel is not { } panel) return false;
        if (panel is { CanClickDialog: true, IsTyping: false } && panel.DialogBtn is { } dialog && dialog.GameObject.GetComponent<UiRect>() is { } rect)
        {
            hands.Tap(Middle(rect.CanvasRect));
            return true;
        }
        if (panel is not { FingerFinishMove: true, CutOut: { } cut }) return false;
        if (panel.HintAni is { } hint && hint.GameObject.ActiveSelf) return false;
        if (panel.LongClickAni is { } hold && hold.GameObject.ActiveSelf) hands.Hold(Middle(cut), 3.5);
        else hands.Tap(Middle(cut));
        return true;
    }

    /// <summary>A line for the run's faults if the tutorial can't go on, else null; <paramref name="now"/> in game seconds.</summary>
    public string? Check(double now)
    {
        if (!Running)
        {
            _step.Reset();
            _lostSince = -1;
            return null;
        }
        var waited = _step.Waited(Guide!, now);
        if (waited > StepPatience) return $"tutorial stuck: {Where} waited {waited:0} s while the player followed it ({Detail()})";
        var panel = Panel;
        var lost = panel is { FingerShown: true, FingerFinishMove: true } && (panel.Target is not { } target || !target.GameObject || !target.GameObject.ActiveInHierarchy);
        if (!lost) _lostSince = -1;
        else if (_lostSince < 0) _lostSince = now;
        else if (now - _lostSince > LostFingerPatience) return $"tutorial finger points at nothing: {Where} ({Detail()})";
        return null;
    }
}
