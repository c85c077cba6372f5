using System.Collections.Concurrent;
using System.Diagnostics;

namespace Holdout.Tests;

/// <summary>
/// No number in a save takes the machine, pays out the impossible or stops the game: each field at either end of its type
/// plays within the game's bounds, or the save gives way to its backup.
/// </summary>
public sealed class SaveExtremesTests
{
    /// <summary>A case that has said nothing for this long does not end, and its process is stopped.</summary>
    private static readonly TimeSpan Silence = TimeSpan.FromSeconds(40);

    /// <summary>A case that allocates past what the plain boot needs is stopped by the collector long before the machine is full.</summary>
    private const string HeapLimit = "0x40000000";

    [Fact]
    public async Task Every_number_of_the_save_at_either_end_of_its_type_plays_within_the_game_s_bounds_or_gives_way_to_the_backup()
    {
        int count = SaveExtremes.All.Count;
        int workers = Math.Clamp(Environment.ProcessorCount / 2, 2, 6);
        ConcurrentDictionary<int, string> outcomes = [];
        await Task.WhenAll(Enumerable.Range(0, workers).Select(worker => Task.Run(() =>
            PlayInTurn([.. Enumerable.Range(1, count - 1).Where(index => index % workers == worker)], outcomes))));

        string[] failed = [.. Enumerable.Range(1, count - 1).Where(index => outcomes.GetValueOrDefault(index) is not "")
            .Select(index => $"{SaveExtremes.All[index]}: {outcomes.GetValueOrDefault(index) ?? "never played"}")];
        Assert.True(failed.Length == 0, $"{failed.Length} of {count - 1} cases went wrong:\n{string.Join('\n', failed)}");
    }

    /// <summary>Plays the cases in a process of their own, and in a new one after each that crashed or did not end.</summary>
    /// <param name="outcomes">Gets each case's fault, or "" for one that went well.</param>
    private static void PlayInTurn(int[] cases, ConcurrentDictionary<int, string> outcomes)
    {
        for (int[] left = cases; left.Length > 0; left = [.. left.Where(index => !outcomes.ContainsKey(index))])
        {
            int? begun = null;
            using Process player = Posix.Start("dotnet", [Path.Combine(AppContext.BaseDirectory, InputProbe.Program), SaveExtremes.Verb,
                string.Join(',', left)], ("DOTNET_GCHeapHardLimit", HeapLimit));
            player.ErrorDataReceived += (_, _) => { };
            player.BeginErrorReadLine();
            while (ReadLine(player, Silence) is { } line)
            {
                if (line.StartsWith(SaveExtremes.Begun, StringComparison.Ordinal)) begun = int.Parse(line[SaveExtremes.Begun.Length..]);
                else if (line.StartsWith(SaveExtremes.Passed, StringComparison.Ordinal)) (outcomes[begun!.Value], begun) = ("", null);
                else if (line.StartsWith(SaveExtremes.Failed, StringComparison.Ordinal))
                {
                    (outcomes[begun!.Value], begun) = (line[(line.IndexOf(' ', SaveExtremes.Failed.Length) + 1)..], null);
                }
            }
            bool ended = player.WaitForExit(TimeSpan.FromSeconds(1));
            if (!ended) player.Kill();
            player.WaitForExit();
            string end = ended ? $"the game crashed with exit code {player.ExitCode}" : $"it had not ended after {Silence.TotalSeconds:F0} s";
            if (begun is { } unfinished) outcomes[unfinished] = end;
            else if (!outcomes.ContainsKey(left[0])) Array.ForEach(left, index => outcomes[index] = $"the good save did not play: {end}");
        }
    }

    /// <returns>The next line, or nothing at the end of the output or after the silence.</returns>
    private static string? ReadLine(Process process, TimeSpan silence)
    {
        Task<string?> line = process.StandardOutput.ReadLineAsync();
        return line.Wait(silence) ? line.Result : null;
    }
}
