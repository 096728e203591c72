using System.Numerics;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Input;
using Vacancy.Engine.UI;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tests.Game.Tutorial;

/// <summary>Plays the tutorials as a player would: clicking the dialog, and tapping or holding wherever the finger points.</summary>
static class GuidePlay
{
    public static GuidePanel Panel => GuideManager.Instance.GuidePanel!;

    /// <summary>The real game in its first hotel, from the given save (empty by default), at a window size.</summary>
    public static HeadlessHost InFirstHotel(int width = 1080, int height = 1920, Vacancy.Engine.Storage.MemoryStore? store = null)
    {
        var host = TestGame.Start(store, width: width, height: height);
        host.RunUntilScene("Scene0", 15);
        return host;
    }

    /// <summary>The first hotel past the opening tutorials but <paramref name="open"/>, which waits at <paramref name="step"/>.</summary>
    public static HeadlessHost Past(GuideManager.GUIDTYPE open, int step = 1)
    {
        var store = new Vacancy.Engine.Storage.MemoryStore();
        foreach (var key in GuideManager.Keys) store.SetInt(key, GuideManager.Finished);
        store.SetInt(GuideManager.Keys[(int)open], step);
        var host = InFirstHotel(store: store);
        host.Run(2);
        Vacancy.Game.Core.UIManager.Instance?.HideAllWindow();
        host.Run(1);
        return host;
    }

    public static Vector2 Screen(Vector2 canvas) => Canvas.CanvasToScreen(canvas);

    public static Vector2 Middle(System.Drawing.RectangleF r) => new(r.X + r.Width / 2, r.Y + r.Height / 2);

    /// <summary>Taps the dialog's button at its middle.</summary>
    public static void TapDialog(this HeadlessHost host) =>
        host.Tap(Screen(Middle(Panel.DialogBtn!.GameObject.GetComponent<UiRect>()!.CanvasRect)));

    /// <summary>Taps the middle of the open cut-out.</summary>
    public static void TapCutOut(this HeadlessHost host) => host.Tap(Screen(Middle(Panel.CutOut!.Value)));

    /// <summary>Presses in the middle of the open cut-out and holds for <paramref name="seconds"/>.</summary>
    public static void HoldCutOut(this HeadlessHost host, double seconds)
    {
        var at = Screen(Middle(Panel.CutOut!.Value));
        host.Pointers.Enqueue(new PointerEvent(PointerAction.Move, 0, at));
        host.Pointers.Enqueue(new PointerEvent(PointerAction.Down, 0, at));
        host.Run(seconds);
        host.Pointers.Enqueue(new PointerEvent(PointerAction.Up, 0, at));
        host.Step();
    }

    /// <summary>The dialog waits for the player's click, its text typed, and it speaks for the step.</summary>
    public static bool DialogWaits =>
        GuideManager.Instance.GuidePanel is { CanClickDialog: true, IsTyping: false } && GuideManager.Instance.GuideAct?.GuideDatas?.LanguageKey is { Length: > 0 };

    /// <summary>The finger has arrived and its cut-out is open.</summary>
    public static bool FingerWaits => GuideManager.Instance.GuidePanel is { FingerFinishMove: true, CutOut: not null };

    static string HitAtCutOut => Panel.CutOut is { } cut && UiHitTest.Topmost(Middle(cut)) is { } hit ? hit.Name : "nothing";

    /// <summary>
    /// Plays as the player would until <paramref name="done"/> holds: clicks a waiting dialog, taps
    /// where the finger points, or presses and holds where the press-and-hold finger points.
    /// </summary>
    public static void PlayUntil(this HeadlessHost host, Func<bool> done, double within, string what)
    {
        var end = host.Clock.Now + within;
        while (!done())
        {
            if (host.Clock.Now > end) throw new TimeoutException($"{what} did not come within {within} s; tutorial {GuideManager.Instance.GuidType} waits at step {GuideManager.Instance.Step}"
                + $" (finger on {Panel.Target?.GameObject.Name ?? "nothing"}, arrived {FingerWaits}, dialog waits {DialogWaits}, a tap there hits {HitAtCutOut})");
            if (DialogWaits) host.TapDialog();
            else if (FingerWaits && Panel.HintAni!.GameObject.ActiveSelf) host.Step();
            else if (FingerWaits && Panel.LongClickAni!.GameObject.ActiveSelf) host.HoldCutOut(3.5);
            else if (FingerWaits)
            {
                host.TapCutOut();
                host.Run(0.5);
            }
            host.Step();
        }
    }
}
