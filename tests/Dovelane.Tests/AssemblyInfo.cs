// The engine keeps a few process-wide statics (the log, the current world, the game's `main`
// managers), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
