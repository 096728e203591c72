using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Tests.Engine.Drawing;

[Collection("Engine statics")]
public class WorldSortingTests
{
    [Fact]
    public void Layers_beat_orders_and_orders_beat_height_and_lower_is_nearer()
    {
        var f = new DrawingFixture();
        f.Add("front-low", new Vector2(0, -2));
        f.Add("back-high", new Vector2(0, 2));
        f.Add("order1-high", new Vector2(1, 3), order: 1);
        f.Add("effect", new Vector2(2, 4), layer: "Effect", order: -5);
        f.Add("background", new Vector2(3, -4), layer: "Background", order: 9);
        Assert.Equal(new[] { "background", "back-high", "front-low", "order1-high", "effect" }, f.Collect());
    }

    [Fact]
    public void A_sorting_group_sorts_as_one_unit_at_its_root_y()
    {
        var f = new DrawingFixture();
        // A person standing behind a crate: its head has a high order but must stay behind the crate.
        var person = new GameObject("Person");
        person.AddComponent<SortingGroup>();
        person.Transform.Position = new Vector2(0, 1);
        f.Add("head", new Vector2(0, 0.5f), order: 5, parent: person.Transform);
        f.Add("body", new Vector2(0, -0.5f), order: 0, parent: person.Transform);
        // A group inside the group stays part of the person.
        var arm = new GameObject("Arm", person.Transform);
        arm.AddComponent<SortingGroup>().SortingOrder = 3;
        f.Add("arm", new Vector2(0.3f, 0.9f), order: 9, parent: arm.Transform);
        f.Add("crate", new Vector2(0.2f, 0));
        f.Add("near", new Vector2(2, -3));
        Assert.Equal(new[] { "body", "head", "arm", "crate", "near" }, f.Collect());

        person.Transform.Position = new Vector2(0, -1);
        Assert.Equal(new[] { "crate", "body", "head", "arm", "near" }, f.Collect());

        person.GetComponent<SortingGroup>()!.Enabled = false;
        var loose = f.Collect();
        // Without the outer group the arm's own group (order 3) places it, below the head (order 5).
        Assert.Equal(new[] { "arm", "head" }, loose[^2..]);
    }

    [Fact]
    public void Off_screen_and_invisible_sprites_are_culled()
    {
        var f = new DrawingFixture();
        f.Add("in", new Vector2(0, 0));
        f.Add("edge", new Vector2(5.4f, 0)); // half of it is still in view
        f.Add("far", new Vector2(9, 0));
        f.Add("clear", new Vector2(1, 1)).Color = Rgba.Clear;
        f.Add("inactive", new Vector2(2, 2)).GameObject.SetActive(false);
        Assert.Equal(new[] { "edge", "in" }, f.Collect().Order().ToArray());
        f.Camera.Transform.Position = new Vector2(9, 0);
        Assert.Equal(new[] { "edge", "far" }, f.Collect().Order().ToArray());

        // A sprite that stood still out of view is measured again once its parent moves or its size changes.
        var cart = new GameObject("Cart");
        cart.Transform.Position = new Vector2(30, 3);
        var load = f.Add("load", new Vector2(30, 3), parent: cart.Transform);
        Assert.DoesNotContain("load", f.Collect());
        cart.Transform.Position = new Vector2(9, 3);
        Assert.Contains("load", f.Collect());
        cart.Transform.Position = new Vector2(20, 3);
        Assert.DoesNotContain("load", f.Collect());
        load.Size = new Vector2(14, 1);
        Assert.Contains("load", f.Collect());
        // Likewise a wider picture, and a move made while the sprite was switched off.
        load.Size = null;
        Assert.DoesNotContain("load", f.Collect());
        load.Sprite = new Sprite { Name = "wide", Texture = 0, Rect = new System.Drawing.RectangleF(0, 0, 1400, 100) };
        Assert.Contains("load", f.Collect());
        load.Enabled = false;
        cart.Transform.Position = new Vector2(9, 3);
        Assert.DoesNotContain("load", f.Collect());
        load.Sprite = DrawingFixture.Square();
        load.Enabled = true;
        Assert.Contains("load", f.Collect());
    }

    [Fact]
    public void A_drawer_sorts_with_a_group_added_above_it_or_one_it_is_moved_under()
    {
        var f = new DrawingFixture();
        var person = new GameObject("Person");
        person.Transform.Position = new Vector2(0, 1);
        f.Add("head", new Vector2(0, 0.5f), order: 5, parent: person.Transform);
        var crate = f.Add("crate", new Vector2(0.2f, 0));
        Assert.Equal(new[] { "crate", "head" }, f.Collect());
        // The person as one unit stands behind the crate...
        person.AddComponent<SortingGroup>();
        Assert.Equal(new[] { "head", "crate" }, f.Collect());
        // ...until the crate joins the person, inside which the head's order puts it in front.
        crate.Transform.SetParent(person.Transform);
        Assert.Equal(new[] { "crate", "head" }, f.Collect());
    }

    /// <summary>
    /// A sprite resting in view is added as it was last drawn; whatever it is drawn with that changes,
    /// the next frame draws the change.
    /// </summary>
    [Theory]
    [InlineData("colour")]
    [InlineData("look")]
    [InlineData("blend")]
    [InlineData("order")]
    [InlineData("layer")]
    [InlineData("layers redefined")]
    [InlineData("z")]
    [InlineData("group above")]
    [InlineData("moved")]
    [InlineData("picture")]
    public void A_resting_sprite_drawn_again_shows_what_changed_since(string change)
    {
        var f = new DrawingFixture();
        var a = f.Add("a", new Vector2(0, 0), layer: "Ground");
        var b = f.Add("b", new Vector2(1, 0), layer: "Ground");
        for (var i = 0; i < 3; i++) Assert.Equal(new[] { "a", "b" }, f.Collect());

        var parent = new GameObject("Holder");
        switch (change)
        {
            case "colour": a.Color = new Rgba(1, 0, 0); break;
            case "look": a.Look = Look.Grey; break;
            case "blend": a.Blend = Blend.Additive; break;
            case "order": a.SortingOrder = 1; break;
            case "layer": a.SortingLayer = "Building"; break;
            case "layers redefined": a.SortingLayer = "Building"; f.Collect(); SortingLayers.Define("Default", "Building", "Ground"); break;
            case "z": a.Transform.Z = -0.5f; break;
            case "group above":
                a.Transform.SetParent(parent.Transform);
                f.Collect();
                var group = parent.AddComponent<SortingGroup>();
                (group.SortingLayer, group.SortingOrder) = ("Ground", 2);
                break;
            case "moved": a.Transform.Position = new Vector2(-2, -0.5f); break;
            case "picture": a.Sprite = DrawingFixture.Square(3); break;
        }
        var drawn = f.Collect();
        var quad = f.Frame.World.Items[Array.IndexOf(drawn, "a")];
        switch (change)
        {
            case "colour": Assert.Equal(new Rgba(1, 0, 0), quad.Color); break;
            case "look": Assert.Equal(Look.Grey, quad.Look); break;
            case "blend": Assert.Equal(Blend.Additive, quad.Blend); break;
            case "layers redefined": Assert.Equal(new[] { "a", "b" }, drawn); break;
            case "moved":
                Assert.Equal(new[] { "b", "a" }, drawn);
                Assert.Equal(new Vector2(-2, -0.5f), DrawingFixture.Center(quad), new VectorNear());
                break;
            case "picture": Assert.Equal(300, quad.Source.X); break;
            default: Assert.Equal(new[] { "b", "a" }, drawn); break;
        }
    }

    /// <summary>
    /// Resting sprites in view are added from their kept quads, copied into the frame only once sorted: frame after
    /// frame, with sprites switched off and on (which moves the others' places among the drawables), moving and resting
    /// again, and some sorting inside a group, the frame is quad for quad the one drawn with every sprite afresh.
    /// </summary>
    [Fact]
    public void Kept_quads_draw_the_frame_every_sprite_drawn_afresh_would()
    {
        var f = new DrawingFixture();
        var random = new Random(11);
        var group = new GameObject("Group");
        group.AddComponent<SortingGroup>();
        var sprites = Enumerable.Range(0, 48).Select(i =>
        {
            var s = f.Add($"s{i}", new Vector2(i % 8 * 1.5f - 6, i / 8 * 1.5f - 4), layer: i % 3 == 0 ? "Ground" : "Default", order: i % 2,
                parent: i % 7 == 0 ? group.Transform : null);
            s.Sprite = DrawingFixture.Square(i);
            return s;
        }).ToList();
        var plain = new DrawCollector();
        var afresh = new FrameDrawing();
        var kept = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            foreach (var s in sprites)
            {
                var roll = random.Next(12);
                if (roll == 0) s.Enabled = !s.Enabled;
                else if (roll == 1) s.Transform.Position += new Vector2(0, random.Next(-10, 11) * 0.1f);
            }
            f.Collector.Collect(f.Frame);
            kept += f.Frame.World.Count - f.Collector.Context.Quads.Count;
            var fast = f.Frame.World.Items.ToArray();

            foreach (var d in WorldDrawables.All) WorldDrawables.Unbake((WorldDrawer)d);
            plain.Collect(afresh);
            Assert.Equal(afresh.World.Items.ToArray(), fast);
        }
        Assert.True(kept > 30 * 10, $"only {kept} quads were added as kept");
    }

    /// <summary>
    /// A drawer keeps the group it found, and a resting sprite its quad, till something above it changes. Frame after
    /// frame, with holders moved under one another, groups added, switched off and on and removed, and holders hidden
    /// and shown, the frame is quad for quad the one drawn with every group looked for again and every sprite afresh.
    /// </summary>
    [Fact]
    public void Kept_groups_and_quads_follow_every_change_above_them()
    {
        var f = new DrawingFixture();
        var random = new Random(13);
        var holders = Enumerable.Range(0, 8).Select(i => new GameObject($"h{i}")).ToList();
        foreach (var (h, i) in holders.Select((h, i) => (h, i))) h.Transform.Position = new Vector2(i - 4, i % 3 - 1);
        var sprites = Enumerable.Range(0, 40).Select(i =>
        {
            var s = f.Add($"s{i}", new Vector2(i % 8 - 4, i / 8 - 2.5f), order: i % 3, parent: i % 4 == 0 ? null : holders[i % holders.Count].Transform);
            s.Sprite = DrawingFixture.Square(i);
            return s;
        }).ToList();
        var plain = new DrawCollector();
        var afresh = new FrameDrawing();
        for (var frame = 0; frame < 60; frame++)
        {
            var h = holders[random.Next(holders.Count)];
            switch (random.Next(6))
            {
                case 0:
                    // Under another holder (never under itself or one below it), or back at the root.
                    var to = random.Next(3) == 0 ? null : holders[random.Next(holders.Count)].Transform;
                    var below = false;
                    for (var p = to; p is not null; p = p.Parent) below |= p == h.Transform;
                    if (!below) h.Transform.SetParent(to);
                    break;
                case 1:
                    var s = sprites[random.Next(sprites.Count)];
                    s.Transform.SetParent(random.Next(3) == 0 ? null : holders[random.Next(holders.Count)].Transform);
                    break;
                case 2:
                    if (h.GetComponent<SortingGroup>() is null) h.AddComponent<SortingGroup>().SortingOrder = random.Next(-1, 2);
                    break;
                case 3:
                    if (h.GetComponent<SortingGroup>() is { } group) group.Enabled = !group.Enabled;
                    break;
                case 4:
                    if (h.GetComponent<SortingGroup>() is { } gone) EngineObject.DestroyImmediate(gone);
                    break;
                default:
                    h.SetActive(!h.ActiveSelf);
                    break;
            }
            f.Collector.Collect(f.Frame);
            var fast = f.Frame.World.Items.ToArray();

            foreach (var d in WorldDrawables.All.OfType<WorldDrawer>())
            {
                WorldDrawables.Unbake(d);
                d.GroupLineage = uint.MaxValue;
            }
            plain.Collect(afresh);
            Assert.Equal(afresh.World.Items.ToArray(), fast);
        }
    }

    [Fact]
    public void Nine_slice_keeps_corners_and_flip_mirrors_about_the_pivot()
    {
        var f = new DrawingFixture();
        var r = f.Add("panel", Vector2.Zero);
        r.Sprite = DrawingFixture.Square(0, border: new Vector4(10, 20, 30, 40));
        r.Size = new Vector2(4, 2);
        f.Collector.Collect(f.Frame);
        var quads = f.Frame.World.Items.ToArray();
        Assert.Equal(9, quads.Length);
        // Bottom-left corner: 10×20 px of source = 0.1×0.2 units, at the box's bottom-left (-2,-1).
        var corner = quads.Single(q => q.Source.X == 0 && q.Source.Y == 80);
        Assert.Equal(new Vector2(-2, -1 + 0.2f), Vector2.Transform(Vector2.Zero, corner.Transform), new VectorNear());
        Assert.Equal(new Vector2(-2 + 0.1f, -1), Vector2.Transform(Vector2.One, corner.Transform), new VectorNear());

        r.Size = null;
        r.Sprite = new Sprite { Name = "off", Texture = 0, Rect = new(0, 0, 100, 100), Pivot = new Vector2(0, 0) };
        r.FlipX = true;
        f.Collector.Collect(f.Frame);
        var flipped = f.Frame.World.Items[0];
        // Mirrored about x = 0: the source's left edge now lies at x = 0 and its right edge at x = -1.
        Assert.Equal(new Vector2(0, 1), Vector2.Transform(Vector2.Zero, flipped.Transform), new VectorNear());
        Assert.Equal(new Vector2(-1, 0), Vector2.Transform(Vector2.One, flipped.Transform), new VectorNear());
    }

    [Fact]
    public void Collecting_a_thousand_sprites_allocates_nothing_once_warm()
    {
        var f = new DrawingFixture();
        var person = new GameObject("Group");
        person.AddComponent<SortingGroup>();
        for (var i = 0; i < 1000; i++)
            f.Add($"s{i}", new Vector2(i % 40 * 0.25f - 5, i / 40 * 0.4f - 5), order: i % 3, parent: i % 10 == 0 ? person.Transform : null);
        for (var i = 0; i < 3; i++) f.Collector.Collect(f.Frame);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) f.Collector.Collect(f.Frame);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(f.Frame.World.Count > 900);
    }
}
