/*
 * Tests the furniture and equipment inside buildings: which look a level shows, when effects and
 * gains appear, and how parts learn which building they belong to. A test builds the fixture
 * hotel, changes a level or a building's state through game.Facilities or game.Buildings, and
 * usually steps the host before it looks at the part. Parts drawn by the fixture are found by area
 * name and group number, while some tests attach a component to an object of their own.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Tests.Game.Hotel.Buildings.HotelTables;

namespace Vacancy.Tests.Game.Hotel.Buildings;

public class FacilityPartTests
{
    static GameObject PartObject(HotelGame game, string area, int group) =>
        game.Area(area).Named(PlanNames.Parts)!.Named($"{group}")!;

    /// <summary>
    /// The looks come in tree order, so the position in the list is the look's index. The list
    /// holds the live objects and can be read again after a level change.
    /// </summary>
    static List<GameObject> Looks(GameObject part) => part.Named(PlanNames.Looks)!.Transform.Children.Select(c => c.GameObject).ToList();

    [Fact]
    public void A_level_up_drops_the_new_look_in_and_plays_the_effect_while_a_plain_refresh_does_not()
    {
        using var game = new HotelGame();
        var part = PartObject(game, "Dining", 1701);
        var looks = Looks(part);
        // Level 1 shows the look at index 0, so level n shows index n - 1.
        Assert.Equal([true, false, false, false], looks.Select(l => l.ActiveSelf));
        // The resting place is read before the level changes, because one step later the new look
        // hangs more than a unit above it.
        var rest = looks[1].Transform.LocalPosition;

        game.Facilities.AddFacilityLevel(Dining, 1701, 1);
        game.Host.Step();
        Assert.Equal([false, true, false, false], looks.Select(l => l.ActiveSelf));
        Assert.True(part.Named(PlanNames.LevelUp).IsShown());
        Assert.Equal(AdornControl.DropOrder, looks[1].GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.True(looks[1].Transform.LocalPosition.Y > rest.Y + 1);

        // By now the drop has ended: the look is back at its place and at its normal sorting
        // order.
        game.Host.Run(1.5);
        Assert.Equal(rest, looks[1].Transform.LocalPosition);
        Assert.Equal(0, looks[1].GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.False(part.Named(PlanNames.LevelUp).IsShown()); // the effect hid itself when done

        // The level is unchanged here, so the refresh must not start the drop again.
        part.GetComponent<AdornControl>()!.RefreshStatus();
        game.Host.Step();
        Assert.Equal(rest, looks[1].Transform.LocalPosition);
    }

    [Fact]
    public void A_stacked_part_shows_every_look_up_to_its_own()
    {
        using var game = new HotelGame();
        var part = PartObject(game, "Dining", 1701);
        var adorn = part.GetComponent<AdornControl>()!;
        adorn.isOverlay = true;
        // FacilityLevel sets the level, where AddFacilityLevel adds to it. With isOverlay on,
        // level 3 shows indexes 0 to 2 together instead of only index 2.
        game.Facilities.FacilityLevel(Dining, 1701, 3);
        game.Host.Step();
        Assert.Equal([true, true, true, false], Looks(part).Select(l => l.ActiveSelf));

        // The upgrade preview below the top level pulses the current look green; ending it shows the part plain.
        game.Facilities.FacilityLevel(Dining, 1701, 2);
        game.Host.Step();
        var current = Looks(part)[1].GetComponent<SpriteRenderer>()!;
        adorn.SetAdornLvColor(true, 1);
        Assert.Equal(SpriteBlink.Green.G, current.Color.G);
        Assert.Equal(SpriteBlink.Green.R, current.Color.R);
        adorn.SetAdornLvColor(false, 1);
        // The colour is checked after a short run, when the pulse must have left no tint behind.
        game.Host.Run(0.2);
        Assert.Equal(Rgba.White, current.Color);
        Assert.Equal([true, true, false, false], Looks(part).Select(l => l.ActiveSelf));
    }

    [Fact]
    public void The_gains_pop_up_only_on_the_part_whose_key_matches()
    {
        using var game = new HotelGame();
        var shown = new List<(FacilityLvUpType, double, Vector2)>();
        EffectManager.Instance!.GainShown += (k, v, at) => shown.Add((k, v, at));
        var gains = new Dictionary<FacilityLvUpType, double> { [FacilityLvUpType.InCome] = 3, [FacilityLvUpType.Power] = 1 };
        // The key is the building's id followed by the group. This one has the right group but the
        // wrong building, so the part must ignore it.
        AdornBase.RaiseFacilityLvUp(gains, $"{Bar}1701");
        game.Host.Run(1);
        Assert.Empty(shown);
        AdornBase.RaiseFacilityLvUp(gains, $"{Dining}1701");
        game.Host.Run(1);
        // The gains appear in the order of the dictionary's entries, and the one second run is
        // long enough for both.
        Assert.Equal([FacilityLvUpType.InCome, FacilityLvUpType.Power], shown.Select(s => s.Item1));
        // The gains rise from half a unit above the part.
        Assert.Equal(PartObject(game, "Dining", 1701).Transform.Position + new Vector2(0, 0.5f), shown[0].Item3);
    }

    [Fact]
    public void Room_furniture_takes_its_group_from_the_room_and_answers_only_its_own_building()
    {
        using var game = new HotelGame();
        var bed = PartObject(game, "Room25", 1).GetComponent<RoomAdornControl>()!;
        // The group is the room's prefix and the part's number in two digits: "25" and 1 give
        // "2501".
        Assert.Equal(("2501", Room), (bed.groupId, bed.PBuildID));
        var special = new GameObject("special", game.Area("Room25").Transform).AddComponent<RoomAdornControl>();
        special.id = 7;
        special.isSpceial = true;
        // Bind comes after the fields are set because it works out the group from them. A special
        // part uses its bare id, so 7 gives "7" without the room's prefix.
        special.Bind(game.Area<RoomNewManager>("Room25"));
        Assert.Equal("7", special.groupId);
        Assert.Same(bed.Transform, game.Area<RoomNewManager>("Room25").GetOwnAdorn(2501));
    }

    [Fact]
    public void A_power_plant_changes_its_look_only_for_its_own_completion()
    {
        using var game = new HotelGame();
        var power = game.Area("Power");
        // The bar's completion reaches the power plant too, which must tell by the id that it
        // isn't its own.
        game.Buildings.SetIsBuilded(Bar, true);
        Assert.True(power.Named(PlanNames.Lock).IsShown()); // placed by the scene, untouched
        game.Buildings.SetIsBuilded(Power, true);
        Assert.False(power.Named(PlanNames.Lock).IsShown());
        Assert.True(power.Named(PlanNames.Unlock).IsShown());
    }

    [Fact]
    public void The_directory_lists_the_buildings_desk_first_and_answers_nothing_for_no_tutorial()
    {
        using var game = new HotelGame();
        var dir = BuildItemTransform.Instance!;
        // The directory has its own order: the plan lists power and water after the rooms, yet
        // they follow the desk here.
        Assert.Equal([FrontDesk, Power, Water], dir.Builder.Take(3).Select(b => b.BuilderID));
        Assert.Same(game.Area("Bar").Transform, dir.BuilderTransform(Bar));
        // An unknown id gives an empty record instead of an exception.
        Assert.Equal(default, dir.GetBuilderInfo(99));
        Assert.Null(dir.GuideData(Vacancy.Game.Tutorial.GuideManager.GUIDTYPE.Min, 0));
        Assert.Equal(0, dir.GuideDataCount(Vacancy.Game.Tutorial.GuideManager.GUIDTYPE.Min));
        Assert.Equal(Parking, BuildManager.instance!.parking_build);
    }

    [Fact]
    public void A_worker_part_plays_idle_looping_on_refresh_working_for_a_guest_and_idle_once_after()
    {
        using var game = new HotelGame();
        var go = new GameObject("worker", game.Area("Dining").Transform);
        var rig = TestRigs.Add(go, "rig");
        var worker = go.AddComponent<AdornJZControl>();
        (worker.groupId, worker.PBuildID, worker.anim_idle, worker.anim_working) = ("1701", Dining, "idle", "work");
        // The fields are filled in before this first step, so the worker already has its group,
        // building and animation names when it starts.
        game.Host.Step();
        // The animation's name is the set name followed by the part's level, so "idle" at level 1
        // plays "idle1".
        Assert.Equal(("nan", "idle1", true), (rig.Skin, rig.CurrentAnimation, rig.IsLooping));
        worker.SetWorking(true, "nv");
        Assert.Equal(("nv", "work1", true), (rig.Skin, rig.CurrentAnimation, rig.IsLooping));
        worker.SetWorking(false, "nv");
        // After the guest leaves, idle plays once without looping, unlike the looping idle of a
        // refresh.
        Assert.Equal(("idle1", false), (rig.CurrentAnimation, rig.IsLooping));
        game.Facilities.AddFacilityLevel(Dining, 1701, 1);
        Assert.Equal("idle2", rig.CurrentAnimation); // the level, not the look's index
        Assert.Equal(0, game.Host.ErrorsLogged);
    }

    [Fact]
    public void An_older_room_part_lights_at_its_level_and_its_tap_opens_its_buildings_window()
    {
        using var game = new HotelGame();
        // The part is put together by hand: the children are made before the component is added,
        // and its group and building are set before the first step.
        var go = new GameObject("old room", game.Area("Room25").Transform);
        go.Transform.Position = new Vector2(0, -10);
        var looks = new GameObject(PlanNames.Looks, go.Transform);
        for (var i = 0; i < 3; i++) new GameObject($"{i}", looks.Transform);
        new GameObject("obj_lock", go.Transform);
        new GameObject("obj_light", go.Transform);
        new GameObject(PlanNames.Rubbish, go.Transform);
        go.AddComponent<Vacancy.Engine.Input.HitBox>().SortingOrder = 100;
        var part = go.AddComponent<RoomControl>();
        (part.groupId, part.PBuildID) = ("2501", Room);
        game.Host.Step();
        Assert.Equal([true, false, false], looks.Transform.Children.Select(c => c.GameObject.ActiveSelf));
        Assert.True(go.Named("obj_light").IsShown());
        Assert.False(go.Named("obj_lock").IsShown());
        part.SetRoomDirty(true);
        Assert.True(go.Named(PlanNames.Rubbish).IsShown());
        game.Tap(go);
        // The window receives the building's id, a 0 and the part's group.
        Assert.Equal([[Room, 0, "2501"]], game.Opened("FacilityInfoWindow"));
    }
}
