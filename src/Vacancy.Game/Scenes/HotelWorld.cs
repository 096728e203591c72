using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;

namespace Vacancy.Game.Scenes;

/// <summary>
/// What every hotel scene holds for its world: the main camera with the player's touch camera, the
/// camera focus, the lights with their one colour controller, and the world effects.
/// </summary>
public sealed record HotelWorld(TouchCamera Camera, ZoomInOut Focus, GameObject Lights, EffectManager Effects)
{
    /// <summary>Places them; the camera starts at <paramref name="start"/> and never shows beyond <paramref name="ground"/>.</summary>
    public static HotelWorld Build(RectangleF ground, Vector2 start, float zoom = 5f, float minZoom = 3f, float maxZoom = 9f)
    {
        var cameraObject = new GameObject("Main Camera");
        cameraObject.Transform.Position = start;
        cameraObject.AddComponent<Camera>().OrthographicSize = zoom;
        var touch = cameraObject.AddComponent<TouchCamera>();
        touch.MinSize = minZoom;
        touch.MaxSize = maxZoom;
        touch.Bounds = ground;
        var focus = new GameObject("ZoomInOut").AddComponent<ZoomInOut>();
        return new HotelWorld(touch, focus, LightRig.Build(), EffectTemplates.BuildManager());
    }
}
