using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kordane.Desktop;

/// <summary>Plays a stage's sounds on the sound device. With no device it does nothing.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;

    // The library's callback carries no state of its own.
    private static readonly Mixer Mixer = new();

    private readonly AudioStream? stream;

    /// <param name="clips">Made ready now, so that none of them is late the first time it plays.</param>
    public Speakers(IEnumerable<SoundClip> clips)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device, so the game is silent.");
            return;
        }

        // Synthesis leaves tens of megabytes of scraps, which a game that hardly allocates would never get round to freeing.
        Task.WhenAll(clips.Select(Mixer.Prepare))
            .ContinueWith(_ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Follow(List<SoundSource> sources, bool paused)
    {
        if (stream is not null)
            Mixer.Follow(sources, paused);
    }

    public void Dispose()
    {
        if (stream is not { } playing)
            return;

        Raylib.UnloadAudioStream(playing);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Linux's sound library prints dozens of lines while it looks for a device that is not there.</summary>
    private static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;

        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Fill(new(buffer, (int)frames));
}
