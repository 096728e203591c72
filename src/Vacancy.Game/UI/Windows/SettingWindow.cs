using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Windows.Hotel;

namespace Vacancy.Game.UI.Windows;

/// <summary>
/// The settings: music and sound switches that save at once, the contact channel, and the terms and
/// privacy pages. Its switch channel sets every switch of the window, without sliding when shown.
/// </summary>
public sealed partial class SettingWindow : BaseWindow
{
    static SettingWindow() => GameStatics.Register(() => FuncOnOff = null);

    public static Action<SlideButton.SlideButtonType, bool, bool>? FuncOnOff;

    protected override void Start()
    {
        base.Start();
        WindowFrame.Bind(this, "Panel/Floor/Close", CloseWindow);
        WindowFrame.Bind(this, "Panel/Header/Close", CloseWindow);
        WindowFrame.Bind(this, "Panel/Floor/Other/ContactUs/ContactBtn", HostBridge.ContactUs);
        WindowFrame.Bind(this, "Panel/Floor/Other/ButtonGroup/FuWuBtn", HostBridge.OpenTerms);
        WindowFrame.Bind(this, "Panel/Floor/Other/ButtonGroup/YinSiBtn", HostBridge.OpenPrivacy);
        SlideButton.ActionChange = OnSwitch;
    }

    /// <summary>A switch flipped by the player: music and sound save their mute flag at once.</summary>
    public static void OnSwitch(SlideButton.SlideButtonType kind, bool on)
    {
        var system = BeanManager.GetData<SystemAttribute>();
        switch (kind)
        {
            case SlideButton.SlideButtonType.Music:
                if (system is not null) system.MuteMusic = !on;
                break;
            case SlideButton.SlideButtonType.Sound:
                if (system is not null) system.MuteSound = !on;
                break;
            case SlideButton.SlideButtonType.SyncCloud:
                break;
            default:
                throw new ArgumentOutOfRangeException("_t", kind, "no such switch");
        }
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }

    public override void WindowShowing()
    {
        var system = BeanManager.GetData<SystemAttribute>();
        if (system is null) return;
        FuncOnOff?.Invoke(SlideButton.SlideButtonType.Music, !system.MuteMusic, true);
        FuncOnOff?.Invoke(SlideButton.SlideButtonType.Sound, !system.MuteSound, true);
    }

    public override void WindowHiding() { }
}
