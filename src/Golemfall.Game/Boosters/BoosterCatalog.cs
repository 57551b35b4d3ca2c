/*
 * Turns a stored booster name into a component on the hero. Add looks the name up and runs its
 * factory, which attaches the class and returns it; an unknown name gives null and leaves the hero
 * unchanged. No effect is applied here: the booster's own Start later reads its strength and does
 * its work.
 */
using Golemfall.Engine;

namespace Golemfall.Game.Boosters;

/// <summary>The booster class for each stored name without its kind letter.</summary>
public static class BoosterCatalog
{
    /// <summary>
    /// Keys match by exact case, so "boots" finds nothing. They have to agree with
    /// GameConstants.boosterNames minus the first letter, the table LentBoosters checks against: a
    /// name found there but missing here passes that check and still gets null from Add.
    /// </summary>
    private static readonly Dictionary<string, Func<GameObject, Booster>> Classes = new(StringComparer.Ordinal)
    {
        ["VitalHeart"] = static hero => hero.AddComponent<VitalHeart>(),
        ["VitalPotion"] = static hero => hero.AddComponent<VitalPotion>(),
        ["GreatVitalPotion"] = static hero => hero.AddComponent<GreatVitalPotion>(),
        ["RestorativeChest"] = static hero => hero.AddComponent<RestorativeChest>(),
        ["KingsBloodHeart"] = static hero => hero.AddComponent<KingsBloodHeart>(),
        ["BasicShield"] = static hero => hero.AddComponent<BasicShield>(),
        // The stored name and the class are spelt differently.
        ["ProtectiveShield"] = static hero => hero.AddComponent<ProtectiveShiled>(),
        ["DragonShield"] = static hero => hero.AddComponent<DragonShield>(),
        ["KnightShield"] = static hero => hero.AddComponent<KnightShield>(),
        ["SaberTooth"] = static hero => hero.AddComponent<SaberTooth>(),
        ["FastRay"] = static hero => hero.AddComponent<FastRay>(),
        ["LookoutEye"] = static hero => hero.AddComponent<LookoutEye>(),
        ["Boots"] = static hero => hero.AddComponent<Boots>(),
        ["FeetOfFire"] = static hero => hero.AddComponent<FeetOfFire>(),
        ["MagicBoot"] = static hero => hero.AddComponent<MagicBoot>(),
        ["FlyingBoot"] = static hero => hero.AddComponent<FlyingBoot>(),
        ["FireSword"] = static hero => hero.AddComponent<FireSword>(),
        ["FuryGlove"] = static hero => hero.AddComponent<FuryGlove>(),
        ["GreyWolf"] = static hero => hero.AddComponent<GreyWolf>(),
        ["HookFury"] = static hero => hero.AddComponent<HookFury>(),
        ["IronFist"] = static hero => hero.AddComponent<IronFist>(),
    };

    /// <summary>Adds the named booster to the hero, or null for a name with no class.</summary>
    public static Booster? Add(GameObject hero, string boosterName) =>
        Classes.TryGetValue(boosterName, out Func<GameObject, Booster>? add) ? add(hero) : null;
}
