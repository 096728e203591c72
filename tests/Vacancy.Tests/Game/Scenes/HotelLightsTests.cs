/*
 * Checks that the hotel's lamps follow the time of day and that the scene holds a single set of
 * light managers. The first class sets the hour on LightManager by hand and looks at lights and
 * glow sprites at night and at noon; the second starts the real game and counts what the scene
 * contains.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Game.Core;
using Vacancy.Tests.Game.Hotel.Buildings;
using Vacancy.Tests.Game;

namespace Vacancy.Tests.Game.Scenes;

public class HotelLightsTests
{
    [Fact]
    public void The_first_hotels_lamps_come_on_at_night_and_go_off_by_day_under_one_sky()
    {
        using var game = new HotelGame(firstHotel: true);
        var lights = game.Hotel.GetComponentsInChildren<Light2D>(true);
        Assert.Single(lights, l => l.Kind == LightKind.Global);
        var street = game.Hotel.GetComponentsInChildren<SpriteRenderer>(true).Where(r => r.GameObject.Name == "Glow").ToList();
        Assert.NotEmpty(street);
        // A street lamp is known by its Glow sprite, whose parent carries the light. The point
        // lights left over are taken as the indoor ones.
        var posts = street.Select(g => g.Transform.Parent!.GameObject.GetComponent<Light2D>()!).ToList();
        var indoor = lights.Where(l => l.Kind == LightKind.Point && !posts.Contains(l)).ToList();

        void At(int hour)
        {
            // The manager takes the time as a share of the day: 22 gives about 0.92 and 12 gives
            // 0.5. The short run after it lets the lights follow.
            LightManager.Instance!.RefreshTimeHandle(hour / 24f);
            game.Host.Run(0.1);
        }

        At(22);
        Assert.All(posts, l => Assert.True(l.Enabled));
        Assert.All(street, g => Assert.True(g.Color.A > 0.5f));
        // Some windows may stay dark: of 20 indoor lights, 11 must be on.
        Assert.True(indoor.Count(l => l.Enabled) > indoor.Count / 2, "most windows are lit");
        Assert.True(game.Hotel.GetComponentsInChildren<Light2D>(true).Single(l => l.Kind == LightKind.Global).Color.R < 0.5f, "the night is dark blue");

        At(12);
        Assert.All(lights.Where(l => l.Kind == LightKind.Point), l => Assert.False(l.Enabled));
        Assert.All(street, g => Assert.Equal(0f, g.Color.A));
        Assert.Equal(0, game.Host.ErrorsLogged);
    }
}

public class HotelSceneLightsTests
{
    [Fact]
    public void The_game_s_first_hotel_scene_has_one_light_rig_that_holds_the_hotel_s_lamps()
    {
        using var host = TestGame.Start();
        host.RunUntilScene("Scene0", 15);
        var scene = Vacancy.Engine.Runtime.Current.World.ActiveScene;
        Assert.Single(scene.FindAll<LightColorController>());
        Assert.Single(scene.FindAll<LightManager>());
        // The search starts at the controller's own object, so lamps placed elsewhere in the scene
        // would not count.
        var lamps = LightManager.Instance!.m_LightController!.GameObject.GetComponentsInChildren<Light2D>(true);
        Assert.True(lamps.Count(l => l.Kind == LightKind.Point) > 20, "the street lamps and the windows");
        Assert.Equal(0, host.ErrorsLogged);
    }
}
