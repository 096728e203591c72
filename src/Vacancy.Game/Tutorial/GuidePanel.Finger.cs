using Vacancy.Engine;
using System.Numerics;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;

namespace Vacancy.Game.Tutorial;

/// <summary>The finger and the cut-out: travel to a target, open the cut-out there, follow it as it moves.</summary>
public sealed partial class GuidePanel
{
    /// <summary>Points at a target: a tap finger, a hint ring, or a press-and-hold finger. No target leaves only the blocker.</summary>
    public void ShowFinger(Transform? target, bool isHint = false, bool isLongClick = false)
    {
        Block(true);
        Park();
        Finger?.SetActive(false);
        FingerMask?.GameObject.SetActive(false);
        FingerMaskPanel?.SetActive(false);
        Target = target;
        FingerFinishMove = false;
        if (target is null || Finger is null) return;

        if (FingerMask is not null) FingerMask.Rect.SizeDelta = CutOutSize(target);
        FingerAni?.GameObject.SetActive(!isLongClick && !isHint);
        HintAni?.GameObject.SetActive(!isLongClick && isHint);
        LongClickAni?.GameObject.SetActive(isLongClick);
        FingerAni?.Play(GuideRigs.Still);

        var finger = Finger.GetComponent<UiRect>()!;
        Finger.SetActive(true);
        finger.Transform.KillTweens();
        var from = finger.CanvasPosition;
        var to = TargetPoint(target);
        Tween.To(() => 0f, t => finger.CanvasPosition = Vector2.Lerp(from, to, t), 1f, FingerSeconds, finger.Transform)
            .SetUpdate(true).OnComplete(() => Arrived(target));
    }

    void Arrived(Transform target)
    {
        if (Target != target) return;
        foreach (var (rig, clip) in new[] { (FingerAni, GuideRigs.Tap), (HintAni, GuideRigs.Hint), (LongClickAni, GuideRigs.Press) })
        {
            rig?.SetToSetupPose();
            rig?.Play(clip);
        }
        // A hint ring only shows; were a tap to pass its ring, it could open a window over what the next step points at.
        if (Penetrate is not null) Penetrate.Target = HintAni is { } hint && hint.GameObject.ActiveSelf ? null : FingerMask;
        FingerMaskPanel?.SetActive(true);
        if (FingerMask is not null)
        {
            FingerMask.Rect.CanvasPosition = TargetPoint(target);
            FingerMask.GameObject.SetActive(true);
        }
        Block(false);
        FingerFinishMove = true;
        var at = Canvas.CanvasToScreen(TargetPoint(target));
        // Read by the window test, which follows the finger with the real mouse.
        Log.Info($"guide finger at {at.X:0},{at.Y:0}");
    }

    /// <summary>Takes the finger and cut-out away and blocks all input; the target is kept.</summary>
    public void HideFinger()
    {
        Block(true);
        Finger?.Transform.KillTweens();
        Finger?.SetActive(false);
        FingerMask?.GameObject.SetActive(false);
        FingerMaskPanel?.SetActive(false);
        if (Penetrate is not null) Penetrate.Target = null;
        Park();
        if (FingerMask is not null) FingerMask.Rect.SizeDelta = Vector2.Zero;
        FingerAni?.Play(GuideRigs.Still, loop: false);
        FingerAni?.Advance(0);
    }

    /// <summary>Seconds the bare blocker may stay up with no tutorial running (it is shown just before one starts).</summary>
    public const float IdleBlockSeconds = 1.5f;

    float _idle;

    protected override void Update()
    {
        // A tutorial that was to follow the blocker did not start: never leave the player locked out.
        _idle = GuideManager.Instance is { IsRunGuide: true } || DialogShown || FingerShown ? 0 : _idle + Vacancy.Engine.Timing.Time.UnscaledDeltaTime;
        if (_idle > IdleBlockSeconds)
        {
            _idle = 0;
            HidePanel();
            return;
        }
        if (DialogShown) PlaceDialog();
        if (Target is null || !FingerFinishMove) return;
        if (!Target.GameObject) { Target = null; return; }
        var at = TargetPoint(Target);
        if (FingerMask is not null) FingerMask.Rect.CanvasPosition = at;
        if (Finger?.GetComponent<UiRect>() is { } finger) finger.CanvasPosition += (at - finger.CanvasPosition) * FollowShare;
    }

    void Park()
    {
        if (FingerHidePos is null) return;
        var hide = FingerHidePos.GameObject.GetComponent<UiRect>()!.CanvasPosition;
        if (FingerMask is not null) FingerMask.Rect.CanvasPosition = hide;
        if (Finger?.GetComponent<UiRect>() is { } finger) finger.CanvasPosition = hide;
    }

    /// <summary>An interface target's own size; anything in the world gets the default square.</summary>
    static Vector2 CutOutSize(Transform target) =>
        target.GameObject.GetComponent<UiRect>() is { } rect ? new Vector2(rect.CanvasRect.Width, rect.CanvasRect.Height) : DefaultCutOut;

    /// <summary>Where a target shows on the canvas: an interface rectangle's middle, or a world point through the camera.</summary>
    public Vector2 TargetPoint(Transform target)
    {
        if (target.GameObject.GetComponent<UiRect>() is { } rect)
        {
            var r = rect.CanvasRect;
            return new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        }
        var camera = Camera is { } c && c ? c : Camera = Vacancy.Engine.Drawing.Camera.Main;
        return camera is null ? target.Position : Canvas.WorldToCanvas(camera, target.Position);
    }
}
