/*
 * Moves a guest room between dirty and clean and keeps its rubbish, marker and share of the
 * waiting-room count in step. SetRoomDirty sets the flag and the rubbish first, then calls
 * ShowNeedCleanRig, which reads both. The cleaning ends here in one of two ways: SetCleaning
 * receives null, or a press begun in OnPointerDown lasts long enough in Update. The hold flags are
 * shared with the tap handler, which must tell a finished hold from a tap.
 */
using Vacancy.Engine;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>The need-clean marker's animations.</summary>
public static class CleanMarker
{
    public const string Appear = "chuzian", Waiting = "yaoqingjie", Leave = "xiaoshi";
}

/// <summary>Dirt, the need-clean marker, the dirty-room count and cleaning by hand.</summary>
public sealed partial class RoomNewManager
{
    /// <summary>The display shows its clear-room button from this many waiting rooms, and hides it at or below the lower one.</summary>
    public const int ManyDirtyRooms = 4, FewDirtyRooms = 2;

    /// <summary>Rooms of the scene that wait for cleaning with their marker counted (each once).</summary>
    public static int DirtyRoomNum => RoomGroupManager.instance?.roomManagers.Count(r => r && r._counted) ?? 0;

    bool _counted;
    bool _isManualClean;
    /// <summary>
    /// Lasts from the end of a successful hold until the click of the same release consumes it, or
    /// until the next press clears it.
    /// </summary>
    bool _cleanedByHold;
    public float manualCleanTimeMax = 3f;
    public float manualCleanTime;

    public bool IsManualClean => _isManualClean;

    public void SetRoomDirty(bool isDirty)
    {
        isDirtyRoom = isDirty;
        obj_rubbish.Show(isDirty);
        if (isDirty && obj_rubbish is not null && obj_rubbish.Transform.ChildCount > 0)
        {
            var pick = Rand.Range(0, obj_rubbish.Transform.ChildCount);
            for (var i = 0; i < obj_rubbish.Transform.ChildCount; i++) obj_rubbish.Transform.GetChild(i).GameObject.Show(i == pick);
        }
        ShowNeedCleanRig(isDirty);
    }

    public void ShowNeedCleanRig(bool isShow)
    {
        if (rig_needClean is { } marker)
        {
            // The marker appears only over visible rubbish, so the rubbish must be shown before
            // this call. Hiding just starts the leave animation; the Completed handler added in
            // Start switches the object off when it ends.
            if (isShow && obj_rubbish.IsShown())
            {
                marker.GameObject.SetActive(true);
                marker.Play(CleanMarker.Appear, loop: false);
                marker.Queue(CleanMarker.Waiting, loop: true);
            }
            else if (!isShow) marker.Play(CleanMarker.Leave, loop: false);
        }
        var guide = GuideManager.Instance;
        // While a guide runs or the cleaning tutorial is unfinished, the marker changes but the
        // count does not; a later call with true can still count a room that stayed dirty.
        if (guide.IsRunGuide || !guide.IsFinish(GUIDTYPE.CLEARROOM)) return;
        if (isShow && isDirtyRoom && !_counted)
        {
            _counted = true;
            // The gap between the limits stops the button from flickering: going from 3 to 4
            // raises the notice, falling to 3 does not, falling to 2 does. The flag is set first
            // because DirtyRoomNum counts the flags.
            if (DirtyRoomNum >= ManyDirtyRooms) ChangeNotify.OnDataModifyHandle(ChangeNotifys.NeedClearRoom, null);
        }
        else if (!isShow && _counted)
        {
            _counted = false;
            if (DirtyRoomNum <= FewDirtyRooms) ChangeNotify.OnDataModifyHandle(ChangeNotifys.NeedClearRoom, null);
        }
    }

    /// <summary>A cleaner takes the room; with none the cleaning is over and the room is clean.</summary>
    public void SetCleaning(Component? cleaner)
    {
        _cleanerControl = cleaner;
        if (cleaner is null) SetRoomDirty(false);
    }

    /// <summary>
    /// Releases the room without cleaning it: the dirt stays and the marker returns, so
    /// GetDirtyRoom can offer the room again.
    /// </summary>
    public void SetCleanerSack()
    {
        _cleanerControl = null;
        ShowNeedCleanRig(true);
    }

    /// <summary>
    /// Still true while the leave animation plays, since the object is active until it ends;
    /// CanCleanByHand therefore tests isDirtyRoom too.
    /// </summary>
    bool NeedCleanShown => rig_needClean is not null && rig_needClean.GameObject.ActiveSelf;
    bool HasCleaner => _cleanerControl is not null && _cleanerControl;
    static bool FirstHotel => BeanManager.CurrentScene == 0;

    /// <summary>Dirty, showing its marker, and no cleaner on the way: a press and hold would clean it.</summary>
    public bool CanCleanByHand => isBuild && isDirtyRoom && NeedCleanShown && !HasCleaner;

    static bool ClearRoomGuideAt(int atMost)
    {
        var g = GuideManager.Instance;
        return !g.IsFinish(GUIDTYPE.CLEARROOM) && g.GetGuideStep(GUIDTYPE.CLEARROOM) <= atMost;
    }

    public void OnPointerDown(PointerEventData e)
    {
        _cleanedByHold = false;
        if (!SceneTap.Accepts(e)) return;
        // The running tutorial blocks the hold up to step 4; step 5 allows it, and Update moves
        // the guide on once the room is clean.
        if (FirstHotel && GuideManager.Instance.IsRunGuide && ClearRoomGuideAt(4)) return;
        if (!NeedCleanShown || HasCleaner) return;
        _isManualClean = true;
        SoundManager.PlaySound(SoundName.Sweep);
        i_progressCleanBack.Show(true);
        if (i_progressClean is not null) i_progressClean.Value = 0;
        manualCleanTime = 0;
    }

    protected override void Update()
    {
        if (!_isManualClean) return;
        manualCleanTime += Time.DeltaTime;
        if (i_progressClean is not null) i_progressClean.Value = manualCleanTime / manualCleanTimeMax;
        // With the default of 3 seconds, 1.5 seconds held fill half the bar. At the end EndHold
        // clears the flag, or each later frame would clean the room again.
        if (manualCleanTime < manualCleanTimeMax) return;
        SetRoomDirty(false);
        EndHold();
        _cleanedByHold = true;
        // The desk's free-room label counts this room again.
        LobbyControl.instance?.RefreshEmptyCount();
        if (FirstHotel && GuideManager.Instance.GetGuideStep(GUIDTYPE.CLEARROOM) == 5 && !GuideManager.Instance.IsFinish(GUIDTYPE.CLEARROOM))
            GuideManager.Instance.NextStep();
    }

    void EndHold()
    {
        _isManualClean = false;
        i_progressCleanBack.Show(false);
    }

    public void OnPointerUp(PointerEventData e) => EndHold();
}
