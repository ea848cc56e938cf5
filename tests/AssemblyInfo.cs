// The game keeps its run in static fields, so a process holds one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
