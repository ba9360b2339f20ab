namespace Vellis.Engine;

/// <summary>The log. Errors are recorded even while output is off, so that tests and playthroughs can fail on them.</summary>
public static class Log
{
    const int MostErrorsKept = 200;
    const int MostLinesWritten = 20_000;

    static readonly List<string> errors = [];
    static StreamWriter? file;
    static int linesWritten;

    /// <summary>Raised for every line, whether or not output is on.</summary>
    public static event Action<string>? Written;

    /// <summary>Whether ordinary lines reach the log file. Warnings and errors always do.</summary>
    public static bool Enabled { get; set; } = true;

    public static IReadOnlyList<string> Errors => errors;
    public static int ErrorCount { get; private set; }

    public static void Info(string message) => Write(message, Enabled);

    public static void Warning(string message) => Write("warning: " + message, toFile: true);

    public static void Error(string message, object? source = null)
    {
        if (source != null)
            message = $"{message} [{source}]";
        if (ErrorCount++ < MostErrorsKept)
            errors.Add(message);
        Write("error: " + message, toFile: true);
    }

    public static void Exception(Exception exception, object? source) =>
        Error(exception is ContentException ? exception.Message : exception.ToString(), source);

    /// <summary>Calls back into the game; an exception is logged and the frame goes on.</summary>
    public static void Guard(Action? callback, object? source)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    public static void ClearErrors()
    {
        errors.Clear();
        ErrorCount = 0;
    }

    internal static void Open(string? folder)
    {
        file?.Dispose();
        file = null;
        linesWritten = 0;
        Enabled = true;
        ClearErrors();
        if (folder is null)
            return;

        try
        {
            Directory.CreateDirectory(folder);
            file = new(new FileStream(Path.Combine(folder, "log.txt"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0)) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
        }
    }

    static void Write(string line, bool toFile)
    {
        Written?.Invoke(line);
        if (!toFile || file is null || linesWritten++ >= MostLinesWritten)
            return;

        try
        {
            file.WriteLine($"{Clock.RealTime,8:0.00} {line}");
        }
        catch (IOException)
        {
            // A full disk is no reason to stop playing.
            file = null;
        }
    }
}
