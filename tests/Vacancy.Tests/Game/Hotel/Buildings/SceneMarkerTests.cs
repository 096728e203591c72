using System.Numerics;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using static Vacancy.Game.Tutorial.GuideManager;

using Vacancy.Game.Hotel.Characters.Staff;
namespace Vacancy.Tests.Game.Hotel.Buildings;

public class SceneMarkerTests
{
    [Fact]
    public void Eleven_taps_in_a_second_use_the_ten_effects_and_make_one_more_and_later_taps_reuse_them()
    {
        using var game = new HotelGame();
        var effects = game.Hotel.GetComponent<ClickScreenMgr>()!;
        Assert.Equal(10, effects.effList.Count);
        for (var i = 0; i < 11; i++) game.Host.Tap(new Vector2(100 + i * 10, 100));
        Assert.Equal(11, effects.effList.Count);
        Assert.Equal(11, effects.effList.Count(e => e.ActiveSelf));
        game.Host.Run(1.2);
        Assert.All(effects.effList, e => Assert.False(e.ActiveSelf));
        game.Host.Tap(new Vector2(100, 100));
        Assert.Equal(11, effects.effList.Count);
    }

    [Fact]
    public void A_tapped_spot_hides_while_its_bubble_shows_and_comes_back_after()
    {
        using var game = new HotelGame();
        var spot = new GameObject("spot");
        spot.Transform.Position = new Vector2(0, -8);
        spot.AddComponent<HitBox>().SortingOrder = 100;
        var control = spot.AddComponent<ShowNoItemControl>();
        game.Host.Step();
        game.Tap(spot);
        Assert.False(spot.ActiveSelf);
        Assert.True(control.isAction);
        var bubble = EmployeeManager.Instance!.GameObject.GetComponentInChildren<NoItemControl>()!;
        game.Host.Run(3.2);
        Assert.True(spot.ActiveSelf);
        Assert.False(control.isAction);
        Assert.False(bubble);
    }

    [Fact]
    public void The_hint_finger_retires_after_the_third_build_and_the_cover_after_a_fifth_of_a_second()
    {
        using var game = new HotelGame(before: g => g.Store.SetInt(Keys[(int)GUIDTYPE.GuestHappy], 1));
        var finger = new GameObject("finger");
        finger.AddComponent<HideFingerFunc>();
        var cover = new GameObject("cover");
        cover.AddComponent<Mask>();
        game.Store.SetInt(HideFingerFunc.HideCountKey, 2);
        game.Host.Step();
        Assert.True(finger.ActiveSelf);
        game.Store.SetInt(HideFingerFunc.HideCountKey, 3);
        game.Host.Step();
        Assert.False(finger.ActiveSelf);
        game.Host.Run(0.25);
        Assert.False(cover.ActiveSelf);
    }
}
