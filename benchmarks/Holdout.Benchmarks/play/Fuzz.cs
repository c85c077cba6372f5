using System.Diagnostics;
using System.Text.Json;

namespace Holdout.Benchmarks;

/// <summary>
/// Random play over a range of seeds. It prints every fault of each seed, and the panels and controls that no seed reached.
/// Each seed plays in a process of its own, so that one that hangs inside a step can be stopped and one that crashes ends
/// only itself; a few play at once.
/// </summary>
internal static class Fuzz
{
    public const string Verb = "fuzz-seed";

    private const int SecondsPerSeed = 600;
    private const string ReportMark = "report ";

    /// <summary>Far longer than a seed takes on a busy machine, which is a minute or so.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    public static int Run(int first, int last)
    {
        using var turns = new SemaphoreSlim(Math.Max(1, Environment.ProcessorCount / 4));
        Task<Report>[] seeds = [.. Enumerable.Range(first, last - first + 1).Select(seed => Task.Run(async () =>
        {
            await turns.WaitAsync();
            try
            {
                return await PlayElsewhere(seed);
            }
            finally
            {
                turns.Release();
            }
        }))];

        HashSet<string> reached = [], everything = [];
        int faults = 0, faultySeeds = 0;
        for (int seed = first; seed <= last; seed++)
        {
            Report report = seeds[seed - first].GetAwaiter().GetResult();
            foreach (string fault in report.Faults) Console.WriteLine($"seed {seed}: {fault}\n");
            faults += report.Faults.Count;
            if (report.Faults.Count > 0) faultySeeds++;
            reached.UnionWith(report.Reached);
            everything.UnionWith(report.Everything);
        }
        Console.WriteLine($"never_reached {string.Join(' ', everything.Except(reached).Order(StringComparer.Ordinal))}");
        Console.WriteLine($"seeds {last - first + 1}");
        Console.WriteLine($"faulty_seeds {faultySeeds}");
        Console.WriteLine($"faults {faults}");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Plays one seed here, and prints its report on one line for <see cref="Run"/>.</summary>
    public static int PlaySeed(int seed)
    {
        using var player = new RandomPlayer(seed);
        try
        {
            player.Play(SecondsPerSeed);
        }
        catch (InvalidOperationException)
        {
            // Its faults are in the report.
        }
        var report = new Report(player.Faults, [.. player.Reached], [.. RandomPlayer.Everything]);
        Console.WriteLine(ReportMark + JsonSerializer.Serialize(report));
        return 0;
    }

    private static async Task<Report> PlayElsewhere(int seed)
    {
        Console.Error.WriteLine($"seed {seed}");
        using Process player = Workbench.Start($"{typeof(Fuzz).Assembly.GetName().Name}.dll", Verb, $"{seed}");
        Task<string> output = player.StandardOutput.ReadToEndAsync();
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            await player.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            player.Kill();
            await player.WaitForExitAsync();
            return Report.Of($"It hangs: it had not ended after {Patience.TotalMinutes:F0} minutes.");
        }
        string? line = (await output).Split('\n').LastOrDefault(line => line.StartsWith(ReportMark, StringComparison.Ordinal));
        return line is null
            ? Report.Of($"It crashed with exit code {player.ExitCode}; its standard error is above.")
            : JsonSerializer.Deserialize<Report>(line[ReportMark.Length..])!;
    }

    private sealed record Report(List<string> Faults, List<string> Reached, List<string> Everything)
    {
        public static Report Of(string fault) => new([fault], [], []);
    }
}
