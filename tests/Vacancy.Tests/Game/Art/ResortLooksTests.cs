/*
 * Checks the resort furniture art: that each part has real, distinct drawings at four looks, that
 * water carries its glint overlays, and that those overlays fade in turn. Pieces come from
 * PartLooks for a footprint placed at the origin and are mostly judged by their SVG text. Timing
 * is tested first on bare ArtPulse values, then on objects placed in a running game.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;
using Vacancy.Tests.Engine;

namespace Vacancy.Tests.Game.Art;

/// <summary>
/// Test classes in one collection do not run in parallel, which keeps this one apart from others
/// that use the same engine-wide state.
/// </summary>
[Collection("Engine statics")]
public class ResortLooksTests
{
    /// <summary>
    /// Selection goes by enum order: a value declared from Treadmill onward is tested here without
    /// further listing, and reordering the enum changes the set.
    /// </summary>
    static readonly PartArt[] Resort = Enum.GetValues<PartArt>().Where(a => a >= PartArt.Treadmill).ToArray();

    static IEnumerable<ArtPiece> Pieces(PartArt art, float w, float d, int look) => PartLooks.Pieces(new PartPlan(0, art, new CellRect(0, 0, w, d)), look);

    static int Shapes(string svg) => Regex.Matches(svg, "<(polygon|ellipse|polyline|path) ").Count;

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1.2f)]
    [InlineData(1f, 3f)]
    [InlineData(6f, 4f)]
    public void Every_resort_part_is_drawn_at_every_look_at_any_footprint_and_every_upgrade_shows(float w, float d)
    {
        foreach (var art in Resort)
        {
            var looks = Enumerable.Range(0, 4).Select(t => Pieces(art, w, d, t).Select(p => p.Draw().Svg).ToList()).ToList();
            for (var t = 0; t < 4; t++)
            {
                Assert.True(looks[t].Count > 0, $"{art} look {t} has no pieces");
                foreach (var svg in looks[t])
                {
                    // A bad coordinate is still well-formed XML, so parsing alone would not catch
                    // it.
                    Assert.False(svg.Contains("NaN") || svg.Contains("Infinity"), $"{art} look {t} at {w}x{d} has a point at no place");
                    Assert.NotNull(System.Xml.Linq.XDocument.Parse(svg).Root!.Attribute("data-pivot"));
                }
                // Several shapes, not one box: the inn's stand-in for a part without art is a lone box.
                var shapes = looks[t].Sum(Shapes);
                Assert.True(shapes >= 8, $"{art} look {t} is only {shapes} shapes");
                // Looks are compared piece by piece, so one changed drawing or a different number
                // of pieces is enough.
                if (t > 0) Assert.False(looks[t].SequenceEqual(looks[t - 1]), $"{art} looks {t - 1} and {t} are drawn alike");
            }
        }
    }

    [Theory]
    [InlineData(PartArt.PoolBasin, 6f, 4f)]
    [InlineData(PartArt.PrivatePool, 3f, 2f)]
    [InlineData(PartArt.HotTub, 2f, 2f)]
    public void Water_carries_one_overlay_for_each_glint_frame_and_lets_the_guest_in_it_show(PartArt art, float w, float d)
    {
        for (var t = 0; t < 4; t++)
        {
            var pieces = Pieces(art, w, d, t).ToList();
            var glints = pieces.Where(p => p.Pulse is not null).Select(p => p.Pulse!.Value).ToList();
            // Sorting the indices and comparing them with the full range shows that no frame is
            // missing or doubled.
            Assert.Equal(Enumerable.Range(0, ResortKit.GlintFrames), glints.Select(g => g.Index).Order());
            Assert.All(glints, g => Assert.Equal(ResortKit.GlintFrames, g.Count));
            var water = pieces.Where(p => p.Pulse is null).ToList();
            if (art == PartArt.HotTub)
            {
                // The bather sits between the far half and the near rim.
                Assert.Contains(water, p => p.Layer == HotelLayers.Floor2 && p.SortNudge < 0);
                Assert.Contains(water, p => p.Layer == HotelLayers.Floor2 && p.SortNudge > 0);
            }
            // Swimmers walk on the layer above the basin, so they are always drawn in it.
            else Assert.All(pieces, p => Assert.Equal(HotelLayers.Background, p.Layer));
        }
    }

    [Fact]
    public void Glint_overlays_take_turns_each_at_its_own_slot_without_the_water_going_still()
    {
        const int n = 3;
        const float seconds = 2.4f;
        var pulses = Enumerable.Range(0, n).Select(i => new ArtPulse(i, n, seconds)).ToArray();
        for (var i = 0; i < n; i++)
        {
            // With three overlays over 2.4 seconds, the peaks fall at 0, 0.8 and 1.6. Adding five
            // whole cycles shows that the fade repeats without drifting.
            Assert.Equal(1f, pulses[i].Alpha(i * seconds / n + 5 * seconds), 3);
            // While one overlay is at its peak, the next has not begun to show.
            Assert.Equal(0f, pulses[(i + 1) % n].Alpha(i * seconds / n), 3);
        }
        // Over two cycles the summed alpha must stay above 0.4, so there is no moment without
        // glints, and about 1 at most, so overlapping ones do not flash.
        for (var time = 0.0; time < 2 * seconds; time += 0.05)
            Assert.InRange(pulses.Sum(p => p.Alpha(time)), 0.4f, 1.01f);
    }

    [Fact]
    public void A_placed_basin_fades_its_glints_in_and_out_on_the_real_clock()
    {
        using var game = new ManualGame();
        SortingLayers.Define(HotelLayers.All);
        var builder = new HotelBuilder(new SpriteLibrary(new TextureRegistry(), new MemoryContent(), rasterScale: 0.2f));
        var root = new GameObject("Pool");
        // Placing the pieces is what gives the glint overlays their Pulsing components, which the
        // next step uses to find them.
        builder.PlaceAll(root, Pieces(PartArt.PrivatePool, 3, 2, 1), Vector2.Zero);
        var glints = root.GetComponentsInChildren<Pulsing>().Select(p => p.GetComponent<SpriteRenderer>()!).ToList();
        Assert.Equal(ResortKit.GlintFrames, glints.Count);
        game.Step(0.1f);
        var before = glints.Select(g => g.Color.A).ToArray();
        // The clock moves on by one overlay's slot. A whole cycle would bring the same alphas back
        // and the comparison would show no change.
        game.Step(ResortKit.GlintSeconds / ResortKit.GlintFrames);
        var after = glints.Select(g => g.Color.A).ToArray();
        Assert.NotEqual(before, after);
        Assert.True(before.Distinct().Count() > 1, "the overlays should not all show alike at once");
    }
}
