/*
 * Checks the short-lived effects that EffectManager hangs under its own transform: payment and
 * satisfaction numbers, the coin burst and the series of upgrade gains. Time moves only through
 * the manual game's Step, so each test can look at an exact moment of a delay, rise or fade. What
 * is on screen is read from the manager's children, in the order they were added.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes;
using Vacancy.Tests.Engine;

namespace Vacancy.Tests.Game.Core;

public sealed class EffectManagerTests : IDisposable
{
    /// <summary>
    /// The culture is shared state outside this class, so it is kept here and put back in Dispose.
    /// </summary>
    readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    readonly ManualGame _game = new();
    readonly EffectManager _effects;

    public EffectManagerTests()
    {
        // Fixes the comma for groups and the point for decimals, on which the expected texts
        // depend.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        _effects = EffectTemplates.BuildManager();
        // One icon per upgrade kind, in the enum's order and named after it, so a test can tell by
        // name which icon was picked.
        _effects.addValueIcons = Enum.GetNames<FacilityLvUpType>()
            .Select(n => (Sprite?)new Sprite { Name = n, Texture = 0, Rect = new System.Drawing.RectangleF(0, 0, 8, 8) }).ToArray();
        _game.Step(0.02f);
    }

    public void Dispose()
    {
        _game.Dispose();
        CultureInfo.CurrentCulture = _culture;
    }

    /// <summary>
    /// Leaves out destroyed objects that may still be listed as children. Later indexes such as
    /// Shown[1] rely on the child order.
    /// </summary>
    List<Vacancy.Engine.Scenes.GameObject> Shown => _effects.Transform.Children.Select(c => c.GameObject).Where(g => !g.IsDestroyed).ToList();

    static string TextOf(Vacancy.Engine.Scenes.GameObject go) => go.GetComponentInChildren<WorldText>()!.Text;

    [Fact]
    public void Money_shows_grouped_whole_numbers_and_satisfaction_ungrouped_higher_up_a_moment_later()
    {
        _effects.ShowPayment(new Vector2(2, 1), 12345.6);
        var payment = Assert.Single(Shown);
        Assert.Equal("+12,346", TextOf(payment));
        // The number starts 0.795 above the given point, compared with a small tolerance for float
        // error.
        Assert.True(Vector2.Distance(new Vector2(2, 1.795f), payment.Transform.Position) < 1e-5f);

        _effects.ShowManyi(new Vector2(-3, 0), 12345.6);
        // The satisfaction number is delayed, so only the payment is visible until the next step.
        Assert.Single(Shown);
        _game.Step(0.12f);
        var gain = Shown[1];
        Assert.Equal("+12346", TextOf(gain));
        Assert.Equal(-3f, gain.Transform.Position.X);
        Assert.InRange(gain.Transform.Position.Y, 1.25f, 1.35f); // it has begun to rise
        _game.Step(1.5f);
        Assert.Empty(Shown);
    }

    [Fact]
    public void Only_the_coin_burst_is_an_effect_and_it_lasts_a_second_and_a_half()
    {
        // Another value of the enum must show nothing at all.
        _effects.ShowEff(Vector2.Zero, (EffType)1);
        Assert.Empty(Shown);
        _effects.ShowEff(new Vector2(1, 1), EffType.shouqian);
        var burst = Assert.Single(Shown);
        Assert.True(Vector2.Distance(new Vector2(1, 1.795f), burst.Transform.Position) < 1e-5f);
        _game.Step(0.1f);
        Assert.True(burst.GetComponent<ParticleEmitter>()!.Count > 0);
        // With the 0.1 before, 1.55 seconds have passed, just over the burst's life.
        _game.Step(1.45f);
        Assert.Empty(Shown);
    }

    [Fact]
    public void An_upgrade_pops_its_gains_in_order_from_one_point_with_their_icons_and_formats()
    {
        var part = new Vacancy.Engine.Scenes.GameObject("Bed").Transform;
        part.Position = new Vector2(5, 5);
        _effects.CreateAddValue(new Dictionary<FacilityLvUpType, double> { [FacilityLvUpType.InCome] = 150, [FacilityLvUpType.InComeAdd] = 2.5 }, part);
        _game.Step(0.02f);
        var first = Assert.Single(Shown);
        Assert.Equal("+150", TextOf(first));
        Assert.Equal("InCome", first.GetComponentInChildren<SpriteRenderer>()!.Sprite!.Name);
        // The gains come one after another. By now the second has just appeared, while the first
        // has finished its pop-in.
        _game.Step(0.4f);
        var second = Shown[1];
        Assert.Equal("+2.5%", TextOf(second));
        Assert.Equal("InComeAdd", second.GetComponentInChildren<SpriteRenderer>()!.Sprite!.Name);
        Assert.InRange(second.Transform.Position.Y, 5.5f, 5.6f);
        Assert.InRange(second.Transform.LocalScale.X, 1.2f, 1.3f); // pops in from 1.3...
        Assert.Equal(1f, first.Transform.LocalScale.X); // ...and is at 1 after 0.35 s
        // The first gain has run out and the second, having started later, is still there; 0.4
        // seconds more ends that one too.
        _game.Step(1.0f);
        Assert.Single(Shown);
        _game.Step(0.4f);
        Assert.Empty(Shown);
    }

    /// <summary>
    /// Percentages keep one decimal, so 12.26 reads 12.3. Other kinds are rounded to whole numbers,
    /// and 0.4 becomes 0 but keeps its plus sign.
    /// </summary>
    [Theory]
    [InlineData(FacilityLvUpType.ServerTime, 12.26, "+12.3%")]
    [InlineData(FacilityLvUpType.GuestNumber, 1234, "+1,234")]
    [InlineData(FacilityLvUpType.Satisfaction, 0.4, "+0")]
    public void Gains_read_as_percentages_or_grouped_whole_numbers(FacilityLvUpType type, double value, string shown) =>
        Assert.Equal(shown, ValueAddControl.Format(type, value));
}
