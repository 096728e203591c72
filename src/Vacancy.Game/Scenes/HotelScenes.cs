using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Scenes.Plans;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.Scenes;

/// <summary>
/// What every hotel scene holds besides its buildings: camera, interface canvas with its window list,
/// the heads-up display, and the scene's managers.
/// </summary>
public static class HotelScenes
{
    static readonly Rgba Lawn = Rgba.Hex("#9CC58A");

    /// <summary>The hotel's grounds in world units; the camera never shows beyond them.</summary>
    static readonly System.Drawing.RectangleF Grounds = new(-18f, -12f, 36f, 24f);

    public static void Build(Scene scene, int hotel)
    {
        var world = HotelWorld.Build(Grounds, System.Numerics.Vector2.Zero, zoom: 6f, minZoom: 3f, maxZoom: 10f);
        world.Camera.Camera.Background = Lawn;

        var managers = new GameObject("Managers");
        managers.AddComponent<TimeManager>();
        var guests = managers.AddComponent<GuestsManager>();
        managers.AddComponent<EffectManager>();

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
        canvas.AddComponent<UIManager>();
        MenuPanel.Build(canvas.Transform);

        if (HotelScene.PlanFor(hotel) is not { } plan) return;
        HotelScene.Build(scene, plan);
        var hotelRoot = scene.Find(PlanNames.Hotel)!;
        HotelAssembler.Assemble(hotelRoot, plan);
        HotelCast.Place(hotelRoot, plan, guests);
    }
}
