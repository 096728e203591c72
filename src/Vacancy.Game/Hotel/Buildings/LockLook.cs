using Vacancy.Engine.Scenes;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// What a locked building shows under "obj_lock": the can-build marker "rig_build", the points tip
/// "obj_lockTips" (number "t_lockTips") and the star tip "obj_lockStarTips" (number "t_lockStarTips").
/// Each is optional.
/// </summary>
public sealed class LockLook
{
    public GameObject? rig_build, obj_lockTips, obj_lockStarTips;
    public SceneLabel? t_lockTips, t_lockStarTips;

    public static LockLook Of(GameObject building) => new()
    {
        rig_build = building.Named("rig_build"),
        obj_lockTips = building.Named("obj_lockTips"),
        t_lockTips = building.Named<SceneLabel>("t_lockTips"),
        obj_lockStarTips = building.Named("obj_lockStarTips"),
        t_lockStarTips = building.Named<SceneLabel>("t_lockStarTips"),
    };

    public void HideAll()
    {
        rig_build.Show(false);
        obj_lockTips.Show(false);
        obj_lockStarTips.Show(false);
    }

    public void ShowPoints(int points) => ShowTip(obj_lockTips, t_lockTips, points);
    public void ShowStar(int star) => ShowTip(obj_lockStarTips, t_lockStarTips, star);
    public void ShowCanBuild() => rig_build.Show(true);

    static void ShowTip(GameObject? tip, SceneLabel? label, int value)
    {
        tip.Show(true);
        if (label is not null) label.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>What the hotel has reached, as the lock rules of a building read it.</summary>
public static class HotelProgress
{
    static BuildStaticData Table => DataManager.GetData<BuildStaticData>()!;

    public static int Points => BeanManager.GetHotelFinishPoint(BeanManager.CurrentScene);
    public static int Star => BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar[BeanManager.CurrentScene];

    public static int NeedPoints(int buildId) => Table.BuildierUnLockNeedPoint(buildId);
    public static int StarLimit(int buildId) => Table.BuilderHotelStarLimit(buildId);

    /// <summary>No prerequisite building, or it is built.</summary>
    public static bool PrerequisiteMet(int buildId)
    {
        var pre = Table.BuilderType(buildId);
        return pre == -1 || BeanManager.GetData<BuildAttribute>()!.GetIsBuilded(pre);
    }
}
