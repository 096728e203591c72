using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Windows.Rewards;

namespace Vacancy.Game.BoardGame;

/// <summary>What the board adds to a hotel scene: the results window, which the hotel's entry opens when a visit is still unpaid.</summary>
public static class BoardGameHotel
{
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
    }
}
