// Game code keeps its single instances in static fields, as the games expect; tests that
// build worlds therefore run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
