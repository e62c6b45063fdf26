// The engine runtime is reached through a static, so tests that make one must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
