// The engine keeps one world per process and the window tests start real windows: one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
