using Vacancy.Engine.Scenes;

namespace Vacancy.Game.UI.Windows.Build;

/// <summary>The windows through which a player builds, added to the hotel canvas's window list.</summary>
public static class BuildWindows
{
    public static void AddTo(Transform windowLists)
    {
        BuildInfoWindow.Build(windowLists);
        BuildListWindow.Build(windowLists);
        ClearRoomWindow.Build(windowLists);
    }
}
