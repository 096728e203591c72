/*
 * Checks the hotel star window against a running headless game: what it pays, what it shows at a
 * given star and where its points goal leads. AtStar prepares the first hotel's star and claimed
 * level, opens the window and hands over the host, while Window, Player and Purse read the game's
 * global state afresh on each use. The tests then tap the window, let the game run so that
 * payments and closing can finish, and compare the purse and the claimed level with the values
 * before. Since the state is global, a host has to be started before any of these helpers is used.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Rewards;
using Vacancy.Game.UI.Windows.Stars;

namespace Vacancy.Tests.Game.UI.Windows;

public class HotelStarWindowTests
{
    const string Body = "Panel/Body";
    static HotelStarWindow Window => (HotelStarWindow)UIManager.Instance!.GetWindow("HotelStarWindow")!;
    static PlayerAttribute Player => BeanManager.GetData<PlayerAttribute>()!;

    /// <summary>The first hotel at a star with rewards claimed up to a level; points and reputation short of the next star.</summary>
    static HeadlessHost AtStar(int star, int claimed, bool open = true)
    {
        // The caller owns the returned host and has to dispose it, as the tests do with a using
        // declaration.
        var host = TestGame.Start();
        host.Settled();
        var stars = Player.PlayerHotelStar;
        stars[0] = star;
        Player.PlayerHotelStar = stars;
        // Star and claimed level are both in place before the window is shown, so its first
        // filling already reflects them.
        SaveStore.Current.SetInt(HotelStarWindow.ClaimedKey(0), claimed);
        BeanManager.PlayerKoubeis(0, 0);
        if (!open) return host;
        UIManager.Instance!.ShowWindow("", "HotelStarWindow", []);
        host.Run(0.8);
        return host;
    }

    /// <summary>
    /// The order is dollars, gems, tickets; as a tuple the three are compared by value in a single
    /// assertion, so a payment in the wrong currency fails too.
    /// </summary>
    static (double, double, int) Purse() => (BeanManager.PlayerDollars(0), BeanManager.PlayerGems, BeanManager.PlayerAdRoll);

    /// <summary>
    /// In the row 3, 1 the next unclaimed level is 2: it pays 5000 dollars and the claimed level
    /// becomes 2, though star 3 is reached as well. The rows 2, 2 and 0, 0 have nothing left to
    /// claim and leave purse and level as they were.
    /// </summary>
    [Theory]
    // star, claimed level → dollars, gems, tickets paid by a double click, claimed level after (the star table of the first hotel)
    [InlineData(1, 0, 0, 30, 0, 1)]
    [InlineData(3, 1, 5000, 0, 0, 2)]
    [InlineData(5, 4, 0, 120, 0, 5)]
    [InlineData(2, 2, 0, 0, 0, 2)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void A_double_click_claims_the_next_reached_star_once(int star, int claimed, double dollars, double gems, int tickets, int after)
    {
        using var host = AtStar(star, claimed);
        var (d, g, t) = Purse();
        var side = (LocalPhoneSide)HostBridge.Side!;
        // Sums the analytics entries under four event names. The count is taken before the tap as
        // well, so reports made while the game started do not matter, only an increase does.
        int Reports() => new[] { "Event_cashget", "Event_gemget", "Event_ticketget", "Evnet_gold_ticketget" }.Sum(e => side.Analytics(e).Count());
        var reports = Reports();
        host.TapTwice(Window, Body + "/Reward/GetReward");
        host.Run(2);
        Assert.Equal((d + dollars, g + gems, t + tickets), Purse());
        Assert.Equal(after, HotelStarWindow.Claimed(0));
        // A star's reward is paid unreported.
        Assert.Equal(reports, Reports());
    }

    [Fact]
    public void Stars_are_claimed_one_level_at_a_time_up_to_the_star_reached()
    {
        using var host = AtStar(4, 2);
        // The screen position is worked out once and used for single taps. The second of running
        // between them lets one claim finish before the next, unlike the double click above, which
        // may claim only one level.
        var tap = Canvas.CanvasToScreen(Window.GameObject.Find(Body + "/Reward/GetReward")!.GetComponent<UiRect>()!.CanvasPosition);
        var (_, gems, tickets) = Purse();
        host.Tap(tap);
        host.Run(1);
        Assert.Equal((3, gems + 60), (HotelStarWindow.Claimed(0), BeanManager.PlayerGems));
        host.Tap(tap);
        host.Run(1);
        Assert.Equal((4, tickets + 3), (HotelStarWindow.Claimed(0), BeanManager.PlayerAdRoll));
        // Level 3 paid 60 gems and level 4 paid 3 tickets; the claimed level now equals the star,
        // so a third tap changes nothing and the button is disabled.
        host.Tap(tap);
        host.Run(1);
        Assert.Equal(4, HotelStarWindow.Claimed(0));
        Assert.False(Window.GameObject.Find(Body + "/Reward/GetReward")!.GetComponent<Button>()!.Interactable);
    }

    [Theory]
    // star, claimed → shown groups, the bonus lines (single panel at 0 and 5, else next star's), claim enabled
    [InlineData(0, 0, "Star0 InfoMax Task Reward", "Upgrade limit|Level 4|Room income|+10%", false)]
    [InlineData(3, 3, "TitleBar Info Task Reward", "Upgrade limit|Level 8|All income|+40%", false)]
    [InlineData(5, 5, "TitleBar Star5 InfoMax TaskMax", "Upgrade limit|Level 8|All income|+50%", false)]
    [InlineData(2, 1, "TitleBar Info Task Reward", "Upgrade limit|Level 6|Room income|+30%", true)]
    public void The_window_shows_what_the_star_level_calls_for(int star, int claimed, string shown, string lines, bool claimable)
    {
        using var host = AtStar(star, claimed);
        var groups = new Dictionary<string, string>
        {
            ["Star0"] = "Top/Right/Star0",
            ["Star5"] = "Top/Right/Star5",
            ["TitleBar"] = "Top/Right/TitleBar",
            ["Info"] = "Info",
            ["InfoMax"] = "InfoMax",
            ["Task"] = "Task",
            ["TaskMax"] = "TaskMax",
            ["Reward"] = "Reward",
        };
        // Both sides are sorted before comparing, so neither the order of the dictionary nor that
        // of the words in the row matters. A group missing from the row must be hidden, not merely
        // left unchecked.
        var on = groups.Where(p => Window.GameObject.Find($"{Body}/{p.Value}")!.ActiveSelf).Select(p => p.Key).Order();
        Assert.Equal(shown.Split(' ').Order(), on);
        // Stars 0 and 5 read their two bonus lines from the InfoMax panel, the others from the
        // Next half of Info. With star 3 the lines are therefore read from Info/Next and give
        // Level 8 and +40%.
        var single = star is 0 or 5;
        var texts = single
            ? new[] { "InfoMax/InfoNameMax", "InfoMax/InfoNumMax", "InfoMax/InfoNameMax2", "InfoMax/InfoNumMax2" }
            : new[] { "Info/Next/Name", "Info/Next/Number", "Info/Next/Name2", "Info/Next/Number2" };
        Assert.Equal(lines, string.Join("|", texts.Select(p => WindowParts.GetText(Window, $"{Body}/{p}"))));
        Assert.Equal(star, WindowParts.LitPips(Window, Body + "/Top/Right/TitleBar/Stars"));
        Assert.Equal(claimable, Window.GameObject.Find(Body + "/Reward/GetReward")!.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void The_points_goal_opens_the_build_window_of_an_unbuilt_building_and_a_locked_one_only_tells_why()
    {
        using var host = AtStar(1, 1);
        var build = StandInWindow.Install("BuildInfoWindow");
        var facility = StandInWindow.Install("FacilityInfoWindow");
        // With no power to spare nothing can be built now, so the goal suggests the emptiest room: an unbuilt one.
        BeanManager.PlayerPowers(0, 0);
        // Asked before the tap, because this is the building the goal is expected to pick under
        // the same conditions.
        var target = BeanManager.LowBuildBuildID();
        Assert.False(BeanManager.GetData<BuildAttribute>()!.GetIsBuilded(target));
        host.TapTwice(Window, Body + "/Task/Task1/Task1Btn");
        host.Run(1);
        Assert.Equal([target], Assert.Single(build.Opened));
        Assert.Empty(facility.Opened);
        Assert.False(Window.GameObject.ActiveSelf);

        // Subscribed only now, so that tips shown during the first half do not count towards the
        // single one expected below.
        var tips = new List<(GameTipsType, string)>();
        GameTips.Shown += (kind, text) => tips.Add((kind, text));
        var locked = Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.BuildStaticData>()!.GetAllBuilderOnScene(0)
            .First(b => b.NeedHotelPoint > BeanManager.GetHotelFinishPoint(0));
        // A refused opening returns false and shows one tip carrying the points the building
        // needs. The build window's record still holds only the opening from the first half.
        Assert.False(BuildingGoTo.Open(locked.ID, "HotelStarWindow"));
        Assert.Equal((GameTipsType.FinishPoint, locked.NeedHotelPoint.ToString(System.Globalization.CultureInfo.InvariantCulture)), Assert.Single(tips));
        Assert.Single(build.Opened);
    }
}
