using Vacancy.Engine;
using Vacancy.Engine.Drawing;

namespace Vacancy.Game.Art;

/// <summary>Art drawn by code, registered with the sprite library by name from its SVG text.</summary>
public static class GameArt
{
    /// <summary>The people's parts and props.</summary>
    public static IEnumerable<ArtSprite> People() => PeopleArt.All();

    /// <summary>Cars, the tour bus, the investor's car and the driver's bubble.</summary>
    public static IEnumerable<ArtSprite> Vehicles() => VehicleArt.All();

    /// <summary>The guests' face bubbles, speech bubble and promotion icons.</summary>
    public static IEnumerable<ArtSprite> Bubbles() => GuestBubbles.All();

    /// <summary>Registers art to be drawn only when first shown.</summary>
    public static void RegisterLater(SpriteLibrary library, IEnumerable<ArtSprite> art)
    {
        foreach (var a in art) library.RegisterLater(a.Name, () => a.Svg);
    }

    public static void Register(SpriteLibrary library, IEnumerable<ArtSprite> art)
    {
        foreach (var a in art)
            if (library.Register(a.Name, a.Svg) is null) Log.Error($"generated art {a.Name} could not be drawn");
    }

    /// <summary>Writes the SVGs below <paramref name="folder"/> (one file per sprite name) to look at or edit by hand.</summary>
    public static void Write(string folder, IEnumerable<ArtSprite> art)
    {
        foreach (var a in art)
        {
            var path = Path.Combine(folder, a.Name + ".svg");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, a.Svg);
        }
    }
}
