/*
 * Launches the whole game on the headless host and checks what a launch leaves behind: the scene
 * it reaches, its opening money, and state carried over a restart. Each test gets a host from
 * TestGame and runs it until Scene0 is active, as the managers are read from there. The restart
 * tests then change state through the static managers, call Restart and compare the same managers
 * under the new host. Figures wanted from before the restart are therefore held in locals.
 */
using System.Globalization;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tests.Game;

public class StartUpTests
{
    [Fact]
    public void First_launch_goes_through_loading_into_the_first_hotel_with_its_grant()
    {
        using var host = TestGame.Start();
        host.RunUntilScene("Loading", 5);
        host.RunUntilScene("Scene0", 10);
        Assert.Equal(1000, BeanManager.PlayerDollars(0));
        Assert.Equal(1, host.Store.GetInt("FIRSTENTER"));
        Assert.Equal("07:40", GameTime.Now.ToString());
        Assert.NotNull(UIManager.Instance);
        // The tip that stays (a lost item's search) copies the display's floating tip.
        Assert.NotNull(UIManager.Instance.GameTips);
        Assert.NotNull(TimeManager.Instance);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void State_survives_a_quit_and_restart(string culture)
    {
        // German writes 1234.5 as 1234,5, so a save that mixed the current culture with a fixed
        // one would change the number. Both amounts below have a fraction to show it. The culture
        // belongs to the thread, so it is put back even when the test fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var host = TestGame.Start();
            host.RunUntilScene("Scene0", 15);
            // A launch before the staff tutorial is done starts over by design; this player is past it.
            GuideManager.SaveStep(GuideManager.GUIDTYPE.FIRST, GuideManager.Finished);
            GuideManager.SaveStep(GuideManager.GUIDTYPE.STAFF, GuideManager.Finished);
            BeanManager.PlayerDollars(0, 1234.5);
            BeanManager.PlayerGems = 42.25;
            host.Run(1);
            var again = host.Restart(TimeSpan.FromMinutes(1));
            again.RunUntilScene("Scene0", 15);
            Assert.Equal(1234.5, BeanManager.PlayerDollars(0));
            Assert.Equal(42.25, BeanManager.PlayerGems);
            Assert.Equal(0, again.ErrorsLogged);
            again.Quit();
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void Guest_rewards_claimed_before_the_reward_migration_grant_their_reputation_and_experience_once()
    {
        var host = TestGame.Start();
        host.RunUntilScene("Scene0", 15);
        GuideManager.SaveStep(GuideManager.GUIDTYPE.FIRST, GuideManager.Finished);
        GuideManager.SaveStep(GuideManager.GUIDTYPE.STAFF, GuideManager.Finished);
        var guests = Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.GuestStaticData>()!;
        var group = guests.Guests[0].Group;
        double reputation = 0, experience = 0;
        for (var level = 1; level <= 2; level++)
        {
            // Marks levels 1 and 2 as claimed in the store alone, without paying anything out.
            // Each reward is cut to a whole number before it is added: two of 1.5 would count as
            // 2, not 3.
            host.Store.SetInt($"guest_{group}_{level}reward", 1);
            reputation += (int)guests.GetGuestGiveKoubei(group, level);
            experience += (int)guests.GetGuestGiveExp(group, level);
        }
        // With rewards of zero the comparisons after the restart would hold even if nothing were
        // granted.
        Assert.True(reputation > 0 && experience > 0);
        var player = BeanManager.GetData<PlayerAttribute>()!;
        // With the flag down the save counts as not yet migrated; the next launch is expected to
        // pay the rewards and raise it.
        player.FirstGetPlayerLvUpStatffExp = false;
        // Both hotels open: the one reputation of all hotels still grows by the rewards once.
        BeanManager.OpenedScene = [0, 1];
        var (repBefore, expBefore) = (BeanManager.PlayerKoubeis(0), BeanManager.PlayerLvUpStaffExps);
        host.Run(1);

        var again = host.Restart(TimeSpan.FromMinutes(1));
        again.RunUntilScene("Scene0", 15);
        Assert.Equal(repBefore + reputation, BeanManager.PlayerKoubeis(0));
        Assert.Equal(expBefore + experience, BeanManager.PlayerLvUpStaffExps);
        Assert.True(BeanManager.GetData<PlayerAttribute>()!.FirstGetPlayerLvUpStatffExp);
        again.Run(1);

        // The flag is up by now, so this launch must add nothing: a second grant would give
        // repBefore plus twice the reputation.
        var third = again.Restart(TimeSpan.FromMinutes(1));
        third.RunUntilScene("Scene0", 15);
        Assert.Equal(repBefore + reputation, BeanManager.PlayerKoubeis(0));
        third.Quit();
    }
}
