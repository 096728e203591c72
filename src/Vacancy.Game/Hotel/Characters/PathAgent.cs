using System.Numerics;
using Vacancy.Engine.Paths;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>
/// Follows planned walks: asks the scene's path finder for a route to a target, walks its waypoints
/// at <see cref="speed"/> in the fixed step, publishes the way it is heading, and calls back once
/// the last waypoint is passed. The answer to a request always comes on a later frame.
/// </summary>
public sealed class PathAgent : Component
{
    /// <summary>Called once when the walk is finished; a callback may start the next walk.</summary>
    public Action? onReachedCallback;
    public Vector2 destination;

    /// <summary>Unit heading toward the current waypoint while walking, zero otherwise.</summary>
    public Vector2 desiredVelocity;

    /// <summary>World units a second; each character sets its own when it wakes.</summary>
    public float speed = 2;

    /// <summary>A waypoint counts as passed when the agent is closer than this.</summary>
    public float nextWaypointDistance = 0.1f;

    public bool isPaused;

    /// <summary>The ground this agent plans on; null for the scene's walkable ground (vehicles keep to the road).</summary>
    public WalkGrid? ground;

    IReadOnlyList<Vector2>? _path;
    int _currentWaypoint;
    bool _reachedEndofPath;
    int _requests;
    readonly Action<PathResult> _onPathComplete;

    public PathAgent() => _onPathComplete = OnPathComplete;

    public bool HasPath => _path is not null;
    public int CurrentWaypoint => _currentWaypoint;
    public bool IsReachedEndofCurrentPath() => _reachedEndofPath;

    /// <summary>Walks to (x, y); the walk begins once the path finder answers.</summary>
    public void StartNewPath(Vector2 target)
    {
        destination = target;
        _reachedEndofPath = false;
        _requests++;
        PathFinder.Current.RequestPath(this, Transform.Position, target, _onPathComplete, ground);
    }

    /// <summary>A failed plan is dropped: the agent keeps whatever it was doing.</summary>
    public void OnPathComplete(PathResult p)
    {
        if (p.HasError) return;
        _path = p.Waypoints;
        _currentWaypoint = 0;
    }

    public void Pause(bool isPause) => isPaused = isPause;

    /// <summary>Drops the held path and any pending request; the agent stands until told again.</summary>
    public void Stop()
    {
        PathFinder.Current.Cancel(this);
        _path = null;
        desiredVelocity = Vector2.Zero;
    }

    protected override void FixedUpdate() => Step(Time.FixedDeltaTime);

    /// <summary>One step of the walk (the fixed step calls it).</summary>
    public void Step(float dt)
    {
        if (isPaused)
        {
            desiredVelocity = Vector2.Zero;
            return;
        }
        if (_path is null) return;
        if (_currentWaypoint < _path.Count)
        {
            _reachedEndofPath = false;
            var position = Transform.Position;
            var toward = _path[_currentWaypoint] - position;
            var distance = toward.Length();
            desiredVelocity = distance <= 1e-5f ? Vector2.Zero : toward / distance;
            if (distance < nextWaypointDistance) _currentWaypoint++;
            Transform.Position = position + desiredVelocity * speed * dt;
            return;
        }
        if (_reachedEndofPath)
        {
            desiredVelocity = Vector2.Zero;
            return;
        }
        var request = _requests;
        onReachedCallback?.Invoke();
        _currentWaypoint = 0;
        _path = null;
        desiredVelocity = Vector2.Zero;
        // A callback that set off on a new walk is not finished: that walk has only been asked for.
        _reachedEndofPath = request == _requests;
    }

    protected override void OnDestroy()
    {
        onReachedCallback = null;
        if (Engine.Runtime.IsRunning) PathFinder.Current.Cancel(this);
    }
}
