/*
 * Draws the resort's furniture in two ways, both starting from Setup, which defines the layers,
 * registers the people's art and makes the camera. "resort-parts" goes through the Sheets table:
 * Sheet lays out one entry and returns its bounds, Fit frames them, and Clear empties the scene
 * before the next entry while keeping the camera. "resort-parts_use" builds one scene with Use,
 * placing parts and guests by plan cell. Positions are worked out in world units for the sheets
 * and in plan cells for the parts, and PlanCells converts between the two.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Art;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Tools.Shots;

/// <summary>
/// "resort-parts": the seaside resort's furniture, one sheet per leisure building and suite, each
/// part in a row of its four looks (plain, comfortable, luxurious, grand) on a patch of floor and
/// labelled; "resort-parts_use" shows guests swimming, soaking, being massaged, training and playing on them.
/// </summary>
public sealed class ResortPartShots : IShotSet
{
    /// <summary>The sheets, and on each the parts with the footprint they are shown at.</summary>
    static readonly (string Sheet, FloorKind Floor, string Accent, (PartArt Art, float W, float D)[] Parts)[] Sheets =
    [
        ("gym", FloorKind.Boards, "#43b8c4", [(PartArt.Treadmill, 1, 2), (PartArt.WeightBench, 1, 2), (PartArt.ExerciseBike, 1, 1.5f), (PartArt.PunchingBag, 1, 1), (PartArt.YogaMats, 2, 1.5f)]),
        ("pool", FloorKind.Tiles, "#43b8c4", [(PartArt.SunLoungers, 3, 2), (PartArt.DivingBoard, 1, 2), (PartArt.PoolBar, 2, 1.2f), (PartArt.Parasols, 2, 1), (PartArt.WaterSlide, 2, 2)]),
        ("basin", FloorKind.Tiles, "#43b8c4", [(PartArt.PoolBasin, 6, 4)]),
        ("spa", FloorKind.Tiles, "#f27a62", [(PartArt.MassageTable, 1, 2), (PartArt.Sauna, 2, 2), (PartArt.HotTub, 2, 2), (PartArt.AromaBar, 2, 1), (PartArt.RelaxChairs, 2, 1)]),
        ("court", FloorKind.Concrete, "#3f9a68", [(PartArt.CourtSurface, 5, 9)]),
        ("tennis", FloorKind.Concrete, "#3f9a68", [(PartArt.TennisNet, 5, 0.3f), (PartArt.BallMachine, 1, 1), (PartArt.UmpireChair, 1, 1), (PartArt.SpectatorBenches, 3, 1)]),
        ("penthouse", FloorKind.Carpet, "#f27a62", [(PartArt.RainShower, 1, 1), (PartArt.HomeCinema, 2, 1), (PartArt.BarCorner, 2, 1), (PartArt.RoofTerrace, 2, 2), (PartArt.ArtWall, 2, 0.3f)]),
        ("villa", FloorKind.Boards, "#ecd6a8", [(PartArt.PrivatePool, 3, 2), (PartArt.Garden, 2, 2), (PartArt.OutdoorShower, 1, 1), (PartArt.Kitchenette, 2, 1), (PartArt.SunDeck, 2, 2), (PartArt.Hammock, 2, 1)]),
    ];

    /// <summary>
    /// Indexed by look number, so the order and the count of four must match the loop over looks in
    /// Sheet.
    /// </summary>
    static readonly string[] LookNames = ["plain", "comfortable", "luxurious", "grand"];

    public void Register()
    {
        Shots.Register("resort-parts", ctx =>
        {
            var camera = Setup(ctx);
            var first = true;
            foreach (var (sheet, floor, accent, parts) in Sheets)
            {
                // Clears before each sheet but the first, not after each one, so the scene is
                // emptied only when another sheet is about to fill it.
                if (!first) Clear(ctx);
                first = false;
                var bounds = Sheet(ctx, floor, accent, parts);
                Fit(camera, bounds, ctx);
                ctx.Run(0.2f);
                ctx.Capture(sheet);
            }
        });
        Shots.Register("resort-parts_use", ctx =>
        {
            var camera = Setup(ctx);
            Use(ctx, camera);
        });
    }

    static Camera Setup(ShotContext ctx)
    {
        SortingLayers.Define(HotelLayers.All);
        UiSystem.Install(ctx.Runtime);
        GameArt.Register(ctx.Sprites, PeopleArt.All());
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Background = Rgba.Hex("#f3e6c8");
        return camera;
    }

    static void Clear(ShotContext ctx)
    {
        // The roots are copied to a list first, because destroying them changes the collection
        // being walked. The camera is spared since the caller holds on to it for all the sheets.
        foreach (var go in ctx.Runtime.World.ActiveScene.Roots.Where(g => g.GetComponent<Camera>() is null).ToList()) EngineObject.DestroyImmediate(go);
    }

    static void Fit(Camera camera, (Vector2 Min, Vector2 Max) b, ShotContext ctx)
    {
        var size = b.Max - b.Min;
        var aspect = ctx.Width / (float)ctx.Height;
        // The orthographic size is half the visible height, so the width is turned into a height
        // through the aspect ratio and the larger need wins, plus 4 percent of margin. Bounds 16
        // wide and 6 high at 16:9 need 4.5 for the width and 3 for the height, which gives 4.68.
        camera.OrthographicSize = MathF.Max(size.Y / 2, size.X / 2 / aspect) * 1.04f;
        camera.Transform.Position = (b.Min + b.Max) / 2;
    }

    /// <summary>Lays out the parts two to a row, each as four looks left to right; returns the world bounds it covers.</summary>
    static (Vector2, Vector2) Sheet(ShotContext ctx, FloorKind floor, string accent, (PartArt Art, float W, float D)[] parts)
    {
        var b = new HotelBuilder(ctx.Sprites);
        var root = new GameObject("Sheet");
        var perRow = parts.Length > 1 ? 2 : 1;
        // One column width serves the whole sheet, set by its widest footprint. On the gym sheet
        // the yoga mats, 2 by 1.5, give 1.75 + 0.5 = 2.25.
        var column = parts.Max(p => (p.W + p.D) / 2) + 0.5f;
        var top = 0f;
        for (var r = 0; r * perRow < parts.Length; r++)
        {
            var row = parts.Skip(r * perRow).Take(perRow).ToArray();
            // A row is as tall as its largest footprint's diamond, the tallest furniture and a label.
            var diamond = row.Max(p => (p.W + p.D) / 4);
            // top is the upper edge of the row and moves down as rows are added. In the gym's
            // first row diamond is 0.75, so the centre is at -2.45, the labels at -3.55 and the
            // next row starts at -3.75.
            var centreY = top - 1.7f - diamond;
            for (var i = 0; i < row.Length; i++)
            {
                var (art, w, d) = row[i];
                for (var look = 0; look < 4; look++)
                {
                    // Each part takes four columns, one per look, and the second part in a row is
                    // pushed 0.6 further right to set the two groups apart. With columns of 2.25
                    // it starts at 9.6.
                    var centre = new Vector2((i * 4 + look) * column + i * 0.6f, centreY);
                    // The footprint is a plain rectangle only in plan cells, so the world centre
                    // is converted first and half the footprint is taken off there.
                    var corner = PlanCells.FromWorld(centre) - new Vector2(w / 2, d / 2);
                    var holder = HotelBuilder.Child(root, $"{art}{look}");
                    // The floor is 0.4 larger each way and starts 0.2 earlier, which leaves an
                    // even rim of 0.2 cells around the part.
                    b.Place(holder, FloorArt.Floor(floor, w + 0.4f, d + 0.4f, accent), corner - new Vector2(0.2f, 0.2f), "floor");
                    // The plan's rectangle stays at the origin because corner already carries the
                    // position; putting it in both would shift the part twice.
                    b.PlaceAll(holder, PartLooks.Pieces(new PartPlan(0, art, new CellRect(0, 0, w, d)), look), corner);
                    Label(root, look == 0 ? $"{art} · {LookNames[look]}" : LookNames[look], centre + new Vector2(0, -diamond - 0.35f));
                }
            }
            top = centreY - diamond - 0.55f;
        }
        // The right edge is the last column's centre plus half a column, the 0.6 gap and a margin
        // of 0.2. For the gym that is 2.25 * 7.5 + 0.8 = 17.675. A sheet with a single part has no
        // gap, so it just gets more room on the right.
        return (new Vector2(-column / 2 - 0.2f, top), new Vector2(column * (perRow * 4 - 0.5f) + 0.8f, 0.2f));
    }

    static void Label(GameObject parent, string text, Vector2 at)
    {
        var go = new GameObject("Label", parent.Transform);
        go.Transform.Position = at;
        var t = go.AddComponent<WorldText>();
        t.Text = text;
        t.Size = 0.2f;
        t.Weight = Vacancy.Engine.Drawing.Text.FontWeight.Bold;
    }

    /// <summary>The water, the tub, the table, the machines and the court in use, at the game's default zoom.</summary>
    static void Use(ShotContext ctx, Camera camera)
    {
        var b = new HotelBuilder(ctx.Sprites);
        var root = new GameObject("Use");
        void Part(PartArt art, int look, CellRect foot)
        {
            var holder = HotelBuilder.Child(root, art.ToString());
            // Splits foot in two: its size goes into the plan, with the origin at zero, and its
            // position goes in as the offset.
            b.PlaceAll(holder, PartLooks.Pieces(new PartPlan(0, art, foot with { X = 0, Y = 0 }), look), new Vector2(foot.X, foot.Y));
        }
        // Puts a looping guest at a plan cell. A back view is a separate animation, found by
        // adding the suffix to the name, while flip only mirrors the figure. Blending is off, so
        // the guest is in the move from the first frame.
        void Person(ActivityWear wear, string skin, string animation, Vector2 cell, bool back = false, bool flip = false)
        {
            var def = ActivityOutfits.Definition(wear);
            var rig = new GameObject(skin).AddComponent<Rig>();
            rig.Build(def);
            rig.SetSkin(skin);
            rig.SortingLayer = HotelLayers.Floor2;
            rig.Transform.Position = PlanCells.World(cell);
            rig.FlipX = flip;
            rig.MixDuration = 0;
            rig.Play(animation + (back ? PersonRig.Back : ""), loop: true);
        }
        b.Place(root, FloorArt.Floor(FloorKind.Tiles, 20, 14, "#43b8c4"), new Vector2(-1, -1), "floor");
        Part(PartArt.PoolBasin, 2, new CellRect(0, 0, 6, 4));
        Part(PartArt.SunLoungers, 1, new CellRect(0, 4.3f, 3, 2));
        Part(PartArt.Parasols, 1, new CellRect(3.3f, 4.6f, 2, 1));
        Part(PartArt.DivingBoard, 2, new CellRect(6.1f, 1, 1, 2) with { });
        Person(ActivityWear.Water, "nan", "swim", new(2.2f, 1.6f));
        Person(ActivityWear.Water, "nv", "wade2", new(4.2f, 2.6f));
        Person(ActivityWear.Water, "nan", "float", new(1.4f, 2.9f));
        Person(ActivityWear.Water, "nv", "wade1", new(4.8f, 1.2f), back: true);
        Part(PartArt.HotTub, 2, new CellRect(8, 0, 2, 2));
        Person(ActivityWear.Water, "nv", "soak", new(9, 1));
        // Lying guests have their feet at the seat and their head to the left: right of the table's centre and a little behind it.
        Part(PartArt.MassageTable, 1, new CellRect(8, 3.2f, 2, 1));
        Person(ActivityWear.Water, "nan", "massage", new(9.15f, 3.05f));
        Part(PartArt.MassageTable, 3, new CellRect(13.5f, 3.5f, 1, 2));
        // This table is turned, 1 by 2 cells instead of 2 by 1, so the guest's offset differs:
        // (0.05, -0.45) from the centre at (14, 4.5), against (0.15, -0.65) from the centre at (9,
        // 3.7) for the first table.
        Person(ActivityWear.Water, "nv", "massage", new(14.05f, 4.05f));
        Part(PartArt.Treadmill, 2, new CellRect(11, 0, 1, 2));
        Person(ActivityWear.Sport, "nv", "run", new(11.5f, 1.15f), flip: true);
        Part(PartArt.PunchingBag, 1, new CellRect(11, 3, 1, 1));
        Person(ActivityWear.Sport, "nan", "box", new(11.5f, 4.1f), back: true);
        Part(PartArt.CourtSurface, 1, new CellRect(0, 7, 5, 9));
        // The court runs from 7 to 16, so its middle is 11.5; a net 0.3 deep has to start at 11.35
        // to be centred there. The players below stand 2.5 cells to either side, at 9 and 14.
        Part(PartArt.TennisNet, 1, new CellRect(0, 11.35f, 5, 0.3f));
        Part(PartArt.UmpireChair, 1, new CellRect(5.1f, 11, 1, 1));
        Person(ActivityWear.Sport, "nan", "swing", new(2.5f, 9));
        Person(ActivityWear.Sport, "nv", "swing", new(2.5f, 14), back: true);
        camera.OrthographicSize = HotelScene.DefaultZoom;
        camera.Transform.Position = PlanCells.World(new Vector2(6, 6));
        // Lets the looping moves get under way, so the guests are caught in motion and not on
        // their first frame.
        ctx.Run(0.5f);
        ctx.Capture();
    }
}
