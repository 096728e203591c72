using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Art.Hotel;

/// <summary>The seaside resort's furniture: the gym, pool, spa and tennis court, and the penthouses' and beach villas' own pieces.</summary>
public static partial class PartLooks
{
    /// <summary>A resort part's pieces at a look, or null when the part is not one of the resort's.</summary>
    static IEnumerable<ArtPiece>? Resort(PartPlan part, int t)
    {
        float w = part.Foot.W, d = part.Foot.D;
        var back = -(w + d) / 4;
        ArtPiece Solo(Action<IsoPen> draw, bool slice = false, float nudge = 0, string layer = HotelLayers.Floor2, int order = 0) =>
            Whole(part, t, "", draw, slice, nudge, layer, order);
        var big = w + d > 2.6f;
        return part.Art switch
        {
            PartArt.Treadmill => Row(part, t, 0.75f, 0, (p, uw, ud) => ResortGym.Treadmill(p, t, uw, ud)),
            PartArt.WeightBench => Row(part, t, 0.8f, 0, (p, uw, ud) => ResortGym.WeightBench(p, t, uw, ud)),
            PartArt.ExerciseBike => Row(part, t, 0.7f, 0, (p, uw, ud) => ResortGym.Bike(p, t, uw, ud)),
            PartArt.PunchingBag => [Solo(p => ResortGym.PunchingBag(p, t, w, d), big, back)],
            PartArt.YogaMats => [Solo(p => ResortGym.YogaMats(p, t, w, d), layer: HotelLayers.Background, order: HotelLayers.Rug)],
            PartArt.PoolBasin => Water(part, t, p => ResortPool.Basin(p, t, w, d), (p, f) => ResortPool.BasinGlints(p, w, d, f)),
            PartArt.SunLoungers => [Solo(p => ResortPool.Loungers(p, t, w, d), big)],
            PartArt.DivingBoard => [Solo(p => ResortPool.DivingBoard(p, t, w, d, part.Turned), big)],
            PartArt.PoolBar => [Solo(p => ResortPool.Bar(p, t, w, d), big)],
            PartArt.Parasols => [Solo(p => ResortPool.Parasols(p, t, w, d), big)],
            PartArt.WaterSlide => [Solo(p => ResortPool.Slide(p, t, w, d), big)],
            PartArt.MassageTable => part.Seats.Count > 1 ? Row(part, t, 0.7f, -0.3f, (p, uw, ud) => ResortSpa.MassageTable(p, t, uw, ud)) : [Solo(p => ResortSpa.MassageTable(p, t, w, d), nudge: back)],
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
            PartArt.PrivatePool => Water(part, t, p => ResortVilla.Pool(p, t, w, d), (p, f) => ResortVilla.PoolGlints(p, w, d, f)),
            PartArt.Garden => [Solo(p => ResortVilla.Garden(p, t, w, d), big)],
            PartArt.OutdoorShower => [Solo(p => ResortVilla.Shower(p, t, w, d), nudge: back)],
            PartArt.Kitchenette => [Solo(p => ResortVilla.Kitchenette(p, t, w, d), big)],
            PartArt.SunDeck => [Solo(p => ResortVilla.SunDeck(p, t, w, d), big)],
            PartArt.Hammock => [Solo(p => ResortVilla.Hammock(p, t, w, d), big)],
            _ => null,
        };
    }

    /// <summary>
    /// A row of machines, one for each seat (moved along the row by <paramref name="shift"/>), or spaced
    /// evenly when the part has no seats; each lies across the row and sorts behind the guest using it.
    /// </summary>
    static IEnumerable<ArtPiece> Row(PartPlan part, int t, float unit, float shift, Action<IsoPen, float, float> draw)
    {
        var f = part.Foot;
        var alongX = f.W >= f.D;
        var (start, len, depth) = alongX ? (f.X, f.W, f.D) : (f.Y, f.D, f.W);
        var n = Math.Max(1, (int)(len / (unit + 0.1f)));
        var centres = part.Seats.Count > 0
            ? part.Seats.Select(s => (alongX ? s.Pos.X : s.Pos.Y) + shift)
            : Enumerable.Range(0, n).Select(i => start + (i + 0.5f) * len / n);
        var (uw, ud) = alongX ? (unit, depth) : (depth, unit);
        var name = $"hotel/part/{part.Art}/unit{t}_{F(uw)}x{F(ud)}";
        foreach (var c in centres)
        {
            var foot = alongX ? new CellRect(c - unit / 2, f.Y, unit, depth) : new CellRect(f.X, c - unit / 2, depth, unit);
            yield return ArtPiece.Of(name, foot, HotelLayers.Floor2, p => draw(p, uw, ud)) with { SortNudge = -(uw + ud) / 4 };
        }
    }

    /// <summary>Water lying in the floor: the basin under everyone, and its glints taking turns over it.</summary>
    static IEnumerable<ArtPiece> Water(PartPlan part, int t, Action<IsoPen> basin, Action<IsoPen, int> glints)
    {
        yield return Whole(part, t, "", basin, layer: HotelLayers.Background, order: HotelLayers.Rug);
        for (var f = 0; f < ResortKit.GlintFrames; f++)
        {
            var frame = f;
            // The glints lie on the same water at every look, so all looks share their pictures.
            yield return Whole(part, 0, "glint" + frame, p => glints(p, frame), nudge: 0.01f, layer: HotelLayers.Background, order: HotelLayers.Rug)
                with
            { Pulse = new ArtPulse(frame, ResortKit.GlintFrames, ResortKit.GlintSeconds) };
        }
    }
}
