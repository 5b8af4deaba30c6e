// The platform layer lives in the engine's one global world and user-data folder, so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
