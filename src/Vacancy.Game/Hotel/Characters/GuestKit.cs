using System.Numerics;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>
/// What a guest leaves behind that is costly to make and the same for every guest: its figure and its bubbles
/// (its trees go to <see cref="GuestPool"/>). A new guest is a new object with new components that wears them,
/// each put back as first made; whatever a guest makes only when it needs it (a line, an outfit) goes with it.
/// </summary>
public sealed class GuestKit
{
    public const string Figure = "rig_player";

    readonly Rig _figure, _face, _puff;
    readonly GameObject _bubble, _icon;

    GuestKit(Rig figure, GameObject bubble, GameObject icon, Rig face, Rig puff)
    {
        (_figure, _bubble, _icon, _face, _puff) = (figure, bubble, icon, face, puff);
    }

    /// <summary>
    /// Takes the kit off a guest about to be destroyed and hides it under <paramref name="holder"/>; null when the
    /// guest lacks a part (a test's hand-made one) or is gone already.
    /// </summary>
    public static GuestKit? Strip(GuestControl guest, Transform holder)
    {
        if (!guest || guest.GameObject.IsDestroyed) return null;
        var go = guest.GameObject;
        if (guest.rigAnimation is not { } figure || !figure || figure.Transform.Parent != guest.Transform
            || go.Find(FindItemBubble.BubbleName) is not { } bubble || go.Find(FindItemBubble.Icon) is not { } icon
            || guest.rig_face is not { } face || !face || guest.rig_yan is not { } puff || !puff)
            return null;
        var kit = new GuestKit(figure, bubble, icon, face, puff);
        foreach (var part in new[] { figure.GameObject, bubble, icon, face.GameObject, puff.GameObject }) Keep(part, holder);
        // The bubbles are put back as new when worn again; the figure has no listener of the old guest's left meanwhile.
        foreach (var rig in new[] { figure, face, puff, bubble.GetComponent<Rig>()! }) Tween.Kill(rig);
        figure.Reuse();
        return kit;
    }

    /// <summary>The figure under a new guest, shown, as <see cref="GuestTemplate"/> makes it.</summary>
    public Rig PutFigure(Transform guest)
    {
        Rehome(_figure, guest);
        _figure.GameObject.SetActive(true);
        return _figure;
    }

    /// <summary>A rig a guest that went wore, under a new one where a new rig stands, as built and switched on.</summary>
    public static void Rehome(Rig rig, Transform guest)
    {
        var t = rig.Transform;
        t.SetParent(guest, keepWorldPosition: false);
        (t.LocalPosition, t.LocalRotation, t.LocalScale) = (Vector2.Zero, 0, Vector2.One);
        rig.Reuse();
        rig.Enabled = true;
    }

    /// <summary>Hides a part of a guest that went under <paramref name="holder"/>, nothing of its own moving it any more.</summary>
    public static void Keep(GameObject part, Transform holder)
    {
        Tween.Kill(part);
        Tween.Kill(part.Transform);
        part.SetActive(false);
        part.Transform.SetParent(holder, keepWorldPosition: false);
    }

    /// <summary>The lost-item bubble, its picture, the face bubble and the puff under a new guest, hidden.</summary>
    public void PutBubbles(GameObject go, GuestControl guest)
    {
        _bubble.Transform.SetParent(go.Transform, keepWorldPosition: false);
        _icon.Transform.SetParent(go.Transform, keepWorldPosition: false);
        FindItemBubble.Ready(_bubble, _icon);
        GuestBubbleParts.Reattach(go, guest, _face, _puff);
    }
}
