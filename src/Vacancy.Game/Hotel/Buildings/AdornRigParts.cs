using Vacancy.Engine.Rigs;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>A part with a rig whose pose carries the level (skins "dengji"+level, or a worker's sex).</summary>
public abstract class AdornAnimatedControl : AdornControl
{
    public Rig? rig;
    public string anim_idle = "", anim_working = "";

    public override void BindParts()
    {
        base.BindParts();
        // Only the part's own rig: any other rig below it is an effect.
        rig ??= GameObject.RigNamed(PlanNames.PartRig);
    }

    protected string Level => GetLevel().ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override void RefreshStatus()
    {
        base.RefreshStatus();
        if (rig is null) return;
        rig.GameObject.Show(!isLock);
        if (GetLevel() > 0) ShowLevel(rig);
    }

    protected abstract void ShowLevel(Rig rig);

    public override void SetAdornLvColor(bool isSet, int level)
    {
        StopAllRoutines();
        if (rig is null) return;
        if (isSet)
        {
            if (level == 0)
            {
                rig.Color = new(0, rig.Color.G, 0, rig.Color.A);
                rig.GameObject.Show(true);
            }
            StartRoutine(FadeRig(rig));
            return;
        }
        rig.Color = new(1, rig.Color.G, 1, 1);
        RefreshStatus();
    }
}

/// <summary>A worker part: the rig wears the guest's sex and plays idle or working with the level appended.</summary>
public sealed class AdornJZControl : AdornAnimatedControl
{
    protected override void ShowLevel(Rig rig)
    {
        rig.SetSkin("nan");
        rig.Play(anim_idle + Level, loop: true);
    }

    public override void SetWorking(bool isWork, string sex)
    {
        if (rig is null) return;
        rig.SetSkin(sex);
        rig.Play((isWork ? anim_working : anim_idle) + Level, loop: isWork);
    }
}

/// <summary>A part whose rig skin is "dengji" followed by the level.</summary>
public sealed class AdornRigControl : AdornAnimatedControl
{
    protected override void ShowLevel(Rig rig) => rig.SetSkin("dengji" + Level);

    public override void SetWorking(bool isWork, string sex) => rig?.Play(isWork ? anim_working : anim_idle, loop: isWork);

    public void RefreshStatusTo() => RefreshStatus();

    public Rig? GetRig() => rig;
}
