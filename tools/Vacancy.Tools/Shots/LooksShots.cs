/*
 * Registers the "drawing_looks" shot, which builds its scene by hand from a camera, world sprites
 * and one painter. The world sprites go through Put, which returns the renderer so that each case
 * can change just the property it tests. The card sprite is registered from inline SVG before it
 * is fetched by name, and the painter is added before the scene runs, so that run draws the
 * interface quads too.
 */
using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Tools.Shots;

/// <summary>
/// A test card for the renderer: the three looks, mirroring and rotation, nine-slices at several
/// sizes, and interface quads cut by a clip rectangle.
/// </summary>
public sealed class LooksShots : IShotSet
{
    public void Register() => Shots.Register("drawing_looks", ctx =>
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 2.5f;
        camera.Background = Rgba.Hex("#FFF8EC");
        var sprites = ctx.Sprites;

        Put(sprites, "demo/box", new Vector2(-3, 0.6f));
        Put(sprites, "demo/box", new Vector2(-1.8f, 0.6f)).Look = Look.Grey;
        var silhouette = Put(sprites, "demo/box", new Vector2(-0.6f, 0.6f));
        silhouette.Look = Look.Silhouette;
        silhouette.Color = Rgba.Hex("#F26B5B");
        Put(sprites, "demo/person_body", new Vector2(0.6f, 0.4f)).FlipX = true;
        Put(sprites, "demo/person_body", new Vector2(1.4f, 0.4f)).Transform.Rotation = 30;
        var squashed = Put(sprites, "demo/plant", new Vector2(2.4f, 0.4f));
        squashed.Transform.LocalScale = new Vector2(1.6f, 0.7f);

        var panel = sprites.Register("demo/card", """
            <svg xmlns="http://www.w3.org/2000/svg" width="60" height="60" data-border="20,20,20,20">
              <rect x="2" y="4" width="56" height="54" rx="18" fill="#2E3448" opacity="0.18"/>
              <rect x="2" y="2" width="56" height="52" rx="18" fill="#1F8A8A"/>
            </svg>
            """);
        // x is the left edge of the next card while Put is given its centre, hence the added half
        // width. Widths 0.4, 1.2, 2.4 and 1.6 with gaps of 0.2 put the centres at -3.2, -2.2, -0.2
        // and 2.
        var x = -3.4f;
        foreach (var size in new[] { new Vector2(0.4f, 0.4f), new Vector2(1.2f, 0.5f), new Vector2(2.4f, 0.9f), new Vector2(1.6f, 1.4f) })
        {
            var r = Put(sprites, "demo/card", new Vector2(x + size.X / 2, -1.2f));
            r.Sprite = panel;
            r.Size = size;
            x += size.X + 0.2f;
        }

        // Interface quads in canvas units (here window pixels): a strip of crates clipped to a window.
        var crate = sprites.Get("demo/box")!;
        ctx.AddPainter(frame =>
        {
            var ui = frame.Ui;
            var clip = new RectangleF(ctx.Width - 420, 30, 300, 110);
            ui.SetClip(clip);
            // The crates sit at offsets -60, 35, 130 and on to 415 from the left of a clip 300
            // wide, so the strip overruns it at both ends.
            for (var i = 0; i < 6; i++)
            {
                // The quad is held by reference; without ref the settings below would go to a
                // local copy and be lost.
                ref var q = ref ui.Add();
                q.Texture = crate.Texture;
                q.Source = crate.Rect;
                q.Color = Rgba.White;
                q.Transform = Matrix3x2.CreateScale(100, 96) * Matrix3x2.CreateTranslation(clip.X - 60 + i * 95, clip.Y + 10);
            }
            // Lifts the clip, so that quads added later in the frame are not cut by it.
            ui.SetClip(null);
        });
        ctx.Run(0.1f);
    });

    static SpriteRenderer Put(SpriteLibrary sprites, string name, Vector2 at)
    {
        var r = new GameObject(name).AddComponent<SpriteRenderer>();
        r.Sprite = sprites.Get(name);
        r.Transform.Position = at;
        return r;
    }
}
