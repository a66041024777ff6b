using System.Runtime.InteropServices;
using AudioStream = Raylib_cs.AudioStream;

namespace Sickleclaw.Desktop;

/// <summary>Plays a device's sound. Where there is no sound card, it does nothing.</summary>
public sealed unsafe class Speakers : IDisposable
{
    readonly Mixdown mixdown = new();

    // Held in a field because the sound card's thread calls it, unseen by the garbage collector.
    readonly Feed feed;
    readonly Task<AudioStream?> stream;

    public Speakers()
    {
        feed = (buffer, frames) => mixdown.Fill(new(buffer, (int)frames));

        // Finding the sound card can take longer than the first picture should wait.
        stream = Task.Run(Open);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Feed(void* buffer, uint frames);

    public void Play(Device device)
    {
        if (!stream.IsCompleted || stream.Result is not null) mixdown.Listen(device);
    }

    public void Dispose()
    {
        if (stream.Result is not { } open) return;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    // Linux's sound library fills the terminal with complaints when it finds no card.
    static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        var setHandler =
            (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    AudioStream? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return null;
        var open = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(open, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed));
        Raylib.PlayAudioStream(open);
        return open;
    }
}
