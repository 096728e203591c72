using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;

namespace Vacancy.Tools.Shots;

/// <summary>
/// "people": every ready-made look, front above and back below. "poses": each standard animation
/// in a row, two moments of the front view then two of the back view.
/// </summary>
public sealed class PeopleShots : IShotSet
{
    public void Register()
    {
        Shots.Register("people", ctx =>
        {
            var def = Setup(ctx, 3.3f, new Vector2(0, 0.1f));
            var names = PeopleLooks.Ready.Keys.ToList();
            const int perRow = 10;
            for (var i = 0; i < names.Count; i++)
                for (var back = 0; back < 2; back++)
                {
                    var at = new Vector2((i % perRow - (perRow - 1) / 2f) * 0.62f, 2.4f - (i / perRow) * 1.05f - back * 3.3f);
                    Person(def, names[i], back == 1 ? "idle" + PersonRig.Back : "idle", at, 0);
                }
            ctx.Run(0.1f);
            ctx.Capture();
        });
        Shots.Register("poses", ctx =>
        {
            var def = Setup(ctx, 4.6f, new Vector2(0.2f, 0));
            var anims = PersonRig.Animations;
            for (var i = 0; i < anims.Count; i++)
                for (var f = 0; f < 4; f++)
                {
                    var name = anims[i] + (f > 1 ? PersonRig.Back : "");
                    var at = new Vector2(f * 0.8f - 1.2f + (f > 1 ? 0.4f : 0), 3.6f - i * 0.95f);
                    var rig = Person(def, i % 2 == 0 ? "waiter1" : "sporty", name, at, 0);
                    rig.Advance(def.FindAnimation(name)!.Duration * (f % 2) * 0.5f + 0.01f);
                }
            ctx.Capture();
        });
    }

    static RigDefinition Setup(ShotContext ctx, float size, Vector2 centre)
    {
        GameArt.Register(ctx.Sprites, GameArt.People());
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = size;
        camera.Transform.Position = centre;
        camera.Background = Rgba.Hex("#FFF8EC");
        return PersonRig.Create();
    }

    static Rig Person(RigDefinition def, string skin, string animation, Vector2 at, float time)
    {
        var rig = new GameObject(skin).AddComponent<Rig>();
        rig.Transform.Position = at;
        rig.Build(def);
        rig.SetSkin(skin);
        rig.Play(animation);
        rig.Advance(time);
        return rig;
    }
}
