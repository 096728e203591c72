using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Windows;

namespace Vacancy.Tests.Game.UI.Windows;

public class SettingWindowTests
{
    [Fact]
    public void The_switches_show_the_saved_mutes_without_sliding_and_a_tap_saves_at_once()
    {
        using var host = TestGame.Start().InHotel();
        var system = BeanManager.GetData<SystemAttribute>()!;
        system.MuteMusic = true;
        system.MuteSound = false;
        UIManager.Instance!.ShowWindow("", "SettingWindow", []);
        host.Run(0.8);
        var window = (SettingWindow)UIManager.Instance.GetWindow("SettingWindow")!;
        float Dot(string row) => window.GameObject.Find($"Panel/Floor/{row}/Switch/FloatDot")!.Transform.LocalPosition.X;
        Assert.Equal((SlideButton.OffX, SlideButton.OnX), (Dot("Music"), Dot("Sound")));

        void Tap(string path) => host.Tap(Vacancy.Engine.UI.Canvas.CanvasToScreen(window.GameObject.Find(path)!.GetComponent<Vacancy.Engine.UI.UiRect>()!.CanvasPosition));
        Tap("Panel/Floor/Music/Switch");
        Tap("Panel/Floor/Sound/Switch");
        Assert.Equal((false, true), (system.MuteMusic, system.MuteSound));
        host.Run(0.3);
        Assert.Equal((SlideButton.OnX, SlideButton.OffX), (Dot("Music"), Dot("Sound")));
        host.TapTwice(window, "Panel/Floor/Close");
        host.Run(0.5);
        Assert.False(window.GameObject.ActiveSelf);
    }
}
