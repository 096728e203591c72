using System.Collections;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Core;

/// <summary>
/// The root manager on the persistent root object: builds the root with its managers, runs the
/// start-up routine, raises the hourly alarm and the new day, and saves on focus loss and quit.
/// </summary>
public sealed partial class GameManager : Component
{
    static GameManager? instance;

    static GameManager() => GameStatics.Register(() => { instance = null; CanGoOn = false; CurrentScene = ""; });

    /// <summary>Name of the scene being loaded or played.</summary>
    public static string CurrentScene { get; set; } = "";

    /// <summary>Set once the start scene (or the consent dialog) lets the game go on to the hotel.</summary>
    public static bool CanGoOn { get; set; }

    public bool ShowDebug { get; set; }
    public bool IsUseSdk { get; set; } = true;

    /// <summary>Whether the hourly alarm and the new day are raised; the first tutorials hold them.</summary>
    public bool GameTimeStart { get; set; }

    public DataManager GameData { get; private set; } = null!;
    public BeanManager GameBean { get; private set; } = null!;
    public SoundManager GameSound { get; private set; } = null!;
    public MessageManager GameMessage { get; private set; } = null!;
    public ResourcesManager GameResources { get; private set; } = null!;
    public GuideManager GuideManager { get; private set; } = null!;

    /// <summary>The alarm was raised for the current full hour.</summary>
    public bool IsKnock { get; set; }

    bool _isNewDay = true;

    /// <summary>Play time counted since the last pause.</summary>
    public TimeSpan OnlineTime { get; set; }

    /// <summary>The root manager, building the root object with its managers on first use.</summary>
    public static GameManager Instance
    {
        get
        {
            if (instance) return instance!;
            var world = Runtime.Current.World;
            var existing = world.ActiveScene.Find("GameManager") ?? world.PersistentScene.Find("GameManager");
            GameObject root;
            if (existing?.GetComponent<GameManager>() is { } adopted)
            {
                instance = adopted;
                root = existing;
            }
            else
            {
                root = new GameObject("GameManager");
                instance = root.AddComponent<GameManager>();
                instance.AttachManagers();
            }
            instance!.AttachChildren(root);
            root.DontDestroyOnLoad();
            return instance;
        }
    }

    /// <summary>True once the root exists in this run.</summary>
    public static bool Exists => instance;

    void AttachManagers()
    {
        GameSound = GameObject.AddComponent<SoundManager>();
        GameData = GameObject.AddComponent<DataManager>();
        if (DataManager.LoadFailure is { } failure)
        {
            // Nothing can be played on missing tables: say which one and stop.
            GameEntry.Stop(failure.Message);
            return;
        }
        GameBean = GameObject.AddComponent<BeanManager>();
        GameMessage = GameObject.AddComponent<MessageManager>();
        GuideManager = GameObject.AddComponent<GuideManager>();
    }

    void AttachChildren(GameObject root)
    {
        if (root.Find("HostBridge") is null)
        {
            var bridge = new GameObject("HostBridge", root.Transform);
            bridge.AddComponent<HostBridge>();
        }
        if (root.Find("Res") is null && Templates.Get("Templates/Res") is { } res)
        {
            var copy = res.Instantiate(root.Transform);
            copy.Name = "Res";
            GameResources = copy.GetComponent<ResourcesManager>()!;
        }
    }

    /// <summary>The root's manager of type T, or null for any other type.</summary>
    public static T? GetManager<T>() where T : class
    {
        var gm = instance;
        if (gm is null) return null;
        if (typeof(T) == typeof(SoundManager)) return gm.GameSound as T;
        if (typeof(T) == typeof(BeanManager)) return gm.GameBean as T;
        if (typeof(T) == typeof(DataManager)) return gm.GameData as T;
        if (typeof(T) == typeof(MessageManager)) return gm.GameMessage as T;
        if (typeof(T) == typeof(ResourcesManager)) return gm.GameResources as T;
        if (typeof(T) == typeof(GuideManager)) return gm.GuideManager as T;
        return null;
    }

    protected override void Awake()
    {
        CanGoOn = false;
        Log.Hook += LogMessageReceived;
        DynamicMemory.Instance = new DynamicMemory();
        var rt = Runtime.Current;
        rt.FocusChanged += OnApplicationFocus;
        rt.Quitting += OnApplicationQuit;
    }

    protected override void OnDestroy()
    {
        Log.Hook -= LogMessageReceived;
        if (Runtime.IsRunning)
        {
            Runtime.Current.FocusChanged -= OnApplicationFocus;
            Runtime.Current.Quitting -= OnApplicationQuit;
        }
    }

    /// <summary>Errors and exceptions become one crash-log event each; it may run on any thread.</summary>
    static void LogMessageReceived(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error) return;
        var text = $"Error(Operating: {Environment.OSVersion.Platform} DeviceModel: desktop Language: {System.Globalization.CultureInfo.CurrentUICulture.EnglishName})\n{entry.Message}\n{entry.StackTrace}";
        AnalyticsManager.Event_CrashLog(text);
    }

    protected override void Start()
    {
        if (GameEntry.FatalProblem is null) StartRoutine(StartUp());
    }

    protected override void Update() => RaiseClockEvents();

    /// <summary>The hourly alarm on the first frame of each full hour; the new day at the first frame past 05:59.</summary>
    void RaiseClockEvents()
    {
        if (!GameTimeStart) return;
        var now = GameTime.Now;
        if (now.MinuteCount % 60 != 0) IsKnock = false;
        else if (!IsKnock)
        {
            IsKnock = true;
            ChangeNotify.OnTimeAlarm();
        }
        if (now.Hour <= 5) _isNewDay = false;
        else if (!_isNewDay)
        {
            _isNewDay = true;
            ChangeNotify.OnGameNewDay();
        }
    }

    IEnumerator Timer()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            OnlineTime += TimeSpan.FromSeconds(1);
        }
    }
}
