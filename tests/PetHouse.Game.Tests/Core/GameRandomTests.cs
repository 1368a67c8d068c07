/*
 * Replays a seed and checks that the sources made after it give the same numbers, and that a
 * request under another path leaves this file's sequence alone.
 */
using PetHouse.Game.Core;

namespace PetHouse.Game.Tests.Core;

public class GameRandomTests
{
    /// <summary>
    /// Two numbers per source, flattened: in Draws(3), [..2] is the first source and [2..4] the
    /// second.
    /// </summary>
    private static int[] Draws(int sources) =>
        Enumerable.Range(0, sources).Select(_ => GameRandom.Create()).SelectMany(r => new[] { r.Next(), r.Next() }).ToArray();

    [Fact]
    public void ASeed_PlaysTheSameSourcesAgain_EachSourceItsOwn_WhateverOtherFilesAskFor()
    {
        try
        {
            GameRandom.Seed = 5;
            var first = Draws(3);
            GameRandom.Seed = 5;
            GameRandom.Create("/elsewhere/OtherGame.cs").Next();
            var again = Draws(3);
            GameRandom.Seed = 6;
            var other = Draws(3);

            Assert.Equal(first, again);
            Assert.NotEqual(first, other);
            // Sources made one after another do not repeat each other's numbers.
            Assert.NotEqual(first[..2], first[2..4]);
        }
        finally
        {
            // The seed is static, so it is cleared even when an assertion throws.
            GameRandom.Seed = null;
        }
    }
}
