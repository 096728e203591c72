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

    /// <summary>The wish whose building was tapped last move.</summary>
    Wish? _tapped;

    /// <summary>Wishes a window refused lately, by when to try them again (career seconds).</summary>
    readonly Dictionary<Wish, double> _refused = new();

    /// <summary>Purchases made, by kind, for the report.</summary>
    public readonly Dictionary<WishKind, int> Bought = new();

    public int Claims { get; private set; }

    /// <summary>Rooms cleaned by hand.</summary>
    public int Cleaned { get; private set; }

    /// <summary>Told each move the player makes, for following a career by eye.</summary>
    public Action<string>? Trace { get; set; }

    /// <summary>Whether anything was in reach at the last move: a purchase or a reward.</summary>
    public bool SawSomething { get; private set; }

    /// <summary>One move; false when the player only waited.</summary>
    public bool Move(double now)
    {
        // Between scenes (the game coming back, a hotel loading) there is nothing to look at yet.
        if (!BeanManager.Exists || BuildItemTransform.Instance is null) return false;
        var top = WindowHands.Top(out var moving);
        if (moving) return false;
        var affordable = Wish.Affordable(out var saveFor).Where(w => !_refused.TryGetValue(w, out var until) || now >= until).ToList();
        var wishes = affordable.Where(w => saveFor is not { } building || w.Kind == WishKind.Build || w.Price <= building * SavingSpends)
            .OrderBy(Rank).ThenBy(w => w.Price).ToList();
        var claim = ClaimOnDisplay(b => !_resting.TryGetValue(b, out var until) || now >= until);
        var fee = ParkingFee();
        // Saving up for a building is waiting with something in reach.
        var saw = affordable.Count > 0 || claim is not null || fee is not null;
        // Where each wait begins and what ends it, on the hotel's clock: the lines to read when a wait runs long.
        if (saw != SawSomething)
            Trace?.Invoke(saw
                ? $"{now:0} at {Vacancy.Game.Core.GameTime.Now} in reach: {(claim is not null ? "collect at " + claim.Name : fee is not null ? "a parking fee" : string.Join(", ", affordable.Take(3)))}"
                : $"{now:0} at {Vacancy.Game.Core.GameTime.Now} nothing in reach");
        SawSomething = saw;
        if (SawSomething) _idleSince = -1;
        else if (_idleSince < 0) _idleSince = now;
        // A building tapped last move whose window did not open: the hotel would not have it now.
        if (top is null && _tapped is { } missed && missed == _want) Refuse(missed, now);
        _tapped = null;
        if (top is not null)
        {
            Trace?.Invoke($"{now:0} in {top.GameObject.Name}, want {_want}, can tap {string.Join(" ", WindowHands.Tappable(top.GameObject).Select(b => b.Name))}");
            _looksAt = top == _lastTop ? _looksAt + 1 : 0;
            _lastTop = top;
            return InWindow(top, wishes, now);
        }
        _lastTop = null;
        if (claim is not null && Hands.Tap(claim))
        {
            // Looked at again a while later, in case the window shows nothing to collect after all.
            _resting[claim.Name] = now + 60;
            Trace?.Invoke($"{now:0} collect at {claim.Name}");
            return true;
        }
        if (fee is not null && Hands.TapWorld(fee))
        {
            Fees++;
            Trace?.Invoke($"{now:0} took a parking fee");
            return true;
        }
        if (HotelToVisit(now) is { } hotel && MenuPanel.Instance?.RightSceneMapBtn is { } map && Hands.Tap(map.GameObject))
        {
            _goTo = hotel;
            Trace?.Invoke($"{now:0} off to hotel {hotel}");
            return true;
        }
        if (Loudspeaker() is { } speaker && Hands.TapWorld(speaker))
        {
            Promotions++;
            Trace?.Invoke($"{now:0} sent the mascot out");
            return true;
        }
        if (DirtyRoom() is { } room && Hands.HoldWorld(room.GameObject, room.manualCleanTimeMax + 0.3))
        {
            Trace?.Invoke($"{now:0} held on room {room.buildId}: {(room.CanCleanByHand ? "still dirty" : "clean")}");
            Cleaned++;
            return true;
        }
        if (wishes.Count == 0) return false;
        _want = wishes[0];
        Trace?.Invoke($"{now:0} want {_want} of {wishes.Count}");
        if (BuildItemTransform.Instance?.GetBuilderInfo(_want.Build).BuilderObject is { } building && Hands.TapWorld(building))
        {
            _tapped = _want;
            return true;
        }
        Trace?.Invoke($"{now:0} could not tap building {_want.Build}");
        Refuse(_want, now);
        return false;
    }

    /// <summary>
    /// While a building is open to build but beyond the purse, the player saves for it, buying only what
    /// costs at most this share of its price.
    /// </summary>
    public const double SavingSpends = 0.1;

    /// <summary>The hotel the player goes to next, through the hotel switch.</summary>
    int? _goTo;

    double _switchedAt;

    /// <summary>Since when the hotel has shown nothing to buy or collect; below nought while it shows something.</summary>
    double _idleSince = -1;

    /// <summary>Hotels changed through the hotel switch.</summary>
    public int Switches { get; private set; }

    /// <summary>Parking fees taken from the coin over a parked car.</summary>
    public int Fees { get; private set; }

    /// <summary>Times the mascot was sent out with the loudspeaker.</summary>
    public int Promotions { get; private set; }

    /// <summary>
    /// The opened hotel left longest ago, when it is worth the trip, as the hotel switch shows it: its
    /// earnings while away have stopped counting, or this hotel has had nothing to buy or collect for a
    /// while and the other has been earning long enough to have something to spend.
    /// </summary>
    int? HotelToVisit(double now)
    {
        if (now - _switchedAt < StayAtLeast) return null;
        var here = BeanManager.CurrentScene;
        var scenes = BeanManager.GetData<SceneAttribute>()!;
        var away = BeanManager.OpenedScene.Where(h => h != here && Vacancy.Game.Scenes.HotelScene.PlanFor(h) is not null)
            .Select(h => (Hotel: h, Away: (SaveStore.Now - scenes.SceneLeaveHotelTime(h)).TotalSeconds))
            .OrderByDescending(h => h.Away).FirstOrDefault((Hotel: -1, Away: 0.0));
        if (away.Hotel < 0) return null;
        var idle = _idleSince < 0 ? 0 : now - _idleSince;
        var counted = Vacancy.Game.UI.Windows.Progress.OfflineEarnings.LimitHours() * 3600;
        return away.Away >= counted || (idle >= IdleBeforeLeaving && away.Away >= EarnBeforeReturning) ? away.Hotel : null;
    }

    /// <summary>Seconds of play in a hotel before the player thinks of another.</summary>
    public const double StayAtLeast = 5 * 60;

    /// <summary>Seconds with nothing to buy or collect before the player looks at another hotel.</summary>
    public const double IdleBeforeLeaving = 90;

    /// <summary>Seconds another hotel must have been earning alone before it is worth a visit for its purse.</summary>
    public const double EarnBeforeReturning = 15 * 60;

    /// <summary>
    /// The mascot's loudspeaker, when it pulses for a promotion (uses left and cooled down) and her tutorial,
    /// which shows the first press, is over.
    /// </summary>
    static GameObject? Loudspeaker() =>
        Vacancy.Game.Tutorial.GuideManager.Instance is { } guide && guide.IsFinish(Vacancy.Game.Tutorial.GuideManager.GUIDTYPE.XuanChuan)
        && Vacancy.Game.Hotel.Characters.Visitors.BunnyGirlControl.instance is { } girl && girl && girl.labaInteractable && girl.GetLastCount() > 0
        && girl.btLaba is { ActiveInHierarchy: true } button ? button : null;

    /// <summary>The coin over a parked car, waiting to be taken.</summary>
    static GameObject? ParkingFee() =>
        Vacancy.Game.Hotel.Characters.Vehicles.CarManager.carControls.Values
            .Select(car => car.btInCome).FirstOrDefault(coin => coin is { ActiveInHierarchy: true });

    /// <summary>A room that shows it needs cleaning and has no cleaner coming.</summary>
    static RoomNewManager? DirtyRoom() =>
        Vacancy.Engine.Runtime.Current.World.ActiveScene.FindAll<RoomNewManager>().FirstOrDefault(r => r.CanCleanByHand);

    /// <summary>
    /// New rooms and services first, as they bring the income, then a first hand for each, then the cheapest
    /// of the rest: upgrades, and more stations and hands, who earn less than they cost until the hotel is busy.
    /// </summary>
    static int Rank(Wish w) => w.Kind switch { WishKind.Build => 0, WishKind.Hire when w.Slot == 0 => 1, _ => 2 };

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
        if (TaskToCollect(hotel) && Ready(menu.RightTaskBtn)) return menu.RightTaskBtn!.GameObject;
        if (HudSources.TipBoxInCome() > MenuPanel.TipBoxCollectAbove && Ready(menu.BottomTipBoxBtn)) return menu.BottomTipBoxBtn!.GameObject;
        return null;
    }

    /// <summary>
    /// Whether the task list shows a finished task to collect: it shows the first few uncollected ones, so a
    /// task finished behind an open one waits (in the first hotel the power and water tasks show as well).
    /// </summary>
    static bool TaskToCollect(int hotel)
    {
        var tasks = BeanManager.GetData<MainTaskAttribute>()!;
        return tasks.GetUnGetRewardTaskAttr(hotel).Take(Vacancy.Game.UI.Windows.Tasks.TaskListWindow.Slots).Any(t => t.FinishTask)
            || (hotel == 0 && Vacancy.Game.Tutorial.GuideManager.Instance is { } guide && guide.IsFinish(Vacancy.Game.Tutorial.GuideManager.GUIDTYPE.POWERWATER)
                && tasks.GetAllMainTaskAttr(hotel).Any(t => t is { TaskId: 47 or 48, FinishTask: true, GetReward: false }));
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
            case "ChangeSceneWindow" when _goTo is { } goTo:
                _goTo = null;
                if (window.GameObject.GetComponentsInChildren<Vacancy.Game.UI.Windows.Hotel.ChangeSceneItem>().FirstOrDefault(i => i.SceneId == goTo) is { } row
                    && row.GameObject.Find("GotoBtnEnable") is { } go && Hands.Reach(go))
                {
                    _switchedAt = now;
                    _idleSince = -1;
                    Switches++;
                    return true;
                }
                break;
            case "SignInWindow" when window is Vacancy.Game.UI.Windows.Progress.SignInWindow sign && !BeanManager.GetData<SignInAttribute>()!.IsTodaySignIn:
                // Only today's card pays; the others just show what is to come.
                if (WindowHands.Tappable(window.GameObject).FirstOrDefault(b => b.Name == $"Day{sign.CurrentDay}") is { } day)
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
        return WindowHands.Leave(Hands, window, _looksAt);
    }

    /// <summary>The window on top at the last look, and how many looks in a row it has been there.</summary>
    BaseWindow? _lastTop;

    int _looksAt;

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
