using Golemfall.Engine;
using Golemfall.Game.Boosters;

namespace Golemfall.Game.Skills;

/// <summary>
/// The classes behind the stored names: skill names as in the inventory, booster names without their
/// kind letter. Each skill or booster gets its entry here when it is built into the game.
/// </summary>
public static class SkillCatalog
{
    private static readonly Dictionary<string, Func<GameObject, Skill>> SkillClasses = new(StringComparer.Ordinal)
    {
        ["MagicBall"] = static hero => hero.AddComponent<MagicBall>(),
        ["MeteoroStorm"] = static hero => hero.AddComponent<MeteorStorm>(),
        ["Shield"] = static hero => hero.AddComponent<Shield>(),
        ["FrostNova"] = static hero => hero.AddComponent<FrostNova>(),
        ["WeakenWave"] = static hero => hero.AddComponent<WeakenWave>(),
    };

    /// <summary>Adds the named skill to the hero, or null (and a log line) for a name with no class.</summary>
    public static Skill? AddSkill(GameObject hero, string skillName)
    {
        if (SkillClasses.TryGetValue(skillName, out Func<GameObject, Skill>? add))
        {
            return add(hero);
        }
        Log.Info($"No skill class for {skillName}; its slot stays empty");
        return null;
    }

    /// <summary>Adds the named booster to the hero; a name with no class is logged and skipped.</summary>
    public static void AddBooster(GameObject hero, string boosterName)
    {
        if (BoosterCatalog.Add(hero, boosterName) != null)
        {
            return;
        }
        Log.Info($"No booster class for {boosterName}; it is skipped");
    }
}
