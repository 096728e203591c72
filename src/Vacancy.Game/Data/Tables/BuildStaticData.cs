namespace Vacancy.Game.Data.Tables;

/// <summary>The function of a building row; 1 to 6 are the services guests visit.</summary>
public enum BuildFuncType
{
    Lodging = 0,
    Restaurant = 1,
    Bar = 2,
    Gym = 3,
    Pool = 4,
    Spa = 5,
    TennisCourt = 6,
    FrontDesk = 7,
    WaterTower = 8,
    PowerPlant = 9,
    CleaningRoom = 10,
    ToolRoom = 11,
    ParkingLot = 12,
}

/// <summary>One building of one hotel; its <c>ID</c> keys its saved state, its parts and its scene object.</summary>
public sealed class Builder
{
    public int ID;
    public string Name = "";
    public string NameID = "";
    public string Description = "";
    public string UseScene = "";
    public string Facility = "";
    public string InitFacilityAndLv = "";
    public int DefaultStatus;
    public string OpenTime = "";
    /// <summary>Daily opening length in minutes; 0 without opening hours.</summary>
    public double OpenTimeLimt;
    public string CloseTime = "";
    /// <summary>Construction time in real seconds.</summary>
    public double BuildTimeLimt;
    /// <summary>Id of the building that must be built first, −1 none.</summary>
    public int BuildType;
    public int NeedHotelPoint;
    public int HotelPointArawd;
    public string HotelStarLimit = "";
    public int BuildFuncType;
    public int BuildSort;
    public double BaseInCome;
    public int BaseInComeType;
    /// <summary>Percent of the room price paid by an hourly guest.</summary>
    public double HourRoomInComeRatio;
    public double BuildCost;
    public int BuildCostType;
    /// <summary>Seconds of one use.</summary>
    public int BaseUsingTime;
    public int ServerGuestNum;
    public int CurrencyType;
    public string BuildSprite = "";
    public string BuildIcon = "";
    public string BuilderIcon = "";
}

/// <summary>The building table: every building of every hotel, by id.</summary>
public sealed class BuildStaticData : StaticData<BuildStaticData>
{
    public List<Builder> Builders;
    readonly Dictionary<int, Builder> byId;

    public BuildStaticData()
    {
        Load(out Builders);
        byId = IndexFirst(Builders, r => r.ID);
    }

    public bool HasBuilder(int id) => byId.ContainsKey(id);

    public Builder GetBuilder(int id) =>
        byId.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException($"{id} was not founded in Builder.json");

    public Builder GetBuilder(string id) => GetBuilder(Cells.Id(id));

    public List<Builder> GetAllBuilders() => Builders;

    public int BuildFuncType(int id) => GetBuilder(id).BuildFuncType;
    public int BuildFuncType(string id) => GetBuilder(id).BuildFuncType;
    public string BuildName(int id) => DataManager.GetLanguage(GetBuilder(id).NameID);
    public string BuildName(string id) => BuildName(Cells.Id(id));
    public string BuildDescription(int id) => DataManager.GetLanguage(GetBuilder(id).Description);

    /// <summary>The building's facility group ids as texts; null when the cell is empty.</summary>
    public string[]? BuilderFacilitys(int id)
    {
        var cell = GetBuilder(id).Facility;
        return string.IsNullOrEmpty(cell) ? null : Cells.Split(cell);
    }

    public string[]? BuilderFacilitys(string id) => BuilderFacilitys(Cells.Id(id));

    /// <summary>The building's facility group ids, read from its cell once: guests waiting in line ask every frame.</summary>
    public int[] BuilderFacilityGroups(int id)
    {
        if (!groupsById.TryGetValue(id, out var groups))
            groupsById[id] = groups = BuilderFacilitys(id) is { } cells ? Array.ConvertAll(cells, c => Cells.Int(c)) : [];
        return groups;
    }

    readonly Dictionary<int, int[]> groupsById = new();

    /// <summary>The groups present from the start and their levels; (null, null) when none.</summary>
    public (string[]? Groups, int[]? Levels) BuilderInitialFacilityAndLv(int id)
    {
        var cell = GetBuilder(id).InitFacilityAndLv.Replace(" ", "");
        if (cell.Length == 0) return (null, null);
        var groups = Cells.Split(cell, ';');
        var names = new string[groups.Length];
        var levels = new int[groups.Length];
        for (var i = 0; i < groups.Length; i++)
        {
            var v = Cells.Split(groups[i]);
            names[i] = v[0];
            levels[i] = Cells.Int(v[1]);
        }
        return (names, levels);
    }

    public bool BuilderDefaultStatus(int id) => GetBuilder(id).DefaultStatus == 1;
    public TimeOfDay BuilderOpenedTime(int id) => TimeOfDay.Parse(GetBuilder(id).OpenTime);
    public TimeOfDay BuilderCloseTime(int id) => TimeOfDay.Parse(GetBuilder(id).CloseTime);

    /// <summary>Open from the opening to the closing time, both included.</summary>
    public bool BuilderIsOpened(int id, TimeOfDay time) => BuilderOpenedTime(id) <= time && time <= BuilderCloseTime(id);

    public int BuilderOpenTimeLimt(int id) => (int)GetBuilder(id).OpenTimeLimt;
    public int BuilderBuildTime(int id) => (int)GetBuilder(id).BuildTimeLimt;
    public double BuilderBuildCost(int id) => GetBuilder(id).BuildCost;

    /// <summary>The currency of the price: the <c>CurrencyType</c> cell, which the build check reads.</summary>
    public int BuilderBuildCostType(int id) => GetBuilder(id).CurrencyType;

    public int BuilderServerGuestNum(int id) => GetBuilder(id).ServerGuestNum;
    public int BuilderBaseUsingTime(int id) => GetBuilder(id).BaseUsingTime;
    public double BuilderBaseInCome(int id) => GetBuilder(id).BaseInCome;
    public int BuilderBaseInComeType(int id) => GetBuilder(id).BaseInComeType;
    public double HourRoomInComeRatio(int id) => GetBuilder(id).HourRoomInComeRatio / 100;
    public string BuilderSprite(int id) => GetBuilder(id).BuildSprite;

    // The two icon queries answer each other's cell; callers rely on it.
    public string BuilderIcon(int id) => GetBuilder(id).BuildIcon;
    public string BuildIcon(int id) => GetBuilder(id).BuilderIcon;

    public int BuildierUnLockNeedPoint(int id) => GetBuilder(id).NeedHotelPoint;
    public int BuilderUnLockAward(int id) => GetBuilder(id).HotelPointArawd;

    /// <summary>The star needed in the current hotel; 0 when the cell names another hotel or none.</summary>
    public int BuilderHotelStarLimit(int id) => Cells.SceneValue(GetBuilder(id).HotelStarLimit, DataManager.Context.CurrentScene);

    public int BuilderSort(int id) => GetBuilder(id).BuildSort;
    public int BuilderType(int id) => GetBuilder(id).BuildType;
    public int BuilderType(string id) => GetBuilder(id).BuildType;

    /// <summary>The prerequisite is none or built.</summary>
    public bool BuilderCanBuild(int id)
    {
        var need = GetBuilder(id).BuildType;
        return need == -1 || DataManager.Context.IsBuilt(need);
    }

    public bool BuilderCanBuild(string id) => BuilderCanBuild(Cells.Id(id));

    public string[] SceneUsed(int id) => Cells.Split(GetBuilder(id).UseScene);

    /// <summary>Rows whose <c>UseScene</c> text contains the hotel number anywhere, in table order.</summary>
    public List<Builder> GetAllBuilderOnScene(int scene)
    {
        var text = Cells.Text(scene);
        return Builders.FindAll(r => r.UseScene.Contains(text, StringComparison.Ordinal));
    }

    public List<Builder> GetAllBuilderOnScene(string scene) => GetAllBuilderOnScene(Cells.Id(scene));

    /// <summary>The hotel's service buildings (function types 1 to 6), in table order.</summary>
    public List<Builder> BuildFuncTypeOnScene(int scene)
    {
        var text = Cells.Text(scene);
        return Builders.FindAll(r => Cells.ListHas(r.UseScene, text) && r.BuildFuncType is >= 1 and <= 6);
    }

    public List<Builder> BuildFuncTypeOnScene(string scene) => BuildFuncTypeOnScene(Cells.Id(scene));

    public List<Builder> BuildFuncTypeOnScene() => BuildFuncTypeOnScene(DataManager.Context.CurrentScene);

    /// <summary>The name of the first service, desk or cleaning row of a function type, in any hotel.</summary>
    public string BuildNameByFuncType(int funcType)
    {
        var row = Builders.Find(r => r.BuildFuncType == funcType && r.BuildFuncType > 0 && r.BuildFuncType is not (8 or 9 or 11 or 12))
            ?? throw new IndexOutOfRangeException($"no building of function type {funcType} has a name to show");
        return BuildName(row.ID);
    }

    /// <summary>The hotel's building of a function type, or −1: lets a per-hotel rule find its desk or plant by kind.</summary>
    public int BuildIdOfFuncType(int scene, BuildFuncType funcType)
    {
        var text = Cells.Text(scene);
        var row = Builders.Find(r => r.BuildFuncType == (int)funcType && Cells.ListHas(r.UseScene, text));
        return row?.ID ?? -1;
    }
}
