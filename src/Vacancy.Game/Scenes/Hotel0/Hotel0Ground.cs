using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Scenes.Plans.PlanKit;

namespace Vacancy.Game.Scenes.Hotel0;

/// <summary>The inn's outdoors: pavements and the street with a crossing, lamps, hedges, trees and flower beds.</summary>
static class Hotel0Ground
{
    public static IReadOnlyList<GroundPlan> All(CellRect map)
    {
        var list = new List<GroundPlan>
        {
            Ground(GroundKind.Lawn, map.X, map.Y, map.W, map.D),
            Ground(GroundKind.Pavement, map.X, Hotel0Plan.Pavement, map.W, Hotel0Plan.Street - Hotel0Plan.Pavement, walk: true),
            Ground(GroundKind.Street, map.X, Hotel0Plan.Street, map.W, Hotel0Plan.StreetEnd - Hotel0Plan.Street),
            Ground(GroundKind.Crossing, 11.1f, Hotel0Plan.Street, 2.4f, Hotel0Plan.StreetEnd - Hotel0Plan.Street, walk: true),
            Ground(GroundKind.Pavement, map.X, Hotel0Plan.StreetEnd, map.W, Hotel0Plan.FarPavementEnd - Hotel0Plan.StreetEnd, walk: true),
            // The car park's drive crosses the pavement to the street.
            Ground(GroundKind.Path, 30.6f, Hotel0Plan.Pavement, 1.8f, Hotel0Plan.Street - Hotel0Plan.Pavement, walk: true),
            // Flower beds along the front, either side of the steps.
            Ground(GroundKind.FlowerBed, 0.3f, 18.05f, 10.6f, 0.4f),
            Ground(GroundKind.FlowerBed, 13.1f, 18.05f, 12.6f, 0.4f),
            // The little garden beside the bar.
            Ground(GroundKind.FlowerBed, 23.4f, 11.4f, 2.3f, 1.0f),
            Ground(GroundKind.Tree, 24.3f, 14.0f, 0.9f, 0.9f),
            Ground(GroundKind.Bench, 23.5f, 16.4f, 0.5f, 1.3f),
            Ground(GroundKind.FlowerBed, 24.6f, 16.0f, 1.1f, 1.7f),
            // Hedges round the yard and along the sides.
            Ground(GroundKind.Hedge, 26.3f, 5.2f, 0.6f, 13.0f),
            Ground(GroundKind.Hedge, 27.5f, 4.9f, 5.4f, 0.6f),
            Ground(GroundKind.Hedge, 34.3f, 4.9f, 2.7f, 0.6f),
            // Gravel paths join the power and water yards to the car park.
            Ground(GroundKind.Path, 33f, 3.8f, 1.2f, 2.4f, walk: true),
            Ground(GroundKind.Path, 31.9f, 1.6f, 1.2f, 1.2f, walk: true),
            Ground(GroundKind.Hedge, -1.3f, 0.2f, 0.6f, 17.8f),
            Ground(GroundKind.Hedge, 35.9f, 6.0f, 0.6f, 12.3f),
            Ground(GroundKind.Fence, 27.3f, -0.3f, 9.6f, 0.15f),
        };
        foreach (var x in new[] { -5.5f, 3f, 9.6f, 15.5f, 21.5f, 26.9f, 37f, 44f, -12f })
            list.Add(Ground(GroundKind.Lamp, x, 20.05f, 0.3f, 0.3f));
        foreach (var x in new[] { -9f, -1f, 8f, 17f, 26f, 35f, 44f })
            list.Add(Ground(GroundKind.Lamp, x, 24.15f, 0.3f, 0.3f));
        list.Add(Ground(GroundKind.Lamp, 27.65f, 12.2f, 0.3f, 0.3f));
        list.Add(Ground(GroundKind.Lamp, 35.5f, 12.2f, 0.3f, 0.3f));
        // Rows of trees and beds behind the inn, beyond the street and at the sides, so the view is full at every zoom.
        foreach (var x in new[] { -14f, -7f, -2f, 4f, 10f, 16f, 22f, 30f, 38f, 45f })
            list.Add(Ground(GroundKind.Tree, x, -3.4f + MathF.Abs(x * 7 % 2) * 0.5f, 1.1f, 1.1f));
        foreach (var x in new[] { -12f, -4f, 5f, 14f, 23f, 32f, 41f, 49f })
            list.Add(Ground(GroundKind.Tree, x, 27.2f + (x * 5 % 2), 1.1f, 1.1f));
        foreach (var x in new[] { -9f, 0f, 9f, 18f, 27f, 36f, 45f })
            list.Add(Ground(GroundKind.FlowerBed, x, 26.1f, 2.4f, 0.8f));
        foreach (var y in new[] { 3f, 9f, 15f })
            list.Add(Ground(GroundKind.Tree, -4.5f, y, 1.1f, 1.1f));
        foreach (var y in new[] { 2f, 9f, 15.5f })
            list.Add(Ground(GroundKind.Tree, 38.5f, y, 1.1f, 1.1f));
        foreach (var (x, y) in new[] { (-10f, 8f), (-15f, 14f), (43f, 5f), (47f, 12f), (-8f, -10f), (20f, -9f), (33f, -8f), (6f, -12f), (44f, -3f), (-13f, 2f), (12f, 33f), (30f, 32f), (-6f, 32f) })
            list.Add(Ground(GroundKind.Tree, x, y, 1.1f, 1.1f));
        foreach (var (x, y) in new[] { (-8f, 4f), (41f, 10f), (2f, -7f), (27f, -6f), (-11f, 12f), (20f, 31f) })
            list.Add(Ground(GroundKind.FlowerBed, x, y, 2.2f, 1.2f));
        // Things to poke: a letterbox by the street at the inn's corner, a bin in the bar's garden, crates behind
        // the car park's hedge, and across the street a plot roped off for what is to come.
        list.Add(Ground(GroundKind.Letterbox, -2.6f, 17.7f, 0.4f, 0.4f));
        list.Add(Ground(GroundKind.Bin, 25.2f, 15.2f, 0.45f, 0.45f));
        list.Add(Ground(GroundKind.Crates, 36.7f, 12.4f, 1.0f, 0.7f));
        list.Add(Ground(GroundKind.Plot, 15.6f, 27.2f, 4f, 3.4f));
        return list;
    }
}
