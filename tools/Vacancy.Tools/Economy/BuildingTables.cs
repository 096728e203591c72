/*
 * Turns the hotels of the economy plan into the rows for buildings and for the levels of their
 * parts. Builders writes one row for each building and links the rooms of a hotel into a chain.
 * Facilities goes through hotel, kind and part, and AddGroup adds one row for each level, from 0
 * to the top. The two tables meet in the group numbers: a building lists its groups, and the
 * facility rows carry them. Texts are entered in the TextBook along the way.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Economy;

/// <summary>The building and facility tables of every hotel.</summary>
public static class BuildingTables
{
    public static List<Builder> Builders(EconomyPlan plan, TextBook text)
    {
        var rows = new List<Builder>();
        foreach (var hotel in plan.Hotels)
        {
            // Starts empty for each hotel, so a room never waits for a room of another hotel.
            BuildingPlan? previousRoom = null;
            foreach (var b in hotel.Buildings)
            {
                var k = b.Kind;
                var name = k.IsRoom ? $"{k.Title} {b.Number}" : k.Title;
                // The opening time limit is the minutes between these two: 7:00 to 22:00 gives
                // 900. It is positive only when closing is later in the same day.
                var (open, close) = (TimeOfDay.Parse(k.Open), TimeOfDay.Parse(k.Close));
                // Several cells pack pairs into text: start levels are "group,level" joined by
                // ';', and a star limit of 3 in hotel 0 is "0,3". In limit cells -1 means there is
                // none.
                rows.Add(new Builder
                {
                    ID = b.Id,
                    Name = name,
                    NameID = text.Key($"key_build_{b.Id}", name),
                    Description = text.Key($"key_build_{k.Name}_desc", k.Description),
                    UseScene = Cells.Text(hotel.Id),
                    Facility = string.Join(",", b.Groups),
                    InitFacilityAndLv = string.Join(";", b.StartLevels().Select(s => $"{s.Group},{s.Level}")),
                    DefaultStatus = b.Built ? 1 : 0,
                    OpenTime = k.Open,
                    CloseTime = k.Close,
                    OpenTimeLimt = k.HasHours ? close.TotalMinutes - open.TotalMinutes : 0,
                    BuildTimeLimt = b.Seconds,
                    // Each room asks for the room before it, so rooms open in their order.
                    BuildType = k.IsRoom && previousRoom is not null && !b.Built ? previousRoom.Id : -1,
                    NeedHotelPoint = b.Points,
                    HotelPointArawd = b.Award,
                    HotelStarLimit = b.Star > 0 ? $"{hotel.Id},{b.Star}" : "-1",
                    BuildFuncType = (int)k.Func,
                    BuildSort = k.BuildSort,
                    BaseInCome = Math.Round(plan.KindNumber(k, "base_income") * hotel.IncomeScale, 2),
                    BaseInComeType = 0,
                    HourRoomInComeRatio = k.IsRoom ? 40 : 0,
                    BuildCost = b.Cost,
                    BuildCostType = 0,
                    BaseUsingTime = k.UseSeconds,
                    ServerGuestNum = 0,
                    CurrencyType = 0,
                    BuildSprite = $"build_{k.Name}",
                    BuildIcon = $"icon_{k.Name}",
                    BuilderIcon = $"builder_{k.Name}",
                });
                // Set after the row is made, so a room never points at itself, and set for rooms
                // already built too. With room A built and B and C not, A gets -1, B asks for A
                // and C asks for B.
                if (k.IsRoom) previousRoom = b;
            }
        }
        return rows;
    }

    public static List<Facility> Facilities(EconomyPlan plan, TextBook text)
    {
        var rows = new List<Facility>();
        foreach (var hotel in plan.Hotels)
            foreach (var kind in hotel.KindsUsed)
                for (var part = 0; part < kind.Parts.Length; part++)
                    AddGroup(plan, text, hotel, kind, part, rows);
        return rows;
    }

    /// <summary>
    /// Appends to the shared list, whose length also supplies the next row ID, so IDs run on across
    /// groups and hotels.
    /// </summary>
    static void AddGroup(EconomyPlan plan, TextBook text, HotelPlan hotel, Kind kind, int part, List<Facility> rows)
    {
        var group = kind.Group(hotel.Id, part);
        var top = kind.MaxLevelOf(part);
        var first = kind.Group(hotel.Id, 0);
        // Taken for each kind, but called only in the rows of the power plant and the water tower.
        var supply = Supply.Of(plan, hotel, kind, part);
        for (var level = 0; level <= top; level++)
        {
            // A row holds the price and limits of the step up from its own level. The top row has
            // no next step, so its price is 0 and its limits are off.
            var rising = level < top;
            var star = rising ? plan.StarForLevel(kind, level + 1) : 0;
            var price = rising ? plan.PartCost(hotel, kind, part, level) : 0;
            // Level 0 is the unbuilt part, so its price is also the BuildCost. Later parts may not
            // pass the first: going from level 1 to 2 asks for the first part at level 2. Staff
            // places are halves rounded up, so levels 1 to 5 give 1, 1, 2, 2, 3. FacilityShowLv
            // spreads the levels over three looks, rounding up: with a top of 5 they show 1, 2, 2,
            // 3, 3, and level 0 shows 0. That division needs a top level of at least 1.
            rows.Add(new Facility
            {
                ID = rows.Count + 1,
                Group = group,
                Name = kind.Parts[part],
                NameID = text.Key($"key_fac_{group}", kind.Parts[part]),
                Description = text.Key($"key_fac_{kind.Name}_{part + 1}_desc", PartText.Description(kind, part)),
                Level = level,
                InSceneMaxLv = $"{hotel.Id},{top}",
                BuildCost = level == 0 ? price : 0,
                BuildingLimit = rising && part > 0 ? $"{first},{level + 1}" : "0",
                FinishPointLimit = "-1",
                HotelStarLimit = star > 0 ? $"{hotel.Id},{star}" : "-1",
                LvUpCost = price,
                LvUpCostType = 0,
                PowerNeed = plan.KindNumber(kind, "power") * level,
                WaterNeed = plan.KindNumber(kind, "water") * level,
                GetPower = kind.Func == BuildFuncType.PowerPlant ? supply(level) : 0,
                GetWater = kind.Func == BuildFuncType.WaterTower ? supply(level) : 0,
                Satisfaction = plan.KindNumber(kind, "satisfaction") * level,
                StaffMaxNum = kind.HasStaff && part == 0 ? (level + 1) / 2 : 0,
                CarStopNum = kind.Func == BuildFuncType.ParkingLot && part == 0 ? (int)plan.KindNumber(kind, "places_per_level") * level : 0,
                UsingTime = kind.IsService || kind.Func is BuildFuncType.FrontDesk or BuildFuncType.CleaningRoom ? (part > 0 ? 1.5 * level : 0) : 0,
                EarningsAddtion = 1,
                ServerGuestsNum = Seats(kind, part, level),
                InComePerHour = (int)Math.Round(plan.KindNumber(kind, "income") * hotel.IncomeScale * level * 100),
                UnSelectIcon = $"fac_{kind.Name}_{part + 1}",
                SelectIcon = $"fac_{kind.Name}_{part + 1}_sel",
                FacilityShowLv = kind.Func == BuildFuncType.ParkingLot ? level : (level * 3 + top - 1) / top,
            });
        }
    }

    /// <summary>Guests served at once: the main part seats most, the second adds a few; the desk has four places.</summary>
    static int Seats(Kind kind, int part, int level)
    {
        if (level == 0) return 0;
        // The desk gains a place at each odd level until it has four: levels 1 and 2 give 1, level
        // 3 gives 2, level 7 and above give 4.
        if (kind.Func == BuildFuncType.FrontDesk) return part == 0 ? Math.Min(4, (level + 1) / 2) : 0;
        if (!kind.IsService) return 0;
        // The main part gives 2 at level 1 and stops at 6 from level 5 on. The second gives 1 at
        // levels 1 to 3 and 2 at levels 4 to 7.
        return part switch
        {
            0 => Math.Min(level + 1, 6),
            1 => 1 + level / 4,
            _ => 0,
        };
    }
}
