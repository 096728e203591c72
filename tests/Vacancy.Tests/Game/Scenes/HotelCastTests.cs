/*
 * Starts the game on a save with its tutorials finished and compares the hotel it builds with plan
 * 0. Plan spots are cells, so they go through PlanCells.World before being compared with live
 * positions, while the path grids tell whether a place can be walked or driven on. The managers
 * are read through their static instances, which is why the scene has to be reached and stepped
 * once first. At the end the game runs on until a guest gets to the desk.
 */
using System.Numerics;
using Vacancy.Engine.Paths;
using Vacancy.Engine.Storage;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Staff;
using Vacancy.Game.Hotel.Characters.Vehicles;
using Vacancy.Game.Hotel.Characters.Visitors;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tests.Game.Scenes;

/// <summary>The people of the first hotel, as the game itself builds the hotel for a player past the tutorials.</summary>
public class HotelCastTests
{
    [Fact]
    public void The_first_hotel_puts_every_character_on_its_plans_points_and_its_guests_walk_in_to_the_desk()
    {
        var store = new MemoryStore();
        // This has to be in the store before the start: guests stay away while the opening
        // tutorials are unfinished, and the wait at the end would run out.
        foreach (var key in GuideManager.Keys) store.SetInt(key, GuideManager.Finished);
        using var host = TestGame.Start(store);
        host.RunUntilScene("Scene0", 15);
        host.Step();
        var plan = HotelScene.PlanFor(0)!;
        Vector2 Spot(string name) => PlanCells.World(plan.Spot(name).Cell);

        var ground = PathFinder.Current.Grid!;
        Assert.Equal([Spot("guest_spawn")], GuestsManager.Instance!.spawnPoint);
        foreach (var (line, queue) in new[] { ("lobby", LobbyManager.instance!.queue), ("dining", DiningManager.instance!.queue), ("bar", BarManager.instance!.queue) })
        {
            Assert.True(queue is not null, $"the {line} has no line");
            // The points are compared in order, so a line laid out back to front fails too.
            Assert.Equal(plan.Lines.Single(l => l.Name == line).Points.Select(PlanCells.World), queue!.GlidePath.Points);
        }
        foreach (var kind in new[] { EmployeeType.qiantai, EmployeeType.chushi, EmployeeType.jiubao, EmployeeType.baojie })
        {
            var k = EmployeeManager.Instance!.Kind(kind);
            Assert.Equal(4, k.posts.Length);
            Assert.All(k.posts, p => Assert.True(ground.IsWalkable(p.Position), $"{kind} post {p.GameObject.Name} off the ground"));
            Assert.Equal(Spot("staff_exit"), k.exit!.Position);
        }
        RegionName[] areas = [RegionName.scene, RegionName.guestRoom, RegionName.diningRoom, RegionName.bar];
        // Four areas give 4 × 3 = 12 ordered pairs; a way there and the way back are looked up
        // separately.
        foreach (var from in areas)
            foreach (var to in areas.Where(r => r != from))
                Assert.False(RegionManager.instance!.GetPos(from, to).IsNone, $"no way from {from} to {to}");
        // Cars keep to the road, people to the pavement.
        var road = CarManager.instance!.road!;
        // Road and ground are separate grids, and the car spawn must lie on the first and off the
        // second.
        Assert.True(road.IsWalkable(Spot("car_spawn")) && !ground.IsWalkable(Spot("car_spawn")));
        Assert.True(road.IsWalkable(ParkManager.instance!.parkDatas[0].park_stand));
        Assert.Equal(Spot("investor_stand"), SpceialGuestsManager.instance!.richman_standPos!.Position);
        Assert.Equal(Spot("venture_stand"), SpceialGuestsManager.instance.trampStandPos!.Position);
        Assert.NotNull(BunnyGirlControl.instance);

        host.RunUntil(() => GuestsManager.guestList.Any(g => g && g.lobbyIndex >= 0), 120, "a guest at the desk");
        // This covers everybody in the list at that moment, including guests still on their way
        // in.
        Assert.All(GuestsManager.guestList, g => Assert.True(WalkGround.IsOnGround(ground, g.Transform.Position), $"guest {g.Serial} off the ground"));
        Assert.Equal(0, host.ErrorsLogged);
    }
}
