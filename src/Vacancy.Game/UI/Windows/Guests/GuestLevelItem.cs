/*
 * Shows what one level of a guest kind pays and lets the player collect it. SetData fills the row
 * from the guest table and the kind's present level, then swaps the button for the finished mark
 * if the save holds the claim flag. Claim tests the same flag and level, writes the flag, pays by
 * reward type, starts the flying icons and calls SetData again so the row is redrawn from what was
 * saved. Level must be set before SetData, since the amounts and the flag's key both depend on it.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Hotel;
using Vacancy.Game.UI.Windows.Rewards;

namespace Vacancy.Game.UI.Windows.Guests;

/// <summary>
/// One level of a guest kind: what it gives, and its reward, claimed once when the kind has reached
/// the level. The flag is set before paying, so a double click cannot pay twice.
/// </summary>
public sealed partial class GuestLevelItem : Component
{
    /// <summary>
    /// Icons sent by one call of Fly; the reward and the experience each send their own batch.
    /// </summary>
    const int IconsFlown = 10;

    public UiText? RewardDollarTxt, RewardExpTxt, RewardKoubeiTxt;
    public UiImage? RewardIcon;
    public Button? GetRewardBtn;
    public GameObject? FinishObj;

    /// <summary>The icon of each reward type, indexed by the type.</summary>
    public static Sprite[] CurrencyType => [.. Enumerable.Range(0, 5).Select(RewardIcons.Icon)];

    /// <summary>
    /// Setting this alone redraws nothing; the row follows at the next SetData.
    /// </summary>
    public int Level { get; set; }
    public int CurrentGuestLv { get; private set; }
    /// <summary>
    /// Stays -1 until SetData runs, and Claim refuses a negative group.
    /// </summary>
    public int CurrentGuestGroup { get; private set; } = -1;

    protected override void Awake() => Find();

    /// <summary>Finds the row's controls once; a row on a hidden page is filled before it first wakes.</summary>
    void Find()
    {
        // The button doubles as the mark that the search is done, so Claim is attached to it once
        // although both Awake and SetData come here.
        if (GetRewardBtn is not null) return;
        RewardDollarTxt = GameObject.Find<UiText>("Reward/Value");
        RewardIcon = GameObject.Find<UiImage>("Reward/Icon");
        RewardExpTxt = GameObject.Find<UiText>("Exp/Value");
        RewardKoubeiTxt = GameObject.Find<UiText>("Koubei/Value");
        GetRewardBtn = GameObject.Find<Button>("GetRewardBtn");
        FinishObj = GameObject.Find("FinishObj");
        if (GetRewardBtn is not null) GetRewardBtn.Clicked += Claim;
    }

    public void SetData(int guestGroup)
    {
        Find();
        CurrentGuestGroup = guestGroup;
        CurrentGuestLv = BeanManager.Instance.GuestAttribute.GuestLevel(guestGroup);
        // Puts the row back to its unclaimed look first, so a row filled before for another group
        // or level keeps nothing of it.
        GetRewardBtn?.GameObject.SetActive(true);
        if (GetRewardBtn is not null) GetRewardBtn.Interactable = false;
        FinishObj?.SetActive(false);
        foreach (var t in new[] { RewardDollarTxt, RewardExpTxt, RewardKoubeiTxt }) if (t is not null) t.Text = "";
        var table = Tables.Guest;
        var (kind, amount) = table.GuestLevelUpReward(guestGroup, Level);
        if (RewardDollarTxt is not null) RewardDollarTxt.Text = "x " + Format.N0(amount);
        var icons = CurrencyType;
        // A kind outside the icon array leaves the picture as it was. The array is held in a local
        // because CurrencyType builds a new one at each read.
        if (RewardIcon is not null && kind >= 0 && kind < icons.Length) RewardIcon.Sprite = icons[kind];
        if (RewardExpTxt is not null) RewardExpTxt.Text = "x " + Format.N0(table.GetGuestGiveExp(guestGroup, Level));
        if (RewardKoubeiTxt is not null) RewardKoubeiTxt.Text = "x " + Format.N0(table.GetGuestGiveKoubei(guestGroup, Level));
        // With the kind at level 3, the rows for levels 1 to 3 can be pressed and the row for
        // level 4 cannot.
        if (GetRewardBtn is not null) GetRewardBtn.Interactable = CurrentGuestLv >= Level;
        if (!Claimed) return;
        GetRewardBtn?.GameObject.SetActive(false);
        FinishObj?.SetActive(true);
    }

    /// <summary>
    /// Read from the save at each use, so the row and Claim judge by the same stored value; 1 means
    /// claimed, and each pair of group and level has its own key.
    /// </summary>
    bool Claimed => SaveStore.Current.GetInt(GuestItem.RewardKey(CurrentGuestGroup, Level)) == 1;

    public void Claim()
    {
        // The button's state is not relied on: an unfilled row, a claimed level and a level not
        // reached are all turned away here too.
        if (CurrentGuestGroup < 0 || Claimed || CurrentGuestLv < Level) return;
        SaveStore.Current.SetInt(GuestItem.RewardKey(CurrentGuestGroup, Level), 1);
        var table = Tables.Guest;
        var (kind, amount) = table.GuestLevelUpReward(CurrentGuestGroup, Level);
        // The type named in the closing analytics event; kind 1 changes it to Diamond and kind 4
        // to AdTicket.
        var reported = ResType.Banknote;
        switch (kind)
        {
            case 0:
                BeanManager.AddPlayerDollars(BeanManager.CurrentScene, amount);
                Fly(MenuManager.FlyCoinsGo, MenuManager.CoinPos);
                AnalyticsManager.Event_cashget((int)amount, ResType.guest);
                break;
            case 1:
                BeanManager.PlayerGems += amount;
                Fly(MenuManager.FlyGemsGo, MenuManager.GemPos);
                AnalyticsManager.Event_gemget(ResType.guest, (int)amount);
                reported = ResType.Diamond;
                break;
            case 4:
                BeanManager.PlayerAdRoll += (int)amount;
                Fly(MenuManager.FlyAdRollsGo, MenuManager.AdRollPos);
                AnalyticsManager.Event_ticketget("", (int)amount, ResType.guest);
                reported = ResType.AdTicket;
                break;
        }
        // Experience comes on top of the main reward whatever its kind, so it is paid outside the
        // switch.
        Fly(MenuManager.FlyExpPointGo, MenuManager.ExpPos);
        BeanManager.PlayerLvUpStaffExps += table.GetGuestGiveExp(CurrentGuestGroup, Level);
        AnalyticsManager.Event_guest_perfect(WindowFrame.Key(CurrentGuestGroup), Level, reported);
        // The flag now reads as claimed, so this hides the button and shows the finished mark.
        SetData(CurrentGuestGroup);
    }

    void Fly(Template? icon, Transform? to)
    {
        // Only the animation is skipped for a hidden row or a missing icon or target; the payment
        // in Claim does not depend on it.
        if (icon is null || to is null || !GameObject.ActiveInHierarchy) return;
        IconFlying.Flying(GameObject, icon, Utils.CanvasPositionOf(Transform), Utils.CanvasPositionOf(to), IconsFlown);
    }
}
