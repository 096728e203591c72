using System.Numerics;

namespace Vacancy.Engine.UI;

/// <summary>How big a node wants to be: a layout's own measure, a label's text, or its current size.</summary>
public static class LayoutSize
{
    public static Vector2 Preferred(UiRect r, float maxWidth = float.PositiveInfinity)
    {
        var size = r.Size;
        var element = r.GameObject.GetComponent<LayoutElement>();
        var wanted = element?.Preferred ?? new Vector2(-1);
        if (wanted.X >= 0 && wanted.Y >= 0) return wanted;
        Vector2 measured;
        if (r.GameObject.GetComponent<LayoutGroup>() is { Enabled: true } group) measured = group.Preferred;
        else if (r.GameObject.GetComponent<ContentFit>() is { Enabled: true } fit && r.GameObject.GetComponent<UiText>() is { } text)
        {
            // Fitted only in height, a label wraps at the width it has.
            measured = text.PreferredSize(fit.Horizontal ? maxWidth : size.X);
            if (!fit.Horizontal) measured.X = size.X;
        }
        else measured = size;
        return new Vector2(wanted.X >= 0 ? wanted.X : measured.X, wanted.Y >= 0 ? wanted.Y : measured.Y);
    }

    public static float Flexible(UiRect r) => r.GameObject.GetComponent<LayoutElement>()?.Flexible ?? 0f;
}
