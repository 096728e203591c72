using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.UI.Windows.Progress;

/// <summary>
/// What a hotel earned while the game was closed: an hourly estimate of its rooms and services,
/// counted over the time away up to a limit, less the wages of its hired staff.
/// </summary>
public static class OfflineEarnings
{
    /// <summary>The block the time away is counted in, on both sides of the limit.</summary>
    public static readonly TimeSpan Block = TimeSpan.FromMinutes(5);

    /// <summary>Hours counted without an offline manager.</summary>
    public const double BaseLimitHours = 2;

    /// <summary>Only half of the hourly estimate is paid for the time away.</summary>
    public const double Share = 0.5;

    /// <summary>Hours of offline earning: the base, and the hours every owned offline manager adds.</summary>
    public static double LimitHours()
    {
        var hours = BaseLimitHours;
        var owned = BeanManager.GetData<ProManagerAttribute>();
        var table = DataManager.GetData<ProManagerStaticData>();
        if (owned is null || table is null) return hours;
        foreach (var record in owned.GetAllManager().Where(m => m.IsHas))
        {
            var (kind, value) = table.ProManagerEffect(record.ID);
            if (kind == 1) hours += value;
        }
        return hours;
    }

    /// <summary>
    /// The hours the estimate is counted for: the time away in whole blocks (at least one), or the
    /// limit (in whole blocks too) once the time away reaches it.
    /// </summary>
    public static double CountedHours(TimeSpan away, double limitHours)
    {
        var blocks = Math.Max(1, Math.Floor(away / Block));
        var limitBlocks = Math.Floor(TimeSpan.FromHours(limitHours) / Block);
        return Math.Min(blocks, limitBlocks) * Block.TotalHours;
    }

    /// <summary>Income per hour of the current hotel: rooms, and services scaled by the guest factor.</summary>
    public static double HourlyIncome(int hotel)
    {
        double rooms = 0, services = 0;
        foreach (var row in Tables.Build.GetAllBuilderOnScene(hotel))
        {
            var kind = (BuildFuncType)row.BuildFuncType;
            if (kind == BuildFuncType.Lodging) rooms += RoomIncome(row.ID);
            else if (IsService(kind)) services += BeanManager.BuilderServerInComeEach(row.ID);
        }
        return rooms + services * GuestFactor(hotel);
    }

    /// <summary>The wages of a day's opening hours of every hired hand in the hotel's services.</summary>
    public static double Wages(int hotel)
    {
        var slots = BeanManager.GetData<NewStaffAttribute>()!;
        var built = BeanManager.GetData<BuildAttribute>()!;
        var staff = Tables.Get<NewStaffStaticData>();
        double wages = 0;
        foreach (var row in Tables.Build.GetAllBuilderOnScene(hotel))
        {
            if (!IsService((BuildFuncType)row.BuildFuncType)) continue;
            var stations = built.BuilderWorkerNumber(row.ID)?.Length ?? 0;
            for (var i = 0; i < stations; i++)
                if (slots.GetStaffHasOffer(row.ID, i))
                    wages += Tables.Build.BuilderOpenTimeLimt(row.ID) / 60.0 * staff.NewStaffWage(slots.GetStaffID(row.ID, i));
        }
        return wages;
    }

    static bool IsService(BuildFuncType kind) => kind is >= BuildFuncType.Restaurant and <= BuildFuncType.FrontDesk;

    /// <summary>A tenth for every whole step of the day's guest quota the hotel's points reach.</summary>
    static float GuestFactor(int hotel)
    {
        var scene = Tables.Scene;
        var share = BeanManager.GetHotelFinishPoint(hotel) / (float)scene.SceneGuestLimitMax(hotel);
        return (int)(scene.DayGuestParaZ(hotel) * share) * 0.1f;
    }

    /// <summary>A built room's parts and base income, times the income multiplier; no star bonus here.</summary>
    public static double RoomIncome(int buildID)
    {
        var build = Tables.Build;
        if ((BuildFuncType)build.BuildFuncType(buildID) != BuildFuncType.Lodging) return 0;
        if (!BeanManager.GetData<BuildAttribute>()!.GetIsBuilded(buildID)) return 0;
        var groups = build.BuilderFacilitys(buildID);
        if (groups is null || groups.Length == 0) return 0;
        var levels = BeanManager.GetData<FacilityAttribute>()!;
        double sum = 0;
        foreach (var cell in groups)
        {
            var group = Cells.Id(cell);
            var level = levels.FacilityLevel(buildID, group);
            if (level >= 1) sum += Tables.Facility.FacilityInComePerHour(group, level) * Tables.Facility.FacilityEarningsAddtion(group, level);
        }
        return (sum + build.BuilderBaseInCome(buildID)) * BeanManager.GetData<PlayerAttribute>()!.PlayerDoubleInCome;
    }
}
