/*
 * Adds up what the building's parts and staff need, make and give, and writes the results on the
 * totals bar that fits the building. SetInfo gathers the sums, sets the titles and the completion,
 * and hands over to RoomBar for lodgings or to FuncBar for other buildings. Both write each value
 * through Show, which also hides a chip that has nothing to say. BuildID must be set before
 * SetInfo is called, since every lookup uses it.
 */
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using static Vacancy.Game.UI.Windows.Facility.FacilityLayout;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Facility;

public sealed partial class FacilityInfoWindow
{
    /// <summary>The building's totals over its built parts and hired staff, on the room or the function bar.</summary>
    public void SetInfo()
    {
        var lodging = IsLodging;
        _roomBar.SetActive(lodging);
        _funcBar.SetActive(!lodging);
        var name = Builds.BuildName(BuildID);
        Txt("Panel/FacilityRoomInfoBar/Title").Text = name;
        Txt("Panel/FacilityFuncInfoBar/Title").Text = name;
        // The result is dropped here and the time is read from the record on the next line, so
        // this call has to come first.
        BeanManager.BuilderUsingTime(BuildID);
        var usingTime = BeanManager.GetData<BuildAttribute>()!.GetBuilderUsingTime(BuildID);

        double power = 0, water = 0, madePower = 0, madeWater = 0, satisfaction = 0, levels = 0, maxLevels = 0;
        var saved = BeanManager.GetData<FacilityAttribute>()!;
        foreach (var g in Builds.BuilderFacilitys(BuildID) ?? [])
        {
            var group = Cells.Int(g);
            var level = saved.FacilityLevel(BuildID, group);
            // The maximum is added before the check for unbuilt parts, so these hold completion
            // down: two parts with a maximum of 5, one at level 3 and one unbuilt, give 3 / 10,
            // shown as 30%.
            maxLevels += Parts.FacilitySceneMaxLv(group, Scene);
            if (level <= 0) continue;
            power += Parts.FacilityPowerNeed(group, level);
            water += Parts.FacilityWaterNeed(group, level);
            madePower += Parts.FacilityGetPower(group, level);
            madeWater += Parts.FacilityGetWater(group, level);
            satisfaction += Parts.FacilitySatisfaction(group, level);
            levels += level;
        }
        // Staff add to satisfaction only; completion counts part levels alone.
        satisfaction += StaffSatisfaction();
        var guests = BeanManager.GuestLimitMax(BuildID);
        // A building without parts has a maximum of 0 and shows 0% instead of dividing by zero.
        var completion = maxLevels > 0 ? (float)(levels / maxLevels) : 0f;
        foreach (var bar in new[] { "FacilityRoomInfoBar", "FacilityFuncInfoBar" })
        {
            Obj($"Panel/{bar}/ProgressBg/Progress").GetComponent<ProgressFill>()!.Value = completion;
            Txt($"Panel/{bar}/Percent").Text = (completion * 100).ToString("0", Invariant) + "%";
        }
        var bonus = BeanManager.InComeAdd(BuildID);
        if (lodging) RoomBar(power, water, satisfaction, bonus);
        else FuncBar(power, water, madePower, madeWater, satisfaction, guests, usingTime, bonus);
    }

    /// <summary>A service's seconds for its chip, to a tenth at most: "20s", "19.4s".</summary>
    internal static string ServiceTime(double seconds) => seconds.ToString("0.#", Invariant) + Text("key_timesecond");

    /// <summary>
    /// Keeps numbers the same in every locale, so a service time reads 19.4 and not 19,4.
    /// </summary>
    static readonly System.Globalization.CultureInfo Invariant = System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>The hired stations' satisfaction at their levels.</summary>
    double StaffSatisfaction()
    {
        var slots = BeanManager.GetData<NewStaffAttribute>()!;
        var hired = BeanManager.StaffInBuildHasOffer(BuildID);
        double sum = 0;
        for (var i = 0; i < hired; i++)
            if (slots.GetStaffHasOffer(BuildID, i))
                sum += Tables.NewStaff.NewStaffSatisfaction(slots.GetStaffID(BuildID, i), slots.GetStaffLevel(BuildID, i));
        return sum;
    }

    void Show(string group, string text, bool shown)
    {
        // The group is a path from the window's root, and the name of its text child follows from
        // the last segment, so a chip renamed in InfoBar must be renamed here as well.
        Txt(group + "/" + TextName(group)).Text = text;
        Obj(group).SetActive(shown);
    }

    /// <summary>A value group's text: "Power/PowerTxt", and the income bonus shares "InComeTxt".</summary>
    static string TextName(string group) => group[(group.LastIndexOf('/') + 1)..] is var last && last == "InComeAdd" ? "InComeTxt" : last + "Txt";

    void RoomBar(double power, double water, double satisfaction, double bonus)
    {
        const string bar = "Panel/FacilityRoomInfoBar";
        // The value is handled as income per day, whatever the called method's name suggests: it
        // is shown with the day unit, and the hourly figure is derived from it. With 2400 and a
        // ratio of 0.05 the hour shows 120.
        var perDay = BeanManager.BuilderRoomInComePerHour(BuildID);
        var perHour = perDay * Builds.HourRoomInComeRatio(BuildID);
        var star = BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar[Scene];
        // The last argument is 1 from four stars up and 0 below. The table holds a fraction, so
        // 0.25 becomes 25 and shows as (+25%).
        var starBonus = Tables.HotelStar.GetInCome(Scene, star, star > 3 ? 1 : 0) * 100;
        var day = Text("key_timeday");
        var hour = Text("key_timehour2");
        var income = starBonus != 0
            ? Format("{0:N0}/{1} | {2:N0}/{3}(+{4}%)", perDay, day, perHour, hour, starBonus)
            : Format("{0:N0}/{1} | {2:N0}/{3}", perDay, day, perHour, hour);
        // The day's income alone decides whether the chip with both figures is visible.
        Show($"{bar}/Info_2/InCome", income, perDay != 0);
        Show($"{bar}/Info_2/InComeAdd", Format("{0}%", bonus), bonus != 0);
        Show($"{bar}/Info_1/Power", Format("{0:0}", power), power != 0);
        Show($"{bar}/Info_1/Water", Format("{0:0}", water), water != 0);
        Show($"{bar}/Info_1/Manyidu", Format("{0:0}", satisfaction), satisfaction != 0);
    }

    void FuncBar(double power, double water, double madePower, double madeWater, double satisfaction, int guests, double usingTime, double bonus)
    {
        const string bar = "Panel/FacilityFuncInfoBar/Info";
        var type = (BuildFuncType)Builds.BuildFuncType(BuildID);
        var each = BeanManager.BuilderServerInComeEach(BuildID);
        var star = BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar[Scene];
        // Below four stars the bonus is 0 without a table lookup, and the bracket is then left out
        // of the text.
        var starBonus = star >= 4 ? Tables.HotelStar.GetInCome(Scene, star, 1) * 100 : 0;
        Show($"{bar}/InCome", starBonus != 0 ? Format("{0:N0}(+{1}%)", each, starBonus) : Format("{0:N0}", each), each != 0);
        Show($"{bar}/InComeAdd", Format("{0}%", bonus), bonus != 0);
        // A power plant shows the power it makes and any other building the power it needs; water
        // works the same way for the water tower.
        var shownPower = type == BuildFuncType.PowerPlant ? madePower : power;
        var shownWater = type == BuildFuncType.WaterTower ? madeWater : water;
        Show($"{bar}/Power", Format("{0:0}", shownPower), power != 0 || madePower != 0);
        Show($"{bar}/Water", Format("{0:0}", shownWater), water != 0 || madeWater != 0);
        Show($"{bar}/Manyidu", Format("{0:0}", satisfaction), satisfaction != 0);
        Show($"{bar}/Jiedaikeren", Format("{0:0}", guests), guests != 0);
        // The staff count is written but its chip stays hidden, and the same goes for the wage
        // below.
        Show($"{bar}/Yuangongshu", Format("{0:0}", BeanManager.StaffInBuildHasOffer(BuildID)), false);
        Show($"{bar}/Time", ServiceTime(usingTime), usingTime != 0);
        Show($"{bar}/Wage", Format("{0:N0}", 0), false);
        Obj("Panel/FacilityFuncInfoBar/OpenTime").SetActive(false);
    }
}
