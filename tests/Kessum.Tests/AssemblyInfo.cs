// The stand-in library instance, its heap and its handle table are process-wide: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
