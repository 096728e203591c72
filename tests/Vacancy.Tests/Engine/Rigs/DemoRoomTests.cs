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
    readonly SvgSprites _sprites;

    public DemoRoomTests()
    {
        _runtime = Runtime.Start(new HostServices(_clock, new ManualWallClock(new DateTime(2026, 1, 1)), new SeededRandom(5)));
        Log.ResetCounts();
        _sprites = new SvgSprites(_textures);
        foreach (var art in DemoRoom.Art()) _sprites.Add(art);
        RigSprites.Lookup = _sprites.Find;
    }

    public void Dispose() => _runtime.Shutdown();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_room_builds_and_its_guest_walks_without_errors(bool night)
    {
        var room = DemoRoom.Build(night, _sprites.Find);
        var guest = room.Find<Rig>("Guest")!;
        var start = guest.Transform.Position;
        for (var i = 0; i < 30; i++) { _clock.Advance(0.05); _runtime.Frame(); }
        Assert.NotEqual(start, guest.Transform.Position);
        Assert.StartsWith("walk", guest.CurrentAnimation);
        Assert.Equal(0, Log.ErrorCount);
        var dir = Environment.GetEnvironmentVariable("VACANCY_PREVIEW_DIR");
        if (dir is null) return;
        using var png = ScenePreview.Render(room, _textures, DemoRoom.Background(night), DemoRoom.Ambient(night), DemoRoom.Lights(night), 1280, 900, new Vector2(0.1f, 0.1f), 205);
        ScenePreview.Save(png, Path.Combine(dir, night ? DemoRoom.NightScene + ".png" : DemoRoom.DayScene + ".png"));
    }

    [Fact]
    public void The_walk_keeps_clear_of_every_piece_of_furniture_and_the_walls()
    {
        const float body = 0.18f; // half a person's width, in cells
        var loop = DemoRoom.Walk;
        for (var i = 0; i < loop.Count; i++)
        {
            var a = loop[i];
            var b = loop[(i + 1) % loop.Count];
            for (var t = 0f; t <= 1f; t += 0.01f)
            {
                var p = Vector2.Lerp(a, b, t);
                Assert.InRange(p.X, body, DemoRoom.Width - body);
                Assert.InRange(p.Y, body, DemoRoom.Depth - body);
                foreach (var (name, box) in DemoRoom.Furniture)
                {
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
        var centre = bed.X + bed.Z / 2 + bed.Y + bed.W / 2;
        Assert.Contains(DemoRoom.Walk, p => p.X + p.Y < centre && p.X < bed.X + bed.Z && p.Y < bed.Y);
    }
}
