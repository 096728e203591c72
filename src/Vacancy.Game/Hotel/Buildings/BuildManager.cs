using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// The hotel scene's building registry: the building id of each kind (-1 when the scene has none),
/// opening hours and staff duty by the game clock, the reward for a finished construction, and each
/// guest's visit plan. It must exist before any facility part.
/// </summary>
public sealed partial class BuildManager : Component
{
    static BuildManager() => GameStatics.Register(() => { instance = null; _adornBeans = null; });

    public static BuildManager? instance;

    /// <summary>The saved facility levels; the parts, the front-desk places and the parking lot read them here.</summary>
    public static FacilityAttribute? _adornBeans;

    public int lobby_buildId = -1, bar_buildId = -1, dining_buildId = -1, clean_build = -1, parking_build = -1,
        fitness_buildId = -1, pool_buildId = -1, spa_buildId = -1, tennis_buildId = -1;

    BuildStaticData _buildData = null!;
    bool isFirstInGame = true;
    bool isInit;

    protected override void Awake()
    {
        instance = this;
        _buildData = DataManager.GetData<BuildStaticData>()!;
        _adornBeans = BeanManager.GetData<FacilityAttribute>();
    }

    protected override void Start()
    {
        ChangeNotify.DataModifyHandle += OnDataChange;
        TimeManager.OpeningHoursPass += UpdateBuildOpenStatus;
        UpdateBuildOpenStatus();
    }

    protected override void OnDestroy()
    {
        ChangeNotify.DataModifyHandle -= OnDataChange;
        TimeManager.OpeningHoursPass -= UpdateBuildOpenStatus;
        if (instance == this) instance = null;
    }

    void OnDataChange(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (kind != ChangeNotifys.FinishBuild) return;
        GuestsManager.Instance?.SpawnGuestForXuanchuan(Rand.Range(2, 4), 0);
        GameTips.ShowText(DataManager.GetLanguage("key_buildreward"));
    }

    /// <summary>One entry per service building of the current hotel, shuffled; both arguments are ignored.</summary>
    public BuildUse[] GetBuildUses(bool isVisitor, int guestGID) =>
        _buildData.BuildFuncTypeOnScene().Select(r => new BuildUse(r.BuildFuncType)).ToArray().ShuffleEx();
}
