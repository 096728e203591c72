using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Input;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;

namespace Vacancy.Game.Core;

/// <summary>
/// The button of every control: sinks to 0.9 while held, plays its click sound through the scene's
/// window manager and, when held, raises long clicks instead of the click. A release always ends the
/// press, even when the button was disabled while held, so it never stays sunk.
/// </summary>
public class ButtonEx : Button
{
    /// <summary>Seconds of the press and release scale.</summary>
    public const float PressDuration = 0.12f;
    public const float PressedScale = 0.9f;

    /// <summary>Clicks closer than this to their press (seconds) are taken as bounces and dropped.</summary>
    public const double MinClickSeconds = 0.005;

    static ButtonEx() => GameStatics.Register(() => ButtonSound = null);

    /// <summary>The click-sound callback; the window manager subscribes.</summary>
    public static Action<SoundName>? ButtonSound;

    public SoundName Sound { get; set; } = SoundName.Click;

    /// <summary>Seconds a press must last before long clicks start.</summary>
    public float HoldThreshold { get; set; } = 1f;

    /// <summary>Seconds between two long clicks while the press goes on.</summary>
    public float LongClickDaily { get; set; } = 0.5f;

    public bool EnableLongClick { get; set; } = true;

    /// <summary>Time gathered toward the next long click; kept across presses until one fires.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real time of the last press; 0 after a click. Real time, so a paused game keeps its buttons.</summary>
    public double PointDownTime { get; private set; }

    public bool LongClick { get; private set; }
    public bool ClickDown { get; private set; }

    public event Action? OnLongClick;

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable) return;
        Transform.KillTweens();
        Transform.TweenScale(PressedScale, PressDuration);
        LongClick = false;
        ClickDown = true;
        PointDownTime = Time.RealTime;
    }

    public override void OnPointerUp(PointerEventData e)
    {
        base.OnPointerUp(e);
        EndPress(animate: true);
    }

    void EndPress(bool animate)
    {
        if (!ClickDown && Transform.LocalScale == Vector2.One) return;
        ClickDown = false;
        Transform.KillTweens();
        if (animate) Transform.TweenScale(1f, PressDuration);
        else Transform.LocalScale = Vector2.One;
    }

    protected override void Update()
    {
        if (!ClickDown || !EnableLongClick || Time.RealTime - PointDownTime < HoldThreshold) return;
        DeltaTime += Time.UnscaledDeltaTime;
        if (DeltaTime < LongClickDaily) return;
        LongClick = true;
        DeltaTime = 0;
        OnLongClick?.Invoke();
    }

    public override void OnPointerClick(PointerEventData e)
    {
        if (LongClick)
        {
            LongClick = false;
            return;
        }
        var now = Time.RealTime;
        if (now - PointDownTime < MinClickSeconds)
        {
            Log.Info($"ClickTime:{now} - {PointDownTime} = {now - PointDownTime}");
            return;
        }
        ButtonSound?.Invoke(Sound);
        PointDownTime = 0;
        base.OnPointerClick(e);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndPress(animate: false);
    }

    protected override void OnDestroy()
    {
        RemoveAllListeners();
        OnLongClick = null;
    }
}
