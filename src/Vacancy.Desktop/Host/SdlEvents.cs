namespace Vacancy.Desktop.Host;

/// <summary>SDL2 event numbers and the byte offsets of the fields read from its event union.</summary>
static class SdlEvents
{
    public const uint KeyDown = 0x300, KeyUp = 0x301, TextInput = 0x303;
    public const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402, MouseWheel = 0x403;
    public const uint FingerDown = 0x700, FingerUp = 0x701, FingerMotion = 0x702;

    /// <summary>The "which" of mouse events that SDL made up from touches; the touches themselves come too.</summary>
    public const uint TouchMouseId = 0xFFFFFFFF;
    /// <summary>The touch device of touches that SDL made up from the mouse.</summary>
    public const long MouseTouchId = -1;
    public const byte LeftButton = 1;

    // Mouse button: which @12, button @16, x @20, y @24. Motion: which @12, x @20, y @24.
    public const int MouseWhich = 12, MouseButton = 16, MouseX = 20, MouseY = 24;
    // Wheel: which @12, direction @24 (1 = flipped), preciseY @32, mouseX @36, mouseY @40.
    public const int WheelDirection = 24, WheelPreciseY = 32, WheelMouseX = 36, WheelMouseY = 40;
    // Finger: touchId @8 (64-bit), fingerId @16 (64-bit), x @24, y @28 (0..1 of the window).
    public const int FingerTouch = 8, FingerId = 16, FingerX = 24, FingerY = 28;
    // Keyboard: repeat @13, keysym.sym @20. Text: UTF-8, up to 32 bytes, @12.
    public const int KeyRepeat = 13, KeySym = 20, Text = 12, TextSize = 32;
}
