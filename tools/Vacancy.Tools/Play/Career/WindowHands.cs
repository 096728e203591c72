using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;

namespace Vacancy.Tools.Play.Career;

/// <summary>How the player reads an open window: which one is on top, what in it takes a tap, and what to tap to take a reward or to leave.</summary>
public static class WindowHands
{
    /// <summary>Buttons that hand something over, best first; none of them spends gems.</summary>
    static readonly string[] Rewards =
    [
        "GetReward", "GetRewardBtn", "Claim", "Collect", "Take", "btGet", "CanGetTips", "getChristmasRewardeBtn", "ShowAd", "Finish",
    ];

    /// <summary>Buttons that leave a window, in the order a player looks for them.</summary>
    static readonly string[] Leaves = ["Close", "CloseBtn", "ClosePopWindow", "Cancel", "Leave", "RateCancel", "EvaluateCancel", "ResetCancel"];

    /// <summary>The window on top, once it has finished opening; null while none is shown or one is still moving.</summary>
    public static BaseWindow? Top(out bool moving)
    {
        moving = false;
        BaseWindow? top = null;
        if (UIManager.Instance is not { } ui) return null;
        foreach (var w in ui.GetAllWindows().Values)
        {
            if (!w || !w.GameObject.ActiveSelf) continue;
            if (w.IsAnimating) moving = true;
            if (!w.WindowShowed) continue;
            if (top is null || Depth(w) > Depth(top)) top = w;
        }
        return top;
    }

    static int Depth(BaseWindow w) => w.Transform.SiblingIndex;

    /// <summary>Every button in <paramref name="root"/> a tap would reach now.</summary>
    public static IEnumerable<GameObject> Tappable(GameObject root) =>
        root.GetComponentsInChildren<Button>().Select(b => b.GameObject).Where(Hands.CanTap);

    /// <summary>The first reward button that takes a tap.</summary>
    public static GameObject? Reward(GameObject root)
    {
        var tappable = Tappable(root).ToList();
        foreach (var name in Rewards)
            if (tappable.FirstOrDefault(b => b.Name == name) is { } hit) return hit;
        return null;
    }

    /// <summary>
    /// Leaves a window by a close button, or by the shade beside its panel; false when neither takes a tap.
    /// A window still there after <paramref name="tries"/> looks is tried by its next way out, as a player
    /// would when a button does nothing.
    /// </summary>
    public static bool Leave(Hands hands, BaseWindow window, int tries = 0)
    {
        var tappable = Tappable(window.GameObject).ToList();
        var ways = Leaves.Select(name => tappable.FirstOrDefault(b => b.Name == name)).OfType<GameObject>().ToList();
        var shield = window.ClickShieldClose ? window.GameObject.Find("ShieldImg") : null;
        var count = ways.Count + (shield is null ? 0 : 1);
        if (count == 0) return false;
        var pick = tries / RetriesPerWay % count;
        return pick < ways.Count ? hands.Tap(ways[pick]) : hands.TapBeside(shield!);
    }

    /// <summary>Looks at the same way out of a window before trying the next.</summary>
    const int RetriesPerWay = 3;
}
