// The game keeps single instances and the window registry in statics, as its design does: one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
