using System.Security.Cryptography;
using Holdout.Desktop;
using SkiaSharp;

namespace Holdout.Tests;

public sealed class SecondCopyTests : IDisposable
{
    // The program's exit code for a copy that did not play because another one does.
    private const int AlreadyRunningCode = 3;

    private readonly TestDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [WindowFact]
    public void A_second_copy_on_the_same_save_says_that_the_game_runs_and_quits_leaving_the_folder_as_it_was()
    {
        // A rehearsal without a window tells where OK is and what it looks like.
        _ = AlreadyRunningNotice.Boot(new Platform(desktop.DataFolder));
        World.Current.Step();
        Vector2 ok = World.Current.Root.FindAllInChildren<ThemedButton>().Single(button => button.Caption.Value == "OK")
            .RectNode.ScreenRect.Center;
        Vector2 okFace = ok + new Vector2(130, 0);
        using SKBitmap expected = Screenshots.Take("window-already-running-rehearsal");

        using var first = new RunningGame(desktop);
        first.WaitForLog(GameLoop.FirstPictureNote);

        // Held still, the first copy keeps its lock and writes nothing: whatever changes in the folder now is the second's doing.
        first.Signal(Posix.Pause);
        Dictionary<string, string> before = Contents();
        using (var second = new RunningGame(desktop, keepLog: true))
        {
            second.WaitForPicture("window-already-running",
                picture => Screenshots.IsAlike(Screenshots.ColorAt(picture, okFace), Screenshots.ColorAt(expected, okFace)));
            second.Click(ok);

            (int code, string errors) = second.WaitForExit();
            Assert.Equal(AlreadyRunningCode, code);
            Assert.Contains("Holdout is already running with this save.", errors);
        }
        Assert.Equal(before, Contents());

        first.Signal(Posix.Continue);
        first.Close();
        Assert.Equal((0, ""), first.WaitForExit());
        Assert.Contains("Holdout has ended.", first.LogText);
    }

    [WindowFact]
    public void A_copy_that_cannot_open_the_lock_file_adds_to_the_log_that_another_copy_may_be_writing()
    {
        Directory.CreateDirectory(Path.Combine(desktop.DataFolder, DataPath.LockFileName));
        const string othersLine = "12:00:00.000 Info    A line of another copy.\n";
        File.WriteAllText(Path.Combine(desktop.DataFolder, LogFile.FileName), othersLine);

        using var unlocked = new RunningGame(desktop, keepLog: true);
        unlocked.WaitForLog(GameLoop.FirstPictureNote);
        unlocked.Close();
        Assert.Equal(0, unlocked.WaitForExit().Code);
        Assert.StartsWith(othersLine, unlocked.LogText, StringComparison.Ordinal);
        Assert.Contains("Cannot make sure that only one copy of Holdout plays on this save", unlocked.LogText, StringComparison.Ordinal);
    }

    [WindowFact]
    public void A_copy_that_was_killed_leaves_no_lock_behind()
    {
        using (var killed = new RunningGame(desktop))
        {
            killed.WaitForLog(GameLoop.FirstPictureNote);
            killed.Kill();
        }
        Assert.True(File.Exists(Path.Combine(desktop.DataFolder, DataPath.LockFileName)));

        using var next = new RunningGame(desktop);
        next.WaitForLog(GameLoop.FirstPictureNote);
        next.Close();
        Assert.Equal((0, ""), next.WaitForExit());
    }

    /// <summary>Every file of the data folder, by name, with its size, its time and a digest of what it holds.</summary>
    /// <remarks>The lock cannot be read while the game holds it.</remarks>
    private Dictionary<string, string> Contents() => new DirectoryInfo(desktop.DataFolder).GetFiles("*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(desktop.DataFolder, file.FullName), file => string.Join(' ', file.Length,
            file.LastWriteTimeUtc.Ticks, file.Name == DataPath.LockFileName ? "" : Digest(file)));

    private static string Digest(FileInfo file) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName)));
}
