using System.Numerics;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Timing;
using Vacancy.Game.Art;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters.Behaviours;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Characters.Visitors.Behaviours;

/// <summary>Puts the visitor's stand point (or, without <see cref="isStand"/>, its way out) into <see cref="target"/>.</summary>
public sealed class GetSpceialPos : PlayerAction
{
    public Shared<Vector2> target = "Target";
    public bool isStand;

    public override void OnStart() => target.Value = isStand ? Player.GetStandPos() : Player.GetLeavePos();
}

/// <summary>Stays running: the visitor waits here until something switches its tree.</summary>
public sealed class Hold : ActionStep
{
    public override StepStatus OnUpdate() => StepStatus.Running;
}

/// <summary>Plays one of the character's animations, facing the viewer or away.</summary>
public sealed class PlayVisitorAnimation : PlayerAction
{
    public string anim = "idle";
    public bool loop = true;
    public bool isForward = true;

    public override void OnStart()
    {
        Player.SetPlayerForward(isForward);
        Player.SetRigAnimation(RigNames.Animation(anim) + (isForward ? RigNames.FrontSuffix : RigNames.BackSuffix), loop);
    }
}

/// <summary>The investor's show: pop up and dance, or bow out and stand by.</summary>
public sealed class SetRichmanAnim : PlayerAction
{
    public bool IsDance;

    public override void OnStart()
    {
        if (Player.RigAnimation is not { } rig) return;
        if (IsDance)
        {
            Player.SetRigFlipX(1);
            rig.Play(VisitorLooks.Appear, loop: false);
            rig.Queue(VisitorLooks.Dance, loop: true);
        }
        else
        {
            rig.Play(VisitorLooks.Bow, loop: false);
            rig.Queue(VisitorLooks.Stand, loop: true);
        }
    }
}

/// <summary>The investor offers his investment.</summary>
public sealed class SetRichmanShow : ActionStep
{
    public override void OnStart() => GameObject.GetComponent<RichmanControl>()?.InvestShow();
}

/// <summary>
/// The venture capitalist opens his offer. <see cref="SWait"/> gets the stay and <see cref="SWait2"/> the
/// return time (seconds). With <see cref="IsWait1"/> the step runs until the stay is over and no tutorial
/// runs, then ends the offer and closes its window.
/// </summary>
public sealed class SetTrampShow : ActionStep
{
    public Shared<float> SWait = "SWait", SWait2 = "SWait2";
    public bool IsWait1;
    float _left;

    public override void OnStart()
    {
        GameObject.GetComponent<TrampControl>()?.InvestShow();
        var table = DataManager.GetData<VetureCapitalStaticData>()!;
        SWait.Value = table.GetVCStayTime(0);
        SWait2.Value = table.GetVCRefreshTime(0);
        _left = SWait.Value;
    }

    public override StepStatus OnUpdate()
    {
        if (!IsWait1) return StepStatus.Success;
        _left -= Time.DeltaTime;
        if (_left > 0 || GuideManager.Instance is { IsRunGuide: true }) return StepStatus.Running;
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.CVHide, null);
        Core.UIManager.Instance?.HideWindow(TrampControl.WindowName);
        return StepStatus.Success;
    }
}

/// <summary>Out of sight with the stake, the venture capitalist waits the return time, then comes back with the outcome.</summary>
public sealed class WaitReturnTime : ActionStep
{
    double _until;

    public override void OnStart() => _until = Time.Elapsed + DataManager.GetData<VetureCapitalStaticData>()!.GetVCRefreshTime(0);

    public override StepStatus OnUpdate() => Time.Elapsed >= _until ? StepStatus.Success : StepStatus.Running;
}
