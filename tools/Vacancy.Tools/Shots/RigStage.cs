using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;

namespace Vacancy.Tools.Shots;

/// <summary>A plain stage for pictures of figures: the people's art, a camera over a cream ground, and rigs set on it.</summary>
static class RigStage
{
    /// <summary>Registers the people's art and puts a camera of half-height <paramref name="size"/> over <paramref name="centre"/>.</summary>
    public static void Open(ShotContext ctx, float size, Vector2 centre)
    {
        GameArt.Register(ctx.Sprites, GameArt.People());
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = size;
        camera.Transform.Position = centre;
        camera.Background = Rgba.Hex("#FFF8EC");
    }

    /// <summary>A rig of <paramref name="def"/> named <paramref name="name"/>, standing at <paramref name="at"/>; not yet skinned or playing.</summary>
    public static Rig Put(RigDefinition def, string name, Vector2 at)
    {
        var rig = new GameObject(name).AddComponent<Rig>();
        rig.Transform.Position = at;
        rig.Build(def);
        return rig;
    }
}
