using System.Collections;
using Vacancy.Engine;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Storage;
using Vacancy.Engine.Timing;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Core;

public sealed partial class GameManager
{
    /// <summary>Tutorials begun in an earlier run count as finished, except these three.</summary>
    static readonly string[] MigratedTutorialKeys =
    [
        "PARKINGGUIDE", "POWERWATERGUIDE", "CLEARROOMGUIDE", "JUMPNIGHTGUIDE", "GUESTHAPPYGUIDE", "HOTELSTARUPGUIDE",
        "BARSTAFFGUIDE", "HOTELFINISHPOINTGUIDE", "SCENE2OPENGUIDE", "TIPBOXGUIDE", "TRAMPGUIDE", "XUANCHUANGUIDE", "BOARDGAMEGUIDE",
    ];

    /// <summary>Front desk of the first hotel, whose first staff slot the first launch fills.</summary>
    public const int FirstFrontDeskId = 14;

    static IKeyValueStore Store => Runtime.Current.Service<IKeyValueStore>();

    /// <summary>Set once the saved records are loaded, so focus loss and quit may save them.</summary>
    public bool RecordsLoaded { get; private set; }

    IEnumerator StartUp()
    {
        StartRoutine(Timer());
        yield return Wait.Seconds(0.2f);
        while (GameMessage is null) yield return Wait.Seconds(0.2f);

        var bridge = HostBridge.Instance!;
        bridge.CallOnUseSdk();
        bridge.CallOnDebug();
        if (ShowDebug) DebugConsole.Show(GameObject);

        SoundManager.StartMusic(DataManager.GetSceneBgm(BeanManager.CurrentScene), true);

        var saved = BeanManager.GetData<SystemAttribute>()!.VersionCode;
        var build = DataManager.GetData<GameVersionStaticData>()!.GetGameVersionCode();
        Log.Info($"{saved} {build}");
        if (saved != build)
        {
            Store.DeleteAll();
            GameBean.ReloadBean();
        }

        GameData.LoadTaskData();
        GameBean.LoadTaskBean();
        GameBean.LoadSomeBean();
        foreach (var row in DataManager.GetData<GuestStaticData>()!.Guests) BeanManager.GuestUnlock(row.Group);

        if (!GuideManager.IsFinish(GuideManager.GUIDTYPE.STAFF))
        {
            var first1 = Store.GetInt("firstenter1");
            var first2 = Store.GetInt("firstenter2");
            Store.DeleteAll();
            GameBean.ReloadBean();
            GameBean.LoadTaskBean();
            GameBean.LoadSomeBean();
            Store.SetInt("firstenter1", first1);
            Store.SetInt("firstenter2", first2);
        }

        if (Store.GetInt("FIRSTENTER") == 0)
        {
            BeanManager.PlayerDollars(0, 1000);
            BeanManager.GetData<NewStaffAttribute>()!.SetStaffHasOffer(FirstFrontDeskId, 0, true);
            Store.SetInt("FIRSTENTER", 1);
        }

        if (Store.GetInt("FIRSTGIVESTAFFFOROTHERSCENE") == 0)
        {
            var builds = BeanManager.GetData<BuildAttribute>()!;
            var slots = BeanManager.GetData<NewStaffAttribute>()!;
            foreach (var row in DataManager.GetData<BuildStaticData>()!.GetAllBuilderOnScene(1))
                if (builds.GetIsBuilded(row.ID)) slots.SetStaffHasOffer(row.ID, 0, true);
            Store.SetInt("FIRSTGIVESTAFFFOROTHERSCENE", 1);
        }

        foreach (var key in MigratedTutorialKeys)
            if (Store.GetInt(key, 1) >= 2) Store.SetInt(key, 100);
        Store.Flush();
        RecordsLoaded = true;

        yield return Wait.EndOfFrame;
        while (!CanGoOn) yield return Wait.EndOfFrame;

        LoadScene($"Scene{BeanManager.CurrentScene}");
        AnalyticsManager.Event_UserAdd(UserAdd.total_sessions, 1);
        MigrateGuestRewards();
        StartRoutine(PreloadEffects());
    }

    /// <summary>Seconds of play after the hotel is asked for before the effects are rendered aside, clear of its opening.</summary>
    public const float EffectsPreloadDelay = 2;

    // An effect is rendered when it first plays: a guest's first level-up would render its chirp in the middle of a
    // frame. Once the hotel is up, every effect is rendered aside instead.
    IEnumerator PreloadEffects()
    {
        yield return Wait.Seconds(EffectsPreloadDelay);
        AudioSource.System?.PreloadEffects(Enum.GetNames<SoundName>());
    }

    /// <summary>Once: reputation and staff experience of guest-level rewards claimed under the old keys.</summary>
    void MigrateGuestRewards()
    {
        var player = BeanManager.GetData<PlayerAttribute>()!;
        if (player.FirstGetPlayerLvUpStatffExp) return;
        var guests = DataManager.GetData<GuestStaticData>()!;
        double reputation = 0, experience = 0;
        foreach (var row in guests.Guests)
        {
            var max = guests.GuestMaxLv(row.Group);
            for (var level = 1; level <= max; level++)
            {
                if (Store.GetInt($"guest_{row.Group}_{level}reward") == 0) continue;
                reputation += (int)guests.GetGuestGiveKoubei(row.Group, level);
                experience += (int)guests.GetGuestGiveExp(row.Group, level);
            }
        }
        // Reputation is one value for all hotels: granted once, however many hotels are open.
        BeanManager.AddPlayerKoubeis(BeanManager.CurrentScene, reputation);
        BeanManager.PlayerLvUpStaffExps += experience;
        player.FirstGetPlayerLvUpStatffExp = true;
    }
}
