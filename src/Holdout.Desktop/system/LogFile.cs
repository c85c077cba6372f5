using System.Globalization;

namespace Holdout.Desktop;

/// <summary>
/// Writes the log to a file that each run starts anew, or goes on with when another copy may be writing it. Warnings and
/// errors also go to standard error. A line that cannot be written, on a full disk say, is counted, and the file is opened
/// again for the next line, which says how many are missing.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "Holdout.log";

    private readonly Lock gate = new();
    private readonly string path;
    private FileStream? file;
    private bool hasOpened;

    /// <summary>Lines that could not be written since the last that was, and when the first of them came.</summary>
    private int linesMissing;

    private DateTime missingSince;

    /// <param name="goesOn">Adds to the lines already there: another copy of the program may be writing them.</param>
    public LogFile(string folder, bool goesOn = false)
    {
        path = Path.Combine(folder, FileName);
        hasOpened = goesOn;
        Log.Written += Write;
        lock (gate)
        {
            try
            {
                Directory.CreateDirectory(folder);
                Open();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
            }
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file?.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (level != LogLevel.Info) Console.Error.WriteLine(message);
            try
            {
                if (file is null) Open();
                string missing = linesMissing == 0 ? "" : Line(DateTime.Now, LogLevel.Warning,
                    $"The log could not be written from {missingSince.ToString("HH:mm:ss", CultureInfo.InvariantCulture)}: {(linesMissing == 1 ? "a line is" : $"{linesMissing} lines are")} missing.");
                file!.Write(System.Text.Encoding.UTF8.GetBytes(missing + Line(DateTime.Now, level, message)));
                linesMissing = 0;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Miss(exception);
            }
        }
    }

    /// <summary>
    /// Opens the file, anew for the run's first lines unless told to go on, and after them to go on where they ended. Only a
    /// plain file is gone on with: a link, a pipe or a device in its place gives way to a new file.
    /// </summary>
    private void Open()
    {
        // Unbuffered, so that a crash loses nothing; shared, because the game may empty its data folder.
        var options = new FileStreamOptions { Access = FileAccess.Write, Share = FileShare.ReadWrite | FileShare.Delete, BufferSize = 0 };
        if (hasOpened && FilePlace.HoldsPlainFile(path))
        {
            options.Mode = FileMode.Append;
            file = new FileStream(path, options);
        }
        else
        {
            file = FilePlace.CreateNew(path, options);
        }
        hasOpened = true;
    }

    /// <summary>Counts a line that could not be written. The file is opened again for the next, which may find room.</summary>
    private void Miss(Exception reason)
    {
        file?.Dispose();
        file = null;
        if (linesMissing++ > 0) return;
        missingSince = DateTime.Now;
        Console.Error.WriteLine($"The log cannot be written: {reason.Message}");
    }

    private static string Line(DateTime time, LogLevel level, string message) =>
        string.Create(CultureInfo.InvariantCulture, $"{time:HH:mm:ss.fff} {level,-7} {message}\n");
}
