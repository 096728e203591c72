using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Game.Art;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Tools.Shots;

/// <summary>
/// The hotels as a player sees them: the inn freshly opened, half grown, complete, at night, and its
/// rooms at the closest zoom; the resort on its opening day and complete. The looks are set by hand here,
/// as the building components would.
/// </summary>
public sealed class HotelShots : IShotSet
{
    /// <summary>How a building shows: locked, being built, or built with its parts at a visual index (-1 hides a part).</summary>
    public sealed record Look(HotelPreview.Stage Stage, Func<PartPlan, int> Part, bool Dirty = false);

    public void Register()
    {
        Shot("hotel0-new", New, zoom: 7f, at: new(-0.8f, -5.3f));
        Shot("hotel0-half", Half, zoom: 7f, at: new(-0.8f, -5.3f));
        Shot("hotel0-full", Full, zoom: 7f, at: new(-0.8f, -5.3f), people: true);
        Shot("hotel0-night", Full, zoom: 7f, at: new(-0.8f, -5.3f), hour: 22f, people: true);
        Shot("hotel0-close", Full, zoom: HotelScene.ClosestZoom, at: new(4f, -2.7f));
        Shot("hotel0-far", Half, zoom: HotelScene.FarthestZoom, at: new(2f, -6f));
        Shot("hotel0-park-new", New, zoom: 6f, at: Vector2.Zero, focus: "CarPark");
        Shot("hotel0-park-full", Full, zoom: 6f, at: Vector2.Zero, focus: "CarPark", people: true);
        Shot("hotel1-new", SecondNew, zoom: 7.5f, at: new(1.5f, -11f), hotel: 1);
        Shot("hotel1-full", SecondFull, zoom: 7.5f, at: new(1.5f, -11f), hotel: 1);
        Shot("hotel1-far", SecondFull, zoom: HotelScene.FarthestZoom, at: new(8f, -12f), hotel: 1);
        // The yard out at the resort's corner, as far as the camera goes.
        Shot("hotel1-yard", SecondFull, zoom: HotelScene.DefaultZoom, at: Vector2.Zero, focus: "Water", hotel: 1);
    }

    static void Shot(string name, Func<AreaPlan, Look> look, float zoom, Vector2 at, float hour = 11f, bool people = false, string? focus = null, int hotel = 0) => Shots.Register(name, ctx =>
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        var root = HotelScene.Build(HotelScene.PlanFor(hotel)!, ctx.Sprites);
        HotelScene.FitCamera(camera, root.GetComponent<HotelSite>()!.Layout);
        camera.OrthographicSize = zoom;
        camera.Transform.Position = focus is null ? at : root.Find("Buildings/" + focus)!.Transform.Position;
        camera.ClampToLimits();
        HotelPreview.Apply(root, a => { var l = look(a); return (l.Stage, l.Part, l.Dirty); });
        Vacancy.Game.Core.LightManager.Instance!.RefreshTimeHandle(hour / 24f);
        if (people) AddPeople(ctx, root);
        if (people && focus == "CarPark") AddCars(ctx, root);
        ctx.Run(0.3f);
        ctx.Capture();
    });

    /// <summary>A few people at the desk, at table and at the bar, to judge how they sort among the furniture.</summary>
    static void AddPeople(ShotContext ctx, GameObject root)
    {
        GameArt.Register(ctx.Sprites, PeopleArt.All());
        var definition = PersonRig.Create();
        void Person(string path, string skin, string animation)
        {
            var at = root.Find(path)!;
            var site = at.GetComponent<PointSite>()!;
            var rig = new GameObject("Person").AddComponent<Rig>();
            rig.Build(definition);
            rig.SetSkin(skin);
            rig.SortingLayer = HotelLayers.Floor2;
            rig.Transform.Position = site.Position;
            var back = !site.Facing.Forward;
            rig.Play(animation + (back ? PersonRig.Back : ""), loop: true);
            rig.FlipX = site.Facing.FlipX < 0;
        }
        Person("Buildings/Lobby/wPoints/0", "tourist", "idle");
        Person("Buildings/Lobby/wPoints/2", "business", "idle");
        Person("Buildings/Lobby/empPoints/0", "receptionist1", "idle");
        Person("Buildings/Lobby/empPoints/2", "receptionist2", "idle");
        Person("Buildings/Dining/obj_unlock/Parts/101301/seats/0", "elder", "sit");
        Person("Buildings/Dining/obj_unlock/Parts/101301/seats/1", "dress", "sit");
        Person("Buildings/Bar/obj_unlock/Parts/101401/seats/1", "student", "sit");
        Person("Buildings/Bar/obj_unlock/Parts/101401/posts/1", "bartender1", "idle");
    }

    /// <summary>Cars in four of the six places, facing out of their bays as the parking cars stand.</summary>
    static void AddCars(ShotContext ctx, GameObject root)
    {
        GameArt.Register(ctx.Sprites, VehicleArt.All());
        var places = root.Find("Buildings/CarPark/" + PlanNames.ParkPlaces)!.Transform.Children.ToList();
        foreach (var i in new[] { 0, 1, 3, 4 })
        {
            var rig = new GameObject("Car").AddComponent<Rig>();
            rig.Build(VehicleArt.Car());
            rig.SetSkin($"qiche{i % 5}");
            rig.SortingLayer = HotelLayers.Floor2;
            rig.Transform.Position = places[i].Find(PlanNames.ParkStand)!.Position;
            rig.FlipX = i % 2 == 1;
            rig.Play(VehicleArt.Park, loop: true);
        }
    }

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
        return new(HotelPreview.Stage.Built, p => (p.Group + a.BuildId) % 3 == 0 ? 0 : (p.Group + a.BuildId) % 5 == 0 && !FirstParts.Contains(p.Group) ? -1 : 1, dirty);
    }

    /// <summary>The resort's opening day: the buildings that start built, each with its first parts.</summary>
    static readonly HashSet<int> SecondStartBuilt = [6, 1, 2, 3, 5, 13, 35];
    static readonly HashSet<int> SecondFirstParts = [201001, 201101, 201102, 201201, 201202, 201301, 201901, 202001, 200101];

    static Look SecondNew(AreaPlan a) => SecondStartBuilt.Contains(a.BuildId)
        ? new(HotelPreview.Stage.Built, p => SecondFirstParts.Contains(p.Group) ? 0 : -1)
        : a.BuildId == 36 ? new(HotelPreview.Stage.Building, _ => -1) : new(HotelPreview.Stage.Locked, _ => -1);

    static Look SecondFull(AreaPlan a) => new(HotelPreview.Stage.Built, p => (p.Group + a.BuildId) % 4 == 0 ? 2 : 3, a.BuildId == 38);

    static Look Full(AreaPlan a) => new(HotelPreview.Stage.Built, p => (p.Group + a.BuildId) % 4 == 0 ? 2 : 3, a.BuildId == 28);
}
