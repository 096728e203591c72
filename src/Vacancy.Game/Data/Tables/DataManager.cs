using Vacancy.Game.Core;

namespace Vacancy.Game.Data.Tables;

/// <summary>
/// The table registry on the persistent root: loads every table when created (the task tables
/// later, after the save's version check) and hands a table out by its type.
/// </summary>
public sealed partial class DataManager : BaseManager<DataManager>
{
    public LanguageStaticData? GameLanguage;
    public GameVersionStaticData? GameVersion;
    public SceneStaticData? GameScene;
    public MainTaskStaticData? GameTask;
    public BuildStaticData? Builder;
    public FacilityStaticData? Facility;
    public CharacterStaticData? GuestCharacter;
    public GuestStaticData? Guest;
    public StaffStaticData? Staff;
    public AdvertiseStaticData? Advertise;
    public ProManagerStaticData? ProManager;
    public ChestStaticData? Chest;
    public PackageStaticData? Packages;
    public HintStaticData? Hint;
    public TimeActivityStaticData? TimeActivity;
    public NewStaffStaticData? NewStaff;
    public FinishPointStaticData? FinishPoint;
    public HotelStarStaticData? HotelStar;
    public TipBoxStaticData? TipBox;
    public GuestDialogStaticData? GuestDialog;
    public SignInStaticData? SignIn;
    public VetureCapitalStaticData? VetureCapital;
    public MascotStaticData? Mascot;
    public BoardGameStaticData? BoardGame;
    public BoardGameEventStaticData? BoardGameEvent;
    public SpecialPackageStaticData? SpecialPackage;
    public SpecialPackageInfoStaticData? SpecialPackageInfo;

    static ITableContext context = new NewPlayerContext();

    static DataManager() => GameStatics.Register(() =>
    {
        context = new NewPlayerContext();
        yy = 0;
        LoadFailure = null;
    });

    /// <summary>
    /// Why the tables could not be loaded when the manager was created, or null. The host shows this
    /// one message and stops, rather than starting a game on missing tables.
    /// </summary>
    public static TableLoadException? LoadFailure { get; private set; }

    /// <summary>What the queries know of the player; the player state installs its own.</summary>
    public static ITableContext Context
    {
        get => context;
        set => context = value;
    }

    public override void InitManager()
    {
        SetInstance(this);
        try
        {
            InitStaticData();
        }
        catch (TableLoadException e)
        {
            LoadFailure = e;
            Vacancy.Engine.Log.Error(e.Message);
        }
    }

    /// <summary>Creates the registry on a root object; a missing or damaged table throws its one <see cref="TableLoadException"/>.</summary>
    public static DataManager CreateOn(Vacancy.Engine.Scenes.GameObject root)
    {
        var manager = root.AddComponent<DataManager>();
        return LoadFailure is { } failure ? throw failure : manager;
    }

    /// <summary>Builds the tables in their fixed order; a missing or damaged one throws <see cref="TableLoadException"/>.</summary>
    public void InitStaticData()
    {
        GameLanguage = new LanguageStaticData();
        GameVersion = new GameVersionStaticData();
        GameScene = new SceneStaticData();
        Builder = new BuildStaticData();
        Facility = new FacilityStaticData();
        Staff = new StaffStaticData();
        GuestCharacter = new CharacterStaticData();
        Guest = new GuestStaticData();
        Advertise = new AdvertiseStaticData();
        ProManager = new ProManagerStaticData();
        Chest = new ChestStaticData();
        Packages = new PackageStaticData();
        Hint = new HintStaticData();
        TimeActivity = new TimeActivityStaticData();
        NewStaff = new NewStaffStaticData();
        FinishPoint = new FinishPointStaticData();
        HotelStar = new HotelStarStaticData();
        TipBox = new TipBoxStaticData();
        GuestDialog = new GuestDialogStaticData();
        SignIn = new SignInStaticData();
        VetureCapital = new VetureCapitalStaticData();
        Mascot = new MascotStaticData();
        BoardGame = new BoardGameStaticData();
        BoardGameEvent = new BoardGameEventStaticData();
        SpecialPackage = new SpecialPackageStaticData();
        SpecialPackageInfo = new SpecialPackageInfoStaticData();
    }

    /// <summary>Builds the task tables of every hotel in the scene table; run once the save's version has been compared.</summary>
    public void LoadTaskData()
    {
        var tasks = new MainTaskStaticData();
        tasks.LoadData(GameScene ?? throw new InvalidOperationException("the scene table is not loaded"));
        GameTask = tasks;
    }

    public override T2? Data<T2>() where T2 : class => typeof(T2) switch
    {
        var t when t == typeof(LanguageStaticData) => GameLanguage as T2,
        var t when t == typeof(GameVersionStaticData) => GameVersion as T2,
        var t when t == typeof(SceneStaticData) => GameScene as T2,
        var t when t == typeof(MainTaskStaticData) => GameTask as T2,
        var t when t == typeof(BuildStaticData) => Builder as T2,
        var t when t == typeof(FacilityStaticData) => Facility as T2,
        var t when t == typeof(CharacterStaticData) => GuestCharacter as T2,
        var t when t == typeof(GuestStaticData) => Guest as T2,
        var t when t == typeof(StaffStaticData) => Staff as T2,
        var t when t == typeof(AdvertiseStaticData) => Advertise as T2,
        var t when t == typeof(ProManagerStaticData) => ProManager as T2,
        var t when t == typeof(ChestStaticData) => Chest as T2,
        var t when t == typeof(PackageStaticData) => Packages as T2,
        var t when t == typeof(HintStaticData) => Hint as T2,
        var t when t == typeof(TimeActivityStaticData) => TimeActivity as T2,
        var t when t == typeof(NewStaffStaticData) => NewStaff as T2,
        var t when t == typeof(FinishPointStaticData) => FinishPoint as T2,
        var t when t == typeof(HotelStarStaticData) => HotelStar as T2,
        var t when t == typeof(TipBoxStaticData) => TipBox as T2,
        var t when t == typeof(GuestDialogStaticData) => GuestDialog as T2,
        var t when t == typeof(SignInStaticData) => SignIn as T2,
        var t when t == typeof(VetureCapitalStaticData) => VetureCapital as T2,
        var t when t == typeof(MascotStaticData) => Mascot as T2,
        var t when t == typeof(BoardGameStaticData) => BoardGame as T2,
        var t when t == typeof(BoardGameEventStaticData) => BoardGameEvent as T2,
        var t when t == typeof(SpecialPackageStaticData) => SpecialPackage as T2,
        var t when t == typeof(SpecialPackageInfoStaticData) => SpecialPackageInfo as T2,
        _ => null,
    };

    /// <summary>The text of a language key in the player's language; the key itself when the table lacks it.</summary>
    public static string GetLanguage(string key) =>
        Exists && Instance.GameLanguage is { } table ? table.GetText(key, context.Language) : key;

    public static string GetSceneBgm(int id) => GetData<SceneStaticData>()!.SceneBgm(id);

    /// <summary>The resolved event of a 1-based board position, or null when none lies there.</summary>
    public BoardGameEventTemplate? GetBoardGameEvent(int pos) =>
        BoardGameEventTemplate.Build(GetData<BoardGameEventStaticData>()!, pos);
}
