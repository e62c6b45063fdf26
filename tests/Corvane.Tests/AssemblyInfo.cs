// The framework's bootstrap and the engine's current runtime are static: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
