using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Build;
using Vacancy.Game.UI.Windows.Facility;
using Vacancy.Game.UI.Windows.Stars;

namespace Vacancy.Tools.Play.Career;

/// <summary>
/// A player's moves outside the tutorials, one at a time: deal with the window on top, collect what the
/// display offers, buy the cheapest thing in reach, and otherwise wait. Reads what the screen shows and
/// the records a player sees in the windows; acts only through <see cref="Hands"/>.
/// </summary>
public sealed class CareerPlayer(Hands hands)
{
    public Hands Hands { get; } = hands;

    /// <summary>What the player set out to buy, until its window has done it.</summary>
    Wish? _want;

    /// <summary>Wishes a window refused lately, by when to try them again (career seconds).</summary>
    readonly Dictionary<Wish, double> _refused = new();

    /// <summary>Purchases made, by kind, for the report.</summary>
    public readonly Dictionary<WishKind, int> Bought = new();

    public int Claims { get; private set; }

    /// <summary>Told each move the player makes, for following a career by eye.</summary>
    public Action<string>? Trace { get; set; }

    /// <summary>Whether anything was in reach at the last move: a purchase or a reward.</summary>
    public bool SawSomething { get; private set; }

    /// <summary>One move; false when the player only waited.</summary>
    public bool Move(double now)
    {
        var top = WindowHands.Top(out var moving);
        if (moving) return false;
        var wishes = Wish.Affordable().Where(w => !_refused.TryGetValue(w, out var until) || now >= until).OrderBy(w => w.Price).ToList();
        var claim = ClaimOnDisplay(b => !_resting.TryGetValue(b, out var until) || now >= until);
        SawSomething = wishes.Count > 0 || claim is not null;
        if (top is not null)
        {
            Trace?.Invoke($"{now:0} in {top.GameObject.Name}, want {_want}, can tap {string.Join(" ", WindowHands.Tappable(top.GameObject).Select(b => b.Name))}");
            return InWindow(top, wishes, now);
        }
        if (claim is not null && Hands.Tap(claim))
        {
            // Looked at again a while later, in case the window shows nothing to collect after all.
            _resting[claim.Name] = now + 60;
            Trace?.Invoke($"{now:0} collect at {claim.Name}");
            return true;
        }
        if (wishes.Count == 0) return false;
        _want = wishes[0];
        Trace?.Invoke($"{now:0} want {_want} of {wishes.Count}");
        if (BuildItemTransform.Instance?.GetBuilderInfo(_want.Build).BuilderObject is { } building && Hands.TapWorld(building)) return true;
        Trace?.Invoke($"{now:0} could not tap building {_want.Build}");
        Refuse(_want, now);
        return false;
    }

    void Refuse(Wish wish, double now)
    {
        _refused[wish] = now + 120;
        _want = null;
    }

    /// <summary>Display buttons looked behind lately, by when to look again.</summary>
    readonly Dictionary<string, double> _resting = new();

    /// <summary>A display button with something to collect behind it, or null.</summary>
    static GameObject? ClaimOnDisplay(Func<string, bool> awake)
    {
        if (MenuPanel.Instance is not { } menu) return null;
        bool Ready(Vacancy.Game.Core.ButtonEx? button) => button is not null && awake(button.GameObject.Name) && Hands.CanTap(button.GameObject);
        var hotel = BeanManager.CurrentScene;
        if (HotelStarWindow.Claimed(hotel) < HotelStarWindow.Star && Ready(menu.TopHotelStarBtn)) return menu.TopHotelStarBtn!.GameObject;
        var points = BeanManager.GetHotelFinishPoint(hotel);
        var saved = BeanManager.GetData<FinishPointAttribute>()!;
        if (DataManager.GetData<FinishPointStaticData>()!.GetAllFinishPoints(hotel).Any(r => points >= r.FinishPointNum && !saved.IsGetReward(r.ID))
            && Ready(menu.TopHotelFinishPointBtn)) return menu.TopHotelFinishPointBtn!.GameObject;
        if (BeanManager.GetData<MainTaskAttribute>()!.GetAllMainTaskAttr(hotel).Any(t => t is { FinishTask: true, GetReward: false })
            && Ready(menu.RightTaskBtn)) return menu.RightTaskBtn!.GameObject;
        if (HudSources.TipBoxInCome() > MenuPanel.TipBoxCollectAbove && Ready(menu.BottomTipBoxBtn)) return menu.BottomTipBoxBtn!.GameObject;
        return null;
    }

    bool InWindow(BaseWindow window, List<Wish> wishes, double now)
    {
        switch (window.GameObject.Name)
        {
            case "BuildInfoWindow" when _want is { Kind: WishKind.Build } want && window is BuildInfoWindow info && info.BuildID == want.Build:
                _want = null;
                if (Hands.Tap(window.GameObject, "Panel/Floor/BuildEnable"))
                {
                    Count(want.Kind);
                    return true;
                }
                Refuse(want, now);
                return WindowHands.Leave(Hands, window);
            case "FacilityInfoWindow" when window is FacilityInfoWindow facility:
                return InFacility(facility, wishes, now);
            case "SignInWindow":
                if (WindowHands.Tappable(window.GameObject).FirstOrDefault(b => b.Name.StartsWith("Day", StringComparison.Ordinal)) is { } day)
                {
                    Claims++;
                    return Hands.Tap(day);
                }
                break;
        }
        if (WindowHands.Reward(window.GameObject) is { } reward)
        {
            Claims++;
            return Hands.Tap(reward);
        }
        return WindowHands.Leave(Hands, window);
    }

    /// <summary>In a building's window: buys what was wanted here, then the next cheapest thing in the same building, then leaves.</summary>
    bool InFacility(FacilityInfoWindow window, List<Wish> wishes, double now)
    {
        var want = _want is { } w && w.Build == window.BuildID && wishes.Contains(w) ? w : wishes.FirstOrDefault(x => x.Build == window.BuildID && x.Kind != WishKind.Build);
        if (want is null)
        {
            _want = null;
            return WindowHands.Leave(Hands, window);
        }
        _want = want;
        var root = window.GameObject;
        if (want.Kind == WishKind.Part)
        {
            if (!window.FacilityViewShow) return Hands.Tap(root, "Panel/ToggleGroup/Facility") || Give(want, now);
            var tile = window.ShowFacilityInfoItems.FirstOrDefault(t => t.Group == want.Group);
            if (tile is null) return Give(want, now);
            if (window.SelectedFacilityItem != tile) return Hands.Reach(tile.FacilityItemBtn.GameObject) || Give(want, now);
            if (!Hands.Tap(root, "Panel/FacilityInfo/Conform")) return Give(want, now);
        }
        else
        {
            if (!window.StaffViewShow) return Hands.Tap(root, "Panel/ToggleGroup/Staff") || Give(want, now);
            var row = $"Panel/NewStaff/StaffScrollView/Viewport/Content/Item_{want.Slot}/";
            var button = want.Kind switch { WishKind.Unlock => "UnlockObj/UnlockBtn", WishKind.Hire => "LockObj/Recruit", _ => "LockObj/LvUp/LvUpBtn" };
            if (root.Find(row + button) is not { } control || !Hands.Reach(control)) return Give(want, now);
        }
        Count(want.Kind);
        _want = null;
        return true;
    }

    /// <summary>The window would not do it: try something else for a while.</summary>
    bool Give(Wish want, double now)
    {
        Refuse(want, now);
        return true;
    }

    void Count(WishKind kind) => Bought[kind] = Bought.GetValueOrDefault(kind) + 1;
}
