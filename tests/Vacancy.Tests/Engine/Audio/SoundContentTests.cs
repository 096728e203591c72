/*
 * Renders the game's real sound descriptions and checks each clip against limits of length,
 * loudness and centring. The name lists feed both the check that the files exist and the theories,
 * which make one case per name so that a failure tells which clip is at fault. Both theories go
 * through Rendered for the shared limits and then look at the ends of the samples it returns.
 */
using Vacancy.Engine.Audio;

namespace Vacancy.Tests.Engine.Audio;

public class SoundContentTests
{
    /// <summary>Every clip name the game asks for, spelled as the game spells them.</summary>
    public static readonly string[] Effects =
    {
        "Adroll", "Bar", "BuilderBuild", "CardLvUp", "CashRegister", "ClearRoom", "Click", "Completed",
        "DealStock", "Dining", "Drink", "EventJump", "EventRoll", "EventTirgger", "Final", "FindItem", "Gem",
        "GetNewCard", "getstar", "Gold", "GuestLvup", "Jianshen", "lvupfinish", "OpenBox", "Parking", "Power",
        "Pruchased", "QianTai", "Room", "Staffwork", "starfly", "Sweep", "Swimming", "Taskfinish", "TuHao",
        "TypePoint", "Wangqiu", "Water",
    };

    public static readonly string[] Music = { "Bgm0", "Bgm1", "EventBGM1", "Night" };

    static readonly SoundLibrary Library = new(SoundContent.Read);

    public static TheoryData<string> EffectNames => new(Effects);
    public static TheoryData<string> MusicNames => new(Music);

    [Fact]
    public void Names_cover_the_whole_clip_table_and_each_has_its_own_file()
    {
        // 38 effects and 4 music tracks. Distinct compares by exact case, so a name listed twice,
        // or in both lists, lowers the count.
        Assert.Equal(42, Effects.Concat(Music).Distinct(StringComparer.Ordinal).Count());
        foreach (var n in Effects) Assert.True(File.Exists(Path.Combine(SoundContent.Root, SoundLibrary.EffectPath(n))), n);
        foreach (var n in Music) Assert.True(File.Exists(Path.Combine(SoundContent.Root, SoundLibrary.MusicPath(n))), n);
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Effect_renders_short_centred_with_headroom_and_silent_ends(string name)
    {
        var s = Rendered(name, loops: false, 0.02, 4, quietestPeak: 3000);
        // The two ends together may stray from zero by 2 steps at most, which leaves room for
        // rounding only.
        Assert.InRange(Math.Abs((int)s[0]) + Math.Abs((int)s[^1]), 0, 2); // faded in and out: no click
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void Music_is_a_long_seamless_loop(string name)
    {
        var s = Rendered(name, loops: true, 45, 120, quietestPeak: 8000);
        // Across the seam the wave moves no more than it does between ordinary neighbouring samples.
        var steps = Enumerable.Range(1, s.Length - 1).Select(i => Math.Abs(s[i] - s[i - 1])).Order().ToArray();
        // The steps are sorted, so the index at 99 % picks one that only the largest hundredth
        // reach or exceed. The floor of 16 keeps a very smooth track from being held to a limit
        // near zero.
        Assert.True(Math.Abs(s[0] - s[^1]) <= Math.Max(steps[(int)(steps.Length * 0.99)], 16),
            $"seam step {Math.Abs(s[0] - s[^1])}");
    }

    /// <summary>Renders and checks the shared promises: length, audible but at least half a decibel under full scale, centred.</summary>
    static short[] Rendered(string name, bool loops, double shortest, double longest, int quietestPeak)
    {
        var clip = Library.Render(name);
        Assert.Equal(loops, clip.Loops);
        Assert.InRange(clip.Seconds, shortest, longest);
        Assert.InRange(clip.Samples.Max(v => Math.Abs((int)v)), quietestPeak, 31000);
        // An average far from zero would mean a constant offset, which eats headroom and clicks at
        // the ends.
        Assert.InRange(clip.Samples.Average(v => (double)v), -60, 60);
        return clip.Samples;
    }
}
