// The stage, the clock and the input are process-wide, so only one host can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
