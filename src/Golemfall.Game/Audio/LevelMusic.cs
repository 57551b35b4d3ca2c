using Golemfall.Engine;
using Golemfall.Game.Level;

namespace Golemfall.Game.Audio;

/// <summary>The level's music: the theme of its ground through the waves, the boss theme once the golem is presented.</summary>
public sealed class LevelMusic : Behaviour
{
    public AudioSource? source;

    public AudioClip? boss;

    private Action? onBoss;

    protected override void Awake()
    {
        onBoss = ToBoss;
        CinemaMaker.onBossPresentation.Add(LevelPart.Other, onBoss);
    }

    // The event outlives the scene.
    protected override void OnDestroy()
    {
        if (onBoss != null)
        {
            CinemaMaker.onBossPresentation.Remove(onBoss);
        }
    }

    private void ToBoss()
    {
        if (source != null && boss != null)
        {
            source.Clip = boss;
            source.Play();
        }
    }
}
