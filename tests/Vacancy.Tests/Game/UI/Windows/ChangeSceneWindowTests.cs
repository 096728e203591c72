/*
 * Tests the window for moving between hotels, using the first hotel and the resort, which is hotel
 * 1. OpenResort marks the resort as opened and sets when it was left; it must run before the
 * window is opened, because the rows are checked as they stand on opening. The tests then tap the
 * resort's button and follow the scene change, or read the offline time, stars and points in the
 * rows.
 */
using Vacancy.Engine.Storage;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Windows.Hotel;

namespace Vacancy.Tests.Game.UI.Windows;

public class ChangeSceneWindowTests
{
    const string Rows = "Panel/Floor/Scroll View/Viewport/Content/";
    const string Resort = Rows + "ChangeSceneItem1/";

    static SceneAttribute Scenes => BeanManager.GetData<SceneAttribute>()!;

    /// <summary>
    /// Adds the hotel only if it is missing, so the list gets no duplicate. The time since leaving
    /// decides how much offline earning time the row still shows.
    /// </summary>
    static void OpenResort(TimeSpan leftAgo)
    {
        if (!BeanManager.OpenedScene.Contains(1)) BeanManager.OpenedScene.Add(1);
        Scenes.SceneLeaveHotelTime(1, SaveStore.Now - leftAgo);
    }

    [Fact]
    public void The_other_hotel_loads_only_once_it_is_open_and_everything_is_saved_before()
    {
        var store = new MemoryStore();
        using var host = BookPlay.InHotel(store);
        var window = host.Open<ChangeSceneWindow>(ChangeSceneWindow.WindowName);
        Assert.False(window.Control(Resort + "GotoBtnEnable").ActiveSelf);
        // Taps the place of the hidden button: a hotel that is not open must not load.
        host.Tap(window, Resort + "GotoBtnEnable");
        host.Run(1);
        Assert.Equal(("Scene0", 0), (host.Runtime.World.ActiveScene.Name, BeanManager.CurrentScene));

        // The window is closed and opened again so that its rows take in the newly opened hotel.
        UIManager.Instance!.HideWindow(ChangeSceneWindow.WindowName);
        host.Run(0.5);
        OpenResort(TimeSpan.FromHours(5));
        // Guest progress lives in memory until a save.
        BeanManager.Instance.GuestAttribute.GetGuestAttr(50001).Exp = 98_765;
        window = host.Open<ChangeSceneWindow>(ChangeSceneWindow.WindowName);
        host.Tap(window, Resort + "GotoBtnEnable");
        // Stops as soon as the first scene is left, before waiting for Scene1, so finding the
        // guest's 98765 in the store proves it was saved ahead of the new hotel's loading.
        host.RunUntil(() => host.Runtime.World.ActiveScene.Name != "Scene0", 2, "leaving the inn");
        Assert.Contains("98765", store.GetString(nameof(Bean.GuestAttribute)));
        Assert.Equal(1, BeanManager.CurrentScene);
        host.RunUntilScene("Scene1");
    }

    [Fact]
    public void The_hotel_switched_to_keeps_its_camera_where_every_building_can_be_brought_into_view()
    {
        using var host = BookPlay.InHotel();
        OpenResort(TimeSpan.FromHours(1));
        var window = host.Open<ChangeSceneWindow>(ChangeSceneWindow.WindowName);
        host.Tap(window, Resort + "GotoBtnEnable");
        host.RunUntilScene("Scene1");
        host.Run(1);
        var camera = Vacancy.Engine.Drawing.Camera.Main!;
        var site = Vacancy.Game.Scenes.Plans.HotelSite.Current!;
        Assert.Equal(site.Layout.Limits, camera.Limits);
        var reach = site.Layout.Limits;
        // A negative inflate draws each side in by half a unit, so a building whose tap point lies
        // right on the limit counts as out of reach.
        reach.Inflate(-0.5f, -0.5f);
        // Collects the buildings out of reach with their ids and points, so a failing check names
        // them instead of only giving a count.
        var far = Vacancy.Game.Hotel.Buildings.BuildItemTransform.Instance!.Builder
            .Where(b => b.BuilderObject is not null)
            .Select(b => (b.BuilderID, At: Vacancy.Tools.Play.Career.Hands.TapPoint(b.BuilderObject!)))
            .Where(b => !reach.Contains(b.At.X, b.At.Y)).ToList();
        Assert.Empty(far);
    }

    /// <summary>
    /// The figures fit an allowance of two hours: 120 less 30 minutes leaves 01:30:00, and 180
    /// minutes away leaves nothing, so the line is hidden. With a manager effect of 1.5 the
    /// allowance is three hours (2 × 1.5), and 180 less 30 minutes leaves 02:30:00.
    /// </summary>
    [Theory]
    // minutes since the hotel was left, offline manager's extra hours → time line shown, its text
    [InlineData(30, 0, true, "01:30:00")]
    [InlineData(180, 0, false, null)]
    [InlineData(30, 1.5, true, "02:30:00")]
    public void An_opened_hotel_shows_the_offline_earning_time_it_has_left(int minutesAway, double managerHours, bool shown, string? text)
    {
        using var host = BookPlay.InHotel();
        if (managerHours > 0)
        {
            var table = Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.ProManagerStaticData>()!;
            // Takes a manager whose TypeEffect is 1, overwrites its effect in the table and marks
            // it as owned; both are needed before the window is opened.
            var row = table.ProManagers.Find(m => m.TypeEffect == 1)!;
            row.Effect = managerHours;
            BeanManager.GetData<ProManagerAttribute>()!.GetManager(row.ID).IsHas = true;
        }
        OpenResort(TimeSpan.FromMinutes(minutesAway));
        var window = host.Open<ChangeSceneWindow>(ChangeSceneWindow.WindowName);
        Assert.Equal(shown, window.Control(Resort + "Image").ActiveSelf);
        if (text is not null)
        {
            var left = TimeSpan.Parse(window.TextOf(Resort + "Image/OffLineTime"), System.Globalization.CultureInfo.InvariantCulture);
            // The remaining time shrinks while the window opens, so it may be up to five seconds
            // below the expected one but never above it.
            Assert.InRange((TimeSpan.Parse(text, System.Globalization.CultureInfo.InvariantCulture) - left).TotalSeconds, 0, 5);
        }
        // The player can go to the hotel whether or not any offline time is left.
        Assert.True(window.Control(Resort + "GotoBtnEnable").ActiveSelf);
    }

    [Fact]
    public void The_current_hotels_stars_follow_its_star_not_its_points()
    {
        using var host = BookPlay.InHotel();
        BeanManager.Instance.PlayerAtt.PlayerHotelStar = [2, 0, 0, 0];
        // Stars and points are set independently, 2 and 45, so a row that worked out its stars
        // from the points could be told apart.
        BeanManager.SetHotelFinishPoint(0, 45);
        var window = host.Open<ChangeSceneWindow>(ChangeSceneWindow.WindowName);
        // A star counts as lit when its button is interactable, so the number of such buttons
        // among the five is the star shown.
        var lit = Enumerable.Range(1, 5).Count(i => window.Control(Rows + $"ChangeSceneItem0/Icon/StarGroup/StarGray{i}").GetComponent<Button>()!.Interactable);
        Assert.Equal(2, lit);
        Assert.Equal("45", window.TextOf(Rows + "ChangeSceneItem0/FinishPoint/Num"));
        Assert.True(window.Control(Rows + "ChangeSceneItem0/InHere").ActiveSelf);
        Assert.Equal("x161", window.TextOf(Resort + "Icon/UnlockInf/Num"));
        // The authored row closes the list.
        Assert.Equal("ComingSoon", window.Control(Rows.TrimEnd('/')).Transform.Children[^1].GameObject.Name);
    }
}
