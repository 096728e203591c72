/*
 * Holds the layout of the offline report and the code that writes its figures. Build makes the
 * nodes, whose names form the paths that ShowReport here and the button bindings in Start look up,
 * so renaming a node means changing its path too. ShowReport runs at the end of the calculation in
 * SetData and only displays: it reads the totals, the time away and the manager state, and chooses
 * colours and buttons by the sign of the profit.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Windows.Offers;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Progress;

public sealed partial class OffLineWindow
{
    const float Width = 900, Inner = 800;

    /// <summary>Builds the report under the window list, hidden until the entry opens it.</summary>
    public static OffLineWindow Build(Transform windowLists)
    {
        // Only the time away goes in as the window's body. The rest is added to the window's
        // second child, taken by position, which has to be the panel because the paths start with
        // Panel/Floor and Panel/Hire.
        var window = WindowParts.Window("OffLineWindow", Text("key_offline_title"), Kit.Column("OfflineTime", 0,
            Kit.Column("Image_2", 8,
                Kit.Paragraph("OffLineTime", "", Inner, 38),
                Kit.Paragraph("TimeLimit", "", Inner, 32).With<UiText>(t => t.Color = KitColors.Ink.WithAlpha(0.7f)))), Width);
        // The report and the hire card follow the time away in the panel.
        window.Children[1].Add(
            Kit.Column("Floor", 28,
                Kit.Column("Info", 20,
                    // The icons of the day's accounts: takings, wages, profit.
                    OfferLayout.Figure("Shouyi", Text("key_offline_income"), "dollar", Inner),
                    OfferLayout.Figure("Kaizhi", Text("key_offline_wages"), "manager", Inner),
                    OfferLayout.Figure("Lirun", Text("key_offline_profit"), "gain", Inner),
                    Kit.Row("ButtonGroup", 20,
                        Kit.Button("ShowAd", Text("key_offline_double"), Tone.Violet, 250),
                        Kit.Button("JumpAd", Text("key_offline_ticket"), Tone.Teal, 250),
                        Kit.PriceButton("UseGem", "×3  30", "icon_gem", Tone.Gold, 260)),
                    Kit.Row("IgnoreBtnGroup", 20,
                        Kit.Button("ShowAd", Text("key_offline_waive_ad"), Tone.Violet, 390),
                        Kit.Button("JumpAd", Text("key_offline_waive_ticket"), Tone.Teal, 390))),
                Kit.Button("Finish", Text("key_offline_continue"), Tone.Green, 420)),
            Kit.Card("Hire", Kit.Column("Bg", 12,
                Kit.Text("Name", "", 40, KitColors.Teal, FontWeight.Bold),
                Kit.Paragraph("Desc", "", Inner - 80, 32),
                Kit.Button("HireBtn", Text("key_offline_hire"), Tone.Gold, 260, 110)), 28));
        return window.Build(windowLists).AddComponent<OffLineWindow>();
    }

    /// <summary>
    /// Needs the totals, TimeSpan and manager state to be set beforehand. Wages are negated as 0 -
    /// AllCons, so that no wages give a plain 0 and not a negative zero, which could print as "-0".
    /// </summary>
    void ShowReport()
    {
        SetText("Panel/Floor/Info/Shouyi/Shouyi/Number", Money(AllInCome));
        // Wages are paid out: they read with their minus, in the loss colour, as in the day's accounts.
        SetText("Panel/Floor/Info/Kaizhi/Kaizhi/Number", Money(0 - AllCons));
        if (AllCons > 0 && Utils.Find<UiText>(this, "Panel/Floor/Info/Kaizhi/Kaizhi/Number") is { } wages) wages.Color = Down;
        SetText("Panel/Floor/Info/Lirun/Lirun/Number", Money(AllEarning));
        // A profit of exactly 0 counts as a gain here, for the icon and for the choice of buttons
        // below.
        if (Utils.Find<UiText>(this, "Panel/Floor/Info/Lirun/Lirun/Number") is { } profit) profit.Color = AllEarning < 0 ? Down : Up;
        if (Utils.Find<UiImage>(this, "Panel/Floor/Info/Lirun/Lirun/Icon") is { } sign) sign.Sprite = Hud.HudNodes.Icon(AllEarning < 0 ? "loss" : "gain");
        // Exactly one group shows. An income of 300 against wages of 500 gives -200 and brings up
        // the buttons that waive the loss; 0 or more brings up those that multiply the profit.
        GameObject.Find("Panel/Floor/Info/ButtonGroup")?.SetActive(AllEarning >= 0);
        GameObject.Find("Panel/Floor/Info/IgnoreBtnGroup")?.SetActive(AllEarning < 0);
        var limit = Hours(OffLineTotalTime);
        var away = Hud.Format.Countdown(TimeSpan);
        // Both values are passed whichever text is chosen, and a text may leave one out, as
        // string.Format ignores unused arguments.
        SetText("Panel/OfflineTime/Image_2/OffLineTime", string.Format(Text(HasProManager ? "key_offlinetime3" : "key_offlinetime2"), away, limit));
        SetText("Panel/OfflineTime/Image_2/TimeLimit", string.Format(Text("key_offlinetime1"), limit));
        // Without the manager table the hire card's texts stay as they were.
        if (DataManager.GetData<ProManagerStaticData>() is { } managers)
        {
            SetText("Panel/Hire/Bg/Name", managers.ProManagerName(OfflineManager));
            SetText("Panel/Hire/Bg/Desc", managers.ProManagerDescription(OfflineManager));
        }
        // Comes last, because the texts and the visible button group above change the sizes the
        // layout works from.
        Engine.UI.LayoutRebuilder.Rebuild(GameObject);
    }

    /// <summary>
    /// Shows up to two decimals and drops trailing zeros: 2 gives "2" and 2.5 gives "2.5", with the
    /// decimal mark of the current culture.
    /// </summary>
    static string Hours(double hours) => hours.ToString("0.##", System.Globalization.CultureInfo.CurrentCulture);

    void SetText(string path, string text)
    {
        if (Utils.Find<UiText>(this, path) is { } label) label.Text = text;
    }
}
