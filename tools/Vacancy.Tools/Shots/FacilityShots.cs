/*
 * Lists the shots of the facility and builders' room windows and prepares the player's state that
 * each one shows. Register does not open windows itself: it passes the shot name, window name,
 * arguments and actions to the WindowShot delegate its caller supplies. Rich sets up the money and
 * raised parts for the facility shots, and Cards adds the staff cards for the last one.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Windows.Facility;

namespace Vacancy.Tools.Shots;

/// <summary>The facility window on a guest room, a service with staff, the power plant, and the builders' room.</summary>
static class FacilityShots
{
    public delegate void WindowShot(string shot, string window, object[] args, Action prepare, Action? after);

    public static void Register(WindowShot window)
    {
        window("window-FacilityInfoWindow", "FacilityInfoWindow", [25], Rich, null);
        window("window-FacilityInfoWindow-service", "FacilityInfoWindow", [17, 0, 0], Rich, null);
        window("window-FacilityInfoWindow-power", "FacilityInfoWindow", [15], Rich, null);
        window("window-FacilityInfoWindow-staff", "FacilityInfoWindow", [17, 2], () =>
        {
            // Rich comes first, so that building 17 is marked as built before staff and workers
            // are set on it.
            Rich();
            BeanManager.GetData<NewStaffAttribute>()!.SetStaffHasOffer(17, 0, true);
            BeanManager.GetData<BuildAttribute>()!.BuilderWorkerNumber(17, [1, 1, 0, 0]);
        }, null);
        window("window-WorkerRoomWindow", "WorkerRoomWindow", [14], () => BeanManager.PlayerBuildWorker(BeanManager.CurrentScene, 2), null);
        window("window-WorkerRoomWindow-cards", "WorkerRoomWindow", [14], () => { }, Cards);
    }

    /// <summary>The two staff cards over the builders' room, filled from one saved card.</summary>
    static void Cards()
    {
        // The rows are picked by position, so the tables need at least one staff row and three
        // shell rows.
        var staff = DataManager.GetData<StaffStaticData>()!;
        BeanManager.GetData<StaffAttribute>()!.Attr.Add(new StaffAttribute.StaffAttr
        {
            UUID = "shot",
            StaffNameID = staff.GetStaff()[0].ID,
            StaffShellID = staff.GetStaffShell()[2].ID,
            StaffQuality = CardQuality.BlueCard + 1,
            Attribute = [1, 0, 4],
            InCome = 1200,
            UsingTime = 0.15,
            SatisfactionPer = 0.2,
            StaffWage = 250,
            LimitBuild = 1,
            LimitAttrInBuild = 1,
        });
        var lists = UIManager.Instance!.GameObject.Find("WindowLists")!;
        var (room, facility) = StaffCardSheet.Build(lists.Transform);
        room.SetData("shot", "WorkerRoomWindow");
        facility.SetData("shot", "FacilityInfoWindow");
    }

    /// <summary>A hotel a little way in: money to spend and a few parts raised.</summary>
    static void Rich()
    {
        var scene = BeanManager.CurrentScene;
        BeanManager.PlayerDollars(scene, 5000);
        BeanManager.PlayerGems = 40;
        var parts = BeanManager.GetData<FacilityAttribute>()!;
        var builds = BeanManager.GetData<BuildAttribute>()!;
        foreach (var id in new[] { 25, 17, 15 })
        {
            // A building that already stands keeps its present build status.
            if (!builds.GetIsBuilded(id)) { builds.SetIsBuilded(id, true); builds.SetBuildStatus(id, 1); }
            // The saved parts are keyed by the building id as text. A building with no entry gives
            // an empty list, and the loop below does nothing.
            var groups = parts.Attr.GetValueOrDefault(id.ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? [];
            // Looks at the first three groups at most and passes 2, 1 and 0 for them in turn, so
            // the parts differ. Groups already at level 2 or more are left alone.
            for (var i = 0; i < groups.Count && i < 3; i++) if (groups[i].Level < 2) parts.FacilityLevel(id, groups[i].Group, 2 - i);
        }
    }
}
