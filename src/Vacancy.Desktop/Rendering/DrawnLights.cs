using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Desktop.Rendering;

/// <summary>
/// What the light map was last drawn from: its lights, the light round them, the camera and the
/// versions of the pages the lights are drawn from. Lamps mostly stand still and a parked camera
/// does not move, so the light map is drawn again only when one of these has changed.
/// </summary>
internal sealed class DrawnLights
{
    DrawItem[] _lights = [];
    int _count = -1;
    Rgba _ambient;
    Matrix3x2 _toScreen;
    readonly List<(int Page, int Version)> _pages = new();

    /// <summary>Whether the light map drawn last holds exactly this frame's light.</summary>
    public bool Holds(FrameDrawing frame, TextureRegistry textures)
    {
        var lights = frame.Lights.Items;
        if (lights.Length != _count || frame.Ambient != _ambient || frame.WorldToScreen != _toScreen) return false;
        for (var i = 0; i < lights.Length; i++)
            if (!StillLayer.Same(lights[i], _lights[i])) return false;
        foreach (var (page, version) in _pages)
            if (textures[page].Version != version) return false;
        return true;
    }

    public void Remember(FrameDrawing frame, TextureRegistry textures)
    {
        var lights = frame.Lights.Items;
        if (_lights.Length < lights.Length) _lights = new DrawItem[Math.Max(lights.Length, _lights.Length * 2)];
        lights.CopyTo(_lights);
        _count = lights.Length;
        _ambient = frame.Ambient;
        _toScreen = frame.WorldToScreen;
        _pages.Clear();
        foreach (ref readonly var light in lights)
        {
            var page = light.Texture;
            if (!_pages.Exists(p => p.Page == page)) _pages.Add((page, textures[page].Version));
        }
    }

    /// <summary>Forgets the light map (it was made anew).</summary>
    public void Clear() => _count = -1;

}
