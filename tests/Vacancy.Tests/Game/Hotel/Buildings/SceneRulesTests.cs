using System.Numerics;
using Vacancy.Engine.Drawing;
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

    [Fact]
    public void The_first_hotel_as_drawn_meets_the_rules()
    {
        using var game = new HotelGame(firstHotel: true);
        Assert.Equal("", string.Join("\n", SceneRules.Problems(game.Hotel)));
        Assert.Equal(0, game.Host.ErrorsLogged);
    }

    [Fact]
    public void A_fill_drawn_as_a_sprite_stretches_from_its_left_end()
    {
        using var game = new HotelGame();
        var fill = new GameObject("fill");
        fill.AddComponent<SpriteRenderer>().Sprite = new Sprite { Name = "bar", Texture = 0, Rect = new System.Drawing.RectangleF(0, 0, 200, 20) };
        var bar = SceneFill.Of(fill)!;
        bar.Value = 0.25f;
        Assert.Equal(new Vector2(0.25f, 1), fill.Transform.LocalScale);
        Assert.Equal(-0.75f, fill.Transform.LocalPosition.X, 4); // the left end stays at -1
        bar.Value = 2;
        Assert.Equal(1, bar.Value);
    }

    [Fact]
    public void In_the_first_hotel_a_dirty_room_is_held_clean_and_the_jar_is_emptied_by_pointer()
    {
        using var game = new HotelGame(firstHotel: true);
        var room = game.Area<RoomNewManager>("Room25");
        room.SetRoomDirty(true);
        game.Hold(room.GameObject, 3.2);
        Assert.False(room.IsDirtyRoom());

        var dollars = Vacancy.Game.Data.State.BeanManager.PlayerDollars(0);
        TipBox.Instance!.TipBoxInCome = 55;
        game.Tap(TipBox.Instance.GameObject);
        Assert.Equal(0, TipBox.Instance.TipBoxInCome);
        Assert.True(Vacancy.Game.Data.State.BeanManager.PlayerDollars(0) >= dollars + 55);
        Assert.Equal(0, game.Host.ErrorsLogged);
    }
}
