/*
 * Covers the task window's two buttons: collecting the reward of a finished task, and going to the
 * place an unfinished one asks for. WithDone marks tasks as finished in the save before the window
 * opens, since the order of the slots depends on it. The Go to test puts recorders in place of the
 * target windows and reads the arguments they were opened with.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Windows.Tasks;

namespace Vacancy.Tests.Game.UI.Windows;

public class TaskListWindowTests
{
    static TaskListWindow Window => (TaskListWindow)UIManager.Instance!.GetWindow("TaskListWindow")!;
    static MainTaskAttribute Saved => BeanManager.GetData<MainTaskAttribute>()!;

    /// <summary>The first hotel with the given tasks done and waiting for their rewards, and the task window open.</summary>
    static HeadlessHost WithDone(params int[] done)
    {
        var host = TestGame.Start();
        host.Settled();
        foreach (var id in done) Saved.GetMainTaskAttr(0, id).FinishTask = true;
        UIManager.Instance!.ShowWindow("", "TaskListWindow", []);
        host.Run(0.8);
        return host;
    }

    [Theory]
    // tasks done, slot double-clicked → dollars, gems paid, tasks collected (task 0 and 1: 40 dollars; 48: 5 gems, shown second once done)
    [InlineData(new[] { 0 }, 1, 40, 0, new[] { 0 })]
    [InlineData(new[] { 0, 1 }, 1, 40, 0, new[] { 0 })]
    [InlineData(new[] { 48 }, 2, 0, 5, new[] { 48 })]
    [InlineData(new int[0], 1, 0, 0, new int[0])]
    public void A_double_click_collects_one_done_task_once(int[] done, int slot, double dollars, double gems, int[] collected)
    {
        using var host = WithDone(done);
        var (d, g) = (BeanManager.PlayerDollars(0), BeanManager.PlayerGems);
        var claim = $"Panel/Floor/TaskGroup/Task_{slot}/GetReward";
        // With no task done the button is hidden and cannot be tapped, so the handler is called
        // directly to show that it pays nothing by itself. TaskItems counts from 0 and slots from
        // 1.
        if (Window.GameObject.Find(claim)!.ActiveSelf) host.TapTwice(Window, claim);
        else Window.TaskItems[slot - 1].OnGetReward();
        host.Run(2);
        Assert.Equal((d + dollars, g + gems), (BeanManager.PlayerDollars(0), BeanManager.PlayerGems));
        Assert.Equal(collected, Saved.GetAllMainTaskAttr(0).Where(t => t.GetReward).Select(t => t.TaskId).Order());
        // The flag follows task 0 alone: collecting task 48 leaves it at 0.
        Assert.Equal(collected.Contains(0) ? 1 : 0, SaveStore.Current.GetInt(TaskItem.RewardFlag));
    }

    [Fact]
    public void Go_to_opens_the_part_the_task_asks_for_and_does_nothing_for_a_done_task()
    {
        using var host = WithDone(0);
        // The recorders must be registered before the tap, because windows are looked up by name
        // when they open.
        var facility = StandInWindow.Install("FacilityInfoWindow");
        StandInWindow.Install("BuildInfoWindow");
        Assert.Equal([0, 1, 47], Window.TaskItems.Select(t => t.TaskID));

        // Task 47 asks for the power plant's generator (group 101102) at level 2.
        host.TapTwice(Window, "Panel/Floor/TaskGroup/Task_3/GoTo");
        host.Run(1);
        // Assert.Single also shows that the double tap opened the window just once.
        Assert.Equal([15, 0, 101102], Assert.Single(facility.Opened));
        Assert.False(Window.GameObject.ActiveSelf);

        // Slot 0 holds the finished task 0, so the recorder's count must stay at one.
        Window.GoTo(Window.TaskItems[0]);
        Assert.Single(facility.Opened);
    }
}
