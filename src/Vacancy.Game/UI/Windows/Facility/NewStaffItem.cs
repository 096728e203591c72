/*
 * Shows the state of one station and holds the helpers its tap handlers share. SetBuildID stores
 * the building and calls SetInfo, which binds the nodes if needed, reads the saved station data
 * and the staff tables, and picks the unlock offer or the staff panel. A running tutorial can then
 * override the panel and the hire button. After a change the handlers redraw through Refresh,
 * which also updates the head, or through SetInfo for the row alone. The time of the last accepted
 * tap is static, so all rows share it.
 */
using System.Globalization;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.UI.Windows.Facility;

/// <summary>
/// One staff station of a service building: unlocked once for gems or dollars, then its staff member
/// is hired for dollars, fired, and raised a level for a price and the player's pooled staff experience.
/// </summary>
public sealed partial class NewStaffItem : Component
{
    /// <summary>
    /// ShowLevel picks titles by position, so the order must not change without changing the
    /// indexes there.
    /// </summary>
    public static readonly string[] StaffAttTitles =
        ["key_incomeaddtion", "key_tipsaddtion", "key_omfortable", "key_receptiontime", "key_speedtime", "key_cleanspeed"];

    /// <summary>Seconds after a station action in which the rows ignore taps, so a double click acts once.</summary>
    public const float TapRest = 0.4f;

    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so the first tap passes at any clock
    /// value.
    /// </summary>
    static double _lastAction = double.NegativeInfinity;

    /// <summary>
    /// Resets the stamp along with the other statics: if the clock began again at a lower value, an
    /// old stamp would give a negative difference and refuse taps.
    /// </summary>
    static NewStaffItem() => GameStatics.Register(() => _lastAction = double.NegativeInfinity);

    /// <summary>
    /// Zero-based and set by Layout; it selects the unlock flag, the staff entry and the table row.
    /// </summary>
    public int ItemIdx { get; set; }
    public int BuildID { get; private set; }
    /// <summary>
    /// Holds until SetInfo reads the table. Type 1 means gems and 0 means dollars, so the starting
    /// price is 20 gems.
    /// </summary>
    public int UnlockNumber { get; private set; } = 20;
    public int UnlockNumberType { get; private set; } = 1;

    static NewStaffAttribute Slots => BeanManager.GetData<NewStaffAttribute>()!;
    static BuildAttribute Buildings => BeanManager.GetData<BuildAttribute>()!;
    static NewStaffStaticData Staff => Tables.NewStaff;
    static int Scene => BeanManager.CurrentScene;
    /// <summary>
    /// Folds an unusable manager into null, so callers can use null-conditional access.
    /// </summary>
    static GuideManager? Guide => GuideManager.Instance ? GuideManager.Instance : null;
    /// <summary>
    /// True for the exact step of a running tutorial; no guide, or an idle one, gives false.
    /// Running below ignores the step.
    /// </summary>
    static bool At(GUIDTYPE kind, int step) => Guide is { IsRunGuide: true } g && g.GuidType == kind && g.Step == step;
    static bool Running(GUIDTYPE kind) => Guide is { IsRunGuide: true } g && g.GuidType == kind;

    int FuncType => Tables.Build.BuildFuncType(BuildID);
    /// <summary>
    /// Null when the tables have no staff for this index and kind of building, which callers must
    /// handle.
    /// </summary>
    NewStaff? Row => Staff.GetNewStaffByIdx(ItemIdx, FuncType);
    string BuildName => Tables.Build.BuildName(BuildID);

    public void SetBuildID(int buildId)
    {
        BuildID = buildId;
        SetInfo();
    }

    /// <summary>Takes a tap unless another station action happened a moment ago.</summary>
    static bool TakeTap()
    {
        // After a tap at 10.0 seconds, one at 10.3 is refused and one at 10.5 accepted. A refused
        // tap leaves the stamp alone, so rapid tapping does not prolong the wait.
        if (Time.RealTime - _lastAction < TapRest) return false;
        _lastAction = Time.RealTime;
        return true;
    }

    public void SetInfo()
    {
        // No building has been chosen yet, so there is nothing to look up.
        if (BuildID <= 0) return;
        Bind();
        var id = Slots.GetStaffID(BuildID, ItemIdx);
        // Without a staff entry and its table row, the row is left as it was.
        if (id < 0 || Staff.GetNewStaff(id) is null) return;
        ShowLevel(id);
        // Hidden before the next check, so the staff panel stays out of sight when that check
        // returns early.
        LockObj.SetActive(false);
        if (!FacilityInfoWindow.HasStations(BuildID) || Row is not { } t) return;

        (UnlockNumber, UnlockNumberType) = Staff.NewStaffUnlockWorkNum(t.ID);
        UnlockCostIcon.Sprite = Currency(UnlockNumberType);
        UnlockBtnNum.Text = UnlockNumber.ToString(CultureInfo.InvariantCulture);
        // Uses the price just read. A price of 100 dollars against a balance of 80 disables the
        // button, while a gem price leaves it enabled.
        UnlockBtn.Interactable = UnlockEnabled(UnlockNumberType, UnlockNumber, BeanManager.PlayerDollars(Scene));

        var comfort = Staff.NewStaffSatisfaction(id, Slots.GetStaffLevel(BuildID, ItemIdx));
        SatisfactionObj.SetActive(comfort > 0);
        ServerNumberTxt.Text = "+" + comfort.ToString(CultureInfo.InvariantCulture);
        ItemName.Text = DataManager.GetLanguage("key_station") + (ItemIdx + 1).ToString(CultureInfo.InvariantCulture);

        // A building without flags yields null, which differs from 1 and therefore counts as
        // locked.
        var locked = Buildings.BuilderWorkerNumber(BuildID)?[ItemIdx] != 1;
        UnlockObj.SetActive(locked);
        LockObj.SetActive(!locked);
        // Restores the priced look on each redraw, since the same row may still carry the free
        // look from a tutorial.
        UnlockPriced(true);
        if (Running(GUIDTYPE.STAFF) && FuncType == (int)BuildFuncType.Restaurant && Guide!.Step <= 5 && ItemIdx == 0)
        {
            // The tutorial offers the first station as if still locked: its staff card stays out of sight beneath.
            UnlockObj.SetActive(true);
            LockObj.SetActive(false);
            UnlockPriced(false);
        }

        StaffName.Text = DataManager.GetLanguage(t.Name);
        PartPictures.ShowStaff(StaffIcon, t.IconName);
        StaffWage.Text = "-" + t.Wage.ToString(CultureInfo.InvariantCulture) + "/" + DataManager.GetLanguage("key_timehour2");
        RecruitNum.Text = t.Recruit.ToString("N0", CultureInfo.InvariantCulture);
        // Holding exactly the price is enough, matching the check in OnRecruit.
        Recruit.Interactable = BeanManager.PlayerDollars(Scene) >= t.Recruit;

        // Firing and hiring exclude each other; the free button starts hidden and is brought back
        // by the tutorial case below.
        var hired = Slots.GetStaffHasOffer(BuildID, ItemIdx);
        Fire.GameObject.SetActive(hired);
        Recruit.GameObject.SetActive(!hired);
        Recruit_1.GameObject.SetActive(false);
        // These tutorials swap the paid button for the free one. From step 9 of the bar tutorial
        // the paid one returns and is enabled whatever the balance, because OnRecruit must receive
        // the tap to show the tip and move the guide on.
        if (!hired && (Running(GUIDTYPE.STAFF) || Running(GUIDTYPE.CLEARROOM) || Running(GUIDTYPE.BarStaff)))
        {
            Recruit.GameObject.SetActive(false);
            Recruit_1.GameObject.SetActive(true);
            if (Running(GUIDTYPE.BarStaff) && Guide!.Step > 8)
            {
                Recruit.GameObject.SetActive(true);
                Recruit.Interactable = true;
                Recruit_1.GameObject.SetActive(false);
            }
        }
    }

    /// <summary>The player holds enough of the unlock's currency.</summary>
    public bool UnlockPayable => UnlockNumberType == 1 ? BeanManager.PlayerGems >= UnlockNumber : BeanManager.PlayerDollars(Scene) >= UnlockNumber;

    /// <summary>Only a dollar price can be short on the button; a gem price stays tappable and leads to the shop.</summary>
    public static bool UnlockEnabled(int currency, int amount, double dollars) => currency != 0 || dollars >= amount;

    /// <summary>The unlock button's price look, or the tutorial's free look.</summary>
    void UnlockPriced(bool priced)
    {
        UnlockCostIcon.GameObject.SetActive(priced);
        UnlockBtnNum.GameObject.SetActive(priced);
        UnlockFree.SetActive(!priced);
    }

    /// <summary>
    /// Level-up controls show below the top level, while the texts are also written at it. With a
    /// top level of 10, level 9 shows button and price; level 10 updates the labels but hides them.
    /// </summary>
    void ShowLevel(int id)
    {
        var level = Slots.GetStaffLevel(BuildID, ItemIdx);
        var max = Staff.NewStaffMaxLv(id);
        var below = level < max;
        foreach (var go in new[] { LvUpBtn.GameObject, LvUpExNum.GameObject, LvUpGemNum.GameObject, LvUpExpIcon, LvUpGemIcon.GameObject }) go.SetActive(below);
        StaffLv.Text = "Lv " + level.ToString(CultureInfo.InvariantCulture);
        if (level <= max)
        {
            LvUpExNum.Text = Staff.NewStaffLvUpNeedExp(id, level).ToString("N0", CultureInfo.InvariantCulture);
            var (currency, amount) = Staff.NewStaffLvUpNeedCost(id, level);
            LvUpGemNum.Text = amount.ToString("N0", CultureInfo.InvariantCulture);
            LvUpGemIcon.Sprite = Currency(currency);
        }
        string Pct(double v) => "+" + v.ToString(CultureInfo.InvariantCulture) + "%";
        string Plain(double v) => "+" + v.ToString(CultureInfo.InvariantCulture);
        // Chooses two attributes by the kind of building the member works in. The receive value is
        // a plain number for kinds 1 to 6 and a percentage at the front desk. Another kind leaves
        // the attribute texts unchanged.
        switch (Staff.NewStaffInBuilder(id))
        {
            case >= 1 and <= 6:
                SetAttrs(0, Pct(Staff.NewStaffInComeAdd(id, level)), 3, Plain(Staff.NewStaffReceive(id, level)));
                break;
            case (int)BuildFuncType.FrontDesk:
                SetAttrs(1, Pct(Staff.NewStaffTipsAdd(id, level)), 3, Pct(Staff.NewStaffReceive(id, level)));
                break;
            case (int)BuildFuncType.CleaningRoom:
                SetAttrs(4, Pct(Staff.NewStaffMoveSpeed(id, level)), 5, Pct(Staff.NewStaffCleanSpeed(id, level)));
                break;
        }
    }

    /// <summary>
    /// The title arguments are positions in StaffAttTitles: 4 and 5 give the speed and cleaning
    /// titles. The numbers arrive already formatted with sign and unit.
    /// </summary>
    void SetAttrs(int title1, string num1, int title2, string num2)
    {
        AttrTitle_1.Text = DataManager.GetLanguage(StaffAttTitles[title1]);
        AttrNum_1.Text = num1;
        AttrTitle_2.Text = DataManager.GetLanguage(StaffAttTitles[title2]);
        AttrNum_2.Text = num2;
    }

    static Engine.Drawing.Sprite Currency(int code) => FacilityLayout.CurrencyIcon(code);

    /// <summary>
    /// The row is redrawn first, then the head if one exists. Used where an action can alter the
    /// lock marks or the guest total.
    /// </summary>
    void Refresh()
    {
        SetInfo();
        NewStaffInfo.Instance?.SetInfo();
    }
}
