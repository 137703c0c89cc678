// One process runs one game at a time: the clock, the scene and the save are all static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
