// The engine keeps one running game in statics, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
