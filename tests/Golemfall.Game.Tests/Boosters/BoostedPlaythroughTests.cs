/*
 * Lets the AutoPlayer bot fight through Level1 with four boosters lent, then checks the win and
 * the traces each booster leaves. The boosters are lent before the level loads, since the hero
 * gets them as it is set up. The condition given to RunUntil also acts: it deals one blow and
 * records streaks while the fight runs.
 */
using Golemfall.Engine;
using Golemfall.Game.Boosters;
using Golemfall.Game.Bot;
using Golemfall.Game.Data;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Tests.LevelFlow;

namespace Golemfall.Game.Tests.Boosters;

public sealed class BoostedPlaythroughTests : Level1Test
{
    /// <summary>
    /// 18,000 frames, which is five minutes at 60 frames a second.
    /// </summary>
    private const int FrameLimit = 60 * 60 * 5;

    [Fact]
    public void The_bot_wins_Level1_with_boosters_picking_up_coins_healing_and_striking_streaks()
    {
        LentBoosters.Lend(["VitalPotion", "FastRay", "FlyingBoot", "FireSword"]);
        var streaks = new List<int>();
        LoadLevel();
        Host.Script = new AutoPlayer().Drive;
        InGameCanvasController hud = InGameCanvasController.instance!;
        PlayerController hero = PlayerController.instance!;

        bool hit = false;
        bool over = Host.RunUntil(() =>
        {
            // The bot seldom takes a blow this early: one hard hit once the fight is on, for the kills to heal.
            if (!hit && !CinemaMaker.onEvent)
            {
                hit = true;
                hero.SetHealth(30f);
            }
            // The streak is sampled as the fight goes on and each new value kept, so a streak that
            // has ended by the outcome still counts.
            if (HitStrike.Instance is { } streak && !streaks.Contains(streak.hitStrike))
            {
                streaks.Add(streak.hitStrike);
            }
            return hud.OutcomeShown;
        }, FrameLimit);

        Assert.True(over, $"no outcome; hero health {hero.Health}");
        Assert.True(hud.passed, "the bot lost");
        Assert.Equal(4, hero.GameObject.GetComponents<Booster>().Count);
        // FireSword cuts the maximum of 100 to 0.6 of it, and FlyingBoot raises the run speed of 6
        // by 1.3 to 7.8.
        Assert.Equal(60f, hero.maxHealth, 3);
        Assert.Equal(6f * 1.3f, hero.runSpeed, 3);
        Assert.True(hud.coins > 20, $"only {hud.coins} coins picked up");
        // The saved total holds every coin picked up, besides what the victory paid straight in.
        Assert.True(Prefs.GetInt(GameConstants.PrefsKeys.Coins) >= hud.coins);
        Assert.True(Log.Lines.Count(l => l.StartsWith("VitalPotion: healed ", StringComparison.Ordinal)) > 5, "few heals");
        Assert.Equal(": " + hud.coins, hud.coinsAmount!.Content);
        Assert.Contains(streaks, s => s >= 3);
        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
    }
}
