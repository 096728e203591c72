using System.Drawing;
using System.Numerics;
using Vacancy.Desktop.Rendering;
using Vacancy.Engine.Drawing;

namespace Vacancy.Tests.Desktop.Rendering;

public class StillLayerTests
{
    const int Size = 100;

    readonly TextureRegistry _textures = new();

    public StillLayerTests()
    {
        _textures.Create(8, 8);
        _textures.Create(8, 8);
    }

    /// <summary>A quad covering <paramref name="screens"/> of the 100×100 window's width, full height, at x.</summary>
    static DrawItem Quad(float x, float screens = 1, int page = 0, Blend blend = Blend.Alpha) => new()
    {
        Texture = page,
        Source = new RectangleF(0, 0, 8, 8),
        Transform = Matrix3x2.CreateScale(Size * screens, Size) * Matrix3x2.CreateTranslation(x, 0),
        Color = Rgba.White,
        Blend = blend,
    };

    static DrawList List(params DrawItem[] items)
    {
        var list = new DrawList();
        foreach (var item in items) list.Add(item);
        return list;
    }

    (int, bool) Next(StillLayer layer, DrawList list, Matrix3x2? toPixels = null) =>
        layer.Next(list, toPixels ?? Matrix3x2.Identity, Size, Size, Rgba.White, _textures);

    [Fact]
    public void A_still_start_is_drawn_once_after_two_frames_agree_then_reused_until_it_changes()
    {
        var layer = new StillLayer(additiveAllowed: true);
        DrawList Frame(float walker) => List(Quad(0), Quad(0), Quad(walker, 0.1f), Quad(0));

        Assert.Equal((0, false), Next(layer, Frame(10)));
        // The walker moved: the two floors before it agree and cover two screens.
        Assert.Equal((2, true), Next(layer, Frame(20)));
        Assert.Equal((2, false), Next(layer, Frame(30)));
        Assert.Equal((2, false), Next(layer, Frame(40)));

        // Something under the walker changes: the picture is dropped and that frame drawn as it is,
        // and the next one too, as only one of its floors was drawn in the frame before.
        Assert.Equal((0, false), Next(layer, List(Quad(0), Quad(5), Quad(50, 0.1f), Quad(5))));
        Assert.Equal((0, false), Next(layer, Frame(60)));
        Assert.Equal((2, true), Next(layer, Frame(70)));
    }

    [Theory]
    // A start worth less than one and a half screens of shading is never kept.
    [InlineData(0.7f, 0.7f, 0)]
    [InlineData(1f, 0.5f, 2)]
    // What lies off the window spares nothing.
    [InlineData(1f, -1f, 0)]
    public void Only_a_start_that_spares_enough_pixels_is_kept(float first, float secondAt, int kept)
    {
        var layer = new StillLayer(additiveAllowed: true);
        DrawList Frame(float walker) => List(Quad(0, first), Quad(secondAt * Size), Quad(walker, 0.1f));
        Next(layer, Frame(1));
        Assert.Equal(kept, Next(layer, Frame(2)).Item1);
    }

    [Fact]
    public void A_moved_camera_a_changed_page_or_a_resized_window_draws_the_picture_again_or_not_at_all()
    {
        var layer = new StillLayer(additiveAllowed: true);
        var still = List(Quad(0), Quad(0, page: 1));
        Next(layer, still);
        Assert.Equal((2, true), Next(layer, still));

        // Panning: every frame is new, so nothing is kept or drawn off-screen.
        for (var x = 1; x <= 3; x++) Assert.Equal((0, false), Next(layer, still, Matrix3x2.CreateTranslation(x, 0)));
        Assert.Equal((2, true), Next(layer, still, Matrix3x2.CreateTranslation(3, 0)));

        // New art on a page the picture uses: the same items, other pixels.
        _textures[1].Touch(new Rectangle(0, 0, 2, 2));
        Assert.Equal((2, true), Next(layer, still, Matrix3x2.CreateTranslation(3, 0)));
        Assert.Equal((2, false), Next(layer, still, Matrix3x2.CreateTranslation(3, 0)));

        Assert.Equal((0, false), layer.Next(still, Matrix3x2.CreateTranslation(3, 0), Size, Size + 1, Rgba.White, _textures));
    }

    [Fact]
    public void A_clip_that_changes_ends_the_still_start_where_it_applies()
    {
        var layer = new StillLayer(additiveAllowed: true);
        DrawList Frame(float clipWidth)
        {
            var list = List(Quad(0), Quad(0));
            list.SetClip(new RectangleF(0, 0, clipWidth, Size));
            list.Add(Quad(0));
            list.Add(Quad(0));
            list.SetClip(null);
            return list;
        }
        Next(layer, Frame(50));
        Assert.Equal((4, true), Next(layer, Frame(50)));
        Assert.Equal((2, true), Next(layer, Frame(60)));
        Assert.Equal((2, false), Next(layer, Frame(70)));
    }

    [Fact]
    public void A_picture_laid_over_others_stops_before_additive_light_and_an_opaque_one_does_not()
    {
        DrawList Frame() => List(Quad(0), Quad(0), Quad(0, blend: Blend.Additive), Quad(0));
        var over = new StillLayer(additiveAllowed: false);
        var opaque = new StillLayer(additiveAllowed: true);
        Next(over, Frame());
        Next(opaque, Frame());
        Assert.Equal((2, true), Next(over, Frame()));
        Assert.Equal((4, true), Next(opaque, Frame()));
    }

    [Fact]
    public void A_kept_picture_grows_only_when_the_new_still_part_is_worth_a_redraw()
    {
        var layer = new StillLayer(additiveAllowed: true);
        Next(layer, List(Quad(0), Quad(0), Quad(1, 0.1f)));
        Assert.Equal((2, true), Next(layer, List(Quad(0), Quad(0), Quad(2, 0.1f))));
        // The small item stops moving: a tenth of a screen more is not worth drawing the picture again.
        Assert.Equal((2, false), Next(layer, List(Quad(0), Quad(0), Quad(2, 0.1f))));
        // A large one settles after it.
        Next(layer, List(Quad(0), Quad(0), Quad(2, 0.1f), Quad(0)));
        Assert.Equal((4, true), Next(layer, List(Quad(0), Quad(0), Quad(2, 0.1f), Quad(0))));
    }

    /// <summary>A small quad, a tenth of the window on a side, at (x, y).</summary>
    static DrawItem Small(float x, float y, int page = 0) => new()
    {
        Texture = page,
        Source = new RectangleF(0, 0, 8, 8),
        Transform = Matrix3x2.CreateScale(Size / 10f) * Matrix3x2.CreateTranslation(x, y),
        Color = Rgba.White,
    };

    static float[] Xs(DrawList list)
    {
        var xs = new float[list.Count];
        for (var i = 0; i < xs.Length; i++) xs[i] = list.Items[i].Transform.M31;
        return xs;
    }

    [Fact]
    public void What_moves_apart_from_the_rest_is_drawn_over_the_picture_with_what_lies_near_it()
    {
        var layer = new StillLayer(additiveAllowed: true);
        var patch = Quad(0) with { Transform = Matrix3x2.CreateScale(50, 30) * Matrix3x2.CreateTranslation(50, 40) };
        // Two floors, a wave drifting from the top-left corner, a patch of ground, a walker at the
        // bottom, the counter in front of him, a lamp far from both.
        DrawList Frame(float wave, float walker) =>
            List(Quad(0), Quad(0), Small(wave, wave), patch, Small(walker, 85), Small(30, 88), Small(90, 0));
        Next(layer, Frame(0, 10));
        // The wave lies far from the patch drawn after it, so it can be drawn after the picture; the
        // counter lies by the walker, so it is drawn after the picture too, over him as before.
        Assert.Equal((4, true), Next(layer, Frame(2, 20)));
        Assert.Equal([0f, 0f, 50f, 90f], Xs(layer.Picture));
        Assert.Equal([2f, 20f, 30f], Xs(layer.Rest));

        // They move on: the picture holds, and what is left follows them.
        Assert.Equal((4, false), Next(layer, Frame(4, 25)));
        Assert.Equal([4f, 25f, 30f], Xs(layer.Rest));

        // The wave drifts under the patch: the picture would hide it, so it is drawn again without the
        // patch, and without the lamp, which the wave has come near.
        Assert.Equal((2, true), Next(layer, Frame(45, 30)));
        Assert.Equal([45f, 50f, 30f, 30f, 90f], Xs(layer.Rest));
    }

    [Fact]
    public void Where_many_still_items_lie_by_moving_ones_the_picture_ends()
    {
        var layer = new StillLayer(additiveAllowed: true);
        // A crowd among the furniture: each walker with a chair in front of him, then a lamp far off.
        DrawList Frame(float step)
        {
            var list = List(Quad(0), Quad(0));
            for (var i = 0; i <= StillLayer.PassedByMost; i++)
            {
                list.Add(Small(i % 8 * 10 + step, 60 + i / 8 * 5));
                list.Add(Small(i % 8 * 10, 62 + i / 8 * 5));
            }
            list.Add(Small(90, 0));
            return list;
        }
        Next(layer, Frame(1));
        Assert.Equal((2, true), Next(layer, Frame(2)));
        Assert.Equal(90f, Xs(layer.Rest)[^1]);
    }

    [Fact]
    public void What_is_drawn_over_the_picture_keeps_its_clips()
    {
        var layer = new StillLayer(additiveAllowed: true);
        DrawList Frame(float walker)
        {
            var list = List(Quad(0), Quad(0));
            list.SetClip(new RectangleF(0, 0, 50, 50));
            list.Add(Small(walker, 0));
            list.SetClip(null);
            list.Add(Small(walker, 50));
            return list;
        }
        Next(layer, Frame(1));
        Assert.Equal((2, true), Next(layer, Frame(2)));
        var rest = layer.Rest;
        Assert.Equal([2f, 2f], Xs(rest));
        Assert.Equal([(0, new RectangleF(0, 0, 50, 50)), (1, RectangleF.Empty)], rest.Clips);
    }
}
