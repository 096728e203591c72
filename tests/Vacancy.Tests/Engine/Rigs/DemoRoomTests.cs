/*
 * Checks the demo room and its people against the registered game art: the room runs without
 * logged errors, the walking route clears the furniture, skins have their pictures, and warm rigs
 * advance without allocating. The constructor starts a runtime on a manual clock and points the
 * static RigSprites hooks at this instance's library, which must happen before a rig looks up a
 * picture. Dispose shuts the runtime down. Time passes through Frames, or through Rig.Advance
 * where the runtime is not wanted.
 */
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Art;
using Vacancy.Game.Scenes;

namespace Vacancy.Tests.Engine.Rigs;

public sealed class DemoRoomTests : IDisposable
{
    readonly ManualClock _clock = new();
    readonly Runtime _runtime;
    readonly TextureRegistry _textures = new();
    readonly SpriteLibrary _sprites;

    public DemoRoomTests()
    {
        _runtime = Runtime.Start(new HostServices(_clock, new ManualWallClock(new DateTime(2026, 1, 1)), new SeededRandom(5)));
        // The error count is static and outlives a test, so it is cleared before the room test
        // expects zero.
        Log.ResetCounts();
        _sprites = new SpriteLibrary(_textures, new MemoryContent(), rasterScale: 2f);
        GameArt.Register(_sprites, DemoRoom.Art());
        // These hooks are static too: left alone, they would still point at the library of
        // whichever test set them last.
        RigSprites.Lookup = _sprites.Get;
        RigSprites.Has = _sprites.Has;
    }

    public void Dispose() => _runtime.Shutdown();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_room_builds_and_its_guest_walks_without_errors(bool night)
    {
        var room = DemoRoom.Build(night, _sprites.Get);
        var guest = room.Find<Rig>("Guest")!;
        var start = guest.Transform.Position;
        Frames(2);
        Frames(30);
        Assert.NotEqual(start, guest.Transform.Position);
        // The guest may be on a leg that shows its back, where the animation is "walk_back", so
        // only the start of the name is fixed.
        Assert.StartsWith("walk", guest.CurrentAnimation);
        Assert.True(guest.AnimationTime > 0);
        Assert.Equal(0, Log.ErrorCount);
    }

    void Frames(int n)
    {
        // The clock moves before the frame runs, so that frame sees the new time; 30 turns make
        // 1.5 seconds.
        for (var i = 0; i < n; i++) { _clock.Advance(0.05); _runtime.Frame(); }
    }

    [Fact]
    public void The_walk_keeps_clear_of_every_piece_of_furniture_and_the_walls()
    {
        const float body = 0.18f; // half a person's width, in cells
        var loop = DemoRoom.Walk;
        for (var i = 0; i < loop.Count; i++)
        {
            var a = loop[i];
            // The remainder closes the loop: the last point leads back to the first.
            var b = loop[(i + 1) % loop.Count];
            // Rounding may end the steps just short of 1, but the corner is still tested as the
            // start of the next leg.
            for (var t = 0f; t <= 1f; t += 0.01f)
            {
                var p = Vector2.Lerp(a, b, t);
                Assert.InRange(p.X, body, DemoRoom.Width - body);
                Assert.InRange(p.Y, body, DemoRoom.Depth - body);
                foreach (var (name, box) in DemoRoom.Furniture)
                {
                    // A box holds its corner in X and Y and its size in Z and W, and is grown by
                    // body on each side. One at X 1 with Z 2 forbids X between 0.82 and 3.18; the
                    // limits themselves are allowed.
                    var inside = p.X > box.X - body && p.X < box.X + box.Z + body && p.Y > box.Y - body && p.Y < box.Y + box.W + body;
                    Assert.False(inside, $"leg {i} passes through the {name} at {p}");
                }
            }
        }
    }

    [Fact]
    public void The_walk_passes_behind_the_bed()
    {
        var bed = DemoRoom.Furniture.First(f => f.Name == "bed").Box;
        // This is X plus Y at the middle of the bed, and a smaller sum counts as further back. A
        // bed at (1, 2) sized 2 by 2 gives 1 + 1 + 2 + 1 = 5.
        var centre = bed.X + bed.Z / 2 + bed.Y + bed.W / 2;
        Assert.Contains(DemoRoom.Walk, p => p.X + p.Y < centre && p.X < bed.X + bed.Z && p.Y < bed.Y);
    }

    [Fact]
    public void Every_look_finds_a_picture_for_each_part_it_names_and_people_are_the_right_size()
    {
        var def = PersonRig.Create();
        // An empty sprite name hides the part, so only named pictures have to exist.
        foreach (var skin in def.Skins)
            foreach (var (part, sprite) in skin.Parts)
                if (sprite.Length > 0) Assert.True(_sprites.Get(sprite) is not null, $"{skin.Name}: {part} -> {sprite}");
        Assert.Equal(PeopleLooks.GuestKinds.Count + 4 * PeopleLooks.StaffKinds.Count, def.Skins.Count);
        foreach (var name in PersonRig.Animations)
        {
            Assert.NotNull(def.FindAnimation(name));
            // Each animation needs a twin under the suffixed name, marked as a back view.
            Assert.Equal(RigView.Back, def.FindAnimation(name + PersonRig.Back)!.View);
        }
        var rig = new GameObject("P").AddComponent<Rig>();
        rig.Build(def);
        rig.SetSkin("tourist");
        rig.Play("idle");
        var (bottom, top, headBottom) = Bounds(rig);
        Assert.InRange(top - bottom, 0.77f, 0.83f);
        Assert.InRange((top - headBottom) / (top - bottom), 0.36f, 0.44f); // the head is two fifths
    }

    static (float Bottom, float Top, float HeadBottom) Bounds(Rig rig)
    {
        float lo = float.MaxValue, hi = float.MinValue, head = 0;
        foreach (var r in rig.GameObject.GetComponentsInChildren<SpriteRenderer>())
        {
            // Parts that show nothing, and the shadow, would stretch the measured height.
            if (r.Sprite is not { } s || !r.Enabled || r.GameObject.Name == "shadow") continue;
            var h = s.WorldSize.Y * r.Transform.LossyScale.Y;
            // The pivot is a fraction of the height: a picture 0.4 tall with pivot 0.25, placed at
            // Y 1, spans 0.9 to 1.3.
            var y0 = r.Transform.Position.Y - s.Pivot.Y * h;
            lo = Math.Min(lo, y0);
            hi = Math.Max(hi, y0 + h);
            if (r.GameObject.Name == "head") head = y0 + 0.035f * 1.15f; // the neck tucks under the collar
        }
        return (lo, hi, head);
    }

    [Fact]
    public void Walking_people_pose_without_allocating_once_warm()
    {
        var def = PersonRig.Create();
        var rigs = new List<Rig>();
        foreach (var look in PeopleLooks.Ready.Keys.Take(20))
        {
            var rig = new GameObject(look).AddComponent<Rig>();
            rig.Build(def);
            rig.SetSkin(look);
            rig.MoveSpeed = 0.7f;
            rig.Play(rigs.Count % 2 == 0 ? "walk" : "walk_back");
            rigs.Add(rig);
        }
        // Rigs are advanced directly, which keeps the runtime's own frame work out of the
        // measurement.
        void Run(int frames)
        {
            for (var f = 0; f < frames; f++)
                foreach (var r in rigs) r.Advance(0.016f);
        }
        // The first 120 steps, 1.92 seconds, let one-time allocations happen before the baseline
        // is read.
        Run(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
