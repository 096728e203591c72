/*
 * Fills a task slot from the task table and the saved progress, and handles its two buttons.
 * TaskListWindow calls RefreshData with a task ID, which sets texts, colors and tutorial fingers
 * and, for a collectable task, schedules the banner. A claim goes through OnGetReward, which pays,
 * records the collection and asks the window to refill its slots; GoTo is passed to the window.
 * The announced IDs live in TaskFinishWindow.TaskIDList and the finger progress in the save store.
 */
using System.Globalization;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Tasks;

/// <summary>One task slot: title, progress, reward, and a claim button once the task is done or a go-to before.</summary>
public sealed partial class TaskItem : Component
{
    public const float AnnounceDelay = 0.8f;
    public const string RewardFlag = "WEAKGUIDE_REWARD", GoToFlag = "WEAKGUIDE_GOTO";

    /// <summary>
    /// Stays -1 until the first RefreshData.
    /// </summary>
    public int TaskID { get; private set; } = -1;
    /// <summary>
    /// Kept from the last refresh; the window reads it to make the display blink and to ignore
    /// go-to on a finished task.
    /// </summary>
    public bool CanGetReward { get; private set; }
    TaskListWindow? _parent;

    static int Hotel => BeanManager.CurrentScene;
    static MainTaskAttribute Saved => BeanManager.GetData<MainTaskAttribute>()!;
    static MainTaskStaticData Table => DataManager.GetData<MainTaskStaticData>()!;

    protected override void Start()
    {
        OnClick(this, "GetReward", OnGetReward);
        OnClick(this, "GoTo", () => _parent?.GoTo(this));
    }

    public void RefreshData(int id, TaskListWindow parent)
    {
        TaskID = id;
        _parent = parent;
        // A slot can be refilled with another task before the delay ends, even twice in one pass
        // of SetItemData. ShowTaskFinish reads TaskID when it fires, so the old call has to go
        // first.
        CancelInvoke(nameof(ShowTaskFinish));
        var row = Table.GetMainTask(Hotel, id);
        var saved = Saved.GetMainTaskAttr(Hotel, id);
        SetText(this, "GetReward/TextEx", Text("key_lingqujiangli"));
        // Done but not yet collected; a collected task falls back to the unfinished look.
        var finished = saved.FinishTask && !saved.GetReward;
        CanGetReward = finished;
        Show(this, "GetReward", finished);
        Show(this, "GoTo", !finished);
        Show(this, "FinishObj", finished);
        Show(this, "ProgressBg", !finished);
        SetText(this, "Title", Table.MainTaskTitle(Hotel, id));
        if (Utils.Find<UiImage>(this, "Reward/Icon") is { } icon) icon.Sprite = RewardIcons.Icon(row.RewardType == 0 ? 0 : 1);
        SetText(this, "Reward/Number", Format.N0(row.RewardNumber));
        // A Tag1 that is no number gives 0, and the bar then stays empty instead of dividing by
        // zero. With Tag1 "50" and progress 20 the fill is 0.4.
        var need = double.TryParse(row.Tag1, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) ? n : 0;
        SetText(this, "ProgressBg/ProgressNum", saved.ProgressVal + "/" + row.Tag1);
        if (GameObject.Find("ProgressBg/Progress")?.GetComponent<ProgressFill>() is { } fill) fill.Value = need > 0 ? (float)(saved.ProgressVal / need) : 0;
        Look(finished, row.RewardType != 0);
        if (finished) Invoke(nameof(ShowTaskFinish), AnnounceDelay);
        Fingers(id, saved);
    }

    void Look(bool finished, bool gems)
    {
        SetColor(this, "Title", finished ? FinishTitleColor : UnFinishTitleColor);
        SetColor(this, "Reward/Number", gems ? (finished ? GemFinishColor : GemUnFinishColor) : (finished ? CoinFinishColor : CoinUnFinishColor));
        if (GameObject.GetComponent<UiImage>() is { } bg) bg.Color = finished ? FinishBg : UnFinishBg;
    }

    /// <summary>
    /// Two hints in sequence: task 0 carries the reward finger until RewardFlag is set, and only
    /// then can unfinished task 1 carry the go-to finger. Both stay hidden until the STAFF guide is
    /// finished.
    /// </summary>
    void Fingers(int id, MainTaskAttribute.MainTaskAttr saved)
    {
        Show(this, "RewardFinger", false);
        Show(this, "GoToFinger", false);
        if (GuideManager.Instance is not { } guide || !guide || !guide.IsFinish(GuideManager.GUIDTYPE.STAFF)) return;
        var store = SaveStore.Current;
        var rewardFinger = id == 0 && store.GetInt(RewardFlag) == 0;
        Show(this, "RewardFinger", rewardFinger);
        if (id == 1 && store.GetInt(GoToFlag) == 0 && store.GetInt(RewardFlag) == 1 && !saved.FinishTask && !rewardFinger) Show(this, "GoToFinger", true);
    }

    /// <summary>The display's banner announces a finished task once a run, while no tutorial runs and this window is off screen.</summary>
    public void ShowTaskFinish()
    {
        if (GuideManager.Instance is { IsRunGuide: true } || _parent is { WindowShowed: true } || TaskFinishWindow.TaskIDList.Contains(TaskID)) return;
        if (_parent is not null && _parent.GameObject.ActiveSelf) return;
        // Recorded before the banner is shown, so later refreshes of the same task stay silent.
        TaskFinishWindow.TaskIDList.Add(TaskID);
        Vacancy.Game.UI.Hud.TaskFinish.Instance?.ShowTaskFinishTips(Saved.GetMainTaskAttr(Hotel, TaskID));
    }

    /// <summary>Collects once: only a finished, uncollected task pays; the window refills either way.</summary>
    public void OnGetReward()
    {
        // A click within the pause after a claim ends here, without payment or refill.
        if (_parent is null || !_parent.ClaimsOpen) return;
        var saved = Saved.GetMainTaskAttr(Hotel, TaskID);
        if (saved.FinishTask && !saved.GetReward)
        {
            // Starts the pause before anything is paid, which closes claims for the other slots
            // too.
            _parent.Claimed();
            var (kind, amount) = Table.MainTaskReward(Hotel, TaskID);
            // Marked as collected before payment, so code that runs during the payment already
            // finds the task closed.
            Saved.SetRewardGetTaskAttr(Hotel, TaskID);
            // Kind 0 pays dollars and any other kind gems, the same split the reward icon uses.
            RewardPay.Pay(kind == 0 ? RewardKind.Dollars : RewardKind.Gems, amount, ResType.task, _parent, GameObject.Find("GetReward")?.Transform);
            TaskFinishWindow.TaskIDList.Remove(TaskID);
            var store = SaveStore.Current;
            // Saved before the refill below, so that refill already drops the reward finger and
            // may show the go-to finger on task 1.
            if (TaskID == 0 && store.GetInt(RewardFlag) == 0)
            {
                store.SetInt(RewardFlag, 1);
                store.Flush();
            }
        }
        _parent.RefreshData();
    }
}
