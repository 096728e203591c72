using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.Tutorial.GuideManager;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Tasks;

/// <summary>Three tasks of the hotel: collect a done task's reward, or go where an open one is advanced.</summary>
public sealed class TaskListWindow : BaseWindow
{
    public const int Slots = 3;

    /// <summary>Seconds after a collection before the next is taken, so a double click collects one task.</summary>
    public const float ClaimPause = 0.6f;

    public static TaskListWindow? Instance { get; private set; }
    static TaskListWindow() => GameStatics.Register(() => Instance = null);

    public TaskItem[] TaskItems { get; private set; } = [];
    double _claimedAt = double.NegativeInfinity;

    static int Hotel => BeanManager.CurrentScene;
    static MainTaskAttribute Saved => BeanManager.GetData<MainTaskAttribute>()!;
    static GuideManager? Guide => GuideManager.Instance is { } g && g ? g : null;

    public static TaskListWindow Build(Transform windowLists)
    {
        var floor = Kit.Column("Floor", 20,
            Kit.Column("TaskGroup", 18, TaskItem.Slot("Task_1"), TaskItem.Slot("Task_2"), TaskItem.Slot("Task_3")),
            Kit.Label("Finish", Text("key_task_alldone"), 38, KitColors.Teal).Sized(860, 90));
        var go = WindowParts.Build(windowLists, "TaskListWindow", "key_tasktitle", floor);
        // The title bar and the close button sit where the task window's other code looks for them.
        MoveClose(go, "Panel/Floor");
        go.Find("Panel/Header")!.Name = "TitleBar";
        return go.AddComponent<TaskListWindow>();
    }

    /// <summary>Whether a collection is taken now (none in the last <see cref="ClaimPause"/> seconds).</summary>
    public bool ClaimsOpen => Vacancy.Engine.Timing.Time.RealTime - _claimedAt >= ClaimPause;

    public void Claimed() => _claimedAt = Vacancy.Engine.Timing.Time.RealTime;

    protected override void Start()
    {
        Instance = this;
        TaskItems = Enumerable.Range(1, Slots).Select(i => Utils.Find<TaskItem>(this, $"Panel/Floor/TaskGroup/Task_{i}")!).ToArray();
        OnClick(this, "Panel/Floor/Close", CloseWindow);
        HudSources.TaskCanBlink = () => Instance is { } w && w ? w.AnyRewardWaits() : null;
        SetItemData();
        base.Start();
    }

    /// <summary>Whether a shown task's reward waits; the display asks every few frames.</summary>
    bool AnyRewardWaits()
    {
        foreach (var t in TaskItems)
            if (t.GameObject.ActiveSelf && t.CanGetReward) return true;
        return false;
    }

    public override void SetData()
    {
        base.SetData();
        Show(this, "Panel/Floor/Finish", false);
        SetItemData();
    }

    /// <summary>The first three uncollected tasks by sort key; in the first hotel, done tasks 47 and 48 come first.</summary>
    public void SetItemData()
    {
        SetText(this, "Panel/TitleBar/Title", Text("key_tasktitle") + " - " + DataManager.GetData<SceneStaticData>()!.SceneName(Hotel));
        var open = Saved.GetUnGetRewardTaskAttr(Hotel);
        for (var i = 0; i < TaskItems.Length; i++)
        {
            if (i < open.Count)
            {
                TaskItems[i].GameObject.SetActive(true);
                TaskItems[i].RefreshData(open[i].TaskId, this);
            }
            else
            {
                Show(this, "Panel/Floor/Finish", true);
                TaskItems[i].GameObject.SetActive(false);
            }
        }
        if (Hotel != 0 || Guide is not { } g || !g.IsFinish(GUIDTYPE.POWERWATER)) return;
        if (Done(47)) TaskItems[0].RefreshData(47, this);
        if (Done(48)) TaskItems[1].RefreshData(48, this);
    }

    static bool Done(int id) => Saved.GetAllMainTaskAttr(Hotel).Find(r => r.TaskId == id) is { FinishTask: true, GetReward: false };

    public void RefreshData()
    {
        SetItemData();
        if (Saved.GetFinishGetRewardTaskAttr(Hotel).Count >= 20) MenuManager.ShowGuideTaskTips = 2;
    }

    public void RefreshItem()
    {
        Show(this, "Panel/Floor/Finish", false);
        SetItemData();
    }

    public void GoTo(TaskItem item)
    {
        if (item.CanGetReward) return;
        TaskGoTo.Go(DataManager.GetData<MainTaskStaticData>()!.GetMainTask(Hotel, item.TaskID));
    }

    /// <summary>The display's task refresh: a build or upgrade may have finished a task.</summary>
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (kind != ChangeNotifys.RefrushTask || !BeanManager.Exists || TaskItems.Length == 0) return;
        BeanManager.AddMainTaskProgress();
        RefreshData();
    }

    public override void WindowShowing()
    {
        if (Hotel == 0 && Guide is { IsRunGuide: true, GuidType: GUIDTYPE.FIRST, Step: 19 } g)
            g.NextStep();
    }

    public override void CloseWindow()
    {
        UIManager.Instance?.HideWindow(GameObject.Name);
        if (MenuManager.ShowGuideTaskTips == 1) MenuPanel.Instance?.ShowTaskTips();
    }

    public override void WindowHiding() { }
}
