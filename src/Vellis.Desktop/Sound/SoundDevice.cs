using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vellis.Desktop;

/// <summary>Plays the engine's mix on the default sound card. Without one the game runs silently.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    static readonly SoundOutput Output = new();

    readonly AudioStream stream;
    readonly bool isReady;

    public SoundDevice()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        isReady = Raylib.IsAudioDeviceReady();
        if (!isReady)
        {
            Log.Info("There is no sound device; the game runs silently.");
            return;
        }

        Playback.Output = Output;
        stream = Raylib.LoadAudioStream(SoundOutput.Rate, 32, 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public void Dispose()
    {
        if (!isReady)
            return;

        Playback.Output = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // With no sound card ALSA fills the terminal with complaints; the log says it in one line.
    static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreComplaint()
    {
    }

    // The device's own thread asks for sound as it needs it, so the frame rate has no say in whether it gets any.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Output.Render(new Span<Vector2>(buffer, (int)frames));
}
