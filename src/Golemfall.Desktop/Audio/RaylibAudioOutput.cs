using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Audio;

/// <summary>
/// The sound card end of the engine's mixer: one mono stream, topped up every frame. Without an audio
/// device the game runs silent and every source keeps its state.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IDisposable
{
    private const int BlockFrames = 1024;

    private readonly AudioMixer mixer;
    private readonly short[] block = new short[BlockFrames];
    private readonly AudioStream stream;
    private readonly bool open;

    private RaylibAudioOutput(AudioMixer mixer, AudioStream stream, bool open)
    {
        this.mixer = mixer;
        this.stream = stream;
        this.open = open;
    }

    /// <summary>Opens the device and hands the mixer to the engine; null when there is no sound card.</summary>
    public static RaylibAudioOutput? Open(Runtime runtime)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No audio device: the game runs without sound");
            return null;
        }
        var mixer = new AudioMixer();
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        AudioStream stream = Raylib.LoadAudioStream((uint)mixer.SampleRate, 16, 1);
        Raylib.PlayAudioStream(stream);
        AudioSystem.For(runtime).Device = mixer;
        return new RaylibAudioOutput(mixer, stream, true);
    }

    /// <summary>Refills every buffer the card has finished with.</summary>
    public void Pump()
    {
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            mixer.Mix(block);
            fixed (short* data = block)
            {
                Raylib.UpdateAudioStream(stream, data, BlockFrames);
            }
        }
    }

    public void Dispose()
    {
        if (open)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }
}
