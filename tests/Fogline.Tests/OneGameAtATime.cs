// A process holds one running game: its clock, stores and progress are static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
