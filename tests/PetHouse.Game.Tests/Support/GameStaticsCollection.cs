namespace PetHouse.Game.Tests.Support;

/// <summary>Tests that touch the game's statics (manager accessors, loader flags, the coin hand-over) run one at a time.</summary>
[CollectionDefinition("GameStatics", DisableParallelization = true)]
public sealed class GameStaticsCollection
{
}
