using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;
using Vacancy.Tools.Play;

namespace Vacancy.Tools.Shots;

/// <summary>
/// "hotel0-park-wait": the first hotel past its tutorials with the car park built, a car waiting at
/// the barrier and the wait bar over it part way full, seen from close by. "hotel1-park-wait": the
/// same at the resort's car park, the resort fully built and at work.
/// </summary>
public sealed class ParkWaitShots : IShotSet
{
    public void Register()
    {
        Shots.Register("hotel0-park-wait", ctx =>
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
            CloseBy(ctx, park, 3.5f);
        });
        Shots.Register("hotel1-park-wait", ctx =>
        {
            ctx.Runtime.SetService<IKeyValueStore>(new MemoryStore());
            var played = PlayScene.Build(ctx.Runtime, new ContentTextResources(Desktop.Rendering.ContentFolder.Locate()!), 1, startHour: 9, library: ctx.Sprites);
            var camera = new GameObject("Main Camera").AddComponent<Camera>();
            HotelScene.FitCamera(camera, played.Root.GetComponent<HotelSite>()!.Layout);
            CloseBy(ctx, ParkManager.instance ?? throw new InvalidOperationException("the resort has no car park"), 3.5f, camera);
        });
    }

    /// <summary>Waits for a car at the barrier with its bar part way full, then looks at the bar from close by.</summary>
    static void CloseBy(ShotContext ctx, ParkManager park, float zoom, Camera? camera = null)
    {
        var back = park.i_progressBack ?? throw new InvalidOperationException("the car park has no wait bar");
        ctx.RunUntil(() => back.ActiveInHierarchy && park.progressTimeMax > 0 && park.progressTime >= 0.45f * park.progressTimeMax,
            600, "a car waiting at the barrier");
        camera ??= Camera.Main!;
        if (camera == Camera.Main && TouchCamera.Main is { } touch) touch.Zoom = zoom;
        else camera.OrthographicSize = zoom;
        camera.Transform.Position = back.Transform.Position;
        ctx.Run(1 / 60f);
        ctx.Capture();
    }
}
