using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;

namespace Vacancy.Game.Scenes;

/// <summary>
/// Colours the sky by the game's hour (bright day, amber dusk, deep blue night, pink dawn) and
/// switches the night-only lamps on from dusk to dawn.
/// </summary>
public sealed class HotelDaylight : Component
{
    public const float LampsOn = 18.5f, LampsOff = 6f;

    static readonly (float Hour, Rgba Sky)[] Day =
    [
        (0, new Rgba(0.34f, 0.4f, 0.7f)), (5f, new Rgba(0.36f, 0.42f, 0.72f)), (6.5f, new Rgba(0.98f, 0.86f, 0.86f)),
        (8f, Rgba.White), (17f, Rgba.White), (18.5f, new Rgba(1f, 0.78f, 0.58f)), (20f, new Rgba(0.42f, 0.44f, 0.72f)),
        (21f, new Rgba(0.34f, 0.4f, 0.7f)), (24, new Rgba(0.34f, 0.4f, 0.7f)),
    ];

    public Light2D? Sky { get; set; }
    public GameObject? NightLamps { get; set; }

    /// <summary>When set, the hour shown instead of the game clock's (hours, 0 to 24).</summary>
    public float? Hour { get; set; }

    protected override void Start() => Apply();

    protected override void Update() => Apply();

    void Apply()
    {
        var hour = Hour ?? GameTime.Now.Hour + GameTime.Now.Minute / 60f;
        if (Sky is not null) Sky.Color = SkyAt(hour);
        NightLamps?.SetActive(hour >= LampsOn || hour < LampsOff);
    }

    public static Rgba SkyAt(float hour)
    {
        for (var i = 1; i < Day.Length; i++)
        {
            if (hour > Day[i].Hour) continue;
            var (h0, c0) = Day[i - 1];
            return Rgba.Lerp(c0, Day[i].Sky, (hour - h0) / (Day[i].Hour - h0));
        }
        return Day[^1].Sky;
    }
}
