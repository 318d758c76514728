// The engine keeps its world, clock and schedules in statics: tests must never overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
