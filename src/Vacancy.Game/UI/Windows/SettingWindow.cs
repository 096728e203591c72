using Vacancy.Game.Core;
using Vacancy.Game.Data.State;

namespace Vacancy.Game.UI.Windows;

/// <summary>
/// The settings window. So far only its switch channel: raised with a switch kind, its on flag and
/// whether to jump there without sliding, whenever the window shows.
/// </summary>
public sealed partial class SettingWindow : BaseWindow
{
    static SettingWindow() => GameStatics.Register(() => FuncOnOff = null);

    public static Action<SlideButton.SlideButtonType, bool, bool>? FuncOnOff;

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
