using System.Collections;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;
using Mask = Vacancy.Game.Hotel.Buildings.Mask;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Scenes.Plans;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.Scenes;

/// <summary>
/// What every hotel scene holds besides its buildings: camera, interface canvas with its window list,
/// the heads-up display, and the scene's managers. Built in steps, so that the loading bar moves on while
/// a hotel is built aside.
/// </summary>
public static class HotelScenes
{
    static readonly Rgba Lawn = Rgba.Hex("#9CC58A");

    /// <summary>The hotel's grounds in world units; the camera never shows beyond them.</summary>
    static readonly System.Drawing.RectangleF Grounds = new(-18f, -12f, 36f, 24f);

    public static IEnumerable Build(Scene scene, int hotel)
    {
        // The plan is worked out on another thread (its walk grid takes longest) while the interface is built:
        // it touches nothing of the scene.
        var plan = HotelScene.PlanFor(hotel);
        var layout = plan is null ? null : Task.Run(() => HotelLayout.Derive(plan));
        // The plan's own limits replace these grounds once the hotel is drawn.
        var world = HotelWorld.Build(Grounds, System.Numerics.Vector2.Zero, zoom: HotelScene.DefaultZoom, minZoom: HotelScene.ClosestZoom, maxZoom: HotelScene.FarthestZoom);
        world.Camera.Camera.Background = Lawn;

        var managers = new GameObject("Managers");
        managers.AddComponent<TimeManager>();
        var guests = managers.AddComponent<GuestsManager>();
        managers.AddComponent<EffectManager>();
        yield return null;

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<UiRect>().Stretch();
        var windows = new GameObject("WindowLists", canvas.Transform);
        windows.AddComponent<UiRect>().Stretch();
        // The board's pictures also dress the hotel's board results and entry.
        BoardGame.BoardArt.Register(Vacancy.Engine.Drawing.Sprites.Library);
        BoardGame.BoardGameHotel.AddResultsWindow(windows.Transform);
        DevTools.DevToolsLayout.AddDebugTools(canvas.Transform, windows.Transform);
        Vacancy.Game.UI.Windows.Progress.EntryWindows.AddTo(windows.Transform);
        Vacancy.Game.UI.Windows.Hotel.GuestBookWindows.AddTo(windows.Transform);
        Vacancy.Game.UI.Windows.Build.BuildWindows.AddTo(windows.Transform);
        Vacancy.Game.UI.Windows.Facility.FacilityWindows.AddTo(windows.Transform);
        Vacancy.Game.UI.Windows.Rewards.ProgressWindows.AddTo(windows.Transform);
        canvas.AddComponent<UIManager>();
        yield return null;
        MenuPanel.Build(canvas.Transform);
        // Windows cover the display; the floating tips stay above both, as windows raise tips too.
        windows.Transform.SetAsLastSibling();
        if (canvas.Find("MenuPanel/Tips") is { } tips)
        {
            tips.Transform.SetParent(canvas.Transform);
            tips.Transform.SetAsLastSibling();
        }
        // The tutorial's overlay lies over everything, windows and tips included.
        Tutorial.GuidePanel.Build(canvas.Transform);
        // And over that, for the first moments, the loading card with its bar full: the bar is seen to
        // finish before the hotel shows.
        LoadingScene.Cover(canvas.Transform).AddComponent<Mask>();

        if (plan is null || layout is null)
        {
            // A hotel still without a plan keeps its tutorial steps all the same.
            GuideRecords.Install(new GameObject("Directory").AddComponent<BuildItemTransform>());
            yield break;
        }
        yield return null;
        foreach (var step in HotelScene.BuildInSteps(layout, world.Camera.Camera)) yield return step;
        var hotelRoot = scene.Find(PlanNames.Hotel)!;
        HotelAssembler.Assemble(hotelRoot, plan);
        GuideRecords.Install(hotelRoot.GetComponent<BuildItemTransform>()!);
        yield return null;
        HotelCast.Place(hotelRoot, plan, guests);
    }
}
