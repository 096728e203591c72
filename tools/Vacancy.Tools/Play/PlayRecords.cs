using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tools.Play;

/// <summary>The player's records for a played hotel: tutorials done, tables loaded, every building built and staffed.</summary>
public static class PlayRecords
{
    /// <summary>Loads the tables and the player's records on the running engine; the clock reads <paramref name="startHour"/>:00.</summary>
    public static void Start(Runtime runtime, ITextResources tables, int startHour, int hotel)
    {
        var store = runtime.Service<IKeyValueStore>();
        foreach (var key in GuideManager.Keys) store.SetInt(key, GuideManager.Finished);
        GameResources.Source = tables;
        GameTime.StartTime = GameTime.RealNow;
        GameTime.StartGameTime = new GameTime(0, startHour, 0);
        Managers();
        BeanManager.CurrentScene = hotel;
        if (!BeanManager.OpenedScene.Contains(hotel)) BeanManager.OpenedScene = [.. BeanManager.OpenedScene, hotel];
    }

    /// <summary>The game's root with the tables', records' and tutorials' managers, the records loaded; no start-up routine runs.</summary>
    public static void Managers()
    {
        var root = new GameObject("GameManager");
        root.DontDestroyOnLoad();
        root.AddComponent<DataManager>();
        root.AddComponent<BeanManager>();
        root.AddComponent<GuideManager>();
        LoadRecords();
    }

    /// <summary>Loads the tasks of the tables and the player's saved records into the running managers.</summary>
    public static void LoadRecords()
    {
        DataManager.Instance.LoadTaskData();
        BeanManager.Instance.LoadTaskBean();
        BeanManager.Instance.LoadSomeBean();
    }

    /// <summary>Every building built, every part at level 1 at least, two staff hired in each staffed one.</summary>
    public static void Furnish(IEnumerable<int> built, IEnumerable<int> staffed)
    {
        var builds = BeanManager.GetData<BuildAttribute>()!;
        var parts = BeanManager.GetData<FacilityAttribute>()!;
        var staff = BeanManager.GetData<NewStaffAttribute>()!;
        foreach (var id in built.Distinct())
        {
            builds.SetIsBuilded(id, true);
            builds.SetBuildStatus(id, BuildBase.Built);
            foreach (var group in DataManager.GetData<BuildStaticData>()!.BuilderFacilitys(id) ?? [])
                if (parts.FacilityLevel(id.ToString(), group) < 1) parts.FacilityLevel(id.ToString(), group, 1);
            BeanManager.BuilderUsingTime(id);
        }
        foreach (var id in staffed)
            for (var slot = 0; slot < 2; slot++) staff.SetStaffHasOffer(id, slot, true);
    }
}
