using System.Numerics;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI.Kit;

/// <summary>Stretches a bar's rounded fill to <see cref="Value"/> of its track, so both ends stay round.</summary>
public sealed class ProgressFill : Component
{
    float _value;

    /// <summary>0..1; clamped, NaN reads as empty.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            var rect = GameObject.GetComponent<UiRect>();
            if (rect is null) return;
            rect.AnchorMax = new Vector2(_value, 1);
            GameObject.SetActive(_value > 0);
        }
    }
}
