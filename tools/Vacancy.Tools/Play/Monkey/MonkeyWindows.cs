using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Platform;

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
            if (AdvertClose() is { } skip)
            {
                // An advert stands over everything; a player closes it first.
                hands.Tap(skip);
                continue;
            }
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
                yield return $"window can't be closed: {name} shows no close button and no shield a tap reaches ({Screen.Width}x{Screen.Height}; {Blocker(top)})";
                yield break;
            }
        }
    }

    /// <summary>The close button of an advert that is showing, where a tap reaches it.</summary>
    static Vector2? AdvertClose() =>
        Canvas.All.FirstOrDefault(c => c.GameObject.GetComponent<AdvertCard>() is not null)?.GameObject.Find("Overlay") is { ActiveSelf: true } overlay
        && overlay.Find("Close") is { } close
            ? MonkeyTargets.AllReached([close]).Select(t => (Vector2?)t.At).FirstOrDefault()
            : null;

    /// <summary>Where a player taps to close a window: its close button, else its shield beside the panel.</summary>
    static Vector2? CloseAt(BaseWindow window, int attempt)
    {
        var close = MonkeyTargets.AllReached(MonkeyTargets.Tappable().Where(c => IsUnder(c.Transform, window.Transform) && c.Name.Contains("Close", StringComparison.OrdinalIgnoreCase))).ToList();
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

    /// <summary>What a tap meets at the middle of the window's close controls, for the fault line.</summary>
    static string Blocker(BaseWindow window)
    {
        var closes = window.GameObject.GetComponentsInChildren<Button>().Where(b => b.GameObject.Name.Contains("Close", StringComparison.OrdinalIgnoreCase));
        return string.Join("; ", closes.Select(b =>
        {
            var r = b.GameObject.GetComponent<UiRect>()!.CanvasRect;
            var hit = UiHitTest.Topmost(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
            return $"{b.GameObject.Name} at {r} (active {b.GameObject.ActiveInHierarchy}) meets {hit?.Name ?? "nothing"} under {hit?.Transform.Parent?.GameObject.Name}";
        }));
    }

    static bool IsUnder(Vacancy.Engine.Scenes.Transform t, Vacancy.Engine.Scenes.Transform root)
    {
        for (var p = t; p is not null; p = p.Parent)
            if (p == root) return true;
        return false;
    }
}
