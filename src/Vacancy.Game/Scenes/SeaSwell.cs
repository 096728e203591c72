using System.Collections;
using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Art;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Scenes;

/// <summary>
/// Water that moves: crests roll across the sea in rows that drift along the shore and back, and the
/// surf runs up the sand and slides back. Each wave is a plain transform nudged round its rest point, a
/// function of the time alone: a wave out of the camera's view is left where it is, so that its sprites
/// rest and the drawing passes over them, and is put where the time says once it comes into view.
/// </summary>
public sealed class SeaSwell : Component
{
    /// <summary>Cells between crests along a row, and the rows' distances out from the shore.</summary>
    const float CrestStep = 3.2f, SurfStep = 6f;
    static readonly float[] Rows = [1.6f, 3.4f, 5.8f];

    Transform[] _waves = [];
    Vector2[] _rest = [];
    float[] _phase = [];
    bool[] _surf = [];

    /// <summary>Lays the sea's crests and surf over a stretch of sea whose near edge is the shore.</summary>
    internal static SeaSwell Build(HotelBuilder b, GameObject parent, CellRect sea)
    {
        var swell = parent.AddComponent<SeaSwell>();
        var waves = new List<(Transform T, bool Surf)>();
        void Wave(ArtPiece piece, Vector2 at, bool surf)
        {
            var holder = HotelBuilder.Child(parent, surf ? "surf" : "crest", at);
            b.Place(holder, piece, at - piece.Foot.Centre);
            waves.Add((holder.Transform, surf));
        }
        for (var x = sea.X + 1; x < sea.Right - SurfStep; x += SurfStep) Wave(CoastGround.Surf(SurfStep), new Vector2(x + SurfStep / 2, sea.Y + 0.45f), true);
        foreach (var (row, r) in Rows.Select((y, i) => (y, i)))
            for (var x = sea.X + 1 + r * 1.1f; x < sea.Right - 1; x += CrestStep)
                Wave(CoastGround.Crest(r), new Vector2(x, sea.Y + row + (x * 7 % 3) * 0.2f), false);
        swell._waves = waves.Select(w => w.T).ToArray();
        swell._surf = waves.Select(w => w.Surf).ToArray();
        swell._rest = swell._waves.Select(t => t.Position).ToArray();
        swell._phase = swell._waves.Select((t, i) => (i * 2.399f) % (MathF.PI * 2)).ToArray();
        return swell;
    }

    /// <summary>World units a wave strays from its rest point, and more.</summary>
    const float Reach = 1f;

    // What each wave's sprites cover at rest, grown by as far as it strays; measured at the first pose.
    RectangleF[]? _bounds;

    // Posed at the end of the frame, once the camera has made every move of the frame.
    protected override void OnEnable() => StartRoutine(Swell());

    IEnumerator Swell()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Pose();
        }
    }

    RectangleF[] RestBounds() => Array.ConvertAll(_waves, wave =>
    {
        var all = new RectangleF(wave.Position.X, wave.Position.Y, 0, 0);
        foreach (var r in wave.GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            if (r.Sprite is { } sprite) all = RectangleF.Union(all, WorldDrawContext.SpriteBounds(sprite, r.Transform.WorldMatrix, r.Size, r.FlipX, r.FlipY));
        all.Inflate(Reach, Reach);
        return all;
    });

    /// <summary>Moves the waves the camera sees (all of them with no camera) to where the time puts them.</summary>
    void Pose()
    {
        _bounds ??= RestBounds();
        var view = Camera.Main?.ViewBounds;
        var t = (float)Time.Elapsed;
        for (var i = 0; i < _waves.Length; i++)
        {
            if (view is { } v && !v.IntersectsWith(_bounds[i])) continue;
            var s = MathF.Sin(t * (_surf[i] ? 0.7f : 0.45f) + _phase[i]);
            // Surf runs up and down the beach (toward the back of the plan); crests drift along the shore.
            var cells = _surf[i] ? new Vector2(0, -0.3f * s) : new Vector2(0.6f * s, 0.12f * MathF.Cos(t * 0.45f + _phase[i]));
            _waves[i].Position = _rest[i] + Iso.Project(cells.X, cells.Y);
        }
    }
}
