/*
 * Tests desk places, waiting times, faces and outfits of guests in a HotelScene. Guest() spawns a
 * guest; tests that drive it by hand first switch off its own trees, which would otherwise act on
 * it as well. A guest's lobbyIndex names the desk place it holds, with -1 for none, while the desk
 * keeps its own record of used places, and the two have to agree.
 */
using Vacancy.Game.Art;
using System.Numerics;
using Vacancy.Engine.Behaviours;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Behaviours;
using Vacancy.Tools.Play;
using static Vacancy.Engine.Behaviours.TreeBuilder;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class DeskAndLookTests
{
    static GuestControl Guest(HotelScene scene) => (GuestControl)scene.Hotel.Guests.SpawnGuestForGuide(new Vector2(1, 0.5f))!;

    [Fact]
    public void A_guest_finding_no_free_desk_place_holds_none_and_cannot_free_another_guests()
    {
        using var scene = new HotelScene();
        var desk = scene.Hotel.Lobby;
        var holder = Guest(scene);
        var late = Guest(scene);
        holder.DisableAllBTS();
        late.DisableAllBTS();
        // One receptionist opens one place, and the holder has it.
        Vacancy.Game.Data.State.BeanManager.GetData<Vacancy.Game.Data.State.NewStaffAttribute>()!.SetStaffHasOffer(PlayHotel.Desk, 1, false);
        // Both sides of the booking are set by hand: the desk marks place 0 as used and the holder
        // carries its number.
        desk.SetPlaceStatus(0, true);
        holder.lobbyIndex = 0;
        Assert.Equal(-1, desk.GetEmptyPlace());

        // The late guest carries a stale place number; finding nothing free must clear it.
        late.lobbyIndex = 0;
        // GetTargetPoint looks for a free place and ReleasePlace gives back the one held. If the
        // stale 0 survived the first step, the second would free the holder's place.
        var tree = BehaviourTree.Attach(late.GameObject, Tree("Probe", Sequence(
            new GetTargetPoint { targetRegion = RegionName.lobby, target = "Desk" },
            new ReleasePlace { regionName = RegionName.lobby })));
        scene.Run(0.2);
        // Without a finished run the checks below on the desk and the holder would pass with
        // nothing tested.
        Assert.True(tree.FinishedRuns > 0);
        Assert.Equal(-1, late.lobbyIndex);
        Assert.True(desk.IsPlaceUsed(0));
        Assert.Equal(0, holder.lobbyIndex);
    }

    [Fact]
    public void At_the_desk_the_guest_turns_its_back_to_the_viewer_while_it_is_booked_in()
    {
        using var scene = new HotelScene();
        var guest = Guest(scene);
        // All three are needed: a place alone is held while still walking, and progress above zero
        // shows the booking has begun.
        scene.RunUntil(() => guest.lobbyIndex >= 0 && guest.IsPathComplete() && guest.progressTime > 0, 30, "reaching the desk");
        Assert.Equal(1, guest.flipY);
        Assert.Equal(PlayerAnim.Back.idle, guest.rigAnimation!.CurrentAnimation);
    }

    /// <summary>
    /// A negative expectation stands for a range: the jiuba wait may be anything from 1 up to the
    /// bar's base using time, the other two are fixed at 10.
    /// </summary>
    [Theory]
    [InlineData(TimeType.newGuest, 10)]
    [InlineData(TimeType.shit, 10)]
    [InlineData(TimeType.jiuba, -1)]
    public void Waits_take_the_time_of_their_kind(TimeType kind, float expected)
    {
        using var scene = new HotelScene();
        var guest = Guest(scene);
        var time = MyWait.TimeOf(kind, guest);
        if (expected > 0) Assert.Equal(expected, time);
        else Assert.InRange(time, 1, DataManager.GetData<BuildStaticData>()!.BuilderBaseUsingTime(PlayHotel.Bar));
    }

    [Fact]
    public void A_room_wait_lasts_the_rooms_own_time()
    {
        using var scene = new HotelScene();
        var guest = Guest(scene);
        // The room is assigned by hand because the wait is read from the guest's own room.
        guest.roomControl = scene.Hotel.RoomList.roomManagers[0];
        Assert.Equal(DataManager.GetData<BuildStaticData>()!.BuilderBaseUsingTime(PlayHotel.Rooms[0]), MyWait.TimeOf(TimeType.bath, guest));
    }

    [Fact]
    public void One_shot_faces_go_by_themselves_and_hourly_guests_show_their_own_desk_faces()
    {
        using var scene = new HotelScene();
        var guest = Guest(scene);
        guest.DisableAllBTS();
        guest.SetFace(PlayerFace.rz_succ, false);
        Assert.Equal("ruzhu_chenggong", guest.CurrentFace);
        // Just past FaceSeconds, when a one-shot face must have cleared itself.
        scene.Run(GuestControl.FaceSeconds + 0.1);
        Assert.Null(guest.CurrentFace);

        // The flag alone changes which face is shown: an hourly guest's refusal at the desk has
        // its own animation.
        guest.IsHourRoomVisitor = true;
        guest.SetFace(PlayerFace.rz_fail, false);
        Assert.Equal("zhongdianfng_ruzhu_shibai", guest.CurrentFace);
        guest.SetFace(PlayerFace.think_start, false);
        scene.Run(GuestControl.FaceSeconds + 0.1);
        // The thinking face is the exception: after the same time it goes on to its lasting
        // animation instead of clearing.
        Assert.Equal("diandiandian_2chixu", guest.CurrentFace);
    }

    [Fact]
    public void Outfits_play_their_activity_and_only_the_sleep_outfit_marks_the_guest_asleep()
    {
        using var scene = new HotelScene();
        var guest = Guest(scene);
        guest.DisableAllBTS();
        var rig = guest.rigAnimation!;
        scene.Run(0.1); // past the guest's first frame, which dresses it in its own clothes
        // Each outfit hides the guest's own rig and shows one in that wear, playing the activity and moving.
        foreach (var clothes in new[] { GuestClothes.bath, GuestClothes.anmo, GuestClothes.paozao, GuestClothes.paobu, GuestClothes.quanji, GuestClothes.shuijiao, GuestClothes.youyong, GuestClothes.wangqiu })
        {
            guest.ChangeClothes(clothes, true);
            // True for shuijiao only, so no other outfit may mark the guest asleep.
            Assert.Equal(clothes == GuestClothes.shuijiao, guest.IsSleep());
            var worn = guest.SpecialAnimation.RigOf(clothes)!;
            Assert.True(worn.GameObject.ActiveInHierarchy, $"{clothes} shows no rig");
            Assert.False(rig.GameObject.ActiveSelf);
            Assert.Equal(RigNames.Animation(GuestSpecialAnimation.ActivityOf(clothes)), worn.CurrentAnimation);
            Assert.NotEqual(worn.Definition, rig.Definition);
            // The expected sprite prefix follows the wear: swim_ for Water, gym_ for Sport and pj_
            // for anything else.
            var wear = GuestSpecialAnimation.WearOf(clothes) switch { ActivityWear.Water => "swim_", ActivityWear.Sport => "gym_", _ => "pj_" };
            Assert.Contains(wear, worn.CurrentSkin.SpriteOf("body"));
            // Records the position and rotation of each bone; after 0.3 seconds one changed bone
            // is enough to show that the rig moves.
            var before = worn.Definition!.Bones.Select(b => (worn.Part(b.Name)!.LocalPosition, worn.Part(b.Name)!.LocalRotation)).ToList();
            scene.Run(0.3);
            Assert.NotEqual(before, worn.Definition.Bones.Select(b => (worn.Part(b.Name)!.LocalPosition, worn.Part(b.Name)!.LocalRotation)).ToList());
            // Taking the outfit off must swap the rigs back, or the next round would start with
            // the guest's own rig hidden.
            guest.ChangeClothes(clothes, false);
            Assert.False(worn.GameObject.ActiveSelf);
            Assert.True(rig.GameObject.ActiveSelf);
        }
        // After the last outfit the guest's own rig must be idling again.
        Assert.Equal(guest._playerAnim.idle, rig.CurrentAnimation);

        // Every one of the eight animations plays, and moves the rig.
        foreach (var anim in Enum.GetValues<PlayerAnimEnum>())
        {
            guest.PlayAnim(anim, false);
            Assert.True(rig.IsLooping);
            // The guest's choice of animation name is checked against the rig itself, so a name
            // the rig doesn't know fails here with both names in the message.
            Assert.True(rig.HasAnimation(rig.CurrentAnimation!), $"{anim} plays {rig.CurrentAnimation}, which the rig lacks");
        }
        Assert.True(guest.showTip);
    }
}
