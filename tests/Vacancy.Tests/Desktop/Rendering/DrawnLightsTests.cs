/*
 * Checks when DrawnLights lets an earlier light map be used again. Remember records a frame's
 * lights together with the texture registry, and Holds then tells whether another frame would give
 * the same map. Each case changes one thing at most between the two calls.
 */
using System.Drawing;
using System.Numerics;
using Vacancy.Desktop.Rendering;
using Vacancy.Engine.Drawing;

namespace Vacancy.Tests.Desktop.Rendering;

public class DrawnLightsTests
{
    static FrameDrawing Night(float lampX = 0, float ambient = 0.3f, float camera = 0)
    {
        var frame = new FrameDrawing
        {
            UseLightMap = true,
            Ambient = new Rgba(ambient, ambient, ambient),
            WorldToScreen = Matrix3x2.CreateTranslation(camera, 0),
        };
        frame.Lights.Add(new DrawItem { Texture = 0, Source = new RectangleF(0, 0, 8, 8), Transform = Matrix3x2.CreateTranslation(lampX, 0), Color = Rgba.White, Blend = Blend.Additive });
        return frame;
    }

    [Theory]
    [InlineData("nothing changed", true)]
    [InlineData("a lamp moved", false)]
    [InlineData("the sky darkened", false)]
    [InlineData("the camera moved", false)]
    [InlineData("the lamp's art changed", false)]
    [InlineData("a lamp went out", false)]
    public void The_light_map_is_kept_only_while_its_lights_stay_as_they_were(string change, bool kept)
    {
        var textures = new TextureRegistry();
        textures.Create(8, 8);
        var drawn = new DrawnLights();
        // Before the first Remember there is nothing to reuse, so even an ordinary frame must not
        // hold.
        Assert.False(drawn.Holds(Night(), textures));
        // Night builds a new frame on each call, so the unchanged case passes only if frames are
        // compared by content, not by reference.
        drawn.Remember(Night(), textures);
        var next = change switch
        {
            "a lamp moved" => Night(lampX: 1),
            "the sky darkened" => Night(ambient: 0.2f),
            "the camera moved" => Night(camera: 3),
            "a lamp went out" => new FrameDrawing { UseLightMap = true, Ambient = new Rgba(0.3f, 0.3f, 0.3f) },
            _ => Night(),
        };
        // The frame itself equals the remembered one here; only the page's pixels are marked as
        // changed, so the difference must be found through the registry.
        if (change == "the lamp's art changed") textures[0].Touch(new Rectangle(0, 0, 2, 2));
        Assert.Equal(kept, drawn.Holds(next, textures));
    }
}
