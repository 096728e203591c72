using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Core;

/// <summary>
/// Hands the fraction of the day to every colour setter on its object and below. It applies a new
/// fraction on the next frame; switched off, the scene shows <see cref="startTime"/> (midday) at once.
/// </summary>
public sealed class LightColorController : Component
{
    /// <summary>The fraction of the day to show; written by the light manager.</summary>
    public float time;

    /// <summary>Shown until the clock first reports, and again when switched off.</summary>
    public float startTime = 0.5f;

    public ColorSetterInterface[] setters { get; private set; } = [];

    /// <summary>The fraction last applied; the night-only lamps read it.</summary>
    public float currentTime { get; private set; }

    public float timeValue => currentTime;

    public void SetTime(float t) => time = t;

    public void GetSetters()
    {
        setters = GameObject.GetComponentsInChildren<ColorSetterInterface>(includeInactive: true).ToArray();
        foreach (var s in setters) s.Refresh();
    }

    public void UpdateSetters()
    {
        currentTime = time;
        foreach (var s in setters) s.SetColor(time);
    }

    protected override void OnEnable()
    {
        time = startTime;
        GetSetters();
        UpdateSetters();
    }

    protected override void Update()
    {
        if (currentTime != time) UpdateSetters();
    }

    protected override void OnDisable()
    {
        time = startTime;
        UpdateSetters();
    }
}
