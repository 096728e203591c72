using System.Globalization;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.UI.Hud;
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

    /// <summary>Gem and experience icons that fly to the counters when an item comes back.</summary>
    public const int IconsFlown = 10;

    public int findItemState = Lost;
    public float findItemTimes;
    public float _waitStartItem = 60, _waitFindLoseItem = 30;
    public bool lostItemShown;
    public string t_findItemTime = "";

    /// <summary>The item lying somewhere in the hotel while this guest's search runs.</summary>
    public Buildings.LoseItemsControl? _loseItemsControl;

    bool _countdownStopped;

    /// <summary>Where a found item flies back to (the item's picture by the bubble).</summary>
    public Transform ItemIcon => GameObject.Find(FindItemBubble.Icon)?.Transform ?? Transform;

    /// <summary>Shows the bubble for the state: a question mark to tap, then the magnifier and the item, then nothing.</summary>
    void ShowFindItemLooks()
    {
        var searching = lostItemShown && findItemState == Searching;
        if (GameObject.Find(FindItemBubble.BubbleName) is { } bubble)
        {
            var shown = lostItemShown && findItemState != Found;
            if (shown != bubble.ActiveSelf) bubble.SetActive(shown);
            if (shown && bubble.GetComponent<Vacancy.Engine.Rigs.Rig>() is { } rig)
                rig.SetSkin(searching ? Art.Hotel.SceneRigs.MarkerSearch : Art.Hotel.SceneRigs.MarkerLost);
            if (bubble.Find(FindItemBubble.Countdown)?.GetComponent<Buildings.SceneLabel>() is { } label) label.Text = t_findItemTime;
        }
        if (GameObject.Find(FindItemBubble.Icon) is { } icon && icon.ActiveSelf != searching) icon.SetActive(searching);
    }

    /// <summary>True while this guest counts its own clock (an item lies in the hotel), rather than its tree.</summary>
    public bool OwnsCountdown { get; private set; }

    /// <summary>The event with an item lying in the hotel: the guest shows the bubble and counts its own clock.</summary>
    public void InitFindItem(Sprite? sprite, Buildings.LoseItemsControl item)
    {
        _loseItemsControl = item;
        if (GameObject.Find(FindItemBubble.Icon)?.GetComponent<SpriteRenderer>() is { } picture) picture.Sprite = sprite;
        OwnsCountdown = true;
        InitFindItem();
        Buildings.EventMgr.Instance?.SetLoseState(Lost);
        Buildings.EventMgr.Instance?.ShowLoseEvent();
        StartRoutine(CountDown());
    }

    System.Collections.IEnumerator CountDown()
    {
        while (findItemTimes > 0 && !_countdownStopped && findItemState != Found)
        {
            yield return Vacancy.Engine.Timing.Wait.Seconds(1f);
            if (_countdownStopped) yield break;
            findItemTimes -= 1f;
            ShowTime();
        }
        if (_countdownStopped || findItemState == Found) yield break;
        // Time is up: the item is gone and nothing is paid.
        CloseLoseItemsState();
        _loseItemsControl?.Destroy();
        _loseItemsControl = null;
        OwnsCountdown = false;
        Buildings.LoseItemsMgr.IsActivityLoseItemsEvent = false;
    }

    /// <summary>The player tapped the item: its clock stops, so a search that has succeeded cannot run out in flight.</summary>
    public void StopFindCountdown() => _countdownStopped = true;

    public void InitFindItem()
    {
        _countdownStopped = false;
        findItemState = Lost;
        findItemTimes = _waitStartItem;
        lostItemShown = true;
        ShowTime();
    }

    /// <summary>The bubble's countdown; the display's lost-item button shows the same while the item lies out.</summary>
    void ShowTime()
    {
        t_findItemTime = Math.Round(findItemTimes).ToString("N0", CultureInfo.CurrentCulture) + "s";
        if (OwnsCountdown) Buildings.LoseItemsMgr.RaiseUpdateTimes(t_findItemTime);
        ShowFindItemLooks();
    }

    public void UpdateFindItemState()
    {
        if (_countdownStopped) return;
        ShowTime();
        if (findItemTimes > 0) return;
        lostItemShown = false;
        CloseLoseItemsState();
    }

    public void CloseLoseItemsState()
    {
        lostItemShown = false;
        ShowFindItemLooks();
        if (!OwnsCountdown) return;
        Buildings.EventMgr.Instance?.HideLoseEvent();
        LostItemTips.DestorySelf();
    }

    /// <summary>The bubble's button: the search starts and the clock restarts at 30 s.</summary>
    public void Click_StartFind()
    {
        if (findItemState != Lost) return;
        SoundManager.PlaySound(SoundName.Click);
        findItemState = Searching;
        findItemTimes = _waitFindLoseItem;
        ShowTime();
        if (!OwnsCountdown) return;
        Buildings.EventMgr.Instance?.SetLoseState(Searching);
        _loseItemsControl?.GameObject.SetActive(true);
        _loseItemsControl?.ShowGuide();
        if (UIManager.Instance is { } windows) LostItemTips.ShowTips(windows.Transform, GameTipsType.Text, DataManager.GetLanguage("key_findItems"));
    }

    /// <summary>The item is back with its owner: gems and staff experience for the finder.</summary>
    public void Click_Find()
    {
        if (findItemState != Searching) return;
        findItemState = Found;
        lostItemShown = false;
        ShowFindItemLooks();
        var tables = DataManager.GetData<GuestStaticData>()!;
        // The rewards are always gems and staff experience, whatever kind the table names.
        BeanManager.PlayerGems += tables.GuestLostItemRewardOne(groupId).Amount;
        BeanManager.PlayerLvUpStaffExps += tables.GuestLostItemRewardTwo(groupId).Amount;
        FlyToCounter(MenuManager.FlyGemsGo, MenuManager.GemPos);
        FlyToCounter(MenuManager.FlyExpPointGo, MenuManager.ExpPos);
        LostItemTips.DestorySelf();
        if (OwnsCountdown) Buildings.EventMgr.Instance?.SetLoseState(Found);
        Invoke(nameof(FinishLostItem), 1f);
    }

    /// <summary>Icons spring from the guest on screen and fly to the display's counter.</summary>
    void FlyToCounter(Template? icon, Transform? counter)
    {
        if (icon is null || counter is null || LostItemTips.Instance is not { } tips || Camera.Main is not { } camera) return;
        IconFlying.Flying(tips.GameObject, icon, Canvas.WorldToCanvas(camera, ItemIcon.Position), Utils.CanvasPositionOf(counter), IconsFlown);
    }

    void FinishLostItem()
    {
        CloseLoseItemsState();
        _loseItemsControl?.Destroy();
        _loseItemsControl = null;
        OwnsCountdown = false;
    }
}
