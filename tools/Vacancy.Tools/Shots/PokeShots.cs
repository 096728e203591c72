using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes.Plans;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Tools.Shots;

/// <summary>
/// "hotel0-poke", "hotel1-poke": each hotel's props tapped by pointer as a player would: the bin with
/// its nothing-here bubble up, then ("_plot") the roped-off plot with its coming-soon tip.
/// </summary>
public sealed class PokeShots : IShotSet
{
    public void Register()
    {
        foreach (var hotel in new[] { 0, 1 })
            Shots.Register($"hotel{hotel}-poke", ctx =>
            {
                ShotHotel.Boot(ctx, ShotHotel.PastTutorials());
                ShotHotel.Settle(ctx);
                if (hotel > 0) ShotHotel.SwitchTo(ctx, hotel);
                var ground = HotelSite.Current!.GameObject.Named(PlanNames.Ground)!;
                Poke(ctx, ground.GetComponentsInChildren<HitPolygon>(true).First(p => p.GameObject.Name == PlanNames.NoItemSpot && p.Transform.Parent!.GameObject.Name.StartsWith("Bin", StringComparison.Ordinal)));
                ctx.Run(0.5f);
                ctx.Capture();
                Poke(ctx, ground.GetComponentsInChildren<HitPolygon>(true).First(p => p.GameObject.Name == PlanNames.ComingSoon));
                ctx.Run(0.5f);
                ctx.Capture("plot");
            });
    }

    /// <summary>Brings a prop into the middle of the view, close up, and taps it where it is drawn.</summary>
    static void Poke(ShotContext ctx, HitPolygon prop)
    {
        var camera = Camera.Main!;
        var at = GuideTargets.TapMiddle(prop.GameObject);
        camera.OrthographicSize = 3.2f;
        camera.Transform.Position = at + new Vector2(0, 0.6f);
        camera.ClampToLimits();
        ctx.Run(0.1f);
        var queue = ctx.Runtime.Service<PointerQueue>();
        var screen = camera.WorldToScreen(at);
        queue.Enqueue(new PointerEvent(PointerAction.Move, 0, screen));
        queue.Enqueue(new PointerEvent(PointerAction.Down, 0, screen));
        ctx.Run(1 / 60f);
        queue.Enqueue(new PointerEvent(PointerAction.Up, 0, screen));
        ctx.Run(1 / 60f);
    }
}
