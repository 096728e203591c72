using System.Drawing;
using System.Numerics;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// Draws a sprite in the world. Sprites sort by layer, then order, then by y (lower on screen is
/// nearer), so people pass behind furniture that stands in front of them.
/// </summary>
public class SpriteRenderer : WorldDrawer
{
    public Sprite? Sprite { get => _sprite; set => Set(ref _sprite, value); }
    public Rgba Color { get => _color; set => Redraw(ref _color, value); }
    public bool FlipX { get => _flipX; set => Set(ref _flipX, value); }
    public bool FlipY { get => _flipY; set => Set(ref _flipY, value); }
    public Look Look { get => _look; set => Redraw(ref _look, value); }
    public Blend Blend { get => _blend; set => Redraw(ref _blend, value); }

    Rgba _color = Rgba.White;
    Look _look;
    Blend _blend;

    internal void Unbake() => WorldDrawables.Unbake(this);

    /// <summary>When set, the sprite is stretched to this size in world units (nine-slice if it has borders).</summary>
    public Vector2? Size { get => _size; set => Set(ref _size, value); }

    // What changes the sprite's bounds stirs it out of its rest.
    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Stir();
        Drawer?.Changed(this);
    }

    private protected override void Redrawn()
    {
        base.Redrawn();
        Drawer?.Changed(this);
    }

    Sprite? _sprite;
    bool _flipX, _flipY;
    Vector2? _size;

    public override void Collect(WorldDrawContext context)
    {
        if (_sprite is not { } sprite || Color.A <= 0f) return;
        var world = Transform.WorldMatrix;
        // Most sprites stand still and out of view. Their world bounds are measured again only once the
        // sprite changes or its transform says it has moved; till then the collector culls them by the
        // bounds it keeps, without a look at the sprite or its transform.
        if (Moved)
        {
            // A second sprite on one object is not told: it measures every frame.
            Moved = !Transform.Watch(this);
            _bounds = WorldDrawContext.SpriteBounds(sprite, world, _size, _flipX, _flipY);
            if (!Moved) WorldDrawables.Rest(this, _bounds);
        }
        if (!context.IsVisible(_bounds)) return;
        context.Begin(this, SortingLayer, SortingOrder);
        var first = context.Quads.Count;
        context.AddVisibleSprite(sprite, world, _size, _flipX, _flipY, _color, _look, _blend);
        // A resting sprite is kept as drawn; the collector adds it from there till something changes.
        if (!Moved) context.BakeSince(first);
    }

    /// <summary>Adds this part of a figure, which stands <paramref name="where"/>: wholly in view, it is not measured.</summary>
    internal void CollectPart(WorldDrawContext context, FigureView where)
    {
        if (_sprite is not { } sprite || _color.A <= 0f) return;
        var world = Transform.WorldMatrix;
        if (where != FigureView.Inside && !context.IsVisible(WorldDrawContext.SpriteBounds(sprite, world, _size, _flipX, _flipY))) return;
        context.BeginPart(this, world);
        context.AddVisibleSprite(sprite, world, _size, _flipX, _flipY, _color, _look, _blend);
    }

    /// <summary>Puts what this part is drawn with into its figure's slot <paramref name="p"/>; the figure has checked that it is placed there and on.</summary>
    internal void Keep(ref FigurePart p)
    {
        p.Drawn = _sprite is not null && _color.A > 0f;
        if (_sprite is not { } sprite) return;
        p.Local = WorldDrawContext.SpriteLocal(sprite, _size);
        p.Plain = _size is null || sprite.Border == Vector4.Zero;
        // Reading the page of a picture not yet on one would put it there; that waits till it is drawn.
        p.Packed = sprite.Packed;
        if (p.Packed) (p.Texture, p.Source) = (sprite.Texture, sprite.Rect);
        (p.Color, p.Look, p.Blend, p.FlipX, p.FlipY) = (_color, _look, _blend, _flipX, _flipY);
        (p.Layer, p.Order) = (Layer.Of(SortingLayer), SortingOrder);
    }

    /// <summary>
    /// The figure this sprite is a part of, if any: its <see cref="FigureDrawer"/> draws it then, and the sprite
    /// is no drawable of its own.
    /// </summary>
    internal SortingGroup? Figure
    {
        get => _figure;
        set
        {
            if (_figure == value) return;
            var alone = _figure is null;
            _figure = value;
            Drawer?.Changed(this);
            if (!IsActiveAndEnabled) return;
            if (value is null) OnEnable();
            else if (alone) WorldDrawables.Remove(this);
        }
    }

    SortingGroup? _figure;

    /// <summary>Where the figure last placed this part in its order.</summary>
    internal int FigureSlot = -1;

    /// <summary>The figure that last placed this part, told of every change to what the part is drawn with.</summary>
    internal FigureDrawer? Drawer;

    private protected override bool DrawnAlone => _figure is null;

    /// <summary>Whether the bounds are out of date: the sprite changed, or its transform (or a parent) moved.</summary>
    internal bool Moved { get; private set; } = true;

    // Moves while switched off went untold: measure again on coming back.
    protected override void OnEnable()
    {
        base.OnEnable();
        Moved = true;
        Drawer?.Changed(this);
    }

    // Switched off by hand, with its object or one above it, or destroyed.
    protected override void OnDisable()
    {
        base.OnDisable();
        Drawer?.Changed(this);
    }

    internal void Stir()
    {
        if (Moved) return;
        Moved = true;
        WorldDrawables.Stir(this);
    }

    RectangleF _bounds;
}

/// <summary>Sorting layers, back to front. Unknown names sort with "Default".</summary>
public static class SortingLayers
{
    static readonly string[] Defaults = ["Background", "Default", "Ground", "Building", "Character", "Foreground", "Effect"];
    static readonly List<string> Names = new(Defaults);

    // A scene may define its own layers; a restarted game starts from the defaults again.
    static SortingLayers() => Runtime.ResettingStatics += () => Define(Defaults);

    public static IReadOnlyList<string> All => Names;

    /// <summary>Counts the times the layers were defined, so that an index looked up by name can be kept till then.</summary>
    internal static uint Definitions { get; private set; }

    public static void Define(params string[] backToFront)
    {
        Definitions++;
        Names.Clear();
        Names.AddRange(backToFront);
        if (!Names.Contains("Default")) Names.Insert(0, "Default");
    }

    public static int IndexOf(string name)
    {
        var i = Names.IndexOf(name);
        return i >= 0 ? i : Names.IndexOf("Default");
    }
}

/// <summary>A sorting layer's index kept beside its name, looked up again only once the name or the layers change.</summary>
internal struct LayerIndexCache
{
    string? _name;
    uint _definitions;
    int _index;

    public int Of(string name)
    {
        if (!ReferenceEquals(name, _name) || _definitions != SortingLayers.Definitions)
            (_name, _definitions, _index) = (name, SortingLayers.Definitions, SortingLayers.IndexOf(name));
        return _index;
    }
}
