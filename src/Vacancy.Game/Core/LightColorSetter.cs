using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Core;

/// <summary>Colours the 2D lights on its object and below from a gradient over the day.</summary>
public sealed class LightColorSetter : Component, ColorSetterInterface
{
    public Gradient gradient { get; set; } = new((0f, Rgba.White));

    public List<Light2D> lights { get; private set; } = new();

    public void Refresh() => lights = GameObject.GetComponentsInChildren<Light2D>(includeInactive: true);

    public void SetColor(float time)
    {
        var color = gradient.Evaluate(time);
        foreach (var light in lights)
            if (light) light.Color = color;
    }
}
