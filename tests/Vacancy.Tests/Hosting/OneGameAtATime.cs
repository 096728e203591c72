// The engine's managers are statics (one running game per process), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
