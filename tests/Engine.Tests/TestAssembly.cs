// The engine keeps one global frame loop (time, scenes, the preference store), as the game expects,
// so engine tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
