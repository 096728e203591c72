using Vacancy.Game.Data.Tables;

namespace Vacancy.Tests.Data;

public class GuestQuotaTests
{
    /// <summary>A game whose hotel 0 refreshes every <paramref name="interval"/> s over a window of <paramref name="window"/> s.</summary>
    static NewPlayerContext Start(double interval, double window, string share = "100,100", int guests = 40, int publicity = -1)
    {
        var tables = TestTables.ShippedCopy();
        var scenes = TableJson.ParseRows<Scene>("Datas/Scene", tables.Files["Datas/Scene"]);
        scenes[0].GuestRefreshInterval = interval * 2;
        scenes[0].DayGuestRefreshAllTime = window * 2;
        scenes[0].GuestParaF = share;
        tables.Files["Datas/Scene"] = TableJson.Write(scenes);
        var player = new NewPlayerContext { GuestsLeft = guests, PublicityIndex = publicity };
        TestTables.Start(tables, player);
        DataManager.y = 0;
        return player;
    }

    [Fact]
    public void The_window_shrinks_by_one_interval_a_refresh_and_then_swings_about_it()
    {
        Start(interval: 30, window: 100, share: "0,0");
        var left = new List<double>();
        for (var i = 0; i < 6; i++)
        {
            DataManager.RefreshGusetCount(0);
            left.Add(DataManager.y);
        }
        Assert.Equal([70, 40, 10, 20, 10, 20], left);
    }

    [Fact]
    public void A_share_is_spread_over_the_refreshes_left_and_taken_from_the_pool()
    {
        var player = Start(interval: 25, window: 100, guests: 40);
        // y = 75: three refreshes left of four, so 40 / 3 × (2 − 3 / 4) ≈ 16.67 comes out as 17.
        Assert.Equal(17, DataManager.RefreshGusetCount(0));
        Assert.Equal(23, player.GuestsLeft);
    }

    [Theory]
    [InlineData(3, 7, 40, 11)] // level 3 brings 50 %: 7 and 4 more (3.5 rounds to even) while 33 remain
    [InlineData(3, 7, 13, 6)] // the same, capped by the 6 left after the share
    [InlineData(-1, 7, 8, 1)] // no campaign: 7 released, capped by the 1 left
    public void The_campaign_bonus_adds_to_the_share_but_never_beyond_what_is_left(int publicity, int share, int guests, int expected)
    {
        // First refresh of a 60 s window at 20 s: two refreshes left of three, so the base share is
        // guests / 2 × (2 − 2/3); fMin = fMax scales it to exactly the share wanted.
        var percent = Cells.Text(share / (guests / 2.0 * (2 - 2.0 / 3)) * 100);
        var player = Start(interval: 20, window: 60, $"{percent},{percent}", guests, publicity);
        Assert.Equal(expected, DataManager.RefreshGusetCount(0));
        Assert.Equal(guests - share, player.GuestsLeft);
    }

    [Fact]
    public void A_window_of_whole_intervals_releases_nobody_once_it_runs_out()
    {
        var player = Start(interval: 25, window: 100, share: "10,10", guests: 1000);
        var released = Enumerable.Range(0, 4).Select(_ => DataManager.RefreshGusetCount(0)).ToList();
        Assert.Equal(0, DataManager.y);
        Assert.Equal(0, released[^1]);
        Assert.True(released.Take(3).All(n => n > 0));
        Assert.Equal(1000 - released.Sum(), player.GuestsLeft);
    }

    [Fact]
    public void An_empty_pool_releases_nobody_and_leaves_the_window_alone()
    {
        Start(interval: 30, window: 100, guests: 0);
        DataManager.y = 40;
        Assert.Equal(0, DataManager.RefreshGusetCount(0));
        Assert.Equal(40, DataManager.y);
    }
}
