/*
 * Checks which milestone tokens the game sends to the attribution service, and when. Each test
 * starts a whole game in the hotel, performs an action inside SentBy, and compares the names of
 * the tokens that action added. Sent reads them back from the analytics log of the local phone
 * side, so the checks cover the whole way from game event to log. State that would send tokens of
 * its own has to be settled before SentBy is called.
 */
using System.Text.Json;
using Vacancy.Engine.Hosting;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Tests.Game.UI.Windows;

namespace Vacancy.Tests.Game.Platform;

/// <summary>The milestones the game hands to the attribution service as bare tokens.</summary>
public class AttributionTests
{
    /// <summary>
    /// The cast holds only while a game started by TestGame has installed the local phone side.
    /// </summary>
    static LocalPhoneSide Side => (LocalPhoneSide)HostBridge.Side!;

    /// <summary>The names of the tokens sent so far, oldest first, read back from the analytics log.</summary>
    static List<string> Sent()
    {
        // Turns the name-to-value table round, which throws if two names share a value; a test
        // below checks that the values are distinct.
        var byValue = Side.Settings.Tokens.ToDictionary(t => t.Value, t => t.Key);
        // The token is the third entry of each event's values. One missing from the settings is
        // returned as its raw value, so it shows up in a failed comparison.
        return Side.Analytics("OnEvent")
            .Select(l => JsonDocument.Parse(l).RootElement.GetProperty("values")[2].GetString() ?? "")
            .Select(v => byValue.TryGetValue(v, out var name) ? name : v)
            .ToList();
    }

    /// <summary>The tokens sent while <paramref name="act"/> ran.</summary>
    static List<string> SentBy(HeadlessHost host, Action act)
    {
        // The log only grows, so the count taken beforehand marks where the new tokens start. The
        // short run afterwards gives the game time to send them.
        var before = Sent().Count;
        act();
        host.Run(0.2);
        return Sent().Skip(before).ToList();
    }

    static void SetStar(HeadlessHost host, int hotel, int star)
    {
        var player = BeanManager.GetData<PlayerAttribute>()!;
        var stars = player.PlayerHotelStar;
        stars[hotel] = star;
        // The changed array is assigned back through the property before the notice goes out, so
        // listeners find the new star.
        player.PlayerHotelStar = stars;
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.PlayerHotelStar, null);
        host.Run(0.2);
        UIManager.Instance!.HideAllWindow();
    }

    [Fact]
    public void Every_token_is_configured_as_six_lowercase_letters_or_digits()
    {
        using var host = TestGame.Start().InHotel();
        Assert.NotEmpty(Side.Settings.Tokens);
        Assert.All(Side.Settings.Tokens, t => Assert.Matches("^[a-z0-9]{6}$", t.Value));
        Assert.Equal(Side.Settings.Tokens.Count, Side.Settings.Tokens.Values.Distinct().Count());
    }

    [Fact]
    public void A_star_is_reported_once_at_its_first_reach_and_a_skipped_star_never()
    {
        using var host = TestGame.Start().InHotel();
        Assert.Equal(["Token_1_2_star_map_1"], SentBy(host, () => SetStar(host, 0, 2)));
        // Falling to one star and climbing back to two reports nothing, because the highest star
        // reached is remembered per hotel: 3 for the first hotel at the end, and 0 for the second.
        Assert.Empty(SentBy(host, () => SetStar(host, 0, 1)));
        Assert.Empty(SentBy(host, () => SetStar(host, 0, 2)));
        Assert.Equal(["Token_1_3_star_map_1"], SentBy(host, () => SetStar(host, 0, 3)));
        Assert.Equal(3, HostBridge.EventStarScene0);
        Assert.Equal(0, HostBridge.EventStarScene1);
    }

    [Fact]
    public void The_shop_reports_its_first_third_fifth_and_tenth_showing()
    {
        using var host = TestGame.Start().InHotel();
        var sent = new List<string>();
        for (var n = 1; n <= 11; n++)
        {
            var tokens = SentBy(host, () =>
            {
                UIManager.Instance!.ShowWindow("", "ShopWindow", [0]);
                host.Run(0.8);
                UIManager.Instance!.HideWindow("ShopWindow");
                host.Run(0.5);
            });
            // The showing's number is put before each token, so the comparison also proves when it
            // was sent. The eleventh showing checks that nothing follows the tenth.
            sent.AddRange(tokens.Select(t => $"{n}: {t}"));
        }
        Assert.Equal(["1: Token_1_1_view_store", "3: Token_1_1_view_store3", "5: Token_1_1_view_store5", "10: Token_1_1_view_store10"], sent);
        Assert.Equal(11, HostBridge.EventOpenShopCount);
    }

    /// <summary>
    /// One spending gives one token at most: 59.5 reports 30, and 500 reports only 120. The -200
    /// row adds gems, which is no spending.
    /// </summary>
    [Theory]
    [InlineData(9, null)]
    [InlineData(10, "Token_1_1_gem_10")]
    [InlineData(59.5, "Token_1_1_gem_30")]
    [InlineData(90, "Token_1_1_gem_90")]
    [InlineData(500, "Token_1_1_gem_120")]
    [InlineData(-200, null)]
    public void One_gem_spending_reports_the_highest_threshold_it_reaches(double spent, string? token)
    {
        using var host = TestGame.Start().InHotel();
        BeanManager.PlayerGems = 1000;
        // Lets the jump to 1000 gems settle first, so that only the spending falls inside SentBy.
        host.Run(0.2);
        var sent = SentBy(host, () => BeanManager.PlayerGems -= spent);
        // Other tokens may be sent in the same moment, so only the gem ones are compared.
        Assert.Equal(token is null ? [] : [token], sent.Where(s => s.StartsWith("Token_1_1_gem", StringComparison.Ordinal)));
    }

    [Fact]
    public void Advert_value_adds_up_over_the_first_day_and_reports_its_highest_step_on_each_advert()
    {
        using var host = TestGame.Start().InHotel();
        var bridge = HostBridge.Instance!;
        Assert.Empty(SentBy(host, () => bridge.OnAdsltv("0.06")));
        // The sum is now 0.12. The following adverts bring it to 0.30, 0.70 and 1.05, and the last
        // one also reaches the combined token.
        Assert.Equal(["Token_adltv_01"], SentBy(host, () => bridge.OnAdsltv("0.06")));
        // 0.3 as a double falls short of the single-precision step; 0.7 reaches its own.
        Assert.Equal(["Token_adltv_02"], SentBy(host, () => bridge.OnAdsltv("0.18")));
        Assert.Equal(["Token_adltv_07"], SentBy(host, () => bridge.OnAdsltv("0.4")));
        Assert.Equal(["Token_adltv_1", "Token_1_iaaiap_ltv"], SentBy(host, () => bridge.OnAdsltv("0.35")));
        // Text that is not a number is ignored: it sends nothing, not even the steps already
        // reached.
        Assert.Empty(SentBy(host, () => bridge.OnAdsltv("a lot")));

        // After the first day nothing more is added, yet each advert reports the same steps again.
        var score = HostBridge.LtvScore;
        host.WallClock.Advance(TimeSpan.FromHours(25));
        Assert.Equal(["Token_adltv_1", "Token_1_iaaiap_ltv"], SentBy(host, () => bridge.OnAdsltv("5")));
        Assert.Equal(score, HostBridge.LtvScore);
    }
}
