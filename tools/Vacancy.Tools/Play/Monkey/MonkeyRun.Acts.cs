using System.Numerics;
using Vacancy.Engine;

namespace Vacancy.Tools.Play.Monkey;

/// <summary>The monkey's moves: most aimed at what is on screen, some anywhere, now and then the window or the game itself.</summary>
public sealed partial class MonkeyRun
{
    /// <summary>Window sizes in pixels, portrait and landscape, tall phones to wide desktops.</summary>
    static readonly (int Width, int Height)[] Sizes =
    [
        (1080, 1920), (720, 1280), (450, 800), (1280, 800), (1920, 1080), (800, 800), (2560, 1080), (600, 1400), (1024, 768), (360, 780),
    ];

    /// <summary>What the last move was, for the trace.</summary>
    string _move = "";

    /// <summary>A line for the trace: the taps so far, the game second, the move, the tutorial's step and the windows open.</summary>
    void Traced(string move) =>
        _trace?.Invoke($"{_taps} {_host.Clock.Now:0.00} {move} | {MonkeyGuide.Where} | {string.Join(",", MonkeyWindows.Names())}");

    /// <summary>One move; the taps it made.</summary>
    int Act()
    {
        var taps = Move();
        Traced(_move);
        return taps;
    }

    int Move()
    {
        if (MonkeyGuide.Running && Chance(0.75))
        {
            _move = "waits on the tutorial";
            if (_guide.Follow(_hands))
            {
                _move = "follows the tutorial";
                _guideTaps++;
                _taps++;
                _hands.Wait(Between(0.2f, 0.6f));
                return 1;
            }
            _hands.Wait(0.5);
            return 0;
        }
        var roll = _random.NextDouble();
        var taps = roll switch
        {
            < 0.50 => TapControl(),
            < 0.60 => TapBuilding(),
            < 0.68 => Touch(_hands.Tap, Anywhere()),
            < 0.72 => DoubleTap(),
            < 0.79 => Drag(),
            < 0.84 => Wheel(),
            < 0.88 => Hold(),
            < 0.895 => Resize(),
            < 0.905 => LoseFocus(),
            < 0.909 => Restart(),
            _ => Idle(),
        };
        _taps += taps;
        _hands.Wait(Between(0.05f, 0.5f));
        return taps;
    }

    int Touch(Action<Vector2> how, Vector2 at)
    {
        _move = $"{how.Method.Name} at {at.X:0},{at.Y:0}";
        how(at);
        return 1;
    }

    T? OneOf<T>(List<T> list) where T : struct => list.Count == 0 ? null : list[Pick(list.Count)];

    MonkeyTargets.Target? Reached(List<Vacancy.Engine.Scenes.GameObject> controls) => MonkeyTargets.AnyReached(controls, Pick);

    int TapControl() => Reached(MonkeyTargets.Tappable()) is { } c ? Touch(_hands.Tap, c.At) : Touch(_hands.Tap, Anywhere());

    int TapBuilding() => OneOf(MonkeyTargets.Buildings()) is { } at ? Touch(_hands.Tap, at) : TapControl();

    int DoubleTap() => Touch(_hands.DoubleTap, Reached(MonkeyTargets.Tappable()) is { } c ? c.At : Anywhere());

    int Hold()
    {
        var at = Chance(0.5) && OneOf(MonkeyTargets.Buildings()) is { } b ? b
            : Reached(MonkeyTargets.Tappable()) is { } c ? c.At : Anywhere();
        var seconds = Between(0.6f, 3.5f);
        _move = $"Hold at {at.X:0},{at.Y:0} for {seconds:0.0} s";
        _hands.Hold(at, seconds);
        return 1;
    }

    /// <summary>Drag-scrolls a list, or drags across the hotel (or anything) from one point to another.</summary>
    int Drag()
    {
        var from = Reached(MonkeyTargets.Lists()) is { } list && Chance(0.7) ? list.At : Anywhere();
        var reach = Math.Min(Screen.Width, Screen.Height) * Between(0.05f, 0.6f);
        var angle = Between(0, MathF.Tau);
        var to = Vector2.Clamp(from + reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), Vector2.Zero, new Vector2(Screen.Width - 1, Screen.Height - 1));
        _move = $"Drag {from.X:0},{from.Y:0} to {to.X:0},{to.Y:0}";
        _hands.Drag(from, to, Between(0.05f, 0.8f));
        return 1;
    }

    int Wheel()
    {
        var at = Reached(MonkeyTargets.Lists()) is { } list && Chance(0.7) ? list.At : Anywhere();
        var clicks = Pick(7) - 3 is var n && n != 0 ? n : 1;
        _move = $"Wheel {clicks} at {at.X:0},{at.Y:0}";
        _hands.Wheel(at, clicks);
        return 1;
    }

    int Resize()
    {
        var (width, height) = Sizes[Pick(Sizes.Length)];
        _move = $"Resize to {width}x{height}";
        Screen.Set(width, height);
        _resizes++;
        return 0;
    }

    int LoseFocus()
    {
        var seconds = Between(0.2f, 3f);
        _move = $"Loses focus for {seconds:0.0} s";
        _host.Runtime.SetFocus(false);
        _hands.Wait(seconds);
        _host.Runtime.SetFocus(true);
        _focusLosses++;
        return 0;
    }

    /// <summary>Quits and opens the game again on its save, now and then hours or days later.</summary>
    int Restart()
    {
        var away = Pick(3) switch
        {
            0 => TimeSpan.Zero,
            1 => TimeSpan.FromMinutes(Between(1, 90)),
            _ => TimeSpan.FromHours(Between(2, 80)),
        };
        _move = $"Restarts {away.TotalHours:0.0} h later";
        _playedSeconds += _host.Clock.Now;
        _host = _host.Restart(away);
        _restarts++;
        WaitForHotel("restart");
        return 0;
    }

    int Idle()
    {
        var seconds = Between(1, 8);
        _move = $"Idles {seconds:0.0} s";
        _hands.Wait(seconds);
        return 0;
    }
}
