using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Art;

namespace Vacancy.Game.Scenes;

/// <summary>Fades its sprite in and out on its <see cref="ArtPulse"/>, on the real clock so the water keeps its pace at any game speed.</summary>
public sealed class Pulsing : Component
{
    SpriteRenderer? _sprite;

    public ArtPulse Pulse { get; set; }

    protected override void Awake() => _sprite = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (_sprite is not null) _sprite.Color = Rgba.White.WithAlpha(Pulse.Alpha(Time.RealTime));
    }
}
