/*
 * Checks the small helpers in Utils and MyTools: short number texts, colours, enum names, base64,
 * shuffling and random picks. Results that depend on chance are tested by what must hold for any
 * outcome, and those tests run inside a ManualGame.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Game.Core;
using Vacancy.Tests.Engine;

namespace Vacancy.Tests.Game.Core;

public class UtilsTests
{
    /// <summary>
    /// Texts keep at most two decimals and drop trailing zeros. 999,994 is 999.994 thousand and
    /// reads 999.99K, but 999,999 would round to 1000K and so moves up to 1M.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(12_000, "12K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(999_994, "999.99K")]
    [InlineData(999999, "1M")]
    [InlineData(-100, "-100")]
    [InlineData(-2500, "-2.5K")]
    [InlineData(5_000_000_000_000, "5T")]
    [InlineData(long.MaxValue, "9.22Q")]
    public void Big_numbers_read_short(long n, string text) => Assert.Equal(text, Utils.BigNumberToString(n));

    [Fact]
    public void Colours_enumeration_names_and_base64_round_trip()
    {
        Assert.Equal(new Rgba(1, 0.8f, 0, 1), Utils.HexToColor("#FFCC00"));
        // The last pair of an eight-digit colour is alpha: hex 80 is 128, and 128 / 255 is 0.502,
        // equal to 0.5 at two decimals.
        Assert.Equal(0.5f, Utils.HexToColor("#00000080").A, 2);
        Assert.Null(Utils.GetNameFromEnum((SoundName)999));
        Assert.Equal("getstar", Utils.GetNameFromEnum(SoundName.getstar));
        Assert.Equal("Gäste", Utils.DecodeBase64(Utils.EncodeBase64("Gäste")));
        Assert.Equal("", Utils.EncodeBase64(null));
    }

    [Fact]
    public void Shuffling_keeps_every_element_and_leaves_tiny_arrays_alone()
    {
        using var game = new ManualGame();
        var numbers = Enumerable.Range(0, 50).ToArray();
        var same = numbers.ShuffleEx();
        // The shuffle works in place and hands back the same array, so the checks below compare
        // with fresh ranges.
        Assert.Same(numbers, same);
        Assert.Equal(Enumerable.Range(0, 50), same.Order());
        // A shuffle could in theory return the starting order, but with 50 elements the chance is
        // one in 50 factorial.
        Assert.NotEqual(Enumerable.Range(0, 50), same);
        Assert.Equal([7], new[] { 7 }.ShuffleEx());
        Assert.Empty(Array.Empty<int>().ShuffleEx());
    }

    [Fact]
    public void Random_picks_stay_distinct_and_inside_their_box()
    {
        using var game = new ManualGame();
        var source = Enumerable.Range(0, 6).ToDictionary(i => i, i => i * 10);
        var picked = MyTools.RandomValues(source, 4);
        Assert.Equal(4, picked.Count);
        Assert.All(picked, p => Assert.Equal(source[p.Key], p.Value));
        // Asking for more than the source holds gives all six entries, not repeats.
        Assert.Equal(6, MyTools.RandomValues(source, 20).Count);

        var box = new Vacancy.Engine.Scenes.GameObject("Plot").AddComponent<Vacancy.Engine.Input.HitBox>();
        box.Transform.Position = new System.Numerics.Vector2(10, 5);
        box.Size = new System.Numerics.Vector2(4, 2);
        // The box is centred on its position: 10 plus or minus half of 4 gives 8 to 12, and 5 plus
        // or minus half of 2 gives 4 to 6.
        for (var i = 0; i < 50; i++)
        {
            var p = MyTools.GetRandomBoxLocation(box);
            Assert.InRange(p.X, 8f, 12f);
            Assert.InRange(p.Y, 4f, 6f);
        }
    }
}
