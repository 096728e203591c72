namespace Vacancy.Game.Core;

/// <summary>Something that colours the scene by the time of day.</summary>
public interface ColorSetterInterface
{
    /// <summary>Collects what it colours.</summary>
    void Refresh();

    /// <summary>Applies the colour for a fraction of the day (0 = 00:00, 0.5 = noon, 1 = 24:00).</summary>
    void SetColor(float time);
}
