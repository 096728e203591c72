using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Tests.Game.UI.Windows;

/// <summary>The first hotel for a builder: money, gems, tickets and points set, and taps on buildings and controls.</summary>
static class BuildPlay
{
    public const int Room2 = 26, Room3 = 27, Bar = 18;

    public static HeadlessHost Builder(double dollars = 5_000, double gems = 500, int tickets = 3, int points = 20)
    {
        var host = TestGame.Start();
        host.PastTutorials();
        host.Store.SetInt("FIRSTSHOWNOADSPACKAGE", 1);
        host.Run(3);
        // The entry's own windows (and what each opens on leaving) are cleared away.
        for (var i = 0; i < 5 && SceneTap.AnyWindowShown(); i++)
        {
            UIManager.Instance!.HideAllWindow();
            host.Run(1);
        }
        BeanManager.PlayerDollars(0, dollars);
        BeanManager.PlayerGems = gems;
        BeanManager.PlayerAdRoll = tickets;
        BeanManager.SetHotelFinishPoint(0, points);
        host.Step();
        return host;
    }

    public static BuildAttribute Records => BeanManager.GetData<BuildAttribute>()!;

    public static T Window<T>(string name) where T : BaseWindow => (T)UIManager.Instance!.GetWindow(name)!;

    /// <summary>Scrolls the camera over a building, as a player would, and taps it.</summary>
    public static void TapBuilding(this HeadlessHost host, int id)
    {
        var world = Vacancy.Tools.Play.Career.Hands.TapPoint(BuildItemTransform.Instance!.GetBuilderInfo(id).BuilderObject!);
        var camera = Camera.Main!;
        camera.Transform.Position = world;
        host.Step();
        host.Tap(camera.WorldToScreen(world));
        host.Step();
    }

    /// <summary>Taps a control of the interface at its centre.</summary>
    public static void TapControl(this HeadlessHost host, BaseWindow window, string path) =>
        host.Tap(Canvas.CanvasToScreen(window.GameObject.Find(path)!.GetComponent<UiRect>()!.CanvasPosition));

    /// <summary>Runs the game with the calendar clock moving along, as constructions count down by it.</summary>
    public static void Live(this HeadlessHost host, double seconds)
    {
        for (var t = 0.0; t < seconds; t += HeadlessHost.FrameSeconds)
        {
            host.WallClock.Advance(TimeSpan.FromSeconds(HeadlessHost.FrameSeconds));
            host.Step();
        }
    }

    public static void LiveUntil(this HeadlessHost host, Func<bool> condition, double within, string what)
    {
        for (var t = 0.0; t < within && !condition(); t += HeadlessHost.FrameSeconds) host.Live(HeadlessHost.FrameSeconds);
        Assert.True(condition(), what);
    }

    /// <summary>Waits for a window to finish opening.</summary>
    public static void WaitShown(this HeadlessHost host, BaseWindow window) =>
        host.RunUntil(() => window.WindowShowed, 3, window.GameObject.Name + " shown");
}
