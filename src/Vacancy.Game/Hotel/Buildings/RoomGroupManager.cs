/*
 * Answers which rooms are built, free, occupied or dirty by filtering one list afresh on each
 * call, so the answers follow the rooms' own flags and nothing is cached. The list's order decides
 * which room a first-match query returns. Other code reaches the list through the static instance,
 * which Awake sets.
 */
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>The scene's guest rooms in check-in order, and the questions asked of them.</summary>
public sealed class RoomGroupManager : Component
{
    static RoomGroupManager() => GameStatics.Register(() => { instance = null; DoClearRoomGuide = false; });

    public static RoomGroupManager? instance;

    /// <summary>Set once the guests have started the room-cleaning tutorial.</summary>
    public static bool DoClearRoomGuide;

    public List<RoomNewManager> roomManagers = new();

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // Another manager may already have taken the instance in its own Awake; the check keeps
        // this one's end from clearing it.
        if (instance == this) instance = null;
    }

    IEnumerable<RoomNewManager> Built => roomManagers.Where(r => r && r.isBuild);
    static bool Free(RoomNewManager r) => !r.isUsing && !r.isDirtyRoom;

    public RoomNewManager? GetEmptyRoom() => Built.FirstOrDefault(Free);
    public int GetEmtyRoomCount() => Built.Count(Free);
    public int GetUseRoomCount() => Built.Count(r => r.isUsing && !r.isDirtyRoom);
    public int GetUnlockRoomCount() => Built.Count();
    /// <summary>
    /// A dirty room is built but not free, so a single one makes this false; with nothing built, 0
    /// equals 0 gives true.
    /// </summary>
    public bool IsRoomNoGuest() => GetEmtyRoomCount() == GetUnlockRoomCount();

    /// <summary>
    /// Passes over rooms a cleaner has taken or a finger is cleaning, so the same room is not
    /// handed out twice.
    /// </summary>
    public RoomNewManager? GetDirtyRoom() =>
        Built.FirstOrDefault(r => r.isDirtyRoom && !(r.ObjCleaner is { } c && c) && !r.IsManualClean);

    /// <summary>
    /// Asking has a side effect: each returned room is told to show its marker and may join the
    /// dirty-room count.
    /// </summary>
    public List<RoomNewManager> GetDirtyRooms()
    {
        var dirty = roomManagers.Where(r => r && r.isDirtyRoom).ToList();
        foreach (var r in dirty) r.ShowNeedCleanRig(true);
        return dirty;
    }

    /// <summary>The path point of a random built room; with none built, the first room's.</summary>
    public Vector2 GetUnlockRoomPos()
    {
        var built = Built.ToList();
        if (built.Count > 0) return built[Rand.Range(0, built.Count)].GetBuildPos();
        return roomManagers.Count > 0 ? roomManagers[0].GetBuildPos() : Transform.Position;
    }

    public void SetRoomNeedCleanFlag()
    {
        foreach (var r in roomManagers) if (r) r.ShowNeedCleanRig(true);
        if (roomManagers.Any(r => r && r.isDirtyRoom)) ChangeNotify.OnDataModifyHandle(ChangeNotifys.NeedClearRoom, null);
    }
}
