using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Game.UI.Windows;

namespace Vacancy.Game.Core;

/// <summary>The settings window's on/off switch: its knob "FloatDot" slides right when on, left when off.</summary>
public sealed class SlideButton : Component
{
    public enum SlideButtonType { Music = 0, Sound = 1, SyncCloud = 2 }

    /// <summary>Knob x in the switch, canvas units.</summary>
    public const float OnX = 40f, OffX = -50f;

    public const float SlideSeconds = 0.2f;

    static SlideButton() => GameStatics.Register(() => ActionChange = null);

    /// <summary>Raised on a tap with the switch's kind and its new state; the settings window sets it.</summary>
    public static Action<SlideButtonType, bool>? ActionChange;

    public Transform? FloatDot { get; private set; }
    public Button? SelfBtn { get; private set; }
    public bool IsChange { get; private set; }
    public SlideButtonType ButtonType { get; set; }

    protected override void Start()
    {
        SettingWindow.FuncOnOff += OnOff;
        FloatDot = GameObject.Find("FloatDot")?.Transform;
        if (FloatDot is not null) FloatDot.LocalPosition = default;
        SelfBtn = GameObject.GetComponent<Button>();
        if (SelfBtn is not null) SelfBtn.Clicked += OnClick;
    }

    protected override void OnDestroy() => SettingWindow.FuncOnOff -= OnOff;

    public void OnOff(SlideButtonType type, bool on, bool immediate)
    {
        if (type != ButtonType) return;
        IsChange = on;
        SetStates(immediate);
    }

    public void SetStates(bool immediate)
    {
        if (FloatDot is null) return;
        FloatDot.KillTweens();
        var x = IsChange ? OnX : OffX;
        if (immediate) FloatDot.LocalPosition = FloatDot.LocalPosition with { X = x };
        else FloatDot.TweenLocalX(x, SlideSeconds);
    }

    void OnClick()
    {
        SoundManager.PlaySound(SoundName.Click);
        IsChange = !IsChange;
        SetStates(false);
        ActionChange?.Invoke(ButtonType, IsChange);
    }
}
