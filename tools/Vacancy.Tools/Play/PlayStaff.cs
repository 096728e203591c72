/*
 * Furnishes a hotel laid out in code with the staff posts, parking places, vehicle route points
 * and visitor stands that its managers read. Lay takes a PlayHotel whose buildings are already
 * registered, records the cleaning room and car park on BuildManager, fills the EmployeeManager
 * kind by kind, and only then puts on duty whoever is working at that hour. The car park, vehicles
 * and special visitors follow, with Leisure adding the yard's staff where the hotel has one.
 * SetHired needs none of that set-up: it works on the saved staff records by building id, so it
 * also serves hotels built from a floor plan.
 */
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters.Staff;
using Vacancy.Game.Hotel.Characters.Vehicles;
using Vacancy.Game.Hotel.Characters.Visitors;

namespace Vacancy.Tools.Play;

/// <summary>
/// The played hotel's staff, cleaners, car park and special visitors: posts behind the desk, in the
/// kitchen and behind the bar, a cleaning room on the street, a car park of four places along the
/// street, the visitors' stands and the mascot. Hires and dismissals go through the staff notices.
/// </summary>
public static class PlayStaff
{
    /// <summary>The cleaning room and the car park of the first and the second hotel.</summary>
    public const int Cleaning = 19, CarPark = 23, SecondCleaning = 5, SecondCarPark = 13;

    /// <summary>
    /// Hotel 0 gets the first id and any other number the second, so a third hotel laid out in code
    /// would need its own case here and in CarParkOf.
    /// </summary>
    public static int CleaningOf(PlayHotel hotel) => hotel.Hotel.Hotel == 0 ? Cleaning : SecondCleaning;
    public static int CarParkOf(PlayHotel hotel) => hotel.Hotel.Hotel == 0 ? CarPark : SecondCarPark;

    /// <summary>
    /// Gives a caller direct hold of what Lay created; the objects hang under the hotel's root, so
    /// the result may be dropped, as PlayRun does.
    /// </summary>
    public sealed record Layout(EmployeeManager Staff, CarManager Cars, ParkManager Park, SpceialGuestsManager Visitors, BunnyGirlControl Mascot);

    static Transform Point(Transform parent, string name, Vector2 at)
    {
        var t = new GameObject(name, parent).Transform;
        t.Position = at;
        return t;
    }

    /// <summary>
    /// Keeps the order of the arguments: the first position becomes "name/0", the second "name/1".
    /// </summary>
    static Transform[] Posts(Transform parent, string name, params Vector2[] at) =>
        at.Select((p, i) => Point(parent, $"{name}/{i}", p)).ToArray();

    /// <summary>
    /// Needs BuildManager.instance and the loaded records before it starts. Each call creates a
    /// fresh set of objects, so call it once for a hotel.
    /// </summary>
    public static Layout Lay(PlayHotel hotel)
    {
        var root = hotel.Root.Transform;
        var builds = BuildManager.instance!;
        var cleaning = CleaningOf(hotel);
        builds.clean_build = cleaning;
        builds.parking_build = CarParkOf(hotel);
        new GameObject("Cleaning", root).AddComponent<ZawujianControl>().buildId = cleaning;
        // The cleaning room is marked built and given hires in slots 0 and 1 before the duty check
        // further down asks about it.
        BeanManager.GetData<BuildAttribute>()!.SetIsBuilded(cleaning, true);
        BeanManager.BuilderUsingTime(cleaning);
        for (var slot = 0; slot < 2; slot++) BeanManager.GetData<NewStaffAttribute>()!.SetStaffHasOffer(cleaning, slot, true);

        var staff = new GameObject("EmployeeManager", root).AddComponent<EmployeeManager>();
        // Fills in the entry that the EmployeeManager holds for this kind, so the duty loop below
        // must come after every call. For qiantai the points are named "qiantaiPos/0" to
        // "qiantaiPos/3" and "outp_qiantai".
        void Kind(EmployeeType kind, Vector2 exit, params Vector2[] posts)
        {
            var k = staff.Kind(kind);
            k.posts = Posts(root, $"{kind}Pos", posts);
            k.exit = Point(root, $"outp_{kind}", exit);
        }
        Kind(EmployeeType.qiantai, new Vector2(0.5f, 5.8f), new(5.3f, 5.7f), new(6.7f, 5.7f), new(7.2f, 5.7f), new(4.8f, 5.7f));
        Kind(EmployeeType.chushi, new Vector2(47.8f, 5.8f), new(41.5f, 5.6f), new(43.5f, 5.6f), new(45.5f, 5.6f), new(47f, 5.6f));
        Kind(EmployeeType.jiubao, new Vector2(67.8f, 5.8f), new(61.5f, 5.6f), new(63.5f, 5.6f), new(65.5f, 5.6f), new(67f, 5.6f));
        // The second hotel keeps its cleaning room among the guest rooms.
        if (hotel.Hotel.Hotel == 0) Kind(EmployeeType.baojie, new Vector2(11.8f, 5.8f), new(10.2f, 5.4f), new(10.7f, 5.4f), new(11.2f, 5.4f), new(11.7f, 5.4f));
        else Kind(EmployeeType.baojie, new Vector2(31.8f, 5.8f), new(29.6f, 5.7f), new(30.2f, 5.7f), new(30.8f, 5.7f), new(31.4f, 5.7f));
        var lobbyArea = Point(root, "randomPos_lobby", new Vector2(6, 5.7f));
        Point(lobbyArea, "0", new Vector2(5.5f, 5.8f));
        staff.Kind(EmployeeType.qiantai).idleArea = lobbyArea;
        // The yard's posts have to exist before the loop below can put its staff on duty; an id of
        // -1 there marks a building the hotel lacks and is skipped.
        if (hotel.Leisure) Leisure(root, staff);
        // The registry's first pass ran before the staff were here: whoever is on duty now goes straight to work.
        foreach (var (id, kind) in new[]
        {
            (builds.lobby_buildId, EmployeeType.qiantai), (builds.dining_buildId, EmployeeType.chushi), (builds.bar_buildId, EmployeeType.jiubao),
            (cleaning, EmployeeType.baojie), (builds.fitness_buildId, EmployeeType.jiaolian), (builds.pool_buildId, EmployeeType.anquanyuan),
            (builds.spa_buildId, EmployeeType.anmo), (builds.tennis_buildId, EmployeeType.caipan),
        })
            if (id != -1 && builds.IsEmpDuty(id)) staff.SetDuty(true, kind, true);

        var park = new GameObject("CarPark", root).AddComponent<ParkManager>();
        // Looked up in the tables for the current scene, so BeanManager.CurrentScene must already
        // name this hotel.
        park.buildId = Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.BuildStaticData>()!.BuildIdOfFuncType(Vacancy.Game.Data.State.BeanManager.CurrentScene, Vacancy.Game.Data.Tables.BuildFuncType.ParkingLot);
        park.parkDatas = Enumerable.Range(0, 4).Select(i =>
        {
            // Places stand 1.1 apart, at x 1.5, 2.6, 3.7 and 4.8, with park_create half a unit to
            // the right of each. ParkData takes the points' positions, whereas the CarManager
            // below is handed the transforms themselves.
            var x = 1.5f + i * 1.1f;
            return new ParkData
            {
                park_enter = Point(root, $"park{i}/park_enter", new Vector2(x, 0.5f)).Position,
                park_stand = Point(root, $"park{i}/park_stand", new Vector2(x, 1.4f)).Position,
                park_create = Point(root, $"park{i}/park_create", new Vector2(x + 0.5f, 1.0f)).Position,
            };
        }).ToArray();
        var cars = new GameObject("CarManager", root).AddComponent<CarManager>();
        cars.spawnPoint = Point(root, "carSpawn", new Vector2(0.1f, 0.2f));
        cars.enterPoint = Point(root, "carEnter", new Vector2(1.0f, 0.3f));
        cars.leavePoint = Point(root, "carLeave", new Vector2(11.9f, 0.2f));
        cars.busSpawnPoint = Point(root, "busSpawn", new Vector2(0.1f, 0.1f));
        // Shares x 8.5 with busStopPoint and lies 0.7 higher; move the two together to keep them
        // aligned.
        cars.busSpawnGuestPoint = Point(root, "busGuests", new Vector2(8.5f, 1.0f));
        cars.busStopPoint = Point(root, "busStop", new Vector2(8.5f, 0.3f));
        cars.busOutPoint = Point(root, "busOut", new Vector2(11.9f, 0.1f));
        cars.busWaitPoint = Point(root, "busWait", new Vector2(10.5f, 0.3f));

        var visitors = new GameObject("SpceialGuestsManager", root).AddComponent<SpceialGuestsManager>();
        visitors.spawnRichmanPos = Point(root, "spawnRichman", new Vector2(8.5f, 0.9f));
        visitors.richman_standPos = Point(root, "richmanStand", new Vector2(9.2f, 2.6f));
        visitors.trampSpawnPos = Point(root, "trampSpawn", new Vector2(11.8f, 2.5f));
        visitors.trampStandPos = Point(root, "trampStand", new Vector2(10.2f, 3.2f));
        visitors.girlSpawnPos = Point(root, "girlSpawn", new Vector2(0.1f, 3.0f));
        visitors.girlStandPos = Point(root, "girlStand", new Vector2(2.5f, 3.6f));
        var girl = VisitorTemplates.Mascot();
        girl.Transform.SetParent(root);
        // Reads girlSpawnPos, so that point must be assigned first; the mascot is activated only
        // once it is parented and placed.
        girl.Transform.Position = visitors.girlSpawnPos.Position;
        girl.SetActive(true);
        return new Layout(staff, cars, park, visitors, girl.GetComponent<BunnyGirlControl>()!);
    }

    /// <summary>
    /// The leisure yard behind the desk (gym, pool, spa, tennis court at x 1.5, 4.5, 7.5, 10.5), on the strip of
    /// it the walk grid covers: four posts each (the pool's and the court's on their first part), an exit at the
    /// yard's front, and a walk area for the kind and for each slot.
    /// </summary>
    static void Leisure(Transform root, EmployeeManager staff)
    {
        // Null parts mean the kind uses free-standing posts. The pool and the court also come out
        // null when their manager is absent, and then take that same path.
        var yard = new (EmployeeType Kind, float X, AdornControl[]? Parts)[]
        {
            (EmployeeType.jiaolian, 1.5f, null), (EmployeeType.anquanyuan, 4.5f, PoolManager.instance?.adornControls),
            (EmployeeType.anmo, 7.5f, null), (EmployeeType.caipan, 10.5f, WangQiuManager.instance?.adornControls),
        };
        foreach (var (kind, x, parts) in yard)
        {
            var k = staff.Kind(kind);
            // Four posts 0.6 apart, centred on x: for the pool at 4.5 they fall at 3.6, 4.2, 4.8
            // and 5.4.
            var posts = Enumerable.Range(0, 4).Select(i => new Vector2(x - 0.9f + i * 0.6f, 6.75f)).ToArray();
            if (parts is { Length: > 0 })
            {
                // Replaces the work places of the first part only and leaves k.posts unset. Even
                // places get "zuo" and odd ones "idle"; the two left of centre get FilpX 1, the
                // two right of it -1.
                parts[0].empWorkDatas = posts.Select((p, i) => new EmpItemData { itemPos = p, anim = i % 2 == 0 ? "zuo" : "idle", isForward = true, FilpX = i < 2 ? 1 : -1 }).ToArray();
                k.parts = parts;
            }
            else k.posts = Posts(root, $"{kind}Pos", posts);
            k.exit = Point(root, $"outp_{kind}", new Vector2(x, 6.1f));
            k.idleArea = Point(root, $"randomPos_{kind}", new Vector2(x, 6.4f));
            Point(k.idleArea, "0", new Vector2(x - 0.5f, 6.3f));
            Point(k.idleArea, "1", new Vector2(x + 0.5f, 6.5f));
            // One narrow upright strip a slot, 0.1 left of that slot's post: at x 7.5, slot 2 has
            // its post at 7.8 and its area at 7.7, from y 6.2 to 6.55.
            k.slotAreas = Enumerable.Range(0, 4).Select(slot =>
            {
                var area = Point(root, $"randPos_{kind}{slot}", new Vector2(x, 6.4f));
                Point(area, "a", new Vector2(x - 1 + slot * 0.6f, 6.2f));
                Point(area, "b", new Vector2(x - 1 + slot * 0.6f, 6.55f));
                return area;
            }).ToArray();
        }
    }

    /// <summary>Hires or dismisses a slot as the staff window does: saved, then announced.</summary>
    public static void SetHired(int buildId, int slot, bool hired)
    {
        var staff = BeanManager.GetData<NewStaffAttribute>()!;
        // A slot already in the wanted state ends here, so repeating a hire or a dismissal
        // announces nothing.
        if (staff.GetStaffHasOffer(buildId, slot) == hired) return;
        staff.SetStaffHasOffer(buildId, slot, hired);
        // Fetched after the save, and null when the building has no staff list or no entry with
        // this StaffIndex; the notice is sent even then.
        var record = staff.GetStaffAttr(buildId)?.Find(s => s.StaffIndex == slot);
        ChangeNotify.OnDataModifyHandle(hired ? ChangeNotifys.StaffHasOffer : ChangeNotifys.StaffWaitJob, record);
    }
}
