/*
 * Ids of the string table entries for the intro, after-level-5 and final narration.
 */
namespace Golemfall.Game.Locale;

public static partial class TextId
{
    public const string NarrationIntro = "narrationIntro";
    public const string NarrationAfterLevel5 = "narrationAfterLevel5";
    public const string NarrationFinal = "narrationFinal";
}
