/*
 * Runs the real game without a screen and turns what goes wrong in its windows into report lines.
 * Check calls Problems once for each window size; Problems boots a fresh host, marks the guides as
 * finished, then shows the windows one at a time. While a window is up, Inspect measures its
 * panel, buttons and texts. A log hook and the host's error count catch what the game reports
 * meanwhile. The steps depend on game time passing, so each show or hide is followed by a Run
 * before the next step.
 */
using Vacancy.Desktop.Rendering;
using Vacancy.Engine;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tools.Check;

/// <summary>
/// Opens every window of the first hotel in the real game, headless, at two window sizes, and lists
/// each missing window, raw language key, missing picture, text that overflows its box or the window,
/// and error logged while the windows open.
/// </summary>
public static class WindowRules
{
    /// <summary>Every window a player or the game can open in a hotel.</summary>
    public static readonly string[] Expected =
    [
        "BuildInfoWindow", "BuildListWindow", "FacilityInfoWindow", "LegendWindow", "ClearRoomWindow", "GuestWindow",
        "GuestInfoWindow", "GuestNewWindow", "ChangeSceneWindow", "HotelStarWindow", "HotelNewStarWindow", "TaskListWindow",
        "SignInWindow", "SettlementWindow", "StatisticalWindow", "JingyingWindows", "XuanChuanWindows", "OffLineWindow",
        "DoubleInCome", "GetGemWindow", "InvestWindow", "TravelWindow", "VentureCapitalWindows", "ShopWindow", "VipGrowUpWindow",
        "NoAdsWindow", "SettingWindow", "RateusWindow", "HelpWindow", "OpenTimeWindow", "TipsBoxWindow", "FinishPointWindow",
        "HotelStarLvUpWindow", "TaskFinishWindow", "TimedActivityWindow", "JumpNightWindow", "WorkerRoomWindow", "BoardGameState",
    ];

    /// <summary>The arguments a window needs to fill itself: a room, a building, a guest kind.</summary>
    static object[] ArgsFor(string window) => window switch
    {
        "BuildInfoWindow" => [26],
        "FacilityInfoWindow" or "ClearRoomWindow" => [25, 0, 25],
        "GuestInfoWindow" or "GuestNewWindow" => [FirstGuestGroup()],
        _ => [],
    };

    /// <summary>
    /// Reads the loaded game data, so it can be called only after the game has booted; with no
    /// guests it gives 0.
    /// </summary>
    static object FirstGuestGroup() => DataManager.GetData<GuestStaticData>()?.GetAllGuests().FirstOrDefault()?.Group ?? 0;

    /// <summary>Windows opened at the last check, over both sizes.</summary>
    public static int Opened { get; private set; }

    public static void Check(CheckReport r)
    {
        // The count is static and would otherwise carry over from an earlier check. A window that
        // opens at both sizes adds 2.
        Opened = 0;
        // One upright and one wide size, since a layout that fits 1080x1920 may not fit a height
        // of 800.
        foreach (var (w, h) in new[] { (1080, 1920), (1280, 800) })
            r.Try($"windows at {w}x{h}", () => { foreach (var p in Problems(w, h)) r.Fail($"windows at {w}x{h}", p); });
    }

    /// <summary>
    /// Gives back one line for each problem found, and throws when there is no content folder. The
    /// order matters: boot, reach the hotel, finish the guides, clear the screen, then open
    /// windows.
    /// </summary>
    static List<string> Problems(int width, int height)
    {
        var problems = new List<string>();
        var missingSprites = new List<string>();
        // Keeps just the log lines about missing sprites; errors are counted through the host
        // instead.
        void Hook(LogEntry e)
        {
            if (e.Message.StartsWith("missing sprite", StringComparison.Ordinal)) missingSprites.Add(e.Message);
        }
        var content = ContentFolder.Locate() ?? throw new InvalidOperationException("the content folder was not found");
        using var host = new HeadlessHost(rt =>
        {
            EngineServices.Install(rt, content, new SilentOutput(), 0.1f);
            GameEntry.Boot(rt, new GameOptions());
        }, width: width, height: height);
        host.RunUntil(() => host.Runtime.World.ActiveScene.Name == "Scene0", 30, "the first hotel");
        // The index into Keys is cast to the guide type, so the two must keep the same order.
        // Finishing the guides comes before the windows are opened, so that each is tested without
        // a tutorial pending.
        for (var kind = 0; kind < GuideManager.Keys.Length; kind++) GuideManager.SaveStep((GuideManager.GUIDTYPE)kind, GuideManager.Finished);
        host.Run(2);
        var ui = UIManager.Instance!;
        // Closes what the game opened by itself on arrival, so the first window tested does not
        // share the screen with it.
        ui.HideAllWindow();
        host.Run(0.6);
        // This finds names from Expected that the hotel lacks. The loop below goes over the
        // windows that do exist, so a window missing from Expected is still opened and tested.
        foreach (var name in Expected.Where(n => ui.GetWindow(n) is null)) problems.Add($"{name}: no such window in the hotel");
        // Set as late as this so that sprites missing during the boot are not blamed on a window.
        // The finally block takes it off again, because the log outlives this host.
        Log.Hook += Hook;
        try
        {
            // Ordinal order keeps the report lines in the same order from run to run.
            foreach (var (name, window) in ui.GetAllWindows().OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                if (window.GameObject.Find("ShieldImg") is null || window.GameObject.Find("Panel") is null)
                    problems.Add($"{name}: lacks its ShieldImg or Panel");
                // The host's count only grows over the run, so the errors of one window are the
                // difference from this start value: 3 before and 5 after means 2.
                var errors = host.ErrorsLogged;
                missingSprites.Clear();
                ui.ShowWindow("", name, ArgsFor(name));
                // The window needs game time to open and lay itself out before it is judged.
                host.Run(1.2);
                if (window.WindowShowed)
                {
                    Opened++;
                    // Inspect is lazy, and AddRange runs it to its end here. It must stay ahead of
                    // HideAllWindow, or hidden buttons and texts would be skipped.
                    problems.AddRange(Inspect(name, window.GameObject));
                }
                else problems.Add($"{name}: did not open");
                // A sprite asked for several times by one window is listed once.
                problems.AddRange(missingSprites.Distinct().Select(m => $"{name}: {m}"));
                if (host.ErrorsLogged > errors) problems.Add($"{name}: {host.ErrorsLogged - errors} error(s) logged while it opened");
                ui.HideAllWindow();
                host.Run(0.7);
            }
        }
        finally { Log.Hook -= Hook; }
        return problems;
    }

    static IEnumerable<string> Inspect(string name, GameObject window)
    {
        var panel = window.Find("Panel")?.GetComponent<UiRect>()?.CanvasRect;
        // Heights count up from the foot of the screen. The rectangle used next starts at -64 and
        // is 64 taller, so at a height of 800 it spans -64 to 800: room is added below and none at
        // the top.
        var screen = new System.Drawing.RectangleF(0, 0, Canvas.Size.X, Canvas.Size.Y);
        // A sheet may hang a little below the screen's foot, to hide its lower corners.
        if (panel is { } whole && !Inside(whole, new System.Drawing.RectangleF(0, -64, screen.Width, screen.Height + 64)))
            yield return $"{name}: its panel ({whole.Left:0},{whole.Top:0} {whole.Width:0}x{whole.Height:0}) does not fit the screen ({screen.Width:0}x{screen.Height:0})";
        // The staff room belongs to a staff system the game does not use; nothing opens it.
        foreach (var button in name == "WorkerRoomWindow" ? [] : window.GetComponentsInChildren<Button>())
        {
            // Hidden or disabled buttons are passed over, as the player cannot press them.
            if (!button.GameObject.ActiveInHierarchy || !button.IsInteractable || !button.TapsGoNowhere) continue;
            yield return $"{name}: '{PathOf(button.GameObject, window)}' is a button nothing listens to";
        }
        foreach (var text in window.GetComponentsInChildren<UiText>())
        {
            // Text that is hidden, switched off, empty or scrolled out of view has nothing on
            // screen to measure.
            if (!text.GameObject.ActiveInHierarchy || !text.Enabled || string.IsNullOrEmpty(text.Text) || Clipped(text.Rect)) continue;
            var path = PathOf(text.GameObject, window);
            if (text.Text.Contains("key_", StringComparison.Ordinal)) yield return $"{name}: '{path}' shows a raw language key: {text.Text}";
            var box = text.Rect.Rect;
            var used = text.Layout.Size;
            // The slack is 4 percent plus 2, so a box 200 wide takes text up to 210. Text that
            // overflows is not tested against the panel as well, which keeps it to one layout
            // line.
            if (used.X > box.Width * 1.04f + 2 || used.Y > box.Height * 1.04f + 2)
                yield return $"{name}: '{path}' overflows its box ({used.X:0}x{used.Y:0} in {box.Width:0}x{box.Height:0}): {Short(text.Text)}";
            else if (panel is { } p && !Inside(text.Rect.CanvasRect, p))
                yield return $"{name}: '{path}' lies outside the window's panel: {Short(text.Text)}";
        }
    }

    /// <summary>
    /// Each edge may stick out by up to 4 units, so rounding in the layout is not reported.
    /// </summary>
    static bool Inside(System.Drawing.RectangleF inner, System.Drawing.RectangleF outer) =>
        inner.Left >= outer.Left - 4 && inner.Top >= outer.Top - 4 && inner.Right <= outer.Right + 4 && inner.Bottom <= outer.Bottom + 4;

    /// <summary>Scrolled out of a list's view, so not drawn.</summary>
    static bool Clipped(UiRect rect)
    {
        // Looks at the masks above the text, up to the root. A text that crosses a mask's edge by
        // more than 4 counts as clipped, even when part of it can still be seen.
        for (var t = rect.Transform.Parent; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Mask>() is { } mask && !Inside(rect.CanvasRect, mask.Rect.CanvasRect)) return true;
        return false;
    }

    /// <summary>
    /// Keeps 40 characters and adds the ellipsis, so a cut text is 41 long.
    /// </summary>
    static string Short(string text) => text.Length > 40 ? text[..40] + "…" : text;

    static string PathOf(GameObject go, GameObject root)
    {
        var parts = new List<string>();
        // Names are gathered from the object upwards and then reversed, giving a path such as
        // Panel/List/Title. The root is left out, since the report line already starts with the
        // window's name.
        for (var t = go.Transform; t is not null && t.GameObject != root; t = t.Parent) parts.Add(t.GameObject.Name);
        parts.Reverse();
        return string.Join('/', parts);
    }
}
