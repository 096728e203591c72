using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Tests.Engine.Drawing;

[Collection("Engine statics")]
public class QuadOrderTests
{
    public enum Hints { LastOrder, FarMoves, Reversed, Scrambled, HalfMissing, OutOfRange, NoneAtAll }

    /// <summary>
    /// However good or bad the hints, the order is the one a full sort gives: the keys tie often on the
    /// outer fields, so inner keys and the sequence decide many places.
    /// </summary>
    [Theory]
    [InlineData(Hints.LastOrder)]
    [InlineData(Hints.FarMoves)]
    [InlineData(Hints.Reversed)]
    [InlineData(Hints.Scrambled)]
    [InlineData(Hints.HalfMissing)]
    [InlineData(Hints.OutOfRange)]
    [InlineData(Hints.NoneAtAll)]
    public void Sorts_as_a_full_sort_does_whatever_the_hints(Hints kind)
    {
        var random = new Random(3);
        var order = new QuadOrder();
        foreach (var count in new[] { 0, 1, 2, 7, 300, 2000 })
        {
            var entries = new SortEntry[count];
            for (var i = 0; i < count; i++)
                entries[i] = new SortEntry
                {
                    Layer = random.Next(3),
                    Order = random.Next(-1, 2),
                    Depth = random.Next(6) * 0.5f,
                    Unit = random.Next(2) == 0 ? (1L << 40) + i : random.Next(4),
                    InnerOrder = random.Next(3),
                    InnerDepth = random.Next(3),
                    Sequence = i,
                };
            var expected = Enumerable.Range(0, count).ToArray();
            Array.Sort(expected, (a, b) => SortEntry.Compare(entries[a], entries[b]));

            // The hints: each entry's place in the sorted order, perturbed as the case says.
            var place = new int[count];
            for (var k = 0; k < count; k++) place[expected[k]] = k;
            var hints = new int[count];
            for (var i = 0; i < count; i++)
                hints[i] = kind switch
                {
                    Hints.LastOrder => place[i],
                    // A few, a person stepping onto another layer, were last drawn far from where they go now.
                    Hints.FarMoves => i % 50 == 0 ? (place[i] + count / 2) % count : place[i],
                    Hints.Reversed => count - 1 - place[i],
                    Hints.Scrambled => random.Next(count),
                    Hints.HalfMissing => i % 2 == 0 ? place[i] : -1,
                    Hints.OutOfRange => place[i] + count,
                    _ => -1,
                };
            // A quad that moved since: the neighbours of the last order come in swapped here and there.
            if (kind == Hints.LastOrder && count > 10)
                for (var i = 0; i + 1 < count; i += 17) (hints[i], hints[i + 1]) = (hints[i + 1], hints[i]);

            Assert.Equal(expected, order.Sort(entries, count, hints, count).ToArray());
        }
    }

    /// <summary>
    /// Frame after frame, with walkers crossing each other, sprites appearing and leaving and the view
    /// jumping, every drawn sprite is drawn once and the list stays back to front.
    /// </summary>
    [Fact]
    public void Sprites_that_cross_appear_and_leave_stay_drawn_back_to_front()
    {
        var f = new DrawingFixture();
        var random = new Random(5);
        var sprites = Enumerable.Range(0, 60).Select(i => f.Add($"s{i}", new Vector2(i % 10 - 4.5f, i / 10 - 3f))).ToList();
        for (var frame = 0; frame < 40; frame++)
        {
            foreach (var s in sprites)
            {
                var p = s.Transform.Position;
                s.Transform.Position = random.Next(4) == 0 ? p + new Vector2(0, random.Next(-20, 21) * 0.1f) : p;
                if (random.Next(10) == 0) s.Enabled = !s.Enabled;
            }
            if (frame == 20) f.Camera.Transform.Position = new Vector2(0, 3);
            f.Collector.Collect(f.Frame);

            var view = f.Collector.View;
            var visible = sprites.Where(s => s.Enabled && view.IntersectsWith(WorldDrawContext.SpriteBounds(s.Sprite!, s.Transform.WorldMatrix, null, false, false))).ToList();
            var drawn = f.Frame.World.Items.ToArray().Select(q => DrawingFixture.Center(q)).ToList();
            Assert.Equal(visible.Count, drawn.Count);
            for (var i = 1; i < drawn.Count; i++) Assert.True(drawn[i - 1].Y >= drawn[i].Y - 1e-4f, $"frame {frame}: quad {i} is drawn out of order");
            // Sprites at one height keep the order they were enabled in.
            var expected = visible.OrderByDescending(s => s.Transform.Position.Y).ThenBy(s => WorldDrawables.All.ToList().IndexOf(s)).Select(s => s.Transform.Position);
            Assert.Equal(expected, drawn, new VectorNear());
        }
    }
}
