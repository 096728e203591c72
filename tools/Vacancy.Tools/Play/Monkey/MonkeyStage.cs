using Vacancy.Engine.Hosting;
using Vacancy.Engine.Storage;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tools.Play.Monkey;

/// <summary>Where in the game a monkey's round starts: the save it opens.</summary>
public enum MonkeyStage
{
    /// <summary>An empty save: the first tutorial runs.</summary>
    NewSave,

    /// <summary>The opening tutorials done, the later ones still to come.</summary>
    PastOpening,

    /// <summary>The first hotel with every building built and staffed, and money to spend.</summary>
    MidGame,

    /// <summary>The second hotel open and the player in it, built up as the first.</summary>
    SecondHotel,
}

/// <summary>The saves a monkey's rounds start from.</summary>
public static class MonkeySaves
{
    /// <summary>The stages of a hotel's rounds, in the order they are played.</summary>
    public static MonkeyStage[] For(int hotel) => hotel == 0
        ? [MonkeyStage.NewSave, MonkeyStage.PastOpening, MonkeyStage.MidGame]
        : [MonkeyStage.SecondHotel];

    static readonly GuideManager.GUIDTYPE[] Opening = [GuideManager.GUIDTYPE.FIRST, GuideManager.GUIDTYPE.STAFF];

    /// <summary>A save for the stage, made by playing the real game on <paramref name="boot"/> and quitting it.</summary>
    public static MemoryStore Make(MonkeyStage stage, Action<Vacancy.Engine.Runtime> boot, ulong seed)
    {
        var store = new MemoryStore();
        if (stage == MonkeyStage.NewSave) return store;
        var every = stage != MonkeyStage.PastOpening;
        for (var kind = 0; kind < GuideManager.Keys.Length; kind++)
            if (every || Opening.Contains((GuideManager.GUIDTYPE)kind)) store.SetInt(GuideManager.Keys[kind], GuideManager.Finished);
        if (stage == MonkeyStage.PastOpening) return store;

        using var host = new HeadlessHost(boot, seed, store: store);
        host.RunUntil(() => host.Runtime.World.ActiveScene.Name == "Scene0", 30, "the first hotel");
        host.Run(1);
        // The welcome offer shown to a new player is seen.
        store.SetInt("FIRSTSHOWNOADSPACKAGE", 1);
        BuildUp(0);
        if (stage == MonkeyStage.SecondHotel)
        {
            if (!BeanManager.OpenedScene.Contains(1)) BeanManager.OpenedScene = [.. BeanManager.OpenedScene, 1];
            BeanManager.CurrentScene = 1;
            BuildUp(1);
            BeanManager.CurrentScene = 1;
        }
        host.Run(1);
        host.Quit();
        return new MemoryStore(host.Store.Committed);
    }

    static BuildStaticData Builds => DataManager.GetData<BuildStaticData>()!;

    /// <summary>Every building of a hotel built, its parts at level 2, its staff hired, three stars and money in hand.</summary>
    static void BuildUp(int hotel)
    {
        var was = BeanManager.CurrentScene;
        BeanManager.CurrentScene = hotel;
        var rows = Builds.GetAllBuilderOnScene(hotel).Select(r => r.ID).ToArray();
        var staff = BeanManager.GetData<NewStaffAttribute>()!;
        PlayRecords.Furnish(rows, rows.Where(id => staff.GetStaffAttr(id) is not null));
        var parts = BeanManager.GetData<FacilityAttribute>()!;
        foreach (var id in rows)
            foreach (var group in Builds.BuilderFacilitys(id) ?? [])
                parts.AddFacilityLevel(id.ToString(System.Globalization.CultureInfo.InvariantCulture), group, 1);
        BeanManager.PlayerDollars(hotel, 250_000);
        BeanManager.PlayerGems = 800;
        BeanManager.PlayerAdRoll = 6;
        var player = BeanManager.GetData<PlayerAttribute>()!;
        var stars = player.PlayerHotelStar.ToList();
        stars[hotel] = Math.Max(stars[hotel], 3);
        player.PlayerHotelStar = stars;
        BeanManager.HotelFinishPoint();
        BeanManager.CurrentScene = was;
    }
}
