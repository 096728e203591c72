/*
 * Checks the order in which BatchOrder draws quads: it may gather quads of one page to save draw
 * calls, but must not swap quads of different pages that overlap or touch. Small hand-made cases
 * state the exact order expected. A large random scene is checked by rule instead, with Touch
 * finding the pairs that must keep their order and Switches measuring what the gathering gained.
 */
using System.Drawing;
using System.Numerics;
using Vacancy.Desktop.Rendering;
using Vacancy.Engine.Drawing;

namespace Vacancy.Tests.Desktop.Rendering;

public class BatchOrderTests
{
    /// <summary>
    /// Scale comes before translation, so M11 and M22 hold the size and M31 and M32 the top-left
    /// corner. Touch relies on this layout.
    /// </summary>
    static DrawItem Quad(int page, float x, float y, float w = 10, float h = 10, Blend blend = Blend.Alpha) => new()
    {
        Texture = page,
        Source = new RectangleF(0, 0, 4, 4),
        Transform = Matrix3x2.CreateScale(w, h) * Matrix3x2.CreateTranslation(x, y),
        Color = Rgba.White,
        Blend = blend,
    };

    /// <summary>
    /// The result lists indexes into items in drawing order: [0, 2, 1] draws the third item second.
    /// </summary>
    static int[] Order(params DrawItem[] items) => new BatchOrder().Order(items, Matrix3x2.Identity).ToArray();

    public static TheoryData<string, DrawItem[], int[]> Cases => new()
    {
        // Apart, the pages gather: two draw calls instead of four.
        { "apart", [Quad(1, 0, 0), Quad(2, 20, 0), Quad(1, 40, 0), Quad(2, 60, 0)], [0, 2, 1, 3] },
        // The second page-1 quad lies on the page-2 one and must stay above it.
        { "on top", [Quad(1, 0, 0), Quad(2, 20, 0), Quad(1, 25, 5)], [0, 1, 2] },
        // Edges that touch may share a pixel's filtering: they keep their order too.
        { "touching", [Quad(1, 0, 0), Quad(2, 10, 0), Quad(1, 20, 0)], [0, 1, 2] },
        // Additive light never joins the plain quads of its page.
        { "blend", [Quad(1, 0, 0), Quad(1, 20, 0, blend: Blend.Additive), Quad(1, 40, 0)], [0, 2, 1] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Quads_gather_by_page_where_nothing_between_covers_them(string name, DrawItem[] items, int[] expected) =>
        Assert.True(expected.SequenceEqual(Order(items)), $"{name}: {string.Join(",", Order(items))}");

    [Fact]
    public void A_crowded_scene_keeps_every_overlapping_pair_in_order_and_needs_fewer_draw_calls()
    {
        // The fixed seed gives the same scene on each run, so a failure can be repeated.
        var random = new Random(5);
        var items = Enumerable.Range(0, 600)
            .Select(_ => Quad(random.Next(5), random.Next(0, 1200), random.Next(0, 800), random.Next(4, 120), random.Next(4, 120)))
            .ToArray();
        var order = Order(items);

        // Sorted, the order must be 0 to 599 again, which shows that no quad was lost or drawn
        // twice.
        Assert.Equal(Enumerable.Range(0, items.Length), order.Order());
        // Inverts the order: position[i] tells when quad i is drawn, so two quads can be compared
        // directly.
        var position = new int[items.Length];
        for (var p = 0; p < order.Length; p++) position[order[p]] = p;
        for (var i = 0; i < items.Length; i++)
            for (var j = i + 1; j < items.Length; j++)
                if (Touch(items[i], items[j]) && items[i].Texture != items[j].Texture)
                    Assert.True(position[i] < position[j], $"quad {j} went under quad {i}");
        Assert.True(Switches(order.Select(k => items[k])) < Switches(items) * 0.8, $"{Switches(order.Select(k => items[k]))} of {Switches(items)}");
    }

    static bool Touch(in DrawItem a, in DrawItem b)
    {
        RectangleF Box(in DrawItem d) => new(d.Transform.M31, d.Transform.M32, d.Transform.M11, d.Transform.M22);
        var (p, q) = (Box(a), Box(b));
        // The comparisons include equality, so boxes that only share an edge count as touching.
        return p.Left <= q.Right && q.Left <= p.Right && p.Top <= q.Bottom && q.Top <= p.Bottom;
    }

    /// <summary>
    /// Counts neighbours on different pages: pages 1, 2, 1, 2 give 3 and pages 1, 1, 2, 2 give 1.
    /// </summary>
    static int Switches(IEnumerable<DrawItem> items) => items.Zip(items.Skip(1)).Count(pair => pair.First.Texture != pair.Second.Texture);
}
