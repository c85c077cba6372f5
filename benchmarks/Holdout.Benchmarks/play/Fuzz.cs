namespace Holdout.Benchmarks;

/// <summary>Random play over a range of seeds. It prints each fault, and the panels and controls that no seed reached.</summary>
internal static class Fuzz
{
    private const int SecondsPerSeed = 600;

    public static int Run(int first, int last)
    {
        HashSet<string> reached = [];
        int faults = 0;
        for (int seed = first; seed <= last; seed++)
        {
            Console.Error.WriteLine($"seed {seed}");
            using var player = new RandomPlayer(seed);
            try
            {
                player.Play(SecondsPerSeed);
            }
            catch (InvalidOperationException fault)
            {
                faults++;
                Console.WriteLine($"seed {seed}: {fault.Message}\n");
            }
            reached.UnionWith(player.Reached);
        }
        Console.WriteLine($"never_reached {string.Join(' ', RandomPlayer.Everything.Except(reached))}");
        Console.WriteLine($"seeds {last - first + 1}");
        Console.WriteLine($"faults {faults}");
        return faults == 0 ? 0 : 1;
    }
}
