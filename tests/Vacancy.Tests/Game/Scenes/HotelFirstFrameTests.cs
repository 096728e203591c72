using Vacancy.Game.Core;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tests.Game.Scenes;

[Collection("Engine statics")]
public class HotelFirstFrameTests
{
    [Fact]
    public void The_hotels_first_drawn_frame_shows_no_window_or_overlay_that_was_not_opened()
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
    }
}
