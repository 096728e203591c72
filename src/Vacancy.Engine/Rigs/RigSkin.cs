namespace Vacancy.Engine.Rigs;

/// <summary>
/// Which picture each part shows: part name to sprite name. A back-view animation looks for the
/// sprite name followed by "_back" first. Skins combine, later ones winning, so a person can be
/// a body skin plus a hair skin plus an outfit skin.
/// </summary>
public sealed class RigSkin
{
    readonly Dictionary<string, string> _parts = new();

    public RigSkin(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyDictionary<string, string> Parts => _parts;

    /// <summary>Sets the part's sprite; an empty name hides the part.</summary>
    public RigSkin Set(string part, string sprite)
    {
        _parts[part] = sprite;
        return this;
    }

    public string? SpriteOf(string part) => _parts.GetValueOrDefault(part);

    public static RigSkin Combine(string name, params RigSkin[] skins)
    {
        var s = new RigSkin(name);
        foreach (var k in skins)
            foreach (var (part, sprite) in k._parts) s._parts[part] = sprite;
        return s;
    }
}
