/*
 * Builds the hero's body and helmets under the owner, then adds a Micasco that holds the three
 * helmets in the fields of that hero and has that hero's flag set. The other heroes' fields are
 * left untouched.
 */
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Content;

/// <summary>A hero's body with all three of its helmets and the <see cref="Micasco"/> that shows the one stored for it.</summary>
public static class HeroWardrobe
{
    public static Micasco Build(GameObject owner, int hero)
    {
        // Clamped before anything is built, so body, helmets and flag agree on one hero; -1, for
        // example, becomes 0.
        hero = Math.Clamp(hero, 0, HeroModels.Count - 1);
        Humanoid.Rig rig = HeroModels.Build(owner.Transform, hero);
        GameObject[] helmets = HeroModels.BuildHelmets(rig, hero);
        Micasco wearer = owner.AddComponent<Micasco>();
        switch (hero)
        {
            case 1:
                wearer.Kato = true;
                (wearer.CascoKato01, wearer.CascoKato02, wearer.CascoKato03) = (helmets[0], helmets[1], helmets[2]);
                break;
            case 2:
                wearer.Osun = true;
                (wearer.CascoOsun01, wearer.CascoOsun02, wearer.CascoOsun03) = (helmets[0], helmets[1], helmets[2]);
                break;
            // Hero 0 lands here, as does a number above 2 if the clamp lets one through.
            default:
                wearer.Mongo = true;
                (wearer.CascoMongo01, wearer.CascoMongo02, wearer.CascoMongo03) = (helmets[0], helmets[1], helmets[2]);
                break;
        }
        return wearer;
    }
}
