using Vacancy.Tools.Play.Career;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Windows.Hotel;
using Vacancy.Tests.Game.UI.Windows;
using static Vacancy.Tests.Game.Tutorial.GuidePlay;

namespace Vacancy.Tests.Game.Tutorial;

/// <summary>The resort reached as a player reaches it, through the hotel switch, and its welcome played to its end.</summary>
public class SecondHotelTutorialTests
{
    [Fact]
    public void The_resort_opened_by_points_is_reached_through_the_switch_and_welcomes_its_owner_to_the_end()
    {
        using var host = Past(GuideManager.GUIDTYPE.Scene2Open);
        if (!BeanManager.OpenedScene.Contains(1)) BeanManager.OpenedScene.Add(1);
        var window = host.Open<ChangeSceneWindow>(ChangeSceneWindow.WindowName);
        host.Tap(window, "Panel/Floor/Scroll View/Viewport/Content/ChangeSceneItem1/GotoBtnEnable");
        host.RunUntilScene("Scene1");

        var guide = GuideManager.Instance;
        host.RunUntil(() => guide.IsRunGuide && guide.GuidType == GuideManager.GUIDTYPE.Scene2Open, 10, "the resort's welcome");
        host.PlayUntil(() => !guide.IsRunGuide, 60, "the end of the resort's welcome");
        Assert.True(guide.IsFinish(GuideManager.GUIDTYPE.Scene2Open));

        // The resort is its own place: its desk, its leisure and its rooms stand on its plan.
        var registry = BuildManager.instance!;
        Assert.Equal((6, 7, 8, 9, 24), (registry.lobby_buildId, registry.fitness_buildId, registry.pool_buildId, registry.spa_buildId, registry.tennis_buildId));
        Assert.Equal(20, RoomGroupManager.instance!.roomManagers.Count);
        Assert.Equal(0, host.ErrorsLogged);
    }
}
