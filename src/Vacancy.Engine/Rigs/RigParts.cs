using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Rigs;

/// <summary>Shows one part of a rig: a sprite renderer in the world, an image in the interface.</summary>
public interface IRigPart
{
    /// <summary>
    /// <paramref name="order"/> is the part's place in the rig, back to front; the rig as a whole
    /// sorts by <paramref name="layer"/> and <paramref name="rigOrder"/>.
    /// </summary>
    void Show(Sprite? sprite, Rgba color, string layer, int rigOrder, int order);
}

/// <summary>Makes the part renderers of a rig; one back end per place a rig can be drawn.</summary>
public interface IRigPartFactory
{
    IRigPart Create(GameObject part);
}

/// <summary>Parts drawn as world sprites, all on the rig's layer and order so the person sorts as one.</summary>
public sealed class SpriteRigParts : IRigPartFactory
{
    public static readonly SpriteRigParts Instance = new();

    /// <summary>World depth between neighbouring parts; small enough never to pass another object.</summary>
    public const float PartDepth = 0.0001f;

    public IRigPart Create(GameObject part) => new Part(part.AddComponent<SpriteRenderer>());

    sealed class Part(SpriteRenderer renderer) : IRigPart
    {
        public void Show(Sprite? sprite, Rgba color, string layer, int rigOrder, int order)
        {
            renderer.Sprite = sprite;
            renderer.Enabled = sprite is not null && color.A > 0;
            renderer.Color = color;
            renderer.SortingLayer = layer;
            renderer.SortingOrder = rigOrder;
            // Later parts draw nearer the viewer within the rig.
            renderer.Transform.Z = -order * PartDepth;
        }
    }
}

/// <summary>Where rigs find their pictures by name; the game points it at its sprite atlas.</summary>
public static class RigSprites
{
    static readonly Func<string, Sprite?> None = static _ => null;

    static RigSprites() => Runtime.ResettingStatics += () => Lookup = None;

    public static Func<string, Sprite?> Lookup { get; set; } = None;
}
