using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// The parking places drawn: one object per place (the part's visuals), shown while the place is
/// usable, each with its build effect (children of "eff_buildList").
/// </summary>
public sealed class ParkingControl : AdornBase
{
    public GameObject?[] eff_buildList = [];

    static ParkManager? Lot => ParkManager.instance;
    static int Usable => Lot?.GetAllParkingSpace() ?? 0;

    public override void BindParts()
    {
        base.BindParts();
        // The place effects sit with the part or, beside the places, on the lot.
        var effects = GameObject.Named("eff_buildList") ?? GameObject.GetComponentInParent<ParkManager>()?.GameObject.Named("eff_buildList");
        if (eff_buildList.Length == 0 && effects is not null) eff_buildList = Children(effects);
    }

    /// <summary>The places of the saved levels, with their build effects put away.</summary>
    public override void ShowCurrentLook()
    {
        base.ShowCurrentLook();
        foreach (var e in eff_buildList) e.Show(false);
    }

    protected override void Start()
    {
        base.Start();
        foreach (var e in eff_buildList) SceneParts.PrepareEffect(e);
    }

    protected override void OnDataChange(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (LevelUpShown(kind, record)) Lot?.ShowHasSpace();
    }

    public override void RefreshStatus()
    {
        base.RefreshStatus();
        var usable = Usable;
        for (var i = 0; i < adornsLv.Length; i++)
        {
            if (i < eff_buildList.Length && eff_buildList[i] is { } eff && i < usable && !adornsLv[i].IsShown()) SceneParts.PlayEffect(eff);
            adornsLv[i].Show(i < usable);
        }
    }

    public void RefreshStatusTo() => ShowPlaces(Usable);

    void ShowPlaces(int count)
    {
        for (var i = 0; i < adornsLv.Length; i++) adornsLv[i].Show(i < count);
    }

    /// <summary>The upgrade preview: the places of the lot's next levels; the last one shown, or none.</summary>
    public GameObject? xxx()
    {
        if (Lot is not { } lot) return null;
        var next = lot.SumSpaces(g => Math.Min(lot.FacilityLevel(g) + 1, adornData.FacilitySceneMaxLv(g, BeanManager.CurrentScene)));
        base.RefreshStatus();
        ShowPlaces(next);
        return next > 0 && adornsLv.Length > 0 ? adornsLv[Math.Min(next, adornsLv.Length) - 1] : null;
    }

    public override void SetAdornLvColor(bool isSet, int level)
    {
        if (!isSet)
        {
            SpriteBlink.Plain(adornsLv.SelectMany(p => p.Sprites()));
            RefreshStatusTo();
            return;
        }
        var lot = Lot;
        var a = lot?.GetParkingSpace(GetGroupId(), GetLevel()) ?? 0;
        var l = Math.Min(level + 1, GetMaxLevel());
        var b = lot?.GetParkingSpace(GetGroupId(), l) ?? 0;
        for (var i = 0; i < adornsLv.Length; i++)
        {
            if (i >= a) SpriteBlink.Blink(adornsLv[i].Sprites(), SpriteBlink.Green);
            adornsLv[i].Show(i < (b > 0 ? b : l));
        }
    }
}

/// <summary>A parking decoration whose rig skin follows the level ("1yougan" for the first look).</summary>
public sealed class AdornParkingControl : AdornBase
{
    public Rig? rig_parking;

    public override void BindParts()
    {
        base.BindParts();
        // The decoration is the lot's barrier, unless the part brings a rig of its own; never its level-up effect.
        rig_parking ??= GameObject.RigNamed("rig_parking") ?? GameObject.GetComponentInParent<ParkManager>()?.GameObject.RigNamed(PlanNames.Lever);
        // Its looks are skins of the rig: with visuals of its own the skin would never be set.
        adornsLv = [];
    }

    protected override void OnDataChange(ChangeNotifys kind, IBaseAttrs? record) => LevelUpShown(kind, record);

    public override void RefreshStatus()
    {
        base.RefreshStatus();
        foreach (var v in adornsLv) v.Show(false);
        if (adornsLv.Length > 0 || rig_parking is null) return;
        var level = GetLevel();
        if (level <= 0) return;
        rig_parking.SetSkin((ShowIndex(level) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "yougan");
    }

    public void RefreshStatusTo() => RefreshStatus();

    public override void SetAdornLvColor(bool isSet, int level)
    {
        StopAllRoutines();
        if (rig_parking is null) return;
        if (isSet) { StartRoutine(AdornControl.FadeRig(rig_parking)); return; }
        rig_parking.Alpha = 1f;
        RefreshStatus();
    }
}
