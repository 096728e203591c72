using System.Globalization;
using Vacancy.Engine;
using Vacancy.Engine.Rigs;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Tests.Game.Hotel.Buildings.HotelTables;

namespace Vacancy.Tests.Game.Hotel.Buildings;

public class TipBoxTests
{
    static Vacancy.Engine.Scenes.GameObject Jar(HotelGame game) => game.Area("Lobby").Named(PlanNames.TipBox)!;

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
        jar.TipBoxInCome = 50;
        game.Tap(Jar(game));
        Assert.Equal(50, jar.TipBoxInCome);
        Assert.Single(game.Opened("TipsBoxWindow"));

        var before = BeanManager.PlayerDollars(0);
        jar.TipBoxInCome = 120;
        Assert.Equal(TipBox.YouQian, Jar(game).Named(PlanNames.TipRig)!.GetComponent<Rig>()!.CurrentAnimation);
        game.Tap(Jar(game));
        Assert.Equal(before + 120 * 1.15, BeanManager.PlayerDollars(0), 6);
        Assert.Equal(0, jar.TipBoxInCome);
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
        game.Tap(Jar(game));
        Assert.Equal(before + 120, BeanManager.PlayerDollars(0), 6);
        Assert.Equal(0, jar.TipBoxInCome);
    }

    [Fact]
    public void Tips_beyond_the_cap_are_lost_and_the_jar_looks_full()
    {
        using var game = new HotelGame();
        var jar = TipBox.Instance!;
        jar.TipBoxInCome = 500;
        Assert.Equal(200, jar.TipBoxInCome);
        Assert.Equal((TipBox.Man, TipBox.ShouqianMax), (jar.GetTipAnimIdle(), jar.GetTipAnimGet()));
    }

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
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            using (var game = new HotelGame(before: g => g.Store.SetString("TIPBOX_0", "75.5")))
            {
                Assert.Equal(75.5, TipBox.Instance!.TipBoxInCome);
                TipBox.Instance.TipBoxInCome = 80.25;
                Assert.Equal("80.25", game.Store.GetString("TIPBOX_0"));
            }
            var warnings = new List<string>();
            void Seen(LogEntry e)
            {
                if (e.Level == LogLevel.Warning) warnings.Add(e.Message);
            }
            Log.Hook += Seen;
            using var damaged = new HotelGame(before: g => g.Store.SetString("TIPBOX_0", "lots"));
            Assert.Equal(0, TipBox.Instance!.TipBoxInCome);
            Assert.Contains(warnings, w => w.Contains("lots"));
            Assert.Equal(0, damaged.Host.ErrorsLogged);
            Log.Hook -= Seen;
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
