using System.Drawing;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;

namespace Vacancy.Game.Tutorial;

/// <summary>
/// The tutorial overlay of a hotel scene: the concierge slides in with a speech bubble that types its
/// text, a finger travels to the step's target and opens an input cut-out there, and two layers decide
/// where input goes: all blocked, or only inside the cut-out. A click on the dialog advances the tutorial.
/// </summary>
public sealed partial class GuidePanel : Component
{
    public const float SlideSeconds = 0.2f, FingerSeconds = 0.3f, ClickDelay = 0.8f, FollowShare = 0.3f;

    /// <summary>The cut-out round a world target, in canvas units.</summary>
    public static readonly Vector2 DefaultCutOut = new(251, 251);

    public GameObject? LowMaskPanel { get; private set; }
    public GameObject? FingerMaskPanel { get; private set; }
    public EventPenetrate? Penetrate { get; private set; }
    public DashedFrame? FingerMask { get; private set; }
    public GameObject? Finger { get; private set; }
    public Rig? FingerAni { get; private set; }
    public Rig? HintAni { get; private set; }
    public Rig? LongClickAni { get; private set; }
    public Transform? FingerHidePos { get; private set; }
    public GameObject? Dialog { get; private set; }
    public Transform? DialogBg { get; private set; }
    public TypewriterEffect? DialogTxt { get; private set; }
    public GameObject? NextMark { get; private set; }
    public Button? DialogBtn { get; private set; }
    public Transform? Mentor { get; private set; }
    public Rig? MentorAnimation { get; private set; }
    public Transform? MentorShowPoint { get; private set; }
    public Transform? MentorHidePoint { get; private set; }
    public Transform? DialogBgShowPoint { get; private set; }
    public Transform? DialogBgHidePoint { get; private set; }
    public Camera? Camera { get; private set; }

    /// <summary>The dialog takes an advancing click: from <see cref="ClickDelay"/> after it slid in until it hides.</summary>
    public bool CanClickDialog { get; private set; }

    /// <summary>The text is still being typed: a click now completes it.</summary>
    public bool IsTyping => DialogTxt is { IsActive: true };

    public Transform? Target { get; private set; }
    public bool FingerFinishMove { get; private set; }
    public string animationName { get; private set; } = "";

    public bool PanelShown => GameObject.ActiveSelf;
    public bool LowMaskShown => LowMaskPanel?.ActiveSelf ?? false;
    public bool DialogShown => Dialog?.ActiveSelf ?? false;
    public bool FingerShown => Finger?.ActiveSelf ?? false;

    /// <summary>The text the dialog holds (typed so far), or null while it is hidden.</summary>
    public string? DialogText => DialogShown ? DialogTxt?.MyText?.Text : null;

    /// <summary>The rectangle input reaches the game through, in canvas units, while the cut-out is open.</summary>
    public RectangleF? CutOut => FingerMaskPanel is { ActiveSelf: true } && FingerMask is { } m && m.GameObject.ActiveSelf ? m.Rect.CanvasRect : null;

    // Bumped by every show and hide: a slide-out finishing after a newer show must not wipe it.
    int _dialogTurn;

    protected override void Start()
    {
        DialogTxt?.ClearText();
        Block(false);
        // Built shown; left so, the overlay of a session with no tutorial yet would count its finger as up,
        // and a blocker with no tutorial after it would never lift.
        Finger?.SetActive(false);
        FingerMask?.GameObject.SetActive(false);
        FingerMaskPanel?.SetActive(false);
        Park();
        if (Mentor is not null && MentorHidePoint is not null) Mentor.LocalPosition = new Vector2(MentorHidePoint.LocalPosition.X, Mentor.LocalPosition.Y);
        if (DialogBg is not null) DialogBg.LocalScale = new Vector2(0.2f, 1);
        Dialog?.SetActive(false);
        Camera = Camera.Main;
        if (DialogBtn is not null) DialogBtn.Clicked += OnDialogClick;
        if (GuideManager.Instance is { } g && g) g.GuidePanel = this;
        GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (GuideManager.Instance is { } g && g && g.GuidePanel == this) g.GuidePanel = null;
    }

    /// <summary>
    /// Puts the blocker over all input up or takes it down. The frame marks where a tap gets through, so it
    /// is drawn exactly while the blocker is down: from the frame a finger arrives, and never under a dialog.
    /// </summary>
    void Block(bool all)
    {
        LowMaskPanel?.SetActive(all);
        if (FingerMask is not null) FingerMask.Enabled = !all;
    }

    public void ShowPanel() => GameObject.SetActive(true);
    /// <summary>Hides the overlay; a hidden overlay keeps no dialog, so the next tutorial starts clean.</summary>
    public void HidePanel()
    {
        _dialogTurn++;
        CanClickDialog = false;
        CancelInvoke(nameof(SetCanClickDialog));
        Mentor?.KillTweens();
        DialogBg?.KillTweens();
        if (Mentor is not null && MentorHidePoint is not null) Mentor.LocalPosition = new Vector2(MentorHidePoint.LocalPosition.X, Mentor.LocalPosition.Y);
        if (DialogBg is not null) DialogBg.LocalScale = new Vector2(0.2f, 1);
        DialogTxt?.ClearText();
        Dialog?.SetActive(false);
        Block(false);
        GameObject.SetActive(false);
    }

    /// <summary>Shows the overlay with only its input blocker, before a tutorial starts.</summary>
    public void ShowLowMask()
    {
        GameObject.SetActive(true);
        Block(true);
    }

    public void ShowDialog(string text, Action? action = null)
    {
        _dialogTurn++;
        var turn = _dialogTurn;
        Block(true);
        Dialog?.SetActive(true);
        PlaceDialog();
        NextMark?.SetActive(false);
        CanClickDialog = false;
        Mentor?.KillTweens();
        DialogBg?.KillTweens();
        if (Mentor is not null && MentorShowPoint is not null) Mentor.TweenLocalX(MentorShowPoint.LocalPosition.X, SlideSeconds).SetUpdate(true);
        if (DialogBg is null) { Typed(); return; }
        DialogBg.TweenScale(Vector2.One, SlideSeconds).SetUpdate(true).OnComplete(Typed);

        void Typed()
        {
            if (turn != _dialogTurn) return;
            animationName = GuideRigs.MentorClips[Rand.Range(0, GuideRigs.MentorClips.Count)];
            MentorAnimation?.Play(animationName);
            DialogTxt?.StartEffect(text);
            Invoke(nameof(SetCanClickDialog), ClickDelay);
            action?.Invoke();
        }
    }

    /// <summary>Hides the dialog, unless it came up less than a second ago; a newer show cancels the slide-out and its action.</summary>
    public void HideDialog(Action? action = null)
    {
        if (!CanClickDialog) return;
        _dialogTurn++;
        var turn = _dialogTurn;
        Block(true);
        CanClickDialog = false;
        NextMark?.SetActive(false);
        CancelInvoke(nameof(SetCanClickDialog));
        Mentor?.KillTweens();
        DialogBg?.KillTweens();
        if (Mentor is not null && MentorHidePoint is not null) Mentor.TweenLocalX(MentorHidePoint.LocalPosition.X, SlideSeconds).SetUpdate(true);
        if (DialogBg is null) { Gone(); return; }
        DialogBg.TweenScale(new Vector2(0, 1), SlideSeconds).SetUpdate(true).OnComplete(Gone);

        void Gone()
        {
            if (turn != _dialogTurn) return;
            DialogTxt?.ClearText();
            Dialog?.SetActive(false);
            action?.Invoke();
        }
    }

    public void SetCanClickDialog()
    {
        CanClickDialog = true;
        NextMark?.SetActive(true);
        if (SpeaksForTheStep && DialogBtn?.GetComponent<UiRect>() is { } button)
        {
            // Read by the window test, which clicks the dialogs with the real mouse.
            var at = Canvas.CanvasToScreen(button.CanvasPosition);
            Log.Info($"guide dialog at {at.X:0},{at.Y:0}");
        }
    }

    /// <summary>
    /// The running step has a dialog of its own. A dialog left up by a step that came less than a
    /// second earlier belongs to that step, and a click on it must not skip the event this one waits for.
    /// </summary>
    static bool SpeaksForTheStep => GuideManager.Instance?.GuideAct?.GuideDatas is not { } record || record.LanguageKey.Length > 0;

    public void OnDialogClick()
    {
        SoundManager.PlaySound(SoundName.Click);
        if (DialogTxt is { IsActive: true } typing)
        {
            typing.FinishEffect();
            return;
        }
        if (!CanClickDialog || !SpeaksForTheStep) return;
        Log.Info("<color=red> >>>>> GUIDECLICKDIALOG <<<<< </color>");
        GuideManager.Instance?.NextAction?.Invoke();
    }
}
