using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Tools.Shots;

/// <summary>
/// The first hotel as a player sees it: freshly opened, half grown, complete, at night, and its
/// rooms at the closest zoom. The looks are set by hand here, as the building components would.
/// </summary>
public sealed class HotelShots : IShotSet
{
    /// <summary>How a building shows: locked, being built, or built with its parts at a visual index (-1 hides a part).</summary>
    public sealed record Look(HotelPreview.Stage Stage, Func<PartPlan, int> Part, bool Dirty = false);

    public void Register()
    {
        Shot("hotel0-new", New, zoom: 7f, at: new(-0.8f, -5.3f));
        Shot("hotel0-half", Half, zoom: 7f, at: new(-0.8f, -5.3f));
        Shot("hotel0-full", Full, zoom: 7f, at: new(-0.8f, -5.3f));
        Shot("hotel0-night", Full, zoom: 7f, at: new(-0.8f, -5.3f), hour: 22f);
        Shot("hotel0-close", Full, zoom: HotelScene.ClosestZoom, at: new(4f, -2.7f));
        Shot("hotel0-far", Half, zoom: HotelScene.FarthestZoom, at: new(2f, -6f));
    }

    static void Shot(string name, Func<AreaPlan, Look> look, float zoom, Vector2 at, float hour = 11f) => Shots.Register(name, ctx =>
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        var root = HotelScene.Build(HotelScene.PlanFor(0)!, ctx.Sprites);
        HotelScene.FitCamera(camera, root.GetComponent<HotelSite>()!.Layout);
        camera.OrthographicSize = zoom;
        camera.Transform.Position = at;
        camera.ClampToLimits();
        HotelPreview.Apply(root, a => { var l = look(a); return (l.Stage, l.Part, l.Dirty); });
        root.GetComponentInChildren<HotelDaylight>()!.Hour = hour;
        ctx.Run(0.3f);
        ctx.Capture();
    });

    /// <summary>The opening day: the buildings that start built, each with only its first part.</summary>
    static readonly HashSet<int> StartBuilt = [14, 15, 16, 17, 19, 23, 25];
    static readonly HashSet<int> FirstParts = [101001, 101101, 101102, 101201, 101202, 101301, 101901, 102001, 100101];

    static Look New(AreaPlan a) => StartBuilt.Contains(a.BuildId)
        ? new(HotelPreview.Stage.Built, p => FirstParts.Contains(p.Group) ? 0 : -1)
        : a.BuildId == 26 ? new(HotelPreview.Stage.Building, _ => -1) : new(HotelPreview.Stage.Locked, _ => -1);

    static Look Half(AreaPlan a)
    {
        if (a.BuildId is 135 or 136 or 137 or 138) return new(a.BuildId == 135 ? HotelPreview.Stage.Building : HotelPreview.Stage.Locked, _ => -1);
        var dirty = a.BuildId is 26 or 29;
        return new(HotelPreview.Stage.Built, p => (p.Group + a.BuildId) % 5 == 0 ? -1 : (p.Group + a.BuildId) % 3 == 0 ? 0 : 1, dirty);
    }

    static Look Full(AreaPlan a) => new(HotelPreview.Stage.Built, p => (p.Group + a.BuildId) % 4 == 0 ? 2 : 3, a.BuildId == 28);
}
