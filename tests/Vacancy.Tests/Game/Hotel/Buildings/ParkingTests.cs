/*
 * Checks the car park: how many places its level grants, how they are handed out, the barrier's
 * animation, and the bar that shows a car's wait. ParkingTests mostly uses the small fixture
 * hotel, where the lot starts at level 2 with 4 places, and talks to ParkManager.instance, which
 * exists once a hotel has been built. FirstHotelParkingTests uses the game's own tables and plan
 * to check pictures and skins, and measures bars by the world boxes of their sprites.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Tests.Game.Hotel.Buildings.HotelTables;

namespace Vacancy.Tests.Game.Hotel.Buildings;

public class ParkingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void In_both_hotels_the_wait_bar_is_drawn_clear_of_the_barrier_post(int number)
    {
        // Builds a whole play scene from the game's own content instead of the fixture, because
        // the point is where the real art lies in each of the two hotels.
        using var host = new Vacancy.Engine.Hosting.HeadlessHost(seed: 2);
        host.Runtime.SetService<Vacancy.Engine.Storage.IKeyValueStore>(new Vacancy.Engine.Storage.MemoryStore());
        var library = new SpriteLibrary(new TextureRegistry(), new MemoryContent(), rasterScale: 0.2f);
        Vacancy.Tools.Play.PlayScene.Build(host.Runtime, new Vacancy.Game.Data.Tables.ContentTextResources(Vacancy.Desktop.Rendering.ContentFolder.Locate()!),
            number: number, startHour: 10, library: library);
        host.Runtime.Frame();
        var park = ParkManager.instance!;
        var lever = park.GameObject.Named<Rig>(PlanNames.Lever)!;
        // The post as its skin draws it where its bone stands, posed or not.
        var post = WorldDrawContext.SpriteBounds(library.Get(lever.CurrentSkin.SpriteOf("post")!)!, lever.Part("post")!.WorldMatrix, null, false, false);
        // Joins the boxes of the bar's sprites into one. Inactive sprites are included, since the
        // bar may be hidden when no car is waiting.
        var bar = park.i_progressBack!.GetComponentsInChildren<SpriteRenderer>(true)
            .Select(r => WorldDrawContext.SpriteBounds(r.Sprite!, r.Transform.WorldMatrix, r.Size, r.FlipX, r.FlipY))
            .Aggregate(System.Drawing.RectangleF.Union);
        Assert.False(bar.IntersectsWith(post), $"the bar {bar} lies over the post {post}");
        // Beside the post's head: its middle level with the post's upper part, not floating off above it.
        Assert.InRange(bar.Y + bar.Height / 2, post.Y, post.Bottom + bar.Height);
    }

    [Fact]
    public void Only_the_places_the_levels_grant_are_handed_out_and_the_label_turns_red_when_they_are_taken()
    {
        using var game = new HotelGame();
        var lot = ParkManager.instance!;
        var label = game.Area("CarPark").Named<SceneLabel>(PlanNames.ParkCount)!;
        // The plan lays out ten places, but only the 4 granted by level may be handed out.
        Assert.Equal(10, lot.parkDatas.Length);
        Assert.Equal(4, lot.GetAllParkingSpace()); // level 2, two places a level
        Assert.Equal("4", label.Text);
        // Asks once more than there are places: the first four answers are indices 0 to 3 in some
        // order, and the fifth is -1 for a full lot.
        var taken = Enumerable.Range(0, 5).Select(_ => lot.GetParkingIndex()).ToList();
        Assert.Equal([0, 1, 2, 3], taken.Take(4).Order());
        Assert.Equal(-1, taken[4]);
        // The label is refreshed by this call after the places are taken, while releasing a place
        // below updates it without a further call.
        lot.ShowHasSpace();
        Assert.Equal(("0", SceneLabel.Red), (label.Text, label.Color));
        lot.ReleaseParkPlace(taken[0]);
        Assert.Equal(("1", SceneLabel.Green), (label.Text, label.Color));
        // Place 3 is checked to show that entries of parkDatas follow the order of the plan's
        // children.
        var place = game.Area("CarPark").Named(PlanNames.ParkPlaces)!.Transform.GetChild(3);
        Assert.Equal(place.GameObject.Named(PlanNames.ParkStand)!.Transform.Position, lot.parkDatas[3].park_stand);
    }

    [Fact]
    public void A_level_up_shows_the_new_places_with_their_build_effect_and_refreshes_the_label()
    {
        using var game = new HotelGame();
        var bays = game.Area("CarPark").Named(PlanNames.Parts)!.Named($"{Bays}")!;
        var looks = bays.Named(PlanNames.Looks)!.Transform.Children.Select(c => c.GameObject).ToList();
        Assert.Equal(4, looks.Count(l => l.ActiveSelf));
        // Goes from level 2 to 3, so 2 * 3 = 6 places. The step after it lets the change reach the
        // looks and the label.
        game.Facilities.AddFacilityLevel(Parking, Bays, 1);
        game.Host.Step();
        Assert.Equal(6, looks.Count(l => l.ActiveSelf));
        var effects = bays.Named(PlanNames.ParkEffects)!.Transform.Children.Select(c => c.GameObject).ToList();
        // Places 0 to 3 were there before, so only the new indices 4 and 5 may play the build
        // effect.
        Assert.Equal([4, 5], effects.Select((e, i) => (e, i)).Where(p => p.e.ActiveSelf).Select(p => p.i));
        Assert.Equal("6", game.Area("CarPark").Named<SceneLabel>(PlanNames.ParkCount)!.Text);
        Assert.Same(looks[5], bays.GetComponent<ParkingControl>()!.xxx()); // at the top level the next level is the same
    }

    [Fact]
    public void The_barrier_lifts_waits_and_lowers()
    {
        using var game = new HotelGame();
        var lever = game.Area("CarPark").Named(PlanNames.Lever)!.GetComponent<Rig>()!;
        var played = new List<string>();
        // Records the name of each animation as it ends, so the list checks their order as well as
        // that each one ran.
        lever.Completed += played.Add;
        ParkManager.instance!.SetLeverOpen();
        // 3.5 seconds is enough for all four animations to finish; longer animations would need a
        // longer run.
        game.Host.Run(3.5);
        Assert.Equal([ParkManager.LeverUp, ParkManager.LeverHeldUp, ParkManager.LeverDown, ParkManager.LeverHeldDown], played);
    }

    /// <summary>
    /// In the tutorial a 10-second wait starts at 6.6, leaving 3.4 seconds of progress, which at
    /// double speed takes 1.7. Otherwise it starts at 0 and takes the full 10.
    /// </summary>
    [Theory]
    [InlineData(false, 0.0, 10.0)]
    [InlineData(true, 6.6, 1.7)]
    public void The_wait_at_the_barrier_starts_late_and_runs_double_during_the_parking_tutorial(bool tutorial, double from, double lasts)
    {
        using var game = new HotelGame(before: g =>
        {
            // HotelGame has already marked the tutorials finished when this runs, so the parking
            // one is set back to 1 before the hotel is drawn.
            if (tutorial) g.Store.SetInt(Vacancy.Game.Tutorial.GuideManager.Keys[(int)Vacancy.Game.Tutorial.GuideManager.GUIDTYPE.PARKING], 1);
        });
        if (tutorial) game.Guide.StartStep(Vacancy.Game.Tutorial.GuideManager.GUIDTYPE.PARKING);
        var lot = ParkManager.instance!;
        lot.SetProgressTime(10);
        Assert.Equal(from, lot.progressTime, 3);
        var t = 0.0;
        // AddProgressTime is called once per step because it moves the wait by one frame, and t
        // counts the same frames in seconds.
        while (!lot.WaitDone())
        {
            game.Host.Step();
            lot.AddProgressTime();
            t += Vacancy.Engine.Hosting.HeadlessHost.FrameSeconds;
        }
        // Compared to one decimal, since the wait can only end on a whole frame.
        Assert.Equal(lasts, t, 1);
    }

    [Fact]
    public void The_wait_bar_shows_while_a_car_waits_unless_the_developer_window_hid_the_bars()
    {
        using var game = new HotelGame();
        var lot = ParkManager.instance!;
        var bar = lot.i_progressBack!;
        lot.ShowProgress(true);
        Assert.True(bar.ActiveSelf);
        lot.ShowProgress(false);
        Assert.False(bar.ActiveSelf);
        // After this call a request to show the bar is ignored, so the bar stays hidden even
        // though a car waits.
        Vacancy.Game.DevTools.DebugManager.OnWindowShow(false);
        lot.ShowProgress(true);
        Assert.False(bar.ActiveSelf);
    }
}

public class FirstHotelParkingTests
{
    /// <summary>
    /// Ids from the game's own tables, not from HotelTables; the tests here hold only while those
    /// tables keep them.
    /// </summary>
    const int Lot = 23, BaysGroup = 102001, BarrierGroup = 102002;

    [Fact]
    public void Each_of_the_six_places_has_its_own_picture_shown_by_level_and_the_barrier_wears_its_levels_skin()
    {
        using var game = new HotelGame(firstHotel: true);
        var park = game.Area("CarPark");
        var parts = park.Named(PlanNames.Parts)!;
        var looks = parts.Named($"{BaysGroup}")!.Named(PlanNames.Looks)!.Transform.Children.Select(c => c.GameObject).ToList();
        Assert.Equal(6, looks.Count);
        // Reads each look's sprite even when the look is hidden, since the lower levels show only
        // some of the six.
        var pictures = looks.Select(l => l.GetComponentInChildren<Vacancy.Engine.Drawing.SpriteRenderer>(true)!.Sprite!.Name).ToList();
        Assert.Equal(6, pictures.Distinct().Count());
        // Each place's picture lies under the spot its car stands on.
        var stands = park.Named(PlanNames.ParkPlaces)!.Transform.Children.Select(c => c.GameObject.Named(PlanNames.ParkStand)!.Transform.Position).ToList();
        // Places and looks are paired by index, so a reordering in the plan would put a picture
        // under the wrong car and fail here.
        for (var i = 0; i < 6; i++) Assert.True(Vector2.Distance(stands[i], looks[i].Transform.GetChild(0).Position) < 1.2f, $"place {i}");

        // The inner loop raises the level only until it reaches the target, so it works whatever
        // level the lot starts at. The places shown must match the number ParkManager grants.
        foreach (var level in new[] { 1, 2 })
        {
            while (game.Facilities.FacilityLevel(Lot, BaysGroup) < level) game.Facilities.AddFacilityLevel(Lot, BaysGroup, 1);
            game.Host.Step();
            Assert.Equal(ParkManager.instance!.GetAllParkingSpace(), looks.Count(l => l.ActiveSelf));
        }
        Assert.Equal(6, looks.Count(l => l.ActiveSelf));

        while (game.Facilities.FacilityLevel(Lot, BarrierGroup) < 1) game.Facilities.AddFacilityLevel(Lot, BarrierGroup, 1);
        game.Host.Step();
        var barrier = parts.Named($"{BarrierGroup}")!;
        // One level on the barrier's facility changes the lever's skin, and the level-up rig wears
        // the effect skin.
        Assert.Equal("2yougan", park.Named(PlanNames.Lever)!.GetComponent<Rig>()!.Skin);
        Assert.Equal(Vacancy.Game.Art.Hotel.SceneRigs.EffectSkin, barrier.Named(PlanNames.LevelUp)!.GetComponent<Rig>()!.Skin);
        Assert.Equal(0, game.Host.ErrorsLogged);
    }

    // The car park's wait bar and a building's construction bar share their art: drawn from the
    // back's left end, the fill must start there and stay inside the back as it grows.
    [Theory]
    [InlineData("CarPark", PlanNames.ParkFill)]
    [InlineData("Dining", PlanNames.Progress)]
    public void A_bar_fills_inside_its_back_from_a_fixed_left_end(string area, string fillName)
    {
        using var game = new HotelGame(firstHotel: true);
        var site = game.Area(area).GetComponent<BuildBase>()!;
        // The car park's bar belongs to ParkManager, while other buildings use the construction
        // bar of BuildBase.
        var bar = site is ParkManager park ? park.i_progressPark! : site.i_progress!;
        var fill = game.Area(area).Named(fillName)!;
        // The fill sits under its back, so it is left out here; otherwise the back's box would
        // include the very thing being tested against it.
        var back = Drawn(fill.Transform.Parent!.GameObject, fill);
        bar.Value = 1;
        // The width at value 1 is the measure for the others: at 0.5 the drawn fill must be half
        // as wide.
        var full = Drawn(fill, null).Width;
        var lefts = new List<float>();
        foreach (var value in new[] { 0f, 0.5f, 1f })
        {
            bar.Value = value;
            var drawn = Drawn(fill, null);
            // The small margin of 1e-4 absorbs float rounding where the fill's ends touch the
            // back's.
            Assert.True(drawn.Left >= back.Left - 1e-4f && drawn.Right <= back.Right + 1e-4f, $"{value}: fill {drawn} outside back {back}");
            Assert.Equal(value, drawn.Width / full, 3);
            lefts.Add(drawn.Left);
        }
        // The left ends agree to four decimals, so the fill grows to the right only, not from its
        // centre.
        Assert.All(lefts, l => Assert.Equal(lefts[0], l, 4));
    }

    /// <summary>The world box of the sprites under an object, leaving out those under <paramref name="skip"/>.</summary>
    static System.Drawing.RectangleF Drawn(GameObject go, GameObject? skip)
    {
        var boxes = go.GetComponentsInChildren<SpriteRenderer>(true)
            .Where(s => s.Sprite is not null && (skip is null || !Under(s.Transform, skip.Transform)))
            .Select(s => WorldDrawContext.SpriteBounds(s.Sprite!, s.Transform.WorldMatrix, s.Size, s.FlipX, s.FlipY))
            .ToList();
        // Fails with a clear message when nothing is drawn; Aggregate without a seed would throw
        // on an empty list.
        Assert.NotEmpty(boxes);
        return boxes.Aggregate(System.Drawing.RectangleF.Union);

        // Walks up the parents from t, starting with t itself, so a sprite on the skipped object
        // is left out along with those below it.
        static bool Under(Transform? t, Transform root)
        {
            for (; t is not null; t = t.Parent) if (t == root) return true;
            return false;
        }
    }
}
