using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Holdout.Desktop;

/// <summary>Streams the game's mix to the machine's speakers, if it has any. One may be open at a time.</summary>
/// <remarks>The device draws samples on its own thread, so sound needs no call each frame and outlasts a slow one.</remarks>
public sealed unsafe class SoundDevice : IDisposable
{
    private const uint FloatBits = 32;
    private const uint Mono = 1;

    // The device's callback carries no context, so it finds the mixer here.
    private static AudioMixer? mixer;

    private AudioStream? stream;

    public SoundDevice()
    {
        RaylibLog.Attach();
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No sound device was found; the game runs silent.");
            return;
        }

        Output = mixer = new AudioMixer();
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, FloatBits, Mono);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    /// <summary>What to set as <see cref="Platform.Audio"/>.</summary>
    public IAudioOutput Output { get; } = new SilentOutput();

    /// <summary>Holds every sound where it is, or lets it go on.</summary>
    public void SetPaused(bool paused)
    {
        if (stream is not { } open) return;
        if (paused) Raylib.PauseAudioStream(open);
        else Raylib.ResumeAudioStream(open);
    }

    public void Dispose()
    {
        if (stream is not { } open) return;
        stream = null;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
        mixer = null;
    }

    /// <summary>Without a sound card, Linux's sound library would fill standard error with its search for one.</summary>
    private static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreAlsaMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaMessage() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint sampleCount) => mixer?.Mix(new Span<float>(buffer, (int)sampleCount));
}
