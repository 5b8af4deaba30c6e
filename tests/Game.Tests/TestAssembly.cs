// The game runs on one global frame loop and one save record, so game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
