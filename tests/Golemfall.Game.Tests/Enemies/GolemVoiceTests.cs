/*
 * Loads one golem per case through the inherited Load and checks the GolemSoundManager on the
 * boss: its source's pitch, falling from 1.35 for Golem1 to 0.895 for Golem10, and its clips.
 */
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Enemies;

namespace Golemfall.Game.Tests.Enemies;

public sealed class GolemVoiceTests : GolemRosterTest
{
    /// <summary>The first golem is the smallest and the tenth the biggest: its voice the deepest.</summary>
    [Theory]
    [InlineData(GolemKind.Golem1, 1.35f)]
    [InlineData(GolemKind.Golem5, 1.155f)]
    [InlineData(GolemKind.Golem9N, 1.025f)]
    [InlineData(GolemKind.Golem10, 0.895f)]
    public void Each_golem_speaks_in_the_voice_of_its_size_and_grinds_stone_in_its_heavy_moves(GolemKind kind, float pitch)
    {
        Load(kind);
        GolemSoundManager sounds = Boss.GetComponent<GolemSoundManager>()!;

        Assert.Equal(pitch, sounds.audioSrc!.Pitch, 3);
        // Assert.Same compares references, so the slot must hold the SoundBank's own clip, not an
        // equal copy.
        Assert.Same(SoundBank.GolemGrind, sounds.especiales[1]);
        Assert.Same(SoundBank.GolemGroan, sounds.especiales[2]);
        Assert.Same(SoundBank.GolemGroan, sounds.Stun);
    }
}
