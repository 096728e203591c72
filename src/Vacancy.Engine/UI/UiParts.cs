using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI;

/// <summary>
/// The components the interface asks an object for on every frame (its rectangle, group, graphic and
/// mask), looked up again only once the object's components have changed.
/// </summary>
internal sealed class UiParts
{
    int _looked = -1;

    public UiRect? Rect { get; private set; }
    public UiGroup? Group { get; private set; }
    public UiGraphic? Graphic { get; private set; }
    public Mask? Mask { get; private set; }

    public static UiParts Of(GameObject go)
    {
        var parts = go.UiParts ??= new UiParts();
        if (parts._looked != go.ComponentsChanged)
        {
            parts.Rect = go.GetComponent<UiRect>();
            parts.Group = go.GetComponent<UiGroup>();
            parts.Graphic = go.GetComponent<UiGraphic>();
            parts.Mask = go.GetComponent<Mask>();
            parts._looked = go.ComponentsChanged;
        }
        return parts;
    }
}
