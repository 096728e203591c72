// The engine keeps one running game in statics, so tests that start one must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
