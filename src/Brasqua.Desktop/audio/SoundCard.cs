using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brasqua.Desktop;

/// <summary>Feeds a <see cref="Mixer"/> to the audio device on its own thread, so no slow frame is heard.</summary>
public sealed unsafe class SoundCard : IDisposable
{
    private const int BitsPerSample = 32;

    private readonly AudioStream stream;

    /// <summary>Held in a field because native code keeps only a pointer to it.</summary>
    private readonly Feed? feed;

    public SoundCard(ContentFolder content, ILogger log)
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.LogWarning("There is no audio device. The game goes on in silence.");
            return;
        }

        var library = new SoundLibrary(content, log);
        library.PrepareEffects();
        var mixer = new Mixer(library.WaveformOf);
        Output = mixer;

        feed = (buffer, frames) => mixer.Fill(new(buffer, (int)frames * Waveform.Channels));
        stream = Raylib.LoadAudioStream(Waveform.SampleRate, BitsPerSample, Waveform.Channels);
        Raylib.SetAudioStreamCallback(
            stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Feed(void* buffer, uint frames);

    public IAudioOutput Output { get; } = new Silence();

    /// <summary>Holds everything where it is, as while the window is minimised.</summary>
    public void SetPaused(bool paused)
    {
        if (feed == null)
            return;

        if (paused)
            Raylib.PauseAudioStream(stream);
        else
            Raylib.ResumeAudioStream(stream);
    }

    public void Dispose()
    {
        if (feed == null)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
