/*
 * Fills one row of the building list from the saved records and the static tables. SetData first
 * sets which parts show, then takes one path: a built building gets its level count and an income
 * line, an unbuilt one a point or star lock, a countdown, a build button or a note naming the
 * building it waits for. Rows are refilled, so each path must undo what an earlier fill left.
 * Ready rows add to BuildListWindow.CanBuildCount, which the window clears before refreshing its
 * rows and then reads for the tab dots.
 */
using System.Globalization;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.UI.Windows.Build;

public sealed partial class BuildListItem
{
    static FacilityStaticData Parts => DataManager.GetData<FacilityStaticData>()!;
    /// <summary>
    /// Read at each use, so a changed culture shows from the next fill.
    /// </summary>
    static CultureInfo Shown => CultureInfo.CurrentCulture;

    /// <summary>Fills the row for a building; an unbuilt one that could be built now counts for its tab's dot.</summary>
    public void SetData(int id)
    {
        BuildID = id;
        var hotel = BeanManager.CurrentScene;
        var star = HotelProgress.Star;
        var points = HotelProgress.Points;
        var built = Records.GetIsBuilded(id);
        var row = Table.GetBuilder(id);
        Show(RoomInComeObj, built);
        Show(OtherInComeObj, built);
        Show(LvProgressObj, built);
        Show(UnlockObj, !built);
        Show(BuildTimeObj, false);
        Show(CanBuildBtn?.GameObject, false);
        Show(UnlockBuildBtn?.GameObject, false);
        Set(ItemName, Table.BuildName(id));
        if (ItemName is not null) ItemName.Color = built ? Colors[2] : Colors[1];
        if (ItemIcon is not null) ItemIcon.Sprite = ResourcesManager.Instance.GetOtherSprite(Table.BuilderIcon(id));
        if (BuildListItemImg is not null) BuildListItemImg.Color = BackgroundImages[built ? 0 : 1];
        if (built)
        {
            SetLevel();
            // Both income lines are on here; the method chosen fills one and hides the other, and
            // hides its own too when the income is zero.
            if (row.BuildFuncType != 0) ShowServiceIncome(hotel, star);
            else ShowRoomIncome(hotel, star);
            return;
        }
        var need = Table.BuildierUnLockNeedPoint(id);
        var starNeed = Table.BuilderHotelStarLimit(id);
        // Locks come before the construction state, so a row short of points or stars shows the
        // lock and no countdown.
        if (points < need || star < starNeed)
        {
            ShowLock(points, need, star, starNeed);
            return;
        }
        Show(UnlockObj, false);
        if (Records.GetBuildStatus(id) == BuildBase.Building)
        {
            Show(LvProgressObj, false);
            Show(BuildTimeObj, true);
            // Update returns early unless BuildTimeObj is active, so that is switched on first;
            // calling it here fills the countdown without waiting a frame.
            Update();
            return;
        }
        Show(CanBuildBtn?.GameObject, true);
        if (HotelProgress.PrerequisiteMet(id))
        {
            BuildListWindow.CanBuildCount[ToggleIdx]++;
            return;
        }
        // Points and stars suffice but another building is missing, so the lock block returns with
        // its text alone: no icon, bar or button.
        Show(UnlockObj, true);
        Show(UnlockIconFinishPoint, false);
        Show(UnlockIconHotelStar, false);
        Show(UnlockProgress?.Transform.Parent?.GameObject, false);
        Show(CanBuildBtn?.GameObject, false);
        IndentNote(false);
        Set(UnlockTxt, DataManager.GetLanguage("key_xuyaoxingxing") + " " + Table.BuildName(Table.BuilderType(id)));
        if (UnlockTxt is not null) UnlockTxt.Color = Colors[1];
    }

    /// <summary>
    /// A point or star lock: the note, icon and fill of the first lock that is short, points before
    /// stars, as a tap on the building reports them.
    /// </summary>
    void ShowLock(int points, int need, int star, int starNeed)
    {
        // With 50 of 80 points and 2 of 3 stars, points win and the bar stands at 0.625; with 90
        // points only the star is short, and the note asks for 3 stars.
        var byPoints = need > 0 && (points < need || starNeed <= 0);
        Show(UnlockIconFinishPoint, byPoints);
        Show(UnlockIconHotelStar, !byPoints);
        Show(UnlockProgress?.Transform.Parent?.GameObject, true);
        Show(UnlockBuildBtn?.GameObject, true);
        IndentNote(true);
        var (have, want, key) = byPoints ? (points, need, "key_needfinishpoint") : (star, starNeed, "key_needstar");
        Set(UnlockTxt, string.Format(Shown, DataManager.GetLanguage(key), want));
        if (UnlockProgress is not null) UnlockProgress.Value = want > 0 ? (float)have / want : 1f;
        var met = points >= need && star >= starNeed;
        if (UnlockBuildBtn is not null) UnlockBuildBtn.Interactable = met;
        if (UnlockTxt is not null) UnlockTxt.Color = have >= want ? Colors[0] : Colors[1];
    }

    /// <summary>The note sits beside its icon, or at the left edge when no icon shows.</summary>
    void IndentNote(bool icon)
    {
        // 66 is the text's offset in BuildListLayout.Lock, clear of the icon. Y is kept as it was
        // laid out.
        if (UnlockTxt?.GameObject.GetComponent<Engine.UI.UiRect>() is { } rect)
            rect.AnchoredPosition = new System.Numerics.Vector2(icon ? 66 : 0, rect.AnchoredPosition.Y);
    }

    void ShowServiceIncome(int hotel, int star)
    {
        var each = BeanManager.BuilderServerInComeEach(BuildID);
        // A share of 0.25 becomes 25, so 1200 reads 1,200(+25%) in an English culture. Up to three
        // stars the bonus is zero and left out.
        var bonus = star > 3 ? DataManager.GetData<HotelStarStaticData>()!.GetInCome(hotel, star, 1) * 100 : 0;
        Set(InComeOtherBuild, bonus != 0
            ? string.Format(Shown, "{0:N0}(+{1}%)", each, bonus)
            : string.Format(Shown, "{0:N0}", each));
        Show(RoomInComeObj, false);
        Show(OtherInComeObj, each != 0);
    }

    void ShowRoomIncome(int hotel, int star)
    {
        var bonus = DataManager.GetData<HotelStarStaticData>()!.GetInCome(hotel, star, star > 3 ? 1 : 0) * 100;
        // Whatever the call's name says, its result is shown as the daily figure; the hourly one
        // is that times the building's ratio, so 2400 at 0.05 gives 120.
        var daily = BeanManager.BuilderRoomInComePerHour(BuildID);
        var hourly = daily * Table.HourRoomInComeRatio(BuildID);
        var day = DataManager.GetLanguage("key_timeday");
        var hour = DataManager.GetLanguage("key_timehour2");
        Set(InComeRoom, bonus != 0
            ? string.Format(Shown, "{0:N0}/{1} | {2:N0}/{3}(+{4}%)", daily, day, hourly, hour, bonus)
            : string.Format(Shown, "{0:N0}/{1} | {2:N0}/{3}", daily, day, hourly, hour));
        Show(OtherInComeObj, false);
        Show(RoomInComeObj, daily != 0);
    }

    /// <summary>Levels reached over the levels the hotel's star lets its parts reach.</summary>
    void SetLevel()
    {
        var groups = (Table.BuilderFacilitys(BuildID) ?? []).Select(g => Cells.Int(g)).ToArray();
        var hotel = BeanManager.CurrentScene;
        var star = HotelProgress.Star;
        var facilities = BeanManager.GetData<FacilityAttribute>()!;
        var carry = 0;
        foreach (var g in groups)
            for (var k = 0; k < Parts.FacilitySceneMaxLv(g, hotel); k++)
                if (Parts.FacilityBuildingHotelStarLimit(g, k) is var s && s != 0 && star >= s) carry = g;
        int reached = 0, reachable = 0;
        foreach (var g in groups)
        {
            reached += facilities.FacilityLevel(BuildID, g);
            var max = Parts.FacilitySceneMaxLv(g, hotel);
            // The last level with a nonzero star limit that is met sets n: limits 0, 1, 2, 3 at
            // two stars give 3. With no such level n stays at max.
            var n = max;
            for (var k = 0; k < max; k++)
            {
                var s = Parts.FacilityBuildingHotelStarLimit(g, k);
                if (s != 0 && star >= s) { n = k + 1; carry = g; }
                else if (carry == 0 && s == 0 && Parts.FacilityBuildingLimit(g, k) is null) n = max;
            }
            var d = 0;
            // Takes the highest level up to n that has no building limit or has a pair whose
            // second number is within n. With n at 3, two free levels and a third asking for 5, d
            // is 2.
            for (var j = 1; j <= n; j++)
            {
                var pairs = Parts.FacilityBuildingLimit(g, j - 1);
                if (pairs is null || pairs.Any(p => p.Length > 1 && Cells.Int(p[1]) <= n)) d = j;
            }
            reachable += d;
        }
        Set(LvProgress, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", reached, reachable));
    }
}
