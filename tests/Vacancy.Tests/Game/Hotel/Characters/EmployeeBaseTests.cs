/*
 * Checks how a staff member's speed bonuses combine, how its rig faces the way it walks, and which
 * animation plays when the one asked for has no match. Each test builds its own staged scene,
 * takes an active bartender from the helper and drives it by direct calls, then reads the results
 * off its agent and rig.
 */
using System.Numerics;
using Vacancy.Game.Hotel.Characters.Staff;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class EmployeeBaseTests
{
    static EmployeeBase Bartender(StaffSceneFixture f)
    {
        var go = StaffTemplates.Create(EmployeeType.jiubao, false);
        go.Transform.SetParent(f.Scene.Transform);
        go.SetActive(true);
        return go.GetComponent<EmployeeBase>()!;
    }

    [Fact]
    public void Speed_bonuses_multiply_and_a_reset_drops_only_the_temporary_one_for_now()
    {
        using var f = new StaffSceneFixture();
        var e = Bartender(f);
        e.SetBaseSpeedUppercent(0.5f);
        Assert.Equal(1.8f, e.navAgent.speed, 4);
        e.SetSpeedForPercent(1);
        Assert.Equal(3.6f, e.navAgent.speed, 4);
        e.ResetSpeed();
        Assert.Equal(1.8f, e.navAgent.speed, 4);
        // Setting the base bonus again replaces it rather than stacking, and the recalculation
        // brings the temporary bonus back: 1.2 × 1.5 × 2 = 3.6.
        e.SetBaseSpeedUppercent(0.5f);
        Assert.Equal(3.6f, e.navAgent.speed, 4);
        // SetSpeed overrides only the agent; Speed still reports the 1.8 that the base bonus
        // gives.
        e.SetSpeed(1.3f);
        Assert.Equal(1.3f, e.navAgent.speed, 4);
        Assert.Equal(1.8f, e.Speed, 4);
    }

    [Theory]
    // Desired velocity → horizontal scale and set in use; exactly 0.1 changes nothing.
    [InlineData(-0.5f, 0f, 1, true)]
    [InlineData(0.5f, 0f, -1, true)]
    [InlineData(0.1f, 0.5f, 1, false)]
    [InlineData(0.5f, -0.1f, -1, true)]
    [InlineData(0f, -0.7f, 1, true)]
    public void Walking_turns_the_rig_by_the_agents_heading(float vx, float vy, int scaleX, bool front)
    {
        using var f = new StaffSceneFixture();
        var e = Bartender(f);
        f.Host.Step();
        e.flipY = -1;
        // Starting from the front set, only the (0.1, 0.5) row has to swap: its vy is above 0.1,
        // so the back shows.
        e._playerAnim = e._playerAnim_f;
        e.navAgent.desiredVelocity = new Vector2(vx, vy);
        e.UpdateDirection();
        Assert.Equal(scaleX, e.RigAnimation.ScaleX);
        Assert.Equal(front ? e._playerAnim_f : e._playerAnim_b, e._playerAnim);
    }

    [Fact]
    public void An_empty_animation_name_plays_the_idle_of_the_set_in_use()
    {
        using var f = new StaffSceneFixture();
        var e = Bartender(f);
        e.SetPlayerForward(false);
        e.SetRigAnimation("", true);
        Assert.Equal(e._playerAnim_b.anim_idle, e.RigAnimation.CurrentAnimation);
        // The number 99 falls back to the same idle, while the loop argument is still honoured.
        e.SetRigAnimation((EmployeeAnimEnum)99, false);
        Assert.Equal(e._playerAnim_b.anim_idle, e.RigAnimation.CurrentAnimation);
        Assert.False(e.RigAnimation.IsLooping);
    }
}
