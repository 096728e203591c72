/*
 * Turns taps, holds, drags and wheel turns into queued pointer events, then steps the headless
 * host so the game can take them in. Each gesture runs its own frames before it returns.
 */
using System.Numerics;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Input;

namespace Vacancy.Tools.Play.Monkey;

/// <summary>A player's pointer on the headless game, in window pixels: every frame moves the calendar with the game clock.</summary>
public sealed class MonkeyHands(Func<HeadlessHost> host)
{
    /// <summary>
    /// Asked for anew at each use, since MonkeyRun swaps in another host on a restart.
    /// </summary>
    HeadlessHost Host => host();

    public void Frame(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.WallClock.Advance(TimeSpan.FromSeconds(HeadlessHost.FrameSeconds));
            Host.Step();
        }
    }

    /// <summary>
    /// Rounds to whole frames but runs at least one, so a wait of 0 still steps the game.
    /// </summary>
    public void Wait(double seconds) => Frame(Math.Max(1, (int)Math.Round(seconds / HeadlessHost.FrameSeconds)));

    void Put(PointerAction action, Vector2 at, float wheel = 0) => Host.Pointers.Enqueue(new PointerEvent(action, 0, at, wheel));

    public void Tap(Vector2 at)
    {
        Put(PointerAction.Move, at);
        Put(PointerAction.Down, at);
        // Put only queues, so this step keeps press and release in separate frames.
        Frame();
        Put(PointerAction.Up, at);
        Frame();
    }

    /// <summary>Two taps a few frames apart, as a double-click.</summary>
    public void DoubleTap(Vector2 at)
    {
        Tap(at);
        // With the step that ends Tap, three run between the first release and the second press.
        Frame(2);
        Tap(at);
    }

    public void Hold(Vector2 at, double seconds)
    {
        Put(PointerAction.Move, at);
        Put(PointerAction.Down, at);
        Wait(seconds);
        Put(PointerAction.Up, at);
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        Put(PointerAction.Move, from);
        Put(PointerAction.Down, from);
        Frame();
        var frames = Math.Max(2, (int)Math.Round(seconds / HeadlessHost.FrameSeconds));
        for (var i = 1; i <= frames; i++)
        {
            // The float cast avoids integer division: with 2 frames the moves land at 0.5 and 1,
            // not 0 and 1.
            Put(PointerAction.Move, Vector2.Lerp(from, to, i / (float)frames));
            Frame();
        }
        Put(PointerAction.Up, to);
        Frame();
    }

    /// <summary>Turns the wheel; positive notches away from the player.</summary>
    public void Wheel(Vector2 at, float notches)
    {
        Put(PointerAction.Move, at);
        Put(PointerAction.Wheel, at, notches);
        Frame();
    }
}
