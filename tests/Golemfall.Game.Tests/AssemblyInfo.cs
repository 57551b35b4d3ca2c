// Game singletons are class-wide statics, so tests that create them must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
