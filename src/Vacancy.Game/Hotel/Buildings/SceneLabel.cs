using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// A short text in the world (a countdown, a count of free rooms, the points a lock needs). The rules set
/// it; it stands over the hotel as world text, above the floors and furniture.
/// </summary>
public sealed class SceneLabel : Component
{
    WorldText? _drawn;
    string _text = "";
    Rgba _color = Rgba.White;

    public static readonly Rgba Green = new(0.3f, 0.73f, 0.39f, 1);
    public static readonly Rgba Red = new(0.95f, 0.42f, 0.36f, 1);

    /// <summary>World units of the label's letters.</summary>
    public const float LetterSize = 0.28f;

    public string Text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            if (_drawn is not null) _drawn.Text = _text;
        }
    }

    public Rgba Color
    {
        get => _color;
        set
        {
            _color = value;
            if (_drawn is not null) _drawn.Color = value;
        }
    }

    protected override void Awake()
    {
        _drawn = GameObject.GetComponent<WorldText>() ?? GameObject.AddComponent<WorldText>();
        _drawn.SortingLayer = "FrontUI";
        _drawn.Size = LetterSize;
        _drawn.Text = _text;
        _drawn.Color = _color;
    }
}
