/*
 * Checks the consent panel in three settings: built by hand in the hotel, left alone during a
 * normal start, and shown over the start scene on small screens. The first test follows its
 * buttons through to the document window, the go-on flag and the saved consent entry. The second
 * watches each check of the start-up wait to see that the panel stays hidden and unwoken. The
 * third measures rectangles on the canvas and can also save a picture of the result.
 */
using System.Reflection;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Storage;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Windows;
using Vacancy.Game.UI.Windows.Progress;
using Vacancy.Tests.Engine.UI;

namespace Vacancy.Tests.Game.UI.Windows;

public class YiSiTests
{
    /// <summary>
    /// Taps the middle of a control found by its path under the panel's body, then runs half a
    /// second so the game can act on the tap before the caller asserts.
    /// </summary>
    static void Tap(HeadlessHost host, YiSi panel, string button)
    {
        host.TapMiddle(panel.GameObject.Find<UiRect>($"Panel/Body/{button}")!);
        host.Run(0.5);
    }

    [Fact]
    public void Confirming_lets_the_game_go_on_and_marks_consent_once_and_the_page_buttons_open_the_settings_pages()
    {
        using var host = TestGame.Start().InHotel();
        var store = SaveStore.Current;
        // The hotel is already running here, so the test builds a panel of its own under the
        // window manager instead of using the one in the start scene.
        var panel = YiSi.Build(UIManager.Instance!.Transform);
        host.Run(0.3);
        Assert.True(panel.GameObject.ActiveInHierarchy);
        Assert.Equal(DataManager.GetLanguage("key_consent_text"), panel.GameObject.Find<UiText>("Panel/Body/Text")!.Text);

        var document = (DocumentWindow)UIManager.Instance.GetWindow(DocumentWindow.WindowName)!;
        // Each page is hidden again before the next tap, so that the window does not stand over
        // the panel and the next check sees it open afresh.
        foreach (var (button, page) in new[] { ("Pages/YiSiBtn", "privacy"), ("Pages/FuWuBtn", "terms") })
        {
            Tap(host, panel, button);
            Assert.True(document.GameObject.ActiveSelf, page);
            Assert.Equal(page, document.Shown);
            UIManager.Instance.HideWindow(DocumentWindow.WindowName);
            host.Run(0.5);
        }
        // Reading the pages must not count as consent: the entry is still missing until the
        // confirm button is tapped.
        Assert.False(store.HasKey(YiSi.ConfirmKey));

        // Confirming twice sets the go-on flag each time and leaves the entry at 1; the panel itself stays.
        for (var i = 0; i < 2; i++)
        {
            // Cleared on each pass, so that a true value afterwards can only come from this pass's
            // tap.
            GameManager.CanGoOn = false;
            Tap(host, panel, "ConfirmBtn");
            Assert.True(GameManager.CanGoOn);
            Assert.Equal(1, store.GetInt(YiSi.ConfirmKey));
            Assert.True(panel.GameObject.ActiveSelf);
        }

        // Already confirmed: a panel that wakes lets the game go on and hides at once.
        GameManager.CanGoOn = false;
        // No frame runs between the build and the asserts, so the panel has to wake and hide
        // itself within Build.
        var again = YiSi.Build(UIManager.Instance.Transform);
        Assert.True(GameManager.CanGoOn);
        Assert.False(again.GameObject.ActiveSelf);
        Assert.Equal(0, host.ErrorsLogged);
    }

    /// <summary>
    /// Start-up goes as before even for a save that has consented: the bootstrap hides the panel before the panel
    /// can wake, so it is never seen and its own wake (which would let the game go on) never runs.
    /// </summary>
    [Fact]
    public void A_new_game_reaches_the_hotel_without_the_consent_panel_showing_or_waking()
    {
        // Consent is saved beforehand because a panel that woke with this entry would set the
        // go-on flag and hide itself, which a look at its visibility alone could miss.
        var save = new MemoryStore();
        save.SetInt(YiSi.ConfirmKey, 1);
        using var host = TestGame.Start(save);
        // The wake state is private to the component base class, so it is read by reflection under
        // the field's exact name. Renaming that field breaks this test at run time, not at compile
        // time.
        var awoken = typeof(Vacancy.Engine.Scenes.Component).GetField("_awoken", BindingFlags.NonPublic | BindingFlags.Instance)!;
        YiSi? panel = null;
        // The condition also carries the asserts, so they run each time it is evaluated while the
        // start scene is active, not just once at the end.
        host.RunUntil(() =>
        {
            if (host.Runtime.World.ActiveScene.Name == "Star")
            {
                // Found on the first pass and kept, so the later passes watch the same panel.
                panel ??= host.Runtime.World.ActiveScene.Roots.Single(r => r.Name == "Star").Find<YiSi>("YinSiXieYi");
                Assert.NotNull(panel);
                Assert.False(panel.GameObject.ActiveInHierarchy);
                Assert.False((bool)awoken.GetValue(panel)!);
            }
            return host.Runtime.World.ActiveScene.Name == "Scene0";
        }, 30, "the first hotel");
        // Proves that the start scene was seen at least once; otherwise the asserts inside the
        // condition might not have run at all.
        Assert.NotNull(panel);
        Assert.Equal(0, host.ErrorsLogged);
    }

    /// <summary>Shown over the start scene on a small and a very small screen, nothing of the panel overlaps or leaves it.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(320, 480)]
    public void The_panel_fits_its_texts_and_buttons_apart_on_small_screens(int width, int height)
    {
        using var host = TestGame.Start(width: width, height: height);
        // Stops as soon as the data manager exists, while the start scene is still up; the assert
        // on the scene's name below confirms it.
        host.RunUntil(() => DataManager.Exists, 5, "the root");
        var star = host.Runtime.World.ActiveScene.Roots.Single(r => r.Name == "Star");
        var panel = star.Find<YiSi>("YinSiXieYi")!;
        // The start keeps the panel hidden, so it is switched on by hand, and one frame is run
        // before anything is measured.
        panel.GameObject.SetActive(true);
        host.Step();
        Assert.Equal("Star", host.Runtime.World.ActiveScene.Name);

        var screen = star.GetComponent<UiRect>()!.CanvasRect;
        var card = panel.GameObject.Find<UiRect>("Panel")!.CanvasRect;
        Assert.True(screen.Contains(card), $"the card {card} leaves the screen {screen}");
        var texts = panel.GameObject.GetComponentsInChildren<UiText>().Where(t => t.Text.Length > 0).ToArray();
        Assert.Equal(5, texts.Length);
        // A text that still contains "key_" would be a language key shown in place of its
        // translation.
        Assert.All(texts, t => Assert.DoesNotContain("key_", t.Text, StringComparison.Ordinal));
        var buttons = panel.GameObject.GetComponentsInChildren<Button>().Where(b => b.GameObject.Name.EndsWith("Btn", StringComparison.Ordinal)).ToArray();
        Assert.Equal(3, buttons.Length);
        // Texts are compared with texts and buttons with buttons, but not one group with the
        // other.
        foreach (var group in new UiGraphic[][] { texts, [.. buttons.Select(b => b.GameObject.GetComponent<UiImage>()!)] })
        {
            for (var i = 0; i < group.Length; i++)
            {
                var a = group[i].Rect.CanvasRect;
                Assert.True(card.Contains(a), $"{group[i].GameObject.Name} leaves the card");
                // Starting at i + 1 tests each pair once and skips comparing an item with itself:
                // the 5 texts give 10 pairs, the 3 buttons give 3.
                for (var j = i + 1; j < group.Length; j++)
                    Assert.False(a.IntersectsWith(group[j].Rect.CanvasRect), $"{group[i].GameObject.Name} overlaps {group[j].GameObject.Name}");
            }
        }

        // The picture is for people to look at and asserts nothing. Without the variable the test
        // ends here, with its checks already made.
        var dir = Environment.GetEnvironmentVariable("VACANCY_UI_PICTURES");
        if (dir is null) return;
        var frame = new FrameDrawing();
        UiSystem.Current!.Draw(frame);
        UiPicture.Save(UiPicture.Render(frame, UiSystem.Current.Textures, width, height), Path.Combine(dir, $"consent_{width}x{height}.png"));
    }
}
