using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tests.Game.UI.Windows;

/// <summary>The real game in the first hotel for a player past every tutorial, played by pointer.</summary>
static class WindowPlay
{
    public static HeadlessHost PastTutorials(this HeadlessHost host)
    {
        host.RunUntilScene("Scene0", 15);
        for (var kind = 0; kind < GuideManager.Keys.Length; kind++) GuideManager.SaveStep((GuideManager.GUIDTYPE)kind, GuideManager.Finished);
        return host;
    }

    /// <summary>Two quick taps on a window's control, as an impatient player double-clicks.</summary>
    public static void TapTwice(this HeadlessHost host, BaseWindow window, string path)
    {
        var at = Canvas.CanvasToScreen(window.GameObject.Find(path)!.GetComponent<UiRect>()!.CanvasPosition);
        host.Tap(at);
        host.Tap(at);
    }
}
