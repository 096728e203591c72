using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// Something that puts quads into the world each frame: sprites, bars, particles, lights, and
/// world-space text (a text component implements this and adds one quad per glyph).
/// </summary>
public interface IWorldDrawable
{
    /// <summary>Adds this frame's quads. Called once a frame while the component is enabled.</summary>
    void Collect(WorldDrawContext context);
}

/// <summary>The enabled world drawables in the order they were enabled, which breaks sorting ties.</summary>
public static class WorldDrawables
{
    static readonly List<IWorldDrawable> Items = new();

    static WorldDrawables() => Runtime.ResettingStatics += Items.Clear;

    public static IReadOnlyList<IWorldDrawable> All => Items;

    public static void Add(IWorldDrawable d)
    {
        if (!Items.Contains(d)) Items.Add(d);
    }

    public static void Remove(IWorldDrawable d) => Items.Remove(d);
}

/// <summary>Base for world components that draw: joins <see cref="WorldDrawables"/> while enabled.</summary>
public abstract class WorldDrawer : Component, IWorldDrawable
{
    /// <summary>Named sorting layer; see <see cref="SortingLayers"/>.</summary>
    public string SortingLayer { get; set; } = "Default";
    public int SortingOrder { get; set; }

    protected override void OnEnable() => WorldDrawables.Add(this);
    protected override void OnDisable() => WorldDrawables.Remove(this);

    public abstract void Collect(WorldDrawContext context);

    // The sorting group above this drawer as last found, and the groups and parents as they were then.
    internal SortingGroup? Group;
    internal uint GroupChanges = uint.MaxValue, GroupHierarchy = uint.MaxValue;
}
