using System.Numerics;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Input;

/// <summary>What the game may ask about pointers between events.</summary>
public static class Pointer
{
    internal static readonly Dictionary<int, PointerEventData> States = new();
    static Pointer() => Runtime.ResettingStatics += Reset;

    static void Reset()
    {
        MultiTouch = true;
        States.Clear();
        Focused = null;
        Pinched = null;
        Wheeled = null;
        KeyPressed = null;
    }

    /// <summary>Whether that pointer was last over an interface element that takes the pointer.</summary>
    public static bool IsOverUi(int pointerId = 0) => States.TryGetValue(pointerId, out var s) && s.OverUi;

    public static bool IsDown(int pointerId = 0) => States.TryGetValue(pointerId, out var s) && s.IsDown;

    /// <summary>Last known position in window pixels.</summary>
    public static Vector2 Position(int pointerId = 0) => States.TryGetValue(pointerId, out var s) ? s.Position : Vector2.Zero;

    /// <summary>Pointers held down right now.</summary>
    public static int DownCount
    {
        get
        {
            var n = 0;
            foreach (var s in States.Values) if (s.IsDown) n++;
            return n;
        }
    }

    /// <summary>The object that receives keys (an input field), if any.</summary>
    public static GameObject? Focused { get; set; }

    /// <summary>When off, a second finger is ignored while another pointer is down (tutorials turn it off).</summary>
    public static bool MultiTouch { get; set; } = true;

    /// <summary>Raised while two touches are down and their distance changes: (ratio this frame, midpoint in pixels).</summary>
    public static event Action<float, Vector2>? Pinched;

    /// <summary>Raised for a wheel turn that no interface element is under: (notches, position in pixels).</summary>
    public static event Action<float, Vector2>? Wheeled;

    /// <summary>Every key event, focused or not (the host's console toggle listens).</summary>
    public static event Action<KeyEvent>? KeyPressed;

    internal static void RaisePinch(float scale, Vector2 centre) => Pinched?.Invoke(scale, centre);
    internal static void RaiseWheel(float notches, Vector2 at) => Wheeled?.Invoke(notches, at);
    internal static void RaiseKey(KeyEvent e) => KeyPressed?.Invoke(e);
}
