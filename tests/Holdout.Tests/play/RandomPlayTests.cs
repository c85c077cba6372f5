namespace Holdout.Tests;

public class RandomPlayTests
{
    /// <summary>
    /// Every kind of starting save once; one seed in four is a first run, whose lessons are played at random too. The benchmark
    /// program's "fuzz" plays more seeds for longer.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing_and_leaves_a_game_that_can_be_played_on(int seed)
    {
        using var player = new RandomPlayer(seed);
        player.Play(seconds: 120);

        Assert.True(player.Reached.Count > 10, $"It reached only {string.Join(' ', player.Reached)}.");
    }
}
