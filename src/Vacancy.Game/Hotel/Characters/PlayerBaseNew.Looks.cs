using Vacancy.Engine.Drawing;
using Vacancy.Game.Core;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>The character's looks: its animation, skin, facing, colour and sorting.</summary>
public abstract partial class PlayerBaseNew
{
    /// <summary>Plays a rig animation (already aliased onto the rig's own names, as the sets hold them).</summary>
    public void SetRigAnimation(string animation, bool loop)
    {
        if (!rigAnimation) return;
        if (rigAnimation!.CurrentAnimation == animation && rigAnimation.IsLooping && loop) return;
        rigAnimation.Play(animation, loop);
    }

    public void SetRigSkin(string skin)
    {
        if (rigAnimation) RigNames.ApplySkin(rigAnimation!, skin);
    }

    /// <summary>Faces left (+1) or right (−1); 2 picks one at random.</summary>
    public void SetRigFlipX(int flip)
    {
        if (flip == 0) return;
        if (flip == 2) flip = Engine.Rand.Range(0, 2) == 0 ? 1 : -1;
        flipX = flip;
        if (rigAnimation) rigAnimation!.ScaleX = flip * MathF.Abs(rigAnimation.ScaleX);
    }

    /// <summary>Front view (toward the viewer) or back view; switches the animation set in use.</summary>
    public void SetPlayerForward(bool forward)
    {
        flipY = forward ? -1 : 1;
        _playerAnim = forward ? _playerAnim_f : _playerAnim_b;
    }

    public void SetRigColor(Rgba color)
    {
        if (rigAnimation) rigAnimation!.Color = color;
    }

    /// <summary>Fades the whole character to an opacity over a time.</summary>
    public void SetRigFade(float alpha, float seconds)
    {
        if (!rigAnimation) return;
        var rig = rigAnimation!;
        if (seconds <= 0)
        {
            rig.Alpha = alpha;
            return;
        }
        MyTools.DoFadeForRig(rig, alpha, seconds);
    }

    public void SetSortingLayer(SceneLayerName layer, int order)
    {
        if (!rigAnimation) return;
        rigAnimation!.SortingLayer = layer.ToString();
        rigAnimation.SortingOrder = order;
    }

    /// <summary>One of the eight animations of the set in use; all loop but an unknown value, which stands idle.</summary>
    public void PlayAnim(PlayerAnimEnum anim, bool loop)
    {
        var set = _playerAnim;
        switch (anim)
        {
            case PlayerAnimEnum.walk: SetRigAnimation(set.walk, true); break;
            case PlayerAnimEnum.idle: SetRigAnimation(set.idle, true); break;
            case PlayerAnimEnum.zuo: SetRigAnimation(set.zuo, true); break;
            case PlayerAnimEnum.chi: SetRigAnimation(set.chi, true); break;
            case PlayerAnimEnum.he: SetRigAnimation(set.he, true); break;
            case PlayerAnimEnum.kanbao: SetRigAnimation(set.kanbao, true); break;
            case PlayerAnimEnum.phone: SetRigAnimation(set.phone, true); break;
            case PlayerAnimEnum.topHappy:
                SetRigAnimation(set.topHappy, true);
                showTip = true;
                break;
            default: SetRigAnimation(set.idle, loop); break;
        }
    }
}
