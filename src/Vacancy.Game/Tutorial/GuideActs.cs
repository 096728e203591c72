using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Tutorial;

/// <summary>
/// Makes the step script of each tutorial. A tutorial without its own script runs the plain one:
/// its dialog steps advance on clicks and it ends at its end step.
/// </summary>
public static class GuideActs
{
    /// <summary>End step and the step after which the key is forced to 100 (-1: only at the end), by tutorial value.</summary>
    public static readonly (int EndsAt, int FinishAfter)[] Steps =
    [
        (17, 16), (14, 12), (17, -1), (15, 14), (7, 5), (5, -1), (3, 1), (8, 7),
        (10, 8), (4, 3), (5, 4), (14, 13), (5, 4), (10, 9), (3, 2), (3, 2),
    ];

    public static GuideAct Create(GuideManager.GUIDTYPE kind) => kind switch
    {
        GuideManager.GUIDTYPE.FIRST => new FirstGuide(),
        GuideManager.GUIDTYPE.STAFF => new StaffGuide(),
        GuideManager.GUIDTYPE.POWERWATER => new PowerWaterGuide(),
        GuideManager.GUIDTYPE.PARKING => new ParkingGuide(),
        GuideManager.GUIDTYPE.CLEARROOM => new ClearRoomGuide(),
        GuideManager.GUIDTYPE.JUMPNIGHT => new JumpNightGuide(),
        GuideManager.GUIDTYPE.GuestHappy => new GuestHappyGuide(),
        GuideManager.GUIDTYPE.HotelStarUp => new HotelStarUpGuide(),
        GuideManager.GUIDTYPE.BarStaff => new BarStaffGuide(),
        GuideManager.GUIDTYPE.HotelFinishPoint => new HotelFinishPointGuide(),
        GuideManager.GUIDTYPE.Scene2Open => new Scene2OpenGuide(),
        GuideManager.GUIDTYPE.TipBox => new TipBoxGuide(),
        GuideManager.GUIDTYPE.Tramp => new TrampGuide(),
        GuideManager.GUIDTYPE.XuanChuan => new XuanChuanGuide(),
        GuideManager.GUIDTYPE.BoardGame => new BoardGameGuide(),
        GuideManager.GUIDTYPE.GrowthPack => new GrowthPackGuide(),
        _ => new PlainGuideAct(kind),
    };
}

/// <summary>A tutorial of dialog steps only: each click advances, the end step ends it.</summary>
public sealed class PlainGuideAct(GuideManager.GUIDTYPE kind) : GuideAct
{
    public override GuideManager.GUIDTYPE Kind => kind;

    public override void DoGuide()
    {
        base.DoGuide();
        if (Step >= EndsAt) Manager.FinishStep(kind);
    }

    public override void EndGuide() => GuideManager.SaveStep(kind, GuideManager.Finished);
}

/// <summary>The scene's guide records per tutorial, from its directory: step n reads record n − 1.</summary>
public static class GuideSteps
{
    static BuildItemTransform? Directory => BuildItemTransform.Instance is { } d && d ? d : null;

    public static int Count(GuideManager.GUIDTYPE kind) => Directory?.GuideDataCount(kind) ?? 0;

    public static GuideDataTmp.GuideDatas? Get(GuideManager.GUIDTYPE kind, int index) =>
        index >= 0 && index < Count(kind) ? Directory!.GuideData(kind, index) : null;
}
