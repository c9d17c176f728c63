// Every world keeps its own services, state and log, so test classes run side by side; the few that
// change process-wide state join the collection of ProcessWideState, which runs alone.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, DisableTestParallelization = false)]
