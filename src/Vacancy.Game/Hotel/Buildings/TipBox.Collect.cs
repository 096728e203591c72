/*
 * Turns the jar's stored tips into hotel dollars and decides what a tap on the jar does. A tap
 * either collects, opens the tips window or moves the jar's tutorial on, depending on which
 * tutorials are finished. Collecting reads the shared amount for its animation and payment first,
 * then empties it through the property.
 */
using System.Numerics;
using Vacancy.Engine.Input;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Tutorial;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>Collecting the jar, its tap and its tutorial.</summary>
public sealed partial class TipBox
{
    /// <summary>The money effect kind of a collect.</summary>
    public const EffType CollectEffect = EffType.shouqian;

    /// <summary>Pays the jar, raised by the tip bonuses (percent) of every hired staff member of the hotel.</summary>
    public void GetMoney()
    {
        if (_TipBoxInCome <= 0) return;
        // Must run before the reset below: the full or ordinary collect animation is picked from
        // the amount still in the jar.
        Animation?.Play(GetTipAnimGet(), loop: false);
        // Percentages add up before they apply: bonuses of 5 and 10 turn 200 into 230.
        var paid = _TipBoxInCome * (1 + StaffTipBonus() / 100.0);
        BeanManager.AddPlayerDollars(BeanManager.CurrentScene, paid);
        var at = effPos?.Position ?? Transform.Position;
        EffectManager.Instance?.ShowEff(at, CollectEffect);
        EffectManager.Instance?.ShowPayment(at, paid);
        // The property also saves the zero and updates the menu's fill; it replays the idle
        // animation only above Showmoneymix, so the collect animation runs on.
        TipBoxInCome = 0;
    }

    static double StaffTipBonus()
    {
        var buildings = BeanManager.GetData<BuildAttribute>()!;
        var staff = BeanManager.GetData<NewStaffAttribute>()!;
        var table = DataManager.GetData<NewStaffStaticData>()!;
        double bonus = 0;
        foreach (var b in DataManager.GetData<BuildStaticData>()!.GetAllBuilderOnScene(BeanManager.CurrentScene))
        {
            if (!buildings.GetIsBuilded(b.ID)) continue;
            var hired = BeanManager.StaffInBuildHasOffer(b.ID);
            for (var i = 0; i < hired; i++)
                if (staff.GetStaffHasOffer(b.ID, i)) bonus += table.NewStaffTipsAdd(staff.GetStaffID(b.ID, i), staff.GetStaffLevel(b.ID, i));
        }
        return bonus;
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!SceneTap.Accepts(e)) return;
        var guide = GuideManager.Instance;
        if (guide.IsFinish(GUIDTYPE.TipBox) || !guide.IsFinish(GUIDTYPE.CLEARROOM))
        {
            // Exactly 50 does not collect.
            if (_TipBoxInCome > Showmoneymix) GetMoney();
            else if (!guide.IsRunGuide && guide.IsFinish(GUIDTYPE.TipBox)) SceneTap.OpenWindow("TipsBoxWindow");
            return;
        }
        // Outside scene 0 the tutorial is finished without paying the jar.
        if (BeanManager.CurrentScene != 0)
        {
            guide.FinishStep(GUIDTYPE.TipBox);
            return;
        }
        if (!guide.IsRunGuide) return;
        switch (guide.GetGuideStep(GUIDTYPE.TipBox))
        {
            case 3:
                GetMoney();
                guide.NextStep();
                break;
            case 9:
                SceneTap.OpenWindow("TipsBoxWindow");
                break;
        }
    }

    void OnStarGuide() => Invoke(() =>
    {
        var guide = GuideManager.Instance;
        // Checked after the delay, so the tutorial state of that moment decides.
        if (TipBoxGuide.Due(guide)) guide.StartStep(GUIDTYPE.TipBox);
    }, 0.3f);
}
