using Vacancy.Engine.Drawing;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Storage;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Hotel1;
using HotelPlan = Vacancy.Game.Scenes.Plans.HotelPlan;
using Vacancy.Tests.Data;
using Vacancy.Tools.Check;
using Vacancy.Tools.Economy;
using Vacancy.Game.UI.Windows.Facility;
using Vacancy.Tools.Play;

namespace Vacancy.Tests.Game.Scenes;

/// <summary>
/// A third hotel is its economy section and its floor plan: given both, the tables and the plan check,
/// and the game builds, staffs and runs it as it does the other two.
/// </summary>
// Alone, as it counts the errors of the whole log.
[Collection("Engine statics")]
public class ThirdHotelSceneTests
{
    /// <summary>The third hotel's buildings (the fixture economy's ids) on the inn's places: id there, id on the inn.</summary>
    static readonly (int Lodge, int Inn)[] OnTheInn =
        [(60, 14), (61, 15), (62, 16), (63, 17), (64, 19), (68, 18), (65, 25), (66, 26), (69, 27), (67, 33), (70, 34), (71, 135), (72, 136)];

    static HotelPlan Lodge()
    {
        var inn = HotelScene.PlanFor(0)!;
        var areas = OnTheInn.Select(m => inn.AreaOf(m.Inn)!).Select((a, i) =>
            InnLayouts.Moved(a, OnTheInn[i].Lodge, a.Rect.X, a.Rect.Y, a.Floor, a.Accent, hotel: 2)).ToList();
        // No car park here: its ground stays a gravel yard, the way to the power and water yards.
        var yard = new Vacancy.Game.Scenes.Plans.HallPlan("Yard", inn.AreaOf(23)!.Rect, Vacancy.Game.Scenes.Plans.Regions.Scene, Vacancy.Game.Scenes.Plans.FloorKind.Gravel);
        // Its buildings have ids of their own, so it steps through them in plan order and has no far previews.
        return inn with { Hotel = 2, Areas = areas, Halls = [.. inn.Halls, yard], Stepping = null, PreviewZooms = [] };
    }

    [Fact]
    public void A_third_hotel_with_its_plan_is_checked_built_and_played_without_a_change_to_the_game()
    {
        var folder = Directory.CreateTempSubdirectory("vacancy-hotel2-scene");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "economy"));
            File.WriteAllText(Path.Combine(folder.FullName, "economy", "economy.txt"),
                File.ReadAllText(Path.Combine(TestTables.Content, "economy", "economy.txt")) + ThirdHotelTests.ThirdHotel);
            Assert.Equal(0, EconomyVerb.Run(folder.FullName));
            using var added = HotelScene.AddPlan(Lodge());

            // The content check walks the new plan against the new tables, as it does the shipped hotels.
            var report = CheckVerb.CheckTables(folder.FullName);
            Assert.True(report.Clean, string.Join("\n", report.Problems));

            var host = new HeadlessHost(seed: 3);
            host.Runtime.SetService<IKeyValueStore>(new MemoryStore());
            var library = new SpriteLibrary(new TextureRegistry(), new MemoryContent(), rasterScale: 0.2f);
            var hotel = PlayScene.Build(host.Runtime, new FolderTextResources(folder.FullName), number: 2, startHour: 10, library: library);
            Assert.Equal(7, hotel.RoomList.roomManagers.Count);

            // Its plan alone tells the rules that were the first two hotels' by number: the facility window
            // steps through its rooms and services in plan order, its supply buttons open its own power plant
            // and water tower, its cleaners start in the street, and nothing there is previewed from afar.
            var plan = HotelScene.CurrentPlan!;
            Assert.Equal(2, plan.Hotel);
            Assert.Equal([65, 66, 69, 67, 70, 71, 72], FacilityInfoWindow.SteppingListOf(66, out var rooms));
            Assert.True(rooms);
            Assert.Equal([63, 68], FacilityInfoWindow.SteppingListOf(68, out _));
            Assert.Equal((61, 62), (plan.BuildIdOf(Vacancy.Game.Scenes.Plans.AreaKind.Power), plan.BuildIdOf(Vacancy.Game.Scenes.Plans.AreaKind.Water)));
            Assert.Equal(RegionName.scene, Vacancy.Game.Hotel.Characters.Staff.CleanerControl.HomeRegion);
            Assert.Equal(3f, FacilityInfoWindow.PreviewSize("yongchi", 3f));
            for (var t = 0.0; t < 240 && !GuestsManager.guestList.Any(g => g && g.roomControl is not null); t += PlayRun.FrameSeconds)
            {
                host.Clock.Advance(PlayRun.FrameSeconds);
                host.Runtime.Frame();
            }
            Assert.Contains(GuestsManager.guestList, g => g && g.roomControl is not null && g.roomControl.buildId is >= 65 and <= 72);
            Assert.Equal(0, Vacancy.Engine.Log.ErrorCount);
        }
        finally { folder.Delete(recursive: true); }
    }
}
