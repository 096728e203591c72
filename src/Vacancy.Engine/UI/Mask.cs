using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI;

/// <summary>Clips the node's children to its rectangle, for drawing and for the pointer alike.</summary>
public sealed class Mask : Component
{
    UiRect? _rect;
    public UiRect Rect => _rect ??= GameObject.GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();
}
