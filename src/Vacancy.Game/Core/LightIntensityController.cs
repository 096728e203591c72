using System.Collections;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;

namespace Vacancy.Game.Core;

/// <summary>Makes its 2D light flicker for ever: it glides to a random intensity over a random time, again and again.</summary>
public sealed class LightIntensityController : Component
{
    public float minIntensity = 0.8f;
    public float maxIntensity = 1f;

    /// <summary>Seconds of one glide, drawn between these.</summary>
    public float minTime = 0.1f;
    public float maxTime = 0.4f;

    Light2D? _light;

    protected override void Start()
    {
        _light = GetComponent<Light2D>();
        if (_light is null) return;
        if (maxTime <= 0f) Log.Warning($"the flicker on {Transform.PathName} has no duration and stays still");
        else StartRoutine(Flicker(_light));
    }

    IEnumerator Flicker(Light2D light)
    {
        while (true)
        {
            var start = light.Intensity;
            var target = Rand.Range(minIntensity, maxIntensity);
            var duration = Rand.Range(minTime, maxTime);
            var t = 0f;
            // At least one frame a glide, so a zero drawn from the range cannot spin.
            do
            {
                light.Intensity = start + Math.Clamp(duration > 0 ? t / duration : 1f, 0f, 1f) * (target - start);
                yield return null;
                t += Time.DeltaTime;
            }
            while (t < duration);
        }
    }
}
