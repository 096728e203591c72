/*
 * Turns a planned facility part and a look number into the art pieces that draw it. Pieces limits
 * the look, then branches on the part's Art: many branches wrap a single drawing routine through
 * Solo and Whole, while bathrooms, dining tables, stoves and the bar ask a furniture class for a
 * ready set. Name ties a piece to its art, look and footprint size, and the drawing itself sits in
 * a callback that is handed an IsoPen.
 */
using System.Globalization;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Art.Palette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>
/// Every facility part's looks: one set of pieces per visual index, plain, comfortable, luxurious and
/// grand, differing in shape as well as colour. Footprints are the owning area's cells.
/// </summary>
public static partial class PartLooks
{
    /// <summary>
    /// Keeps at most two decimals and a dot in any culture, so a 1.5 by 2 footprint ends its name
    /// in "1.5x2". Sizes that round to the same hundredth give the same text.
    /// </summary>
    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>The sprite name of one of a part's pieces at a look; parts drawn alike at the same size share it.</summary>
    static string Name(PartPlan part, int t, string what) => $"hotel/part/{part.Art}/{what}{t}_{F(part.Foot.W)}x{F(part.Foot.D)}";

    /// <summary>A piece covering the part's whole footprint.</summary>
    static ArtPiece Whole(PartPlan part, int t, string what, Action<IsoPen> draw, bool slice = false, float nudge = 0, string layer = HotelLayers.Floor2, int order = 0) =>
        ArtPiece.Of(Name(part, t, what), part.Foot, layer, draw, order) with { Slice = slice, SortNudge = nudge };

    public static IEnumerable<ArtPiece> Pieces(PartPlan part, int look)
    {
        var foot = part.Foot;
        // Out-of-range looks fall to the nearest end: -1 draws as 0 and 5 as 3. The clamped value
        // goes into both the name and the drawing, so the two agree.
        var t = Math.Clamp(look, 0, 3);
        ArtPiece Solo(Action<IsoPen> draw, bool slice = false, float nudge = 0, string layer = HotelLayers.Floor2, int order = 0) =>
            Whole(part, t, "", draw, slice, nudge, layer, order);
        float w = foot.W, d = foot.D;
        // Grows with the footprint, unlike the fixed nudges of the armchair and bathtub: a 1.5 by
        // 2 bed gets -0.875.
        var back = -(w + d) / 4;
        switch (part.Art)
        {
            case PartArt.Bed: return [Solo(p => RoomFurniture.Bed(p, t, w, d), nudge: back)];
            case PartArt.Bathroom: return RoomFurniture.Bathroom(part, t);
            case PartArt.Wardrobe: return [Solo(p => RoomFurniture.Wardrobe(p, t, w, d))];
            case PartArt.WritingDesk: return [Solo(p => RoomFurniture.Desk(p, t, w, d))];
            case PartArt.Curtains: return [Solo(p => RoomFurniture.Curtains(p, t, w), layer: HotelLayers.Floor1, order: 2)];
            case PartArt.ReadingCorner: return [Solo(p => RoomFurniture.Bookcase(p, t, w, d))];
            case PartArt.Balcony: return [Solo(p => RoomFurniture.Balcony(p, t, w, d), slice: true)];
            case PartArt.Armchair: return [Solo(p => RoomFurniture.Armchair(p, t, w, d), nudge: -0.06f)];
            case PartArt.Bathtub: return [Solo(p => RoomFurniture.Bathtub(p, t, w, d), nudge: 0.06f)];
            case PartArt.Piano: return [Solo(p => RoomFurniture.Piano(p, t, w, d))];
            case PartArt.Minibar: return [Solo(p => RoomFurniture.Minibar(p, t, w, d))];
            case PartArt.LoungeSofa: return [Solo(p => RoomFurniture.Sofa(p, t, w, d, part.Turned), slice: true)];
            case PartArt.ReceptionDesk: return [Solo(p => LobbyFurniture.Desk(p, t, w, d), slice: true)];
            // Shares its routine with the lounge sofa, but is turned whatever the plan says.
            case PartArt.WaitingSofa: return [Solo(p => RoomFurniture.Sofa(p, t, w, d, turned: true), slice: true)];
            case PartArt.LuggageRack: return [Solo(p => LobbyFurniture.Luggage(p, t, w, d))];
            case PartArt.Chandelier: return [Solo(p => LobbyFurniture.Chandelier(p, t, w, d), layer: HotelLayers.Floor3)];
            case PartArt.WelcomeCarpet: return [Solo(p => LobbyFurniture.Carpet(p, t, w, d), layer: HotelLayers.Background, order: HotelLayers.Rug)];
            case PartArt.DiningTable: return ServiceFurniture.DiningTables(part, t);
            case PartArt.Stove: return ServiceFurniture.Stove(part, t);
            case PartArt.BarCounter: return ServiceFurniture.BarCounter(part, t);
            case PartArt.BarStool: return ServiceFurniture.HighTable(part, t);
            // Bays are drawn place by place (YardFurniture.Bay); the barrier is a rig.
            case PartArt.ParkingBays or PartArt.Barrier: return [];
            // Resort gets the first try, and only its null leads to the generic drawing. That one
            // is sliced by the sum of its sides: 2 by 1 gives 3 and is sliced, 1 by 1 gives 2 and
            // is not.
            default: return Resort(part, t) ?? [Solo(p => Generic.Draw(p, part.Art, t, w, d), slice: w + d > 2.6f)];
        }
    }
}
