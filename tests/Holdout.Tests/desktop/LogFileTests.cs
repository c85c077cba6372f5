/*
 * Checks what a LogFile leaves on disk when something other than a plain file already lies at its
 * path, and when the disk is full while it is open. Lines go in through the static Log while a
 * LogFile exists, and are read back from the file once it is disposed. Each test has a temporary
 * folder of its own.
 */
using Holdout.Desktop;

namespace Holdout.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("holdout-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string> NotPlainFiles => [.. StrayFileTests.Shapes.Keys.Where(shape => shape != "a folder")];

    [Theory, MemberData(nameof(NotPlainFiles))]
    public async Task A_log_that_goes_on_adds_only_to_a_plain_file_and_makes_its_own_in_place_of_anything_else(string shape)
    {
        string path = Path.Combine(folder, LogFile.FileName), elsewhere = Directory.CreateTempSubdirectory("holdout-elsewhere-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(elsewhere, "theirs"), "theirs");
            StrayFileTests.Shapes[shape](path, elsewhere);
            // Opening what is not a plain file can block, as a pipe without a reader does, so the
            // writing runs as a task and the test gives up after ten seconds.
            Task writing = Task.Run(() =>
            {
                using (new LogFile(folder, goesOn: true)) Log.Info("Ours.");
            });
            Assert.True(await Task.WhenAny(writing, Task.Delay(TimeSpan.FromSeconds(10))) == writing, $"The log waited on {shape}.");

            Assert.True(FilePlace.HoldsPlainFile(path));
            Assert.EndsWith("Ours.", File.ReadAllText(path).Trim(), StringComparison.Ordinal);
            // Had the log written through a link, its line or its file would turn up in this other
            // folder.
            Assert.Equal(["theirs"], Directory.GetFileSystemEntries(elsewhere).Select(Path.GetFileName));
            Assert.Equal("theirs", File.ReadAllText(Path.Combine(elsewhere, "theirs")));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void After_a_full_disk_the_log_goes_on_once_a_line_can_be_written_and_says_how_many_are_missing()
    {
        string path = Path.Combine(folder, LogFile.FileName);
        using (var disk = new SmallDisk(folder))
        {
            disk.FillUp();
            using (new LogFile(folder))
            {
                Log.Info("First lost.");
                Log.Info("Second lost.");
                disk.Empty();
                Log.Info("Kept.");
                Log.Info("Kept too.");
            }

            string[] lines = File.ReadAllLines(path);
            Assert.Equal(3, lines.Length);
            Assert.EndsWith(": 2 lines are missing.", lines[0], StringComparison.Ordinal);
            // Splitting into at most three parts takes two fields off the front and keeps the
            // spaces of the message, so "Kept too." stays whole.
            Assert.Equal(["Kept.", "Kept too."], lines[1..].Select(line => line.Split(' ', 3)[^1].Trim()));
        }
    }
}
