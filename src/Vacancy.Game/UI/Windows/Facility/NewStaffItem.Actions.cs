/*
 * Handles the taps on a station row: unlock, hire, fire and level up. Each handler first claims
 * the tap through TakeTap, then checks the price against the player's funds, changes the saved
 * state and redraws, since the redraw reads that state back. Tutorial steps branch off inside
 * OnUnlock and OnRecruit and may skip payment or advance the guide. Hiring and firing also notify
 * listeners with the station's saved record.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.UI.Windows.Facility;

public sealed partial class NewStaffItem
{
    /// <summary>
    /// Searches by StaffIndex and not by list position, and gives null when the building has no
    /// list or no entry matches. It is looked up at each use, so a notification sent after a change
    /// carries the current entry.
    /// </summary>
    NewStaffAttribute.NewStaffAttr? Record => Slots.GetStaffAttr(BuildID)?.Find(s => s.StaffIndex == ItemIdx);

    /// <summary>Unlocks the station once, in its price's currency; the gem price alone can lead to the shop.</summary>
    public void OnUnlock()
    {
        // The tap is spent here even if the action then stops, for example on a short balance, so
        // the rest time runs from refused purchases too.
        if (!TakeTap()) return;
        // In this step the unlock is a display matter: the two panels swap, nothing is paid and no
        // flag is written. The price look is restored so the button no longer reads as free.
        if (At(GUIDTYPE.STAFF, 5) && ItemIdx == 0)
        {
            UnlockObj.SetActive(false);
            LockObj.SetActive(true);
            UnlockPriced(true);
            Guide!.NextStep();
            AnalyticsManager.Event_gemuse(ResType.workspace, 0);
            AnalyticsManager.Event_workspace(WorkAdjust.UnlockWorkstation, BuildName, 1, ResType.Banknote, 0);
            return;
        }
        // The guide is moved on before the next check, which reads the step afresh and so can
        // already see step 9 within the same tap.
        if (At(GUIDTYPE.BarStaff, 8) && ItemIdx == 1) Guide!.NextStep();
        // The bar tutorial's next step would hire at a station that stays locked.
        if (!UnlockPayable && At(GUIDTYPE.BarStaff, 9) && ItemIdx == 1) Guide!.FinishStep(GUIDTYPE.BarStaff);
        ResType paidIn;
        switch (UnlockNumberType)
        {
            // The guarded cases must stand before the plain ones, as the first match wins. At a
            // price of 20 gems, a player with 15 goes to the shop, and one with 25 falls to the
            // next case and keeps 5.
            case 1 when BeanManager.PlayerGems < UnlockNumber:
                UIManager.Instance?.ShowWindow("FacilityInfoWindow", "ShopWindow", [4]);
                return;
            case 1:
                BeanManager.PlayerGems -= UnlockNumber;
                paidIn = ResType.Diamond;
                break;
            // Ends without a message; SetInfo disables the button while dollars are short, so this
            // check covers a balance that changed since the last redraw.
            case 0 when BeanManager.PlayerDollars(Scene) < UnlockNumber:
                return;
            case 0:
                BeanManager.AddPlayerDollars(Scene, -UnlockNumber);
                paidIn = ResType.Banknote;
                break;
            default:
                return;
        }
        // Works on a clone, so the array handed out by the getter is not altered before the setter
        // gets the new one. Flags [1, 0, 0, 0] with ItemIdx 1 become [1, 1, 0, 0]; a building
        // without flags starts from zeros.
        var flags = (int[])(Buildings.BuilderWorkerNumber(BuildID) ?? new int[NewStaffAttribute.SlotCount]).Clone();
        flags[ItemIdx] = 1;
        Buildings.BuilderWorkerNumber(BuildID, flags);
        Refresh();
        // Gem use is reported for gems only; a dollar unlock is a workspace event alone.
        if (paidIn == ResType.Diamond) AnalyticsManager.Event_gemuse(ResType.workspace, UnlockNumber);
        // Stations are reported counting from 1, hence ItemIdx + 1.
        AnalyticsManager.Event_workspace(WorkAdjust.UnlockWorkstation, BuildName, ItemIdx + 1, paidIn, UnlockNumber);
    }

    /// <summary>Hires the station's staff member: free in the tutorials' steps, else for the recruit price in dollars.</summary>
    public void OnRecruit()
    {
        if (!TakeTap() || Row is not { } t) return;
        var price = t.Recruit;
        // Must be worked out before the guide advances, because each test compares the exact
        // current step.
        var free = (At(GUIDTYPE.STAFF, 6) && ItemIdx == 0) || (At(GUIDTYPE.BarStaff, 4) && ItemIdx == 0)
            || (At(GUIDTYPE.CLEARROOM, 6) && ItemIdx == 0);
        // Here the player must hold the price although it is not taken. At a price of 500, a
        // player with 400 sees the tip and the guide moves on without a hire; one with 600 hires
        // and keeps all 600.
        if (At(GUIDTYPE.BarStaff, 9) && ItemIdx == 1)
        {
            Guide!.GuidePanel?.HideFinger();
            if (price > BeanManager.PlayerDollars(Scene))
            {
                Guide.NextStep();
                GameTips.ShowText(DataManager.GetLanguage("key_notenoughcurrency"));
                return;
            }
            free = true;
        }
        if (free)
        {
            // Tested before NextStep, while the step that was tapped is still the current one.
            if (!At(GUIDTYPE.STAFF, 6)) Guide?.GuidePanel?.HideFinger();
            Hire();
            Guide?.NextStep();
            AnalyticsManager.Event_workspace(WorkAdjust.RecruitStaff, BuildName, ItemIdx + 1, ResType.Banknote, 0);
            return;
        }
        if (price > BeanManager.PlayerDollars(Scene)) return;
        BeanManager.AddPlayerDollars(Scene, -price);
        Hire();
        AnalyticsManager.Event_workspace(WorkAdjust.RecruitStaff, BuildName, ItemIdx + 1, ResType.Banknote, AnalyticsManager.ToInt(price));
    }

    /// <summary>
    /// The mark is set first, as both the redraw and the listeners depend on it. Payment, if any,
    /// is the caller's task.
    /// </summary>
    void Hire()
    {
        Slots.SetStaffHasOffer(BuildID, ItemIdx, true);
        Refresh();
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.StaffHasOffer, Record);
    }

    /// <summary>Lets the staff member go; nothing is refunded and the level is kept.</summary>
    public void OnFire()
    {
        if (!TakeTap()) return;
        Slots.SetStaffHasOffer(BuildID, ItemIdx, false);
        Refresh();
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.StaffWaitJob, Record);
        AnalyticsManager.Event_workspace(WorkAdjust.FireStaff, BuildName, ItemIdx + 1, ResType.NULL, 0);
    }

    /// <summary>Raises the staff member a level for the price and the pooled experience of the current level.</summary>
    public void OnLvUpBtn()
    {
        if (!TakeTap()) return;
        var id = Slots.GetStaffID(BuildID, ItemIdx);
        // A negative id means the station has no staff entry, so there is no price to look up.
        if (id < 0) return;
        var level = Slots.GetStaffLevel(BuildID, ItemIdx);
        var (currency, amount) = Staff.NewStaffLvUpNeedCost(id, level);
        var exp = Staff.NewStaffLvUpNeedExp(id, level);
        // Cases run from money short, to experience short, to payment, so both balances are
        // checked before either is reduced. For 5 gems and 100 experience, 4 gems open the shop, 5
        // gems with 90 experience show the tip, and 5 with 100 pay both. The top level is not
        // tested here; ShowLevel hides the button there.
        switch (currency)
        {
            case 1 when BeanManager.PlayerGems < amount:
                UIManager.Instance?.ShowWindow("FacilityInfoWindow", "ShopWindow", [4]);
                break;
            case 0 when BeanManager.PlayerDollars(Scene) < amount:
                GameTips.ShowText(DataManager.GetLanguage("key_notenoughcurrency"));
                break;
            case 0 or 1 when BeanManager.PlayerLvUpStaffExps < exp:
                GameTips.ShowText(DataManager.GetLanguage("key_notenoughexp"));
                break;
            case 1:
                BeanManager.PlayerGems -= amount;
                BeanManager.PlayerLvUpStaffExps -= exp;
                Slots.SetStaffLevel(BuildID, ItemIdx, level + 1);
                AnalyticsManager.Event_gemuse(ResType.upgradeEmployee, AnalyticsManager.ToInt(amount));
                break;
            case 0:
                BeanManager.AddPlayerDollars(Scene, -amount);
                BeanManager.PlayerLvUpStaffExps -= exp;
                Slots.SetStaffLevel(BuildID, ItemIdx, level + 1);
                break;
        }
        // Redraws the row alone: the head's guest total comes from table rows chosen by station
        // and building kind, so a level does not change it.
        SetInfo();
    }
}
