using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;

namespace Vacancy.Engine.Rigs;

/// <summary>
/// Parts drawn as interface images, for rigs on panels and buttons. The interface draws in
/// hierarchy order, so each part's image is a flat child of the rig's node, kept in drawing order
/// and following its part's pose. Scale the rig's node to size the figure in canvas units.
/// </summary>
public sealed class UiRigParts : IRigPartFactory
{
    public static readonly UiRigParts Instance = new();

    public void Prepare(Rig rig)
    {
        if (rig.GameObject.GetComponent<UiRect>() is null) rig.GameObject.AddComponent<UiRect>().SizeDelta = Vector2.Zero;
    }

    public IRigPart Create(Rig rig, GameObject bone)
    {
        var image = new GameObject(bone.Name + "Image", rig.Transform).AddComponent<UiImage>();
        image.RaycastTarget = false;
        // A part shows once it is posed; a part with no picture never does.
        image.Enabled = false;
        return new Part(rig, bone.Transform, image);
    }

    sealed class Part(Rig rig, Transform bone, UiImage image) : IRigPart
    {
        public void Show(Sprite? sprite, Rgba color, int order)
        {
            image.Sprite = sprite;
            image.Color = color;
            image.Enabled = sprite is not null && color.A > 0;
            if (image.Transform.SiblingIndex != order) image.Transform.SiblingIndex = order;
            if (sprite is null) return;
            var rect = image.Rect;
            var anchor = rig.GameObject.GetComponent<UiRect>()?.Pivot ?? new Vector2(0.5f);
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.Pivot = sprite.Pivot;
            rect.SizeDelta = sprite.WorldSize;
            // The part's pose relative to the rig, taken apart into place, turn and scale.
            var m = Matrix3x2.Identity;
            for (var t = bone; t is not null && t != rig.Transform; t = t.Parent) m *= t.LocalMatrix;
            var sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
            var sy = sx > 0 ? (m.M11 * m.M22 - m.M12 * m.M21) / sx : 0;
            image.Transform.LocalPosition = new Vector2(m.M31, m.M32);
            image.Transform.LocalRotation = MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;
            image.Transform.LocalScale = new Vector2(sx, sy);
        }
    }
}
