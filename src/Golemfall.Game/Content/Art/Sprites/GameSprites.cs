/*
 * Builds one list of sprite recipes during type initialisation; Register later paints each one and
 * stores it in the resource registry. A recipe pairs a path, a size and a border with a painter
 * that runs only inside Paint, not while the list is built. The paths come from the helpers, so a
 * lookup has to use the same helper to arrive at the same key. A painter that returns false still
 * yields a sprite, showing a plain grey frame.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>Paints the UI's sprites and registers them under "UI/...": skills, boosters, heroes, helmets and parts.</summary>
public static class GameSprites
{
    public const string SkillFolder = "UI/Skills/";
    public const string BoosterFolder = "UI/Boosters/";
    public const string HeroFolder = "UI/Heroes/";
    public const string HelmetFolder = "UI/Helmets/";
    public const string PartFolder = "UI/Parts/";

    public static string SkillPath(string skill) => SkillFolder + skill;

    /// <summary>Booster names start with their kind letter, which the resource name leaves out.</summary>
    public static string BoosterPath(string booster) => BoosterFolder + (booster.Length > 1 ? booster[1..] : booster);

    public static string HeroPath(string hero) => HeroFolder + hero;

    public static string HelmetPath(string hero, int helmet) => HelmetFolder + hero + helmet;

    public static string PartPath(string part) => PartFolder + part;

    /// <summary>Every sprite the game paints, in a fixed order.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes { get; } = BuildRecipes();

    /// <summary>Paints every sprite and registers it under its path.</summary>
    public static void Register(ResourceRegistry resources)
    {
        foreach (SpriteRecipe recipe in Recipes)
        {
            resources.Register(recipe.Path, Paint(recipe));
        }
    }

    public static Sprite Paint(SpriteRecipe recipe)
    {
        var texture = new Texture2D(recipe.Width, recipe.Height, recipe.Path);
        var canvas = new Canvas2D(texture);
        // A painter may have drawn something before returning false. The grey frame goes over it,
        // and Apply follows in both cases.
        if (!recipe.Paint(canvas))
        {
            Log.Warning($"No picture for '{recipe.Path}'; using a blank frame");
            IconFrame.Paint(canvas, Color.Gray);
        }
        canvas.Apply();
        return new Sprite(texture, new Rect(0f, 0f, texture.Width, texture.Height), recipe.Border, recipe.Path);
    }

    private static List<SpriteRecipe> BuildRecipes()
    {
        const int icon = IconFrame.Size;
        var recipes = new List<SpriteRecipe>();
        // Empty names are left out; they would all get the bare folder as their path.
        foreach (string skill in GameConstants.PowerNames.Where(name => name.Length > 0))
        {
            recipes.Add(new SpriteRecipe(SkillPath(skill), icon, icon, Vector4.Zero, c => SkillIcons.Paint(skill, c)));
        }
        foreach (string booster in GameConstants.boosterNames.Where(name => name.Length > 0))
        {
            recipes.Add(new SpriteRecipe(BoosterPath(booster), icon, icon, Vector4.Zero, c => BoosterIcons.Paint(booster, c)));
        }
        for (int hero = 0; hero < GameConstants.playerNames.Length; hero++)
        {
            // The lambdas share the for variable and run after the loop has ended, so they need a
            // copy. Without it each portrait would ask for hero number playerNames.Length.
            int number = hero;
            string name = GameConstants.playerNames[hero];
            recipes.Add(new SpriteRecipe(HeroPath(name), icon, icon, Vector4.Zero, c => HeroIcons.Portrait(number, c)));
            for (int helmet = 1; helmet <= 3; helmet++)
            {
                int which = helmet;
                // The path is built at once and can use the loop variable; the painter runs later
                // and needs the copy.
                recipes.Add(new SpriteRecipe(HelmetPath(name, helmet), icon, icon, Vector4.Zero, c => HeroIcons.Helmet(number, which, c)));
            }
        }
        foreach (UiParts.Part part in UiParts.All)
        {
            // These painters report no result, so the wrapper returns true and the grey fallback
            // is not reached.
            recipes.Add(new SpriteRecipe(PartPath(part.Name), part.Width, part.Height, part.Border, c => { part.Paint(c); return true; }));
        }
        return recipes;
    }
}
