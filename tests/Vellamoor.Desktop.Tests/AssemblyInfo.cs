// Runs of the game reset process-wide static state at boot, so the tests that boot it run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
