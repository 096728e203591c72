using Vacancy.Engine.Storage;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Tools.Shots;

/// <summary>
/// The real game's first hotel with its heads-up display, for a player past the opening tutorials:
/// as it opens; with the help bubble, a floating tip, the hourly bars and a lost item's search; with the day-end and
/// no-cleaner banners.
/// </summary>
public sealed class HudShots : IShotSet
{
    public void Register() => Shots.Register("hud", ctx =>
    {
        var store = new MemoryStore();
        foreach (var key in GuideManager.Keys) store.SetInt(key, GuideManager.Finished);
        // The display alone: no offer stands over it.
        store.SetInt("FIRSTSHOWNOADSPACKAGE", 1);
        ShotHotel.Boot(ctx, store);
        ctx.Run(2f);
        UIManager.Instance?.HideAllWindow();
        MenuManager.Instance?.ShowAllUI();
        ctx.Run(1f);
        ctx.Capture();

        var panel = MenuPanel.Instance ?? throw new InvalidOperationException("the hotel has no display");
        panel.LeftHelpBtn?.Click();
        GameTips.ShowTips(null, GameTipsType.FinishPoint, "+40");
        TimeAlarm.Instance?.ShowBar("Wages: 120", TimeAlarm.Instance.InComeSprite[1], 1);
        TimeAlarm.Instance?.ShowBar("Earnings: 380", TimeAlarm.Instance.InComeSprite[0], 2);
        // A guest's lost item being searched for.
        EventMgr.Instance?.ShowLoseEvent();
        EventMgr.Instance?.SetLoseState(GuestControl.Searching);
        LoseItemsMgr.RaiseUpdateTimes("21s");
        ctx.Run(0.6f);
        ctx.Capture("bubble");

        panel.LeftHelpClose?.Click();
        NotCleanerTips.ShowTips();
        Inventory.Instance?.Star();
        ctx.Run(0.5f);
        ctx.Capture("banners");
    });
}
