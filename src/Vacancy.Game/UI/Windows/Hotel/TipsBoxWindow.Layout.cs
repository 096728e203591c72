/*
 * Lays out the tip box window and fills its level cards. Build makes the nodes and calls Wire,
 * which looks up the labels, images and buttons by path and keeps them in fields. RefurshData in
 * the other half of the class then calls Fill for each card it shows and switches the groups on or
 * off. The paths in Wire and Fill repeat the node names given in Build, Card and Figure, so they
 * have to change together.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.UI.Windows.Hotel.WindowFrame;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Hotel;

public sealed partial class TipsBoxWindow
{
    const string Levels_ = "Panel/Floor/Levels/", ConformPath = "Panel/Floor/Conform";
    /// <summary>
    /// Two cards of 360, the arrow of 72 and two gaps of 24 make 840, the full width of "Levels"; a
    /// wider card needs a wider parent.
    /// </summary>
    const float CardWidth = 360, CardHeight = 500;

    /// <summary>
    /// A field stays null when its path finds nothing, and WindowFrame.Put then skips that label.
    /// </summary>
    public UiText? CurrentLv, NextLvTxt, CurrentLimit, NextLimit, CurrentInCome, NextInCome, CostGemNum, MaxLv, MaxLimit, MaxInCome;
    public GameObject? CanLvUpObj, MaxLvObj, PriceGroup;
    public Button? Close, Conform;
    public UiImage? CostIcon;

    /// <summary>
    /// The "CanLvUpObj" row and the "Max" card are pinned to the same centre of "Levels" and would
    /// overlap, so RefurshData keeps just one of them active.
    /// </summary>
    public static TipsBoxWindow Build(Transform windowLists)
    {
        var window = WindowFrame.Build<TipsBoxWindow>(
            Window(WindowName, 900, 1010,
                TitleBar(876, Text("key_tipsbox_title"), close: true),
                Kit.Paragraph("Intro", Text("key_tipsbox_intro"), 800, 34),
                new Node("Levels").Sized(840, CardHeight).Add(
                    Kit.Row("CanLvUpObj", 24,
                        Card("Now", "key_tipsbox_now", Rgba.White),
                        HudNodes.Pic("Arrow", "gain", 72),
                        Card("Next", "key_tipsbox_next", Rgba.Hex("#E6F5EA"))).At(new Vector2(0.5f), Vector2.Zero),
                    Card("Max", "key_tipsbox_top", Rgba.Hex("#FFF1CC")).At(new Vector2(0.5f), Vector2.Zero)),
                Kit.Button("Conform", Text("key_tipsbox_upgrade"), Tone.Green, 520, 140)
                    .With<UiRect>(r => r.SizeDelta = new Vector2(520, 140))
                    .Add(Kit.Row("Price", 10, Kit.Picture("CostIcon", "icon_coin", 60), Kit.Text("CostGemNum", "", 44, Rgba.White, FontWeight.Bold))
                        .At(new Vector2(1, 0.5f), new Vector2(-30, 4)))),
            windowLists);
        // Fills the fields before the window is handed back, so RefurshData can use them from the
        // first showing on.
        window.Wire();
        return window;
    }

    /// <summary>A level card: the jar, "Lv.N", what it holds and the income bonus.</summary>
    static Node Card(string name, string heading, Rgba tint) =>
        Box(name, CardWidth, CardHeight, tint).Add(
            Kit.Label("Heading", Text(heading), 34, KitColors.Ink.WithAlpha(0.6f), FontWeight.SemiBold).Sized(CardWidth - 20, 50).At(new Vector2(0.5f, 1), new Vector2(0, -16)),
            new Node("Jar").Sized(180, 180).At(new Vector2(0.5f, 1), new Vector2(0, -70)).With<UiImage>(i => { i.PreserveAspect = true; i.RaycastTarget = false; }),
            Kit.Label("Lv", "", 50, KitColors.Teal, FontWeight.Bold).Sized(CardWidth - 20, 64).At(new Vector2(0.5f, 1), new Vector2(0, -256)),
            Figure("Limit", "icon_coin", "key_tipsbox_capacity", -330),
            Figure("InCome", "icon_star", "key_tipsbox_bonus", -414));

    /// <summary>
    /// The row is called name + "Row" and the value label inside it plain name, hence paths such as
    /// "/LimitRow/Limit" in Wire. Rows are 74 high and Card sets them 84 apart, which leaves a gap
    /// of 10.
    /// </summary>
    static Node Figure(string name, string icon, string label, float y) =>
        new Node(name + "Row").Sized(CardWidth - 36, 74).At(new Vector2(0.5f, 1), new Vector2(0, y)).Add(
            Kit.Picture("Icon", icon, 48).At(new Vector2(0, 0.5f), new Vector2(4, 0)),
            LeftLabel("Label", Text(label), 170, 30, KitColors.Ink).At(new Vector2(0, 0.5f), new Vector2(60, 0)),
            Kit.Text(name, "", 40, KitColors.Ink, FontWeight.Bold).At(new Vector2(1, 0.5f), new Vector2(-4, 0)));

    void Wire()
    {
        // Joins the card's path below "Levels" and the label's path inside the card, since the
        // three cards have the same inner nodes.
        UiText? T(string card, string what) => Utils.Find<UiText>(this, Levels_ + card + what);
        (CurrentLv, CurrentLimit, CurrentInCome) = (T("CanLvUpObj/Now", "/Lv"), T("CanLvUpObj/Now", "/LimitRow/Limit"), T("CanLvUpObj/Now", "/InComeRow/InCome"));
        (NextLvTxt, NextLimit, NextInCome) = (T("CanLvUpObj/Next", "/Lv"), T("CanLvUpObj/Next", "/LimitRow/Limit"), T("CanLvUpObj/Next", "/InComeRow/InCome"));
        (MaxLv, MaxLimit, MaxInCome) = (T("Max", "/Lv"), T("Max", "/LimitRow/Limit"), T("Max", "/InComeRow/InCome"));
        CanLvUpObj = GameObject.Find(Levels_ + "CanLvUpObj");
        MaxLvObj = GameObject.Find(Levels_ + "Max");
        Close = Utils.Find<Button>(this, "Panel/Floor/TitleBar/Close");
        Conform = Utils.Find<Button>(this, ConformPath);
        CostGemNum = Utils.Find<UiText>(this, ConformPath + "/Price/CostGemNum");
        CostIcon = Utils.Find<UiImage>(this, ConformPath + "/Price/CostIcon");
        // The "Price" row, reached as the parent of the number, so that hiding it takes the icon
        // and the number away together.
        PriceGroup = CostGemNum?.GameObject.Transform.Parent?.GameObject;
        // Keeps the button's caption clear of the price, which is laid over the right end of the
        // same button.
        if (Utils.Find<UiRect>(this, ConformPath + "/Label") is { } label) label.Stretch(30, 18, 200, 8);
    }

    void Fill(string card, int level)
    {
        // "Now" and "Next" lie inside the "CanLvUpObj" row while "Max" is a direct child of
        // "Levels": "Next" gives "CanLvUpObj/Next".
        var path = card == "Max" ? "Max" : "CanLvUpObj/" + card;
        var (lv, limit, income) = card switch { "Now" => (CurrentLv, CurrentLimit, CurrentInCome), "Next" => (NextLvTxt, NextLimit, NextInCome), _ => (MaxLv, MaxLimit, MaxInCome) };
        // A level without a table row gets an empty limit and bonus, but still its number and jar.
        var row = Table.GetTipBoxInfo(level);
        WindowFrame.Put(lv, "Lv." + Key(level));
        WindowFrame.Put(limit, row is null ? "" : Key((int)row.Limit));
        // The table holds the bonus as a fraction: 0.125 becomes "12.5%", with a point as the
        // decimal mark in every culture.
        WindowFrame.Put(income, row is null ? "" : (row.Addtion * 100).ToString("0.##", CultureInfo.InvariantCulture) + "%");
        // JarPicture works in whole numbers: with 20 levels, 1 to 5 give jar 1, 6 to 10 jar 2 and
        // 16 to 20 jar 4. The clamp keeps levels outside the table on the first or last jar.
        if (Utils.Find<UiImage>(this, Levels_ + path + "/Jar") is { } jar) jar.Sprite = JarPicture(level);
    }

    /// <summary>The jar as it stands in the hotel: four looks spread over the levels.</summary>
    static Sprite? JarPicture(int level) =>
        Sprites.Get($"hotel/rig/jar{Math.Clamp(1 + (level - 1) * 4 / Math.Max(1, Levels), 1, 4)}") ?? HudNodes.Icon("tipbox");

    /// <summary>
    /// Has to agree with OnConform, where currency 1 is paid in gems.
    /// </summary>
    static string CurrencyIcon(int currency) => currency == 1 ? "icon_gem" : "icon_coin";
}
