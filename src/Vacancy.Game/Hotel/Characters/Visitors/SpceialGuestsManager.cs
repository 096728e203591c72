using System.Collections;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Characters.Visitors;

/// <summary>
/// The hotel scene's special visitors: creates the investor when his car arrives and sends him off when
/// the investment window closes; brings the venture capitalist twice a game day (with a star) and keeps
/// his stake; holds the points the visitors and the mascot walk between.
/// </summary>
public sealed class SpceialGuestsManager : Component
{
    static SpceialGuestsManager() => GameStatics.Register(() => { instance = null; richmanControl = null; guardControls.Clear(); });

    public static SpceialGuestsManager? instance;
    public static RichmanControl? richmanControl;
    public static readonly List<GuardControl> guardControls = new();

    /// <summary>The venture capitalist's visits: 10:00 and 22:00, each plus up to four hours less a minute.</summary>
    public const int DayVisitFrom = 10 * 60, NightVisitFrom = 22 * 60, VisitSpread = 240;

    public Transform? spawnRichmanPos, richman_standPos, trampSpawnPos, trampStandPos, girlSpawnPos, girlStandPos;
    public Transform[] guardStandPos = [];
    public TrampControl? tempTramp;

    public Func<GameObject> CreateRichman { get; set; } = VisitorTemplates.Richman;
    public Func<GameObject> CreateGuard { get; set; } = VisitorTemplates.Guard;
    public Func<GameObject> CreateTramp { get; set; } = VisitorTemplates.Tramp;

    static IKeyValueStore Store => Runtime.Current.Service<IKeyValueStore>();

    /// <summary>The venture staked on in the current hotel, or -1; saved at once.</summary>
    public static int TrampInvestState
    {
        get => Store.GetInt($"TrampInvestState{BeanManager.CurrentScene}", -1);
        set
        {
            Store.SetInt($"TrampInvestState{BeanManager.CurrentScene}", value);
            Store.Flush();
        }
    }

    public int VisitTime1 { get; private set; }
    public int VisitTime2 { get; private set; }

    protected override void Awake()
    {
        instance = this;
        // An offer open when the last scene ended is no offer here.
        TrampControl.CVShow = false;
    }

    protected override void Start()
    {
        ChangeNotify.DataModifyHandle += OnDataChange;
        if (TrampInvestState >= 0) SpawnTramp(false);
        StartRoutine(TrampSchedule());
    }

    protected override void OnDestroy()
    {
        ChangeNotify.DataModifyHandle -= OnDataChange;
        if (instance == this) instance = null;
    }

    public RichmanControl SpawnRichMan()
    {
        richmanControl = Bring(CreateRichman, spawnRichmanPos).GetComponent<RichmanControl>()!;
        richmanControl.ShowEffYan();
        return richmanControl;
    }

    public TrampControl SpawnTramp(bool isTime)
    {
        tempTramp = Bring(CreateTramp, trampSpawnPos).GetComponent<TrampControl>()!;
        tempTramp.SetTreeEnable(!isTime ? GuestTreeName.GoInvest : TrampInvestState == -1 ? GuestTreeName.Lobby : GuestTreeName.Stay);
        return tempTramp;
    }

    /// <summary>A new visitor under the manager, shown at the given point (the manager's own without one).</summary>
    GameObject Bring(Func<GameObject> create, Transform? at)
    {
        var go = create();
        go.Transform.SetParent(Transform);
        go.Transform.Position = at?.Position ?? Transform.Position;
        go.SetActive(true);
        return go;
    }

    public GuestTreeName? GetTrampState() => tempTramp ? tempTramp!.TreeName : null;

    /// <summary>Gives the investor's guards the animation and facing he just got.</summary>
    public void SetGuardAnimation(string anim, int filpX)
    {
        foreach (var g in guardControls)
        {
            if (!g) continue;
            g.SetRigFlipX(filpX);
            g.SetRigAnimation(anim, true);
        }
    }

    /// <summary>Two guards beside the investor; nothing in play calls for them.</summary>
    public void SpawnGuard()
    {
        guardControls.Clear();
        for (var i = 0; i < 2; i++)
        {
            var guard = Bring(CreateGuard, spawnRichmanPos).GetComponent<GuardControl>()!;
            guard.SetIndex(i);
            guard.ShowEffYan();
            guardControls.Add(guard);
        }
    }

    void OnDataChange(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (kind == ChangeNotifys.InvestHide)
        {
            if (richmanControl) richmanControl!.Leave();
            foreach (var g in guardControls) if (g) g.Leave();
        }
        else if (kind == ChangeNotifys.CVHide)
        {
            TrampControl.CVShow = false;
            if (tempTramp) tempTramp!.SetTreeEnable(TrampInvestState == -1 ? GuestTreeName.Leave : GuestTreeName.GoInvest);
        }
    }

    static int Draw(int from) => (from + Rand.Range(0, VisitSpread)) % GameTime.MinutesPerDay;

    static bool Tutorial => GuideManager.Instance is { IsRunGuide: true };

    IEnumerator TrampSchedule()
    {
        VisitTime1 = Draw(DayVisitFrom);
        VisitTime2 = Draw(NightVisitFrom);
        while (true)
        {
            if (tempTramp)
            {
                yield return null;
                continue;
            }
            yield return Wait.Seconds(0.3f);
            if (tempTramp || Tutorial) continue;
            var now = GameTime.Now.MinuteCountIgnoreDay;
            var due = now == VisitTime1 || now == VisitTime2;
            if (now == VisitTime1) VisitTime1 = Draw(DayVisitFrom);
            else if (now == VisitTime2) VisitTime2 = Draw(NightVisitFrom);
            if (due && HotelProgress.Star >= 1) SpawnTramp(true);
        }
    }
}
