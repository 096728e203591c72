using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Tutorial;

/// <summary>
/// The cleaning tutorial: the camera shows a dirty room and the player cleans it by pressing and
/// holding. The room is one that is dirty with no cleaner on the way; with none left, the step passes.
/// </summary>
public sealed class ClearRoomGuide : GuideAct
{
    /// <summary>Guests released when it ends, 2.5 s apart.</summary>
    public const int GuestsAfter = 10;

    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.CLEARROOM;

    /// <summary>The room the tutorial cleans: the first that a press and hold would clean.</summary>
    public static RoomNewManager? DirtyRoom() =>
        RoomGroupManager.instance?.roomManagers.FirstOrDefault(r => r && r.CanCleanByHand);

    static Transform PointOf(RoomNewManager room) => GuideTargets.Building(room.buildId) ?? room.Transform;

    public override void DoGuide()
    {
        base.DoGuide();
        switch (Step)
        {
            case 3:
                if (DirtyRoom() is { } room && ZoomInOut.Instance is { } zoom) zoom.FocusTargetForGuide(PointOf(room), Arrived);
                else Focus(Arrived);
                break;
            case 5: PointAtDirtyRoom(); break;
            case 6: HideFinger(); break;
            case >= 7: Manager.FinishStep(Kind); break;
        }
    }

    RoomNewManager? _room;

    void PointAtDirtyRoom()
    {
        _room = DirtyRoom();
        if (_room is null) Manager.NextStep();
        else PointAt(PointOf(_room), longPress: true);
    }

    /// <summary>A cleaner may take the room meanwhile: point at another, or move on when none is left.</summary>
    public override void OnUpdate()
    {
        if (Step != 5 || (_room is { } r && r && (r.CanCleanByHand || r.IsManualClean))) return;
        PointAtDirtyRoom();
    }

    void Arrived()
    {
        if (Manager.GuidType == Kind && Step == 3) Manager.NextStep();
    }

    public override void EndGuide()
    {
        GuideManager.SaveStep(Kind, GuideManager.Finished);
        Manager.SpawnGuest(GuestsAfter);
        // A guest delighted before the cleaning could not start the tip jar's tutorial then.
        Manager.Invoke(() => TipBoxGuide.StartWhenDue(Manager), 0.3f);
    }
}
