using Vacancy.Engine.Drawing;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Tools.Shots;

/// <summary>
/// "hotel0-park-wait": the first hotel past its tutorials with the car park built, a car waiting at
/// the barrier and the wait bar over it part way full, seen from close by.
/// </summary>
public sealed class ParkWaitShots : IShotSet
{
    public void Register() => Shots.Register("hotel0-park-wait", ctx =>
    {
        ShotHotel.Boot(ctx, ShotHotel.PastTutorials());
        ShotHotel.Settle(ctx);
        var park = ParkManager.instance ?? throw new InvalidOperationException("the first hotel has no car park");
        var builds = BeanManager.GetData<BuildAttribute>()!;
        if (builds.GetBuildStatus(park.buildId) != BuildBase.Built)
        {
            builds.SetIsBuilded(park.buildId, true);
            builds.SetBuildStatus(park.buildId, BuildBase.Built);
        }
        var back = park.i_progressBack ?? throw new InvalidOperationException("the car park has no wait bar");
        ctx.RunUntil(() => back.ActiveInHierarchy && park.progressTimeMax > 0 && park.progressTime >= 0.45f * park.progressTimeMax,
            600, "a car waiting at the barrier");
        TouchCamera.Main!.Zoom = 3.5f;
        Camera.Main!.Transform.Position = back.Transform.Position;
        ctx.Run(1 / 60f);
        ctx.Capture();
    });
}
