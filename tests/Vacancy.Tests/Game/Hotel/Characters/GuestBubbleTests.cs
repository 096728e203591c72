/*
 * Checks what shows above a guest's head: promotion icons, faces, spoken lines, the smoke puff and
 * how they stack with the lost-item bubble. Most tests spawn a guest in a full hotel scene, switch
 * off its behaviour trees so that nothing else changes the bubbles, then trigger one and step time
 * to just before and just after it should change. The last two need no scene: one inspects the
 * face rig's definition against the drawn art, the other checks how a line is wrapped.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Game.Art;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class GuestBubbleTests
{
    static GuestControl Guest(HotelScene scene) => (GuestControl)scene.Hotel.Guests.SpawnGuestForGuide(new Vector2(1, 0.5f))!;

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(-1, false, false)]
    public void A_promotion_guest_shows_its_icon_over_its_head_for_nine_seconds(int icon, bool loudspeaker, bool invitation)
    {
        using var scene = new HotelScene();
        var guest = scene.Hotel.Guests.SpawnGuest(new Vector2(1, 0.5f), -1, icon)!;
        // The checks at 8.8 and 9.2 seconds bracket the nine-second limit.
        scene.Run(8.8);
        // An icon the guest was not given may be null, which counts as hidden. The references are
        // kept so that the same objects can be checked after the time is up.
        var (laba, card) = (guest.objLaba, guest.objInvitation);
        Assert.Equal(loudspeaker, laba?.ActiveInHierarchy ?? false);
        Assert.Equal(invitation, card?.ActiveInHierarchy ?? false);
        var shown = loudspeaker ? laba : invitation ? card : null;
        if (shown is not null)
        {
            var rig = shown.GetComponent<Rig>()!;
            Assert.Equal(GuestBubbles.PromoFloat, rig.CurrentAnimation);
            // It rides with the guest and draws over everyone on the floor.
            Assert.True(Vector2.Distance(guest.Transform.Position + GuestBubbleParts.PromoAt, shown.Transform.Position) < 1e-4f);
            Assert.True(Array.IndexOf(HotelLayers.All, rig.SortingLayer) > Array.IndexOf(HotelLayers.All, guest.rigAnimation!.SortingLayer));
        }
        scene.Run(0.4);
        Assert.False(laba?.ActiveSelf ?? false);
        Assert.False(card?.ActiveSelf ?? false);
        // The index goes back to -1, the same value a guest without a promotion is spawned with.
        Assert.Equal(-1, guest.LabaIndex);
    }

    [Fact]
    public void A_guest_turned_away_at_the_desk_shows_its_failed_check_in_face_and_then_it_goes()
    {
        using var scene = new HotelScene();
        // Every room is taken, by guests who stay put.
        foreach (var room in scene.Hotel.RoomList.roomManagers)
        {
            var holder = Guest(scene);
            // With their trees off the holders never walk out, so no room comes free while the
            // tested guest queues.
            holder.DisableAllBTS();
            holder.SetRoomControl(room);
            room.SetUsing(true);
        }
        var guest = Guest(scene);
        var face = guest.rig_face!;
        Assert.False(face.GameObject.ActiveSelf);
        scene.RunUntil(() => face.GameObject.ActiveSelf, 90, "the face at the desk");
        Assert.Equal("ruzhu_shibai", face.CurrentAnimation);
        // The extra 0.1 seconds steps past the moment the face is due to hide.
        scene.Run(GuestControl.FaceSeconds + 0.1);
        Assert.False(face.GameObject.ActiveSelf);
        Assert.Null(guest.CurrentFace);
        Assert.Equal(GuestTreeName.Leave, guest.currentTree);
    }

    [Fact]
    public void A_talking_guest_opens_its_bubble_with_a_line_of_its_own_and_closes_it_after_three_seconds()
    {
        using var scene = new HotelScene();
        var guest = Guest(scene);
        // Without its trees the guest cannot start a face or a line of its own during the timing
        // below.
        guest.DisableAllBTS();
        scene.Run(0.1);
        var tables = DataManager.GetData<GuestDialogStaticData>()!;
        // GuestID is a comma-separated list, so it is split and compared entry by entry; a plain
        // text search would let group 1 match 11.
        var lines = tables.GuestDialogs.Where(r => r.GuestID.Split(',').Contains(guest.groupId.ToString())).Select(r => DataManager.GetLanguage(r.Dialog)).ToList();
        Assert.NotEmpty(lines);

        guest.Talk(0);
        var talk = guest.objTalk!;
        Assert.True(talk.ActiveSelf);
        // The shown text may be wrapped, and the break replaces a space, so turning it back gives
        // the table's line.
        var said = guest.t_talk!.Text.Replace('\n', ' ');
        Assert.Contains(said, lines);
        // A key left untranslated would appear in both the bubble and the expected lines and pass
        // the check above, so it is ruled out separately.
        Assert.DoesNotContain("key_", said);
        // The words show once the card has grown to its size.
        Assert.False(guest.t_talk.GameObject.ActiveSelf);
        scene.Run(GuestControl.TalkGrow + 0.05);
        Assert.Equal(new Vector2(GuestBubbleParts.TalkScale), talk.Transform.LocalScale);
        Assert.True(guest.t_talk.GameObject.ActiveInHierarchy);
        // The card is cut to the line: wider than tall, with the text inside it.
        var body = talk.Find(GuestBubbleParts.Body)!.GetComponent<SpriteRenderer>()!;
        Assert.True(body.Size!.Value.X > body.Size.Value.Y);
        Assert.Equal(body.Transform.LocalPosition, guest.t_talk.Transform.LocalPosition);

        // This stops 0.15 seconds before the hold ends, counting from the end of growing. The next
        // run passes the hold and the time to shrink.
        scene.Run(GuestControl.TalkHold - 0.2);
        Assert.True(talk.ActiveSelf);
        scene.Run(0.2 + GuestControl.TalkGrow + 0.1);
        Assert.False(talk.ActiveSelf);
        Assert.Null(guest.TalkLine);
    }

    [Fact]
    public void Every_face_plays_in_the_bubble_and_an_hourly_guest_has_desk_faces_of_its_own()
    {
        using var scene = new HotelScene();
        var guest = Guest(scene);
        guest.DisableAllBTS();
        scene.Run(0.1);
        var face = guest.rig_face!;
        var played = new HashSet<string>();
        foreach (var hourly in new[] { false, true })
            foreach (var f in Enum.GetValues<PlayerFace>())
            {
                // Set before the face, because the same face value can play a different animation
                // for an hourly guest.
                guest.IsHourRoomVisitor = hourly;
                guest.SetFace(f, false);
                Assert.True(face.GameObject.ActiveSelf, $"{f} shows no bubble");
                // The thinking dots first pop up, then hop: the face they settle on is the hopping.
                Assert.Equal(f == PlayerFace.think_start ? GuestBubbles.ThinkAppear : guest.CurrentFace, face.CurrentAnimation);
                played.Add(face.CurrentAnimation!);
            }
        // Distinct names are counted over both rounds: one per face value, plus two that only the
        // hourly round adds. Faces that look the same in both rounds count once.
        Assert.Equal(Enum.GetValues<PlayerFace>().Length + 2, played.Count);
    }

    [Fact]
    public void A_face_or_a_line_stands_above_the_lost_item_bubble_while_it_shows()
    {
        using var scene = new HotelScene();
        var guest = Guest(scene);
        guest.DisableAllBTS();
        scene.Run(0.1);
        guest.SetFace(PlayerFace.pj_happy, false);
        guest.Talk(0);
        // These positions are copied while the lost-item bubble is hidden, as the baseline for the
        // raised ones.
        var (face, line) = (guest.rig_face!.Transform.LocalPosition, guest.objTalk!.Transform.LocalPosition);
        guest.GameObject.Find(FindItemBubble.BubbleName)!.SetActive(true);
        // The same face and line are shown again with the bubble up, and each must sit exactly
        // OverLostItem higher than before.
        guest.SetFace(PlayerFace.pj_happy, false);
        guest.Talk(0);
        Assert.Equal(face.Y + GuestControl.OverLostItem, guest.rig_face.Transform.LocalPosition.Y, 4);
        Assert.Equal(line.Y + GuestControl.OverLostItem, guest.objTalk.Transform.LocalPosition.Y, 4);
    }

    [Fact]
    public void The_thinking_dots_pop_up_before_they_hop_and_the_smoke_puff_hides_when_it_has_played()
    {
        using var scene = new HotelScene();
        var guest = Guest(scene);
        guest.DisableAllBTS();
        scene.Run(0.1);
        guest.SetFace(PlayerFace.think_start, false);
        Assert.Equal(GuestBubbles.ThinkAppear, guest.rig_face!.CurrentAnimation);
        // Half a second is enough for the appearing animation to end and hand over to the looping
        // one without another call.
        scene.Run(0.5);
        Assert.Equal(GuestBubbles.ThinkHold, guest.rig_face.CurrentAnimation);
        Assert.True(guest.rig_face.IsLooping);
        guest.SetFace(PlayerFace.think_end, false);
        Assert.Equal(GuestBubbles.ThinkFold, guest.rig_face.CurrentAnimation);

        guest.ShowEffYan();
        var puff = guest.rig_yan!;
        Assert.True(puff.GameObject.ActiveSelf);
        // The puff must last beyond 0.5 seconds and be gone by 1 second.
        scene.Run(0.5);
        Assert.True(puff.GameObject.ActiveSelf);
        scene.Run(0.5);
        Assert.False(puff.GameObject.ActiveSelf);
        Assert.False(guest.SmokeShown);
    }

    [Fact]
    public void Every_face_a_guest_can_show_is_its_own_picture_drawn_from_art_that_exists()
    {
        var def = GuestBubbles.Face();
        var drawn = GuestBubbles.All().Select(a => a.Name).ToHashSet();
        var skin = def.FindSkin("default")!;
        var looks = new HashSet<string>();
        foreach (var name in GuestBubbles.Faces.Select(f => f.Name).Concat([GuestBubbles.ThinkAppear, GuestBubbles.ThinkHold, GuestBubbles.ThinkFold]))
        {
            var anim = def.FindAnimation(name);
            Assert.True(anim is not null, $"no face animation {name}");
            // What the animation shows in each part, and that every picture it names is drawn.
            var shown = string.Join("|", anim!.Swaps.OrderBy(s => s.Bone).Select(s => s.Bone + "=" + string.Join(",", s.Keys.Select(k => k.Value))));
            // An empty key names no picture, so it is left out of the art check.
            foreach (var key in anim.Swaps.SelectMany(s => s.Keys).Select(k => k.Value).Where(k => k.Length > 0))
                Assert.True(skin.SpriteOf(key) is { } sprite && drawn.Contains(sprite), $"{name} shows {key}, which is not drawn");
            // A face pops: it starts from nothing and grows past its size.
            if (name != GuestBubbles.ThinkHold && name != GuestBubbles.ThinkFold)
            {
                var pop = anim.Tracks.First(t => t.Bone == "bubble" && t.Channel == RigChannel.ScaleX).Curve;
                Assert.Equal(0f, pop.Sample(0));
                Assert.True(pop.Keys.Max(k => k.Value) > 1, $"{name} does not pop");
            }
            // The dots' stages are checked for art and, where it applies, for the pop, but are
            // exempt from having to look unlike the others.
            if (name.StartsWith("diandiandian", StringComparison.Ordinal)) continue;
            Assert.True(looks.Add(shown), $"{name} looks like another face");
        }
        foreach (var promo in new[] { GuestBubbles.Loudspeaker, GuestBubbles.Invitation })
            Assert.Contains(GuestBubbles.Promo().FindSkin(promo)!.SpriteOf("badge")!, drawn);
    }

    /// <summary>
    /// "One coffee, to go." has 18 characters and spaces at 3, 11 and 14; 11 is nearest the middle
    /// at 9, so the break goes there. "Lovely room." has a space but is short enough to stay whole,
    /// and the 27-letter word has no space to break at.
    /// </summary>
    [Theory]
    [InlineData("One coffee, to go.", "One coffee,\nto go.")]
    [InlineData("What a comfortable bed!", "What a\ncomfortable bed!")]
    [InlineData("Lovely room.", "Lovely room.")]
    [InlineData("Wonderfulwonderfulwonderful", "Wonderfulwonderfulwonderful")]
    public void A_long_line_is_broken_at_the_space_nearest_its_middle(string line, string wrapped) =>
        Assert.Equal(wrapped, GuestBubbleParts.Wrap(line));
}
