using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Rigs;

/// <summary>Shows one part of a rig: a sprite renderer in the world, an image in the interface.</summary>
public interface IRigPart
{
    /// <summary><paramref name="order"/> is the part's place in the rig's drawing order, back to front.</summary>
    void Show(Sprite? sprite, Rgba color, int order);
}

/// <summary>Makes the part renderers of a rig; one back end per place a rig can be drawn.</summary>
public interface IRigPartFactory
{
    /// <summary>Called once before any part is made, with the rig's own object.</summary>
    void Prepare(Rig rig);

    IRigPart Create(Rig rig, GameObject bone);
}

/// <summary>
/// Parts drawn as world sprites under one sorting group on the rig's object, so the whole person
/// sorts by the rig's y and passes behind furniture as one.
/// </summary>
public sealed class SpriteRigParts : IRigPartFactory
{
    public static readonly SpriteRigParts Instance = new();

    // A figure reaches no further from its object than the rig system looks for it outside the view.
    public void Prepare(Rig rig)
    {
        var group = rig.GameObject.GetComponent<SortingGroup>() ?? rig.GameObject.AddComponent<SortingGroup>();
        group.FigureReach = RigSystem.ViewMargin;
        var drawer = rig.GameObject.GetComponent<FigureDrawer>() ?? rig.GameObject.AddComponent<FigureDrawer>();
        drawer.Reserve(rig.Definition!.Bones.Count);
    }

    public IRigPart Create(Rig rig, GameObject bone)
    {
        var renderer = bone.AddComponent<SpriteRenderer>();
        renderer.Figure = rig.GameObject.GetComponent<SortingGroup>();
        return new Part(rig.GameObject.GetComponent<FigureDrawer>()!, renderer);
    }

    sealed class Part(FigureDrawer figure, SpriteRenderer renderer) : IRigPart
    {
        public void Show(Sprite? sprite, Rgba color, int order)
        {
            renderer.Sprite = sprite;
            renderer.Enabled = sprite is not null && color.A > 0;
            renderer.Color = color;
            renderer.SortingOrder = order;
            figure.Place(order, renderer);
        }
    }
}

/// <summary>Where rigs find their pictures by name: the game's sprite library unless told otherwise.</summary>
public static class RigSprites
{
    static readonly Func<string, Sprite?> LibraryGet = static name => Sprites.Library?.Get(name);
    static readonly Func<string, bool> LibraryHas = static name => Sprites.Library?.Has(name) ?? false;

    static RigSprites() => Runtime.ResettingStatics += () => (Lookup, Has) = (LibraryGet, LibraryHas);

    /// <summary>The sprite by name; a missing one is reported by the source.</summary>
    public static Func<string, Sprite?> Lookup { get; set; } = LibraryGet;

    /// <summary>Whether a sprite exists, for pictures that may be left out (back views).</summary>
    public static Func<string, bool> Has { get; set; } = LibraryHas;
}
