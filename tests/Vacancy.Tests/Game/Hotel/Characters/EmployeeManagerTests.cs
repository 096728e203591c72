/*
 * Follows hotel staff from being hired to being removed: who gets a character, which post and skin
 * it takes, and how it leaves when dismissed or off duty. Each test sets a building id and usually
 * fills slots on the fixture, opens the hotel, then advances the host and looks at the live staff
 * and their behaviour trees. Slots filled before opening are picked up as the hotel opens or as
 * duty starts, while Hire and Dismiss act on a running hotel. Staff who are leaving drop out of
 * the live list at once but exist until they have walked off.
 */
using Vacancy.Engine.Behaviours;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Staff;
using static Vacancy.Tests.Game.Hotel.Characters.StaffSceneFixture;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class EmployeeManagerTests
{
    static string Tree(EmployeeBase e) => e.currTreeName.ToString();

    /// <summary>
    /// Looks for an enabled tree of that name on the character, so it tells what is running rather
    /// than what was last requested.
    /// </summary>
    static bool Ticks(EmployeeBase e, EmployeeTreeName name) =>
        e.GameObject.GetComponents<BehaviourTree>().Any(t => t.Enabled && t.TreeName == name.ToString());

    [Fact]
    public void A_hire_on_duty_stands_at_the_first_post_in_its_slots_skin_and_clears_the_marker()
    {
        using var f = new StaffSceneFixture();
        f.Build.lobby_buildId = Desk;
        f.Open();
        Assert.Contains((BuildType.lobby, true), f.NeedStaff);

        // Slot and post are separate: slot 2 picks the third skin, qiantai3, but the only
        // receptionist still stands at the first post.
        f.Hire(Desk, 2);
        var c = Assert.Single(f.Live(EmployeeType.qiantai));
        Assert.Equal(2, c.GetIndex());
        Assert.Equal("qiantai3", c.RigAnimation.Skin);
        Assert.Equal(f.Staff.Kind(EmployeeType.qiantai).posts[0], c.Transform.Parent);
        Assert.Equal(c.Transform.Parent!.Position, c.Transform.Position);
        Assert.True(Ticks(c, EmployeeTreeName.Working));
        // The last notice counts, since opening with an unstaffed desk had already raised the
        // marker.
        Assert.Equal((BuildType.lobby, false), f.NeedStaff[^1]);
    }

    [Theory]
    // The bar opens at 12:00 and closes at midnight; its staff come on duty at 11:30.
    [InlineData(11, 10, 0)]
    [InlineData(11, 40, 1)]
    [InlineData(18, 0, 1)]
    [InlineData(3, 0, 0)]
    public void A_hire_gets_a_character_only_while_its_building_is_on_duty(int hour, int minute, int expected)
    {
        using var f = new StaffSceneFixture(hour, minute);
        f.Build.bar_buildId = Bar;
        f.Open();
        f.Hire(Bar, 0);
        Assert.Equal(expected, f.Live(EmployeeType.jiubao).Count);
    }

    [Fact]
    public void A_duty_start_walks_each_hired_slot_in_and_a_dismissal_sends_away_that_slot()
    {
        using var f = new StaffSceneFixture(11, 0);
        f.Build.bar_buildId = Bar;
        f.Slots.SetStaffHasOffer(Bar, 1, true);
        f.Slots.SetStaffHasOffer(Bar, 3, true);
        f.Open();
        Assert.Empty(f.Live(EmployeeType.jiubao));

        // The bar opens at 12:00, so its staff come at 11:30: one every half second, walking from the exit.
        StaffSceneFixture.SetClock(11, 30);
        // The clock is moved by hand, so the opening status is refreshed explicitly to start the
        // duty.
        f.Build.UpdateBuildOpenStatus();
        f.Host.Run(0.55);
        var first = Assert.Single(f.Live(EmployeeType.jiubao));
        Assert.True(Ticks(first, EmployeeTreeName.OnDuty));
        // This brings the run to 1.05 seconds, just past the second half-second arrival. Slots 1
        // and 3 come in slot order.
        f.Host.Run(0.5);
        Assert.Equal(new[] { 1, 3 }, f.Live(EmployeeType.jiubao).Select(e => e.GetIndex()));
        Assert.Equal(new[] { "jiubao2", "jiubao4" }, f.Live(EmployeeType.jiubao).Select(e => e.RigAnimation.Skin));
        f.RunUntil(() => f.Live(EmployeeType.jiubao).All(e => Ticks(e, EmployeeTreeName.Working)), 20, "both at work");

        // Keep the reference before dismissing, because the live list forgets the bartender
        // immediately.
        var leaving = f.Live(EmployeeType.jiubao)[1];
        f.Dismiss(Bar, 3);
        Assert.Equal(1, Assert.Single(f.Live(EmployeeType.jiubao)).GetIndex());
        Assert.True(Ticks(leaving, EmployeeTreeName.Sack));
        // It is moved off its post to the manager itself, which frees the place while it walks
        // out.
        Assert.Equal(f.Staff.Transform, leaving.Transform.Parent);
        // A destroyed object converts to false, so this waits for its removal.
        f.RunUntil(() => !leaving, 20, "the dismissed bartender gone");
        Assert.Single(f.All);
    }

    [Fact]
    public void Dismissing_a_receptionist_moves_the_others_up_to_the_first_places()
    {
        using var f = new StaffSceneFixture();
        f.Build.lobby_buildId = Desk;
        foreach (var s in new[] { 0, 1, 2 }) f.Slots.SetStaffHasOffer(Desk, s, true);
        f.Open();
        var posts = f.Staff.Kind(EmployeeType.qiantai).posts;
        Assert.Equal(3, f.Live(EmployeeType.qiantai).Count);

        f.Dismiss(Desk, 0);
        var staying = f.Live(EmployeeType.qiantai);
        // The two who stay keep slots 1 and 2; only their posts move up. The parent changes at
        // once, while the position matches only after they have walked there and returned to work.
        Assert.Equal(new[] { 1, 2 }, staying.Select(e => e.GetIndex()));
        Assert.Equal(new[] { posts[0], posts[1] }, staying.Select(e => e.Transform.Parent));
        f.RunUntil(() => staying.All(e => Ticks(e, EmployeeTreeName.Working)), 20, "moved up");
        Assert.Equal(new[] { posts[0].Position, posts[1].Position }, staying.Select(e => e.Transform.Position));
        f.RunUntil(() => f.All.Count() == 2, 20, "the dismissed one gone");
    }

    [Fact]
    public void Going_off_duty_waits_for_the_served_guests_then_walks_off_and_is_removed()
    {
        using var f = new StaffSceneFixture();
        f.Build.bar_buildId = Bar;
        var bar = new Vacancy.Engine.Scenes.GameObject("Bar", f.Scene.Transform).AddComponent<BarManager>();
        bar.buildId = Bar;
        f.Slots.SetStaffHasOffer(Bar, 0, true);
        f.Open();
        f.Host.Step();
        var c = Assert.Single(f.Live(EmployeeType.jiubao));
        Assert.Same(bar, c.GetCurrBuild());
        bar.AddServeGuestCount();
        bar.AddServeGuestCount();

        // Duty ends with two guests still being served. The bartender leaves the live list
        // straight away but keeps working at a count of 2 and then 1, and goes off duty on the
        // first step after the count reaches 0.
        f.Staff.SetDuty(false, EmployeeType.jiubao, false);
        Assert.Empty(f.Live(EmployeeType.jiubao));
        f.Host.Run(2);
        Assert.True(Ticks(c, EmployeeTreeName.Working));
        bar.ReduceServeGuestCount();
        f.Host.Step();
        Assert.True(Ticks(c, EmployeeTreeName.Working));
        bar.ReduceServeGuestCount();
        f.Host.Step();
        Assert.True(Ticks(c, EmployeeTreeName.OffDuty));
        f.RunUntil(() => !c, 20, "walked off");
        Assert.Empty(f.All);
        Assert.Equal(0, f.Host.ErrorsLogged);
    }

    [Fact]
    public void A_chef_at_the_fourth_post_is_the_dish_washer()
    {
        using var f = new StaffSceneFixture();
        f.Build.dining_buildId = Dining;
        foreach (var s in new[] { 0, 1, 2, 3 }) f.Slots.SetStaffHasOffer(Dining, s, true);
        f.Open();
        // Slot 3 has its own template, and its work is animated from the back set.
        var washer = f.Live(EmployeeType.chushi)[3];
        Assert.Equal("pre_xiwan", washer.GameObject.Name);
        Assert.Equal("chushi4", washer.RigAnimation.Skin);
        f.Host.Run(1);
        Assert.Equal(washer._playerAnim_b.anim_xiwan, washer.RigAnimation.CurrentAnimation);
    }
}
