using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Scenes;
using Vacancy.Tools.Play.Career;

namespace Vacancy.Tests.Game.Scenes;

/// <summary>The resort's sea: only the waves the camera sees move, and a wave comes into view where the time puts it.</summary>
public class SeaSwellTests
{
    /// <summary>Zooms the camera out late in the frame, after the sea's own update, as a pinch may.</summary>
    sealed class LateZoom : Component
    {
        public float? To;

        protected override void LateUpdate()
        {
            if (To is { } to) Camera.Main!.OrthographicSize = to;
            To = null;
        }
    }

    [Fact]
    public void Waves_out_of_view_rest_and_one_brought_into_view_late_in_a_frame_is_where_the_time_puts_it()
    {
        using var host = TestGame.Start(CareerSaves.Opened(1, 1), width: 540, height: 960);
        host.RunUntilScene("Scene1");
        var swell = host.Runtime.World.ActiveScene.FindAll<SeaSwell>().Single();
        var waves = swell.Transform.Children.Where(c => c.GameObject.Name is "surf" or "crest").ToArray();
        var camera = Camera.Main!;
        camera.OrthographicSize = 3;
        camera.Transform.Position = waves[waves.Length / 2].Position;
        camera.ClampToLimits();
        var zoom = new GameObject("Zoom").AddComponent<LateZoom>();
        Vector2[] Now() => waves.Select(w => w.Position).ToArray();
        bool Seen(Transform w) => camera.ViewBounds.Contains(w.Position.X, w.Position.Y);

        host.Run(1);
        var before = Now();
        host.Run(1);
        var after = Now();
        var seen = Enumerable.Range(0, waves.Length).Where(i => Seen(waves[i])).ToList();
        var resting = Enumerable.Range(0, waves.Length).Where(i => before[i] == after[i]).ToList();
        Assert.NotEmpty(seen);
        Assert.All(seen, i => Assert.NotEqual(before[i], after[i]));
        Assert.NotEmpty(resting);

        // Brought into view by a zoom late in the frame, resting waves are posed before the frame is drawn: from
        // there on they glide by a hair a frame, where a wave left behind for a frame would jump.
        zoom.To = 6;
        host.Step();
        var shown = resting.Where(i => Seen(waves[i])).ToList();
        Assert.NotEmpty(shown);
        var first = Now();
        host.Step();
        Assert.All(shown, i => Assert.InRange(Vector2.Distance(first[i], waves[i].Position), 1e-6f, 0.02f));
    }
}
