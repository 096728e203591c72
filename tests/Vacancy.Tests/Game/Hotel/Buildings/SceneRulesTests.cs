using Vacancy.Engine.Scenes;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Tests.Game.Hotel.Buildings;

public class SceneRulesTests
{
    [Fact]
    public void The_fixture_hotel_meets_the_rules_and_each_broken_rule_is_named()
    {
        using var game = new HotelGame();
        Assert.Equal("", string.Join("\n", SceneRules.Problems(game.Hotel)));

        EngineObject.DestroyImmediate(game.Area("Room26").Named(PlanNames.Mask)!);
        BuildManager.instance!.spa_buildId = 99;
        game.Area<BarManager>("Bar").adornControls[0].seatDatas = [];
        ParkManager.instance!.parkDatas = ParkManager.instance.parkDatas.Take(3).ToArray();
        var problems = SceneRules.Problems(game.Hotel);
        Assert.Contains("Room26: no _objmask", problems);
        Assert.Contains("the registry's spa is 99, the scene's is -1", problems);
        Assert.Contains("Bar/1801: serves 2 at level 1 on 0 seats", problems);
        Assert.Contains("CarPark: 3 places laid out for 6", problems);
    }
}
