using Vacancy.Engine.Drawing;
using Vacancy.Engine.Storage;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Tutorial;
using static Vacancy.Game.Tutorial.GuideManager.GUIDTYPE;
using static Vacancy.Tests.Game.Tutorial.GuidePlay;

namespace Vacancy.Tests.Game.Tutorial;

public class OpeningTutorialTests
{
    static GuideManager Guide => GuideManager.Instance;

    [Theory]
    [InlineData(450, 800)]
    [InlineData(1280, 800)]
    public void From_an_empty_save_the_dialogs_bring_in_the_first_guest_with_the_camera_on_them(int width, int height)
    {
        using var host = InFirstHotel(width, height);
        host.PlayUntil(() => Guide.Step >= 6, 60, "the first guest's walk");
        host.Run(1);
        var guest = ((FirstGuide)Guide.GuideAct!).GuideGuest;
        Assert.NotNull(guest);
        Assert.Contains(guest, GuestsManager.guestList);
        Assert.False(Guide.GuideBreakPoint);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void A_quit_anywhere_before_the_staff_tutorial_ends_starts_the_hotel_over_at_the_first_tutorial()
    {
        var host = InFirstHotel();
        for (var step = 2; step <= 6; step++)
        {
            host.PlayUntil(() => Guide.Step >= step, 60, $"step {step}");
            host = host.Restart();
            host.RunUntilScene("Scene0", 15);
            host.RunUntil(() => Guide is { IsRunGuide: true, GuidType: FIRST, Step: 1 } && DialogWaits, 5, "the first tutorial again");
        }
        host.Dispose();
    }

    [Theory]
    [InlineData(POWERWATER, 9)]
    [InlineData(CLEARROOM, 5)]
    public void A_tutorial_left_midway_is_closed_on_the_next_entry_and_nothing_holds_the_player(GuideManager.GUIDTYPE kind, int step)
    {
        var store = new MemoryStore();
        store.SetInt(GuideManager.Keys[(int)FIRST], GuideManager.Finished);
        store.SetInt(GuideManager.Keys[(int)STAFF], GuideManager.Finished);
        store.SetInt(GuideManager.Keys[(int)kind], step);
        using var host = InFirstHotel(store: store);
        host.Run(2);
        Assert.True(Guide.IsFinish(kind));
        Assert.False(Guide.IsRunGuide);
        Assert.False(Panel.PanelShown);
        Assert.False(TouchCamera.InGuide);
    }
}
