/*
 * Plays yesterday's result as a timed sequence over rows built in advance. SetData works out the
 * figures from DynamicMemory.YesterdayDatas, writes them, hides the rows and resets the closing
 * flags; WindowShowing then starts the Reveal coroutine, which uncovers the rows one at a time and
 * at the end allows closing. SetData has to come before WindowShowing, or it would hide rows the
 * coroutine has already shown. Lines, Labels and Icons are matched by index, so a new line needs
 * an entry in each.
 */
using System.Collections;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Accounts;

/// <summary>Yesterday's accounts after the day-end banner, revealed line by line; it closes once all are shown.</summary>
public sealed class SettlementWindow : BaseWindow
{
    /// <summary>
    /// In seconds. The whole reveal takes 0.8 + 6 × (0.05 + 0.35) + 0.4 = 3.6, and until it ends
    /// the close buttons do nothing.
    /// </summary>
    public const float FirstDelay = 0.8f, SoundLead = 0.05f, LineGap = 0.35f, LastDelay = 0.4f;
    const string Rows = "Panel/Body/Rows";

    /// <summary>The six lines in reveal order: rooms, services, parking, wages, publicity, profit.</summary>
    public static readonly string[] Lines = ["ZhuSuLiRunGo", "FuWuLiRunGo", "TingCheLiRunGo", "YuanGongGongZiGo", "GuangGaoFeiYongGo", "YingYuGo"];
    static readonly string[] Labels = ["key_settle_rooms", "key_settle_services", "key_tingchefei", "key_gongzi", "key_guanggaofei", "key_earnings"];
    static readonly string[] Icons = ["reception", "cooking", "travel", "manager", "stats", "gain"];

    public static readonly Rgba GreenColor = KitColors.Green, RedColor = KitColors.Coral;

    /// <summary>An income or cost line: teal when it brings money in, coral with its minus when it costs.</summary>
    internal static void ShowFigure(Component window, string path, double figure)
    {
        SetText(window, path, Format.N0(figure));
        // Zero is not below zero, so an empty line stays teal.
        SetColor(window, path, figure < 0 ? RedColor : KitColors.Teal);
    }

    public bool CanCloseWindow { get; private set; }
    public bool IsCloseWindow { get; private set; }
    Routine? _reveal;

    public static SettlementWindow Build(Transform windowLists)
    {
        // The index ties a row's name to its label and icon. Rows sit 110 apart, 96 for the row
        // and 14 for the gap, so the sixth starts at 550 and ends at 646, the height of the Rows
        // node.
        var rows = Lines.Select((name, i) => Figure(name, Text(Labels[i]), Icons[i])).ToArray();
        var body = Kit.Column("Body", 24,
            Line("Caption", Text("key_settle_info"), 860, 36, KitColors.Ink.WithAlpha(0.75f), Vacancy.Engine.Drawing.Text.FontWeight.SemiBold, Vacancy.Engine.Drawing.Text.TextAlign.Center),
            new Node("Rows").Sized(860, 6 * 96 + 5 * 14).Add(rows.Select((r, i) => r.At(new System.Numerics.Vector2(0.5f, 1), new System.Numerics.Vector2(0, -i * 110))).ToArray()),
            Kit.Button("Close", Text("key_settle_ok"), Tone.Green, 420));
        var go = WindowParts.Build(windowLists, "SettlementWindow", "key_settle_title", body);
        return go.AddComponent<SettlementWindow>();
    }

    protected override void Start()
    {
        base.Start();
        OnClick(this, "Panel/Body/Close", CloseWindow);
        OnClick(this, "Panel/Header/Close", CloseWindow);
        foreach (var line in Lines) Show(this, $"{Rows}/{line}", false);
    }

    public override void SetData()
    {
        base.SetData();
        CanCloseWindow = IsCloseWindow = false;
        var day = DynamicMemory.YesterdayDatas;
        var money = Accounts.Yesterday(day);
        DynamicMemory.YesterdayDatas = day with { AllInCome = money.Profit };
        double[] figures = [.. money.Signed, money.Profit];
        // The first five figures come from Signed: incomes of 500, 200 and 50 with wages 300 and
        // publicity 100 give 500, 200, 50, -300, -100 and a profit of 350. The profit row is
        // written apart because it has its own colours and changes its icon.
        for (var i = 0; i < Lines.Length - 1; i++) ShowFigure(this, $"{Rows}/{Lines[i]}/Value", figures[i]);
        SetText(this, $"{Rows}/YingYuGo/Value", Format.N0(money.Profit));
        SetColor(this, $"{Rows}/YingYuGo/Value", money.Profit >= 0 ? GreenColor : RedColor);
        SetIcon(this, $"{Rows}/YingYuGo/Icon", money.Profit >= 0 ? "gain" : "loss");
        foreach (var line in Lines) Show(this, $"{Rows}/{line}", false);
    }

    public override void WindowShowing()
    {
        // A reveal left from an earlier showing is stopped, so two never run over the same rows at
        // once.
        StopRoutine(_reveal);
        _reveal = StartRoutine(Reveal());
    }

    IEnumerator Reveal()
    {
        yield return Wait.Seconds(FirstDelay);
        for (var i = 0; i < Lines.Length; i++)
        {
            SoundManager.PlaySound(i == Lines.Length - 1 ? SoundName.CashRegister : SoundName.TypePoint);
            yield return Wait.Seconds(SoundLead);
            Show(this, $"{Rows}/{Lines[i]}", true);
            yield return Wait.Seconds(LineGap);
        }
        yield return Wait.Seconds(LastDelay);
        CanCloseWindow = true;
    }

    /// <summary>Taken once, after the reveal.</summary>
    public override void CloseWindow()
    {
        // Taps are ignored until the reveal ends, and after the first accepted one until SetData
        // clears the flags.
        if (!CanCloseWindow || IsCloseWindow) return;
        IsCloseWindow = true;
        SoundManager.PlaySound(SoundName.Click);
        UIManager.Instance?.HideWindow(GameObject.Name);
    }

    public override void WindowHiding()
    {
        foreach (var line in Lines) Show(this, $"{Rows}/{line}", false);
    }

    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
}
