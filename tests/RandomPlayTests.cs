/*
 * Passes one seed to both the game and its random player for ten minutes, starting from the lobby
 * or a town.
 */
namespace Lanternkeep.Tests;

public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void SenselessPlayBreaksNothing(int seed, bool isNewPlayer)
    {
        using var game = isNewPlayer ? TestGame.InLobby(new() { Seed = seed }) : TestGame.InTown(new() { Seed = seed }, gems: 2000);
        using var player = new RandomPlayer(game, seed);

        player.Play(TimeSpan.FromMinutes(10));
    }
}
