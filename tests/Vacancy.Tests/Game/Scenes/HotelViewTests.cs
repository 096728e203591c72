using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;
using Vacancy.Tools.Play.Career;

namespace Vacancy.Tests.Game.Scenes;

/// <summary>What a player sees on opening a hotel: where the view starts, where it can go, what stands on the plots.</summary>
public class HotelViewTests
{
    /// <summary>Share of the view's height at the bottom that the display's bar of buttons covers.</summary>
    const float BottomBar = 0.12f;

    /// <summary>Share of the view's height at the top that the display's counters cover on a tall window.</summary>
    const float TopBars = 0.2f;

    [Theory]
    [InlineData(0, 1080, 1920)]
    [InlineData(1, 1080, 1920)]
    [InlineData(1, 1920, 1080)]
    [InlineData(0, 540, 960)]
    [InlineData(1, 540, 960)]
    public void The_hotel_opens_on_its_lobby_and_the_player_can_bring_every_building_and_its_sign_into_view(int hotel, int width, int height)
    {
        using var host = TestGame.Start(CareerSaves.Opened(hotel, 1), width: width, height: height);
        host.RunUntilScene("Scene" + hotel);
        host.Run(1);
        var camera = Camera.Main!;
        var directory = BuildItemTransform.Instance!;
        var lobby = directory.Builder.Single(b => b.BuilderObject is { Name: "Lobby" }).BuilderObject!;
        Assert.True(Visible(camera, GuideTargets.TapMiddle(lobby)), $"the lobby at {lobby.Transform.Position} is out of the first view {camera.ViewBounds}");

        foreach (var building in directory.Builder.Select(b => b.BuilderObject).OfType<Vacancy.Engine.Scenes.GameObject>())
        {
            // Dragged as far as the camera goes towards the building.
            var at = GuideTargets.TapMiddle(building);
            camera.Transform.Position = at;
            camera.ClampToLimits();
            Assert.True(Visible(camera, at), $"{building.Name} at {at} can't be brought above the display's bar: the view stops at {camera.ViewBounds}");
            // The plot's build sign, shown or not, comes out from under the counters at the top.
            if (building.Named(Vacancy.Game.Scenes.Plans.PlanNames.CanBuild) is not { } sign) continue;
            var bubble = GuideTargets.TapMiddle(sign);
            camera.Transform.Position = bubble;
            camera.ClampToLimits();
            Assert.True(Visible(camera, bubble) && bubble.Y < camera.ViewBounds.Bottom - camera.ViewBounds.Height * TopBars,
                $"{building.Name}'s sign at {bubble} stays under the display's top bars: the view stops at {camera.ViewBounds}");
        }
    }

    /// <summary>Points of a drawn sign's box: its middle, and a little in from its top and its bottom.</summary>
    static readonly (float X, float Y)[] SignPoints = [(0.5f, 0.5f), (0.5f, 0.8f), (0.5f, 0.2f)];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_tap_on_a_plots_sign_where_it_is_drawn_opens_its_building_at_every_point_of_the_bob(int hotel)
    {
        using var host = TestGame.InOpenedHotel(hotel);
        var build = Vacancy.Tests.Game.UI.Windows.StandInWindow.Install("BuildInfoWindow");
        var camera = Camera.Main!;
        var signs = BuildItemTransform.Instance!.Builder
            .Select(b => (b.BuilderID, Sign: b.BuilderObject?.Named(Vacancy.Game.Scenes.Plans.PlanNames.CanBuild)))
            .Where(b => b.Sign is { ActiveInHierarchy: true }).ToList();
        Assert.NotEmpty(signs);
        var taps = 0;
        foreach (var (id, sign) in signs)
        {
            var bubble = SceneRigs.MarkerBubble(sign!.GetComponent<Rig>()!);
            camera.Transform.Position = bubble.Transform.Position;
            camera.ClampToLimits();
            // A quarter of the bob apart: its bottom, middle and top all come by.
            for (var phase = 0; phase < 4; phase++, host.Run(0.3))
            {
                var part = bubble.GetComponent<SpriteRenderer>()!;
                var drawn = WorldDrawContext.SpriteBounds(part.Sprite!, part.Transform.WorldMatrix, null, false, false);
                foreach (var (x, y) in SignPoints)
                {
                    var at = new System.Numerics.Vector2(drawn.Left + drawn.Width * x, drawn.Top + drawn.Height * y);
                    host.Tap(camera.WorldToScreen(at));
                    Assert.True(build.Opened.Count == ++taps && build.Opened[^1].SequenceEqual([(object)id]),
                        $"a tap on building {id}'s sign at {at}, drawn over {drawn}, opened {string.Join(" ", build.Opened.Select(o => string.Join(",", o)))}");
                    build.HideWindow();
                }
            }
        }
    }

    [Fact]
    public void Only_a_built_building_asks_for_staff()
    {
        using var host = TestGame.Start(CareerSaves.Opened(1, 1));
        host.RunUntilScene("Scene1");
        host.Run(1);
        var buildings = BuildItemTransform.Instance!.Builder.Where(b => b.BuildManager is not null && b.BuilderObject is not null).ToList();
        var asking = buildings.Where(b => b.BuilderObject!.Named(Vacancy.Game.Scenes.Plans.PlanNames.NeedEmployee) is { ActiveInHierarchy: true })
            .Select(b => b.BuilderObject!.Name).ToList();
        // The resort opens with its leisure plots empty and nobody hired for them.
        var empty = buildings.Where(b => !b.BuildManager!.isBuild).Select(b => b.BuilderObject!.Name).ToList();
        Assert.Contains("Pool", empty);
        Assert.Empty(asking.Intersect(empty));
    }

    static bool Visible(Camera camera, System.Numerics.Vector2 at)
    {
        var view = camera.ViewBounds;
        return at.X > view.Left && at.X < view.Right && at.Y > view.Top + view.Height * BottomBar && at.Y < view.Bottom;
    }
}
