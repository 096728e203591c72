using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Tweens;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>In the pool: lengths of a lane from the seat to its far end and back, or standing in the water.</summary>
public sealed partial class GuestControl
{
    /// <summary>World units a second a swimmer covers.</summary>
    public const float SwimSpeed = 0.5f;

    /// <summary>Swimming toward the viewer (the front view) rather than away from it.</summary>
    public bool SwimsDown { get; private set; }

    /// <summary>The stroke of the swim under way ("youyong" or "piao"), or the standing animation.</summary>
    public string? SwimStroke { get; private set; }

    void StartSwim(Rig? rig)
    {
        Transform.KillTweens();
        if (GetItemData() is not { } seat || !rig) return;
        if (seat.swimTo is not { } far || far == seat.itemPos)
        {
            SwimStroke = $"zhan_{(Rand.Range(0, 2) == 0 ? "b" : "z")}_{Rand.Range(1, 7)}";
            rig!.Play(RigNames.Animation(SwimStroke), true);
            return;
        }
        SwimStroke = Rand.Range(0, 2) == 0 ? "youyong" : "piao";
        // The lane runs from the seat to its far end; the art faces left at +1, front and back alike.
        var leg = far - seat.itemPos;
        SwimsDown = leg.Y < 0;
        var faceRight = leg.X > 0;
        void Stroke()
        {
            rig!.ScaleX = faceRight ? -1 : 1;
            rig.Play(RigNames.Animation(SwimStroke + (SwimsDown ? "" : "_shang")), true);
        }
        Stroke();
        Transform.Position = seat.itemPos;
        Transform.TweenPosition(far, SwimSpeed).SetSpeedBased().SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo)
            .OnStepComplete(() =>
            {
                SwimsDown = !SwimsDown;
                faceRight = !faceRight;
                Stroke();
            });
    }
}
