/*
 * Tests the lobby tip jar inside a running HotelGame: tapping, tipping, its cap, its skin and its
 * stored amount. A test builds a HotelGame, takes the jar from the static TipBox.Instance, sets or
 * reads TipBoxInCome, and compares player dollars, rig animation or stored text. Jar, staff and
 * money are reached through statics, so the game has to exist before they are read. Tests that
 * need an exact payout call HireOnly first, because hired staff add a bonus to what the jar pays.
 */
using System.Globalization;
using Vacancy.Engine;
using Vacancy.Engine.Rigs;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Engine.Behaviours;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Behaviours;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.Scenes.Plans;
using Vacancy.Tests.Engine;
using static Vacancy.Tests.Game.Hotel.Buildings.HotelTables;

namespace Vacancy.Tests.Game.Hotel.Buildings;

public class TipBoxTests
{
    static Vacancy.Engine.Scenes.GameObject Jar(HotelGame game) => game.Area("Lobby").Named(PlanNames.TipBox)!;

    /// <summary>
    /// Writes the offer flag of every slot of every builder, so slots left out of the list are
    /// dismissed as well. Called with no arguments it leaves nobody hired, and a payout then equals
    /// the jar's amount.
    /// </summary>
    static void HireOnly(params (int Building, int Slot)[] hires)
    {
        var staff = BeanManager.GetData<NewStaffAttribute>()!;
        foreach (var b in DataManager.GetData<BuildStaticData>()!.GetAllBuilders())
            for (var i = 0; i < NewStaffAttribute.SlotCount; i++) staff.SetStaffHasOffer(b.ID, i, hires.Contains((b.ID, i)));
    }

    [Fact]
    public void A_tap_collects_a_jar_above_fifty_with_the_staff_bonus_and_opens_the_window_at_fifty()
    {
        using var game = new HotelGame();
        var jar = TipBox.Instance!;
        HireOnly((Dining, 0), (Dining, 1)); // tip bonuses of 5 and 10 percent
        // Exactly 50 is the edge: the tap opens the window and leaves the money in the jar, so
        // collecting needs more than 50.
        jar.TipBoxInCome = 50;
        game.Tap(Jar(game));
        Assert.Equal(50, jar.TipBoxInCome);
        Assert.Single(game.Opened("TipsBoxWindow"));

        // Read after the first tap, so the difference below comes from the second tap alone.
        var before = BeanManager.PlayerDollars(0);
        jar.TipBoxInCome = 120;
        Assert.Equal(TipBox.YouQian, Jar(game).Named(PlanNames.TipRig)!.GetComponent<Rig>()!.CurrentAnimation);
        game.Tap(Jar(game));
        // The bonuses are added, not compounded: 5 + 10 gives 120 * 1.15 = 138, where compounding
        // would give 138.6.
        Assert.Equal(before + 120 * 1.15, BeanManager.PlayerDollars(0), 6);
        Assert.Equal(0, jar.TipBoxInCome);
        // Emptying the jar must reach the store too, or a reload would bring back money already
        // paid.
        Assert.Equal("0", game.Store.GetString("TIPBOX_0"));
        Assert.Equal(TipBox.Shouqian, Jar(game).Named(PlanNames.TipRig)!.GetComponent<Rig>()!.CurrentAnimation);
    }

    [Fact]
    public void A_double_tap_on_a_full_jar_pays_it_once()
    {
        using var game = new HotelGame();
        var jar = TipBox.Instance!;
        HireOnly();
        jar.TipBoxInCome = 120;
        var before = BeanManager.PlayerDollars(0);
        game.Tap(Jar(game));
        // The first tap must empty the jar at once; if it waited for the collecting animation,
        // this tap would pay another 120.
        game.Tap(Jar(game));
        Assert.Equal(before + 120, BeanManager.PlayerDollars(0), 6);
        Assert.Equal(0, jar.TipBoxInCome);
    }

    [Fact]
    public void A_happy_guest_tips_into_the_jar_with_its_level_bonus_and_the_display_reads_and_empties_that_jar()
    {
        // The game's own first hotel: its dining room, when fully furnished, satisfies its first guests.
        using var game = new HotelGame(firstHotel: true);
        var jar = TipBox.Instance!;
        var dining = BuildManager.instance!.dining_buildId;
        // Raises the facility of each dining group to level 5, since the rating step below reports
        // a top-happy guest only if the room satisfies it.
        foreach (var group in DataManager.GetData<BuildStaticData>()!.BuilderFacilitys(dining)!)
            game.Facilities.FacilityLevel(dining, Cells.Id(group), 5);
        // Level 3 gives a bonus above zero, which is asserted below; with a zero bonus the tip
        // formula would hold even if the bonus were ignored.
        BeanManager.GetData<TipBoxAttribute>()!.SetTipBoxLevel(3);
        // A bare guest with only its control, so its group has to be set by hand before the tip
        // can be looked up.
        var guest = new Vacancy.Engine.Scenes.GameObject("guest").AddComponent<GuestControl>();
        guest.groupId = DataManager.GetData<GuestStaticData>()!.Guests[0].Group;
        var tip = DataManager.GetData<GuestStaticData>()!.GuestTip(guest.groupId, BeanManager.GetData<GuestAttribute>()!.GuestLevel(guest.groupId));
        var bonus = DataManager.GetData<TipBoxStaticData>()!.TipBoxInComeAddtion(BeanManager.GetData<TipBoxAttribute>()!.GetTipBoxLevel());
        var rate = new AddBuilderSatisfaction { buildType = BuildType.dining };
        // The rating step is the whole tree, so one host step is enough to run it and drop the
        // tip.
        BehaviourTree.Attach(guest.GameObject, TreeBuilder.Tree("Rate", rate));
        game.Host.Step();
        Assert.True(rate.isTopHappy, "a furnished dining room satisfies the first guests");
        Assert.True(bonus > 0);
        // The jar holds this one tip and nothing else: a tip of 10 with a bonus of 0.2 would give
        // 12.
        Assert.Equal((1 + bonus) * tip, jar.TipBoxInCome, 6);
        Assert.Equal(jar.TipBoxInCome, HudSources.TipBoxInCome());
        Assert.Equal(jar.GetTipsLimit(), HudSources.TipsLimit());

        jar.TipBoxInCome = 55;
        var dollars = BeanManager.PlayerDollars(0);
        HudSources.TipBoxGetMoney();
        Assert.Equal(0, jar.TipBoxInCome);
        // Only a lower bound, because HireOnly is not called here and the staff in place may add a
        // bonus to the 55.
        Assert.True(BeanManager.PlayerDollars(0) >= dollars + 55);
    }

    [Fact]
    public void Tips_beyond_the_cap_are_lost_and_the_jar_looks_full()
    {
        using var game = new HotelGame();
        var jar = TipBox.Instance!;
        jar.TipBoxInCome = 500;
        // The setter clamps to the cap, so 300 of the 500 are dropped rather than kept for later.
        Assert.Equal(200, jar.TipBoxInCome);
        // At the cap both animations change: at 120 the jar idles in YouQian and is collected with
        // Shouqian.
        Assert.Equal((TipBox.Man, TipBox.ShouqianMax), (jar.GetTipAnimIdle(), jar.GetTipAnimGet()));
    }

    /// <summary>
    /// The levels sit on both sides of each change of skin: 3 to 4, 6 to 7 and 9 to 10.
    /// </summary>
    [Theory]
    [InlineData(3, "lv1")]
    [InlineData(4, "lv2")]
    [InlineData(6, "lv2")]
    [InlineData(7, "lv3")]
    [InlineData(9, "lv3")]
    [InlineData(10, "lv4")]
    public void The_jars_skin_follows_its_level(int level, string skin) => Assert.Equal(skin, TipBox.SkinOf(level));

    [Fact]
    public void The_stored_amount_reads_back_the_same_in_any_language_and_a_damaged_one_starts_empty()
    {
        var culture = CultureInfo.CurrentCulture;
        // German uses a decimal comma and groups digits with a point, so parsing by the current
        // culture would read "75.5" as 755.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            // The amount is stored before the game starts, so it passes through the jar's own
            // loading. The block disposes this game before the next one starts.
            using (var game = new HotelGame(before: g => g.Store.SetString("TIPBOX_0", "75.5")))
            {
                Assert.Equal(75.5, TipBox.Instance!.TipBoxInCome);
                TipBox.Instance.TipBoxInCome = 80.25;
                Assert.Equal("80.25", game.Store.GetString("TIPBOX_0"));
            }
            // Declared before the game so that it is already listening when the damaged text is
            // loaded.
            using var log = new ThreadLog();
            using var damaged = new HotelGame(before: g => g.Store.SetString("TIPBOX_0", "lots"));
            Assert.Equal(0, TipBox.Instance!.TipBoxInCome);
            Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("lots"));
            Assert.Equal(0, damaged.Host.ErrorsLogged);
        }
        finally
        {
            // Restored even when an assertion throws, so later tests on this thread don't run in
            // German.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
