using System.Numerics;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;

namespace Vacancy.Game.Hotel.Characters.Staff;

/// <summary>The staff character templates: rig, path agent, the kind's component and its trees, all disabled.</summary>
public static class StaffTemplates
{
    /// <summary>Height of the cleaner's progress bar over its feet, in world units.</summary>
    const float BarHeight = 0.95f;

    /// <summary>A character of the kind, inactive; <paramref name="dishWasher"/> for the chef at the sink.</summary>
    public static GameObject Create(EmployeeType kind, bool dishWasher)
    {
        var go = new GameObject(dishWasher ? "pre_xiwan" : $"pre_{kind}");
        go.SetActive(false);
        var rigObject = new GameObject("rig", go.Transform);
        var rig = rigObject.AddComponent<Rig>();
        rig.Build(StaffLooks.Definition());
        rig.SortingLayer = HotelLayers.Floor2;
        go.AddComponent<PathAgent>();
        EmployeeBase emp = kind switch
        {
            EmployeeType.qiantai => go.AddComponent<ReceptionistContorl>(),
            EmployeeType.jiubao => go.AddComponent<BarmanControl>(),
            EmployeeType.chushi => go.AddComponent<ChefControl>(),
            EmployeeType.baojie => AddCleaner(go),
            EmployeeType.jiaolian => go.AddComponent<JiaolianControl>(),
            _ => go.AddComponent<AnmoControl>(),
        };
        emp._employeeType = kind;
        foreach (var tree in StaffTrees.For(kind, dishWasher)) BehaviourTree.Attach(go, tree, enabled: false);
        return go;
    }

    static CleanerControl AddCleaner(GameObject go)
    {
        var cleaner = go.AddComponent<CleanerControl>();
        var bar = OverheadMarks.Bar(go, "i_progressBack", BarHeight, new Vector2(0.6f, 0.1f));
        cleaner.i_progressBack = bar.GameObject;
        cleaner.i_progress = bar;
        cleaner.eff_speedUp = OverheadMarks.GoldDot(go, "eff_speedUp", BarHeight + 0.12f, 0.14f);
        return cleaner;
    }
}
