using Vacancy.Engine.Scenes;
using Vacancy.Game.UI.Windows.Guests;

namespace Vacancy.Game.UI.Windows.Hotel;

/// <summary>The guest book, the hotel switch, the opening hours and the tip box, added to the hotel canvas's window list.</summary>
public static class GuestBookWindows
{
    public static void AddTo(Transform windowLists)
    {
        GuestWindow.Build(windowLists);
        GuestInfoWindow.Build(windowLists);
        GuestNewWindow.Build(windowLists);
        LegendWindow.Build(windowLists);
        ChangeSceneWindow.Build(windowLists);
        OpenTimeWindow.Build(windowLists);
        TipsBoxWindow.Build(windowLists);
    }
}
