using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Art;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Game.UI.Windows.Guests;

/// <summary>
/// A guest kind's picture: the guest as they walk the hotel, standing on a round backdrop and idling.
/// A kind not met yet stands as a dark silhouette. The figure is drawn from the people's art rasterised for
/// the size it shows at on screen, not from the hotel's smaller pictures, so a large portrait stays crisp.
/// </summary>
public sealed class GuestPortrait : Component
{
    /// <summary>Canvas units per world unit at a backdrop of size 1; a person is about 0.8 units tall.</summary>
    const float FigureShare = 1.05f;

    /// <summary>How much larger than its picture the figure's poses draw a part at most (the head, a sixth).</summary>
    const float PoseGrowth = 1.2f;

    static readonly Rgba Silhouette = new(0.16f, 0.18f, 0.26f, 0.85f);

    /// <summary>The people's art drawn at each raster scale a portrait has asked for, on the game's texture pages.</summary>
    static readonly Dictionary<float, SpriteLibrary> Sharp = new();
    static SpriteLibrary? _sharpFor;

    static GuestPortrait() => Runtime.ResettingStatics += Forget;

    readonly SharpParts _parts = new();

    public Rig? Figure { get; private set; }
    public int Group { get; private set; } = -1;
    public bool Locked { get; private set; }

    /// <summary>A portrait node: "name" is the backdrop, its child "Figure" the guest.</summary>
    public static Node Node(string name, float size, Rgba backdrop) =>
        new Node(name).Sized(size, size)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["dot"]; i.Type = ImageType.Sliced; i.Color = backdrop; i.RaycastTarget = false; })
            .Add(new Node("Figure").Sized(0, 0).With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0)); r.AnchoredPosition = new Vector2(0, size * 0.06f); }))
            .Then(go => go.AddComponent<GuestPortrait>());

    public void Show(int group, bool locked)
    {
        Group = group;
        Locked = locked;
        if (Figure is null)
        {
            EnsureArt();
            var size = GameObject.GetComponent<UiRect>()!.SizeDelta.Y;
            var holder = GameObject.Find("Figure")!;
            holder.Transform.LocalScale = new Vector2(size * FigureShare);
            Figure = holder.AddComponent<Rig>();
            Figure.Build(GuestTemplate.Person, _parts);
        }
        _parts.Use(ArtFor(GameObject.GetComponent<UiRect>()!.SizeDelta.Y * FigureShare * PoseGrowth * Canvas.Scale));
        var row = Tables.Guest.GetGuest(group);
        Figure.SetSkin(RigNames.Skin(PlayerBaseNew.SkinOf(row.ResIcon)));
        Figure.Play("idle");
        Figure.Color = locked ? Silhouette : Rgba.White;
    }

    /// <summary>
    /// The people's art for a figure shown at <paramref name="pixelsPerUnit"/> screen pixels per world unit: the
    /// game's own pictures when they are as fine as that, else the art rasterised again in quarter steps of scale.
    /// </summary>
    static SpriteLibrary? ArtFor(float pixelsPerUnit)
    {
        if (Sprites.Library is not { } library) return null;
        if (!ReferenceEquals(library, _sharpFor))
        {
            Forget();
            _sharpFor = library;
        }
        var scale = MathF.Ceiling(pixelsPerUnit / library.PixelsPerUnit * 4f) / 4f;
        if (scale <= library.RasterScale) return library;
        if (!Sharp.TryGetValue(scale, out var sharp))
        {
            sharp = new SpriteLibrary(library.Textures, new MemoryContent(), library.PixelsPerUnit, scale, library.Cache);
            GameArt.RegisterLater(sharp, PeopleArt.All());
            Sharp[scale] = sharp;
        }
        return sharp;
    }

    static void Forget()
    {
        _sharpFor = null;
        Sharp.Clear();
    }

    /// <summary>The people's part pictures, drawn once for the whole run when a portrait first needs them.</summary>
    static void EnsureArt()
    {
        if (Sprites.Library is { } library && !library.Has(PeopleArt.Prefix + "head_1")) GameArt.Register(library, PeopleArt.All());
    }

    /// <summary>
    /// The rig's parts as interface images, each showing the picture of the same name from the chosen art;
    /// choosing other art shows every part again from it.
    /// </summary>
    sealed class SharpParts : IRigPartFactory
    {
        readonly List<Part> _made = new();
        SpriteLibrary? _art;

        public void Prepare(Rig rig) => UiRigParts.Instance.Prepare(rig);

        public IRigPart Create(Rig rig, GameObject bone)
        {
            var part = new Part(this, UiRigParts.Instance.Create(rig, bone));
            _made.Add(part);
            return part;
        }

        // Each hotel picture's finer twin in the chosen art, looked up once: the parts show their pictures every frame.
        readonly Dictionary<Sprite, Sprite> _finer = new(ReferenceEqualityComparer.Instance);

        public void Use(SpriteLibrary? art)
        {
            if (ReferenceEquals(art, _art)) return;
            _art = art;
            _finer.Clear();
            foreach (var part in _made) part.ShowAgain();
        }

        Sprite? Of(Sprite? sprite)
        {
            if (sprite is null || _art is not { } art) return sprite;
            if (!_finer.TryGetValue(sprite, out var finer))
                _finer[sprite] = finer = art.Has(sprite.Name) ? art.Get(sprite.Name) ?? sprite : sprite;
            return finer;
        }

        sealed class Part(SharpParts owner, IRigPart inner) : IRigPart
        {
            (Sprite? Sprite, Rgba Color, int Order) _shown;

            public void Show(Sprite? sprite, Rgba color, int order)
            {
                _shown = (sprite, color, order);
                inner.Show(owner.Of(sprite), color, order);
            }

            public void ShowAgain() => Show(_shown.Sprite, _shown.Color, _shown.Order);
        }
    }
}
