using Vacancy.Desktop.Rendering;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Storage;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters.Staff;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.UI.Windows.Facility;
using Vacancy.Tools.Play;

namespace Vacancy.Tests.Game.Scenes;

/// <summary>The resort's leisure as the game builds it from the plan: lines, staff posts and strolls, the pool's way in and its lanes.</summary>
// Alone, as it counts the errors of the whole log.
[Collection("Engine statics")]
public class ResortCastTests
{
    [Fact]
    public void The_leisure_buildings_get_their_lines_their_staff_places_and_the_pool_its_lanes()
    {
        var host = new HeadlessHost(seed: 2);
        host.Runtime.SetService<IKeyValueStore>(new MemoryStore());
        var library = new SpriteLibrary(new TextureRegistry(), new MemoryContent(), rasterScale: 0.2f);
        var hotel = PlayScene.Build(host.Runtime, new ContentTextResources(ContentFolder.Locate()!), number: 1, startHour: 10, library: library);
        host.Runtime.Frame();
        var plan = HotelScene.PlanFor(1)!;
        var ground = hotel.Grid;

        foreach (var (line, queue) in new[]
        {
            ("fitness", FitnessRoomManager.instance!.queue), ("pool", PoolManager.instance!.queue),
            ("spa", SpaManager.instance!.queue), ("tennis", WangQiuManager.instance!.queue),
        })
            Assert.Equal(plan.Lines.Single(l => l.Name == line).Points.Select(PlanCells.World), queue!.GlidePath.Points);

        var staff = EmployeeManager.Instance!;
        foreach (var kind in new[] { EmployeeType.jiaolian, EmployeeType.anquanyuan, EmployeeType.anmo, EmployeeType.caipan })
        {
            var k = staff.Kind(kind);
            var posts = k.UsesPartPosts ? k.parts.SelectMany(p => p.empWorkDatas).Select(p => p.itemPos).ToList() : k.posts.Select(p => p.Position).ToList();
            Assert.Equal(4, posts.Count);
            var strolls = k.slotAreas.SelectMany(a => a.Children).Concat(k.idleArea!.Children).Select(c => c.Position);
            Assert.All(posts.Concat(strolls), p => Assert.True(ground.IsWalkable(p), $"{kind}: {p} off the ground"));
            Assert.Equal(4, k.slotAreas.Length);
        }

        var pool = PoolManager.instance!;
        Assert.True(ground.IsWalkable(pool.enterPoint!.Position));
        var lanes = pool.GameObject.GetComponentsInChildren<AdornControl>(true).First(p => p.groupId == "201601").seatDatas;
        Assert.Equal(6, lanes.Length);
        Assert.All(lanes, s => Assert.True(s.swimTo is { } end && System.Numerics.Vector2.Distance(end, s.itemPos) > 2, "a swimmer without a lane"));

        // The basin keeps its name of its own, and the facility window looks at it from further back than at
        // a part, yet not so far that the camera, held over the ground by the beach, leaves it behind the window:
        // the view centred half its height below the basin still ends on the ground.
        var basin = PartPictures.Adorn(pool.buildId, 201601)!;
        Assert.Equal(PlanNames.PoolBasin, basin.GameObject.Name);
        var far = FacilityInfoWindow.PreviewSize(basin.GameObject.Name, 2.6f);
        Assert.True(far > 4f, $"the basin is previewed from {far}");
        var land = HotelLayout.Derive(plan).Limits;
        Assert.True(basin.Transform.Position.Y - far / 2 - far >= land.Top, $"a view of {far} below the basin passes the ground's edge at {land.Top}");
        Assert.Equal(2.6f, FacilityInfoWindow.PreviewSize(PartPictures.Adorn(pool.buildId, 201602)!.GameObject.Name, 2.6f));
        Assert.Equal(10f, FacilityInfoWindow.PreviewSize("zhuangshi_lamp", 2.6f));
        Assert.Equal(RegionName.guestRoom, CleanerControl.HomeRegion);
        Assert.Equal(0, Vacancy.Engine.Log.ErrorCount);
    }
}
