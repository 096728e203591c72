/*
 * Fills one guest book row and answers a press on it. Awake finds the row's parts and hides hearts
 * and dots; RefreshItemData then sets them for a guest kind and may be called again for another. A
 * press opens the detail window for an unlocked kind, or else tells the player which condition is
 * missing. RewardKey names the save entry that tells whether a level's reward has been claimed.
 */
using System.Globalization;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.UI.Windows.Guests;

/// <summary>One guest kind in the guest book: portrait, name and hearts, or a silhouette while not met yet.</summary>
public sealed partial class GuestItem : Component
{
    public GameObject? Unlock, RedDot, RedDot2, IconMark;
    public Button? SelfBtn;
    public UiText? Title;
    public GuestPortrait? Icon;
    /// <summary>
    /// Holds the coloured hearts; the faint slots are not in it and stay on.
    /// </summary>
    public List<GameObject> Hearts { get; } = new();
    public int GuestGroup { get; private set; } = -1;

    protected override void Awake()
    {
        Unlock = GameObject.Find("Unlock");
        RedDot = GameObject.Find("Icon/RedDot");
        RedDot2 = GameObject.Find("RedDot2");
        IconMark = GameObject.Find("IconMark");
        SelfBtn = GameObject.GetComponent<Button>();
        Title = GameObject.Find<UiText>("Title");
        Icon = GameObject.Find<GuestPortrait>("Icon");
        // The search ends at the first missing name: with Heart0 to Heart4 present it adds five
        // and stops at Heart5.
        for (var i = 0; GameObject.Find($"Hearts/Heart{i}") is { } heart; i++) Hearts.Add(heart);
        foreach (var heart in Hearts) heart.SetActive(false);
        RedDot?.SetActive(false);
        RedDot2?.SetActive(false);
        if (SelfBtn is not null) SelfBtn.Clicked += OnClickSelf;
    }

    /// <summary>The save key of a guest level's claimed reward; the display's red dot reads them every few frames, so each is made once.</summary>
    public static string RewardKey(int group, int level)
    {
        // Group 3 at level 2 gives "guest_3_2reward". Claims are saved under this text, so another
        // format would no longer find them.
        if (!RewardKeys.TryGetValue((group, level), out var key))
            RewardKeys[(group, level)] = key = string.Format(CultureInfo.InvariantCulture, "guest_{0}_{1}reward", group, level);
        return key;
    }

    /// <summary>
    /// Shared by all rows, with one entry for each pair of group and level asked for.
    /// </summary>
    static readonly Dictionary<(int, int), string> RewardKeys = new();

    public void RefreshItemData(int group)
    {
        GuestGroup = group;
        var table = Tables.Guest;
        if (Title is not null) Title.Text = table.GuestName(group);
        IconMark?.SetActive(false);
        var level = BeanManager.Instance.GuestAttribute.GuestLevel(group);
        // Asking unlocks a kind whose conditions hold now, so filling a row can unlock it.
        var unlocked = BeanManager.GuestUnlock(group);
        // A saved 0 means the current level's reward is still to be claimed, which shows the gift.
        if (level > 0) RedDot2?.SetActive(unlocked && SaveStore.Current.GetInt(RewardKey(group, level)) == 0);
        // The mark is read after GuestUnlock, since that call can unlock the kind.
        RedDot?.SetActive(BeanManager.Instance.GuestAttribute.GetGuestAttr(group).IsFirstUnlock && unlocked);
        Unlock?.SetActive(false);
        // Level 3 lights the hearts with index 0, 1 and 2; level 0 lights none.
        for (var i = 0; i < Hearts.Count; i++) Hearts[i].SetActive(level >= i + 1);
        Icon?.Show(group, locked: !unlocked);
        // Up to here the row has the look of a met guest. For a locked one the lines below replace
        // it, blanking the name and showing the question mark.
        if (unlocked) return;
        Unlock?.SetActive(true);
        if (Title is not null) Title.Text = "";
        IconMark?.SetActive(true);
    }

    public void OnClickSelf()
    {
        if (BeanManager.GuestUnlock(GuestGroup))
        {
            UIManager.Instance?.HideWindow("GuestWindow");
            UIManager.Instance?.ShowWindow("", "GuestInfoWindow", [GuestGroup]);
            return;
        }
        var table = Tables.Guest;
        var hotel = table.GuestUnlockScene(GuestGroup);
        var points = table.GuestUnlockHotelPoint(GuestGroup, BeanManager.CurrentScene);
        // For both conditions -1 means there is none. A required hotel has to be open and also the
        // current one: if hotel 2 is needed, a player standing in hotel 1 fails even with hotel 2
        // open.
        var hotelOk = hotel == -1 || (BeanManager.OpenedScene.Contains(hotel) && hotel == BeanManager.CurrentScene);
        var pointsOk = points == -1 || BeanManager.GetHotelFinishPoint(BeanManager.CurrentScene) >= points;
        // One message at a time, the hotel before the points. A hotel of -1 passes the test above,
        // so SceneName is not asked for it.
        if (!hotelOk) GameTips.ShowText(DataManager.GetLanguage("key_xuyaoxingxing") + " " + Tables.Scene.SceneName(hotel));
        else if (!pointsOk) GameTips.ShowFinishPoint(points.ToString("N0", CultureInfo.InvariantCulture));
    }
}
