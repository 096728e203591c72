using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Vacancy.Desktop.Host;
using Vacancy.Desktop.Rendering;
using Vacancy.Desktop.Storage;
using Vacancy.Engine;

namespace Vacancy.Desktop;

public static class Program
{
    /// <summary>0 after a normal quit, 1 when the game cannot start here (no display, save in use), 2 for a wrong option.</summary>
    public static int Main(string[] args)
    {
        var parsed = Host.CommandLine.Parse(args);
        if (parsed.Message is not null) Console.Error.WriteLine(parsed.Message);
        if (parsed.Options is not { } options) return parsed.ExitCode;

        Log.Sink = Console.Error.WriteLine;
        if (Display.Problem() is { } problem) return Fail(problem);

        SqliteStore store;
        try { store = SqliteStore.Open(options.DataDir); }
        catch (SaveInUseException e) { return Fail(e.Message); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            return Fail($"cannot open the save in {options.DataDir}: {e.Message}");
        }

        using (store)
        {
            DesktopGame game;
            try { game = new DesktopGame(options, store); }
            catch (Exception e) { return Fail($"cannot open the window: {e.Message}"); }
            // Being told to stop (a logout, a kill, Ctrl+C) is closing the window: focus loss, then quit.
            void Close(PosixSignalContext context)
            {
                context.Cancel = true;
                game.RequestClose();
            }
            using (game)
            using (PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close))
            using (PosixSignalRegistration.Create(PosixSignal.SIGINT, Close))
            {
                try { game.Run(); }
                catch (Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException e)
                {
                    return Fail($"no usable OpenGL device: {e.Message}");
                }
                catch (ContentMissingException e) { return Fail(e.Message); }
                game.Shutdown();
                if (Vacancy.Game.GameEntry.FatalProblem is { } fatal) return Fail(fatal);
            }
        }
        return 0;
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine($"vacancy: {message}");
        return 1;
    }
}
