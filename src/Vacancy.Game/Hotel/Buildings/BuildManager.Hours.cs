using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Staff;

using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>Opening hours and staff duty: opening and closing times per kind, and the pass the clock runs each second.</summary>
public sealed partial class BuildManager
{
    /// <summary>Staff of a service building come on duty this long before it opens.</summary>
    public const int DutyLeadMinutes = 30;

    /// <summary>One kind of building with hours: its id, its staff, and what was last applied.</summary>
    sealed class HoursKind(Func<int> id, EmployeeType staff, bool service, Func<BuildBase?> building, Action<bool>? onOpen = null)
    {
        public int Id => id();
        public EmployeeType Staff => staff;
        public bool Service => service;
        public BuildBase? Building => building();
        public Action<bool>? OnOpen => onOpen;
        public bool IsOpen, IsDuty;
        public GameTime? Open, Duty, Close;
    }

    HoursKind[]? _kinds;

    /// <summary>In pass order: front desk, bar, dining room, cleaning room, fitness room, pool, spa, tennis court.</summary>
    HoursKind[] Kinds => _kinds ??=
    [
        new(() => lobby_buildId, EmployeeType.qiantai, false, () => LobbyControl.instance),
        new(() => bar_buildId, EmployeeType.jiubao, true, () => BarManager.instance, open => BarManager.instance?.SetOpen(open)),
        new(() => dining_buildId, EmployeeType.chushi, true, () => DiningManager.instance),
        new(() => clean_build, EmployeeType.baojie, false, () => ZawujianControl.instance),
        new(() => fitness_buildId, EmployeeType.jiaolian, true, () => FitnessRoomManager.instance),
        new(() => pool_buildId, EmployeeType.anquanyuan, true, () => PoolManager.instance),
        new(() => spa_buildId, EmployeeType.anmo, true, () => SpaManager.instance),
        new(() => tennis_buildId, EmployeeType.caipan, true, () => WangQiuManager.instance),
    ];

    HoursKind? KindOf(int buildId)
    {
        // The clock's pass asks this several times a kind each second: searched without a closure.
        if (buildId == -1) return null;
        foreach (var k in Kinds)
            if (k.Id == buildId) return k;
        return null;
    }

    public GameTime GetOpenTime(int buildId, bool isEmpDuty)
    {
        if (KindOf(buildId) is not { } k) return new GameTime(0, 0);
        k.Open ??= Clock(_buildData.BuilderOpenedTime(buildId));
        if (!isEmpDuty || !k.Service) return k.Open;
        return k.Duty ??= GameTime.MinutesToGameTime((k.Open.MinuteCountIgnoreDay - DutyLeadMinutes + GameTime.MinutesPerDay) % GameTime.MinutesPerDay);
    }

    public GameTime GetCloseTime(int buildId)
    {
        if (KindOf(buildId) is not { } k) return new GameTime(0, 0);
        return k.Close ??= Clock(_buildData.BuilderCloseTime(buildId));
    }

    static GameTime Clock(Data.Tables.TimeOfDay t)
    {
        if (t.Hour is < 0 or > 23 || t.Minute is < 0 or > 59) throw new ArgumentException($"{t.Hour}:{t.Minute} is not a time of day");
        return new GameTime(t.Hour, t.Minute);
    }

    public bool IsBuildOpen(int buildId) => Within(GetOpenTime(buildId, false), GetCloseTime(buildId));

    public bool IsEmpDuty(int buildId) => Within(GetOpenTime(buildId, true), GetCloseTime(buildId));

    static bool Within(GameTime from, GameTime to)
    {
        var now = GameTime.Now;
        return OpenAt(new TimeOfDay(from.Hour, from.Minute), new TimeOfDay(to.Hour, to.Minute), new TimeOfDay(now.Hour, now.Minute));
    }

    /// <summary>
    /// The opening-hours rule of every building: both ends count, and hours that cross midnight are open
    /// from the start until the end of the next morning.
    /// </summary>
    public static bool OpenAt(TimeOfDay open, TimeOfDay close, TimeOfDay now) =>
        open > close ? now >= open || now <= close : open <= now && now <= close;

    /// <summary>
    /// Sets each service building's open badge as the clock stands, and nothing else: the scene is drawn
    /// once before the first pass runs.
    /// </summary>
    public void ShowOpenBadges()
    {
        foreach (var k in Kinds)
            if (k.Id != -1 && k.Service) k.Building?.SetBuildStatus(IsBuildOpen(k.Id), GetOpenTime(k.Id, false));
    }

    /// <summary>Opens and closes the buildings of the scene and sends their staff on and off duty.</summary>
    public void UpdateBuildOpenStatus()
    {
        var jump = isFirstInGame || TimeManager.isJumpNextDay;
        var staff = EmployeeManager.Instance;
        foreach (var k in Kinds)
        {
            if (k.Id == -1) continue;
            if (!k.Service)
            {
                var open = IsBuildOpen(k.Id);
                if (open == k.IsOpen && isInit) continue;
                k.IsOpen = open;
                staff?.SetDuty(open, k.Staff, open && jump);
                continue;
            }
            var duty = IsEmpDuty(k.Id);
            if (duty != k.IsDuty)
            {
                k.IsDuty = duty;
                staff?.SetDuty(duty, k.Staff, duty && jump);
            }
            var isOpen = IsBuildOpen(k.Id);
            if (isOpen == k.IsOpen && isInit) continue;
            k.IsOpen = isOpen;
            k.OnOpen?.Invoke(isOpen);
            k.Building?.SetBuildStatus(isOpen, GetOpenTime(k.Id, false));
        }
        isInit = true;
        isFirstInGame = false;
        TimeManager.isJumpNextDay = false;
    }

    /// <summary>The open state last applied to a kind's building.</summary>
    public bool WasOpen(int buildId) => KindOf(buildId)?.IsOpen ?? false;
}
