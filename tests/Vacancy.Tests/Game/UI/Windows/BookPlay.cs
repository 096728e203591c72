/*
 * Gives the window tests short ways to open a window, find a control by its path, tap it, read its
 * text and collect tips. The control helpers go through Control, so a wrong path fails in one
 * place with a clear message. Tap and Open also run the game for a moment, so their effects can be
 * checked straight after the call.
 */
using System.Numerics;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Tests.Game.UI.Windows;

/// <summary>The first hotel past its tutorials with no window up, and pointer moves on a window's controls.</summary>
static class BookPlay
{
    public static HeadlessHost InHotel(Vacancy.Engine.Storage.MemoryStore? store = null) => TestGame.Start(store).Settled();

    public static T Open<T>(this HeadlessHost host, string name, params object[] args) where T : BaseWindow
    {
        UIManager.Instance!.ShowWindow("", name, args);
        host.Run(0.8);
        return (T)UIManager.Instance.GetWindow(name)!;
    }

    /// <summary>
    /// Throws with the window's name and the path, which says more than a null reference further
    /// on. Hidden controls are found too, so a test can check that one is inactive.
    /// </summary>
    public static GameObject Control(this BaseWindow window, string path) =>
        window.GameObject.Find(path) ?? throw new InvalidOperationException($"{window.GameObject.Name} has no {path}");

    /// <summary>
    /// A hidden control also has a position, which lets a test tap the place where nothing should
    /// answer.
    /// </summary>
    public static Vector2 ScreenAt(this BaseWindow window, string path) =>
        Canvas.CanvasToScreen(window.Control(path).GetComponent<UiRect>()!.CanvasPosition);

    public static void Tap(this HeadlessHost host, BaseWindow window, string path)
    {
        host.Tap(window.ScreenAt(path));
        host.Run(0.3);
    }

    public static string TextOf(this BaseWindow window, string path) => window.Control(path).GetComponent<UiText>()!.Text;

    /// <summary>The floating tips shown while <paramref name="act"/> runs.</summary>
    public static List<string> TipsDuring(Action act)
    {
        var tips = new List<string>();
        void Heard(GameTipsType _, string text) => tips.Add(text);
        GameTips.Shown += Heard;
        // The event is static, so the handler is removed even when the action throws; otherwise it
        // would stay subscribed in later tests.
        try { act(); }
        finally { GameTips.Shown -= Heard; }
        return tips;
    }
}
