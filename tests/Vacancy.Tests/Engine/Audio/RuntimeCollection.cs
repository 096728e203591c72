namespace Vacancy.Tests.Engine.Audio;

/// <summary>The running game is process-wide; tests that start one run alone, after the parallel ones.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RuntimeCollection
{
    public const string Name = "Runtime";
}
