/*
 * Parses each colour from its hex text once, when the class initialises, and keeps it in a
 * read-only field, so painting code can share these values without parsing or changing them.
 */
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>The game's colours, in one place so every screen looks like one game.</summary>
public static class Palette
{
    public static readonly Color Skin = Color.FromHex("#E8B48A");
    public static readonly Color SkinDark = Color.FromHex("#B97E57");
    /// <summary>
    /// Also reaches the icons: DefenceIcons.KnightShield and ForceIcons.FireSword pass it to
    /// Motifs.Sword as the last colour, so a change here shows on those swords too.
    /// </summary>
    public static readonly Color Leather = Color.FromHex("#5C3B24");
    public static readonly Color Steel = Color.FromHex("#B8C2CC");
    public static readonly Color DarkSteel = Color.FromHex("#59636E");

    public static readonly Color MongoCrimson = Color.FromHex("#B3202E");
    public static readonly Color MongoBronze = Color.FromHex("#C08A3E");
    public static readonly Color KatoBlue = Color.FromHex("#1F3F8F");
    public static readonly Color KatoSilver = Color.FromHex("#D6DCE4");
    public static readonly Color OsunGold = Color.FromHex("#E0B23A");
    public static readonly Color OsunJade = Color.FromHex("#2E9E78");
    public static readonly Color OsunGlow = Color.FromHex("#9CFFD9");

    public static readonly Color MinionBody = Color.FromHex("#4B4A3A");
    /// <summary>
    /// Far brighter than MinionBody, which is what lets small eyes stand out against it; keep that
    /// contrast when changing either.
    /// </summary>
    public static readonly Color MinionEyes = Color.FromHex("#FFDD33");
    public static readonly Color Rock = Color.FromHex("#7D7368");
    public static readonly Color RockDark = Color.FromHex("#5E564E");

    /// <summary>A hero's colours: the main cloth, the trim and metal, and a glowing accent.</summary>
    public readonly record struct HeroColors(Color Primary, Color Secondary, Color Accent);
}
