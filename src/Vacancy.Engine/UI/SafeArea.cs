using System.Numerics;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI;

/// <summary>
/// Keeps a full-screen node inside the part of the window no notch or bar covers. Bars anchored to
/// this node's edges then cling to the safe edges. <see cref="KeepBottom"/> leaves the bottom edge on
/// the window's edge (backgrounds that may run under a home bar).
/// </summary>
public sealed class SafeArea : Component
{
    public bool KeepBottom { get; set; }

    protected override void Awake() => Fit();

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        var rect = GameObject.GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();
        var size = Canvas.Size;
        var safe = Canvas.SafeRect;
        var min = new Vector2(safe.X / size.X, KeepBottom ? 0 : safe.Y / size.Y);
        var max = new Vector2(safe.Right / size.X, safe.Bottom / size.Y);
        rect.AnchorMin = min;
        rect.AnchorMax = max;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f);
    }
}
