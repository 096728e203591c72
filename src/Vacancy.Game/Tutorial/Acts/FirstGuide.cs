using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Game.Tutorial;

/// <summary>
/// The first tutorial: a guest walks in, checks in and goes to bed, then the player upgrades a part
/// of the guest's room with a gift of dollars. The clock stands at 13:00 while the guest is around.
/// </summary>
public sealed class FirstGuide : GuideAct
{
    /// <summary>The facility window's tile the upgrade step points at; the window registers it.</summary>
    public static Transform? FacilityInfoItem { get; set; }

    static FirstGuide() => GameStatics.Register(() => FacilityInfoItem = null);

    /// <summary>Game seconds the clock is pinned to: 390 s reads 13:00.</summary>
    public const double OneOClock = 390;
    public const int Gift = 1000, GemsAfter = 20;

    public PlayerBaseNew? GuideGuest { get; private set; }
    float time;

    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.FIRST;

    protected override bool StopsClock => true;

    public override void DoGuide()
    {
        base.DoGuide();
        time = 0;
        switch (Step)
        {
            case 4:
                var at = Target?.Position ?? System.Numerics.Vector2.Zero;
                GuideGuest = GuestsManager.Instance?.SpawnGuestForGuide(at);
                GuideGuest?.SetSpeedForPercent(0.6f);
                Manager.GuideBreakPoint = true;
                break;
            case 5:
                if (GuideGuest is { } g && g) ZoomInOut.Instance?.FocusTargetForGuide(g.Transform, () => Manager.GuideBreakPoint = false);
                else Manager.GuideBreakPoint = false;
                break;
            case 10: Finger(); break;
            case 11: Finger(hint: true); break;
            case 14:
                BeanManager.PlayerDollars(BeanManager.CurrentScene, Gift);
                BuildManager.instance?.UpdateBuildOpenStatus();
                PointAt(FacilityInfoItem is { } tile && tile.GameObject ? tile : Target);
                break;
            case 15: Finger(); break;
            case 16:
                Log.Info("完成升级后客人再次读取进度条，弹出高兴表情，并且额外支付一次满意度费用。");
                Manager.GuideBreakPoint = false;
                break;
            case >= 17: Manager.FinishStep(Kind); break;
        }
    }

    public override void OnUpdate()
    {
        if (GuideGuest is { } g && g) GameTime.Restart(OneOClock);
        if (Step is 6 or 8 && GuideGuest is { } follow && follow) ZoomInOut.Instance?.FocusTargetForGuideWithMove(follow.Transform);
        if (Step is not (5 or 11)) return;
        time += Time.FixedDeltaTime;
        if (Step == 5 && time > 0.3f) Advance();
        else if (Step == 11 && time > 0.8f) Advance();
    }

    void Advance()
    {
        time = 0;
        Manager.NextStep();
    }

    public override void EndGuide()
    {
        GuideManager.SaveStep(Kind, GuideManager.Finished);
        GameManager.Instance.GameTimeStart = true;
        if (GuideGuest is { } g && g) g.SetSpeedForPercent(0);
        BeanManager.PlayerGems = GemsAfter;
        GuideManager.GuideFinishAciton?.Invoke();
    }
}
