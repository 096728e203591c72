/*
 * Offers to skip the night and, while the jump-night tutorial runs, moves that tutorial along.
 * SetData refills the texts and resets the buttons; an advert watched to the end or a ticket then
 * leads to FinishWatchAd, which jumps the clock and closes the window. Showing the window advances
 * the tutorial from step 3, and closing it from step 4.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;
using static Vacancy.Game.UI.Windows.Offers.QuickOfferLayout;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Offers;

/// <summary>Skips the rest of the night to 07:30 for an advert or a ticket (the ticket path ignores the no-advert entitlement).</summary>
public sealed class JumpNightWindow : BaseWindow
{
    /// <summary>The advert-offer row whose name and description the window shows.</summary>
    public int AdvertiseID = 1;

    readonly RewardOffer _offer = new(AdsPage.jumpnight, ResType.jumpnight) { TicketEvenWithoutAdverts = true };

    public static JumpNightWindow Build(Transform windowLists)
    {
        var go = QuickOfferLayout.Build(windowLists, "JumpNightWindow", "", [
                Kit.Picture("Picture", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("jumpnight"), 220),
                Kit.Paragraph("Text", "", 780, 38),
                Kit.Button("GuideBtn", Text("key_jumpnight_go"), Tone.Green, 520)],
            header: "TitleBar");
        return go.AddComponent<JumpNightWindow>();
    }

    static GuideManager? Guide => GuideManager.Instance;

    protected override void Start()
    {
        base.Start();
        Wire(GameObject, _offer, CloseWindow, FinishWatchAd, header: "TitleBar");
        // Skips the night directly, with neither advert nor ticket; SetData hides this button at
        // each filling.
        On(GameObject, "Panel/Floor/GuideBtn", FinishWatchAd);
    }

    public override void SetData()
    {
        base.SetData();
        _offer.Open();
        ShowAdvertise(GameObject, AdvertiseID);
        GameObject.Find("Panel/Floor/GuideBtn")?.SetActive(false);
        foreach (var b in new[] { "Cancel", "ShowAd", "JumpAd" }) GameObject.Find("Panel/Floor/" + b)?.SetActive(true);
    }

    public override void WindowShowing()
    {
        _offer.Shown();
        AdvanceAt(3);
    }

    public override void WindowHiding() { }
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }

    /// <summary>
    /// Acts only when the running guide is the jump-night one and stands at exactly this step, so
    /// ordinary openings leave other tutorials alone.
    /// </summary>
    static void AdvanceAt(int step)
    {
        if (Guide is { IsRunGuide: true } g && g.GuidType == GuideManager.GUIDTYPE.JUMPNIGHT && g.Step == step) g.NextStep();
    }

    public void FinishWatchAd()
    {
        _offer.Close();
        TimeManager.JumpNextDay630();
        CloseWindow();
    }

    public override void CloseWindow()
    {
        UIManager.Instance?.HideWindow(GameObject.Name);
        // Cancelling comes through here too, so the tutorial moves on from step 4 whether or not
        // the night was skipped.
        AdvanceAt(4);
    }
}
