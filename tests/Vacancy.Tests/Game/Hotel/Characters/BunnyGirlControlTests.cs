/*
 * Tests the mascot: where she stands, what a tap on her loudspeaker does, and how the day's
 * remaining uses are shown. Mascot() places her in a StaffSceneFixture, and the tests then read
 * her state from whichever behaviour tree is enabled. In hotel 1 she starts at her stand; in hotel
 * 0 she waits at the spawn point until the hotel's points reach a threshold. Uses and recruits are
 * kept in static game data, and the Promote hook decides whether a tap succeeds.
 */
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Visitors;

using Vacancy.Game.UI.Hud;
namespace Vacancy.Tests.Game.Hotel.Characters;

public class BunnyGirlControlTests
{
    /// <summary>
    /// True if an enabled tree has this name; it doesn't show that the other trees are off.
    /// </summary>
    static bool Ticks(Component c, GuestTreeName name) =>
        c.GameObject.GetComponents<BehaviourTree>().Any(t => t.Enabled && t.TreeName == name.ToString());

    static MascotStaticData Table => DataManager.GetData<MascotStaticData>()!;
    static PlayerAttribute Player => BeanManager.GetData<PlayerAttribute>()!;

    /// <summary>The mascot in a hotel; <paramref name="points"/> puts the first hotel at or below her threshold.</summary>
    static BunnyGirlControl Mascot(StaffSceneFixture f, out SpceialGuestsManager spawner)
    {
        // The spawner goes in before the mascot is switched on, as it holds the stand and spawn
        // positions she is checked against.
        spawner = f.AddVisitors();
        var go = VisitorTemplates.Mascot();
        go.Transform.SetParent(f.Scene.Transform);
        go.SetActive(true);
        f.Open();
        f.Host.Step();
        return go.GetComponent<BunnyGirlControl>()!;
    }

    [Fact]
    public void Elsewhere_she_stands_ready_and_a_promotion_cools_down_while_she_performs_then_counts_for_the_day()
    {
        using var f = new StaffSceneFixture(hotel: 1);
        var girl = Mascot(f, out var spawner);
        Assert.True(Ticks(girl, GuestTreeName.Stay));
        Assert.Equal(spawner.girlStandPos!.Position, girl.Transform.Position);
        Assert.True(girl.laba!.ActiveSelf);
        var max = girl.GetUseCountMax();
        Assert.Equal(max, girl.GetLastCount());
        // Recruits are counted per hotel, so the index matches the fixture's hotel 1.
        var recruits = BeanManager.GetData<MascotAttribute>()!.MascotRecruitNums[1];

        girl.ClickLaba();
        Assert.True(Ticks(girl, GuestTreeName.Working));
        Assert.Equal(max - 1, girl.GetLastCount());
        Assert.Equal(recruits + 1, BeanManager.GetData<MascotAttribute>()!.MascotRecruitNums[1]);
        Assert.False(girl.labaInteractable);
        // A tap while she performs must not spend a second use, so the count stays at max - 1.
        girl.ClickLaba();
        Assert.Equal(max - 1, girl.GetLastCount());

        // One second short of the cooldown she is still performing; the further 1.1 seconds end
        // 0.1 past it, when the loudspeaker works again.
        var cooldown = Table.GetMascoCD(0, 0);
        f.Host.Run(cooldown - 1);
        Assert.True(Ticks(girl, GuestTreeName.Working));
        f.Host.Run(1.1);
        Assert.True(Ticks(girl, GuestTreeName.Stay));
        Assert.True(girl.labaInteractable);

        // Before the new day one use is spent, so a return to max shows that the day change resets
        // the count.
        ChangeNotify.OnGameNewDay();
        Assert.Equal(max, girl.GetLastCount());
    }

    [Fact]
    public void With_no_use_left_or_a_refused_promotion_the_tap_shows_the_tip_and_counts_nothing()
    {
        using var f = new StaffSceneFixture(hotel: 1);
        var girl = Mascot(f, out _);
        var tips = new List<string>();
        GameTips.Shown += (_, text) => tips.Add(text);
        var recruits = BeanManager.GetData<MascotAttribute>()!.MascotRecruitNum;

        // A refusing promotion says why itself; the tap adds no second tip.
        BunnyGirlControl.Promote = () => { GameTips.ShowText("refused"); return null; };
        // Promote returned null, which counts as a refusal: she stays at her stand and the hook's
        // own tip is the only one.
        girl.ClickLaba();
        Assert.Equal(["refused"], tips);
        Assert.True(Ticks(girl, GuestTreeName.Stay));

        BunnyGirlControl.Promote = null;
        // Setting the used count to the maximum leaves none, so this time the tap itself must show
        // the tip, making two in all.
        Player.SetMascotUseCount(1, girl.GetUseCountMax());
        girl.ClickLaba();
        Assert.Equal(2, tips.Count);
        Assert.True(Ticks(girl, GuestTreeName.Stay));
        Assert.Equal(recruits, BeanManager.GetData<MascotAttribute>()!.MascotRecruitNum);
    }

    [Fact]
    public void The_uses_left_bar_and_its_dividers_split_the_days_uses()
    {
        using var f = new StaffSceneFixture(hotel: 1);
        var girl = Mascot(f, out _);
        var max = girl.GetUseCountMax();
        // The dividers are made for the highest level, whose table index is its level minus one. A
        // day of n uses needs n - 1 dividers, so 5 uses would need 4.
        Assert.Equal(Table.GetMascotUseNum(0, Table.GetMascotMaxLv(0) - 1) - 1, girl.xuanchuanNum.Count);
        Player.SetMascotUseCount(1, 1);
        var bar = girl.iCountProgress!;
        // One use is spent, so with a maximum of 3 the bar would be two thirds full.
        Assert.Equal((float)(max - 1) / max, bar.Fill, 4);
        // The bar's position is its centre, so half its width is taken off to reach the left edge.
        var left = bar.Transform.LocalPosition.X - bar.Size.X / 2;
        for (var k = 0; k < girl.xuanchuanNum.Count; k++)
        {
            Assert.Equal(k < max - 1 && k < max - 1, girl.xuanchuanNum[k].ActiveSelf);
            // Divider k stands at (k + 1) / max of the width: a bar 90 wide with 3 uses has them
            // 30 and 60 from its left edge. Dividers beyond the current maximum stay hidden.
            if (k < max - 1) Assert.Equal(left + bar.Size.X * (k + 1) / max, girl.xuanchuanNum[k].Transform.LocalPosition.X, 4);
        }
    }

    [Fact]
    public void In_the_first_hotel_she_waits_out_of_sight_until_the_points_are_reached_then_walks_in_and_stays()
    {
        using var f = new StaffSceneFixture(hotel: 0);
        var girl = Mascot(f, out var spawner);
        var threshold = Table.GetShowHotelPointOnScene(0, 0);
        // Guards the setup: had the points already reached the threshold, the waiting below would
        // prove nothing.
        Assert.True(Vacancy.Game.Hotel.Buildings.HotelProgress.Points < threshold);
        Assert.Equal(spawner.girlSpawnPos!.Position, girl.Transform.Position);
        var windows = new List<string>();
        SpecialVisitor.WindowOpened += windows.Add;
        // While she waits a tap must open no window, and her loudspeaker is hidden.
        girl.OnTap();
        Assert.Empty(windows);
        Assert.False(girl.laba!.ActiveSelf);

        BeanManager.SetHotelFinishPoint(0, threshold);
        // No frame has run since the points were set, so the change itself must start her walk.
        Assert.True(Ticks(girl, GuestTreeName.Lobby));
        f.RunUntil(() => Ticks(girl, GuestTreeName.Stay), 30, "walked in to her stand");
        Assert.True(girl.laba.ActiveSelf);
        // Points that rise while she stands keep her there, loudspeaker in hand.
        BeanManager.SetHotelFinishPoint(0, threshold + 1);
        Assert.True(Ticks(girl, GuestTreeName.Stay));
        Assert.True(girl.laba.ActiveSelf);
        // The tap that did nothing before now opens the window, exactly once.
        girl.OnTap();
        Assert.Equal(new[] { "XuanChuanWindows" }, windows);
    }
}
