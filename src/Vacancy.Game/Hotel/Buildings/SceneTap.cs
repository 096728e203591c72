using Vacancy.Engine.Input;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;

using Vacancy.Game.UI.Hud;
namespace Vacancy.Game.Hotel.Buildings;

/// <summary>The filter every tap on a scene object passes, and the tips shared by the lock rules.</summary>
public static class SceneTap
{
    /// <summary>
    /// A press or release counts when one finger is down at most, no drag is under way and the pointer is
    /// not over the interface (the dispatcher already gives the interface first claim).
    /// </summary>
    public static bool Accepts(PointerEventData e) => Pointer.DownCount <= 1 && !e.IsDragging && !e.OverUi;

    /// <summary>The hotel-star tip; a failure forming it is logged and the tap ends there.</summary>
    public static void ShowStarTip(int starLimit)
    {
        try
        {
            GameTips.ShowText(string.Format(DataManager.GetLanguage("key_needhotelstar"), starLimit));
        }
        catch (Exception ex)
        {
            Vacancy.Engine.Log.Info(ex.Message);
        }
    }

    /// <summary>Whether any window of the manager is showing.</summary>
    public static bool AnyWindowShown()
    {
        if (UIManager.Instance is not { } ui) return false;
        foreach (var w in ui.GetAllWindows().Values)
            if (w.WindowShowed) return true;
        return false;
    }

    public static void OpenWindow(string name, params object[] args) => UIManager.Instance?.ShowWindow("", name, args);
}
