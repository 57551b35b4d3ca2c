/*
 * Gives the outcome tests short ways to fell either side and to read what was reported and stored
 * afterwards. A level must be loaded first, since the helpers go through the current instances.
 */
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.LevelFlow;

/// <summary>"Level1" with shortcuts to its outcomes: the golem woken and felled, the hero felled.</summary>
public abstract class OutcomeTest : Level1Test
{
    /// <summary>
    /// Just past the 2.5 seconds between a death and the end of the level.
    /// </summary>
    protected const float DeathEventDelay = 2.6f;

    protected InGameCanvasController Hud => InGameCanvasController.instance!;

    protected InGameManager Manager => InGameManager.instance!;

    /// <summary>
    /// The cast fails if a test has put another sink in place.
    /// </summary>
    protected IReadOnlyList<(string Name, Dictionary<string, object?> Parameters)> Reports =>
        ((MemoryAnalyticsSink)Runtime.Analytics).Events;

    protected IEnumerable<string> EventNames => Reports.Select(e => e.Name);

    protected void FellGolem()
    {
        Golem.instance!.Revive();
        RunSeconds(5.1f);
        // The argument is damage to take, not the health to set.
        Golem.instance.SetHealth(100_000f);
        RunSeconds(DeathEventDelay);
    }

    protected void FellHero()
    {
        PlayerController.instance!.SetHealth(100_000f);
        RunSeconds(DeathEventDelay);
    }

    protected string[] LevelKeysWritten() =>
        new[] { GameConstants.LevelState.lvl2, "lvl1", GameConstants.PrefsKeys.UnlockedLevel }.Where(Runtime.Prefs.HasKey).ToArray();
}
