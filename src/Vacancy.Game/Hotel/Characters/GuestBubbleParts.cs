using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>
/// The guest's face bubble, smoke puff, speech bubble and promotion icons, all hidden until used (a
/// hidden one is an inactive object and costs nothing a frame). They stand over the guest's head on
/// the front layer, so nothing in the room covers them, and they do not turn when the guest does.
/// </summary>
public static class GuestBubbleParts
{
    /// <summary>Where each stands on the guest: the face a little right of the head, the promotion icon left of it, the line above.</summary>
    public static readonly Vector2 FaceAt = new(0.06f, 0.76f), PromoAt = new(-0.2f, 0.92f), TalkAt = new(0.02f, 0.82f);

    /// <summary>The promotion icons are drawn a little larger than the faces: they are meant to be noticed.</summary>
    const float PromoScale = 1.25f;

    /// <summary>The speech bubble's full size, as the guest's talk grows it.</summary>
    public const float TalkScale = 0.6f;

    /// <summary>Speech bubble letters and margins, in the bubble's own units (times <see cref="TalkScale"/> in the world).</summary>
    const float Letters = 0.27f, PadX = 0.2f, PadY = 0.15f, TailHeight = 0.09f;

    /// <summary>A line longer than this many letters is broken in two at the space nearest its middle.</summary>
    public const int LineLetters = 16;

    public const string Body = "body", Tail = "tail";

    /// <summary>
    /// The face bubble and the puff, which nearly every guest shows, are made with the guest; the line and
    /// the promotion icons, which most guests never show, when first wanted.
    /// </summary>
    public static void Attach(GameObject go, GuestControl guest)
    {
        guest.rig_face = HiddenRig(go, "rig_face", GuestBubbles.Face(), FaceAt);
        guest.rig_yan = HiddenRig(go, "rig_yan", SmokePuff.Definition(), Vector2.Zero);
    }

    /// <summary>The hidden loudspeaker (<see cref="GuestBubbles.Loudspeaker"/>) or invitation over the guest.</summary>
    public static GameObject Promo(GuestControl guest, string skin)
    {
        var icon = HiddenRig(guest.GameObject, skin == GuestBubbles.Loudspeaker ? "objLaba" : "objInvitation", GuestBubbles.Promo(), PromoAt, skin).GameObject;
        icon.Transform.LocalScale = new Vector2(PromoScale);
        return icon;
    }

    /// <summary>Puts the hidden speech bubble on the guest: the card, its tail and the line.</summary>
    public static void Talk(GuestControl guest)
    {
        var talk = new GameObject("objTalk", guest.Transform);
        talk.SetActive(false);
        talk.Transform.LocalPosition = TalkAt;
        var group = talk.AddComponent<SortingGroup>();
        group.SortingLayer = HotelLayers.Front;
        group.SortingOrder = 1;
        Picture(talk, Body, 0);
        Picture(talk, Tail, 1).Transform.LocalPosition = new Vector2(-0.05f, TailHeight);
        var text = new GameObject("t_talk", talk.Transform).AddComponent<WorldText>();
        text.SortingLayer = HotelLayers.Front;
        text.SortingOrder = 2;
        text.Size = Letters;
        text.Color = Palette.Ink;
        text.OutlineWidth = 0;
        guest.objTalk = talk;
        guest.t_talk = text;
    }

    /// <summary>The face bubble and the puff of a guest that went, handed to a new one: hidden and as first made.</summary>
    public static void Reattach(GameObject go, GuestControl guest, Rig face, Rig puff)
    {
        face.Transform.SetParent(go.Transform, keepWorldPosition: false);
        puff.Transform.SetParent(go.Transform, keepWorldPosition: false);
        guest.rig_face = Ready(face, FaceAt);
        guest.rig_yan = Ready(puff, Vector2.Zero);
    }

    static Rig HiddenRig(GameObject owner, string name, RigDefinition definition, Vector2 at, string skin = "default")
    {
        var rig = new GameObject(name, owner.Transform).AddComponent<Rig>();
        rig.Build(definition);
        return Ready(rig, at, skin);
    }

    static Rig Ready(Rig rig, Vector2 at, string skin = "default")
    {
        rig.Reuse();
        rig.Transform.LocalPosition = at;
        rig.Transform.LocalScale = Vector2.One;
        rig.SetSkin(skin);
        // A bubble pops from nothing each time: nothing to ease from.
        rig.MixDuration = 0;
        rig.SortingLayer = HotelLayers.Front;
        rig.SortingOrder = 0;
        rig.Enabled = true;
        rig.GameObject.SetActive(false);
        return rig;
    }

    static SpriteRenderer Picture(GameObject parent, string name, int order)
    {
        var r = new GameObject(name, parent.Transform).AddComponent<SpriteRenderer>();
        r.SortingLayer = HotelLayers.Front;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>Writes the line in the bubble and fits the card round it, its tail on the guest.</summary>
    public static void Fit(GameObject talk, WorldText text, string line)
    {
        text.Text = Wrap(line);
        var extent = text.Extent;
        // Without a glyph source (a headless game) the text has no size: the card keeps a line's worth.
        if (extent.X <= 0) extent = new Vector2(Letters * 0.55f * Math.Min(line.Length, LineLetters), Letters * 1.2f);
        var size = extent + new Vector2(PadX * 2, PadY * 2);
        var centre = new Vector2(0, TailHeight + size.Y / 2 - 0.02f);
        text.Transform.LocalPosition = centre;
        // The pictures are fetched at the first line, so guests who never talk cost no drawing.
        if (talk.Find(Tail)?.GetComponent<SpriteRenderer>() is { Sprite: null } tail) tail.Sprite = RigSprites.Lookup(GuestBubbles.Prefix + "talk_tail");
        if (talk.Find(Body)?.GetComponent<SpriteRenderer>() is { } body)
        {
            body.Sprite ??= RigSprites.Lookup(GuestBubbles.Prefix + "talk");
            body.Transform.LocalPosition = centre;
            body.Size = size;
        }
    }

    /// <summary>A long line broken at the space nearest its middle; short lines and lines without spaces as they are.</summary>
    public static string Wrap(string line)
    {
        if (line.Length <= LineLetters) return line;
        var mid = line.Length / 2;
        var best = -1;
        for (var i = 0; i < line.Length; i++)
            if (line[i] == ' ' && (best < 0 || Math.Abs(i - mid) < Math.Abs(best - mid))) best = i;
        return best < 0 ? line : line[..best] + "\n" + line[(best + 1)..];
    }
}
