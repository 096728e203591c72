/*
 * Raises the bar's high table and jukebox level by level in a first-hotel game and checks skin,
 * animation and level-up effect at every step. The bar is marked built before the scene starts,
 * and one step runs before the parts are looked up. The loop then runs the clock after each level,
 * so one level's effect is over before the next is checked. A table of levels separately pins how
 * glass count and light tier grow.
 */
using Vacancy.Engine.Rigs;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Tests.Game.Hotel.Buildings;

/// <summary>The inn's animated parts, level by level up to the cap: the bar's high table and the jukebox.</summary>
public class PartRigTests
{
    const int Bar = 18, HighTable = 101402, Jukebox = 101405;

    [Fact]
    public void The_high_table_wears_its_guests_sex_and_the_jukebox_its_level_at_every_level_with_that_levels_effect()
    {
        using var game = new HotelGame(firstHotel: true, before: g =>
        {
            g.Buildings.SetIsBuilded(Bar, true);
            g.Buildings.SetBuildStatus(Bar, BuildBase.Built);
        });
        game.Host.Step();
        var parts = game.Area("Bar").Named(PlanNames.Parts)!;
        var table = parts.Named($"{HighTable}")!.GetComponent<AdornJZControl>()!;
        var juke = parts.Named($"{Jukebox}")!.GetComponent<AdornRigControl>()!;
        Assert.Equal(PartRigs.Levels, table.GetMaxLevel());
        foreach (var part in new AdornAnimatedControl[] { table, juke })
        {
            Assert.Same(part.GameObject.RigNamed(PlanNames.PartRig), part.rig); // not the level-up effect
            Assert.Equal(PartRigs.Levels, part.eff_buildAndLvUps.Length);
        }
        var effects = table.eff_buildAndLvUps;
        for (var lv = 1; lv <= PartRigs.Levels; lv++)
        {
            game.Facilities.AddFacilityLevel(Bar, HighTable, 1);
            game.Facilities.AddFacilityLevel(Bar, Jukebox, 1);
            // From the second pass on, the table was last told "nv", so expecting "nan" shows that
            // the idle look does not keep the working guest's skin.
            Assert.Equal(("nan", $"idle{lv}"), (table.rig!.Skin, table.rig.CurrentAnimation));
            Assert.True(table.rig.GameObject.ActiveInHierarchy);
            Assert.Equal($"dengji{lv}", juke.rig!.Skin);
            // Effects are counted from zero and levels from one, so level 3 must switch on
            // effects[2].
            Assert.True(effects[lv - 1].ActiveSelf, $"the effect of level {lv}");
            table.SetWorking(true, "nv");
            Assert.Equal(("nv", $"working{lv}", true), (table.rig.Skin, table.rig.CurrentAnimation, table.rig.IsLooping));
            table.SetWorking(false, "nv");
            game.Host.Run(1.0); // the effects run out
        }
        Assert.Equal(0, game.Host.ErrorsLogged);
    }

    /// <summary>
    /// Glasses and light tier rise at different levels: from 3 to 4 a glass is added while the tier
    /// stays at 1, and from 4 to 6 the tier rises while the glasses stay at 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(3, 1, 1)]
    [InlineData(4, 2, 1)]
    [InlineData(6, 2, 2)]
    [InlineData(8, 3, 2)]
    public void More_glasses_and_brighter_lights_come_with_the_levels(int level, int glasses, int tier) =>
        Assert.Equal((glasses, tier), (PartRigs.Glasses(level), PartRigs.LightTier(level)));
}
