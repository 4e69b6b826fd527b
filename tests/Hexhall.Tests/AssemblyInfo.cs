// The engine and the game keep process-wide state (singletons, the player-data store),
// so test classes run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
