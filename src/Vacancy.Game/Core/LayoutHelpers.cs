using System.Collections;
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI;

namespace Vacancy.Game.Core;

/// <summary>Each time it is enabled, rebuilds its own layout at the end of that frame.</summary>
public sealed class RebuilderLayout : Component
{
    protected override void OnEnable() => StartRoutine(RebuildAtEndOfFrame());

    IEnumerator RebuildAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        LayoutRebuilder.Rebuild(GameObject);
    }
}

/// <summary>Fits its rectangle to the safe area on the left, right and top when it starts; the bottom stays on the screen's edge.</summary>
public sealed class SafeSceen : Component
{
    protected override void Start()
    {
        if (GameObject.GetComponent<UiRect>() is not { } rect) return;
        var size = Canvas.Size;
        var safe = Canvas.SafeRect;
        rect.AnchorMin = new Vector2(safe.X / size.X, 0);
        rect.AnchorMax = new Vector2(safe.Right / size.X, safe.Bottom / size.Y);
    }
}
