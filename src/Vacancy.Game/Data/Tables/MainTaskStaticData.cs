using System.Globalization;

namespace Vacancy.Game.Data.Tables;

/// <summary>One main task of a hotel; what it asks is read from <c>FinishedType</c>, <c>FacilityID</c>, <c>Tag1</c> and <c>Tag2</c>.</summary>
public class MainTask
{
    public int ID;
    public string Mark = "";
    public int CanShow;
    public string Description1 = "";
    public string Tag1 = "";
    public string Description2 = "";
    public string Tag2 = "";
    public string Description3 = "";
    public string FacilityID = "";
    public double RewardNumber;
    public int RewardType;
    public int FinishedType;
    public string TaskDescribe = "";
}

/// <summary>Declared for the older per-hotel task files; never loaded.</summary>
public sealed class MainTask0 : MainTask;

/// <summary>Declared for the older per-hotel task files; never loaded.</summary>
public sealed class MainTask1 : MainTask;

/// <summary>Declared for an older task list; never loaded.</summary>
public sealed class Tasks
{
    public int ID;
    public int InScene;
    public string XXX = "";
    public string EventTouch = "";
    public string Stage = "";
    public string TaskID = "";
    public string TaskTyep = "";
    public double RewardNumber;
    public int RewardType;
    public string Icon = "";
}

/// <summary>Every hotel's task list, keyed by the hotel number's text; built late, after the save's version check.</summary>
public sealed class MainTaskStaticData : StaticData<MainTaskStaticData>
{
    public Dictionary<string, List<MainTask>> MainTasks = new(StringComparer.Ordinal);

    /// <summary>Loads the task list of every hotel in the registry's scene table.</summary>
    public void LoadData() => LoadData(DataManager.GetData<SceneStaticData>() ?? throw new InvalidOperationException("the scene table is not loaded"));

    public void LoadData(SceneStaticData scenes)
    {
        MainTasks = new Dictionary<string, List<MainTask>>(StringComparer.Ordinal);
        foreach (var scene in scenes.GameScene)
        {
            var key = Cells.Text(scene.ID);
            if (!MainTasks.ContainsKey(key)) MainTasks.Add(key, Load(scene.ID));
        }
    }

    /// <summary>The shown rows of "Datas/MainTask{n}", ordered by <c>Mark</c> as text (so 10 comes before 9).</summary>
    static List<MainTask> Load(int sceneId)
    {
        var rows = GetJsonTable<MainTask>("MainTask" + Cells.Text(sceneId));
        var compare = CultureInfo.InvariantCulture.CompareInfo;
        return rows.Where(r => r.CanShow == 1)
            .OrderBy(r => r.Mark, Comparer<string>.Create((a, b) => compare.Compare(a, b, CompareOptions.None)))
            .ToList();
    }

    /// <summary>The hotel's list; a text key is used unchanged ("01" is not hotel 1).</summary>
    public List<MainTask> GetAllMainTask(string sceneId) =>
        MainTasks.TryGetValue(sceneId, out var list) ? list : throw new KeyNotFoundException($"The task list not found {sceneId} in MainTask.json");

    public List<MainTask> GetAllMainTask(int sceneId) => GetAllMainTask(Cells.Text(sceneId));

    public MainTask GetMainTask(int sceneId, int id)
    {
        // Every task is looked up each time the tasks are evaluated: a plain search, no closure made per lookup.
        var list = GetAllMainTask(sceneId);
        for (var i = 0; i < list.Count; i++)
            if (list[i].ID == id) return list[i];
        throw new KeyNotFoundException($"{id} was not found in MainTask.Json on scene {sceneId}");
    }

    public MainTask GetMainTask(string sceneId, string id) =>
        GetAllMainTask(sceneId).Find(t => t.ID == Cells.Id(id)) ?? throw new KeyNotFoundException($"{id} was not found in MainTask.Json on scene {sceneId}");

    public (int Kind, double Amount) MainTaskReward(int sceneId, int id)
    {
        var task = GetMainTask(sceneId, id);
        return (task.RewardType, task.RewardNumber);
    }

    /// <summary>The title format with {0} = <c>Tag1</c> and {1} = <c>Tag2</c>.</summary>
    public string MainTaskTitle(int sceneId, int id)
    {
        var task = GetMainTask(sceneId, id);
        return string.Format(CultureInfo.InvariantCulture, DataManager.GetLanguage(task.TaskDescribe), task.Tag1, task.Tag2);
    }
}
