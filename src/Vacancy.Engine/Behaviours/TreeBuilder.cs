namespace Vacancy.Engine.Behaviours;

/// <summary>
/// Short names for building trees, so a tree reads as the story it tells
/// (<c>using static Vacancy.Engine.Behaviours.TreeBuilder;</c>):
/// <c>Tree("Dining", Sequence(new TravelTo { ... }, new Wait { Seconds = 2 }))</c>.
/// </summary>
public static class TreeBuilder
{
    public static Tree Tree(string name, Step root) => new(name, root);
    public static Tree Tree(Enum name, Step root) => new(name.ToString(), root);
    public static Sequence Sequence(params Step[] steps) => new(steps);
    public static Selector Selector(params Step[] steps) => new(steps);
    public static RandomSelector RandomSelector(params Step[] steps) => new(steps);
    public static Parallel Parallel(params Step[] steps) => new(steps);
    public static Inverter Inverter(Step step) => new(step);
    public static ReturnSuccess ReturnSuccess(Step step) => new(step);
}
