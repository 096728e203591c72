using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Data.State;

/// <summary>Today's running statistics of the hotel in play, and yesterday's snapshot. Not saved.</summary>
public sealed class DynamicMemory
{
    /// <summary>Uses by function type: 0 room check-ins, 1..6 the service buildings.</summary>
    public const int UseKinds = 7;

    public record struct YesterdayData(
        int ParkUsedTime, int UsingRoom, int AllRoom, double AllInCome, double StaffWage, double Publicity,
        double BuilderIncome, double ParkInCome, double RoomIncome, int[]? BuilderUsedTime);

    static DynamicMemory? instance;

    /// <summary>The one instance; the root object makes it when the game starts.</summary>
    public static DynamicMemory Instance
    {
        get => instance ??= new DynamicMemory();
        set => instance = value;
    }

    public static YesterdayData YesterdayDatas;

    static DynamicMemory() => GameStatics.Register(() => { instance = null; YesterdayDatas = default; });

    int hasGuestNumOnDay;

    public int BusAllNum;
    public int ParkUsedTime { get; set; }
    public double ParkInCome { get; set; }
    public int[] BuilderUsedTime = new int[UseKinds];
    public double BuilderIncome { get; set; }
    public double StaffWage { get; set; }
    public double Publicity { get; set; }
    public int UsingRoom { get; set; }
    public int AllRoom { get; set; }
    public double RoomIncome { get; set; }
    public double AllInCome { get; set; }
    public double AllInComePreH { get; set; }
    public int OldGuestNum { get; set; }
    public int NewGuestNum { get; set; }
    public bool IsNight { get; set; }

    /// <summary>Guests still to be released today; never below 0.</summary>
    public int HasGuestNumOnDay
    {
        get => hasGuestNumOnDay;
        set => hasGuestNumOnDay = Math.Max(0, value);
    }

    /// <summary>Books a guest payment by the paying building's kind; room kinds book nothing.</summary>
    public void TodayRevenue(BuildType type, double income)
    {
        switch (type)
        {
            case BuildType.bar or BuildType.dining or BuildType.pool or BuildType.spa or BuildType.fitness_room or BuildType.tennis:
                BuilderIncome += income;
                break;
            case BuildType.lobby:
                RoomIncome += income;
                break;
            case BuildType.room_low or BuildType.room_high or BuildType.room_vip or BuildType.room_president:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "no revenue kind for this building");
        }
    }

    /// <summary>The day's guest quota from the hotel's points: Z × points / limit, within the day's minimum and Z.</summary>
    int Quota()
    {
        var scene = BeanManager.CurrentScene;
        var table = Tables.Scene;
        var z = table.DayGuestParaZ(scene);
        var quota = (int)(z * BeanManager.GetHotelFinishPoint(scene) / table.SceneGuestLimitMax(scene));
        if (z < quota) return (int)z;
        return Math.Max(quota, table.SceneDayGuestLimitMin(scene));
    }

    /// <summary>Recomputes the quota and adds its change since the last refresh to the guests still to come.</summary>
    public void RefreshGuestNum()
    {
        NewGuestNum = Quota();
        HasGuestNumOnDay = NewGuestNum - OldGuestNum + HasGuestNumOnDay;
        OldGuestNum = NewGuestNum;
    }

    /// <summary>The quota without its limits.</summary>
    public int GuestMaxNum
    {
        get
        {
            var scene = BeanManager.CurrentScene;
            var table = Tables.Scene;
            NewGuestNum = (int)(table.DayGuestParaZ(scene) * BeanManager.GetHotelFinishPoint(scene) / table.SceneGuestLimitMax(scene));
            return NewGuestNum;
        }
    }

    /// <summary>Takes today into yesterday's snapshot, with the current counts of built and occupied rooms.</summary>
    public void YesterdayRevenue()
    {
        var builds = BeanManager.GetData<BuildAttribute>()!;
        int built = 0, used = 0;
        foreach (var row in Tables.Build.GetAllBuilderOnScene(BeanManager.CurrentScene))
        {
            if ((BuildFuncType)row.BuildFuncType != BuildFuncType.Lodging || !builds.GetIsBuilded(row.ID)) continue;
            built++;
            if (builds.BuilderHasUsed(row.ID)) used++;
        }
        YesterdayDatas = new YesterdayData(ParkUsedTime, used, built, AllInCome, StaffWage, Publicity,
            BuilderIncome, ParkInCome, RoomIncome, (int[])BuilderUsedTime.Clone());
    }

    /// <summary>The day change: snapshot, then every counter of the day back to 0.</summary>
    public void ResetValue()
    {
        BusAllNum = 0;
        HasGuestNumOnDay = 0;
        OldGuestNum = 0;
        YesterdayRevenue();
        ParkUsedTime = 0;
        ParkInCome = 0;
        BuilderIncome = StaffWage = Publicity = RoomIncome = AllInCome = AllInComePreH = 0;
        UsingRoom = AllRoom = 0;
        Array.Clear(BuilderUsedTime);
    }
}
