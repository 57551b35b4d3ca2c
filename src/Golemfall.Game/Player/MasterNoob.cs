/*
 * Both button handlers look the hero up by object name on each press through FindHero, which logs
 * a miss under the button's label, then switch the hero's damage resistance.
 */
using Golemfall.Engine;

namespace Golemfall.Game.Player;

/// <summary>Developer buttons that make the hero unbeatable or ordinary again.</summary>
public sealed class MasterNoob : Behaviour
{
    private const string HeroObjectName = "PlayerController";

    public void YaEresMaestro()
    {
        PlayerController? hero = FindHero("Boton de master");
        if (hero != null)
        {
            // Resistance becomes 100000, so a hit of 10 turns into 10 - 1000000 = -999990 and
            // SetHealth clamps the health to maxHealth.
            hero.Master();
            Log.Info("Boton de master");
        }
    }

    public void YaEresNoob()
    {
        PlayerController? hero = FindHero("Boton de noob");
        if (hero != null)
        {
            hero.Noob();
            Log.Info("Boton de noob");
        }
    }

    private static PlayerController? FindHero(string button)
    {
        PlayerController? hero = GameObject.Find(HeroObjectName)?.GetComponent<PlayerController>();
        if (hero == null)
        {
            Log.Info($"{button}: no hero on an object named {HeroObjectName}");
        }
        return hero;
    }
}
