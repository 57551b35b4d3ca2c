using System.Globalization;
using Golemfall.Engine;
using Golemfall.Game.Enemies;
using Golemfall.Game.Player;

namespace Golemfall.Game.Level;

/// <summary>
/// Keeps the numbers of one play of a level (the hurts the hero took from the minions and from the golem, the
/// minions felled) and writes them in one line when the outcome panel comes up, for the balance table.
/// </summary>
public sealed class LevelTally : Behaviour
{
    private float lastHealth;
    private int minionHurts;
    private int golemHurts;
    private int minionsAtStart;
    private float startTime;
    private bool written;

    public int MinionHurts => minionHurts;

    public int GolemHurts => golemHurts;

    protected override void Start()
    {
        startTime = Time.GameTime;
        lastHealth = PlayerController.instance?.Health ?? 0f;
        minionsAtStart = MinionsLeft();
    }

    protected override void Update()
    {
        if (written || PlayerController.instance is not { } hero)
        {
            return;
        }
        // A drop between two frames is one hurt, however many blows it sums; the golem deals them once it is awake.
        if (hero.Health < lastHealth)
        {
            if (Golem.instance is { IsAwake: true })
            {
                golemHurts++;
            }
            else
            {
                minionHurts++;
            }
        }
        lastHealth = hero.Health;
        if (InGameCanvasController.instance is { OutcomeShown: true } hud)
        {
            written = true;
            Log.Info(string.Format(CultureInfo.InvariantCulture,
                "Level {0} over: {1} in {2:0.0} s, hero health {3:0} of {4:0}, {5} minions down, hurt {6} times by minions and {7} by the golem",
                SceneManager.GetActiveScene().Name, hud.passed ? "victory" : "defeat", Time.GameTime - startTime, hero.Health, hero.maxHealth,
                minionsAtStart - MinionsLeft(), minionHurts, golemHurts));
        }
    }

    private static int MinionsLeft() => InGameCanvasController.instance is { } hud ? hud.basicAmount + hud.intermediateAmount + hud.tankAmount : 0;
}
