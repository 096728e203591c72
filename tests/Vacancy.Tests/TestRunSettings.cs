// The engine's runtime and the game's managers are process-wide singletons, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
