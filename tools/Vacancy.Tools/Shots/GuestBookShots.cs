using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Windows.Guests;
using static Vacancy.Tools.Shots.WindowShots;

namespace Vacancy.Tools.Shots;

/// <summary>The guest book, the hotel switch, the opening hours and the tip box, filled as a player some way in sees them.</summary>
public sealed class GuestBookShots : IShotSet
{
    public void Register()
    {
        Window("window_guest", GuestWindow.WindowName, MetSomeGuests);
        Window("window_guestinfo", GuestInfoWindow.WindowName, MetSomeGuests, () =>
        {
            UIManager.Instance!.HideAllWindow();
            UIManager.Instance.ShowWindow("", GuestInfoWindow.WindowName, [50002]);
        });
        Window("window_guestinfo_rewards", GuestInfoWindow.WindowName, MetSomeGuests, () =>
        {
            UIManager.Instance!.HideAllWindow();
            UIManager.Instance.ShowWindow("", GuestInfoWindow.WindowName, [50002]);
            ((GuestInfoWindow)UIManager.Instance.GetWindow(GuestInfoWindow.WindowName)!).Toggles[1].IsOn = true;
        });
        Window("window_guestnew", GuestNewWindow.WindowName, () =>
        {
            MetSomeGuests();
            BeanManager.Instance.GuestAttribute.GetGuestAttr(50004).IsFirstUnlock = true;
            ((GuestNewWindow)UIManager.Instance!.GetWindow(GuestNewWindow.WindowName)!).DataModifyNotify(ChangeNotifys.GuestUnlock,
                BeanManager.Instance.GuestAttribute.GetGuestAttr(50004));
        });
        Window("window_legend", LegendWindow.WindowName, () => { });
    }

    /// <summary>Three kinds met at levels 3, 2 and 1, the second's level-1 reward taken.</summary>
    static void MetSomeGuests()
    {
        var guests = BeanManager.Instance.GuestAttribute;
        foreach (var (group, level) in new[] { (50001, 3), (50002, 2), (50003, 1), (50004, 0) })
        {
            guests.GetGuestAttr(group).IsUnlock = true;
            guests.GuestLevel(group, level);
        }
        guests.GuestExp(50002, 210);
        SaveStore.Current.SetInt(GuestItem.RewardKey(50002, 1), 1);
    }
}
