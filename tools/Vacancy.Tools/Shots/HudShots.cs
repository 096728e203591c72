using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Tools.Shots;

/// <summary>
/// The real game's first hotel with its heads-up display, for a player past the opening tutorials:
/// as it opens; with the fingers that point at the task and map buttons; with the help bubble, a floating tip and the hourly bars; with the day-end and
/// no-cleaner banners; with a lost item being looked for.
/// </summary>
public sealed class HudShots : IShotSet
{
    public void Register() => Shots.Register("hud", ctx =>
    {
        ShotHotel.Boot(ctx, ShotHotel.PastTutorials());
        var panel = ShotHotel.Settle(ctx);
        ctx.Capture();

        // The task finger is out only until hint fingers retire, which the guest-happy tutorial's end does:
        // show it as a player who has not reached that tutorial yet sees it.
        var store = SaveStore.Current;
        var happyKey = GuideManager.Keys[(int)GuideManager.GUIDTYPE.GuestHappy];
        var happy = store.GetInt(happyKey, 1);
        store.SetInt(happyKey, 1);
        panel.TaskFinger?.SetActive(true);
        panel.Finger?.SetActive(true);
        ctx.Run(0.3f);
        ctx.Capture("fingers");
        panel.TaskFinger?.SetActive(false);
        panel.Finger?.SetActive(false);
        store.SetInt(happyKey, happy);

        panel.LeftHelpBtn?.Click();
        GameTips.ShowTips(null, GameTipsType.FinishPoint, "+40");
        TimeAlarm.Instance?.ShowBar("Wages: 120", TimeAlarm.Instance.InComeSprite[1], 1);
        TimeAlarm.Instance?.ShowBar("Earnings: 380", TimeAlarm.Instance.InComeSprite[0], 2);
        ctx.Run(0.6f);
        ctx.Capture("bubble");

        panel.LeftHelpClose?.Click();
        NotCleanerTips.ShowTips();
        Inventory.Instance?.Star();
        ctx.Run(0.5f);
        ctx.Capture("banners");

        // A guest's lost item being looked for: the button with its countdown and the tip that stays.
        ctx.Run(3f);
        UIManager.Instance?.HideAllWindow();
        ctx.Run(1f);
        var lost = Vacancy.Game.Hotel.Buildings.EventMgr.Instance ?? throw new InvalidOperationException("the display has no lost-item button");
        lost.ShowLoseEvent();
        lost.SetLoseState(1);
        Vacancy.Game.Hotel.Buildings.LoseItemsMgr.RaiseUpdateTimes("24s");
        LostItemTips.ShowTips(UIManager.Instance!.Transform, GameTipsType.Text, Vacancy.Game.Data.Tables.DataManager.GetLanguage("key_findItems"));
        ctx.Run(0.5f);
        ctx.Capture("lostitem");
    });
}
