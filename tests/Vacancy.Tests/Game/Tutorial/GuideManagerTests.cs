/*
 * Drives GuideManager inside a running first hotel and checks which tutorials may start, which
 * count as finished without having run, and what is reported. InHotel hands each test a host in
 * Scene0 with the running tutorial ended. The test then saves a step or changes the current hotel,
 * calls the shared GuideManager.Instance and reads the outcome back from it.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;
using static Vacancy.Game.Tutorial.GuideManager.GUIDTYPE;

namespace Vacancy.Tests.Game.Tutorial;

public class GuideManagerTests
{
    static HeadlessHost InHotel()
    {
        var host = TestGame.Start();
        host.RunUntilScene("Scene0", 15);
        // The first launch starts the first tutorial; end it so each test starts from quiet.
        if (GuideManager.Instance.IsRunGuide) GuideManager.Instance.FinishStep(GuideManager.Instance.GuidType);
        return host;
    }

    [Fact]
    public void A_second_tutorial_asked_for_while_one_runs_is_marked_finished_and_never_runs()
    {
        using var host = InHotel();
        var g = GuideManager.Instance;
        // Puts the saved step back to the first, so that StartStep finds a tutorial still to be
        // played.
        GuideManager.SaveStep(STAFF, 1);
        g.StartStep(STAFF);
        Assert.Equal(STAFF, g.GuidType);
        g.StartStep(TipBox);
        Assert.True(g.IsFinish(TipBox));
        Assert.Equal(STAFF, g.GuidType);
        g.StartStep(STAFF);
        Assert.Equal(STAFF, g.GuidType);
    }

    [Fact]
    public void Outside_the_first_hotel_only_the_second_hotels_tutorials_start()
    {
        using var host = InHotel();
        var g = GuideManager.Instance;
        // Only the number of the current hotel changes; no other scene is loaded. A tutorial
        // refused for its hotel stays unfinished, unlike one refused because another runs, so it
        // can still be played later.
        BeanManager.CurrentScene = 1;
        g.StartStep(POWERWATER);
        Assert.False(g.IsRunGuide);
        Assert.False(g.IsFinish(POWERWATER));
        g.StartStep(Scene2Open);
        Assert.Equal(Scene2Open, g.GuidType);
    }

    [Fact]
    public void Finishing_a_tutorial_that_is_not_running_closes_it_for_good()
    {
        using var host = InHotel();
        var g = GuideManager.Instance;
        // Steps count from 1: a tutorial that was never started already stands at step 1.
        Assert.Equal(1, g.GetGuideStep(CLEARROOM));
        g.FinishStep(CLEARROOM);
        Assert.True(g.IsFinish(CLEARROOM));
        Assert.False(g.IsRunGuide);
        Assert.Equal(GuideManager.GUIDTYPE.Min, g.GuidType);
    }

    [Fact]
    public void Steps_are_reported_with_the_tutorials_code_and_out_of_range_kinds_count_as_finished()
    {
        using var host = InHotel();
        var g = GuideManager.Instance;
        GuideManager.SaveStep(GrowthPack, 2);
        g.StartStep(GrowthPack);
        var side = (LocalPhoneSide)HostBridge.Side!;
        Assert.Contains(side.Analytics("Event_guidance_click"), l => l.Contains("16002"));
        // No tutorial has the number 42. Reading it is harmless, giving finished and step 0, but
        // jumping to it throws.
        Assert.True(g.IsFinish((GuideManager.GUIDTYPE)42));
        Assert.Equal(0, g.GetGuideStep((GuideManager.GUIDTYPE)42));
        Assert.Throws<ArgumentOutOfRangeException>(() => g.JumpGuide((GuideManager.GUIDTYPE)42));
    }
}
