/*
 * Checks the played hotel as a whole: a run without faults that repeats from its seed, a watch
 * that really reports faults, low memory use per frame, and the passers-by. The first test goes
 * through PlayRun and reads its named result lines, while the others set up a HotelScene and
 * disturb or measure it directly.
 */
using Vacancy.Game.Hotel.Characters;
using Vacancy.Tools.Play;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class PlayTests
{
    /// <summary>
    /// Single throws if the name is missing or appears twice, so a renamed result line fails
    /// loudly.
    /// </summary>
    static string Line(PlayRun run, string name) => run.Lines.Single(l => l.Name == name).Value;

    [Fact]
    public void A_day_of_play_is_clean_serves_guests_and_the_same_seed_gives_the_same_hash()
    {
        var first = PlayRun.Run(seed: 4, days: 0.6);
        Assert.True(first.Faults.Count == 0, string.Join("\n", first.Faults));
        Assert.True(int.Parse(Line(first, "guests_served")) > 3);
        var again = PlayRun.Run(seed: 4, days: 0.6);
        Assert.Equal(Line(first, "state_hash"), Line(again, "state_hash"));
        // A different seed must change the hash; otherwise equal hashes for the same seed would
        // prove nothing.
        var other = PlayRun.Run(seed: 5, days: 0.6);
        Assert.NotEqual(Line(first, "state_hash"), Line(other, "state_hash"));
    }

    [Fact]
    public void The_watch_reports_a_place_nobody_holds_a_walker_off_the_ground_and_a_guest_standing_still()
    {
        using var scene = new HotelScene();
        // A second watch collects the faults made here, since any fault in the scene's own watch
        // would fail Run.
        var watch = new HotelWatch(scene.Hotel);
        // Marks a seat as used and raises the served count with no guest behind either, which
        // should give one fault each.
        scene.Hotel.Restaurant.adornControls[0].seatDatas[1].isUse = true;
        scene.Hotel.Restaurant.AddServeGuestCount();
        // The point (15, 3) lies off the ground, and with its behaviours disabled the guest stays
        // there.
        var guest = (GuestControl)scene.Hotel.Guests.SpawnGuestForGuide(new System.Numerics.Vector2(15, 3))!;
        guest.DisableAllBTS();
        // The first check records where the guest stands, and the second claims a time one second
        // past the limit. The time is only an argument, so no frames need to run.
        watch.Check(0);
        watch.Check(HotelWatch.StillLimit(GuestTreeName.Lobby) + 1);
        Assert.Contains(watch.Faults, f => f.Contains("seat") && f.Contains("held by 0"));
        Assert.Contains(watch.Faults, f => f.Contains("dining serves 1 but 0"));
        Assert.Contains(watch.Faults, f => f.Contains("off the ground"));
        Assert.Contains(watch.Faults, f => f.Contains("stuck in Lobby"));
        // Cleared again for the scene's own watch.
        scene.Hotel.Restaurant.adornControls[0].seatDatas[1].isUse = false;
        scene.Hotel.Restaurant.ReduceServeGuestCount();
        Remove(guest);
    }

    static void Remove(GuestControl guest) => Vacancy.Engine.Scenes.EngineObject.DestroyImmediate(guest.GameObject);

    [Fact]
    public void A_hundred_guests_standing_about_allocate_next_to_nothing_a_frame()
    {
        using var scene = new HotelScene(startHour: 12);
        // Lays the guests out in rows of ten by integer division: number 37 stands at x 7.5 and y
        // 1.4.
        for (var i = 0; i < 100; i++)
            ((GuestControl)scene.Hotel.Guests.SpawnGuestForGuide(new System.Numerics.Vector2(0.5f + i % 10, 0.5f + i / 10 * 0.3f))!).DisableAllBTS();
        // Two seconds of play first, so that one-time allocations at the start are not counted.
        scene.Run(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        const int frames = 200;
        // Drives the frames directly, because HotelScene.Run also runs its watch and builds
        // strings, which would be measured too.
        for (var f = 0; f < frames; f++)
        {
            scene.Host.Clock.Advance(1.0 / 60);
            scene.Host.Runtime.Frame();
        }
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        Assert.True(perFrame < 1000, $"{perFrame} bytes a frame");
    }

    [Fact]
    public void Passers_by_come_by_day_in_the_hours_gaps_and_go_at_the_end_of_their_route()
    {
        // The number is added to the prefix without padding, so 10 gives kr_010 and 1 gives kr_01.
        Assert.Equal("kr_010", PasserbyManager.SkinOf(10));
        Assert.Equal("kr_01", PasserbyManager.SkinOf(1));
        using var scene = new HotelScene(startHour: 12);
        var walker = scene.Hotel.Passersby.Spawn();
        Assert.InRange(walker.navAgent.speed, 0.7f, 1.2f);
        // The passer-by converts to false once it is destroyed at the end of its route.
        scene.RunUntil(() => !walker, 30, "the passer-by walking off");
        scene.Run(60);
        Assert.True(PasserbyManager.Walking > 0 || scene.Hotel.Passersby.Transform.Children.Count > 0);
        // The gap depends on the hour: 21 gives 0, while 13 gives something from 2 to 4.
        Assert.Equal(0, PasserbyManager.Gap(21));
        Assert.InRange(PasserbyManager.Gap(13), 2, 4);
    }
}
