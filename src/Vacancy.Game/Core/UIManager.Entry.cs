using System.Collections;
using System.Globalization;
using Vacancy.Engine;
using Vacancy.Engine.Timing;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.Core;

/// <summary>What the window manager does when its hotel scene starts: the entry's reports, supply, and the first window.</summary>
public sealed partial class UIManager
{
    /// <summary>Tutorials a quit left midway that the next entry ends, in this order; the others resume or wait.</summary>
    public static readonly GUIDTYPE[] ClosedOnEntry =
    [
        GUIDTYPE.STAFF, GUIDTYPE.POWERWATER, GUIDTYPE.PARKING, GUIDTYPE.CLEARROOM, GUIDTYPE.JUMPNIGHT, GUIDTYPE.GuestHappy,
        GUIDTYPE.HotelStarUp, GUIDTYPE.BarStaff, GUIDTYPE.HotelFinishPoint, GUIDTYPE.Scene2Open, GUIDTYPE.TipBox, GUIDTYPE.GrowthPack,
    ];

    /// <summary>An absence longer than this earns the offline report.</summary>
    public static readonly TimeSpan OfflineReportAfter = TimeSpan.FromMinutes(5);

    public const int NoAdvertPackage = 4;

    protected override void Start()
    {
        AnalyticsManager.Event_enterhotel();
        if (!IsLoad)
        {
            IsLoad = true;
            AnalyticsManager.Event_loading_complete();
        }
        // The click sound is hooked up in OnEnable, which has run by now.
        var hotel = BeanManager.CurrentScene;
        if (BeanManager.GetData<SceneAttribute>() is { } scenes)
        {
            if (!scenes.SceneIsFirstEnter(hotel)) scenes.SceneIsFirstEnter(hotel, true);
            scenes.SetSceneEnterCount(hotel);
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Enter Current Scene: {0} Times", scenes.GetSceneEnterCount(hotel)));
        }
        SetPowerWater();
        StartRoutine(ShowOffLine());
        MarkFirstEntry(hotel);
    }

    static void MarkFirstEntry(int hotel)
    {
        var (key, property) = hotel switch
        {
            0 => ("firstenter1", UserSetOnce.first_hotel1_date),
            1 => ("firstenter2", UserSetOnce.first_hotel2_date),
            _ => (null, default(UserSetOnce)),
        };
        if (key is null || SaveStore.Current.GetInt(key) != 0) return;
        SaveStore.Current.SetInt(key, 1);
        AnalyticsManager.Evnet_UserSetOnce(property, "");
    }

    /// <summary>The hotel's power and water capacity: the sum over its built plants and towers of their parts' levels.</summary>
    public static void SetPowerWater()
    {
        var hotel = BeanManager.CurrentScene;
        var builds = DataManager.GetData<BuildStaticData>()!;
        var facilities = DataManager.GetData<FacilityStaticData>()!;
        var built = BeanManager.GetData<BuildAttribute>()!;
        var levels = BeanManager.GetData<FacilityAttribute>()!;
        double power = 0, water = 0;
        foreach (var row in builds.GetAllBuilderOnScene(hotel))
        {
            var kind = (BuildFuncType)row.BuildFuncType;
            if (kind is not (BuildFuncType.PowerPlant or BuildFuncType.WaterTower) || !built.GetIsBuilded(row.ID)) continue;
            foreach (var cell in builds.BuilderFacilitys(row.ID) ?? [])
            {
                var group = Cells.Id(cell);
                var level = levels.FacilityLevel(row.ID, group);
                if (level <= 0) continue;
                if (kind == BuildFuncType.PowerPlant) power += facilities.FacilityGetPower(group, level);
                else water += facilities.FacilityGetWater(group, level);
            }
        }
        BeanManager.PlayerPowers(hotel, power);
        BeanManager.PlayerWaters(hotel, water);
    }

    /// <summary>Ends tutorials a quit left midway, starts the due ones, then opens at most one first window.</summary>
    public IEnumerator ShowOffLine()
    {
        var guide = GuideManager.Instance;
        foreach (var kind in ClosedOnEntry)
        {
            if (guide.IsFinish(kind) || guide.GetGuideStep(kind) < 2) continue;
            AnalyticsManager.Event_guidance_closeapp(guide.GetGuideStep(kind) + 1000 * ((int)kind + 1));
            guide.FinishStep(kind);
        }
        yield return Wait.Seconds(0.3f);
        var hotel = BeanManager.CurrentScene;
        // The first tutorial's guest is gone after a quit, so a first tutorial left midway starts over.
        if (hotel == 0 && !guide.IsFinish(GUIDTYPE.FIRST))
        {
            if (guide.GetGuideStep(GUIDTYPE.FIRST) > 1) GuideManager.SaveStep(GUIDTYPE.FIRST, 1);
            guide.StartStep(GUIDTYPE.FIRST);
        }
        // A quit between the first tutorial and the staff one would leave the hotel without guests for good.
        else if (hotel == 0 && !guide.IsFinish(GUIDTYPE.STAFF) && guide.GetGuideStep(GUIDTYPE.STAFF) == 1) guide.StartStep(GUIDTYPE.STAFF);
        if (hotel == 1 && !guide.IsFinish(GUIDTYPE.Scene2Open) && guide.GetGuideStep(GUIDTYPE.Scene2Open) == 1) guide.StartStep(GUIDTYPE.Scene2Open);
        if (hotel == 0) TipBoxGuide.StartWhenDue(guide);
        yield return Wait.Seconds(0.8f);
        if (guide.IsRunGuide) yield break;

        var first = FirstWindow(hotel);
        if (first is not null) ShowWindow("", first, []);
        if (BeanManager.GetData<BoardGameAttribute>() is { IsRunGame: true })
        {
            yield return Wait.Seconds(0.2f);
            ShowWindow("", "BoardGameState", []);
        }
    }

    /// <summary>The offline report after an absence, else the first no-advert offer, else a due sign-in.</summary>
    static string? FirstWindow(int hotel)
    {
        var scenes = BeanManager.GetData<SceneAttribute>()!;
        var away = scenes.TimeAway(hotel, SaveStore.Now);
        if (away > OfflineReportAfter) return scenes.GetSceneEnterCount(hotel) >= 1 ? "OffLineWindow" : null;
        var store = SaveStore.Current;
        if (store.GetInt("FIRSTSHOWNOADSPACKAGE") == 0)
        {
            store.SetInt("FIRSTSHOWNOADSPACKAGE", 1);
            MenuPanel.Instance?.RightNoAdsPackageBtn?.SetActive(NoAdvertOfferRuns("UIManager(ShowOffLine)"));
            return "NoAdsWindow";
        }
        return SignInDue(hotel) ? "SignInWindow" : null;
    }

    /// <summary>Today's sign-in is still to take: in the first hotel only once it has a star, and while a reward of the week is left.</summary>
    public static bool SignInDue(int hotel)
    {
        if (BeanManager.GetData<SignInAttribute>() is not { } signIn || BeanManager.GetData<PlayerAttribute>() is not { } player) return false;
        var star = player.PlayerHotelStar;
        var started = hotel > 0 || (star.Count > 0 && star[0] >= 1);
        return started && !signIn.IsTodaySignIn && signIn.GetRewardDays() < UI.Windows.Progress.SignInWindow.Days;
    }

    /// <summary>
    /// The time-limited no-advert offer still runs: no end set yet, or an end ahead and the package not
    /// owned. An unreadable end is reported, naming <paramref name="reader"/>, and taken as now.
    /// </summary>
    public static bool NoAdvertOfferRuns(string reader)
    {
        if (UI.Windows.Offers.NoAdsWindow.SavedEnd(reader) is not { } end) return true;
        var now = SaveStore.Now;
        var owned = BeanManager.GetData<ShopAttribute>()?.Package(NoAdvertPackage).IsBuy ?? false;
        return end > now && !owned;
    }
}
