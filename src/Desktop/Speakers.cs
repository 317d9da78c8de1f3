using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorrel.Engine.Audio;
using Raylib_cs;

namespace Grimhold.Desktop;

/// <summary>Plays a runtime's sound on the default device. Without a device it does nothing, and nothing is synthesised.</summary>
public sealed class Speakers : IDisposable
{
    private readonly Mixer _mixer = new();

    // The device calls this through a bare pointer, which would not keep it from being collected.
    private readonly FillCallback _fill;
    private readonly Task<AudioStream?> _opening;

    public unsafe Speakers()
    {
        _fill = (samples, count) => _mixer.Fill(new Span<float>(samples, (int)count));

        // Finding a device can take a second, and the first picture must not wait for it.
        _opening = Task.Run(Open);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private unsafe delegate void FillCallback(void* samples, uint count);

    /// <summary>Call once a frame.</summary>
    public void Play(Runtime runtime)
    {
        if (_opening is { IsCompletedSuccessfully: true, Result: not null })
        {
            _mixer.Follow(runtime.Audio);
        }
    }

    public void Dispose()
    {
        if (_opening.Result is not { } stream)
        {
            return;
        }

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // On a Linux machine without a sound card, the system's library would fill the console with complaints.
    private static unsafe void HushSystemLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    private unsafe AudioStream? Open()
    {
        HushSystemLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return null;
        }

        var stream = Raylib.LoadAudioStream(Synthesiser.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_fill));
        Raylib.PlayAudioStream(stream);
        return stream;
    }
}
