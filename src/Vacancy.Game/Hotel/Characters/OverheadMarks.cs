using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>Marks standing over a character's head, drawn in front of the hotel.</summary>
public static class OverheadMarks
{
    /// <summary>A bar "name" <paramref name="height"/> world units over the feet, empty until filled.</summary>
    public static WorldBar Bar(GameObject owner, string name, float height, Vector2 size)
    {
        var go = new GameObject(name, owner.Transform);
        go.Transform.LocalPosition = new Vector2(0, height);
        var bar = go.AddComponent<WorldBar>();
        bar.Size = size;
        bar.SortingLayer = HotelLayers.Front;
        return bar;
    }

    /// <summary>A full gold dot "name", <paramref name="size"/> world units across: a boost, or money thrown.</summary>
    public static GameObject GoldDot(GameObject owner, string name, float height, float size)
    {
        var dot = Bar(owner, name, height, new Vector2(size, size));
        dot.Fill = 1;
        dot.FillColor = Rgba.Hex("#FFC23C");
        return dot.GameObject;
    }
}
