using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>Power and water follow the parts of the hotel's power plant and water tower.</summary>
public sealed partial class BeanManager
{
    /// <summary>
    /// After any part's level-up: a built power plant's parts give the hotel's power, a built water tower's
    /// its water. Both are stored again, so every level-up ends with a power and a water notification.
    /// </summary>
    void OnDataModify(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (kind != ChangeNotifys.FacilityLvUp || record is not FacilityAttribute.FacilityAttr part) return;
        var scene = CurrentScene;
        var power = PlayerPowers(scene);
        var water = PlayerWaters(scene);
        var id = Tables.Id(part.BuilderID);
        var type = (BuildFuncType)Tables.Build.BuildFuncType(id);
        if (type is BuildFuncType.PowerPlant or BuildFuncType.WaterTower) StateHooks.SupplyLevelled?.Invoke();
        if (type == BuildFuncType.PowerPlant && Buildings.GetIsBuilded(id))
            power = Levels(id).Where(p => p.Level >= 1).Sum(p => Tables.Facility.FacilityGetPower(p.Group, p.Level));
        if (type == BuildFuncType.WaterTower && Buildings.GetIsBuilded(id))
            water = Levels(id).Where(p => p.Level >= 1).Sum(p => Tables.Facility.FacilityGetWater(p.Group, p.Level));
        PlayerPowers(scene, power);
        PlayerWaters(scene, water);
    }
}
