/*
 * Changes how a staff character looks, or which behaviour tree it runs, through the character that
 * StaffAction finds when the tree is enabled. Every step but the fade works in OnUpdate and
 * succeeds in that same call, whatever the character's state. The fade starts in OnStart and, when
 * gliding, reports Running until its callback arrives.
 */
using Vacancy.Engine.Behaviours;
using Vacancy.Game.Core;

namespace Vacancy.Game.Hotel.Characters.Staff.Behaviours;

/// <summary>Plays one animation of the set in use, looping, after choosing facing and set.</summary>
public sealed class SetEmpAnimation : StaffAction
{
    public EmployeeAnimEnum _anim;
    /// <summary>
    /// Zero skips the flip, so a cleaner starting to idle or sweep keeps its current side.
    /// </summary>
    public int filpX = -1;
    /// <summary>
    /// When false, isForwrad is ignored and the front or back set stays as it was.
    /// </summary>
    public bool useForwrad = true;
    public bool isForwrad;

    public override StepStatus OnUpdate()
    {
        if (filpX != 0) Emp.SetRigFlipX(filpX);
        if (useForwrad) Emp.SetPlayerForward(isForwrad);
        Emp.SetRigAnimation(_anim, true);
        return StepStatus.Success;
    }
}

public sealed class SetEmpForward : StaffAction
{
    public bool isForwrad;

    public override StepStatus OnUpdate()
    {
        Emp.SetPlayerForward(isForwrad);
        return StepStatus.Success;
    }
}

/// <summary>Stands or sits as the character's part post says, facing its way.</summary>
public sealed class SetEmpSpeAnimation : StaffAction
{
    public override StepStatus OnUpdate()
    {
        if (Emp.GetWorkData() is { } post)
        {
            Emp.SetPlayerForward(post.isForward);
            if (post.FilpX != 0) Emp.SetRigFlipX(post.FilpX);
            // Any post animation other than "zuo" gives idle.
            Emp.SetRigAnimation(post.anim == "zuo" ? EmployeeAnimEnum.zuo : EmployeeAnimEnum.idle, true);
        }
        // Without a post the look stays unchanged, yet a sequence still goes on.
        return StepStatus.Success;
    }
}

public sealed class SetEmpTree : StaffAction
{
    public EmployeeTreeName treeName;

    public override StepStatus OnUpdate()
    {
        Emp.SetTreeEnable(treeName);
        return StepStatus.Success;
    }
}

/// <summary>Fades the rig to <see cref="fade"/>, at once or over 0.35 s after <see cref="deley"/>.</summary>
public sealed class EmpFade : StaffAction
{
    public const float GlideSeconds = 0.35f;

    public float fade;
    public bool useGlide;
    /// <summary>
    /// Used only when gliding; the defaults finish after about 0.5 + 0.35 = 0.85 s.
    /// </summary>
    public float deley = 0.5f;
    bool _done;

    public override void OnStart()
    {
        // Cleared on each start, or a repeated glide would succeed before it had faded.
        _done = false;
        if (!useGlide)
        {
            Emp.SetRigFade(fade);
            _done = true;
            return;
        }
        MyTools.DoFadeForRig(Emp.RigAnimation, fade, GlideSeconds, () => _done = true, deley);
    }

    public override StepStatus OnUpdate() => _done ? StepStatus.Success : StepStatus.Running;
}
