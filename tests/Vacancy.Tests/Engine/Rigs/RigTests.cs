using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI;

namespace Vacancy.Tests.Engine.Rigs;

public sealed class RigTests : IDisposable
{
    readonly ManualClock _clock = new();
    readonly Runtime _runtime;
    readonly Dictionary<string, Sprite> _sprites = new();

    public RigTests()
    {
        _runtime = Runtime.Start(new HostServices(_clock, new ManualWallClock(new DateTime(2026, 1, 1)), new SeededRandom(3)));
        Log.ResetCounts();
        RigSprites.Lookup = name => _sprites.GetValueOrDefault(name);
        RigSprites.Has = _sprites.ContainsKey;
        foreach (var n in new[] { "body_red", "body_red_back", "head_a", "hat", "arm_red" })
            _sprites[n] = new Sprite { Name = n, Texture = 0, Rect = new(0, 0, 10, 10) };
    }

    public void Dispose() => _runtime.Shutdown();

    static RigDefinition Person()
    {
        var def = new RigDefinition("person",
            [new RigBone("body", null, 0, 0.2f), new RigBone("arm", "body", 0.1f, 0.2f), new RigBone("head", "body", 0, 0.3f)],
            frontOrder: ["body", "arm", "head"], backOrder: ["arm", "body", "head"]);
        def.Add(new RigSkin("red").Set("body", "body_red").Set("arm", "arm_red").Set("head", "head_a").Set("hat", "hat"));
        def.Add(new RigSkin("bald").Set("head", ""));
        def.Add(new RigAnimation("walk", 1f) { Stride = 0.5f }.Move("arm", RigChannel.Rotation, 0, 40, 0));
        def.Add(new RigAnimation("walk_back", 1f, RigView.Back).Move("body", RigChannel.Y, 0.1f));
        def.Add(new RigAnimation("cheer", 1f).Swap("head", "hat").Tint("arm", new RigKey<Rgba>(0, new Rgba(1, 0, 0))));
        return def;
    }

    Rig NewRig(bool active = true)
    {
        var go = new GameObject("Guest");
        go.SetActive(active);
        var rig = go.AddComponent<Rig>();
        rig.Build(Person());
        rig.SetSkin("red");
        return rig;
    }

    void Frame(float seconds)
    {
        _clock.Advance(seconds);
        _runtime.Frame();
    }

    SpriteRenderer R(Rig rig, string part) => rig.Part(part)!.GameObject.GetComponent<SpriteRenderer>()!;

    [Fact]
    public void Animation_moves_parts_from_the_setup_pose_eases_between_animations_and_stride_ties_walk_pace_to_speed()
    {
        var rig = NewRig();
        rig.Play("walk");
        rig.MoveSpeed = 0.25f; // half a stride a second: half speed
        Frame(0.02f);
        for (var i = 0; i < 50; i++) Frame(0.02f);
        Assert.Equal(0.5f, rig.AnimationTime, 3); // 50 frames of 0.02 s at half pace
        Assert.Equal(40f, rig.Part("arm")!.LocalRotation, 0);
        Assert.Equal(new Vector2(0.1f, 0.2f), rig.Part("arm")!.LocalPosition);
        rig.Play("walk_back");
        Assert.Equal(40f, rig.Part("arm")!.LocalRotation, 2); // eases out of the old pose
        Frame(0.05f);
        Assert.InRange(rig.Part("arm")!.LocalRotation, 5f, 35f);
        Frame(0.06f);
        Assert.Equal(0f, rig.Part("arm")!.LocalRotation); // untouched parts return to the set-up pose
        Assert.Equal(0.3f, rig.Part("body")!.LocalPosition.Y, 4);
    }

    [Fact]
    public void Skins_views_and_swaps_choose_the_pictures_and_back_view_reorders_parts()
    {
        var rig = NewRig();
        Assert.Equal("body_red", R(rig, "body").Sprite!.Name);
        rig.Play("walk_back");
        Assert.Equal("body_red_back", R(rig, "body").Sprite!.Name);
        Assert.Equal("arm_red", R(rig, "arm").Sprite!.Name); // no back picture: the front one
        Assert.True(R(rig, "arm").SortingOrder < R(rig, "body").SortingOrder); // arm drawn behind in back view
        rig.Play("cheer");
        Assert.Equal("hat", R(rig, "head").Sprite!.Name);
        Assert.Equal(new Rgba(1, 0, 0), R(rig, "arm").Color);
        rig.SetSkin("red", "bald");
        rig.Play("walk");
        Assert.False(R(rig, "head").Enabled);
        Assert.True(R(rig, "body").Enabled);
        Assert.Equal("red+bald", rig.Skin);
    }

    /// <summary>
    /// Frame after frame of one animation the parts keep their pictures, yet a skin or colour changed midway
    /// reaches them at once, and an animation that swaps pictures as it plays goes on swapping.
    /// </summary>
    [Fact]
    public void Pictures_follow_skins_colours_and_timed_swaps_over_many_frames()
    {
        var def = Person();
        def.Add(new RigAnimation("blink", 1f).Swap("head", new RigKey<string>(0, "head", RigEase.Step), new RigKey<string>(0.5f, "hat", RigEase.Step)));
        var rig = new GameObject("Guest").AddComponent<Rig>();
        rig.Build(def);
        rig.SetSkin("red");
        rig.Play("walk");
        for (var i = 0; i < 5; i++) Frame(0.1f);
        Assert.Equal("head_a", R(rig, "head").Sprite!.Name);

        rig.SetSkin("red", "bald");
        rig.Play("walk");
        Frame(0.1f);
        Assert.False(R(rig, "head").Enabled);
        rig.SetSkin("red");
        rig.Play("walk");
        Frame(0.1f);
        rig.Color = new Rgba(0, 1, 0);
        Frame(0.1f);
        Assert.Equal((true, new Rgba(0, 1, 0)), (R(rig, "head").Enabled, R(rig, "arm").Color));

        rig.Play("blink");
        var seen = new List<string>();
        for (var i = 0; i < 20; i++)
        {
            Frame(0.1f);
            seen.Add(R(rig, "head").Sprite!.Name);
        }
        // Two seconds of a half-second swap: the head changes about every five frames.
        Assert.Equal(new[] { "hat", "head_a" }, seen.Distinct().Order());
        Assert.InRange(seen.Zip(seen.Skip(1)).Count(p => p.First != p.Second), 3, 4);
    }

    [Fact]
    public void Colour_alpha_mirroring_and_sorting_reach_every_part()
    {
        var rig = NewRig();
        rig.Color = new Rgba(0.5f, 0.5f, 1f);
        rig.Alpha = 0.5f;
        rig.FlipX = true;
        rig.SortingLayer = "Character";
        rig.SortingOrder = 7;
        foreach (var part in new[] { "body", "arm", "head" })
        {
            Assert.Equal(new Rgba(0.5f, 0.5f, 1f, 0.5f), R(rig, part).Color);
        }
        var group = rig.GetComponent<SortingGroup>()!;
        Assert.Equal(("Character", 7), (group.SortingLayer, group.SortingOrder));
        Assert.Equal(new[] { 0, 1, 2 }, new[] { "body", "arm", "head" }.Select(p => R(rig, p).SortingOrder));
        Assert.Equal(-1f, rig.Transform.Find("Pose")!.LocalScale.X);
        Assert.True(rig.Part("arm")!.Position.X < 0);
        rig.Alpha = 0f;
        Assert.False(R(rig, "body").Enabled);
    }

    [Fact]
    public void Calls_on_an_inactive_rig_are_kept_and_time_runs_only_while_active()
    {
        var rig = NewRig(active: false);
        var done = new List<string>();
        rig.Completed += done.Add;
        rig.SetSkin("red");
        rig.Play("walk", loop: false);
        rig.Queue("cheer", loop: true, delay: 0.5f);
        rig.TimeScale = 2f;
        rig.SetToSetupPose();
        Frame(0.05f);
        Assert.Equal(0f, rig.AnimationTime);
        rig.GameObject.SetActive(true);
        for (var i = 0; i < 20; i++) Frame(0.05f); // 2 s of rig time: walk ends at 1, cheer starts at 1.5
        Assert.Equal("cheer", rig.CurrentAnimation);
        Assert.Equal(0.5f, rig.AnimationTime, 3);
        Assert.Equal(new[] { "walk" }, done);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void Unknown_names_are_logged_errors_and_a_throwing_listener_does_not_stop_the_rig()
    {
        var rig = NewRig();
        rig.Completed += _ => throw new InvalidOperationException("listener");
        rig.Play("dance");
        rig.SetSkin("green");
        Assert.Equal(2, Log.ErrorCount);
        rig.Play("walk", loop: true);
        for (var i = 0; i < 50; i++) Frame(0.05f);
        Assert.Equal(2 + 2, Log.ErrorCount); // the two names, then the listener at the ends of cycles 1 and 2
        Assert.Equal("walk", rig.CurrentAnimation);
    }

    [Fact]
    public void In_the_interface_parts_are_flat_images_in_drawing_order_that_follow_their_parts()
    {
        var go = new GameObject("Button");
        var rig = go.AddComponent<Rig>();
        rig.Build(Person(), UiRigParts.Instance);
        rig.SetSkin("red");
        rig.Play("walk");
        for (var i = 0; i < 13; i++) Frame(0.02f); // about a quarter cycle: the arm has turned part way
        UiImage Image(string part) => go.Find<UiImage>(part + "Image")!;
        Assert.Equal(new[] { "bodyImage", "armImage", "headImage" },
            go.Transform.Children.Where(c => c.GameObject.GetComponent<UiImage>() is not null).Select(c => c.GameObject.Name));
        Assert.Equal("arm_red", Image("arm").Sprite!.Name);
        Assert.Equal(rig.Part("arm")!.Position - go.Transform.Position, Image("arm").Transform.LocalPosition);
        Assert.Equal(rig.Part("arm")!.Rotation, Image("arm").Transform.LocalRotation, 2);
        rig.Play("walk_back");
        Assert.Equal("armImage", go.Transform.GetChild(0).GameObject.Name);
        rig.FlipX = true;
        rig.Play("walk");
        Assert.Equal(-0.1f, Image("arm").Transform.LocalPosition.X, 4);
        rig.SetSkin("red", "bald");
        Assert.False(Image("head").Enabled);
    }

    [Fact]
    public void Out_of_the_cameras_view_a_rig_keeps_time_and_events_but_is_posed_only_when_seen_again()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 2;
        var rig = NewRig();
        rig.MixDuration = 0;
        rig.Transform.Position = new Vector2(50, 0);
        var events = 0;
        var def = rig.Definition!;
        def.FindAnimation("walk")!.Event(0.5f, "step");
        rig.EventFired += (_, _) => events++;
        rig.Play("walk");
        Frame(0.02f);
        var start = rig.AnimationTime;
        for (var i = 0; i < 12; i++) Frame(0.02f);
        Assert.True(rig.PoseStale);
        Assert.Equal(start + 0.24f, rig.AnimationTime, 3);
        Assert.Equal(0f, rig.Part("arm")!.LocalRotation); // still the pose it was shown in
        for (var i = 0; i < 15; i++) Frame(0.02f);
        Assert.Equal(1, events);

        rig.Transform.Position = new Vector2(1, 0);
        Frame(0.02f);
        Assert.False(rig.PoseStale);
        var t = rig.AnimationTime;
        Assert.Equal(20 * (1 - MathF.Cos(t * 2 * MathF.PI)), rig.Part("arm")!.LocalRotation, 1); // 0 to 40 and back, smoothly
    }

    readonly DrawCollector _collector = new();
    readonly FrameDrawing _frame = new();

    /// <summary>The world's quads, the figures' parts drawn with their figures or each measured and drawn alone.</summary>
    DrawItem[] Drawn(bool asFigure, params Rig[] rigs)
    {
        foreach (var rig in rigs)
            foreach (var p in rig.GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
                p.Figure = asFigure ? rig.GetComponent<SortingGroup>() : null;
        _collector.Collect(_frame);
        return _frame.World.Items.ToArray();
    }

    [Fact]
    public void A_figure_out_of_view_or_wholly_in_it_draws_exactly_as_its_parts_measured_alone_would()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 2;
        var rig = NewRig();
        rig.Play("walk");
        var seen = 0;
        // Walking in from far off the left, across the view and out past its right edge.
        for (var x = -12f; x <= 12f; x += 0.1f)
        {
            rig.Transform.Position = new Vector2(x, 0.3f);
            Frame(0.02f);
            var whole = Drawn(asFigure: true, rig);
            Assert.Equal(Drawn(asFigure: false, rig), whole);
            if (whole.Length > 0) seen++;
        }
        Assert.InRange(seen, 20, 200);
        // Standing still in the middle, then turned and stepping back out over the edge.
        rig.Stop();
        foreach (var (x, flip) in new[] { (0f, false), (0f, false), (0f, true), (2.5f, true), (2.5f, true), (3f, false), (30f, false) })
        {
            rig.Transform.Position = new Vector2(x, 0.3f);
            rig.FlipX = flip;
            Frame(0.02f);
            Assert.Equal(Drawn(asFigure: false, rig), Drawn(asFigure: true, rig));
        }
        Assert.Empty(Drawn(asFigure: true, rig));
    }

    /// <summary>Two walking figures overlapping in view, a sprite between them.</summary>
    (Rig Near, Rig Far, SpriteRenderer Between) TwoFiguresAndASprite()
    {
        new GameObject("Camera").AddComponent<Camera>().OrthographicSize = 2;
        var near = NewRig();
        var far = NewRig();
        near.Transform.Position = new Vector2(0, 0.3f);
        far.Transform.Position = new Vector2(0.05f, 0.35f);
        var between = new GameObject("Between").AddComponent<SpriteRenderer>();
        between.Sprite = _sprites["hat"];
        between.Transform.Position = new Vector2(0.02f, 0.32f);
        near.Play("walk");
        far.Play("walk");
        return (near, far, between);
    }

    /// <summary>
    /// Two figures overlapping, a sprite between them, and each change a figure can go through from one frame to the
    /// next: whatever a figure keeps from the frame before, it draws what its parts alone would draw now.
    /// </summary>
    [Fact]
    public void A_figure_draws_each_change_of_pose_picture_colour_mirroring_and_parts_at_once()
    {
        var (near, far, _) = TwoFiguresAndASprite();
        var changes = new (string What, Action Do)[]
        {
            ("walking", () => { }),
            ("a swap and a tint", () => near.Play("cheer")),
            ("the back view", () => near.Play("walk_back")),
            ("mirrored", () => near.FlipX = true),
            ("faded", () => near.Alpha = 0.4f),
            ("a skin with no head", () => { near.SetSkin("red", "bald"); near.Play("walk"); }),
            ("the head back", () => { near.SetSkin("red"); near.Play("walk"); }),
            ("an arm hidden", () => near.Part("arm")!.GameObject.SetActive(false)),
            ("the arm shown", () => near.Part("arm")!.GameObject.SetActive(true)),
            ("a part's sprite changed by hand", () => R(near, "body").Sprite = _sprites["hat"]),
            ("the figures swapped in depth", () => near.Transform.Position = new Vector2(0, 0.4f)),
            ("gone", () => near.Alpha = 0),
            ("back", () => near.Alpha = 1),
            ("stopped", near.Stop),
        };
        var drawn = new List<int>();
        foreach (var (what, change) in changes)
        {
            Frame(0.02f);
            change();
            Frame(0.02f);
            var whole = Drawn(asFigure: true, near, far);
            Assert.True(Drawn(asFigure: false, near, far).SequenceEqual(whole), what);
            drawn.Add(whole.Length);
        }
        // Three parts each, less the head while bald, the arm while hidden and the whole figure while gone; and the sprite.
        Assert.Equal(new[] { 7, 7, 7, 7, 7, 6, 7, 6, 7, 7, 7, 4, 7, 7 }, drawn);
    }
    /// <summary>
    /// A figure draws from what it keeps of its parts, each part telling it of its own changes. Through those and the
    /// changes no part is told of (an object above it hidden, the layers defined again, a part moved out of the figure,
    /// its group switched off), it draws bit for bit what it draws when it reads every part afresh.
    /// </summary>
    [Fact]
    public void A_figure_drawn_from_its_kept_parts_matches_one_reading_every_part_through_every_change()
    {
        var (near, far, between) = TwoFiguresAndASprite();
        var holder = new GameObject("Holder");
        near.Transform.SetParent(holder.Transform);
        var group = near.GetComponent<SortingGroup>()!;
        var packs = 0;
        // A picture not yet on its page: drawing puts it there, and the figure must draw it from there.
        var unpacked = new Sprite { Name = "late", PixelSize = new(10, 10), Packer = _ => (packs++ + 3, new(20, 0, 10, 10)) };
        var sliced = new Sprite { Name = "sliced", Texture = 1, Rect = new(0, 0, 40, 40), Border = new Vector4(5, 5, 5, 5) };
        var figures = new[] { near.GetComponent<FigureDrawer>()!, far.GetComponent<FigureDrawer>()! };
        var changes = new (string What, Action Do, bool Kept)[]
        {
            ("walking", () => { }, true),
            ("a swap and a tint", () => near.Play("cheer"), true),
            ("the back view, its parts in a new order", () => near.Play("walk_back"), true),
            ("a part mirrored, looked and blended", () => { var a = R(near, "arm"); (a.FlipX, a.FlipY, a.Look, a.Blend) = (true, true, Look.Grey, Blend.Additive); }, true),
            ("a part on another layer", () => R(far, "head").SortingLayer = "Foreground", true),
            ("the layers defined again", () => SortingLayers.Define("Foreground", "Default"), true),
            ("the object above hidden", () => holder.SetActive(false), true),
            ("and shown", () => holder.SetActive(true), true),
            ("a part sliced", () => { var b = R(far, "body"); (b.Sprite, b.Size) = (sliced, new Vector2(0.3f, 0.2f)); }, true),
            ("a picture not yet packed", () => R(far, "head").Sprite = unpacked, true),
            ("a part switched off", () => R(far, "arm").Enabled = false, true),
            ("and on", () => R(far, "arm").Enabled = true, true),
            ("and off", () => R(far, "arm").Enabled = false, true),
            ("a part drawn alone", () => R(near, "body").Figure = null, true),
            ("and with its figure again", () => R(near, "body").Figure = group, true),
            ("the figure's group switched off", () => group.Enabled = false, false),
            ("and on", () => group.Enabled = true, true),
            ("a part moved out of the figure", () => near.Part("head")!.SetParent(between.Transform), false),
            ("and back", () => near.Part("head")!.SetParent(near.Part("body")), true),
            ("a part destroyed", () => EngineObject.DestroyImmediate(R(near, "arm")), true),
            ("a part handed to the other figure", () => { var h = R(near, "head"); figures[1].Place(3, h); h.Figure = far.GetComponent<SortingGroup>(); }, true),
            ("the figures swapped in depth", () => near.Transform.Position = new Vector2(0, 0.4f), true),
            ("gone", () => near.Alpha = 0, true),
            ("back", () => near.Alpha = 1, true),
        };
        var drawn = new List<int>();
        foreach (var (what, change, kept) in changes)
        {
            Frame(0.02f);
            change();
            Frame(0.02f);
            _collector.Collect(_frame);
            var fromKept = _frame.World.Items.ToArray();
            Assert.True(figures[0].DrawsFromKeptParts == kept, what);
            foreach (var f in figures) f.ReadsEveryPart = true;
            _collector.Collect(_frame);
            foreach (var f in figures) f.ReadsEveryPart = false;
            Assert.True(_frame.World.Items.ToArray().SequenceEqual(fromKept), what);
            drawn.Add(fromKept.Length);
        }
        Assert.Equal(1, packs);
        Assert.Contains(3, _frame.World.Items.ToArray().Select(q => q.Texture));
        // Three parts each and the sprite; nine for the sliced body; less the hidden figure, the arm off, the one destroyed,
        // the figure gone, and the head handed to the other figure, which its rig places back without making it its own again.
        Assert.Equal(new[] { 7, 7, 7, 7, 7, 7, 4, 7, 15, 15, 14, 15, 14, 14, 14, 14, 14, 14, 14, 13, 13, 13, 11, 12 }, drawn);
        Assert.Equal(0, Log.ErrorCount);
    }

    /// <summary>
    /// A figure that poses only the parts its animation moves stands, part for part and bit for bit, where one posed
    /// in full every frame stands: through changes of animation with and without easing, queues, mirroring, pace,
    /// time out of view, the set-up pose and a new skin.
    /// </summary>
    [Fact]
    public void Posing_only_the_moving_parts_matches_posing_every_part_through_every_change()
    {
        new GameObject("Camera").AddComponent<Camera>().OrthographicSize = 2;
        var def = Person();
        def.Add(new RigAnimation("wave", 0.5f).Move("body", RigChannel.Rotation, 0, 10, 0).Move("head", RigChannel.ScaleX, 1, 1.2f, 1));
        Rig Make(bool plain)
        {
            var rig = new GameObject(plain ? "Plain" : "Cheap").AddComponent<Rig>();
            rig.Build(def);
            rig.SetSkin("red");
            rig.PosesEveryPart = plain;
            return rig;
        }
        var rigs = new[] { Make(plain: false), Make(plain: true) };
        var changes = new (string What, Action<Rig> Do)[]
        {
            ("walking", r => r.Play("walk")),
            ("walking on", _ => { }),
            ("eased into the back walk", r => r.Play("walk_back")),
            ("snapped into a walk", r => { r.MixDuration = 0; r.Play("walk"); }),
            ("snapped into the back walk", r => r.Play("walk_back")),
            ("snapped into a wave", r => r.Play("wave")),
            ("a walk queued after the wave", r => { r.MixDuration = 0.1f; r.Play("wave", loop: false); r.Queue("walk"); }),
            ("mirrored", r => r.FlipX = true),
            ("in step with a speed", r => { r.MoveSpeed = 0.7f; r.TimeScale = 2; }),
            ("out of view", r => r.Transform.Position = new Vector2(40, 0)),
            ("back in view", r => r.Transform.Position = new Vector2(0, 0.3f)),
            ("the set-up pose", r => r.SetToSetupPose()),
            ("a new skin while waving", r => { r.Play("wave"); r.SetSkin("red", "bald"); }),
            ("stopped", r => r.Stop()),
            ("walking again", r => r.Play("walk")),
        };
        foreach (var (what, change) in changes)
        {
            foreach (var rig in rigs) change(rig);
            for (var f = 0; f < 9; f++)
            {
                Frame(0.017f);
                for (var i = 0; i < def.Bones.Count; i++)
                {
                    var (cheap, plain) = (rigs[0].Part(def.Bones[i].Name)!, rigs[1].Part(def.Bones[i].Name)!);
                    Assert.True((cheap.LocalPosition, cheap.LocalRotation, cheap.LocalScale, cheap.WorldMatrix) ==
                        (plain.LocalPosition, plain.LocalRotation, plain.LocalScale, plain.WorldMatrix), $"{what}, frame {f}: {def.Bones[i].Name}");
                }
            }
        }
        Assert.Equal(0, Log.ErrorCount);
    }

    /// <summary>
    /// A walker's parts are not marked at each of its steps but count their pose's moves: they stand, bit for bit,
    /// where matrices worked out from scratch put them, carried, turned, mirrored, re-posed, out of view and back
    /// and hung under another parent; and once something hangs on a part, or a part is drawn alone, the pose is
    /// walked again, so a sprite resting on the arm is told of the walker's steps.
    /// </summary>
    [Fact]
    public void A_carried_figure_stands_where_its_matrices_from_scratch_put_it()
    {
        new GameObject("Camera").AddComponent<Camera>().OrthographicSize = 2;
        var walker = new GameObject("Walker").Transform;
        var other = new GameObject("Lift").Transform;
        var rig = new GameObject("Rig", walker).AddComponent<Rig>();
        rig.Build(Person());
        rig.SetSkin("red");
        rig.Play("walk");
        var pose = rig.Part("body")!.Parent!;
        var watched = new List<Transform>();
        foreach (var bone in new[] { "body", "arm", "head" }) watched.Add(rig.Part(bone)!);
        SpriteRenderer? cup = null;
        var steps = new (string What, bool Held, Action Do)[]
        {
            ("walking", true, () => walker.LocalPosition += new Vector2(0.05f, 0.01f)),
            ("turning on the spot", true, () => walker.LocalRotation += 7),
            ("mirrored", true, () => rig.FlipX = !rig.FlipX),
            ("at a pace", true, () => { rig.MoveSpeed = 0.7f; rig.TimeScale = 2; walker.LocalPosition -= new Vector2(0.03f, 0); }),
            ("into the back walk", true, () => rig.Play("walk_back")),
            ("out of view", true, () => walker.Position = new Vector2(40, 0)),
            ("back in view", true, () => walker.Position = new Vector2(0.3f, -0.2f)),
            ("on a lift", true, () => walker.SetParent(other)),
            ("the lift going up", true, () => other.LocalPosition += new Vector2(0, 0.04f)),
            ("a cup hung on the arm", false, () => cup ??= Hang(rig.Part("arm")!)),
            ("carrying it", false, () => walker.LocalPosition += new Vector2(0.05f, 0)),
        };
        foreach (var (what, held, step) in steps)
        {
            for (var f = 0; f < 4; f++)
            {
                step();
                Frame(0.017f);
                _collector.Collect(_frame);
                Assert.Equal(held, pose.HoldsParts);
                if (cup is not null) Assert.False(cup.Moved, $"{what}, frame {f}: the cup at rest");
                foreach (var t in watched.Append(pose).Concat(cup is null ? [] : [cup.Transform]))
                    Assert.True(Plain(t) == t.WorldMatrix, $"{what}, frame {f}: {t.GameObject.Name}");
                if (cup is not null)
                {
                    walker.LocalPosition += new Vector2(0, 0.01f);
                    Assert.True(cup.Moved, $"{what}, frame {f}: the cup told of the step");
                }
            }
        }

        // A part drawn alone watches its transform: its figure's pose is walked from then on.
        var other2 = new GameObject("Walker2").Transform;
        var alone = new GameObject("Rig", other2).AddComponent<Rig>();
        alone.Build(Person());
        alone.SetSkin("red");
        var alonePose = alone.Part("body")!.Parent!;
        Assert.True(alonePose.HoldsParts);
        R(alone, "head").Figure = null;
        _collector.Collect(_frame);
        Assert.False(alonePose.HoldsParts);
        other2.LocalPosition += new Vector2(0.1f, 0);
        Assert.True(R(alone, "head").Moved);
        Assert.True(Plain(alone.Part("head")!) == alone.Part("head")!.WorldMatrix);
        Assert.Equal(0, Log.ErrorCount);

        SpriteRenderer Hang(Transform on)
        {
            var r = new GameObject("Cup", on).AddComponent<SpriteRenderer>();
            r.Sprite = _sprites["hat"];
            r.Transform.LocalPosition = new Vector2(0.02f, -0.1f);
            return r;
        }
    }

    static Matrix3x2 Plain(Transform t) => t.Parent is null ? t.LocalMatrix : t.LocalMatrix * Plain(t.Parent);
}
