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

    public static GuestControl Create(Transform parent) => Create(parent, null, GuestTrees.Stages, null);

    /// <summary>
    /// A new guest, wearing what a guest that went left behind when a <paramref name="kit"/> is given, its trees
    /// made by <paramref name="stages"/> when first wanted, and its leisure wear, when first worn, one that
    /// <paramref name="leftWear"/> hands on or a new one.
    /// </summary>
    public static GuestControl Create(Transform parent, GuestKit? kit, (string Name, Func<Tree> Make)[] stages, Func<ActivityWear, Rig?>? leftWear)
    {
        var go = new GameObject("Guest", parent);
        go.SetActive(false);
        Rig rig;
        if (kit is null)
        {
            rig = new GameObject(GuestKit.Figure, go.Transform).AddComponent<Rig>();
            rig.Build(Person);
        }
        else rig = kit.PutFigure(go.Transform);
        rig.SortingLayer = HotelLayers.Floor2;
        rig.SortingOrder = 0;
        go.AddComponent<PathAgent>();
        foreach (var (name, make) in stages) BehaviourTree.Attach(go, name, make, enabled: false);
        var guest = go.AddComponent<GuestControl>();
        guest.rigAnimation = rig;
        if (kit is null)
        {
            FindItemBubble.Attach(go);
            GuestBubbleParts.Attach(go, guest);
        }
        else kit.PutBubbles(go, guest);
        // The leisure wear is made when first worn: most guests never change.
        guest.SpecialAnimation.Wardrobe = wear => Activity(go, wear, leftWear?.Invoke(wear));
        return guest;
    }

    /// <summary>The name of the rig in one kind of leisure wear under a guest.</summary>
    public static string WearName(ActivityWear wear) => WearNames[(int)wear];

    static readonly string[] WearNames = Array.ConvertAll(Enum.GetValues<ActivityWear>(), w => $"rig_{w.ToString().ToLowerInvariant()}");

    /// <summary>
    /// A hidden rig in one kind of leisure wear, shown in place of the guest's own while it is worn: new, or
    /// <paramref name="left"/> (worn by a guest that went) put back as new.
    /// </summary>
    static Rig Activity(GameObject guest, ActivityWear wear, Rig? left)
    {
        var rig = left;
        if (rig is null)
        {
            var go = new GameObject(WearName(wear), guest.Transform);
            go.SetActive(false);
            rig = go.AddComponent<Rig>();
            rig.Build(ActivityOutfits.Definition(wear));
        }
        else GuestKit.Rehome(rig, guest.Transform);
        rig.SortingLayer = nameof(SceneLayerName.Floor_1);
        rig.SortingOrder = 0;
        return rig;
    }
}
