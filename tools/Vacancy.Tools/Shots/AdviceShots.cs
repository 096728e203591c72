using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Behaviours;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Facility;

namespace Vacancy.Tools.Shots;

/// <summary>
/// "advice-hint": the help bubble with advice that holds (a building a few points away);
/// "advice-hearts": hearts flying from a guest whose kind went up a level;
/// "advice-pool": the resort's facility window on the pool, its basin previewed from far enough to show it whole
/// above the window, then its loungers from close by.
/// </summary>
public sealed class AdviceShots : IShotSet
{
    public void Register()
    {
        Shots.Register("advice-hint", ctx =>
        {
            ShotHotel.Boot(ctx, ShotHotel.PastTutorials());
            var panel = ShotHotel.Settle(ctx);
            // A building a few points away, and nothing else to advise first.
            var hint = panel.LeftHelpHint!;
            var coming = Enumerable.Range(0, 2000).FirstOrDefault(p =>
            {
                BeanManager.SetHotelFinishPoint(0, p);
                return hint.Holds(HelpHint.ComingBuilding) is not null;
            });
            BeanManager.SetHotelFinishPoint(0, coming);
            hint.InfoIdx = HelpHint.ComingBuilding;
            panel.LeftHelpBtn?.Click();
            ctx.Run(0.6f);
            ctx.Capture();
        });

        Shots.Register("advice-hearts", ctx =>
        {
            ShotHotel.Boot(ctx, ShotHotel.PastTutorials());
            ShotHotel.Settle(ctx);
            ctx.RunUntil(() => GuestsManager.guestList.Any(g => g && g.roomControl is not null), 60, "a guest in a room");
            var guest = GuestsManager.guestList.First(g => g && g.roomControl is not null);
            IconFlying.FlyingFromWorld(MenuManager.FlyKoubePointGo, guest.Transform.Position, MenuManager.AdRollPos, AddBuilderSatisfaction.LevelUpHearts);
            ctx.Run(0.45f);
            ctx.Capture();
            ctx.Run(0.4f);
            ctx.Capture("landing");
        });

        Shots.Register("advice-pool", ctx =>
        {
            var store = ShotHotel.PastTutorials();
            ShotHotel.Boot(ctx, store);
            ShotHotel.Settle(ctx);
            ShotHotel.SwitchTo(ctx, 1);
            var pool = PoolManager.instance ?? throw new InvalidOperationException("the resort has no pool");
            var builds = BeanManager.GetData<BuildAttribute>()!;
            builds.SetIsBuilded(pool.buildId, true);
            builds.SetBuildStatus(pool.buildId, BuildBase.Built);
            BeanManager.PlayerDollars(1, 100000);
            ctx.Run(1f);
            UIManager.Instance!.ShowWindow("", "FacilityInfoWindow", [pool.buildId]);
            ctx.Run(1f);
            var window = (FacilityInfoWindow)UIManager.Instance.GetWindow("FacilityInfoWindow")!;
            window.ShowFacilityInfoItems[0].OnConform();
            ctx.Run(1.5f);
            ctx.Capture();
            window.ShowFacilityInfoItems[1].OnConform();
            ctx.Run(1.5f);
            ctx.Capture("loungers");
        });
    }
}
