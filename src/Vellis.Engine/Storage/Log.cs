namespace Vellis.Engine;

/// <summary>The log. Errors are recorded even while output is off, so that tests and playthroughs can fail on them.</summary>
public static class Log
{
    const int MostErrorsKept = 200;
    const int MostLinesWritten = 20_000;
    public const string FileName = "log.txt";

    /// <summary>Where the log of a run that ended without shutting down is kept, so that the next run does not overwrite it.</summary>
    public const string PreviousFileName = "log.previous.txt";

    /// <summary>The last line of a run that shut down; a log without it was cut off by a crash or a kill.</summary>
    public const string EndLine = "Shut down.";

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
        Close();
        toStandardError = false;
        linesWritten = 0;
        Enabled = true;
        ClearErrors();
        if (folder is null)
            return;

        bool wasCutOff = false;
        try
        {
            string path = Path.Combine(folder, FileName);
            Directory.CreateDirectory(folder);
            StoredFile.Clear(path);
            if (wasCutOff = WasCutOff(path))
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            file = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0)) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"The log cannot be written, so warnings come here: {exception.Message}");
            toStandardError = true;
        }

        if (wasCutOff)
            Warning($"The last run ended without shutting down, by a crash or a kill; its log is kept as {PreviousFileName}.");
    }

    /// <summary>Ends the log of a run that shut down as it should. Lines written after it go nowhere.</summary>
    public static void Close()
    {
        try
        {
            file?.WriteLine($"{Clock.RealTime,8:0.00} {EndLine}");
        }
        catch (IOException)
        {
            // Nothing is lost but the line itself.
        }

        file?.Dispose();
        file = null;
    }

    /// <summary>Every line is written through at once, so whatever a crash cut short ends on a line of its own.</summary>
    static bool WasCutOff(string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            return false;

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        stream.Seek(-Math.Min(stream.Length, 256), SeekOrigin.End);
        return !new StreamReader(stream).ReadToEnd().TrimEnd().EndsWith(EndLine, StringComparison.Ordinal);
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
