using Vacancy.Engine.Behaviours;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters.Behaviours;

/// <summary>Plays one of the character's eight animations, looped, facing <see cref="filpX"/> (0 keeps it).</summary>
public sealed class SetGuestAnimation : PlayerAction
{
    public PlayerAnimEnum playerAnim;
    public int filpX = -1;

    public override void OnStart()
    {
        if (filpX != 0) Player.SetRigFlipX(filpX);
        Player.PlayAnim(playerAnim, true);
    }
}

/// <summary>Shows a face in the guest's bubble.</summary>
public sealed class SetGuestFace : GuestAction
{
    public PlayerFace face;
    public bool isLoop;

    public override void OnStart() => Guest.SetFace(face, isLoop);
}

/// <summary>Front view (true) or back view.</summary>
public sealed class SetGuestForward : PlayerAction
{
    public bool isForwrad = true;

    public override void OnStart() => Player.SetPlayerForward(isForwrad);
}

/// <summary>Puts an outfit on or takes it off.</summary>
public sealed class ChangeClothes : GuestAction
{
    public GuestClothes clothes;
    public bool isChange = true;

    public override void OnStart() => Guest.ChangeClothes(clothes, isChange);
}

/// <summary>Faces the way the guest's seat in a building says.</summary>
public sealed class SetGuestItemData : GuestAction
{
    public RegionName regionName;

    public override void OnStart() => Guest.SetGuestItemData(regionName);
}

/// <summary>Faces the way a room's use point says.</summary>
public sealed class SetGuestRoomAnim : GuestAction
{
    public InRoomPoint roomPoint;

    public override void OnStart() => Guest.SetInRoomAnim(roomPoint);
}

/// <summary>Takes up the look of the reserved seat.</summary>
public sealed class SetGuestSAnim : GuestAction
{
    public override void OnStart() => Guest.SetGuestSAnim();
}

/// <summary>Shows or hides the guest's own rig.</summary>
public sealed class SetGuestRigActivite : GuestAction
{
    public bool isRigActivite = true;

    public override void OnStart() => Guest.SetRigActivite(isRigActivite);
}

/// <summary>Turns the outfit's rig to face the way the room's bed lies.</summary>
public sealed class SetSpecialAnimFlipX : GuestAction
{
    public GuestClothes clothes;

    public override void OnStart() => Guest.SetSpecialRigFlipX(clothes);
}

/// <summary>Draws the character one step in front of (or behind) where it was.</summary>
public sealed class PlusSortOrder : PlayerAction
{
    public bool isPlus = true;

    public override void OnStart()
    {
        if (Player.rigAnimation is { } rig && rig) rig.SortingOrder += isPlus ? 1 : -1;
    }
}

/// <summary>Fades the guest's rig to <see cref="fade"/>: glided over 0.35 s after <see cref="deley"/>, or at once.</summary>
public sealed class GuestFade : PlayerAction
{
    public const float Glide = 0.35f;

    public bool useGlide = true;
    public float fade;
    public float deley = 0.5f;
    bool _done;

    public override void OnStart()
    {
        _done = false;
        if (!useGlide || Player.rigAnimation is not { } rig || !rig)
        {
            Player.SetRigFade(fade, 0);
            _done = true;
            return;
        }
        MyTools.DoFadeForRig(rig, fade, Glide, () => _done = true, deley);
    }

    public override StepStatus OnUpdate() => _done ? StepStatus.Success : StepStatus.Running;
}

/// <summary>Success when the reserved seat has no outfit of its own or the given one.</summary>
public sealed class IsGuestSelectAnim : GuestCondition
{
    public GuestClothes clothes;

    public override StepStatus OnUpdate() =>
        Answer(Guest.GetItemData() is not { } seat || seat.clothes == GuestClothes.none || seat.clothes == clothes);
}
