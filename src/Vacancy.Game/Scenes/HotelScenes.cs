using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Game.Scenes;

/// <summary>
/// What every hotel scene holds besides its buildings: camera, interface canvas with its window list,
/// and the scene's managers.
/// </summary>
public static class HotelScenes
{
    static readonly Rgba Lawn = Rgba.Hex("#9CC58A");

    public static void Build(Scene scene, int hotel)
    {
        var camera = new GameObject("Main Camera");
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 6f;
        view.Background = Lawn;
        camera.AddComponent<ZoomInOut>();

        var managers = new GameObject("Managers");
        managers.AddComponent<TimeManager>();
        managers.AddComponent<MenuManager>();
        managers.AddComponent<GuestsManager>();

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<UiRect>().Stretch();
        var windows = new GameObject("WindowLists", canvas.Transform);
        windows.AddComponent<UiRect>().Stretch();
        BoardGame.BoardGameHotel.AddResultsWindow(windows.Transform);
        DevTools.DevToolsLayout.AddDebugTools(canvas.Transform, windows.Transform);
        canvas.AddComponent<UIManager>();

    }
}
