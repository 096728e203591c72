using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Windows.Rewards;

namespace Vacancy.Game.BoardGame;

/// <summary>What the board adds to a hotel scene: the results window, and opening it when a visit is still unpaid.</summary>
public static class BoardGameHotel
{
    public const float OpenDelay = 0.2f;

    /// <summary>Adds the results window under the hotel's window list; call before the window manager wakes.</summary>
    public static void AddResultsWindow(Transform windowLists)
    {
        var go = WindowParts.Build(windowLists, BoardGameState.WindowName, "key_board_results",
            Kit.Column("Body", 20,
                Kit.Paragraph("Info", DataManager.GetLanguage("key_board_results_info"), 820, 36),
                Kit.Grid("Takings", new System.Numerics.Vector2(400, 96), 2,
                    BoardPopups.Badge("Dollar", "cash", 400), BoardPopups.Badge("Gem", "gem", 400), BoardPopups.Badge("Guest", "guest", 400),
                    BoardPopups.Badge("Exp", "exp", 400), BoardPopups.Badge("KouBei", "rep", 400)),
                Kit.Button("Collect", DataManager.GetLanguage("key_board_collect"), Tone.Green, 400)));
        var w = go.AddComponent<BoardGameState>();
        UiText? T(string n) => go.Find<UiText>($"Panel/Body/Takings/{n}/Text");
        (w.DollarTxt, w.GemTxt, w.GuestTxt, w.ExpTxt, w.KouBeiTxt) = (T("Dollar"), T("Gem"), T("Guest"), T("Exp"), T("KouBei"));
        w.Close = go.Find<Button>("Panel/Body/Collect");
        go.Find<Button>("Panel/Header/Close")!.Clicked += w.CloseWindow;
        windowLists.GameObject.AddComponent<BoardPayoutOnStart>();
    }
}

/// <summary>Opens the results window shortly after the hotel starts when a board visit is still unpaid.</summary>
public sealed class BoardPayoutOnStart : Component
{
    protected override void Start() => Invoke(Open, BoardGameHotel.OpenDelay);

    void Open()
    {
        if (!BeanManager.Exists || BeanManager.GetData<BoardGameAttribute>() is not { IsRunGame: true }) return;
        if (GuideManager.Instance?.IsRunGuide == true) return;
        UIManager.Instance?.ShowWindow("", BoardGameState.WindowName, []);
    }
}
