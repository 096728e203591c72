/*
 * Shows a finished task's title and then hides itself on a timer. SetData writes the title from
 * the window's message, WindowShowing starts the countdown, and WindowHiding cancels whatever is
 * still pending. The static TaskIDList is separate from that flow: TaskItem uses it to announce a
 * finished task only once.
 */
using System.Collections;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;

namespace Vacancy.Game.UI.Windows.Tasks;

/// <summary>A task is done: its title for a moment, then the window goes by itself. Nothing in play opens it.</summary>
public sealed class TaskFinishWindow : BaseWindow
{
    /// <summary>
    /// Spent twice in a row, first by the Invoke and then by the routine, so the window closes
    /// about 4 seconds after showing.
    /// </summary>
    public const float HoldSeconds = 2f;
    /// <summary>
    /// Floor appears twice because Build nests one Floor node inside another; the path must follow
    /// that nesting.
    /// </summary>
    const string Title = "Panel/Floor/Floor/TitleBg/Title";

    /// <summary>Tasks the display's banner already announced in this run.</summary>
    public static HashSet<int> TaskIDList { get; } = new();
    /// <summary>
    /// Field initializers run before this body, so the set exists when its Clear is handed over.
    /// </summary>
    static TaskFinishWindow() => GameStatics.Register(TaskIDList.Clear);

    Routine? _hiding;

    public static TaskFinishWindow Build(Transform windowLists)
    {
        var floor = new Node("Floor").Sized(860, 260).Add(
            new Node("Floor").Sized(860, 260).With<Vacancy.Engine.UI.UiRect>(r => r.Stretch()).Add(
                Icon("Badge", "task", 120).With<Vacancy.Engine.UI.UiRect>(r => { r.Anchor(new System.Numerics.Vector2(0.5f, 1)); r.AnchoredPosition = new System.Numerics.Vector2(0, -20); }),
                Panel("TitleBg", 820, 100, KitColors.Gold.WithAlpha(0.35f)).With<Vacancy.Engine.UI.UiRect>(r => { r.Anchor(new System.Numerics.Vector2(0.5f, 0)); r.AnchoredPosition = new System.Numerics.Vector2(0, 20); })
                    .Add(Kit.Label("Title", "", 38, KitColors.Ink, FontWeight.Bold).With<Vacancy.Engine.UI.UiRect>(r => r.Stretch(20, 0, 20, 0)))));
        return WindowParts.Build(windowLists, "TaskFinishWindow", "key_taskfinish_title", floor).AddComponent<TaskFinishWindow>();
    }

    protected override void Start()
    {
        base.Start();
        OnClick(this, "Panel/Header/Close", CloseWindow);
    }

    public override void SetData()
    {
        base.SetData();
        // An empty message, or one whose first entry is no task record, leaves the title as it is.
        if (Message is [MainTaskAttribute.MainTaskAttr task, ..])
            SetText(this, Title, DataManager.GetData<MainTaskStaticData>()!.MainTaskTitle(BeanManager.CurrentScene, task.TaskId));
    }

    public override void WindowShowing() => Invoke(nameof(StartHiding), HoldSeconds);

    void StartHiding() => _hiding = StartRoutine(HideLater());

    IEnumerator HideLater()
    {
        yield return Wait.Seconds(HoldSeconds);
        CloseWindow();
    }

    /// <summary>
    /// Either stage may be running when the window is hidden early: the pending Invoke or the
    /// started routine. Both are stopped so that an old countdown can't close the window after it
    /// is shown again.
    /// </summary>
    public override void WindowHiding()
    {
        CancelInvoke(nameof(StartHiding));
        StopRoutine(_hiding);
        _hiding = null;
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
}
