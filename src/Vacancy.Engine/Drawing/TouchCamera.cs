using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// The player's hands on the main camera: a drag over the world pans it and glides on after the release,
/// the wheel and a pinch zoom toward the pointer, all within the zoom limits and the world rectangle.
/// A press that lands on the interface never moves the camera. The game blocks it with
/// <see cref="InGuide"/> (tutorials) and <see cref="WindowShown"/> (an open window).
/// </summary>
public sealed class TouchCamera : Component
{
    static TouchCamera() => Runtime.ResettingStatics += () => { InGuide = false; WindowShown = false; Main = null; };

    /// <summary>Set while a tutorial step runs: gestures end and touch input is ignored.</summary>
    public static bool InGuide { get; set; }

    /// <summary>Set while a window is shown: gestures end and touch input is ignored.</summary>
    public static bool WindowShown { get; set; }

    public static bool InputBlocked => InGuide || WindowShown;

    /// <summary>The enabled touch camera, if any (taps in the world read its <see cref="IsDragging"/>).</summary>
    public static TouchCamera? Main { get; private set; }

    /// <summary>Smallest and largest orthographic size (half the view's height, world units).</summary>
    public float MinSize { get; set; } = 3f;
    public float MaxSize { get; set; } = 12f;

    /// <summary>The world rectangle (y-up) the view never leaves; null for none. It is the camera's own limit.</summary>
    public RectangleF? Bounds
    {
        get => Camera.Limits;
        set
        {
            Camera.Limits = value;
            KeepInBounds();
        }
    }

    /// <summary>Fraction of the zoom one wheel notch takes away.</summary>
    public float WheelStep { get; set; } = 0.12f;

    /// <summary>How fast the glide dies away, per second.</summary>
    public float Damping { get; set; } = 5f;

    /// <summary>While set (a focus zoom runs), the camera does not glide.</summary>
    public bool CantSmoothMove { get; set; }

    /// <summary>
    /// True from the moment a press moves past the drag threshold, or a pinch begins, until the frame
    /// after the release, so a tap handled on the release frame can tell it was a drag.
    /// </summary>
    public bool IsDragging { get; private set; }

    public bool IsPinching { get; private set; }

    /// <summary>The glide in world units per second.</summary>
    public Vector2 Velocity { get; private set; }

    public Camera Camera => _camera ??= GameObject.GetComponent<Camera>() ?? GameObject.AddComponent<Camera>();

    /// <summary>The orthographic size, kept within the limits.</summary>
    public float Zoom
    {
        get => Camera.OrthographicSize;
        set
        {
            Camera.OrthographicSize = Math.Clamp(value, MinSize, MathF.Max(MinSize, MaxSize));
            KeepInBounds();
        }
    }

    Camera? _camera;
    // Pointers that may not move the camera until they lift: pressed on the interface or while blocked.
    readonly Dictionary<int, bool> _ignored = new();
    readonly List<int> _lifted = new();
    int _dragPointer = -1;
    Vector2 _lastPixel;
    bool _released;

    protected override void OnEnable()
    {
        Main = this;
        Pointer.Pinched += OnPinch;
        Pointer.Wheeled += OnWheel;
    }

    protected override void OnDisable()
    {
        if (Main == this) Main = null;
        Pointer.Pinched -= OnPinch;
        Pointer.Wheeled -= OnWheel;
        EndGestures();
    }

    /// <summary>Zooms to a size keeping the world point under a window pixel where it is.</summary>
    public void ZoomAround(float size, Vector2 pixel)
    {
        var before = Camera.ScreenToWorld(pixel);
        Camera.OrthographicSize = Math.Clamp(size, MinSize, MathF.Max(MinSize, MaxSize));
        Transform.Position += before - Camera.ScreenToWorld(pixel);
        KeepInBounds();
    }

    /// <summary>Ends any drag, pinch and glide at once.</summary>
    public void EndGestures()
    {
        IsDragging = false;
        IsPinching = false;
        _released = false;
        _dragPointer = -1;
        Velocity = Vector2.Zero;
    }

    protected override void Update()
    {
        if (_released) { IsDragging = false; _released = false; }
        ForgetLifted();
        if (InputBlocked)
        {
            if (IsDragging || IsPinching || Velocity != Vector2.Zero || _dragPointer >= 0) EndGestures();
            foreach (var s in Pointer.States.Values) if (s.IsDown) _ignored[s.PointerId] = true;
            return;
        }
        var (held, first) = HeldPointers();
        if (held == 0) Release();
        else if (held == 1) Pan(first!);
        else
        {
            IsPinching = IsDragging = true;
            _dragPointer = -1;
            Velocity = Vector2.Zero;
        }
        // The glide starts on the frame after the release, where the finger left the world.
        if (held == 0 && !_released) Glide(Time.UnscaledDeltaTime);
    }

    protected override void LateUpdate() => KeepInBounds();

    void Pan(PointerEventData s)
    {
        if (_dragPointer != s.PointerId)
        {
            // A new press, or the finger left over from a pinch: pan from here without a jump.
            var fromPinch = IsPinching;
            _dragPointer = s.PointerId;
            _lastPixel = fromPinch ? s.Position : s.PressPosition;
            IsPinching = false;
            IsDragging = fromPinch;
            Velocity = Vector2.Zero;
        }
        if (!IsDragging && Vector2.Distance(s.Position, s.PressPosition) < PointerDispatcher.DragThreshold) return;
        IsDragging = true;
        var before = Transform.Position;
        Transform.Position += Camera.ScreenToWorld(_lastPixel) - Camera.ScreenToWorld(s.Position);
        _lastPixel = s.Position;
        KeepInBounds();
        var dt = Time.UnscaledDeltaTime;
        if (dt <= 0) return;
        // Recent motion weighs most, so a finger that stops before lifting leaves little glide.
        var k = 1f - MathF.Exp(-dt * 20f);
        Velocity = Vector2.Lerp(Velocity, (Transform.Position - before) / dt, k);
    }

    void Release()
    {
        if (_dragPointer < 0 && !IsPinching) return;
        if (IsPinching) Velocity = Vector2.Zero;
        _dragPointer = -1;
        IsPinching = false;
        _released = IsDragging;
    }

    void Glide(float dt)
    {
        if (CantSmoothMove) { Velocity = Vector2.Zero; return; }
        if (Velocity == Vector2.Zero || dt <= 0) return;
        var before = Transform.Position;
        Transform.Position += Velocity * dt;
        KeepInBounds();
        var moved = Transform.Position - before;
        // Against the edge of the world the glide stops on that axis.
        Velocity = new Vector2(MathF.Abs(moved.X) < 1e-6f ? 0 : Velocity.X, MathF.Abs(moved.Y) < 1e-6f ? 0 : Velocity.Y) * MathF.Exp(-Damping * dt);
        if (Velocity.Length() < 0.02f) Velocity = Vector2.Zero;
    }

    (int Count, PointerEventData? First) HeldPointers()
    {
        var count = 0;
        PointerEventData? first = null;
        foreach (var s in Pointer.States.Values)
        {
            if (!s.IsDown || Ignored(s)) continue;
            count++;
            if (first is null || s.PointerId == _dragPointer) first = s;
        }
        return (count, first);
    }

    bool Ignored(PointerEventData s)
    {
        if (_ignored.TryGetValue(s.PointerId, out var ignored)) return ignored;
        ignored = InputBlocked || UiHitTest.Topmost(Canvas.ScreenToCanvas(s.PressPosition)) is not null;
        _ignored[s.PointerId] = ignored;
        return ignored;
    }

    void ForgetLifted()
    {
        _lifted.Clear();
        foreach (var id in _ignored.Keys)
            if (!Pointer.States.TryGetValue(id, out var s) || !s.IsDown) _lifted.Add(id);
        foreach (var id in _lifted) _ignored.Remove(id);
    }

    void OnPinch(float scale, Vector2 centre)
    {
        if (InputBlocked || scale <= 0) return;
        foreach (var s in Pointer.States.Values)
            if (s.IsDown && Ignored(s)) return;
        IsPinching = IsDragging = true;
        ZoomAround(Camera.OrthographicSize / scale, centre);
    }

    void OnWheel(float notches, Vector2 at)
    {
        if (InputBlocked || notches == 0) return;
        Velocity = Vector2.Zero;
        ZoomAround(Camera.OrthographicSize * MathF.Pow(1f - WheelStep, notches), at);
    }

    void KeepInBounds() => Camera.ClampToLimits();
}
