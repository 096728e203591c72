using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>Named switches that art reads to pick a look (the bar's lights read "isOpen").</summary>
public sealed class SceneAnimator : Component
{
    readonly Dictionary<string, bool> _flags = new();

    public event Action<string, bool>? Changed;

    public bool GetBool(string name) => _flags.GetValueOrDefault(name);

    public void SetBool(string name, bool value)
    {
        _flags[name] = value;
        Changed?.Invoke(name, value);
    }
}
