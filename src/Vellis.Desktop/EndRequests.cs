using System.Runtime.InteropServices;

namespace Vellis.Desktop;

/// <summary>
/// Makes a request from outside to end the game (SIGTERM, SIGINT or SIGHUP) end it as closing the window does: the
/// frame finishes, the scene is shut down and the preferences are saved. A second request, or a game that has not
/// ended within a few seconds of the first, ends it at once.
/// </summary>
sealed class EndRequests : IDisposable
{
    const int SecondsToShutDown = 5;

    readonly PosixSignalRegistration[] registrations;
    volatile string? signal;

    public EndRequests() =>
        registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(kind => PosixSignalRegistration.Create(kind, Handle))];

    /// <summary>The signal that asked the game to end, or none.</summary>
    public string? Signal => signal;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Handle(PosixSignalContext context)
    {
        if (signal is not null)
            return;

        signal = context.Signal.ToString();
        context.Cancel = true;
        int code = 128 + context.Signal switch { PosixSignal.SIGHUP => 1, PosixSignal.SIGINT => 2, _ => 15 };

        // The main thread may be deep in a load or stuck in the driver; the process must end even so.
        new Thread(() =>
        {
            Thread.Sleep(SecondsToShutDown * 1000);
            Console.Error.WriteLine($"Vellis did not shut down within {SecondsToShutDown} s of {signal}, so it ends now.");
            Environment.Exit(code);
        })
        { IsBackground = true, Name = "End request" }.Start();
    }
}
