using System.Collections;

namespace Vacancy.Engine.Scenes;

/// <summary>
/// A scene built aside, a step a frame, while another stays active. Its objects wake only when it takes
/// over: at the end of the frame in which it is built and <see cref="AllowActivation"/> is set.
/// </summary>
public sealed class SceneLoad
{
    internal SceneLoad(Scene scene, IEnumerator steps)
    {
        Scene = scene;
        Steps = steps;
    }

    internal Scene Scene { get; }
    internal IEnumerator Steps { get; }

    /// <summary>What the last step yielded to be waited for before the next, if anything.</summary>
    internal Task? Waiting { get; set; }

    /// <summary>Components added while building, waiting to wake when the scene takes over.</summary>
    internal List<Component> Asleep { get; } = new();

    public string Name => Scene.Name;

    /// <summary>Steps of the scene's building taken so far.</summary>
    public int StepsTaken { get; internal set; }

    /// <summary>True once every step has been taken.</summary>
    public bool IsBuilt { get; internal set; }

    /// <summary>Held back until set: the scene may be built, but the one active stays so.</summary>
    public bool AllowActivation { get; set; }

    /// <summary>True once the scene is the active one.</summary>
    public bool IsDone { get; internal set; }
}
