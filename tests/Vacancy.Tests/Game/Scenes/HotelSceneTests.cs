/*
 * Checks that the built hotel scene and its art offer what the game code looks up by name, and
 * that long furniture sorts properly against people. The first test builds plan 0 and walks the
 * object tree along PlanNames paths; the second asks the rigs for animations, skins and the
 * sprites behind them. The last two cut a counter into strips with ArtSlicer, once to compare
 * depths and once to see that a second start takes its raster from the cache. Sprites are drawn at
 * a fifth of the scale through libraries made afresh for each use.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;
using Vacancy.Tests.Engine;

namespace Vacancy.Tests.Game.Scenes;

[Collection("Engine statics")]
public class HotelSceneTests
{
    static SpriteLibrary Library() => new(new TextureRegistry(), new MemoryContent(), rasterScale: 0.2f);

    [Fact]
    public void Every_building_carries_the_objects_its_components_look_up()
    {
        using var game = new ManualGame();
        var plan = HotelScene.PlanFor(0)!;
        var root = HotelScene.Build(plan, Library());
        // Paths are relative to the building's object, with a slash stepping down to a child. A
        // renamed or moved child breaks the lookup just as a missing one does.
        string[] everyBuilding = [PlanNames.Lock, PlanNames.Unlock, PlanNames.Build, PlanNames.Lock + "/" + PlanNames.CanBuild,
            PlanNames.Lock + "/" + PlanNames.LockTips + "/" + PlanNames.LockTipsText, PlanNames.Build + "/" + PlanNames.ProgressBack + "/" + PlanNames.Progress,
            PlanNames.Build + "/" + PlanNames.Time, PlanNames.BuildDone, PlanNames.Status + "/" + PlanNames.StatusOpen];
        string[] room = [PlanNames.PathPoint, PlanNames.Toilet, PlanNames.Bath, PlanNames.BedHead, PlanNames.Bed, PlanNames.CleanPos + "/0",
            PlanNames.Unlock + "/" + PlanNames.Rubbish + "/0", PlanNames.Unlock + "/" + PlanNames.Mask, PlanNames.CleanBack + "/" + PlanNames.CleanFill, PlanNames.NeedClean];
        foreach (var area in plan.Areas)
        {
            var go = root.Find($"{PlanNames.Buildings}/{area.Name}");
            Assert.NotNull(go);
            // Guest rooms need both lists; other kinds of building only the first.
            foreach (var path in everyBuilding.Concat(area.Kind == AreaKind.GuestRoom ? room : []))
                Assert.True(go!.Find(path) is not null, $"{area.Name} has no {path}");
            foreach (var part in area.Parts)
            {
                var p = go!.Find($"{PlanNames.Unlock}/{PlanNames.Parts}/{part.Name}");
                Assert.True(p is not null, $"{area.Name} has no part {part.Name}");
                // Looks and seats are compared by number with the plan, so a surplus child fails
                // as well as a missing one.
                Assert.Equal(part.Looks, p!.Find(PlanNames.Looks)!.Transform.Children.Count);
                Assert.Equal(part.Seats.Count, p.Find(PlanNames.Seats)!.Transform.Children.Count);
                Assert.NotNull(p.Find(PlanNames.LevelUp));
            }
        }
        var lobby = root.Find($"{PlanNames.Buildings}/Lobby")!;
        Assert.Equal(4, lobby.Find(PlanNames.GuestPlaces)!.Transform.Children.Count);
        Assert.Equal(4, lobby.Find(PlanNames.StaffPlaces)!.Transform.Children.Count);
        Assert.NotNull(lobby.Find($"{PlanNames.TipBox}/{PlanNames.TipEffect}"));
        var park = root.Find($"{PlanNames.Buildings}/CarPark")!;
        foreach (var place in park.Find(PlanNames.ParkPlaces)!.Transform.Children)
            Assert.Equal([PlanNames.ParkEnter, PlanNames.ParkStand, PlanNames.ParkCreate], place.Children.Select(c => c.GameObject.Name));
        Assert.False(root.Find($"{PlanNames.LostItems}/{PlanNames.ItemTemplate}")!.ActiveSelf);
        // Drop spots of all areas hang under one shared parent, hence the sum over the plan.
        Assert.Equal(plan.Areas.Sum(a => a.DropSpots.Count), root.Find($"{PlanNames.LostItems}/{PlanNames.ItemPos}")!.Transform.Children.Count);
    }

    [Fact]
    public void The_rigs_know_the_names_the_buildings_play()
    {
        (RigDefinition Rig, string[] Animations, string[] Skins)[] cases =
        [
            (SceneRigs.Marker, ["chuzian", "yaoqingjie", "xiaoshi", "tiao"], [SceneRigs.MarkerBuild, SceneRigs.MarkerClean, SceneRigs.MarkerStaff]),
            (SceneRigs.Barrier, ["taigan", "daij_taigan", "luogan", "daiji_luogan"], ["1yougan", "2yougan"]),
            (SceneRigs.TipJar, ["kong", "youqian", "man", "shouqian", "shouqian_man"], ["lv1", "lv2", "lv3", "lv4"]),
            (SceneRigs.Effect, ["animation"], [SceneRigs.EffectSkin]),
        ];
        // A skin refers to its sprites by name only, so each name is checked against the art that
        // SceneRigs supplies.
        var sprites = SceneRigs.Art().Select(a => a.Name).ToHashSet();
        foreach (var (rig, animations, skins) in cases)
        {
            foreach (var a in animations) Assert.True(rig.FindAnimation(a) is not null, $"{rig.Name} has no animation {a}");
            foreach (var s in skins)
            {
                var skin = rig.FindSkin(s);
                Assert.True(skin is not null, $"{rig.Name} has no skin {s}");
                foreach (var sprite in skin!.Parts.Values) Assert.Contains(sprite, sprites);
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_long_counter_sorts_column_by_column_between_who_stands_behind_and_who_stands_in_front(bool alongX)
    {
        // The same counter, 4 cells long and 0.7 deep, is laid along one axis or the other, since
        // the two slant opposite ways on screen and are cut differently across their width.
        var foot = alongX ? new CellRect(2, 3, 4, 0.7f) : new CellRect(2, 3, 0.7f, 4);
        var piece = ArtPiece.Of($"test/counter_{alongX}", foot, HotelLayers.Floor2, pen => pen.Box(0, 0, 0, foot.W, foot.D, 1f, Palette.Wood)) with { Slice = true };
        var slices = ArtSlicer.Slices(Library(), piece);
        Assert.True(slices.Length >= 4);
        var anchor = PlanCells.World(foot.Centre);
        // The depth of the strip a person standing at a cell overlaps on screen.
        float DepthAt(Vector2 cell) => anchor.Y + slices.MinBy(s => MathF.Abs(StripCentre(s) - (PlanCells.World(cell).X - anchor.X))).SortY;
        // Steps along the counter while keeping off its very ends, where a person would overlap
        // only part of a strip.
        for (var u = 0.3f; u < 3.8f; u += 0.35f)
        {
            // Just behind and just in front of the counter, at the same spot along it.
            var behind = alongX ? new Vector2(foot.X + u, foot.Y - 0.15f) : new Vector2(foot.X - 0.15f, foot.Y + u);
            var front = alongX ? new Vector2(foot.X + u, foot.Front + 0.15f) : new Vector2(foot.Right + 0.15f, foot.Y + u);
            // A greater world Y lies farther back, so whoever stands behind must be above the
            // strip's depth and whoever stands in front below it.
            Assert.True(PlanCells.World(behind).Y > DepthAt(behind), $"behind at {u}: drawn over the counter");
            Assert.True(PlanCells.World(front).Y < DepthAt(front), $"in front at {u}: hidden by the counter");
        }
    }

    /// <summary>The strip's middle, world units right of the piece's anchor.</summary>
    static float StripCentre(ArtSlice s) => (0.5f - s.Sprite.Pivot.X) * s.Sprite.WorldSize.X;

    [Fact]
    public void Sliced_art_comes_from_the_raster_cache_on_the_next_start_and_cuts_the_same()
    {
        var cache = new CountingCache();
        var foot = new CellRect(0, 0, 3, 0.7f);
        var piece = ArtPiece.Of("test/cached_counter", foot, HotelLayers.Floor2, pen => pen.Box(0, 0, 0, foot.W, foot.D, 1f, Palette.Wood)) with { Slice = true };
        // Each call makes a new library and registry; only the cache is shared, so it is the one
        // place the second start can get the raster from.
        SpriteLibrary Start() => new(new TextureRegistry(), new MemoryContent(), rasterScale: 0.2f, cache: cache);
        var first = ArtSlicer.Slices(Start(), piece);
        // Read before the second start, so that the two counts can be told apart: the first run
        // must save exactly once, however many strips it cuts, and the second must add nothing.
        var saves = cache.Saves;
        var again = ArtSlicer.Slices(Start(), piece);
        Assert.Equal(1, saves);
        Assert.Equal(saves, cache.Saves);
        Assert.Equal(first.Select(s => (s.Sprite.Rect.Size, s.SortY)), again.Select(s => (s.Sprite.Rect.Size, s.SortY)));
    }

    /// <summary>
    /// Keeps rasters in memory and counts the saves. An unknown key loads as null, and saving a key
    /// again replaces its raster but still counts.
    /// </summary>
    sealed class CountingCache : IRasterCache
    {
        readonly Dictionary<string, SpriteRaster> _rasters = new();
        public int Saves { get; private set; }
        public SpriteRaster? Load(string key) => _rasters.GetValueOrDefault(key);

        public void Save(string key, SpriteRaster raster)
        {
            Saves++;
            _rasters[key] = raster;
        }
    }
}
