// The game context and the engine are process-wide, so test classes must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
