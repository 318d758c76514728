// Each test starts the game as its own process and window; one at a time keeps Xvfb calm.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
