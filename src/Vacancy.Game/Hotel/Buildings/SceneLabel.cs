using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// A short text in the world (a countdown, a count of free rooms, the points a lock needs). The rules set
/// it; the art that draws it reads <see cref="Text"/> and <see cref="Color"/>.
/// </summary>
public sealed class SceneLabel : Component
{
    public string Text { get; set; } = "";
    public Rgba Color { get; set; } = Rgba.White;

    public static readonly Rgba Green = new(0, 1, 0, 1);
    public static readonly Rgba Red = new(1, 0, 0, 1);
}
