using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tests.Game.UI.Windows;

/// <summary>The real game in the first hotel for a player past every tutorial, played by pointer.</summary>
static class WindowPlay
{
    public static HeadlessHost PastTutorials(this HeadlessHost host)
    {
        // Written while the hotel loads, so it starts as it would for such a player.
        host.RunUntilScene(nameof(SceneName.Loading), 15);
        for (var kind = 0; kind < GuideManager.Keys.Length; kind++) GuideManager.SaveStep((GuideManager.GUIDTYPE)kind, GuideManager.Finished);
        host.RunUntilScene("Scene0", 15);
        return host;
    }

    /// <summary>The same player in the hotel with no window open.</summary>
    public static HeadlessHost InHotel(this HeadlessHost host) => host.PastTutorials().NoWindows();

    /// <summary>The same player settled in the hotel: no window open and no first-time offer still to come.</summary>
    public static HeadlessHost Settled(this HeadlessHost host)
    {
        host.PastTutorials();
        SaveStore.Current.SetInt("FIRSTSHOWNOADSPACKAGE", 1);
        return host.NoWindows();
    }

    /// <summary>Lets the hotel open for two seconds, then closes whatever windows it brought up.</summary>
    public static HeadlessHost NoWindows(this HeadlessHost host)
    {
        host.Run(2);
        UIManager.Instance!.HideAllWindow();
        host.Run(0.5);
        return host;
    }

    /// <summary>A tap at the middle of a control, wherever its pivot is.</summary>
    public static void TapMiddle(this HeadlessHost host, UiRect rect)
    {
        var r = rect.CanvasRect;
        host.Tap(Canvas.CanvasToScreen(new System.Numerics.Vector2(r.X + r.Width / 2, r.Y + r.Height / 2)));
    }

    /// <summary>Two quick taps on a window's control, as an impatient player double-clicks.</summary>
    public static void TapTwice(this HeadlessHost host, BaseWindow window, string path)
    {
        var at = Canvas.CanvasToScreen(window.GameObject.Find(path)!.GetComponent<UiRect>()!.CanvasPosition);
        host.Tap(at);
        host.Tap(at);
    }
}
