using System.Collections;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;

using Vacancy.Game.UI.Hud;
namespace Vacancy.Game.Hotel.Characters;

/// <summary>A hotel guest, as far as the buildings need one now: its group and its side of a lost item.</summary>
public sealed class GuestControl : PlayerBaseNew
{
    /// <summary>Seconds the bubble counts before the search, and during it.</summary>
    public const float WaitStartItem = 60f, WaitFindLoseItem = 30f;

    public int groupId;

    /// <summary>0 lost (search not started), 1 searching, 2 found; -1 with no event.</summary>
    public int findItemState = -1;
    public float findItemTimes;
    public LoseItemsControl? _loseItemsControl;

    /// <summary>Where a found item flies back to ("itemIcon" in the bubble).</summary>
    public Transform ItemIcon => GameObject.Named("itemIcon")?.Transform ?? Transform;

    Routine? _countdown;

    public void InitFindItem(Engine.Drawing.Sprite? sprite, LoseItemsControl item)
    {
        findItemState = 0;
        EventMgr.Instance?.SetLoseState(0);
        EventMgr.Instance?.ShowLoseEvent();
        _loseItemsControl = item;
        Restart(WaitStartItem);
    }

    void Restart(float seconds)
    {
        findItemTimes = seconds;
        _countdown?.Stop();
        _countdown = StartRoutine(CountDown());
    }

    IEnumerator CountDown()
    {
        while (true)
        {
            LoseItemsMgr.RaiseUpdateTimes($"{findItemTimes:N0}s");
            if (findItemTimes <= 0) break;
            yield return Wait.Seconds(1f);
            findItemTimes -= 1f;
        }
        CloseLoseItemsState();
        _loseItemsControl?.Destroy();
        _loseItemsControl = null;
        LoseItemsMgr.IsActivityLoseItemsEvent = false;
    }

    /// <summary>The tap on the bubble: the search begins (only once, from state 0).</summary>
    public void Click_StartFind()
    {
        if (findItemState != 0) return;
        SoundManager.PlaySound(SoundName.Click);
        findItemState = 1;
        EventMgr.Instance?.SetLoseState(1);
        Restart(WaitFindLoseItem);
        _loseItemsControl?.GameObject.SetActive(true);
        _loseItemsControl?.ShowGuide();
        GameTips.ShowText(DataManager.GetLanguage("key_findItems"));
    }

    /// <summary>The player tapped the item: its countdown stops, so a search that has succeeded cannot run out.</summary>
    public void StopFindCountdown()
    {
        _countdown?.Stop();
        _countdown = null;
    }

    /// <summary>The item is back: the rewards, paid once.</summary>
    public void Click_Find()
    {
        if (findItemState != 1) return;
        StopFindCountdown();
        findItemState = 2;
        EventMgr.Instance?.SetLoseState(2);
        var guests = DataManager.GetData<GuestStaticData>()!;
        BeanManager.PlayerGems += guests.GuestLostItemRewardOne(groupId).Amount;
        BeanManager.PlayerLvUpStaffExps += guests.GuestLostItemRewardTwo(groupId).Amount;
        Invoke(() =>
        {
            CloseLoseItemsState();
            _loseItemsControl?.Destroy();
            _loseItemsControl = null;
        }, 1f);
    }

    public void CloseLoseItemsState() => EventMgr.Instance?.HideLoseEvent();
}
