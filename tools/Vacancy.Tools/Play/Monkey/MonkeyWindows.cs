using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;

namespace Vacancy.Tools.Play.Monkey;

/// <summary>The hotel's windows as the monkey sees them: which are open, how many have opened, and closing them as a player would.</summary>
public sealed class MonkeyWindows
{
    readonly HashSet<string> _open = new();

    public int Opened { get; private set; }

    static IEnumerable<BaseWindow> Shown() =>
        UIManager.Instance is { } ui && ui ? ui.GetAllWindows().Values.Where(w => w && w.GameObject.ActiveInHierarchy && w.WindowShowed) : [];

    public static bool AnyShown => Shown().Any();

    /// <summary>Counts the windows that opened since the last look.</summary>
    public void Look()
    {
        var now = Shown().Select(w => w.GameObject.Name).ToHashSet();
        foreach (var name in now)
            if (_open.Add(name)) Opened++;
        _open.IntersectWith(now);
    }

    /// <summary>Closes every open window by its close button or its shield, top first; a fault line for each that stays.</summary>
    public IEnumerable<string> CloseAll(MonkeyHands hands)
    {
        var tries = new Dictionary<string, int>();
        for (var round = 0; round < 24; round++)
        {
            hands.Wait(0.5);
            Look();
            var top = Shown().OrderByDescending(w => w.Transform.SiblingIndex).FirstOrDefault();
            if (top is null) yield break;
            var name = top.GameObject.Name;
            var n = tries[name] = tries.GetValueOrDefault(name) + 1;
            if (n > 4)
            {
                yield return $"window can't be closed: {name} stays open after {n - 1} tries at its close button and shield";
                yield break;
            }
            if (CloseAt(top, n) is { } at) hands.Tap(at);
            else
            {
                yield return $"window can't be closed: {name} shows no close button and no shield a tap reaches";
                yield break;
            }
        }
    }

    /// <summary>Where a player taps to close a window: its close button, else its shield beside the panel.</summary>
    static Vector2? CloseAt(BaseWindow window, int attempt)
    {
        var close = MonkeyTargets.Tappable().Where(t => IsUnder(t.Control.Transform, window.Transform) && t.Control.Name.Contains("Close", StringComparison.OrdinalIgnoreCase)).ToList();
        if (close.Count > 0 && attempt <= 2) return close[0].At;
        if (window.Shield is not { } shield) return close.Count > 0 ? close[0].At : null;
        // The shield covers the screen; any point where a tap meets it, searched from the corners in.
        for (var row = 0; row <= 10; row++)
            for (var col = 0; col <= 6; col++)
            {
                var at = new Vector2((col == 6 ? 0.98f : col / 6f + 0.01f) * Screen.Width, (row / 10f * 0.96f + 0.02f) * Screen.Height);
                if (UiHitTest.Topmost(Canvas.ScreenToCanvas(at)) == shield.GameObject) return at;
            }
        return close.Count > 0 ? close[0].At : null;
    }

    static bool IsUnder(Vacancy.Engine.Scenes.Transform t, Vacancy.Engine.Scenes.Transform root)
    {
        for (var p = t; p is not null; p = p.Parent)
            if (p == root) return true;
        return false;
    }
}
