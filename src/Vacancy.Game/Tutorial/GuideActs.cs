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

    static readonly Dictionary<GuideManager.GUIDTYPE, Func<GuideAct>> Scripts = new();

    public static void Register(GuideManager.GUIDTYPE kind, Func<GuideAct> create) => Scripts[kind] = create;

    public static GuideAct Create(GuideManager.GUIDTYPE kind) =>
        Scripts.TryGetValue(kind, out var make) ? make() : new PlainGuideAct(kind);
}

/// <summary>A tutorial of dialog steps only: each click advances, the end step ends it.</summary>
public sealed class PlainGuideAct(GuideManager.GUIDTYPE kind) : GuideAct
{
    public override GuideManager.GUIDTYPE Kind => kind;

    (int EndsAt, int FinishAfter) Limits => GuideActs.Steps[(int)kind];

    public override void NextStep()
    {
        base.NextStep();
        var (endsAt, finishAfter) = Limits;
        SaveStep(finishAfter < 0 ? endsAt - 1 : finishAfter);
        if (Step >= endsAt) Manager.FinishStep(kind);
    }

    public override void EndGuide() => GuideManager.SaveStep(kind, GuideManager.Finished);
}

/// <summary>The scene's guide records per tutorial: step n reads record n − 1.</summary>
public static class GuideSteps
{
    static readonly Dictionary<GuideManager.GUIDTYPE, IReadOnlyList<GuideData>> Records = new();

    static GuideSteps() => Core.GameStatics.Register(Records.Clear);

    public static void Set(GuideManager.GUIDTYPE kind, IReadOnlyList<GuideData> records) => Records[kind] = records;
    public static void Clear() => Records.Clear();

    public static int Count(GuideManager.GUIDTYPE kind) => Records.TryGetValue(kind, out var r) ? r.Count : 0;

    public static GuideData? Get(GuideManager.GUIDTYPE kind, int index) =>
        Records.TryGetValue(kind, out var r) && index >= 0 && index < r.Count ? r[index] : null;
}
