/*
 * Drives the settings window through its mute switches, its two legal documents and its contact
 * button. One test compares the saved SystemAttribute flags with the position of each switch's
 * dot, and the other follows the buttons into DocumentWindow and back, collecting any tips shown
 * on the way.
 */
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows;
using Vacancy.Game.UI.Windows.Progress;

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
        // A muted row has its dot at OffX, so the flag and the switch run opposite ways: MuteMusic
        // true gives OffX, MuteSound false gives OnX.
        Assert.Equal((SlideButton.OffX, SlideButton.OnX), (Dot("Music"), Dot("Sound")));

        void Tap(string path) => host.Tap(Vacancy.Engine.UI.Canvas.CanvasToScreen(window.GameObject.Find(path)!.GetComponent<Vacancy.Engine.UI.UiRect>()!.CanvasPosition));
        Tap("Panel/Floor/Music/Switch");
        Tap("Panel/Floor/Sound/Switch");
        // Both flags are read before the run below, which gives the dots time to slide, so saving
        // must not wait for the animation.
        Assert.Equal((false, true), (system.MuteMusic, system.MuteSound));
        host.Run(0.3);
        Assert.Equal((SlideButton.OnX, SlideButton.OffX), (Dot("Music"), Dot("Sound")));
        host.TapTwice(window, "Panel/Floor/Close");
        host.Run(0.5);
        Assert.False(window.GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_web_pages_the_terms_and_privacy_open_in_the_game_and_the_contact_button_answers_in_a_tip()
    {
        using var host = TestGame.Start().InHotel();
        var tips = new List<string>();
        void Heard(GameTipsType _, string text) => tips.Add(text);
        // The event belongs to the GameTips type and not to this host, so the handler would go on
        // listening in later tests unless the finally block removes it.
        GameTips.Shown += Heard;
        try
        {
            UIManager.Instance!.ShowWindow("", "SettingWindow", []);
            host.Run(0.8);
            var settings = (SettingWindow)UIManager.Instance.GetWindow("SettingWindow")!;
            var document = (DocumentWindow)UIManager.Instance.GetWindow(DocumentWindow.WindowName)!;
            foreach (var (button, name) in new[] { ("FuWuBtn", "terms"), ("YinSiBtn", "privacy") })
            {
                host.TapTwice(settings, $"Panel/Floor/Other/ButtonGroup/{button}");
                host.Run(0.8);
                Assert.True(document.GameObject.ActiveSelf);
                Assert.Equal(name, document.Shown);
                Assert.Equal(DataManager.GetLanguage($"key_{name}_title"), document.GameObject.Find<UiText>("Panel/Header/Title")!.Text);
                // Just the page that was asked for may be active, so opening privacy after terms
                // must also hide the terms page.
                foreach (var (other, _) in DocumentWindow.Documents)
                    Assert.Equal(other == name, document.GameObject.Find($"Panel/Body/Pages/Content/{other}")!.ActiveSelf);
                host.TapTwice(document, "Panel/Body/Close");
                host.Run(0.8);
                Assert.False(document.GameObject.ActiveSelf);
                Assert.True(settings.GameObject.ActiveSelf);
            }
            // Opening the documents must not raise a tip, which also leaves the list empty for the
            // contact check.
            Assert.Empty(tips);

            host.Tap(Canvas.CanvasToScreen(settings.GameObject.Find<UiRect>("Panel/Floor/Other/ContactUs/ContactBtn")!.CanvasPosition));
            host.Run(0.2);
            Assert.Equal([DataManager.GetLanguage("key_page_contact_none")], tips);
            // A text still holding "key_" would mean the language lookup had returned the key
            // instead of a sentence.
            Assert.DoesNotContain("key_", tips[0], StringComparison.Ordinal);
        }
        finally { GameTips.Shown -= Heard; }
    }
}
