/*
 * Turns command-line arguments into either the settings to start with or an exit code.
 * CommandLine.Parse declares the switches, lets the parser check them with ParseSize and the
 * language validator, and returns a ParsedCommandLine whose Options is null when the program
 * should end instead of opening a window. A bad argument gives code 2 and a message; help and
 * version text is printed by the parser itself, so no message comes with it. The save folder goes
 * into both DesktopOptions and GameOptions, so the two agree.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;
using Vacancy.Game;

namespace Vacancy.Desktop.Host;

/// <summary>What the window is started with: its size, where the save lives, and the game's own switches.</summary>
public sealed record DesktopOptions((int Width, int Height)? Size, string DataDir, GameOptions Game)
{
    /// <summary>The save folder when none is given: the user's data folder (XDG data home on Linux).</summary>
    public static string DefaultDataDir =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vacancy");
}

/// <summary>The outcome of reading the command line: options to run with, or an exit code and what to print.</summary>
public sealed record ParsedCommandLine(DesktopOptions? Options, int ExitCode, string? Message);

public static partial class CommandLine
{
    /// <summary>
    /// At most five digits a side, so the number cannot overflow an int; the range is left to
    /// ParseSize. Spaces around the parts are let through: " 800 x 600 " yields 800 and 600.
    /// </summary>
    [GeneratedRegex(@"^\s*(\d{1,5})\s*[xX×]\s*(\d{1,5})\s*$")]
    private static partial Regex SizePattern();

    /// <summary>
    /// Checks the shape only, not whether such a language exists: zh-CN and pt_BR pass, "e" and
    /// "en-" do not.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z]{2,3}([-_][A-Za-z0-9]{2,8})*$")]
    private static partial Regex LanguagePattern();

    public const int MinSide = 200;
    public const int MaxSide = 16384;

    public static ParsedCommandLine Parse(IReadOnlyList<string> args)
    {
        var size = new Option<(int, int)?>("--size")
        {
            Description = "Window size in pixels, WIDTHxHEIGHT (default: 540x960, fitted to the screen)",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var dataDir = new Option<string>("--data-dir") { Description = "Folder that holds the save", HelpName = "DIR" };
        var debug = new Option<bool>("--debug") { Description = "Show the log console and developer tools" };
        var noAdverts = new Option<bool>("--no-adverts") { Description = "Grant advert rewards without an advert" };
        var language = new Option<string>("--language") { Description = "Language code, e.g. en or zh-CN", HelpName = "CODE" };
        language.Validators.Add(r =>
        {
            var code = r.GetValueOrDefault<string>();
            // Null means the switch was not given, which is no error; GameOptions then gets a null
            // language.
            if (code is not null && !LanguagePattern().IsMatch(code)) r.AddError($"--language wants a code like en or zh-CN, not '{code}'");
        });
        var root = new RootCommand("Vacancy, an idle hotel game") { size, dataDir, debug, noAdverts, language };

        var result = root.Parse(args);
        // Errors are handled before the action, because a failed parse carries an action of its
        // own that would be invoked below. Only the first error is shown.
        if (result.Errors.Count > 0) return new(null, 2, $"vacancy: {result.Errors[0].Message} (see --help)");
        if (result.Action is not null)
        {
            // --help or --version: let the parser print it.
            return new(null, result.Invoke(), null);
        }
        var dir = result.GetValue(dataDir);
        // A blank folder counts as none given. A relative one is made absolute now, so a later
        // change of working directory does not move the save.
        var folder = string.IsNullOrWhiteSpace(dir) ? DesktopOptions.DefaultDataDir : Path.GetFullPath(dir);
        var options = new DesktopOptions(
            result.GetValue(size),
            folder,
            new GameOptions(result.GetValue(debug), result.GetValue(noAdverts), result.GetValue(language), folder));
        return new(options, 0, null);
    }

    /// <summary>
    /// Both sides must lie within MinSide and MaxSide: 540x960 gives (540, 960), while 100x960 is
    /// refused because 100 is under 200. The null returned then goes with an error, unlike the null
    /// Size of an absent switch.
    /// </summary>
    static (int, int)? ParseSize(ArgumentResult r)
    {
        var text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
        var m = SizePattern().Match(text);
        if (m.Success && int.TryParse(m.Groups[1].Value, out var w) && int.TryParse(m.Groups[2].Value, out var h)
            && w is >= MinSide and <= MaxSide && h is >= MinSide and <= MaxSide)
            return (w, h);
        r.AddError($"--size wants WIDTHxHEIGHT with sides from {MinSide} to {MaxSide}, like 540x960, not '{text}'");
        return null;
    }
}
