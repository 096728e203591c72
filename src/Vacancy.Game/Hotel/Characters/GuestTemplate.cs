using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Hotel.Characters.Behaviours;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>The guest object: its rig, path agent, control and one tree per stage, each made and ticking once switched on.</summary>
public static class GuestTemplate
{
    static RigDefinition? _person;

    /// <summary>The person rig, built once and shared by every character.</summary>
    public static RigDefinition Person => _person ??= PersonRig.Create();

    public static GuestControl Create(Transform parent)
    {
        var go = new GameObject("Guest", parent);
        go.SetActive(false);
        var rig = new GameObject("rig_player", go.Transform).AddComponent<Rig>();
        rig.Build(Person);
        rig.SortingLayer = HotelLayers.Floor2;
        go.AddComponent<PathAgent>();
        foreach (var (name, make) in GuestTrees.Stages) BehaviourTree.Attach(go, name, make, enabled: false);
        var guest = go.AddComponent<GuestControl>();
        guest.rigAnimation = rig;
        FindItemBubble.Attach(go);
        GuestBubbleParts.Attach(go, guest);
        // The leisure wear is made when first worn: most guests never change.
        guest.SpecialAnimation.Wardrobe = wear => Activity(go, wear);
        return guest;
    }

    /// <summary>A hidden rig in one kind of leisure wear, shown in place of the guest's own while it is worn.</summary>
    static Rig Activity(GameObject guest, ActivityWear wear)
    {
        var go = new GameObject($"rig_{wear.ToString().ToLowerInvariant()}", guest.Transform);
        go.SetActive(false);
        var rig = go.AddComponent<Rig>();
        rig.Build(ActivityOutfits.Definition(wear));
        rig.SortingLayer = nameof(SceneLayerName.Floor_1);
        return rig;
    }
}
