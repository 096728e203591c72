using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;

namespace Vacancy.Game.Tutorial;

/// <summary>
/// The overlay's look, over the windows and the display: the two input layers, the cut-out and the
/// finger, then the dialog (concierge and speech bubble) on top, so a dialog stays clickable while a
/// finger step's panel is up. Finger, cut-out and pictures take no hits; <c>DialogBtn</c> takes the
/// dialog's clicks.
/// </summary>
public sealed partial class GuidePanel
{
    const string Art = "ui/guide/";

    /// <summary>The dialog group's size and its gap to the bottom edge, in canvas units.</summary>
    public static readonly Vector2 DialogSize = new(1040, 470);
    const float DialogLift = 24;
    const float MentorShownX = 175, MentorHiddenX = -320;
    static readonly Vector2 BubbleSize = new(690, 300);

    /// <summary>The least the dialog shrinks to to stand beside the display's bottom shortcuts, and its gap to them and to the edge.</summary>
    const float BesideMinScale = 0.8f, BesideGap = 24;

    static Sprite? Pic(string name) => Sprites.Get(Art + name);

    /// <summary>
    /// Stands the dialog in the bottom middle of a narrow screen, or, where the screen leaves room beside the
    /// display's bottom shortcuts, in the bottom-left corner: the concierge and the bubble clear of the shortcuts
    /// and of a finger pointing at one (it reaches right and down from its tip), shrunk a little if the room asks.
    /// </summary>
    void PlaceDialog()
    {
        if (Dialog?.GetComponent<UiRect>() is not { } dialog) return;
        var scale = MathF.Min(1, (ShortcutsLeft() - 2 * BesideGap) / DialogSize.X);
        var beside = scale >= BesideMinScale;
        var anchor = beside ? Vector2.Zero : new Vector2(0.5f, 0);
        var at = new Vector2(beside ? BesideGap : 0, DialogLift);
        var size = new Vector2(beside ? scale : 1);
        // Laid out again only when it moves: this runs every frame the dialog is up.
        if (dialog.AnchorMin == anchor && dialog.AnchoredPosition == at && dialog.Transform.LocalScale == size) return;
        dialog.Anchor(anchor);
        dialog.AnchoredPosition = at;
        dialog.Transform.LocalScale = size;
    }

    /// <summary>Where the display's bottom shortcuts begin across the canvas; the canvas's width when none show.</summary>
    static float ShortcutsLeft()
    {
        var left = Canvas.Size.X;
        if (MenuManager.Instance?.BottomBar is not { } bar || !bar.GameObject.ActiveInHierarchy) return left;
        foreach (var button in bar.Transform.Children)
            if (button.GameObject.ActiveSelf && button.GameObject.GetComponent<UiRect>() is { } rect)
                left = MathF.Min(left, rect.CanvasRect.Left);
        return left;
    }

    /// <summary>Builds the overlay as the canvas's last child, wired and awake; it hides itself when it starts.</summary>
    public static GuidePanel Build(Transform canvas)
    {
        var root = new Node("GuidePanel").With<UiRect>(r => r.Stretch()).Add(
            Blocker("LowMaskPanel"),
            Blocker("FingerMaskPanel").With<EventPenetrate>(_ => { }),
            new Node("FingerMask").Sized(DefaultCutOut.X, DefaultCutOut.Y).At(Vector2.Zero)
                .With<DashedFrame>(f => { f.Color = KitColors.Gold; f.RaycastTarget = false; }),
            new Node("Finger").Sized(0, 0).At(Vector2.Zero).Add(
                new Node("FingerAni").Sized(0, 0), new Node("HintAni").Sized(0, 0), new Node("LongClickAni").Sized(0, 0)),
            new Node("FingerHidePos").Sized(0, 0).At(new Vector2(-600, -600)),
            // Kept tiny and clear: some windows tint whatever is called "Mask".
            new Node("Mask").Sized(0, 0),
            DialogNode()).Build(canvas);
        Wire(root);
        return root.GetComponent<GuidePanel>()!;
    }

    static Node Blocker(string name) =>
        new Node(name).With<UiRect>(r => r.Stretch()).With<UiImage>(i => i.Color = Rgba.White.WithAlpha(0));

    static Node DialogNode() =>
        new Node("Dialog").Sized(DialogSize.X, DialogSize.Y).With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0)); r.AnchoredPosition = new Vector2(0, DialogLift); }).Add(
            new Node("DialogBtn").With<UiRect>(r => r.Stretch()).With<UiImage>(i => i.Color = Rgba.White.WithAlpha(0)).With<Button>(b => b.StateTints = [Rgba.White, Rgba.White, Rgba.White, Rgba.White]),
            Point("MentorShowPoint", MentorShownX), Point("MentorHidePoint", MentorHiddenX),
            Point("DialogBgShowPoint", 330), Point("DialogBgHidePoint", 330),
            new Node("Mentor").Sized(0, 0).With<UiRect>(r => { r.Anchor(Vector2.Zero); r.AnchoredPosition = new Vector2(MentorHiddenX, 0); }),
            new Node("DialogBg").Sized(BubbleSize.X, BubbleSize.Y)
                .With<UiRect>(r => { r.Anchor(Vector2.Zero, new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(340, 100 + BubbleSize.Y / 2); })
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["card"]; i.Type = ImageType.Sliced; i.RaycastTarget = false; })
                .Add(
                    new Node("Tail").Sized(60, 60).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.32f), new Vector2(1, 0.5f)); r.AnchoredPosition = new Vector2(8, 0); })
                        .With<UiImage>(i => { i.Sprite = Pic("bubble_tail"); i.RaycastTarget = false; }),
                    new Node("DialogTxt").With<UiRect>(r => r.Stretch(52, 56, 52, 44)).With<TextEx>(t =>
                    {
                        t.Settings = new TextSettings(42, FontWeight.SemiBold, TextAlign.Left, TextVAlign.Middle, Wrap: true, MinSize: Kit.MinText);
                        t.Color = KitColors.Ink;
                        t.RaycastTarget = false;
                    }).With<TypewriterEffect>(_ => { }),
                    new Node("NextMark").Sized(56, 44).With<UiRect>(r => { r.Anchor(new Vector2(1, 0)); r.AnchoredPosition = new Vector2(-44, 34); })
                        .With<UiImage>(i => { i.Sprite = Pic("next"); i.RaycastTarget = false; })));

    static Node Point(string name, float x) =>
        new Node(name).Sized(0, 0).With<UiRect>(r => { r.Anchor(Vector2.Zero); r.AnchoredPosition = new Vector2(x, 0); });

    static void Wire(GameObject root)
    {
        var p = root.AddComponent<GuidePanel>();
        p.LowMaskPanel = root.Find("LowMaskPanel");
        p.FingerMaskPanel = root.Find("FingerMaskPanel");
        p.Penetrate = root.Find<EventPenetrate>("FingerMaskPanel");
        p.FingerMask = root.Find<DashedFrame>("FingerMask");
        p.Finger = root.Find("Finger");
        p.FingerAni = AddRig(root.Find("Finger/FingerAni")!, GuideRigs.Finger());
        p.HintAni = AddRig(root.Find("Finger/HintAni")!, GuideRigs.HintRing());
        p.LongClickAni = AddRig(root.Find("Finger/LongClickAni")!, GuideRigs.LongPress());
        p.FingerHidePos = root.Find("FingerHidePos")!.Transform;
        p.Dialog = root.Find("Dialog");
        p.DialogBg = root.Find("Dialog/DialogBg")!.Transform;
        p.DialogTxt = root.Find<TypewriterEffect>("Dialog/DialogBg/DialogTxt");
        p.NextMark = root.Find("Dialog/DialogBg/NextMark");
        p.DialogBtn = root.Find<Button>("Dialog/DialogBtn");
        p.Mentor = root.Find("Dialog/Mentor")!.Transform;
        p.MentorAnimation = AddRig(root.Find("Dialog/Mentor")!, GuideRigs.Mentor());
        p.MentorShowPoint = root.Find("Dialog/MentorShowPoint")!.Transform;
        p.MentorHidePoint = root.Find("Dialog/MentorHidePoint")!.Transform;
        p.DialogBgShowPoint = root.Find("Dialog/DialogBgShowPoint")!.Transform;
        p.DialogBgHidePoint = root.Find("Dialog/DialogBgHidePoint")!.Transform;
    }

    static Rig AddRig(GameObject holder, RigDefinition definition)
    {
        holder.Transform.LocalScale = new Vector2(GuideRigs.CanvasScale);
        var rig = holder.AddComponent<Rig>();
        rig.Build(definition, UiRigParts.Instance);
        rig.SetSkin("default");
        return rig;
    }
}

static class GuideNodes
{
    /// <summary>Anchors a node at the bottom-left corner with its pivot at its centre, so its canvas position is its middle.</summary>
    public static Node At(this Node node, Vector2 position) =>
        node.With<UiRect>(r => { r.Anchor(Vector2.Zero, new Vector2(0.5f)); r.AnchoredPosition = position; });
}
