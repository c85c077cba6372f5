// One world is current at a time and the game keeps its run state in statics, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
