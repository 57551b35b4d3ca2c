/*
 * Start looks the hero up by object name and logs its health in invariant format. The hero's own
 * Start fills Health, so a reading taken before that shows 0.
 */
using System.Globalization;
using Golemfall.Engine;

namespace Golemfall.Game.Player;

/// <summary>A diagnostic: logs the hero's health once.</summary>
public sealed class DamageUI : Behaviour
{
    private const string HeroObjectName = "ThePalyerController";

    protected override void Start()
    {
        PlayerController? hero = GameObject.Find(HeroObjectName)?.GetComponent<PlayerController>();
        if (hero == null)
        {
            Log.Info($"DamageUI found no hero on an object named {HeroObjectName}");
            return;
        }
        Log.Info(hero.Health.ToString(CultureInfo.InvariantCulture));
    }
}
