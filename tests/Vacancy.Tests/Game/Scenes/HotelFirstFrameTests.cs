using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Mask = Vacancy.Game.Hotel.Buildings.Mask;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tests.Game.Scenes;

[Collection("Engine statics")]
public class HotelFirstFrameTests
{
    [Fact]
    public void The_hotels_first_drawn_frame_shows_no_window_or_overlay_that_was_not_opened_under_the_full_loading_bar_a_fifth_of_a_second()
    {
        using var host = TestGame.Start();
        host.RunUntilScene("Scene0", 15);

        // The frame that ended with the takeover is the first one drawn: what is built shown and hides itself
        // as it starts has done so by then.
        var scene = host.Runtime.World.ActiveScene;
        var windows = UIManager.Instance!.WindowLists.Values;
        Assert.NotEmpty(windows);
        var open = windows.Where(w => w.GameObject.ActiveInHierarchy && !(w.IsAnimating || w.WindowShowed)).Select(w => w.GameObject.Name).ToArray();
        Assert.True(open.Length == 0, "shown unasked: " + string.Join(", ", open));
        var guide = scene.FindFirst<GuidePanel>()!;
        Assert.False(guide.GameObject.ActiveInHierarchy && !guide.DialogShown && !guide.FingerShown, "the tutorial overlay is up with nothing in it");

        // Over all of it, the loading card with its bar full, until a fifth of a second has gone.
        var cover = scene.FindFirst<Mask>()!.GameObject;
        Assert.True(cover.ActiveInHierarchy);
        Assert.Equal(cover.Transform.Parent!.Children.Last(), cover.Transform);
        Assert.Equal(1f, cover.Find(SceneLoading.ProgressPath)!.GetComponent<UiImage>()!.FillAmount);
        host.Run(0.15);
        Assert.True(cover.ActiveSelf);
        host.Run(0.1);
        Assert.False(cover.ActiveSelf);
    }
}
