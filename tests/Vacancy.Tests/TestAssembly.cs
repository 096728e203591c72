// The game runs one world at a time (the managers are static), so test classes take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
