/*
 * Holds a guest room's state and draws it as locked, under construction or built. BindParts
 * collects the named children and hands the room to its furniture, Start resets use and dirt and
 * resumes a construction still under way, and OnDataChange then moves the room from one look to
 * the next as progress and building records change. RefrashBuildState works out the lock look from
 * points, stars and the preceding requirement. Guests and cleaners use the state through the flags
 * and the position queries, and isUsing and isDirtyRoom together decide whether the room counts as
 * free.
 */
using System.Collections;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// A guest room: locked, under construction or built; a built room is free, occupied, or dirty until
/// a cleaner or a finger held on it cleans it. Its use points, rubbish ("obj_rubbish", one child shown),
/// mask "_objmask", markers and hold bar are named children.
/// </summary>
public sealed partial class RoomNewManager : BuildBase
{
    /// <summary>Rooms from this id on stay shut until the staff tutorial ends.</summary>
    public const int LateRoomId = 28;

    public string groupFID = "";
    public string buildRegion = "";
    /// <summary>
    /// Change it through SetUsing, which also updates the saved data object and the mask.
    /// </summary>
    public bool isUsing;
    public bool isDirtyRoom;
    public GameObject? obj_rubbish, _objmask;
    public Transform? pathPoint;
    public ItemData mtData = new(), bathData = new(), bedData = new(), chairData = new(), bathtubData = new();
    public Vector2 bedHeadData;
    public RoomAdornControl? chairAdorn, bathtubAdorn;
    public Vector2[] cleanPos = [];
    public GameObject? i_progressCleanBack;
    public SceneFill? i_progressClean;
    public Rig? rig_needClean;
    public GameObject? eff_buildDone;
    public Component? _cleanerControl;
    public EnumSortingLayer _sortingLayer = EnumSortingLayer.Floor_1;
    /// <summary>
    /// Starts as an empty look, which BindParts replaces with the one found on this object.
    /// </summary>
    LockLook _lockLook = new();

    protected override void Start()
    {
        base.Start();
        SetUsing(false);
        SetRoomDirty(false);
        // SetRoomDirty(false) has just started the marker's leave animation; switching the object
        // off at once keeps it from being seen when the scene opens.
        rig_needClean?.GameObject.SetActive(false);
        // A room whose construction had begun earlier takes its countdown up again, as no
        // BeginBuild notice will come for it.
        if (GetBuildStatus() == Building && obj_build is not null) RestartCountdown();
        // Only the leave animation may switch the marker off; the end of the appear animation must
        // leave it active for the waiting loop.
        if (rig_needClean is { } marker)
            marker.Completed += name => { if (name == CleanMarker.Leave) marker.GameObject.SetActive(false); };
        SceneParts.PrepareEffect(eff_buildDone);
    }

    protected override void BindLooks()
    {
        base.BindLooks();
        BindParts();
    }

    /// <summary>The lock look, then the construction view or the built or locked look; the cleaning bar hidden.</summary>
    protected override void ShowSavedLook()
    {
        RefrashBuildState();
        i_progressCleanBack.Show(false);
        ShowSiteOrBuiltLook();
    }

    void BindParts()
    {
        var go = GameObject;
        obj_rubbish ??= go.Named("obj_rubbish");
        _objmask ??= go.Named("_objmask");
        pathPoint ??= go.Named("pathPoint")?.Transform;
        i_progressCleanBack ??= go.Named("i_progressCleanBack");
        i_progressClean ??= SceneFill.Of(go.Named("i_progressClean"));
        rig_needClean ??= go.RigNamed("rig_needClean");
        eff_buildDone ??= go.Named("eff_buildDone");
        _lockLook = LockLook.Of(go);
        // The positions are read once, so points moved later are not followed. A "cleanPos"
        // without children is itself the one point; without that node the array stays empty and
        // GetRandomPos uses the path point.
        if (cleanPos.Length == 0 && go.Named("cleanPos") is { } clean)
            cleanPos = clean.Transform.ChildCount > 0 ? clean.Transform.Children.Select(c => c.Position).ToArray() : [clean.Transform.Position];
        // Each part builds its group id from groupFID and takes buildId here, so both must be set
        // by now: prefix "101" and part id 3 give "10103".
        foreach (var part in go.GetComponentsInChildren<RoomAdornControl>(true)) part.Bind(this);
    }

    public override IEnumerator TimerBuild() => CountDown(Finished);

    /// <summary>
    /// Only announces the end of the countdown. The room changes its look when the BuilderBuild
    /// notice for its own record arrives.
    /// </summary>
    IEnumerator Finished()
    {
        yield return Wait.Seconds(0.1f);
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.FinishBuild, bean.GetBuilderAttr(buildId));
    }

    protected override void OnDataChange(ChangeNotifys kind, IBaseAttrs? record)
    {
        // The pattern binds tighter than &&, so !isBuild applies to all four kinds: a built room
        // has no lock look to refresh. This runs before the IsMine test because another building's
        // completion can meet this room's requirement.
        if (kind is ChangeNotifys.PlayerHotelStar or ChangeNotifys.PlayerHotelPoint or ChangeNotifys.BuilderBuild or ChangeNotifys.UnlockFinishPoint && !isBuild)
            RefrashBuildState();
        if (!IsMine(record, out var mine)) return;
        if (kind == ChangeNotifys.BuilderBuild)
        {
            // The flag must be set before RefreshEmptyCount, since the free-room count takes in
            // built rooms only.
            isBuild = mine.IsBuiled;
            ShowBuiltLook(isBuild);
            obj_build.Show(false);
            SceneParts.PlayEffect(eff_buildDone);
            LobbyControl.instance?.RefreshEmptyCount();
        }
        else if (kind == ChangeNotifys.BeginBuild && obj_build is not null)
        {
            ShowConstruction();
            RestartCountdown();
        }
    }

    public override void RefrashBuildState()
    {
        _lockLook.HideAll();
        // A room under construction keeps its construction view; only the lock look is worked out
        // again.
        if (GetBuildStatus() != Building) ShowBuiltLook(isBuild);
        if (isBuild) return;
        // Points are judged first, then the staff tutorial, then stars. With 50 points of 80
        // needed the points lock shows, whatever the stars; with enough points, room 30 shows no
        // lock look until the staff tutorial is finished.
        if (HotelProgress.Points < HotelProgress.NeedPoints(buildId)) _lockLook.ShowPoints(HotelProgress.NeedPoints(buildId));
        else if (buildId >= LateRoomId && !GuideManager.Instance.IsFinish(GuideManager.GUIDTYPE.STAFF)) return;
        else if (HotelProgress.Star >= HotelProgress.StarLimit(buildId))
        {
            if (HotelProgress.PrerequisiteMet(buildId)) _lockLook.ShowCanBuild();
            return;
        }
        else _lockLook.ShowStar(HotelProgress.StarLimit(buildId));
        // Reached only with a points or star lock chosen above; while the preceding requirement is
        // unmet, those tips are hidden again.
        if (!HotelProgress.PrerequisiteMet(buildId))
        {
            _lockLook.obj_lockTips.Show(false);
            _lockLook.obj_lockStarTips.Show(false);
        }
    }

    /// <summary>
    /// The mask is the reverse of use: it covers the room while nobody occupies it.
    /// </summary>
    public void SetUsing(bool use)
    {
        isUsing = use;
        bean.BuilderHasUsed(buildId, use);
        _objmask.Show(!use);
    }

    public bool GetUsing() => isUsing;
    public bool IsDirtyRoom() => isDirtyRoom;
    public Component? ObjCleaner => _cleanerControl;
    public string GetGroupFID() => groupFID;

    public Vector2 GetBuildPos() => pathPoint?.Position ?? Transform.Position;
    public Vector2 GetRandomPos() => cleanPos.Length == 0 ? GetBuildPos() : cleanPos[Rand.Range(0, cleanPos.Length)];

    /// <summary>A cleaning point away from <paramref name="notNear"/> (the one a walker stands at), when the room has another.</summary>
    public Vector2 GetRandomPos(Vector2 notNear)
    {
        // With points 0.1 and 1.5 units away only the second qualifies; when all are within 0.2
        // the choice falls back to any cleaning point.
        var away = cleanPos.Where(p => Vector2.Distance(p, notNear) > NearSpot).ToArray();
        return away.Length == 0 ? GetRandomPos() : away[Rand.Range(0, away.Length)];
    }

    /// <summary>World units within which a walker counts as standing at a point.</summary>
    const float NearSpot = 0.2f;
    public ItemData GetMTData() => mtData;
    public ItemData GetBathData() => bathData;
    public ItemData GetBedData() => bedData;
    public ItemData GetChairData() => chairData;
    public ItemData GetBathtubData() => bathtubData;
    public Vector2 GetBedHeadData() => bedHeadData;
    /// <summary>
    /// A room without a chair part answers false, the same as one whose chair is locked.
    /// </summary>
    public bool IsChairUnlock() => chairAdorn is not null && !chairAdorn.isLock;
    public bool IsBathtubUnlock() => bathtubAdorn is not null && !bathtubAdorn.isLock;
}

/// <summary>The sorting layers of the hotel, back to front.</summary>
public enum EnumSortingLayer { Default = 0, Background = 1, Floor_1 = 2, Floor_2 = 3, Floor_3 = 4, Front = 5, UI = 6, FrontUI = 7 }
