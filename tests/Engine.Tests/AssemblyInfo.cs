// The engine's running instance is process-wide, so tests that start hosts run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
