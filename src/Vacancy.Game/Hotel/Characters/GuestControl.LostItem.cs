using System.Globalization;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>
/// The lost-item event, guest side: a bubble counts 60 s for the player to start a search, then 30 s
/// to find the item; finding it pays gems and staff experience.
/// </summary>
public sealed partial class GuestControl
{
    /// <summary>One lost-item event at a time in a hotel.</summary>
    public static bool IsActivityLoseItemsEvent;

    public const int Lost = 0, Searching = 1, Found = 2;

    public int findItemState = Lost;
    public float findItemTimes;
    public float _waitStartItem = 60, _waitFindLoseItem = 30;
    public bool lostItemShown;
    public string t_findItemTime = "";

    public void InitFindItem()
    {
        findItemState = Lost;
        findItemTimes = _waitStartItem;
        ShowTime();
        lostItemShown = true;
    }

    void ShowTime() => t_findItemTime = Math.Round(findItemTimes).ToString("N0", CultureInfo.CurrentCulture) + "s";

    public void UpdateFindItemState()
    {
        ShowTime();
        if (findItemTimes > 0) return;
        lostItemShown = false;
        CloseLoseItemsState();
    }

    public void CloseLoseItemsState() => lostItemShown = false;

    /// <summary>The bubble's button: the search starts and the clock restarts at 30 s.</summary>
    public void Click_StartFind()
    {
        if (findItemState != Lost) return;
        SoundManager.PlaySound(SoundName.Click);
        findItemState = Searching;
        findItemTimes = _waitFindLoseItem;
    }

    /// <summary>The item is back with its owner: gems and staff experience for the finder.</summary>
    public void Click_Find()
    {
        if (findItemState != Searching) return;
        findItemState = Found;
        lostItemShown = false;
        var tables = DataManager.GetData<GuestStaticData>()!;
        // The rewards are always gems and staff experience, whatever kind the table names.
        BeanManager.PlayerGems += tables.GuestLostItemRewardOne(groupId).Amount;
        BeanManager.PlayerLvUpStaffExps += tables.GuestLostItemRewardTwo(groupId).Amount;
        Invoke(nameof(CloseLoseItemsState), 1f);
    }
}
