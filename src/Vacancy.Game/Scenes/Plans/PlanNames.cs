namespace Vacancy.Game.Scenes.Plans;

/// <summary>
/// Names of the objects the hotel builder makes, which the building components look up by name.
/// The tree of one hotel:
/// <code>
/// Hotel                          (HotelSite: the plan and its derived layout)
///   Ground/...                   street, pavement, lawn, hedges, trees, lamps
///     &lt;prop&gt;/noItemSpot        the tap on a letterbox, bin or crates that finds nothing there
///     Plot&lt;i&gt;/tmpTips           the tap on a roped-off plot that says it is coming soon
///   Buildings/&lt;area&gt;             (AreaSite) Lobby, Room25.., Dining, Kitchen, Bar, Cleaning, Power, Water, CarPark
///     obj_lock                   locked plot; rig_build, obj_lockTips/t_lockTips, obj_lockStarTips/t_lockStarTips
///     obj_build                  building site; i_progressBack/i_progress, t_time
///     obj_unlock                 the built look: floor and walls, rig_needEmployee
///       Parts/&lt;group&gt;          (PartSite) adornsLv/0..n, eff_buildAndLvUp, seats/&lt;i&gt;/enter, posts/&lt;i&gt;
///                                (a part may carry a name of its own: the resort's pool basin is "yongchi")
///     BuildStatus                obj_open, t_openTime
///     eff_buildDone
///     room:    pathPoint, mtData, bathData, bedHeadData, bedData, chairData, bathtubData, cleanPos/&lt;i&gt;,
///              obj_rubbish/&lt;i&gt;, _objmask, i_progressCleanBack/i_progressClean, rig_needClean
///     lobby:   wPoints/&lt;i&gt;, empPoints/&lt;i&gt;, t_emptyRoomCount, TipBox (Animation, effPos)
///     parking: rig_parkingLever, i_progressBack/i_progressPark, HasNumTxt, parkDatasParent/&lt;i&gt;/(park_enter, park_stand, park_create), eff_buildList/&lt;i&gt;
///   Lines/&lt;line&gt;/&lt;i&gt;             points from the head outward
///   Portals/&lt;from&gt;_&lt;to&gt;/(exit, entry)
///   Spots/&lt;name&gt;
///   LostItems/itemPos/&lt;i&gt;, LostItems/preLoseItems (hidden template)
///   Lights/...                   night-only lamps
/// </code>
/// </summary>
public static class PlanNames
{
    public const string Hotel = "Hotel", Ground = "Ground", Buildings = "Buildings", Lines = "Lines", Portals = "Portals",
        Spots = "Spots", Lights = "Lights", LostItems = "LostItems", ItemPos = "itemPos", ItemTemplate = "preLoseItems";

    public const string Lock = "obj_lock", Unlock = "obj_unlock", Build = "obj_build", CanBuild = "rig_build",
        LockTips = "obj_lockTips", LockTipsText = "t_lockTips", LockStarTips = "obj_lockStarTips", LockStarTipsText = "t_lockStarTips",
        ProgressBack = "i_progressBack", Progress = "i_progress", Time = "t_time",
        Status = "BuildStatus", StatusOpen = "obj_open", StatusOpenTime = "t_openTime",
        NeedEmployee = "rig_needEmployee", BuildDone = "eff_buildDone";

    public const string Parts = "Parts", Looks = "adornsLv", LevelUp = "eff_buildAndLvUp", LevelEffects = "eff_buildAndLvUps", PartRig = "rig", Seats = "seats", SeatEnter = "enter", Posts = "posts";

    public const string PathPoint = "pathPoint", Toilet = "mtData", Bath = "bathData", BedHead = "bedHeadData", Bed = "bedData",
        Chair = "chairData", Bathtub = "bathtubData", CleanPos = "cleanPos", Rubbish = "obj_rubbish", Mask = "_objmask",
        CleanBack = "i_progressCleanBack", CleanFill = "i_progressClean", NeedClean = "rig_needClean";

    public const string GuestPlaces = "wPoints", StaffPlaces = "empPoints", FreeRooms = "t_emptyRoomCount",
        TipBox = "TipBox", TipRig = "Animation", TipEffect = "effPos";

    public const string Lever = "rig_parkingLever", ParkBack = "i_progressBack", ParkFill = "i_progressPark", ParkCount = "HasNumTxt",
        ParkPlaces = "parkDatasParent", ParkEnter = "park_enter", ParkStand = "park_stand", ParkCreate = "park_create", ParkEffects = "eff_buildList";

    public const string PortalExit = "exit", PortalEntry = "entry";

    /// <summary>The taps on the ground's props: one that finds nothing there, one on what is still to come.</summary>
    public const string NoItemSpot = "noItemSpot", ComingSoon = "tmpTips";

    /// <summary>The pool basin's object, which the facility window's preview looks at from further off.</summary>
    public const string PoolBasin = "yongchi";

    /// <summary>Part objects whose name holds this are decorations, previewed from a little further off.</summary>
    public const string Decoration = "zhuangshi";

    /// <summary>The pool's way in, where swimmers go before they take a lane.</summary>
    public const string PoolEnter = "enterPoint";

    /// <summary>The points of a guest room a guest uses, in the order of its walk (0 toilet .. 6 bathtub).</summary>
    public static readonly IReadOnlyList<string> RoomUsePoints = [Toilet, Bath, BedHead, Bed, Chair, CleanPos, Bathtub];
}
