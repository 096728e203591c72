using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;

namespace Vacancy.Game.UI.Hud;

/// <summary>
/// A burst of little stars and hearts thrown out from the middle of this interface object, spinning and
/// fading as they fall; the celebration of a new hotel star plays one.
/// </summary>
public sealed class UiBurst : Component
{
    public int Count { get; set; } = 22;

    /// <summary>Canvas units the pieces fly, at least and at most.</summary>
    public float Near { get; set; } = 180;
    public float Far { get; set; } = 440;

    public float Seconds { get; set; } = 1.1f;

    static readonly string[] Shapes = ["star", "heart"];

    readonly List<GameObject> _pieces = new();

    /// <summary>Pieces still in the air.</summary>
    public int Flying => _pieces.Count;

    public void Play()
    {
        Stop();
        for (var i = 0; i < Count; i++) Throw(i);
    }

    /// <summary>Takes away every piece still in the air.</summary>
    public void Stop()
    {
        foreach (var piece in _pieces)
            if (piece) Destroy(piece);
        _pieces.Clear();
    }

    void Throw(int i)
    {
        var size = Rand.Range(34f, 72f);
        var piece = HudNodes.Pic("Piece", Shapes[i % Shapes.Length], size).Build(Transform);
        var image = piece.GetComponent<UiImage>()!;
        _pieces.Add(piece);
        // Spread evenly round the circle with a little wobble, and drop a little as they slow.
        var angle = (i + Rand.Range(-0.35f, 0.35f)) * MathF.Tau / Count;
        var to = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Rand.Range(Near, Far) + new Vector2(0, -60);
        var t = piece.Transform;
        t.TweenLocalPosition(to, Seconds).SetEase(Ease.OutQuad);
        t.TweenRotation(Rand.Range(-300f, 300f), Seconds);
        t.TweenScale(0.4f, Seconds);
        Tween.ToAlpha(() => image.Color, c => image.Color = c, 0, Seconds, piece).SetEase(Ease.InQuad).OnComplete(() =>
        {
            _pieces.Remove(piece);
            if (piece) Destroy(piece);
        });
    }

    protected override void OnDisable() => Stop();
}
