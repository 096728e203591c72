using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// Lost items: places a lost item, made from the template <see cref="preLoseItems"/> (one look per
/// picture of <see cref="spxItems"/>), at a drop spot (children of "itemPos"), and points the arrow
/// "transArrow" at it while it is off screen.
/// </summary>
public sealed class LoseItemsMgr : Component
{
    static LoseItemsMgr() => GameStatics.Register(() => { Instance = null; IsActivityLoseItemsEvent = false; UpdateTimes = null; });

    /// <summary>Inset of the arrow from the screen's edges, in world units.</summary>
    public const float InsetX = 0.8f, InsetY = 1.2f;

    public static LoseItemsMgr? Instance { get; private set; }

    /// <summary>A lost-item event runs; one at a time.</summary>
    public static bool IsActivityLoseItemsEvent;

    /// <summary>The guest's countdown text, for the display's button.</summary>
    public static event Action<string>? UpdateTimes;

    public static void RaiseUpdateTimes(string text) => UpdateTimes?.Invoke(text);

    public Transform[] itemPos = [];
    public Sprite?[] spxItems = [];
    public Template? preLoseItems;
    public const string Arrow = "transArrow";
    public GameObject? transArrow;
    public SpriteRenderer? arrowFindIcon;
    public float radius = 5f;
    GuestControl? _tempPlayer;
    Vector2 _screenMin, _screenMax;

    public GuestControl? TempPlayer => _tempPlayer;

    protected override void Awake()
    {
        Instance = this;
        // An event cut short by leaving the scene must not block every later one.
        IsActivityLoseItemsEvent = false;
    }

    protected override void Start()
    {
        if (itemPos.Length == 0 && GameObject.Named("itemPos") is { } spots) itemPos = spots.Transform.Children.ToArray();
        preLoseItems ??= new Template("lost item", LoseItemsControl.Build(spxItems));
        transArrow ??= GameObject.Named(Arrow);
        arrowFindIcon ??= transArrow?.Named<SpriteRenderer>("arrowFindIcon");
        transArrow.Show(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public LoseItemsControl? CreateGuestItems(GuestControl guest)
    {
        if (preLoseItems is null || itemPos.Length == 0) return null;
        _tempPlayer = guest;
        IsActivityLoseItemsEvent = true;
        var made = preLoseItems.Instantiate(Transform);
        // Hidden until the guest's bubble is tapped.
        made.SetActive(false);
        var clone = made.GetComponent<LoseItemsControl>()!;
        var i = spxItems.Length > 0 ? Rand.Range(0, spxItems.Length) : 0;
        var picture = i < spxItems.Length ? spxItems[i] : null;
        guest.InitFindItem(picture, clone);
        if (arrowFindIcon is not null) arrowFindIcon.Sprite = picture;
        clone.SetData(i, guest);
        clone.Transform.Position = itemPos[Rand.Range(0, itemPos.Length)].Position;
        return clone;
    }

    /// <summary>Shows the arrow toward an item that is off screen, held inside the screen's inset edges.</summary>
    public void DrawdArrow(Vector2 direction, bool isVisible)
    {
        if (transArrow is null) return;
        if (isVisible) { transArrow.Show(false); return; }
        transArrow.Show(true);
        if (Camera.Main is not { } camera) return;
        if (arrowFindIcon is not null) arrowFindIcon.Transform.Rotation = 0;
        var bounds = camera.ViewBounds;
        _screenMin = new Vector2(bounds.Left + InsetX, bounds.Top + InsetY);
        _screenMax = new Vector2(bounds.Right - InsetX, bounds.Bottom - InsetY);
        var centre = camera.Transform.Position;
        var dir = direction.LengthSquared() > 0 ? Vector2.Normalize(direction) : Vector2.Zero;
        if (dir != Vector2.Zero) transArrow.Transform.Rotation = MathF.Atan2(-dir.X, dir.Y) * 180f / MathF.PI;
        var at = centre + dir * radius;
        transArrow.Transform.Position = Vector2.Clamp(at, Vector2.Min(_screenMin, _screenMax), Vector2.Max(_screenMin, _screenMax));
        transArrow.Transform.Z = 0;
        if (arrowFindIcon is not null) arrowFindIcon.Transform.Rotation = 0;
    }
}
