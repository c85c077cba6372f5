using Holdout.Desktop;

namespace Holdout.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("holdout-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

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
            Assert.Equal(["Kept.", "Kept too."], lines[1..].Select(line => line.Split(' ', 3)[^1].Trim()));
        }
    }
}
