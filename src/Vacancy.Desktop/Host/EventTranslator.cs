/*
 * Reads fields straight out of SDL's event bytes, at the offsets SdlEvents lists, and queues them
 * as pointer and key events. EventWatch passes events to Handle from SDL's callback, while
 * DesktopGame keeps the scale and size current through SetSizes. The mouse is pointer 0 and
 * fingers get numbers from 1, remembered in _fingers until they lift. Events that SDL makes up
 * from the other device are dropped, so one press is not queued twice.
 */
using System.Numerics;
using System.Text;
using Vacancy.Engine.Input;
using static Vacancy.Desktop.Host.SdlEvents;

namespace Vacancy.Desktop.Host;

/// <summary>Turns raw SDL events into engine pointer and key events, in window pixels.</summary>
sealed unsafe class EventTranslator(PointerQueue pointers, KeyQueue keys)
{
    readonly PointerQueue _pointers = pointers;
    readonly KeyQueue _keys = keys;
    /// <summary>
    /// SDL's finger id to our pointer number, holding only fingers that are down.
    /// </summary>
    readonly Dictionary<long, int> _fingers = new();
    // Window points to drawable pixels; above 1 on high-density screens. Written by the main thread.
    volatile float _scale = 1f;
    volatile int _width = 1, _height = 1;

    /// <summary>Tells the window's size in points and in pixels, to map event positions to pixels.</summary>
    public void SetSizes(int windowWidth, int drawableWidth, int drawableHeight)
    {
        // A window 800 points wide with 1600 pixels gives 2. A width of zero keeps the scale at 1
        // instead of dividing by it.
        _scale = windowWidth > 0 ? drawableWidth / (float)windowWidth : 1f;
        _width = drawableWidth;
        _height = drawableHeight;
    }

    /// <summary>
    /// No bounds are checked: the caller must pass a whole event, and the offset must belong to
    /// that event's type.
    /// </summary>
    static T Read<T>(byte* e, int offset) where T : unmanaged => *(T*)(e + offset);

    /// <summary>Handles one event from a copy of SDL's event union (64 bytes or more).</summary>
    public void Handle(ReadOnlySpan<byte> e)
    {
        fixed (byte* p = e) Handle(p);
    }

    public void Handle(byte* e)
    {
        var type = Read<uint>(e, 0);
        switch (type)
        {
            case MouseButtonDown or MouseButtonUp:
                if (Read<uint>(e, MouseWhich) == TouchMouseId || e[MouseButton] != LeftButton) return;
                Pointer(type == MouseButtonDown ? PointerAction.Down : PointerAction.Up, 0, MousePoint(e, MouseX, MouseY));
                break;
            case MouseMotion:
                if (Read<uint>(e, MouseWhich) == TouchMouseId) return;
                Pointer(PointerAction.Move, 0, MousePoint(e, MouseX, MouseY));
                break;
            case MouseWheel:
                // A flipped wheel has its sign turned back, so 1.5 notches with direction 1 become
                // -1.5.
                var notches = Read<float>(e, WheelPreciseY) * (Read<uint>(e, WheelDirection) == 1 ? -1 : 1);
                _pointers.Enqueue(new PointerEvent(PointerAction.Wheel, 0, MousePoint(e, WheelMouseX, WheelMouseY), notches));
                break;
            case FingerDown or FingerUp or FingerMotion:
                Finger(type, e);
                break;
            case KeyDown or KeyUp:
                var key = KeyOf(Read<int>(e, KeySym));
                // Keys that KeyOf does not list are dropped. Repeats of a held key are queued as
                // further downs.
                if (key != KeyCode.None) _keys.Enqueue(new KeyEvent(key, type == KeyDown));
                break;
            case TextInput:
                var text = new ReadOnlySpan<byte>(e + SdlEvents.Text, TextSize);
                // The text ends at a zero byte, or fills the whole field when there is none. Each
                // UTF-16 unit becomes its own key event, so a character outside the basic plane
                // arrives as two.
                var end = text.IndexOf((byte)0);
                foreach (var c in Encoding.UTF8.GetString(end < 0 ? text : text[..end]))
                    if (!char.IsControl(c)) _keys.Enqueue(new KeyEvent(KeyCode.None, true, c));
                break;
        }
    }

    Vector2 MousePoint(byte* e, int x, int y) => new Vector2(Read<int>(e, x), Read<int>(e, y)) * _scale;

    void Pointer(PointerAction action, int id, Vector2 at) => _pointers.Enqueue(new PointerEvent(action, id, at));

    void Finger(uint type, byte* e)
    {
        if (Read<long>(e, FingerTouch) == MouseTouchId) return;
        var finger = Read<long>(e, FingerId);
        // Finger positions are fractions of the window, so they are multiplied by the pixel size
        // and need no _scale: 0.5 across 1080 pixels is 540.
        var at = new Vector2(Read<float>(e, FingerX) * _width, Read<float>(e, FingerY) * _height);
        if (type == FingerDown)
        {
            // Touch pointers are numbered from 1 (0 is the mouse), lowest free number first.
            var id = 1;
            while (_fingers.ContainsValue(id)) id++;
            // With pointers 1 and 3 down, the next finger gets 2.
            _fingers[finger] = id;
        }
        // A move or lift of a finger whose press was never seen has no number and is ignored.
        if (!_fingers.TryGetValue(finger, out var pointer)) return;
        Pointer(type switch { FingerDown => PointerAction.Down, FingerUp => PointerAction.Up, _ => PointerAction.Move }, pointer, at);
        // Removed only after its Up is queued; this frees the number for the next finger.
        if (type == FingerUp) _fingers.Remove(finger);
    }

    /// <summary>
    /// Only keys the engine wants by code are listed; typed characters come through TextInput
    /// instead.
    /// </summary>
    static KeyCode KeyOf(int sym) => sym switch
    {
        27 => KeyCode.Escape,
        13 or 0x40000058 => KeyCode.Enter,
        8 => KeyCode.Backspace,
        9 => KeyCode.Tab,
        127 => KeyCode.Delete,
        96 => KeyCode.BackQuote,
        0x40000050 => KeyCode.Left,
        0x4000004F => KeyCode.Right,
        0x4000004A => KeyCode.Home,
        0x4000004D => KeyCode.End,
        0x4000003A => KeyCode.F1,
        0x40000045 => KeyCode.F12,
        _ => KeyCode.None,
    };
}
