// One process holds one running game, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
