using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorlax.Desktop;

/// <summary>Plays the mixer through the default sound device.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    // The native callback has no room for an instance.
    private static Mixer? source;

    private readonly AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 32, Channels);

    /// <summary>Null where there is no sound device.</summary>
    public static SoundOutput? Open(Mixer mixer)
    {
        QuietenDeviceSearch();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return null;
        }

        source = mixer;
        var output = new SoundOutput();
        Raylib.SetAudioStreamCallback(output.stream, &Fill);
        Raylib.PlayAudioStream(output.stream);
        return output;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On a Linux machine with no sound card, ALSA would print forty lines about it to the console.</summary>
    private static void QuietenDeviceSearch()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => source?.Render(new Span<float>(samples, (int)frames * Channels));
}
