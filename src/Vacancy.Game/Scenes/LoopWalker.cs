using System.Numerics;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Art;

namespace Vacancy.Game.Scenes;

/// <summary>
/// Walks a rig round a closed loop of floor cells at a steady speed, turning it to face its way:
/// the back view when heading up the screen, mirrored when heading right.
/// </summary>
public sealed class LoopWalker : Component
{
    const string Walk = "walk", WalkBack = Walk + PersonRig.Back;

    Vector2[] _loop = [];
    float _distance;

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 0.7f;

    /// <summary>Where the room's back corner is in the world.</summary>
    public Vector2 Origin { get; set; }

    public Rig? Rig { get; set; }

    public IReadOnlyList<Vector2> Loop => _loop;

    public void SetLoop(IReadOnlyList<Vector2> cells, float startDistance = 0)
    {
        _loop = cells.ToArray();
        _distance = startDistance;
        Place();
    }

    /// <summary>Total length of the loop in world units on screen.</summary>
    public float Length
    {
        get
        {
            var total = 0f;
            for (var i = 0; i < _loop.Length; i++) total += Leg(i).Length();
            return total;
        }
    }

    protected override void Update()
    {
        _distance += Speed * Time.DeltaTime;
        Place();
    }

    Vector2 Leg(int i) => Project(_loop[(i + 1) % _loop.Length]) - Project(_loop[i]);

    static Vector2 Project(Vector2 cell) => Iso.Project(cell.X, cell.Y);

    void Place()
    {
        if (_loop.Length < 2) return;
        var length = Length;
        var d = length > 0 ? _distance % length : 0;
        for (var i = 0; i < _loop.Length; i++)
        {
            var leg = Leg(i);
            var l = leg.Length();
            if (d > l) { d -= l; continue; }
            Transform.Position = Origin + Project(_loop[i]) + leg * (l > 0 ? d / l : 0);
            Face(leg);
            return;
        }
    }

    void Face(Vector2 heading)
    {
        if (Rig is null) return;
        Rig.MoveSpeed = Speed;
        var name = heading.Y > 0 ? WalkBack : Walk;
        if (Rig.CurrentAnimation != name) Rig.Play(name, loop: true);
        Rig.FlipX = heading.X > 0; // the art faces left
    }
}
