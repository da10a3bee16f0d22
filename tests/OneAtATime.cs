// The log and the design data are process-wide, so the tests of one project take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
