using System.Globalization;

namespace Holdout.Desktop;

/// <summary>Writes the log to a file that each run starts anew. Warnings and errors also go to standard error.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "Holdout.log";

    private readonly Lock gate = new();
    private FileStream? file;

    public LogFile(string folder)
    {
        Log.Written += Write;
        try
        {
            Directory.CreateDirectory(folder);

            // Unbuffered, so that a crash loses nothing; shared, because the game may empty its data folder.
            file = new FileStream(Path.Combine(folder, FileName), FileMode.Create, FileAccess.Write,
                FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            GiveUpFile(exception);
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
                string line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}\n");
                file?.Write(System.Text.Encoding.UTF8.GetBytes(line));
            }
            catch (IOException exception)
            {
                GiveUpFile(exception);
            }
        }
    }

    private void GiveUpFile(Exception reason)
    {
        file?.Dispose();
        file = null;
        Log.Warning($"The log cannot be written: {reason.Message}");
    }
}
