using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// A facility part of a building: its level is the saved level of (building, group), 0 meaning not
/// built. Its visuals, one per visual index, are the children of "adornsLv"; its effects are
/// "eff_buildAndLvUp" and the children of "eff_buildAndLvUps" (one per level).
/// </summary>
public abstract class AdornBase : Component
{
    static AdornBase() => GameStatics.Register(() => FacilityLvUp = null);

    /// <summary>
    /// The gains of a confirmed level-up and the key of the part (building id then group id); the
    /// facility window raises it.
    /// </summary>
    public static event Action<Dictionary<FacilityLvUpType, double>, string>? FacilityLvUp;

    public static void RaiseFacilityLvUp(Dictionary<FacilityLvUpType, double> gains, string key) => FacilityLvUp?.Invoke(gains, key);

    public string groupId = "";
    public int PBuildID;
    public GameObject[] adornsLv = [];
    public GameObject? eff_buildAndLvUp;
    public GameObject[] eff_buildAndLvUps = [];
    /// <summary>Locked until its level is read: a part under a hidden look has not started yet.</summary>
    public bool isLock = true;
    public int TempShowLv = -1;
    public bool isAirborneMoveY = true;
    public bool isAirbornePunchScale = true;

    /// <summary>The saved facility levels, through the registry's cached reference.</summary>
    protected static FacilityAttribute? adornBean => BuildManager._adornBeans;
    protected static FacilityStaticData adornData => DataManager.GetData<FacilityStaticData>()!;

    public GameObject[] GetAdornsLv => adornsLv;

    bool _bound;

    /// <summary>Finds the visuals and effects by name (once); the assembler may call it early.</summary>
    public virtual void BindParts()
    {
        if (_bound) return;
        _bound = true;
        if (adornsLv.Length == 0 && GameObject.Named("adornsLv") is { } visuals) adornsLv = Children(visuals);
        eff_buildAndLvUp ??= GameObject.Named("eff_buildAndLvUp");
        if (eff_buildAndLvUps.Length == 0 && GameObject.Named("eff_buildAndLvUps") is { } effects) eff_buildAndLvUps = Children(effects);
    }

    protected static GameObject[] Children(GameObject parent) => parent.Transform.Children.Select(c => c.GameObject).ToArray();

    public int GetLevel() => adornBean?.FacilityLevel(PBuildID.ToString(System.Globalization.CultureInfo.InvariantCulture), groupId) ?? 0;
    public int GetMaxLevel() => adornData.FacilitySceneMaxLv(groupId, BeanManager.CurrentScene);
    public int GetGroupId() => int.Parse(groupId, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The visual index a level calls for.</summary>
    protected int ShowIndex(int level) => adornData.FacilityShowLv(GetGroupId(), level);

    /// <summary>
    /// Shows the visual of the saved level, without the level-up drop. The scene is drawn once before
    /// any component starts, so the assembler calls this as soon as the hotel is put together.
    /// </summary>
    public virtual void ShowCurrentLook()
    {
        BindParts();
        if (GetLevel() > 0) TempShowLv = ShowIndex(GetLevel());
        RefreshStatus();
    }

    protected override void Start()
    {
        ChangeNotify.DataModifyHandle += OnDataChange;
        FacilityLvUp += OnFacilityLvUp;
        ShowCurrentLook();
        SceneParts.PrepareEffect(eff_buildAndLvUp);
        foreach (var e in eff_buildAndLvUps) SceneParts.PrepareEffect(e);
    }

    protected override void OnDestroy()
    {
        ChangeNotify.DataModifyHandle -= OnDataChange;
        FacilityLvUp -= OnFacilityLvUp;
    }

    protected abstract void OnDataChange(ChangeNotifys kind, IBaseAttrs? record);

    public virtual void RefreshStatus()
    {
        if (groupId.Length > 0) isLock = GetLevel() == 0;
    }

    public virtual void SetWorking(bool isWork, string sex) { }
    public virtual void SetAdornLvColor(bool isSet, int level) { }

    public void PlayEffLvup()
    {
        SceneParts.PlayEffect(eff_buildAndLvUp);
        var level = GetLevel();
        if (level >= 1 && eff_buildAndLvUps.Length >= level) SceneParts.PlayEffect(eff_buildAndLvUps[level - 1]);
    }

    /// <summary>The level-up record of this part's group, whatever the building.</summary>
    protected bool IsMyGroup(ChangeNotifys kind, IBaseAttrs? record, out FacilityAttribute.FacilityAttr facility)
    {
        facility = (record as FacilityAttribute.FacilityAttr)!;
        return kind == ChangeNotifys.FacilityLvUp && facility is not null
            && facility.Group.ToString(System.Globalization.CultureInfo.InvariantCulture) == groupId;
    }

    /// <summary>A level-up of this part's group plays the effects and refreshes; true when it was one.</summary>
    protected bool LevelUpShown(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (!IsMyGroup(kind, record, out _)) return false;
        PlayEffLvup();
        RefreshStatus();
        return true;
    }

    void OnFacilityLvUp(Dictionary<FacilityLvUpType, double> gains, string key)
    {
        if (key != PBuildID.ToString(System.Globalization.CultureInfo.InvariantCulture) + groupId) return;
        EffectManager.Instance?.CreateAddValue(gains, Transform);
    }
}
