using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Platform;

namespace Vacancy.Tools.Play.Monkey;

/// <summary>The hotel's windows as the monkey sees them: which are open, how many have opened, and closing them as a player would.</summary>
public sealed class MonkeyWindows
{
    /// <summary>Taps at one window before it counts as stuck; with the growing waits, about 20 seconds.</summary>
    const int Tries = 6;

    readonly HashSet<string> _open = new();

    public int Opened { get; private set; }

    /// <summary>The windows on screen, showing, shown or hiding, in drawing order: the last is on top.</summary>
    static List<BaseWindow> OnScreen()
    {
        var found = new List<BaseWindow>();
        foreach (var canvas in Canvas.All) Collect(canvas.Transform, found);
        return found;
    }

    static void Collect(Transform t, List<BaseWindow> found)
    {
        if (!t.GameObject.ActiveSelf || t.GameObject.IsDestroyed) return;
        if (t.GameObject.GetComponent<BaseWindow>() is { } window) found.Add(window);
        foreach (var child in t.Children) Collect(child, found);
    }

    /// <summary>The names of the windows on screen, bottom first.</summary>
    public static IEnumerable<string> Names() => OnScreen().Select(w => w.GameObject.Name);

    /// <summary>Counts the windows that opened since the last look.</summary>
    public void Look()
    {
        var now = Names().ToHashSet();
        foreach (var name in now)
            if (_open.Add(name)) Opened++;
        _open.IntersectWith(now);
    }

    /// <summary>Closes every open window, top first, as a player would; a fault line for one that stays.</summary>
    public IEnumerable<string> CloseAll(MonkeyHands hands)
    {
        var tries = new Dictionary<string, int>();
        for (var round = 0; round < 30; round++)
        {
            // A player waits longer after each tap that did nothing: a window may take seconds to finish showing.
            hands.Wait(0.5 + tries.Values.DefaultIfEmpty(0).Max());
            Look();
            if (AdvertClose() is { } skip)
            {
                // An advert stands over everything; a player closes it first.
                hands.Tap(skip);
                continue;
            }
            if (OnScreen().LastOrDefault() is not { } top) yield break;
            var name = top.GameObject.Name;
            var n = tries[name] = tries.GetValueOrDefault(name) + 1;
            if (n > Tries)
            {
                yield return $"window can't be closed: {name} stays open after {n - 1} taps at its close button, shield or buttons";
                yield break;
            }
            if (CloseAt(top, n) is { } at) hands.Tap(at);
            // Something may stand over it for a moment (a scene just built, whose overlay hides itself on its first
            // frame; the tutorial's blocker before a tutorial starts): a player waits as long as for a tap that did nothing.
            else if (!top.IsAnimating && n == Tries)
            {
                yield return $"window can't be closed: {name} shows no close button, shield or button a tap reaches ({Screen.Width}x{Screen.Height}; {Blocker(top)})";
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

    /// <summary>
    /// Where a player taps to be rid of a window: its close button, else its shield beside the panel, else
    /// the window's buttons in turn (a dialog to click through, a result to take).
    /// </summary>
    static Vector2? CloseAt(BaseWindow window, int attempt)
    {
        var buttons = MonkeyTargets.AllReached(MonkeyTargets.Tappable()
            .Where(c => UiPoint.IsUnder(c.Transform, window.Transform) && c.GetComponent<Selectable>() is not { IsInteractable: false })).ToList();
        var close = buttons.Where(t => t.Control.Name.Contains("Close", StringComparison.OrdinalIgnoreCase)).ToList();
        if (close.Count > 0) return close[0].At;
        if (window.ClickShieldClose && ShieldPoint(window) is { } shield) return shield;
        return buttons.Count > 0 ? buttons[attempt % buttons.Count].At : null;
    }

    /// <summary>A point where a tap meets the window's shield, searched from the corners in.</summary>
    static Vector2? ShieldPoint(BaseWindow window)
    {
        if (window.Shield is not { } shield) return null;
        for (var row = 0; row <= 10; row++)
            for (var col = 0; col <= 6; col++)
            {
                var at = new Vector2((col == 6 ? 0.98f : col / 6f + 0.01f) * Screen.Width, (row / 10f * 0.96f + 0.02f) * Screen.Height);
                if (UiHitTest.Topmost(Canvas.ScreenToCanvas(at)) == shield.GameObject) return at;
            }
        return null;
    }

    /// <summary>What a tap meets at the middle of the window's close controls, for the fault line.</summary>
    static string Blocker(BaseWindow window)
    {
        var closes = window.GameObject.GetComponentsInChildren<Button>().Where(b => b.GameObject.Name.Contains("Close", StringComparison.OrdinalIgnoreCase));
        return string.Join("; ", closes.Select(b =>
        {
            var r = b.GameObject.GetComponent<UiRect>()!.CanvasRect;
            var hit = UiHitTest.Topmost(UiPoint.Middle(r));
            return $"{b.GameObject.Name} at {r} (active {b.GameObject.ActiveInHierarchy}, interactable {b.IsInteractable}) meets {hit?.Name ?? "nothing"} under {hit?.Transform.Parent?.GameObject.Name}";
        }));
    }
}
