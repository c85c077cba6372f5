/*
 * Turns the command line into one measurement or trial and passes that trial's result on as the
 * exit code. Two of the verbs are for child processes: KillTrial and Fuzz start this same assembly
 * again with them, so Main runs in parent and child alike.
 */
using System.Globalization;

namespace Holdout.Benchmarks;

/// <summary>Measurements and trials that are too slow or too noisy for the tests. Only results go to standard output.</summary>
internal static class Program
{
    private const string Usage = """
        Holdout.Benchmarks            measures speed and memory
        Holdout.Benchmarks kill N     kills the game N times while it saves, and checks what each next start finds
        Holdout.Benchmarks fuzz A B   plays ten minutes at random for each seed from A to B, and reports every fault
        Holdout.Benchmarks sweep A B  plays the levels from A to B to a win, and reports those that threw or did not end
        Holdout.Benchmarks edges      compares ways of smoothing edges with a picture drawn large and shrunk
        Holdout.Benchmarks crowd F…   leaves pictures of level 49's crowd F frames (up to a minute's) after its whole wave came
        Holdout.Benchmarks pauses A B plays the levels from A to B in the window, and reports the collection pauses in fights
        """;

    private static int Main(string[] arguments)
    {
        // Set before any trial runs, so that figures are printed with a decimal point whatever the
        // machine's locale.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // A guard that fails lets the arguments fall through to Refuse: "kill ten" does not parse,
        // and "crowd" alone has no frames. IsMoment has already parsed each frame number, so
        // int.Parse cannot fail on them.
        return arguments switch
        {
            [] => Figures.Measure(),
            ["edges"] => EdgeError.Run(),
            ["crowd", .. string[] frames] when frames.Length > 0 && frames.All(CrowdPictures.IsMoment) =>
                CrowdPictures.Run([.. frames.Select(int.Parse)]),
            ["kill", string times] when int.TryParse(times, out int count) => KillTrial.Run(count),
            ["fuzz", string from, string to] when int.TryParse(from, out int first) && int.TryParse(to, out int last) =>
                Fuzz.Run(first, last),
            ["sweep", string from, string to] when int.TryParse(from, out int first) && int.TryParse(to, out int last) =>
                Sweep.Run(first, last),
            ["pauses", string from, string to] when int.TryParse(from, out int first) && int.TryParse(to, out int last) =>
                Pauses.Run(first, last),
            [EagerSaver.Verb, string folder] => EagerSaver.Run(folder),
            [Fuzz.Verb, string seed] when int.TryParse(seed, out int number) => Fuzz.PlaySeed(number),
            _ => Refuse(),
        };
    }

    private static int Refuse()
    {
        // Goes to standard error because standard output carries results. The 2 stays apart from
        // the 1 that Fuzz, Sweep and KillTrial return when they find faults.
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
