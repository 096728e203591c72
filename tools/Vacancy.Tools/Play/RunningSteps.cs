using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Scenes;

namespace Vacancy.Tools.Play;

/// <summary>What a character's enabled trees are doing now: the names of their running leaf steps, for fault reports.</summary>
public static class RunningSteps
{
    public static string Of(GameObject character)
    {
        var steps = character.GetComponents<BehaviourTree>().Where(t => t.Enabled && t.Tree is not null)
            .SelectMany(t => t.Tree!.Steps.Where(s => s.IsRunning && s is not CompositeStep and not DecoratorStep).Select(s => $"{t.TreeName}/{s}"));
        return string.Join(", ", steps);
    }
}
