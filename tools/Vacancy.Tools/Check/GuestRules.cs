/*
 * Tests guest groups, their characters and their speech lines, both row by row and against what
 * the hotels offer. Check first runs Group on each guest row and collects the group ids, which the
 * starter and speech-line rules then use, so that loop has to come first. Characters compares
 * activity weights with the services a hotel has, and Pleasable compares the satisfaction guests
 * ask for with the most its buildings can give.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Check;

/// <summary>Guest groups, characters and speech lines.</summary>
public static class GuestRules
{
    public static void Check(ContentTables t, CheckReport r)
    {
        var groups = new HashSet<int>();
        foreach (var g in t.Guests.Guests)
        {
            var w = $"Guest.json group {g.Group}";
            r.Expect(groups.Add(g.Group), w, "the group is given twice");
            r.Try(w, () => Group(t, r, g, w));
        }
        // Contains is tested before GetGuest, so a missing starter is a breach and is not looked
        // up. Starters are tested against hotel 0.
        foreach (var starter in new[] { 50001, 50002, 50003 })
            r.Expect(groups.Contains(starter) && Unconditional(t.Guests.GetGuest(starter), 0), $"Guest.json group {starter}", "is a starter: it must exist and come without conditions");
        foreach (var scene in t.SceneIds)
            r.Expect(t.Guests.Guests.Any(g => Unconditional(g, scene)), $"Guest.json hotel {scene}", "needs a guest group that comes without conditions (the spawner redraws until one is unlocked)");
        Characters(t, r);
        Pleasable(t, r);
        foreach (var d in t.Data.GuestDialog!.GuestDialogs)
        {
            var w = $"GuestDialog.json id {d.ID}";
            r.NoBlanks(w, "GuestID", d.GuestID);
            r.NoBlanks(w, "BuildID", d.BuildID);
            // The ids are parsed inside the Try, so an unreadable list is reported under this
            // line's id and the next line is still tested.
            r.Try(w, () =>
            {
                r.Expect(Cells.Ints(d.GuestID).All(groups.Contains), w, "names a guest group that does not exist");
                r.Expect(Cells.Ints(d.BuildID).All(f => f is >= 0 and <= 12), w, "BuildID holds function types 0 to 12");
            });
        }
    }

    /// <summary>
    /// All four locks must be open for the given hotel. A group with UnLockScene 1 can count as
    /// unconditional for hotel 1 but not for hotel 0.
    /// </summary>
    static bool Unconditional(Guest g, int scene) =>
        (g.SceneLimit == "-1" || Cells.ListHas(g.SceneLimit, Cells.Text(scene))) && g.UnLockFacility == "-1"
        && g.UnLockHotlePoint is "0" or "-1" && (g.UnLockScene == -1 || g.UnLockScene == scene);

    static void Group(ContentTables t, CheckReport r, Guest g, string w)
    {
        foreach (var (field, cell) in new[] { ("SceneLimit", g.SceneLimit), ("UnLockFacility", g.UnLockFacility), ("Satisfaction", g.Satisfaction), ("Exp", g.Exp), ("BuildExp", g.BuildExp), ("RoomIn", g.RoomIn) })
            r.NoBlanks(w, field, cell);
        // The result is dropped: the lookup matters only for an exception it may raise, which the
        // Try around Group turns into a breach. The discarded parses further down work the same
        // way.
        _ = t.Characters.GetCharacter(g.CharacterID);
        r.Expect(g.SceneLimit.Length > 0 && (g.SceneLimit == "-1" || Cells.Ints(g.SceneLimit).All(t.SceneIds.Contains)), w, "SceneLimit must be \"-1\" or hotel numbers");
        r.Expect(g.UnLockScene == -1 || t.SceneIds.Contains(g.UnLockScene), w, "UnLockScene names no hotel");
        _ = Cells.Int(g.UnLockHotlePoint);
        // Conditions are separated by semicolons, each a building, a group and a level. The level
        // must have a row of its own in the facility table.
        if (g.UnLockFacility != "-1")
            foreach (var need in Cells.Split(g.UnLockFacility, ';'))
            {
                var v = Cells.Ints(need);
                r.Expect(v.Length == 3 && t.Builds.HasBuilder(v[0]) && t.Facilities.HasFacility(v[1], v[2]), w, $"UnLockFacility {need} must be building,group,level");
            }
        // The lists below are measured against the row's own level, not against 5. A group with
        // level 4 and four items in each list therefore gets only the level breach.
        var level = g.Level;
        r.Expect(level == 5, w, "guest groups have 5 levels (the guest book shows five)");
        foreach (var (field, cell) in new[] { ("Tip", g.Tip), ("Satisfaction", g.Satisfaction), ("Exp", g.Exp), ("LvUpReward", g.LvUpReward), ("RewardType", g.RewardType), ("RewardExpNum", g.RewardExpNum), ("RewardKouBeiNum", g.RewardKouBeiNum) })
            r.Expect(Cells.Doubles(cell).Length == level, w, $"{field} needs {level} items, one per level");
        r.Expect(Cells.Doubles(g.Satisfaction).All(v => v > 0), w, "required satisfaction must be above 0");
        r.Expect(Cells.Ints(g.RewardType).All(k => k is 0 or 1 or 4), w, "level rewards are of kind 0, 1 or 4");
        // The rule above counted these items as decimals; here they must also be readable as whole
        // numbers.
        _ = Cells.Ints(g.RewardExpNum);
        _ = Cells.Ints(g.RewardKouBeiNum);
        r.Expect(Cells.Ints(g.RoomExp).Length == 3 && Cells.Ints(g.HourRoomExp).Length == 3, w, "RoomExp and HourRoomExp need 3 tiers");
        // Each part is a service function, 1 to 6, followed by three amounts, as in "4,10,20,30".
        foreach (var e in Cells.Split(g.BuildExp, ';'))
        {
            var v = Cells.Ints(e);
            r.Expect(v.Length == 4 && v[0] is >= 1 and <= 6, w, $"BuildExp group {e} must be funcType,e0,e1,e2");
        }
        // The weights 60 and 40 pass, and 60 and 50 fail. A sum below 100 is allowed.
        var odd = Cells.Doubles(g.SatisfactionOdd);
        r.Expect(odd.Length == 2 && odd.All(o => o >= 0) && odd.Sum() <= 100, w, "SatisfactionOdd must be two weights adding up to 100 at most");
        // The hours cannot run past midnight: 18 to 24 passes, 22 to 6 fails.
        var (h1, h2) = Cells.IntPair(g.RoomIn);
        r.Expect(h1 >= 0 && h1 < h2 && h2 <= 24, w, "RoomIn must be h1 < h2 within a day");
        r.Expect(Cells.KindAmount(g.LostItemReward1).Amount >= 0 && Cells.KindAmount(g.LostItemReward2).Amount >= 0, w, "lost-item rewards are kind,amount pairs");
        r.Expect(g.ResIcon.Length >= 3 && g.ResBody.Length > 0, w, "ResIcon needs 3 characters or more (the skin inserts a 0 after the third)");
    }

    /// <summary>At its top level a guest kind can still be pleased by the best room and by every service of its hotels, fully built and staffed.</summary>
    static void Pleasable(ContentTables t, CheckReport r)
    {
        foreach (var scene in t.SceneIds)
        {
            // Adds up the most a building can give: each of its groups at top level, plus the
            // staff at indexes 0 to 3 for its function at their highest level. A group without
            // rows has top level −1, which is raised to 0 before the lookup.
            double Offered(Builder b)
            {
                var parts = Cells.Split(b.Facility).Sum(g => t.Facilities.FacilitySatisfaction(Cells.Int(g), Math.Max(0, t.TopLevel(Cells.Int(g)))));
                // An index with no staff for this function adds 0.
                var staff = Enumerable.Range(0, 4).Select(i => t.Data.NewStaff!.GetNewStaffByIdx(i, b.BuildFuncType))
                    .Sum(s => s is null ? 0 : t.Data.NewStaff!.NewStaffSatisfaction(s.ID, t.Data.NewStaff.NewStaffMaxLv(s.ID)));
                return parts + staff;
            }
            var buildings = t.BuildingsOf(scene);
            // A hotel without rooms offers 0, as Max would throw on an empty list.
            var rooms = buildings.Where(b => b.BuildFuncType == 0).Select(Offered).DefaultIfEmpty(0).Max();
            var services = buildings.Where(b => b.BuildFuncType is >= 1 and <= 6).ToList();
            foreach (var g in t.Guests.Guests.Where(g => t.Guests.GuestInScene(g.Group, scene)))
            {
                // One room that reaches the need is enough, but each service has to reach it. With
                // a need of 50, rooms offering 40 and 60 pass, while services offering 40 and 60
                // give a breach for the first.
                var need = t.Guests.GuestSatisfaction(g.Group, g.Level);
                r.Expect(rooms >= need, $"Guest.json group {g.Group}", $"asks {need} at its top level, more than the best room of hotel {scene} offers ({rooms})");
                foreach (var s in services.Where(s => Offered(s) < need))
                    r.Fail($"Guest.json group {g.Group}", $"asks {need} at its top level, more than building {s.ID} of hotel {scene} can offer ({Offered(s)})");
            }
        }
    }

    /// <summary>An activity the hotel lacks must weigh 0 when a later one exists there, or the later one is starved.</summary>
    static void Characters(ContentTables t, CheckReport r)
    {
        foreach (var c in t.Characters.Characters)
            r.Expect(c.Patience > 0 && c.GoRoom is >= 0 and <= 100 && c.TimeRoom is >= 0 and <= 100, $"Character.json id {c.ID}", "needs patience and percent chances");
        foreach (var scene in t.SceneIds)
        {
            // Holds the service functions this hotel has, built at the start or not.
            var present = t.BuildingsOf(scene).Where(b => b.BuildFuncType is >= 1 and <= 6).Select(b => b.BuildFuncType).ToHashSet();
            foreach (var g in t.Guests.Guests.Where(g => g.SceneLimit == "-1" || Cells.ListHas(g.SceneLimit, Cells.Text(scene))))
            {
                // Activity a has its weight at index a − 1, so the list is read as one weight for
                // each function from 1 to 6.
                var weights = t.Characters.BehaviorRatio(g.CharacterID);
                // In a hotel with services 1, 2 and 4, a weight above 0 on activity 3 is a breach
                // because 4 comes later. Weights on 5 and 6 pass, as no service follows them.
                for (var a = 1; a <= 6; a++)
                    if (!present.Contains(a) && weights[a - 1] > 0 && present.Any(p => p > a))
                        r.Fail($"Character.json id {g.CharacterID}", $"weighs activity {a}, which hotel {scene} lacks, so the later activities of group {g.Group} are starved");
            }
        }
    }
}
