using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brindlewick.Desktop;

/// <summary>
/// Feeds the mixer's samples to the sound device from a thread of its own, so that a long frame never stutters the music.
/// </summary>
public sealed class Speakers : IDisposable
{
    /// <summary>Samples handed over at a time: 23 ms.</summary>
    const int BufferLength = 1024;

    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(4);

    readonly ManualResetEventSlim closing = new();
    readonly Thread thread;

    public Speakers()
    {
        thread = new Thread(Run) { Name = "Speakers", IsBackground = true };
        thread.Start();
    }

    public Mixer Mixer { get; } = new();

    public void Dispose()
    {
        closing.Set();
        thread.Join();
        closing.Dispose();
    }

    /// <summary>On a machine without a sound card ALSA would print dozens of lines while the devices are tried.</summary>
    static unsafe void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    void Run()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        var buffer = new float[BufferLength];
        if (Raylib.IsAudioDeviceReady())
        {
            Feed(buffer);
            Raylib.CloseAudioDevice();
            return;
        }

        // Without a device the voices still have to run out.
        while (!closing.Wait(TimeSpan.FromSeconds((double)BufferLength / AudioClip.SampleRate)))
            Mixer.Mix(buffer);
    }

    unsafe void Feed(float[] buffer)
    {
        Raylib.SetAudioStreamBufferSizeDefault(BufferLength);
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.PlayAudioStream(stream);
        while (!closing.Wait(PollInterval))
        {
            while (Raylib.IsAudioStreamProcessed(stream))
            {
                Mixer.Mix(buffer);
                fixed (float* first = buffer)
                    Raylib.UpdateAudioStream(stream, first, buffer.Length);
            }
        }

        Raylib.UnloadAudioStream(stream);
    }
}
