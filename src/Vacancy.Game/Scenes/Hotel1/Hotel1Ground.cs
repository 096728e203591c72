using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Scenes.Plans.PlanKit;
using static Vacancy.Game.Scenes.Hotel1.Hotel1Plan;

namespace Vacancy.Game.Scenes.Hotel1;

/// <summary>
/// The resort's outdoors, back to front: a palm garden behind the buildings, the promenade and the
/// coast road, the boardwalk, the beach with its parasols and the sea out to the horizon.
/// </summary>
static class Hotel1Ground
{
    public static IReadOnlyList<GroundPlan> All(CellRect map)
    {
        var list = new List<GroundPlan>
        {
            Ground(GroundKind.Lawn, map.X, map.Y, map.W, Pavement - map.Y),
            Ground(GroundKind.Pavement, map.X, Pavement, map.W, Street - Pavement, walk: true),
            Ground(GroundKind.Street, map.X, Street, map.W, StreetEnd - Street),
            Ground(GroundKind.Crossing, 19.3f, Street, 2.4f, StreetEnd - Street, walk: true),
            Ground(GroundKind.Boardwalk, map.X, StreetEnd, map.W, Beach - StreetEnd, walk: true),
            Ground(GroundKind.Sand, map.X, Beach, map.W, Shore - Beach),
            Ground(GroundKind.Sea, map.X, Shore, map.W, map.Front - Shore),
            // The car park's drive crosses the promenade to the road.
            Ground(GroundKind.Path, Hotel1Services.Yard + 3.1f, Pavement, 1.8f, Street - Pavement, walk: true),
            // The garden walk from the promenade up past the pool to the tennis court.
            Ground(GroundKind.Boardwalk, 33.5f, 11f, 2.5f, Pavement - 11f, walk: true),
            Ground(GroundKind.Boardwalk, 33.5f, 9.5f, 14.5f, 1.5f, walk: true),
            // Gravel paths join the power and water yards to the car park.
            Ground(GroundKind.Path, Hotel1Services.Yard + 5.5f, 3.8f, 1.2f, 2.4f, walk: true),
            Ground(GroundKind.Path, Hotel1Services.Yard + 4.4f, 1.6f, 1.2f, 1.2f, walk: true),
            // Planters along the front, either side of each door.
            Ground(GroundKind.FlowerBed, 0.3f, 18.05f, 2.5f, 0.4f),
            Ground(GroundKind.FlowerBed, 4.7f, 18.05f, 14.2f, 0.4f),
            Ground(GroundKind.FlowerBed, 21.1f, 18.05f, 9.6f, 0.4f),
            Ground(GroundKind.FlowerBed, 36.3f, 18.05f, 4.5f, 0.4f),
            Ground(GroundKind.FlowerBed, 43.2f, 18.05f, 7.4f, 0.4f),
            Ground(GroundKind.FlowerBed, 52.4f, 18.05f, 2.4f, 0.4f),
            // The little garden between the bar and the garden walk.
            Ground(GroundKind.Palm, 31.6f, 12.0f, 1.0f, 1.0f),
            Ground(GroundKind.FlowerBed, 31.3f, 14.0f, 1.9f, 1.4f),
            Ground(GroundKind.Palm, 31.8f, 16.3f, 1.0f, 1.0f),
            Ground(GroundKind.Hedge, 34.5f, 0.6f, 0.6f, 8.6f),
            Ground(GroundKind.Hedge, 56f, 5.2f, 0.6f, 13.0f),
            Ground(GroundKind.Fence, Hotel1Services.Yard - 0.2f, -0.3f, 9.6f, 0.15f),
        };
        // Lamps along the promenade and the boardwalk.
        foreach (var x in new[] { -14f, -6f, 2f, 9.6f, 17.6f, 23.2f, 31f, 39f, 47f, 55f, 64f, 72f })
            list.Add(Ground(GroundKind.Lamp, x, 20.05f, 0.3f, 0.3f));
        foreach (var x in new[] { -12f, -3f, 4f, 22.5f, 36f, 44f, 52f, 60f, 68f })
            list.Add(Ground(GroundKind.Lamp, x, 25.6f, 0.3f, 0.3f));
        // Palms along the beach, clear of the bungalows, and parasols down by the water.
        foreach (var x in new[] { -16f, -9f, -2.5f, 2.5f, 21.8f, 37f, 42f, 48f, 54f, 61f, 67f, 73f })
            list.Add(Ground(GroundKind.Palm, x, 26.6f + MathF.Abs(x * 3 % 2) * 0.8f, 1.0f, 1.0f));
        foreach (var x in new[] { -13f, -6f, 1f, 8f, 15f, 22f, 29f, 36f, 43f, 50f, 57f, 64f, 71f })
            list.Add(Ground(GroundKind.Parasol, x, 31.6f + MathF.Abs(x * 7 % 3) * 0.3f, 1.2f, 1.2f));
        // The palm garden behind the buildings and at the sides, so the view is full at every zoom.
        foreach (var x in new[] { -14f, -8f, -2f, 4f, 10f, 16f, 22f, 28f, 37f, 44f, 50f, 67f, 73f })
            list.Add(Ground(GroundKind.Palm, x, -3.4f + MathF.Abs(x * 7 % 2) * 0.5f, 1.0f, 1.0f));
        foreach (var (x, y) in new[] { (-4.5f, 3f), (-4.5f, 9f), (-4.5f, 15f), (68.5f, 4f), (68.5f, 11f), (68.5f, 16f), (-11f, 7f), (-16f, 13f),
            (74f, 7f), (-9f, -10f), (8f, -11f), (24f, -9f), (40f, -10f), (56f, -9f), (70f, -5f), (-15f, 1f), (33f, -15f), (-2f, -17f), (60f, -16f) })
            list.Add(Ground(GroundKind.Palm, x, y, 1.0f, 1.0f));
        foreach (var (x, y) in new[] { (-8f, 4f), (71f, 13f), (2f, -7f), (30f, -6f), (48f, -6f), (-12f, 11f), (62f, -7f) })
            list.Add(Ground(GroundKind.FlowerBed, x, y, 2.2f, 1.2f));
        // Things to poke: a letterbox on the lawn by the fitness room, a bin by a lamp at the top of the beach and
        // crates washed up between the garden suites and the villas; behind the spa, a plot roped off for what is to come.
        list.Add(Ground(GroundKind.Letterbox, -2.6f, 17.7f, 0.4f, 0.4f));
        list.Add(Ground(GroundKind.Bin, 44.5f, 26.2f, 0.45f, 0.45f));
        list.Add(Ground(GroundKind.Crates, 20.6f, 29.6f, 1.0f, 0.7f));
        list.Add(Ground(GroundKind.Plot, 49.5f, 2.2f, 4.6f, 5.4f));
        return list;
    }
}
