// The game keeps its state in static fields, so one game runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
