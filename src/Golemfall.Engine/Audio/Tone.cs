namespace Golemfall.Engine;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Noise,
}

/// <summary>
/// One synthesised note: a waveform whose frequency slides from <see cref="Frequency"/> to
/// <see cref="EndFrequency"/>, shaped by a fade-in (<see cref="Attack"/>) and a fade-out (<see cref="Decay"/>).
/// </summary>
public sealed record Tone
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Hertz at the start; for noise, how often a new random level is drawn.</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>Hertz at the end; 0 keeps <see cref="Frequency"/>.</summary>
    public float EndFrequency { get; init; }

    public float Seconds { get; init; } = 0.2f;

    public float Attack { get; init; } = 0.005f;

    public float Decay { get; init; } = 0.1f;

    /// <summary>Peak level, 0..1.</summary>
    public float Volume { get; init; } = 0.5f;

    /// <summary>Seed of the noise waveform, so a noise burst sounds the same every run.</summary>
    public uint NoiseSeed { get; init; } = 1;
}
