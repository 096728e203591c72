/*
 * Tests how the game's command line is read, at two levels. Two tests call CommandLine.Parse in
 * process and look at either the options it yields or the message and exit code that come in their
 * place. The last starts Vacancy.dll under dotnet and judges it from outside, by its exit code and
 * its error stream.
 */
using System.Diagnostics;
using Vacancy.Desktop.Host;

namespace Vacancy.Tests.Desktop;

public class CommandLineTests
{
    [Fact]
    public void Options_reach_the_host_and_the_game()
    {
        var parsed = CommandLine.Parse(["--size", "720x1280", "--data-dir", "saves", "--debug", "--no-adverts", "--language", "zh-CN"]);
        var o = Assert.IsType<DesktopOptions>(parsed.Options);
        Assert.Equal((720, 1280), o.Size);
        Assert.Equal(Path.GetFullPath("saves"), o.DataDir);
        Assert.Equal(new Vacancy.Game.GameOptions(Debug: true, NoAdverts: true, Language: "zh-CN", DataDir: o.DataDir), o.Game);

        var defaults = CommandLine.Parse([]).Options!;
        Assert.Null(defaults.Size);
        Assert.Equal(new Vacancy.Game.GameOptions(DataDir: defaults.DataDir), defaults.Game);
        Assert.EndsWith("Vacancy", defaults.DataDir);
    }

    [Theory]
    [InlineData("--size", "540")]
    [InlineData("--size", "0x960")]
    [InlineData("--size", "540x99999")]
    [InlineData("--language", "english!")]
    [InlineData("--frobnicate", "1")]
    [InlineData("--data-dir", null)]
    public void A_wrong_option_is_one_line_and_exit_code_two(string option, string? value)
    {
        // A null value stands for an option that ends the command line, so Parse gets one argument
        // instead of two.
        var parsed = CommandLine.Parse(value is null ? [option] : [option, value]);
        Assert.Null(parsed.Options);
        Assert.Equal(2, parsed.ExitCode);
        Assert.DoesNotContain('\n', parsed.Message!);
        Assert.StartsWith("vacancy: ", parsed.Message);
    }

    [Theory]
    [InlineData(2, "--size", "huge")]
    [InlineData(1, "--data-dir", "unused")] // no display
    public void The_game_says_why_it_cannot_start_in_one_line(int exitCode, string option, string value)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Vacancy.dll");
        var start = new ProcessStartInfo("dotnet", [game, option, value]) { RedirectStandardError = true, RedirectStandardOutput = true };
        // These removals touch only the child's copy of the environment. Without them the
        // "--data-dir" case would find a display on a desktop machine and not end with code 1.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEODRIVER");
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(exitCode, process.ExitCode);
        // Split gives one element only if nothing follows the first line break, once trailing
        // breaks are trimmed.
        Assert.Single(error.TrimEnd('\n').Split('\n'));
        Assert.StartsWith("vacancy: ", error);
    }
}
