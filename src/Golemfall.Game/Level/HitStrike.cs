using Golemfall.Engine;

namespace Golemfall.Game.Level;

/// <summary>The kill streak: counts the kills of the running streak.</summary>
public sealed class HitStrike : Behaviour
{
    /// <summary>Kills in the current streak.</summary>
    public int hitStrike;

    private static readonly RuntimeStatic<HitStrike?> Current = new();

    public static HitStrike? Instance { get => Current.Value; private set => Current.Value = value; }

    public void EnemyDead() => hitStrike++;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Enabled = false;
            Destroy(GameObject);
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
