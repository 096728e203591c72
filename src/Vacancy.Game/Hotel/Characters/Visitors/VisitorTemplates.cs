using System.Numerics;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Input;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;

namespace Vacancy.Game.Hotel.Characters.Visitors;

/// <summary>The special visitors' templates: rig, agent, tap area, component and trees.</summary>
public static class VisitorTemplates
{
    /// <summary>Tap area round a standing figure, in world units.</summary>
    static readonly Vector2 TapSize = new(0.5f, 0.85f);

    /// <summary>
    /// How far the tap area reaches below the feet, in world units: a walker stops a little short of its
    /// spot, and a tap on the spot (where the tutorial's finger points) still has to find the figure.
    /// </summary>
    const float BelowFeet = 0.15f;

    /// <summary>The investor, his start tree enabled.</summary>
    public static GameObject Richman()
    {
        var go = Person<RichmanControl>("pre_richman", VisitorLooks.Investor, VisitorTrees.Richman(), GuestTreeName.Lobby, out var man);
        man.rig_yan = Puff(go);
        man.eff_saqian = OverheadMarks.GoldDot(go, "eff_saqian", 0.9f, 0.18f);
        return go;
    }

    public static GameObject Guard()
    {
        var go = Person<GuardControl>("pre_guard", "guard1", VisitorTrees.Guard(), GuestTreeName.Lobby, out var guard);
        guard.rig_yan = Puff(go);
        return go;
    }

    /// <summary>The venture capitalist; the manager picks his first tree.</summary>
    public static GameObject Tramp() => Person<TrampControl>("pre_tramp", VisitorLooks.Capitalist, VisitorTrees.Tramp(), null, out _);

    /// <summary>The mascot; her loudspeaker stands beside her with the two bars and the button.</summary>
    public static GameObject Mascot()
    {
        var go = Person<BunnyGirlControl>("BunnyGirl", VisitorLooks.Mascot, VisitorTrees.Mascot(), null, out var girl);
        MascotLaba.Build(girl);
        return go;
    }

    static GameObject Person<T>(string name, string skin, IEnumerable<Tree> trees, GuestTreeName? start, out T component)
        where T : SpecialVisitor, new()
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var rig = new GameObject("rig", go.Transform).AddComponent<Rig>();
        rig.Build(VisitorLooks.Definition());
        rig.SetSkin(skin);
        rig.SortingLayer = HotelLayers.Floor2;
        go.AddComponent<PathAgent>();
        var hit = go.AddComponent<HitBox>();
        hit.Size = TapSize;
        hit.Offset = new Vector2(0, TapSize.Y / 2 - BelowFeet);
        hit.SortingLayer = HotelLayers.Floor2;
        component = go.AddComponent<T>();
        component.rigAnimation = rig;
        foreach (var tree in trees) BehaviourTree.Attach(go, tree, enabled: start?.ToString() == tree.Name);
        return go;
    }

    /// <summary>A grey puff over the head that swells and fades.</summary>
    static Rig Puff(GameObject owner)
    {
        var puff = new GameObject("rig_yan", owner.Transform).AddComponent<Rig>();
        puff.Build(SmokePuff.Definition());
        puff.GameObject.SetActive(false);
        return puff;
    }
}
