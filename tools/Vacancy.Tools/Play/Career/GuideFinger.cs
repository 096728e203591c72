using System.Numerics;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tools.Play.Career;

/// <summary>Plays the tutorials as a player would: clicking the dialog, and tapping or holding wherever the finger points.</summary>
public static class GuideFinger
{
    public static GuidePanel Panel => GuideManager.Instance.GuidePanel!;

    public static Vector2 Screen(Vector2 canvas) => Canvas.CanvasToScreen(canvas);

    /// <summary>Taps the dialog's button at its middle.</summary>
    public static void TapDialog(this HeadlessHost host) =>
        host.Tap(Screen(UiPoint.Middle(Panel.DialogBtn!.GameObject.GetComponent<UiRect>()!.CanvasRect)));

    /// <summary>Taps the middle of the open cut-out.</summary>
    public static void TapCutOut(this HeadlessHost host) => host.Tap(Screen(UiPoint.Middle(Panel.CutOut!.Value)));

    /// <summary>Presses in the middle of the open cut-out and holds for <paramref name="seconds"/>.</summary>
    public static void HoldCutOut(this HeadlessHost host, double seconds) => host.Hold(Screen(UiPoint.Middle(Panel.CutOut!.Value)), seconds);

    /// <summary>The dialog waits for the player's click, its text typed, and it speaks for the step.</summary>
    public static bool DialogWaits =>
        GuideManager.Instance?.GuidePanel is { CanClickDialog: true, IsTyping: false } && GuideManager.Instance.GuideAct?.GuideDatas?.LanguageKey is { Length: > 0 };

    /// <summary>The finger has arrived and its cut-out is open.</summary>
    public static bool FingerWaits => GuideManager.Instance?.GuidePanel is { FingerFinishMove: true, CutOut: not null };

    /// <summary>What a tap at the middle of the cut-out would hit, for reports of a tutorial that went nowhere.</summary>
    public static string HitAtCutOut => Panel.CutOut is { } cut && UiHitTest.Topmost(UiPoint.Middle(cut)) is { } hit ? hit.Name : "nothing";

    /// <summary>Where the tutorial waits, for reports.</summary>
    public static string Where => $"tutorial {GuideManager.Instance.GuidType} waits at step {GuideManager.Instance.Step}"
        + $" (finger on {Panel.Target?.GameObject.Name ?? "nothing"}, arrived {FingerWaits}, dialog waits {DialogWaits}, a tap there hits {HitAtCutOut})";

    /// <summary>
    /// One move of a player in a tutorial: clicks a waiting dialog, taps where the finger points, or presses
    /// and holds where the press-and-hold finger points; otherwise lets a frame pass. False when nothing waited.
    /// </summary>
    public static bool Move(this HeadlessHost host)
    {
        if (DialogWaits) host.TapDialog();
        else if (FingerWaits && Panel.HintAni!.GameObject.ActiveSelf) host.Step();
        else if (FingerWaits && Panel.LongClickAni!.GameObject.ActiveSelf) host.HoldCutOut(3.5);
        else if (FingerWaits)
        {
            host.TapCutOut();
            host.Run(0.5);
        }
        else
        {
            host.Step();
            return false;
        }
        host.Step();
        return true;
    }

    /// <summary>Plays as the player would until <paramref name="done"/> holds.</summary>
    public static void PlayUntil(this HeadlessHost host, Func<bool> done, double within, string what)
    {
        var end = host.Clock.Now + within;
        while (!done())
        {
            if (host.Clock.Now > end) throw new TimeoutException($"{what} did not come within {within} s; {Where}");
            host.Move();
        }
    }
}
