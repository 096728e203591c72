/*
 * Handles the player's answers to a board event: charging costs, showing a chosen result and
 * paying rewards into BoardGameAttribute. OnConfirmClick either pays and closes, or, for a sibling
 * event's first answer, charges the cost and has ShowSelfWindowAgain reopen the window with the
 * result; the next confirm then pays. CanCloseWindow gates this: CloseWindow does nothing but
 * click while it is false, so paths that finish set it to true first. SetRewardObj draws a reward
 * and AddReward pays it, and both use the same type numbers.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;

using Vacancy.Game.UI.Hud;
namespace Vacancy.Game.BoardGame;

public sealed partial class EventWindow
{
    public void OnConfirmClick()
    {
        var e = BoardGameEvent!;
        // Without a sub-event the main reward is paid at once and there is no second showing.
        if (!e.HasSubEvent)
        {
            PayAll(e.MainReward);
            CanCloseWindow = true;
            CloseWindow();
            return;
        }
        // Reached for a plain sub-event, or for a sibling event whose result has already been
        // shown; both pay the reward under Key and close.
        if (!IsSibling || IsShowSelfWindowAgain)
        {
            PayAll(e.SubReward![Key]);
            CanCloseWindow = true;
            CloseWindow();
            return;
        }
        // Just types 0, 1, 5 and 6 can be charged; a cost of another type goes straight on to the
        // result. A failed charge closes the window with nothing paid.
        if (HasDeplete && Deplete is { TypeI: 0 or 1 or 5 or 6 } cost && !Charge(cost))
        {
            GameTips.ShowText(DataManager.GetLanguage("key_notenoughcurrency"));
            CanCloseWindow = true;
            CloseWindow();
            return;
        }
        ShowSelfWindowAgain();
        // ShowSelfWindowAgain has just cleared CanCloseWindow, so this call plays the click and
        // leaves the window open.
        CloseWindow();
    }

    /// <summary>Takes a cost from the visit's takings of its kind, if they hold enough.</summary>
    bool Charge(EventTemplate cost)
    {
        var a = BoardGameAttribute!;
        // The sign of the cost is ignored: -50 and 50 both take 50. Cash of 80 drops to 30,
        // exactly 50 drops to 0, and 40 fails every case and stays untouched.
        var amount = Math.Abs(cost.RewardD);
        switch (cost.TypeI)
        {
            case 0 when a.Cash >= amount: a.Cash -= amount; return true;
            case 1 when a.Gems >= amount: a.Gems -= amount; return true;
            case 5 when a.KouBei >= amount: a.KouBei -= amount; return true;
            case 6 when a.Exp >= amount: a.Exp -= amount; return true;
            default: return false;
        }
    }

    public void OnCancelClick()
    {
        CanCloseWindow = true;
        CloseWindow();
    }

    public void OnStockClick() => CloseWindow();

    public void OnChristmasClick()
    {
        // Permits closing if the confirm pays at once; a first sibling answer clears the flag
        // again while the result is brought up.
        CanCloseWindow = true;
        OnConfirmClick();
    }

    public override void CloseWindow()
    {
        SoundManager.PlaySound(SoundName.Click);
        if (CanCloseWindow) base.CloseWindow();
    }

    void ShowSelfWindowAgain()
    {
        // Closing stays blocked through the hide and show animations; the last callback lifts the
        // block and sets IsShowSelfWindowAgain, which sends the next confirm to the payment.
        CanCloseWindow = false;
        ClickShieldClose = false;
        _reshowing = true;
        DepleteGem?.SetActive(false);
        DepleteDollar?.SetActive(false);
        CostRow?.SetActive(false);
        if (Panel is null) return;
        Utils.PopHideWindow(Panel, () =>
        {
            // The content changes between the two animations, while the panel is hidden. The
            // section switch comes after SetInfo so that it has the last word over what Draw set
            // up.
            SetInfo();
            if (_isShowRewarde)
            {
                NormalEvent?.SetActive(false);
                Stock?.SetActive(false);
                christmas?.SetActive(false);
                viewRewarde?.SetActive(true);
                SoundManager.PlaySound(SoundName.OpenBox);
            }
            Utils.PopShowWindow(Panel, () =>
            {
                CanCloseWindow = true;
                IsShowSelfWindowAgain = true;
                _reshowing = false;
                _answered = false;
            });
        });
    }

    void SetInfo()
    {
        // Draw comes first, and the result's text, rewards and buttons are then laid over it.
        // Cancel is hidden because the choice has already been made.
        Draw();
        var e = BoardGameEvent!;
        if (InfoText is not null) InfoText.Text = e.SubResultInfo![Key];
        ShowRewards(e.SubReward![Key]);
        SetLabels(DataManager.GetLanguage("key_confirm"), DataManager.GetLanguage("key_cancel"));
        Buttons(cancel: false);
    }

    void ShowRewards(List<EventTemplate>? rewards)
    {
        // Badges keep their state from the first showing, so they are cleared before the result's
        // own are lit; a null list leaves none showing.
        HideAllRewardObj();
        foreach (var r in rewards ?? []) SetRewardObj(r.TypeI, true, r.RewardD);
    }

    public void HideAllRewardObj()
    {
        foreach (var o in new[] { RewardExp, RewardGem, RewardDollar, RewardKoubei, RewardGuest, RewardDice, rewardDollar2, rewardDice2 })
            o?.SetActive(false);
    }

    public void SetRewardObj(int _type, bool _isShow, double _rewardVal)
    {
        switch (_type)
        {
            case 0:
                // Cash and dice fill a badge in both the normal and the gift section, so either
                // section can be shown without drawing again. A cash loss gets no "x " in front.
                Badge(RewardDollar, RewardDollarTxt, _isShow, (_rewardVal > 0 ? "x " : " ") + BoardFormat.N0(_rewardVal));
                Badge(rewardDollar2, rewardDollarTxt2, _isShow, " " + BoardFormat.N0(_rewardVal));
                break;
            case 1: Badge(RewardGem, RewardGemTxt, _isShow, BoardFormat.Times(Math.Floor(_rewardVal))); break;
            case 5: Badge(RewardKoubei, RewardKoubeiTxt, _isShow, BoardFormat.Times(_rewardVal)); break;
            case 6: Badge(RewardExp, RewardExpTxt, _isShow, BoardFormat.Times(_rewardVal)); break;
            case 7: Badge(RewardGuest, RewardGuestTxt, _isShow, BoardFormat.Times(_rewardVal)); break;
            case 9:
                Badge(RewardDice, RewardDiceTxt, _isShow, BoardFormat.Times(_rewardVal));
                Badge(rewardDice2, rewardDiceTxt2, _isShow, BoardFormat.Times(_rewardVal));
                break;
        }
    }

    static void Badge(GameObject? badge, UiText? text, bool show, string value)
    {
        badge?.SetActive(show);
        if (text is not null) text.Text = value;
    }

    void PayAll(List<EventTemplate>? rewards)
    {
        foreach (var r in rewards ?? []) AddReward(r.TypeI, r.RewardD);
    }

    /// <summary>Pays one reward into the takings and sends its icons to the counters; the badge paid from, or null.</summary>
    public Transform? AddReward(int _type, double _rewardVal)
    {
        var a = BoardGameAttribute!;
        GameObject? from;
        GameObject? badge;
        switch (_type)
        {
            case 0:
                a.Cash += _rewardVal;
                badge = RewardDollar;
                // A loss lowers the cash but sends no icons flying; a gain flies from the badge of
                // the section on show.
                from = _rewardVal > 0 ? (_isShowRewarde ? rewardDollar2 : RewardDollar) : null;
                break;
            case 1: a.Gems += _rewardVal; badge = from = RewardGem; break;
            case 5: a.KouBei += _rewardVal; badge = from = RewardKoubei; break;
            case 6: a.Exp += _rewardVal; badge = from = RewardExp; break;
            // The cast drops fractions: 2.9 guests add 2.
            case 7: a.GuestNum += (int)_rewardVal; badge = from = RewardGuest; break;
            // This reward adds remote dice, not ordinary ones, so it does not lengthen the visit
            // by itself.
            case 9: a.CtrlDiceCount += (int)_rewardVal; badge = RewardDice; from = _isShowRewarde ? rewardDice2 : RewardDice; break;
            default: return null;
        }
        // The takings are already paid by now, so a missing badge costs just the animation.
        if (from?.GetComponent<UiRect>() is { } start) FlyItems.ItemFly(_type, start.CanvasPosition);
        return badge?.Transform;
    }
}
