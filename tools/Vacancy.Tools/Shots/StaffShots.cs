/*
 * Registers two contact sheets, each built from rigs set by hand on the plain RigStage, with no
 * hotel booted. Registering only stores the lambdas; the stage, art and rigs are made when a shot
 * runs with its own context. Place puts each rig down, dresses it and starts its animation, and a
 * short run of the clock precedes the capture.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;

namespace Vacancy.Tools.Shots;

/// <summary>
/// "staff": the eight staff kinds in their four slot looks, front and back; "vehicles": the five guest
/// cars, the tour bus and the investor's car, with the visitors, the smoke puff and the driver's bubble.
/// </summary>
public sealed class StaffShots : IShotSet
{
    public void Register()
    {
        Shots.Register("staff", ctx =>
        {
            RigStage.Open(ctx, 3.4f, new Vector2(0, 0));
            var def = StaffLooks.Definition();
            var kinds = StaffLooks.Kinds;
            for (var k = 0; k < kinds.Count; k++)
                for (var slot = 0; slot < 4; slot++)
                    for (var back = 0; back < 2; back++)
                    {
                        // Front and back of a slot stand side by side, centred on x = 0: slot 0
                        // front is at -3.5 * 0.62 = -2.17 and slot 3 back at 2.17. Each kind is a
                        // row 0.8 lower, so an eighth row lies at -3.0, inside the camera's
                        // half-height of 3.4.
                        var at = new Vector2((slot * 2 + back - 3.5f) * 0.62f, 2.6f - k * 0.8f);
                        Place(def, $"{kinds[k].Prefix}{slot + 1}", back == 1 ? "idle" + PersonRig.Back : "idle", at);
                    }
            ctx.Run(0.1f);
            ctx.Capture();
        });
        Shots.Register("vehicles", ctx =>
        {
            RigStage.Open(ctx, 3.2f, new Vector2(0, 0));
            // The stage registers only the people's art, so the vehicles' pictures must be added
            // before their rigs are placed.
            GameArt.Register(ctx.Sprites, GameArt.Vehicles());
            var car = VehicleArt.Car();
            for (var i = 0; i < 5; i++) Place(car, $"qiche{i}", VehicleArt.Park, new Vector2(-2.6f + i * 1.3f, 2.2f));
            Place(VehicleArt.Bus(), "default", VehicleArt.Park, new Vector2(-1.2f, 0.6f));
            Place(VehicleArt.Limo(), "default", VehicleArt.Park, new Vector2(1.9f, 0.6f)).ScaleX = -1;
            var people = VisitorLooks.Definition();
            // Advancing a rig by its own amount catches it partway through its clip, where the
            // shared run of three frames below would leave it near the start.
            Place(people, VisitorLooks.Investor, VisitorLooks.Dance, new Vector2(-1.5f, -1.2f)).Advance(0.3f);
            Place(people, VisitorLooks.Capitalist, "idle", new Vector2(-0.7f, -1.2f));
            Place(people, VisitorLooks.Mascot, "cheer", new Vector2(0.1f, -1.2f)).Advance(0.2f);
            Place(SmokePuff.Definition(), "default", SmokePuff.Animation, new Vector2(1.0f, -1.6f)).Advance(0.35f);
            var face = Place(VehicleArt.Face(), "default", "tingchemanle_2chixu", new Vector2(2.0f, -1.2f));
            face.Advance(0.2f);
            Place(VehicleArt.Face(), "default", "diandiandian_2chixu", new Vector2(2.6f, -1.2f)).Advance(0.3f);
            ctx.Run(0.05f);
            ctx.Capture();
        });
    }

    /// <summary>
    /// Builds the rig first, then sets skin and animation, since Put returns it bare. The skin also
    /// names the object, and the rig is returned so that a caller can flip or advance it.
    /// </summary>
    static Rig Place(RigDefinition def, string skin, string animation, Vector2 at)
    {
        var rig = RigStage.Put(def, skin, at);
        rig.SetSkin(skin);
        rig.Play(animation);
        return rig;
    }
}
