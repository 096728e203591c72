/*
 * Compares the distance between the first two held pointers with the previous call's and raises
 * the ratio.
 */
using System.Numerics;

namespace Vacancy.Engine.Input;

/// <summary>Turns two held touches into pinch steps.</summary>
static class PointerPinch
{
    static float _lastDistance;

    public static void Track()
    {
        PointerEventData? a = null, b = null;
        foreach (var s in Pointer.States.Values)
        {
            if (!s.IsDown) continue;
            if (a is null) a = s; else if (b is null) b = s;
        }
        // Zero means no earlier distance, so a new pair only records its own; then 100 to 110
        // raises 1.1.
        if (a is null || b is null) { _lastDistance = 0; return; }
        var d = Vector2.Distance(a.Position, b.Position);
        if (_lastDistance > 0 && d > 0 && MathF.Abs(d - _lastDistance) > 0.01f)
            Pointer.RaisePinch(d / _lastDistance, (a.Position + b.Position) / 2);
        _lastDistance = d;
    }
}
