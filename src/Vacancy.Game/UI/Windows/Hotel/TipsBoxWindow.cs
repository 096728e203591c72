/*
 * Shows the tip box's current and next level and carries out the upgrade. SetData refreshes the
 * window at a showing and, during the TipBox tutorial, moves the guide on. OnConform pays, saves
 * the new level and calls RefurshData, which reads the level back from the saved data. The
 * tutorial takes a separate path that charges nothing and closes the window.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.UI.Windows.Hotel;

/// <summary>
/// The tip box's levels: what it holds and adds to the takings now and at the next level, and the
/// upgrade for dollars or gems. The TipBox tutorial's upgrade is free.
/// </summary>
public sealed partial class TipsBoxWindow : PreparedWindow
{
    public const string WindowName = "TipsBoxWindow";

    /// <summary>The TipBox tutorial's step whose upgrade is free.</summary>
    public const int FreeStep = 11;

    /// <summary>
    /// A copy of the saved level as of the last RefurshData; OnConform counts up from it, so each
    /// level change is followed by a refresh.
    /// </summary>
    public int CurrLv { get; private set; }
    public int NextLv { get; private set; }

    static TipBoxStaticData Table => DataManager.GetData<TipBoxStaticData>()!;
    static TipBoxAttribute Saved => BeanManager.GetData<TipBoxAttribute>()!;
    static bool TutorialRuns => GuideManager.Instance is { IsRunGuide: true, GuidType: GUIDTYPE.TipBox };
    /// <summary>
    /// The number of table rows serves as the top level.
    /// </summary>
    static int Levels => Table.GetAllTipBoxData().Count;

    protected override void Prepare()
    {
        WindowFrame.Bind(this, "Panel/Floor/TitleBar/Close", CloseWindow);
        WindowFrame.Bind(this, ConformPath, OnConform);
    }

    public override void SetData()
    {
        base.SetData();
        RefurshData();
        if (!TutorialRuns) return;
        GuideManager.Instance.GuidePanel?.HideFinger();
        // Showing the window is itself a tutorial step, so the guide moves on here without a tap.
        GuideManager.Instance.NextStep();
    }

    public void RefurshData()
    {
        CurrLv = Saved.GetTipBoxLevel();
        NextLv = CurrLv < Levels ? CurrLv + 1 : CurrLv;
        Fill("Now", CurrLv);
        Fill("Next", NextLv);
        // The clamp keeps the lookup inside the table: a saved level of 0 asks for the cost of
        // level 1, and one past the end for that of the last level.
        var (currency, price) = Table.TipboxInfoLvUpCost(Math.Clamp(CurrLv, 1, Levels));
        if (CostIcon is not null) CostIcon.Sprite = Kit.Sprites[CurrencyIcon(currency)];
        WindowFrame.Put(CostGemNum, WindowFrame.Key((int)price));
        // The tutorial's upgrade costs nothing, so no price is shown.
        PriceGroup?.SetActive(!TutorialRuns);
        CanLvUpObj?.SetActive(true);
        MaxLvObj?.SetActive(false);
        Conform?.GameObject.SetActive(true);
        // The lines above set up the upgradable view on each refresh; from here on the top level
        // replaces it with the "Max" card and removes the button.
        if (CurrLv < Levels) return;
        CurrLv = Levels;
        Fill("Max", CurrLv);
        MaxLvObj?.SetActive(true);
        CanLvUpObj?.SetActive(false);
        Conform?.GameObject.SetActive(false);
        PriceGroup?.SetActive(false);
    }

    public void OnConform()
    {
        if (TutorialRuns)
        {
            // Taps during any other tutorial step are ignored, so the free upgrade is given at
            // this step alone.
            if (GuideManager.Instance.Step != FreeStep) return;
            Saved.SetTipBoxLevel(CurrLv + 1);
            RefurshData();
            MenuPanel.Instance?.BottomTipBoxBtn?.GameObject.SetActive(true);
            // The finger pointed at this button; with the window gone, the closing dialogs have nothing to point at.
            GuideManager.Instance.GuidePanel?.HideFinger();
            CloseWindow();
            GuideManager.Instance.NextStep();
            return;
        }
        if (CurrLv >= Levels)
        {
            RefurshData();
            return;
        }
        var (currency, price) = Table.TipboxInfoLvUpCost(CurrLv);
        switch (currency)
        {
            // Too few gems opens the shop and leaves the level alone; exactly enough passes on to
            // the purchase below.
            case 1 when price > BeanManager.PlayerGems:
                UIManager.Instance?.ShowWindow("", "ShopWindow", [4]);
                return;
            case 1:
                BeanManager.PlayerGems -= price;
                Saved.SetTipBoxLevel(CurrLv + 1);
                RefurshData();
                AnalyticsManager.Event_gemuse(ResType.upgradeTip, (int)price);
                return;
            // Dollars are counted and taken for the current scene. With too few, no case matches
            // and nothing changes.
            case 0 when BeanManager.PlayerDollars(BeanManager.CurrentScene) >= price:
                BeanManager.AddPlayerDollars(BeanManager.CurrentScene, -price);
                Saved.SetTipBoxLevel(CurrLv + 1);
                RefurshData();
                return;
        }
    }
}
