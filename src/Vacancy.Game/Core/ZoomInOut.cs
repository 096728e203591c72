using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;

namespace Vacancy.Game.Core;

/// <summary>
/// Moves and zooms the main camera for the game: centres a building or a character for a window or a
/// tutorial, zooms in on a facility, follows a walking guide, and gives the player's own zoom back when
/// the window closes. A focused target sits a quarter of the view above the centre, clear of a window below.
/// </summary>
public sealed class ZoomInOut : Component
{
    static ZoomInOut() => GameStatics.Register(() => Instance = null);

    public static ZoomInOut? Instance { get; private set; }

    public Camera? Camera { get; private set; }
    public TouchCamera? TouchCamera { get; private set; }

    /// <summary>Seconds of every focus move, zoom and wait.</summary>
    public float FocusDuration { get; set; } = 0.8f;

    public float CameraMinSize { get; private set; }
    public float CameraMaxSize { get; private set; }
    public float GetCameraMinSize => CameraMinSize;
    public float GetCameraMaxSize => CameraMaxSize;

    public Transform? TargetTransform { get; private set; }

    /// <summary>The zoom of the last scaled focus; it also sets how far below a target every focus looks.</summary>
    public float FocuseCameraSize { get; private set; }

    /// <summary>The player's zoom before the first scaled focus; 0 when none is remembered.</summary>
    public float CameraCurrentSize { get; private set; }

    /// <summary>The zoom tween of a scaled focus or of giving the zoom back.</summary>
    public Tween? CameraScale { get; private set; }

    protected override void Start()
    {
        Instance = this;
        Camera = Camera.Main;
        TouchCamera = Camera?.GetComponent<TouchCamera>();
        if (TouchCamera is null) return;
        CameraMinSize = TouchCamera.MinSize;
        CameraMaxSize = TouchCamera.MaxSize;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    float Zoom
    {
        get => TouchCamera?.Zoom ?? Camera?.OrthographicSize ?? 0f;
        set
        {
            if (TouchCamera is not null) TouchCamera.Zoom = value;
            else if (Camera is not null) Camera.OrthographicSize = value;
        }
    }

    /// <summary>The point the camera centres to show a target: a half zoom below it.</summary>
    public Vector2 GetTargetPos() => FocusPoint(TargetTransform);

    Vector2 FocusPoint(Transform? target) =>
        target is null ? Camera?.Transform.Position ?? Vector2.Zero : target.Position - new Vector2(0, FocuseCameraSize / 2f);

    /// <summary>Glides the camera onto the target itself, zoom untouched, then calls <paramref name="done"/>.</summary>
    public void FocusTargetForGuide(Transform target, Action? done = null)
    {
        TargetTransform = target;
        if (Camera is null) { done?.Invoke(); return; }
        var move = Camera.Transform.TweenPosition(target.Position, FocusDuration);
        if (done is not null) move.OnComplete(done);
    }

    /// <summary>A step of following a walking guide: part of the way toward it each call.</summary>
    public void FocusTargetForGuideWithMove(Transform target)
    {
        if (Camera is null) return;
        TargetTransform = target;
        var t = Camera.Transform;
        t.Position = Vector2.Lerp(t.Position, target.Position, Math.Clamp(Time.DeltaTime, 0f, 1f));
    }

    /// <summary>Centres the target and zooms to <paramref name="size"/> within the limits, remembering the player's zoom once.</summary>
    public void FocusTargetWithScale(Transform target, float size)
    {
        CameraScale?.Kill();
        TargetTransform = target;
        if (CameraCurrentSize <= 0) CameraCurrentSize = Zoom;
        FocuseCameraSize = Math.Clamp(size, CameraMinSize, CameraMaxSize);
        MoveTo(FocusPoint(target));
        if (TouchCamera is { } touch) touch.CantSmoothMove = true;
        CameraScale = Tween.To(() => Zoom, v => Zoom = v, FocuseCameraSize, FocusDuration, this)
            .OnComplete(() => { if (TouchCamera is { } t) t.CantSmoothMove = false; });
    }

    /// <summary>Centres the target at the last scaled focus's offset; the zoom stays.</summary>
    public void FocusTarget(Transform target)
    {
        TargetTransform = target;
        MoveTo(FocusPoint(target));
    }

    /// <summary>Takes the target and calls <paramref name="done"/> after a focus's time; nothing moves.</summary>
    public void FocusTargetWithScaleEx(Transform target, Action? done)
    {
        TargetTransform = target;
        if (done is not null) Invoke(done, FocusDuration);
    }

    /// <summary>Gives the player's remembered zoom back (a window closed).</summary>
    public void UnFocusTarget()
    {
        if (TouchCamera is { } touch) touch.CantSmoothMove = false;
        CameraScale?.Kill();
        if (CameraCurrentSize == 0) return;
        var back = Math.Clamp(CameraCurrentSize, CameraMinSize, CameraMaxSize);
        CameraScale = Tween.To(() => Zoom, v => Zoom = v, back, FocusDuration, this)
            .OnComplete(() => { TargetTransform = null; CameraCurrentSize = 0; });
    }

    /// <summary>Zooms in by <paramref name="amount"/> within the touch camera's limits; how much it really moved.</summary>
    public float CameraZoom(float amount)
    {
        var old = Zoom;
        var min = TouchCamera?.MinSize ?? CameraMinSize;
        var max = TouchCamera?.MaxSize ?? CameraMaxSize;
        Zoom = Math.Clamp(old - amount, min, max);
        return old - Zoom;
    }

    public void StopZoomInOutMove() => CameraScale?.Kill();

    void MoveTo(Vector2 point)
    {
        if (Camera is null) return;
        Camera.Transform.KillTweens();
        Camera.Transform.TweenPosition(point, FocusDuration);
    }
}
