using System.Numerics;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI;

/// <summary>Sizes the node to what its layout or label wants, on the axes asked for.</summary>
public sealed class ContentFit : Component
{
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;

    /// <summary>Wrapping width for a label fitted only vertically comes from its current width.</summary>
    internal void Fit()
    {
        var rect = GameObject.GetComponent<UiRect>();
        if (rect is null) return;
        var current = rect.Size;
        var p = LayoutSize.Preferred(rect, Horizontal ? float.PositiveInfinity : current.X);
        var size = new Vector2(Horizontal ? p.X : current.X, Vertical ? p.Y : current.Y);
        if (size != current) rect.Size = size;
    }
}
