// The library and the engine runtime are process-wide, so tests that use them must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
