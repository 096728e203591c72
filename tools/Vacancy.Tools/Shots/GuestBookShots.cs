/*
 * Registers the window shots for the guest book, hotel switch, opening hours and tip box. Each
 * call to Window names the shot and the window and gives an action that writes the state to be
 * shown into the game's shared data. The guest shots share MetSomeGuests, and two of them also
 * reach into the window itself.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Windows.Guests;
using Vacancy.Game.UI.Windows.Hotel;
using static Vacancy.Tools.Shots.WindowShots;

namespace Vacancy.Tools.Shots;

/// <summary>The guest book, the hotel switch, the opening hours and the tip box, filled as a player some way in sees them.</summary>
public sealed class GuestBookShots : IShotSet
{
    public void Register()
    {
        Window("window_guest", GuestWindow.WindowName, MetSomeGuests);
        Window("window_guestinfo", GuestInfoWindow.WindowName, MetSomeGuests, args: [50002]);
        // Shows the same guest as the shot before, with the window's second toggle switched on.
        // The toggle belongs to the live window, so GetWindow must find it when this action runs.
        Window("window_guestinfo_rewards", GuestInfoWindow.WindowName, MetSomeGuests,
            () => ((GuestInfoWindow)UIManager.Instance!.GetWindow(GuestInfoWindow.WindowName)!).Toggles[1].IsOn = true, [50002]);
        Window("window_guestnew", GuestNewWindow.WindowName, () =>
        {
            MetSomeGuests();
            // Guest 50004 is left unlocked at level 0 by MetSomeGuests. It is flagged as a first
            // unlock before the window is notified, because the same record is handed over in the
            // call.
            BeanManager.Instance.GuestAttribute.GetGuestAttr(50004).IsFirstUnlock = true;
            ((GuestNewWindow)UIManager.Instance!.GetWindow(GuestNewWindow.WindowName)!).DataModifyNotify(ChangeNotifys.GuestUnlock,
                BeanManager.Instance.GuestAttribute.GetGuestAttr(50004));
        });
        Window("window_legend", LegendWindow.WindowName, () => { });
        Window("window_changescene", ChangeSceneWindow.WindowName, () =>
        {
            var player = BeanManager.Instance.PlayerAtt;
            player.PlayerHotelStar = [2, 0, 0, 0];
            BeanManager.SetHotelFinishPoint(0, 172);
            // The check keeps hotel 1 from being listed twice.
            if (!BeanManager.OpenedScene.Contains(1)) BeanManager.OpenedScene.Add(1);
            BeanManager.PlayerDollars(1, 48_250);
            // Counts back from the save's own clock, so the time away is 34 minutes whenever the
            // shot is taken.
            BeanManager.GetData<SceneAttribute>()!.SceneLeaveHotelTime(1, SaveStore.Now - TimeSpan.FromMinutes(34));
        });
        Window("window_changescene_locked", ChangeSceneWindow.WindowName, () => BeanManager.SetHotelFinishPoint(0, 35));
        Window("window_opentime", OpenTimeWindow.WindowName, () => { });
        Window("window_tipsbox", TipsBoxWindow.WindowName, () => BeanManager.GetData<TipBoxAttribute>()!.SetTipBoxLevel(2));
        Window("window_tipsbox_top", TipsBoxWindow.WindowName, () => BeanManager.GetData<TipBoxAttribute>()!.SetTipBoxLevel(10));
    }

    /// <summary>Three kinds met at levels 3, 2 and 1, the second's level-1 reward taken.</summary>
    static void MetSomeGuests()
    {
        var guests = BeanManager.Instance.GuestAttribute;
        // The fourth pair unlocks 50004 too, but at level 0; the new-guest shot relies on it.
        foreach (var (group, level) in new[] { (50001, 3), (50002, 2), (50003, 1), (50004, 0) })
        {
            guests.GetGuestAttr(group).IsUnlock = true;
            guests.GuestLevel(group, level);
        }
        guests.GuestExp(50002, 210);
        // Marks the reward as taken in the save itself, under the key that GuestItem builds from
        // guest and level.
        SaveStore.Current.SetInt(GuestItem.RewardKey(50002, 1), 1);
    }
}
