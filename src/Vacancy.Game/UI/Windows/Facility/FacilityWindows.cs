using Vacancy.Engine.Scenes;

namespace Vacancy.Game.UI.Windows.Facility;

/// <summary>The building and staff windows, added to the hotel canvas's window list.</summary>
public static class FacilityWindows
{
    public static void AddTo(Transform windowLists)
    {
        FacilityInfoWindow.Build(windowLists);
        WorkerRoomWindow.Build(windowLists);
    }
}
