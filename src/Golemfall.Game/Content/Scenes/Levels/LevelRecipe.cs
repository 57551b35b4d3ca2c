using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Enemies;
using Golemfall.Engine.UI;
using Golemfall.Game.Level;
using Golemfall.Game.Player;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>
/// Everything that makes one level what it is, as a row of the level table; <see cref="LevelScene.Build"/>
/// turns it into the scene, always in the same order.
/// </summary>
public sealed record LevelRecipe
{
    /// <summary>The scene's name; its build index comes from the scene list.</summary>
    public required string Scene { get; init; }

    public required LevelLook Look { get; init; }

    /// <summary>Half the side of the square ground.</summary>
    public required float HalfSize { get; init; }

    /// <summary>
    /// Where the layout's centre stands. A basic-mode level, whose camera looks north, lies north of the hero's
    /// start so the fight is ahead of the camera; a boss-mode level's centre is the origin its camera orbits.
    /// </summary>
    public Vector3 Centre { get; init; }

    /// <summary>Dresses the ground and adds every blocker to the walkable grid's list.</summary>
    public required Action<List<NavBlocker>> Layout { get; init; }

    public InGameManager.MoveType Mode { get; init; } = InGameManager.MoveType.EnemiesCombat;

    public ManagerKind Manager { get; init; } = ManagerKind.Standard;

    /// <summary>Where the opening's camera looks down on the landing hero from.</summary>
    public required Vector3 OpeningShot { get; init; }

    /// <summary>Whether the opening and the boss are shown through a camera of their own; without, the player camera watches the drop.</summary>
    public bool CinematicShots { get; init; } = true;

    public Vector3[] SpawnPoints { get; init; } = Array.Empty<Vector3>();

    public WaveInfo[] Waves { get; init; } = Array.Empty<WaveInfo>();

    public MinionStats? Basic { get; init; }

    public MinionStats? Intermediate { get; init; }

    public MinionStats? Advanced { get; init; }

    /// <summary>The intermediate minions' patrol loop, in order.</summary>
    public Vector3[] PatrolWaypoints { get; init; } = Array.Empty<Vector3>();

    /// <summary>Height over the arena's centre that the tanks' rays are anchored at.</summary>
    public float TankRayHeight { get; init; } = 1f;

    public GolemRecipe? Golem { get; init; }

    /// <summary>What a victory writes: the next level's key set to "unlocked", this level's done key, the "unlockedLevel" value.</summary>
    public LevelUnlock? Unlock { get; init; }

    /// <summary>A victory goes on to the story video ("VideoLvl5After") instead of the menu.</summary>
    public bool StoryAfterVictory { get; init; }

    /// <summary>What a development scene adds once everything else exists and before the hero is made.</summary>
    public Action<LevelSite>? Extras { get; init; }

    /// <summary>Basic minions over all waves.</summary>
    public int TotalBasic => Total(static w => w.basicEnemiesAmount);

    public int TotalIntermediate => Total(static w => w.intermediateEnemiesAmount);

    public int TotalAdvanced => Total(static w => w.advancedEnemiesAmoun);

    /// <summary>
    /// The most minions of one kind that can be out at once: a wave's biggest kind, and every minion an earlier
    /// wave left standing when the next began (a threshold below its wave's size), whatever their kind.
    /// </summary>
    public int MostOut
    {
        get
        {
            int most = 0;
            int leftOver = 0;
            foreach (WaveInfo wave in Waves)
            {
                int biggest = Math.Max(wave.basicEnemiesAmount, Math.Max(wave.intermediateEnemiesAmount, wave.advancedEnemiesAmoun));
                most = Math.Max(most, biggest + leftOver);
                leftOver = Math.Max(0, leftOver + wave.basicEnemiesAmount + wave.intermediateEnemiesAmount + wave.advancedEnemiesAmoun - wave.enemiesToNextWave);
            }
            return most;
        }
    }

    private int Total(Func<WaveInfo, int> kind)
    {
        int total = 0;
        foreach (WaveInfo wave in Waves)
        {
            total += kind(wave);
        }
        return total;
    }
}

/// <summary>A level's palette: ambient light, fog, the accent that glows, the minions' body and the golem's rock.</summary>
public sealed record LevelLook(Color Sky, Color Ground, float FogStart, float FogEnd, Color Accent, Color MinionBody, Color Rock, Color Backdrop)
{
    /// <summary>The sun's colour: warm by day, orange at dusk, pale in a storm.</summary>
    public Color Sun { get; init; } = Color.FromHex("#FFE2B8");

    public float SunIntensity { get; init; } = 1.1f;

    /// <summary>The player camera's sky, which the far fog fades into; null keeps the rig's daylight blue.</summary>
    public Color? Horizon { get; init; }
}

/// <summary>
/// The level's golem: which one, where it sleeps and which way it faces (yaw), and its numbers. The tenth
/// golem stands still unless <paramref name="FacesHero"/> clears its <c>turnN</c>; the others always turn.
/// </summary>
public sealed record GolemRecipe(GolemKind Kind, Vector3 At, GolemStats Stats, Vector3 ShotOffset, float Yaw = 0f, bool FacesHero = false);

public enum ManagerKind
{
    Standard,
    LevelSix,
}

public sealed record LevelUnlock(string NextLevelKey, string DoneKey, int UnlockedLevel);

/// <summary>The parts of a level under construction that a development scene's extras hang on to.</summary>
public sealed record LevelSite(Cam Rig, RectTransform Hud);
