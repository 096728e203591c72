using System.Numerics;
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
/// A kind not met yet stands as a dark silhouette.
/// </summary>
public sealed class GuestPortrait : Component
{
    /// <summary>Canvas units per world unit at a backdrop of size 1; a person is about 0.8 units tall.</summary>
    const float FigureShare = 1.05f;

    static readonly Rgba Silhouette = new(0.16f, 0.18f, 0.26f, 0.85f);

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
            Figure.Build(GuestTemplate.Person, UiRigParts.Instance);
        }
        var row = Tables.Guest.GetGuest(group);
        Figure.SetSkin(RigNames.Skin(PlayerBaseNew.SkinOf(row.ResIcon)));
        Figure.Play("idle");
        Figure.Color = locked ? Silhouette : Rgba.White;
    }

    /// <summary>The people's part pictures, drawn once for the whole run when a portrait first needs them.</summary>
    static void EnsureArt()
    {
        if (Sprites.Library is { } library && !library.Has(PeopleArt.Prefix + "head_1")) GameArt.Register(library, PeopleArt.All());
    }
}
