using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Input;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Scenes.HotelBuilder;

namespace Vacancy.Game.Scenes;

/// <summary>What guest rooms, the front desk and the car park carry besides parts: use points, places, markers.</summary>
static class HotelAreaPoints
{
    static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>Use points, cleaning points, the mess looks, the vacancy shade, the hold-to-clean bar and the need-clean marker.</summary>
    public static void Room(HotelBuilder b, GameObject room, AreaPlan area)
    {
        foreach (var (name, p) in area.Points)
            Point(room, name, area.ToHotel(p.Pos), area.ToHotel(p.Enter), p.Facing, p.Clothes);
        var built = room.Transform.Find(PlanNames.Unlock)!.GameObject;
        var rubbish = Child(built, PlanNames.Rubbish);
        for (var i = 0; i < SiteArt.MessKinds; i++)
        {
            var mess = Child(rubbish, N(i));
            b.PlaceAll(mess, SiteArt.Mess(area, i), area.Corner);
            mess.SetActive(i == 0);
        }
        rubbish.SetActive(false);
        var mask = Child(built, PlanNames.Mask);
        b.Place(mask, SiteArt.VacantShade(area), area.Corner, "shade");
        var top = area.Rect.Centre - new Vector2(0.6f, 0.6f);
        HotelAreas.Bar(b, room, PlanNames.CleanBack, PlanNames.CleanFill, top + new Vector2(-0.3f, -0.3f));
        room.Transform.Find(PlanNames.CleanBack)!.GameObject.SetActive(false);
        HotelAreas.Marker(room, PlanNames.NeedClean, top, SceneRigs.MarkerClean);
    }

    /// <summary>Four guest places and four receptionist places at the desk, the free-room sign and the tip jar.</summary>
    public static void Lobby(HotelBuilder b, GameObject lobby, AreaPlan area)
    {
        var guests = Child(lobby, PlanNames.GuestPlaces);
        for (var i = 0; i < area.GuestPlaces.Count; i++)
            Point(guests, N(i), area.ToHotel(area.GuestPlaces[i]), area.ToHotel(area.GuestPlaces[i]), Facing.BackRight);
        var staff = Child(lobby, PlanNames.StaffPlaces);
        for (var i = 0; i < area.Posts.Count; i++)
            Point(staff, N(i), area.ToHotel(area.Posts[i].Pos), area.ToHotel(area.Posts[i].Pos), area.Posts[i].Facing);
        var desk = area.Parts.First(p => p.Art == PartArt.ReceptionDesk).Foot;
        var sign = SiteArt.FreeRoomSign();
        var at = area.ToHotel(new Vector2(desk.X + 0.5f, desk.Y + desk.D / 2));
        b.Place(Child(lobby, PlanNames.FreeRooms, at), sign, at - sign.Foot.Centre);

        var jarAt = area.ToHotel(new Vector2(desk.Right - 0.35f, desk.Y + desk.D / 2));
        var jar = Child(lobby, PlanNames.TipBox, jarAt);
        jar.Transform.Z = -0.02f;
        var rig = Child(jar, PlanNames.TipRig, jarAt).AddComponent<Rig>();
        rig.Build(SceneRigs.TipJar);
        rig.SetSkin("lv1");
        rig.SortingLayer = HotelLayers.Floor2;
        rig.Transform.Position += new Vector2(0, 0.47f);
        rig.Transform.Z = -0.47f - 0.05f;
        rig.Play("kong");
        var effect = area.Points.TryGetValue(PlanNames.TipEffect, out var e) ? area.ToHotel(e.Pos) : jarAt;
        Child(jar, PlanNames.TipEffect, effect);
        var hit = jar.AddComponent<HitBox>();
        hit.Size = new Vector2(0.45f, 0.55f);
        hit.Offset = new Vector2(0, 0.65f);
        hit.SortingLayer = HotelLayers.Front;
    }

    /// <summary>How far right of the barrier post's middle the wait bar begins, in hotel units.</summary>
    const float BarBesidePost = 0.25f;

    /// <summary>The barrier, its wait bar and free-places sign, and each place's enter, stand and create points.</summary>
    public static void Parking(HotelBuilder b, GameObject park, AreaPlan area)
    {
        var barrier = area.Parts.First(p => p.Art == PartArt.Barrier).Foot;
        var at = area.ToHotel(barrier.Centre);
        var lever = Child(park, PlanNames.Lever, at).AddComponent<Rig>();
        lever.Build(SceneRigs.Barrier);
        lever.SetSkin("1yougan");
        lever.SortingLayer = HotelLayers.Floor2;
        lever.Play("daiji_luogan");
        // The wait bar stands at the post's head, to its right, where neither the post nor the arm (which swings
        // over the lane to the left) lies under it: a step along x less y moves it right on the screen alone.
        HotelAreas.Bar(b, park, PlanNames.ParkBack, PlanNames.ParkFill, at + new Vector2(-1.2f, -1.2f) + new Vector2(1, -1) * BarBesidePost);
        park.Transform.Find(PlanNames.ParkBack)!.GameObject.SetActive(false);
        var count = SiteArt.ParkingSign();
        var signAt = area.ToHotel(new Vector2(barrier.X - 1.2f, barrier.Y + 0.2f));
        b.Place(Child(park, PlanNames.ParkCount, signAt), count, signAt - count.Foot.Centre);
        var places = Child(park, PlanNames.ParkPlaces);
        for (var i = 0; i < area.Parking.Count; i++)
        {
            var p = area.Parking[i];
            var place = Child(places, N(i), area.ToHotel(p.Stand));
            Child(place, PlanNames.ParkEnter, area.ToHotel(p.Enter));
            Child(place, PlanNames.ParkStand, area.ToHotel(p.Stand));
            Child(place, PlanNames.ParkCreate, area.ToHotel(p.Create));
        }
        var effects = Child(park, PlanNames.ParkEffects);
        var bays = area.Parts.First(p => p.Art == PartArt.ParkingBays);
        for (var i = 0; i < Math.Max(bays.Looks, area.Parking.Count); i++)
            HotelAreas.Effect(effects, N(i), i < area.Parking.Count ? area.ToHotel(area.Parking[i].Stand) : area.Rect.Centre);
    }
}
