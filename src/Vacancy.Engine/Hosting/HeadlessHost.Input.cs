using System.Numerics;
using Vacancy.Engine.Input;

namespace Vacancy.Engine.Hosting;

/// <summary>Input put in by code, in window pixels with (0,0) at the top-left, as the window sends it.</summary>
public sealed partial class HeadlessHost
{
    /// <summary>Presses at a point, waits a frame, releases there and waits a frame: a click.</summary>
    public void Tap(Vector2 at, int pointer = 0)
    {
        Pointers.Enqueue(new PointerEvent(PointerAction.Move, pointer, at));
        Pointers.Enqueue(new PointerEvent(PointerAction.Down, pointer, at));
        Step();
        Pointers.Enqueue(new PointerEvent(PointerAction.Up, pointer, at));
        Step();
    }

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    /// <summary>Presses at a point, holds for <paramref name="seconds"/> of game time, releases there and waits a frame.</summary>
    public void Hold(Vector2 at, double seconds, int pointer = 0)
    {
        Pointers.Enqueue(new PointerEvent(PointerAction.Move, pointer, at));
        Pointers.Enqueue(new PointerEvent(PointerAction.Down, pointer, at));
        Run(seconds);
        Pointers.Enqueue(new PointerEvent(PointerAction.Up, pointer, at));
        Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves in a straight line to <paramref name="to"/> over <paramref name="seconds"/>, then releases.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3, int pointer = 0)
    {
        Pointers.Enqueue(new PointerEvent(PointerAction.Down, pointer, from));
        Step();
        var frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        for (var i = 1; i <= frames; i++)
        {
            Pointers.Enqueue(new PointerEvent(PointerAction.Move, pointer, Vector2.Lerp(from, to, i / (float)frames)));
            Step();
        }
        Pointers.Enqueue(new PointerEvent(PointerAction.Up, pointer, to));
        Step();
    }

    /// <summary>Turns the mouse wheel at a point; positive notches turn it away from the player.</summary>
    public void Wheel(Vector2 at, float notches)
    {
        Pointers.Enqueue(new PointerEvent(PointerAction.Wheel, 0, at, notches));
        Step();
    }

    /// <summary>Presses and releases a key.</summary>
    public void Press(KeyCode key)
    {
        Keys.Enqueue(new KeyEvent(key, true));
        Keys.Enqueue(new KeyEvent(key, false));
        Step();
    }

    /// <summary>Types text, one character a frame.</summary>
    public void Type(string text)
    {
        foreach (var c in text)
        {
            Keys.Enqueue(new KeyEvent(KeyCode.None, true, c));
            Step();
        }
    }
}
