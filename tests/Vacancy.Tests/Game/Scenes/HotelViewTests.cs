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

    /// <summary>Points of a drawn lock sign's box that lie on its board, above the pole: its middle and either side of the padlock.</summary>
    static readonly (float X, float Y)[] BoardPoints = [(0.5f, 0.8f), (0.25f, 0.75f), (0.75f, 0.75f)];

    [Fact]
    public void A_tap_on_an_empty_plots_lock_sign_where_it_is_drawn_answers_as_the_plot_does()
    {
        using var host = TestGame.InOpenedHotel(0);
        var build = Vacancy.Tests.Game.UI.Windows.StandInWindow.Install("BuildInfoWindow");
        var tips = new List<(Vacancy.Game.UI.Hud.GameTipsType Kind, string Text)>();
        Vacancy.Game.UI.Hud.GameTips.Shown += (kind, text) => tips.Add((kind, text));
        var table = Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.BuildStaticData>()!;
        var camera = Camera.Main!;
        // A new inn: the second room and the bar can be built, the third room waits for the second
        // and says nothing, every later plot still wants hotel points.
        int[] opens = [26, 18], silent = [27];
        var plots = BuildItemTransform.Instance!.Builder.Where(b => b.BuilderObject is not null && b.BuildManager is { isBuild: false }).ToList();
        Assert.Equal(12, plots.Count);
        foreach (var plot in plots)
        {
            var id = plot.BuilderID;
            var sign = plot.BuilderObject!.GetComponentsInChildren<SpriteRenderer>(false).Single(r => r.GameObject.Name == "lock_sign");
            var drawn = WorldDrawContext.SpriteBounds(sign.Sprite!, sign.Transform.WorldMatrix, null, false, false);
            camera.Transform.Position = new System.Numerics.Vector2(drawn.Left + drawn.Width / 2, drawn.Top + drawn.Height / 2);
            camera.ClampToLimits();
            foreach (var (x, y) in BoardPoints)
            {
                var at = new System.Numerics.Vector2(drawn.Left + drawn.Width * x, drawn.Top + drawn.Height * y);
                Assert.True(Visible(camera, at), $"building {id}'s sign at {at} is out of the view {camera.ViewBounds}");
                var (windows, said) = (build.Opened.Count, tips.Count);
                host.Tap(camera.WorldToScreen(at));
                var what = $"a tap on building {id}'s sign at {at}, drawn over {drawn}";
                if (opens.Contains(id))
                {
                    Assert.True(build.Opened.Count == windows + 1 && build.Opened[^1].SequenceEqual([(object)id]), $"{what} opened no build window");
                    build.HideWindow();
                    continue;
                }
                Assert.True(build.Opened.Count == windows, $"{what} opened the build window");
                if (silent.Contains(id)) Assert.True(tips.Count == said, $"{what} said {string.Join(", ", tips.Skip(said))}");
                else
                    Assert.True(tips.Count == said + 1 && tips[^1] == (Vacancy.Game.UI.Hud.GameTipsType.FinishPoint, table.GetBuilder(id).NeedHotelPoint.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                        $"{what} said {string.Join(", ", tips.Skip(said))} instead of the points it needs");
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
