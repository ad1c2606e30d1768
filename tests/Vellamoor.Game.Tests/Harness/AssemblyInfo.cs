// Game tests boot scenes over process-wide static state, so they run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
