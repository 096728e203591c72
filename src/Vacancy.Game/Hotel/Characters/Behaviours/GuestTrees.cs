using Vacancy.Engine.Behaviours;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;
using static Vacancy.Engine.Behaviours.TreeBuilder;

namespace Vacancy.Game.Hotel.Characters.Behaviours;

/// <summary>
/// A guest's trees, one per stage of its stay, written as the stories they tell. Every guest gets its
/// own copies. Whatever a tree reserves (desk place, seat, room) it gives back on every way out.
/// </summary>
public static class GuestTrees
{
    /// <summary>The name and maker of each stage's tree: a guest's own copy is made when it first enters that stage.</summary>
    public static readonly (string Name, Func<Tree> Make)[] Stages =
    [
        Stage(GuestTreeName.Lobby, Lobby),
        Stage(GuestTreeName.Normal, Normal),
        Stage(GuestTreeName.Dining, () => Service(GuestTreeName.Dining, BuildType.dining, RegionName.diningRoom, RegionName.diningRoom, TimeType.canting)),
        Stage(GuestTreeName.Bar, () => Service(GuestTreeName.Bar, BuildType.bar, RegionName.bar, RegionName.bar, TimeType.jiuba)),
        Stage(GuestTreeName.Pool, () => Service(GuestTreeName.Pool, BuildType.pool, RegionName.pool, RegionName.scene, TimeType.youyong)),
        Stage(GuestTreeName.Fitness, () => Service(GuestTreeName.Fitness, BuildType.fitness_room, RegionName.fitness_room, RegionName.scene, TimeType.jianshen)),
        Stage(GuestTreeName.Spa, () => Service(GuestTreeName.Spa, BuildType.spa, RegionName.spa, RegionName.scene, TimeType.shuiliao)),
        Stage(GuestTreeName.Tennis, () => Service(GuestTreeName.Tennis, BuildType.tennis, RegionName.tennis, RegionName.scene, TimeType.wangqiu)),
        Stage(GuestTreeName.GoRoom, GoRoom),
        Stage(GuestTreeName.InRoom, InRoom),
        Stage(GuestTreeName.InHourRoom, InHourRoom),
        Stage(GuestTreeName.Sleep, Sleep),
        Stage(GuestTreeName.CheckOut, CheckOut),
        Stage(GuestTreeName.Leave, Leave),
    ];

    static (string, Func<Tree>) Stage(GuestTreeName name, Func<Tree> make) => (name.ToString(), make);

    static SetGuestTree Then(GuestTreeName next) => new() { guestTreeName = next };

    /// <summary>Through the portal into an area, when the guest is not there yet.</summary>
    static Step EnterArea(RegionName area) => ReturnSuccess(Sequence(
        new IsNeedOfPortal { goRegion = area, target = "Portal", sharedRegionName = "Area" },
        new MySeek { target = "Portal" },
        new GuestPortal { sharedRegionName = "Area" }));

    /// <summary>Door line, desk, room or not, payment: a new guest's arrival.</summary>
    public static Tree Lobby() => Tree(GuestTreeName.Lobby, Sequence(
        // The first tutorial's guest: its arrival moves the tutorial on, then it waits for the camera.
        new SetNextGuideStep(),
        new GuideGuestStop(),
        Selector(
            Sequence(
                new AddGuestToQueue { buildType = RegionName.lobby },
                Selector(
                    Sequence(new IsQueueFull(), new SetGuestFace { face = PlayerFace.pj_anger }, Then(GuestTreeName.Leave)),
                    Sequence(new CannotUseBuild { buildType = BuildType.lobby }, new SetGuestFace { face = PlayerFace.pj_anger }, Then(GuestTreeName.Leave)),
                    CheckIn())),
            // Patience ran out at the head of the door line.
            Sequence(new SetGuestFace { face = PlayerFace.pj_anger }, Then(GuestTreeName.Leave)))));

    static Step CheckIn() => Sequence(
        new GetTargetPoint { targetRegion = RegionName.lobby, target = "Desk" },
        new ActionMySeek { target = "Desk" },
        new SetGuestForward { isForwrad = false },
        new SetGuestAnimation { playerAnim = PlayerAnimEnum.idle, filpX = 0 },
        new MyWait { timeType = TimeType.login },
        new SetGuestForward { isForwrad = true },
        Selector(
            Sequence(new IsVisitor(), new ReleasePlace { regionName = RegionName.lobby }, Then(GuestTreeName.Normal)),
            Sequence(
                new IsRoomEmpty(),
                new SetGuestFace { face = PlayerFace.rz_succ },
                new SetNextGuideStep(),
                new PayMoeny { buildType = BuildType.lobby },
                new SetNextGuideStep(),
                TutorialEncore(),
                new ReleasePlace { regionName = RegionName.lobby },
                Then(GuestTreeName.GoRoom)),
            Sequence(new SetGuestFace { face = PlayerFace.rz_fail }, new ReleasePlace { regionName = RegionName.lobby }, Then(GuestTreeName.Leave))));

    /// <summary>
    /// In the first tutorial the guest stays at the desk while the player upgrades it; at the tutorial's
    /// closing step it books in again, is pleased and rates the desk, which ends the tutorial.
    /// </summary>
    static Step TutorialEncore() => ReturnSuccess(Sequence(
        new IsCurrentGuide { guideType = GuideManager.GUIDTYPE.FIRST },
        new WaitGuideStep { guideType = GuideManager.GUIDTYPE.FIRST, step = WaitGuideStep.FirstEncore },
        new MyWait { timeType = TimeType.login },
        new SetGuestFace { face = PlayerFace.pj_happy },
        new AddBuilderSatisfaction { buildType = BuildType.lobby },
        new SetNextGuideStep()));

    /// <summary>The decision: what next.</summary>
    public static Tree Normal() => Tree(GuestTreeName.Normal, new GoRandomBuild());

    /// <summary>
    /// A service visit: into the building's area, its line, a seat, the service, the rating and the bill,
    /// then the seat back. A closed or full building sends the guest on to its next choice.
    /// </summary>
    public static Tree Service(GuestTreeName name, BuildType kind, RegionName place, RegionName area, TimeType time)
    {
        var walkIn = kind == BuildType.pool
            ? Sequence(new GetTargetTransf { target = "Entry" }, new MySeek { target = "Entry" })
            : (Step)new ReturnSuccess(new IsVisitor());
        return Tree(name, Selector(
            Sequence(new CannotUseBuild { buildType = kind }, Then(GuestTreeName.Normal)),
            Sequence(
                EnterArea(area),
                walkIn,
                Selector(
                    Sequence(
                        new AddGuestToQueue { buildType = place },
                        Selector(
                            Sequence(new IsQueueFull(), new SetGuestFace { face = PlayerFace.pj_normal }, Then(GuestTreeName.Normal)),
                            Use(kind, place, time),
                            // No seat, or the building shut while the guest queued.
                            Sequence(new ReleasePlace { regionName = place }, Then(GuestTreeName.Normal)))),
                    Sequence(new SetGuestFace { face = PlayerFace.pj_anger }, Then(GuestTreeName.Normal))))));
    }

    static Step Use(BuildType kind, RegionName place, TimeType time) => Sequence(
        new GetTargetPoint { targetRegion = place, target = "Seat" },
        new ActionMySeek { target = "Seat" },
        new SetGuestItemData { regionName = place },
        new SetGuestSAnim(),
        new SetAdornAnim { isWork = true },
        Parallel(
            new MyWait { timeType = time },
            new GuestTalk { FuncType = BuildingLookup.FuncTypeOf(kind) },
            // A lost item is searched for to the end, found or not.
            ReturnSuccess(Sequence(new LoseItems(), new IsFindItem()))),
        new AddBuilderSatisfaction { buildType = kind },
        new PayMoeny { buildType = kind },
        new SetAdornAnim { isWork = false },
        new ChangeClothes { clothes = GuestClothes.none, isChange = false },
        new ReleasePlace { regionName = place },
        Then(GuestTreeName.Normal));

    /// <summary>Up to the room; rated on the first arrival.</summary>
    public static Tree GoRoom() => Tree(GuestTreeName.GoRoom, Sequence(
        EnterArea(RegionName.guestRoom),
        new GetTargetPoint { targetRegion = RegionName.guestRoom, target = "Room" },
        new MySeek { target = "Room" },
        ReturnSuccess(Sequence(new IsNewGuest(), new AddBuilderSatisfaction { buildType = BuildType.room_low })),
        Selector(
            Sequence(new IsHourVisitor(), Then(GuestTreeName.InHourRoom)),
            Then(GuestTreeName.InRoom))));

    static Step RoomUse(RoomPoint point, InRoomPoint look, PlayerAnimEnum anim, TimeType time) => Sequence(
        new GetInRoomPos { roomPoint = point, target = "Spot" },
        new MySeek { target = "Spot" },
        new SetGuestRoomAnim { roomPoint = look },
        new SetGuestAnimation { playerAnim = anim, filpX = 0 },
        new MyWait { timeType = time });

    static Step RoomOutfit(RoomPoint point, GuestClothes clothes, TimeType time) => Sequence(
        new GetInRoomPos { roomPoint = point, target = "Spot" },
        new MySeek { target = "Spot" },
        new SetGuestRoomAnim { roomPoint = InRoomPoint.xizao },
        new ChangeClothes { clothes = clothes, isChange = true },
        new MyWait { timeType = time },
        new ChangeClothes { clothes = clothes, isChange = false });

    /// <summary>A few things done in the room, each picked at random.</summary>
    static Step RoomStay() => new MyRepeater(RandomSelector(
        RoomUse(RoomPoint.mt, InRoomPoint.matong, PlayerAnimEnum.zuo, TimeType.shit),
        RoomOutfit(RoomPoint.bath, GuestClothes.bath, TimeType.bath),
        RoomOutfit(RoomPoint.bathtub, GuestClothes.paozao, TimeType.bath),
        RoomUse(RoomPoint.chair, InRoomPoint.chair, PlayerAnimEnum.kanbao, TimeType.none),
        RoomUse(RoomPoint.phone, InRoomPoint.phone, PlayerAnimEnum.phone, TimeType.none)))
    { randomCount = true, randomCountMin = 1, randomCountMax = 3, endOnFailure = true };

    public static Tree InRoom() => Tree(GuestTreeName.InRoom, Selector(
        Sequence(new IsCheckOut(), Then(GuestTreeName.CheckOut)),
        Sequence(RoomStay(), new GoRandomBuild()),
        // Nothing of the room may be used (the late morning of the second hotel): out with a night behind, else on.
        new GoRandomBuild()));

    public static Tree InHourRoom() => Tree(GuestTreeName.InHourRoom, Selector(
        Sequence(new IsHourRoomTimeout(), Then(GuestTreeName.CheckOut)),
        Sequence(new SetHourVisitorTime(), RoomStay()),
        Sequence(new ActionWait())));

    public static Tree Sleep() => Tree(GuestTreeName.Sleep, Sequence(
        EnterArea(RegionName.guestRoom),
        new GetBedPos { target = "Bed" },
        new MySeek { target = "Bed" },
        new SetSpecialAnimFlipX { clothes = GuestClothes.shuijiao },
        new ChangeClothes { clothes = GuestClothes.shuijiao, isChange = true },
        new SleepWait(),
        new ChangeClothes { clothes = GuestClothes.shuijiao, isChange = false },
        // Woken before 07:30 the decision would send it back to bed: out it goes.
        Then(GuestTreeName.CheckOut)));

    /// <summary>The room is left dirty and free; the room is given back in the same tick as the face.</summary>
    public static Tree CheckOut() => Tree(GuestTreeName.CheckOut, Sequence(
        new SetRoomDirty(),
        new ReleasePlace { regionName = RegionName.guestRoom },
        new SetGuestFace { face = PlayerFace.checkOut },
        Then(GuestTreeName.Leave)));

    /// <summary>Out to the street (or the car that brought it), fade and go.</summary>
    public static Tree Leave() => Tree(GuestTreeName.Leave, Sequence(
        EnterArea(RegionName.scene),
        Selector(
            Sequence(new HaveCar(), new GetTargetPoint { targetRegion = RegionName.car, target = "Out" }, new ActionLeave { target = "Out" }, new SetCarLeave()),
            Sequence(new GetTargetPoint { targetRegion = RegionName.leave, target = "Out" }, new ActionLeave { target = "Out" })),
        new GuestFade { fade = 0 },
        new GuestGone()));
}
