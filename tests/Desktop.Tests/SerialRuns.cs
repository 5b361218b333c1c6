// Many of these tests start the game under its own virtual X server; several servers starting
// at once on a busy machine lose displays to each other, so the tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
