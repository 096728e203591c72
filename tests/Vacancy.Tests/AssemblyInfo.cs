// The engine's runtime and the game's managers are process-wide, so test classes run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
