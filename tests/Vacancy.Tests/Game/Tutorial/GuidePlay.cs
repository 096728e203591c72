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
}
