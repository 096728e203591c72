/*
 * Maps a resort part to the art pieces that draw it at a given look. Resort reads the footprint's
 * width and depth, derives a sort offset and a size flag from them, then picks a drawing routine
 * by the part's art kind. Most kinds become one piece through the local Solo, which forwards to
 * Whole; the two pools go through Water, which yields a basin followed by its glint overlays. The
 * look is only handed on, so what it changes is decided in the drawing routines.
 */
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Art.Hotel;

/// <summary>The seaside resort's furniture: the gym, pool, spa and tennis court, and the penthouses' and beach villas' own pieces.</summary>
public static partial class PartLooks
{
    /// <summary>A resort part's pieces at a look, or null when the part is not one of the resort's.</summary>
    static IEnumerable<ArtPiece>? Resort(PartPlan part, int t)
    {
        float w = part.Foot.W, d = part.Foot.D;
        // Negative and growing with the footprint: a part 2 by 1 gets -0.75. The arms that use it
        // pass it as the nudge, while the others keep 0.
        var back = -(w + d) / 4;
        ArtPiece Solo(Action<IsoPen> draw, bool slice = false, float nudge = 0, string layer = HotelLayers.Floor2, int order = 0) =>
            Whole(part, t, "", draw, slice, nudge, layer, order);
        // The comparison is strict and uses the sum of the sides, so 1.5 by 1 (2.5) is not sliced
        // and 2 by 1 (3) is.
        var big = w + d > 2.6f;
        // An unlisted kind gives null rather than an empty sequence, so a caller can tell that the
        // part is not handled here.
        return part.Art switch
        {
            PartArt.Treadmill => [Solo(p => ResortGym.Treadmill(p, t, w, d), big, back)],
            PartArt.WeightBench => [Solo(p => ResortGym.WeightBench(p, t, w, d), big, back)],
            PartArt.ExerciseBike => [Solo(p => ResortGym.Bike(p, t, w, d), big, back)],
            PartArt.PunchingBag => [Solo(p => ResortGym.PunchingBag(p, t, w, d), big, back)],
            PartArt.YogaMats => [Solo(p => ResortGym.YogaMats(p, t, w, d), layer: HotelLayers.Background, order: HotelLayers.Rug)],
            PartArt.PoolBasin => Water(part, t, p => ResortPool.Basin(p, t, w, d), (p, f) => ResortPool.BasinGlints(p, t, w, d, f)),
            PartArt.SunLoungers => [Solo(p => ResortPool.Loungers(p, t, w, d), big)],
            PartArt.DivingBoard => [Solo(p => ResortPool.DivingBoard(p, t, w, d, part.Turned), big)],
            PartArt.PoolBar => [Solo(p => ResortPool.Bar(p, t, w, d), big)],
            PartArt.Parasols => [Solo(p => ResortPool.Parasols(p, t, w, d), big)],
            PartArt.WaterSlide => [Solo(p => ResortPool.Slide(p, t, w, d), big)],
            PartArt.MassageTable => [Solo(p => ResortSpa.MassageTable(p, t, w, d), nudge: back)],
            PartArt.Sauna => [Solo(p => ResortSpa.Sauna(p, t, w, d), big)],
            PartArt.HotTub => ResortTub.Pieces(part, t, Name(part, t, "")),
            PartArt.AromaBar => [Solo(p => ResortSpa.AromaBar(p, t, w, d), big)],
            PartArt.RelaxChairs => [Solo(p => ResortSpa.RelaxChairs(p, t, w, d), big)],
            PartArt.CourtSurface => [Solo(p => ResortCourt.Surface(p, t, w, d), layer: HotelLayers.Background, order: HotelLayers.Rug)],
            PartArt.TennisNet => [Solo(p => ResortCourt.Net(p, t, w, d), big)],
            PartArt.BallMachine => [Solo(p => ResortCourt.BallMachine(p, t, w, d))],
            PartArt.UmpireChair => [Solo(p => ResortCourt.UmpireChair(p, t, w, d))],
            PartArt.SpectatorBenches => [Solo(p => ResortCourt.Benches(p, t, w, d), big)],
            PartArt.RainShower => [Solo(p => ResortSuite.RainShower(p, t, w, d), nudge: back)],
            PartArt.HomeCinema => [Solo(p => ResortSuite.Cinema(p, t, w, d), big)],
            PartArt.BarCorner => [Solo(p => ResortSuite.BarCorner(p, t, w, d), big)],
            PartArt.RoofTerrace => [Solo(p => ResortSuite.Terrace(p, t, w, d), big)],
            PartArt.ArtWall => [Solo(p => ResortSuite.ArtWall(p, t, w), layer: HotelLayers.Floor1, order: 2)],
            PartArt.PrivatePool => Water(part, t, p => ResortVilla.Pool(p, t, w, d), (p, f) => ResortVilla.PoolGlints(p, t, w, d, f)),
            PartArt.Garden => [Solo(p => ResortVilla.Garden(p, t, w, d), big)],
            PartArt.OutdoorShower => [Solo(p => ResortVilla.Shower(p, t, w, d), nudge: back)],
            PartArt.Kitchenette => [Solo(p => ResortVilla.Kitchenette(p, t, w, d), big)],
            PartArt.SunDeck => [Solo(p => ResortVilla.SunDeck(p, t, w, d), big)],
            PartArt.Hammock => [Solo(p => ResortVilla.Hammock(p, t, w, d), big)],
            _ => null,
        };
    }

    /// <summary>Water lying in the floor: the basin under everyone, and its glints taking turns over it.</summary>
    static IEnumerable<ArtPiece> Water(PartPlan part, int t, Action<IsoPen> basin, Action<IsoPen, int> glints)
    {
        // The basin shares its layer and order with the glints below, which leaves their small
        // nudge as the only placement difference between them.
        yield return Whole(part, t, "", basin, layer: HotelLayers.Background, order: HotelLayers.Rug);
        for (var f = 0; f < ResortKit.GlintFrames; f++)
        {
            // The lambda needs its own copy: a for loop has one shared variable, so a draw run
            // after the loop would see 3 for every overlay.
            var frame = f;
            // The suffix gives each overlay its own name, glint0 to glint2, and the pulse carries
            // the same index out of three.
            yield return Whole(part, t, "glint" + frame, p => glints(p, frame), nudge: 0.01f, layer: HotelLayers.Background, order: HotelLayers.Rug)
                with
            { Pulse = new ArtPulse(frame, ResortKit.GlintFrames, ResortKit.GlintSeconds) };
        }
    }
}
