// Each test runs its own World; the game's single objects answer for the World of the test's thread.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, MaxParallelThreads = -1)]
