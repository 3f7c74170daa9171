// A process holds one running game, so tests that start a host must run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
