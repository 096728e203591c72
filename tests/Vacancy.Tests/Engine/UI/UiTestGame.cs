/*
 * Runs the engine on a manual clock, a fixed wall date and a seeded random source, so a test
 * repeats exactly. Tests queue pointer events with Send or Tap, advance with Frame, and read the
 * quads from Draw. Dispose shuts the runtime down, so each game belongs in a using.
 */
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI;

namespace Vacancy.Tests.Engine.UI;

/// <summary>A headless game with the interface installed, driven by pointer events.</summary>
sealed class UiTestGame : IDisposable
{
    public readonly ManualClock Clock = new();
    public readonly Runtime Runtime;
    public readonly UiSystem Ui;
    public readonly PointerQueue Pointer = new();

    public UiTestGame(int width = 1080, int height = 1920)
    {
        Runtime = Runtime.Start(new HostServices(Clock, new ManualWallClock(new DateTime(2026, 1, 1)), new SeededRandom(3)));
        Screen.Set(width, height);
        Runtime.SetService(Pointer);
        Ui = UiSystem.Install(Runtime);
    }

    public void Frame(double seconds = 1 / 60.0)
    {
        Clock.Advance(seconds);
        Runtime.Frame();
    }

    /// <summary>
    /// This only queues the event; a later Frame has to run before a test can see its effect.
    /// </summary>
    public void Send(PointerAction action, Vector2 screen, int id = 0, float wheel = 0) =>
        Pointer.Enqueue(new PointerEvent(action, id, screen, wheel));

    /// <summary>Press and release at a canvas point, one frame each.</summary>
    public void Tap(Vector2 canvas)
    {
        // Pointer events carry screen positions, so the canvas point is converted first.
        var p = Canvas.CanvasToScreen(canvas);
        Send(PointerAction.Down, p);
        Send(PointerAction.Up, p);
        Frame();
        Frame();
    }

    /// <summary>
    /// A new FrameDrawing per call keeps quads from adding up across draws. The clock does not
    /// move.
    /// </summary>
    public FrameDrawing Draw()
    {
        var frame = new FrameDrawing();
        Ui.Draw(frame);
        return frame;
    }

    public void Dispose() => Runtime.Shutdown();
}
