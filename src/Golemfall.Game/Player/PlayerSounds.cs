using Golemfall.Engine;

namespace Golemfall.Game.Player;

/// <summary>One hero's voice; the sound manager holds one per hero number.</summary>
public sealed class PlayerSounds
{
    public string name = "";

    public AudioClip[] hurts = Array.Empty<AudioClip>();

    public AudioClip? attack;
}
