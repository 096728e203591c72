using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.UI.Windows.Facility;

/// <summary>What stands between a part and its next level, in the order the note names it.</summary>
public sealed record NotEnough
{
    public bool CanBuild { get; init; } = true;
    public bool EnoughCost { get; init; } = true;
    public bool EnoughPower { get; init; } = true;
    public bool EnoughWater { get; init; } = true;
    public bool EnoughFinishPoint { get; init; } = true;
    public bool EnoughHotelStar { get; init; } = true;
    /// <summary>The first prerequisite part not reached, and its level; −1 for none.</summary>
    public int FacilityGroup { get; init; } = -1;
    public int FacilityLv { get; init; } = -1;
    public int FinishPointLimit { get; init; }
    public int StarLimit { get; init; }

    public bool AllButCost => CanBuild && EnoughPower && EnoughWater && EnoughFinishPoint && EnoughHotelStar;
}

/// <summary>
/// One part of a building at its saved level: the row it reads (prices and limits of rising are on the
/// current level's row), the next row, and the price in its currency (0 dollars, 1 gems).
/// </summary>
public sealed record PartOffer(int BuildID, int Group, int Level, int MaxLevel, Data.Tables.Facility Row, Data.Tables.Facility? Next)
{
    static FacilityStaticData Parts => Tables.Facility;
    static int Scene => BeanManager.CurrentScene;

    /// <summary>The part as saved now; null when its row is missing (logged by the table).</summary>
    public static PartOffer? Of(int buildId, int group)
    {
        var level = BeanManager.GetData<FacilityAttribute>()!.FacilityLevel(buildId, group);
        var row = Parts.GetFacility(group, level);
        if (row is null) return null;
        var max = Parts.FacilitySceneMaxLv(group, Scene);
        var next = level < max ? Parts.GetFacility(group, level + 1) : null;
        return new PartOffer(buildId, group, level, max, row, next);
    }

    public bool AtMax => Level >= MaxLevel || Next is null;
    public double Price => Level == 0 ? Row.BuildCost : Row.LvUpCost;
    public int Currency => Row.LvUpCostType;
    public bool InGems => Currency != 0;
    public double Funds => InGems ? BeanManager.PlayerGems : BeanManager.PlayerDollars(Scene);
    public bool Affordable => Price <= Funds;

    double PowerNeed(Data.Tables.Facility? r) => r is null || r.Level == 0 ? 0 : r.PowerNeed;
    double WaterNeed(Data.Tables.Facility? r) => r is null || r.Level == 0 ? 0 : r.WaterNeed;

    /// <summary>The conditions of the next level; power and water count what the whole hotel draws already.</summary>
    public NotEnough Conditions()
    {
        var (usedPower, usedWater) = Supply.Needs(Scene, false);
        var firstMissing = FirstMissingPrerequisite();
        var points = Parts.FacilityBuildingFinishPointLimit(Group, Level);
        var star = Parts.FacilityBuildingHotelStarLimit(Group, Level);
        return new NotEnough
        {
            CanBuild = firstMissing is null,
            EnoughCost = Affordable,
            EnoughFinishPoint = BeanManager.GetHotelFinishPoint(Scene) >= points,
            EnoughHotelStar = HotelStar >= star,
            EnoughPower = BeanManager.PlayerPowers(Scene) >= usedPower + (PowerNeed(Next) - PowerNeed(Row)),
            EnoughWater = BeanManager.PlayerWaters(Scene) >= usedWater + (WaterNeed(Next) - WaterNeed(Row)),
            FacilityGroup = firstMissing?.Group ?? -1,
            FacilityLv = firstMissing?.Level ?? -1,
            FinishPointLimit = points,
            StarLimit = star,
        };
    }

    /// <summary>
    /// The tile's badge: prerequisites, star, points, and the part's own power and water beside the
    /// hotel's (not what others draw), and the price. At the top level there is nothing to show.
    /// </summary>
    public bool BadgeShows()
    {
        if (AtMax) return false;
        var power = PowerNeed(Row) + (PowerNeed(Next) - PowerNeed(Row)) <= BeanManager.PlayerPowers(Scene);
        var water = WaterNeed(Row) + (WaterNeed(Next) - WaterNeed(Row)) <= BeanManager.PlayerWaters(Scene);
        var points = BeanManager.GetHotelFinishPoint(Scene) >= Parts.FacilityBuildingFinishPointLimit(Group, Level);
        var star = HotelStar >= Parts.FacilityBuildingHotelStarLimit(Group, Level);
        return Parts.FacilityCanBuild(BuildID, Group, Level) && power && water && points && star && Affordable;
    }

    /// <summary>
    /// Whether the confirm button takes a tap. Supplies are never held back by the power they make; a
    /// gem price stays tappable when short, so the tap can lead to the shop.
    /// </summary>
    public bool ConfirmEnabled(NotEnough c)
    {
        var supply = (BuildFuncType)Tables.Build.BuildFuncType(BuildID) is BuildFuncType.WaterTower or BuildFuncType.PowerPlant;
        if (supply) return c.CanBuild && (InGems || c.EnoughCost);
        return c.AllButCost && (InGems || c.EnoughCost);
    }

    /// <summary>The note for the first unmet condition, or empty; a price alone is never noted.</summary>
    public static string NoteText(NotEnough c)
    {
        if (!c.CanBuild)
            return string.Format(DataManager.GetLanguage("key_facilitybuildinglimt"), Parts.FacilityName(c.FacilityGroup), c.FacilityLv);
        if (!c.EnoughFinishPoint) return string.Format(DataManager.GetLanguage("key_notenoughfinishpoint"), c.FinishPointLimit);
        if (!c.EnoughHotelStar) return string.Format(DataManager.GetLanguage("key_notenoughhotelstar"), c.StarLimit);
        if (!c.EnoughPower) return DataManager.GetLanguage("key_notenoughpower");
        if (!c.EnoughWater) return DataManager.GetLanguage("key_notenoughwater");
        return "";
    }

    /// <summary>The first prerequisite (group, level) of this building not yet reached; the note names one.</summary>
    (int Group, int Level)? FirstMissingPrerequisite()
    {
        var limits = Parts.FacilityBuildingLimit(Group, Level);
        if (limits is null) return null;
        var saved = BeanManager.GetData<FacilityAttribute>()!;
        foreach (var need in limits)
        {
            if (need.Length < 2) continue;
            var (group, level) = (Cells.Int(need[0]), Cells.Int(need[1]));
            if (saved.FacilityLevel(BuildID, group) < level) return (group, level);
        }
        return null;
    }

    static int HotelStar => BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar[Scene];

    /// <summary>Hourly income of a row: its per-hour hundredths times its earnings factor.</summary>
    public static double Income(Data.Tables.Facility r) => r.EarningsAddtion * (r.InComePerHour / 100.0);
}
