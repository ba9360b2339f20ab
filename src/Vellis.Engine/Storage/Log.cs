namespace Vellis.Engine;

/// <summary>The log. Errors are recorded even while output is off, so that tests and playthroughs can fail on them.</summary>
public static class Log
{
    const int MostErrorsKept = 200;
    const int MostLinesWritten = 20_000;
    public const string FileName = "log.txt";

    static readonly List<string> errors = [];
    static StreamWriter? file;
    static int linesWritten;

    /// <summary>Set when the log file was asked for and cannot be written: warnings and errors then go to standard error.</summary>
    static bool toStandardError;

    /// <summary>Raised for every line, whether or not output is on.</summary>
    public static event Action<string>? Written;

    /// <summary>Whether ordinary lines reach the log file. Warnings and errors always do.</summary>
    public static bool Enabled { get; set; } = true;

    public static IReadOnlyList<string> Errors => errors;
    public static int ErrorCount { get; private set; }

    public static void Info(string message) => Write(message, Enabled);

    public static void Warning(string message) => Write("warning: " + message, toFile: true, isTrouble: true);

    public static void Error(string message, object? source = null)
    {
        if (source != null)
            message = $"{message} [{source}]";
        if (ErrorCount++ < MostErrorsKept)
            errors.Add(message);
        Write("error: " + message, toFile: true, isTrouble: true);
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
        toStandardError = false;
        linesWritten = 0;
        Enabled = true;
        ClearErrors();
        if (folder is null)
            return;

        try
        {
            Directory.CreateDirectory(folder);
            StoredFile.Clear(Path.Combine(folder, FileName));
            file = new(new FileStream(Path.Combine(folder, FileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0)) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"The log cannot be written, so warnings come here: {exception.Message}");
            toStandardError = true;
        }
    }

    static void Write(string line, bool toFile, bool isTrouble = false)
    {
        Written?.Invoke(line);
        if (!toFile || linesWritten++ >= MostLinesWritten)
            return;
        if (toStandardError && isTrouble)
            Console.Error.WriteLine(line);
        if (file is null)
            return;

        try
        {
            file.WriteLine($"{Clock.RealTime,8:0.00} {line}");
        }
        catch (IOException exception)
        {
            // A full disk is no reason to stop playing.
            file = null;
            toStandardError = true;
            Console.Error.WriteLine($"The log cannot be written any more, so warnings come here: {exception.Message}");
        }
    }
}
