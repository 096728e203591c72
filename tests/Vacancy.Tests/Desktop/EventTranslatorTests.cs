/*
 * Feeds hand-built SDL events to an EventTranslator and reads what comes out of the two queues it
 * was given. Send lays out the raw bytes and calls Handle; Click is a shorthand for mouse buttons.
 * Pointer events are then taken a frame at a time through Frame, and key events all at once. Sizes
 * must be set before a test sends clicks or fingers whose positions it checks, because those are
 * scaled to pixels.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Vacancy.Desktop.Host;
using Vacancy.Engine.Input;
using static Vacancy.Desktop.Host.SdlEvents;

namespace Vacancy.Tests.Desktop;

public class EventTranslatorTests
{
    readonly PointerQueue _pointers = new();
    readonly KeyQueue _keys = new();
    readonly EventTranslator _translator;

    public EventTranslatorTests() => _translator = new EventTranslator(_pointers, _keys);

    /// <summary>An SDL event union with the given fields written at their byte offsets.</summary>
    void Send(uint type, params (int Offset, object Value)[] fields)
    {
        // The array starts zeroed, so a field that the caller doesn't list reads as 0. The event
        // type goes in at offset 0.
        var e = new byte[64];
        MemoryMarshal.Write(e, type);
        foreach (var (offset, value) in fields)
        {
            var at = e.AsSpan(offset);
            // The boxed value's runtime type decides how many bytes are written, so callers must
            // pass the field's exact type, such as 7L for an eight-byte id. A type without a case
            // here is skipped silently.
            switch (value)
            {
                case int i: MemoryMarshal.Write(at, i); break;
                case uint u: MemoryMarshal.Write(at, u); break;
                case long l: MemoryMarshal.Write(at, l); break;
                case float f: MemoryMarshal.Write(at, f); break;
                case byte b: at[0] = b; break;
                case string s: Encoding.UTF8.GetBytes(s).CopyTo(at); break;
            }
        }
        _translator.Handle(e);
    }

    void Click(uint type, int x, int y, uint which = 0, byte button = LeftButton) =>
        Send(type, (MouseWhich, which), (MouseButton, button), (MouseX, x), (MouseY, y));

    List<PointerEvent> Frame()
    {
        var events = new List<PointerEvent>();
        _pointers.TakeFrame(events);
        return events;
    }

    [Fact]
    public void A_click_within_one_frame_is_pressed_on_one_frame_and_released_on_the_next_in_pixels()
    {
        // 1000 pixels over 500 window units gives a scale of 2, so the click at (10, 20) is
        // expected at (20, 40).
        _translator.SetSizes(windowWidth: 500, drawableWidth: 1000, drawableHeight: 2000);
        Click(MouseButtonDown, 10, 20);
        Click(MouseButtonUp, 10, 20);
        Click(MouseButtonDown, 30, 40, button: 3);          // right button: not a pointer
        Click(MouseButtonDown, 50, 60, which: TouchMouseId); // made up from a touch that comes on its own
        Assert.Equal([new PointerEvent(PointerAction.Down, 0, new Vector2(20, 40))], Frame());
        Assert.Equal([new PointerEvent(PointerAction.Up, 0, new Vector2(20, 40))], Frame());
        Assert.Empty(Frame());
    }

    [Fact]
    public void Fingers_are_pointers_from_one_up_and_free_numbers_are_reused()
    {
        // Finger positions are fractions of the drawable size: (0.5, 0.5) of 500 by 1000 is (250,
        // 500).
        _translator.SetSizes(500, 500, 1000);
        void Finger(uint type, long id, float x, float y) => Send(type, (FingerTouch, 7L), (FingerId, id), (FingerX, x), (FingerY, y));
        Finger(FingerDown, 900, 0.5f, 0.5f);
        Finger(FingerDown, 901, 0.1f, 0.2f);
        Finger(FingerUp, 900, 0.5f, 0.5f);
        // Fingers 900 and 901 hold numbers 1 and 2. Lifting 900 frees 1, which 902 then takes.
        Finger(FingerDown, 902, 1f, 1f);
        Send(FingerDown, (FingerTouch, MouseTouchId), (FingerId, 1L)); // made up from the mouse
        // The queue may spread these events over several frames, so three are joined and a fourth
        // must be empty.
        var all = Frame().Concat(Frame()).Concat(Frame()).Select(e => (e.Action, e.PointerId, e.Position)).ToList();
        Assert.Empty(Frame());
        Assert.Equal(
        [
            (PointerAction.Down, 1, new Vector2(250, 500)),
            (PointerAction.Down, 2, new Vector2(50, 200)),
            (PointerAction.Up, 1, new Vector2(250, 500)),
            (PointerAction.Down, 1, new Vector2(500, 1000)),
        ], all);
    }

    [Fact]
    public void The_wheel_counts_notches_away_from_the_player_even_when_flipped()
    {
        Send(MouseWheel, (WheelPreciseY, 1.5f), (WheelMouseX, 5), (WheelMouseY, 6));
        Send(MouseWheel, (WheelPreciseY, 1.5f), (WheelDirection, 1u));
        var wheel = Frame();
        Assert.Equal((1.5f, new Vector2(5, 6)), (wheel[0].Wheel, wheel[0].Position));
        Assert.Equal(-1.5f, wheel[1].Wheel);
    }

    [Fact]
    public void Keys_and_typed_text_reach_the_key_queue()
    {
        Send(KeyDown, (KeySym, 27));
        Send(KeyUp, (KeySym, 27));
        Send(KeyDown, (KeySym, (int)'q')); // a letter comes as text, not as a key
        // One text event carries two characters and must give two key events. The first takes two
        // bytes in UTF-8, so splitting by byte would fail.
        Send(TextInput, (SdlEvents.Text, "é!"));
        var keys = new List<KeyEvent>();
        _keys.TakeAll(keys);
        Assert.Equal(
        [
            new KeyEvent(KeyCode.Escape, true),
            new KeyEvent(KeyCode.Escape, false),
            new KeyEvent(KeyCode.None, true, 'é'),
            new KeyEvent(KeyCode.None, true, '!'),
        ], keys);
    }
}
