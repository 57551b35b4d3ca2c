/*
 * Gathers the entries of all the text groups into one list, once, when the class is first set up.
 * Build starts with the HUD, showcase and shared messages, adds two entries for each booster, then
 * appends what the group methods return. StringTable turns the list into a dictionary by id, so
 * ids must be unique across all groups, while their order makes no difference to a lookup.
 */
using Golemfall.Game.Data;

namespace Golemfall.Game.Locale;

/// <summary>
/// The string table's contents: Spanish, English, Chinese. The shared messages and the booster texts are made
/// from <see cref="GameConstants"/>; each part of the game keeps its own texts in its own file of this class.
/// </summary>
public static partial class TextEntries
{
    /// <summary>
    /// Filled by a static initialiser, and C# sets no order for those across the parts of a partial
    /// class. The groups are therefore methods: a static field in another part could still be null
    /// when Build reads it.
    /// </summary>
    public static readonly IReadOnlyList<LocalizedText> All = Build();

    /// <summary>
    /// Runs the group iterators to their end here, so an exception in one of them stops this class
    /// from being set up at all.
    /// </summary>
    private static List<LocalizedText> Build()
    {
        var entries = new List<LocalizedText>
        {
            // The level's HUD: outcome, pause panel, counters, the boss.
            new(TextId.VictoryTitle, "¡VICTORIA!", "VICTORY", "胜利"),
            new(TextId.DefeatTitle, "DERROTA", "DEFEAT", "失败"),
            new(TextId.ExperienceLabel, "Exp:", "Exp:", "经验:"),
            new(TextId.Retry, "REINTENTAR", "RETRY", "重试"),
            new(TextId.Menu, "MENÚ", "MENU", "菜单"),
            new(TextId.Resume, "CONTINUAR", "RESUME", "继续"),
            new(TextId.Restart, "REINICIAR", "RESTART", "重新开始"),
            new(TextId.Paused, "PAUSA", "PAUSED", "暂停"),
            new(TextId.EnemiesLabel, "ENEMIGOS", "ENEMIES", "敌人"),
            new(TextId.GolemName, "GÓLEM", "GOLEM", "魔像"),
            new(TextId.BossAnnouncement, "EL GÓLEM DESPIERTA", "THE GOLEM AWAKENS", "魔像苏醒了"),

            // The showcase and the gallery's storyboard.
            new(TextId.ShowcaseGreeting, "¡Bienvenido a Golemfall, campeón!", "Welcome to Golemfall!", "欢迎来到魔像陨落！"),
            new(TextId.GalleryTitle, "La caída de los gólems", "Golemfall", "魔像陨落"),
            new(TextId.GalleryGolemWakes, "Un gran gólem despierta", "A great golem wakes", "伟大的魔像"),
            new(TextId.GalleryHeroesWait, "Los héroes lo esperan", "The heroes wait for it", "护国之士"),

            new(TextId.moreThanOneSlotOfTheSameType, GameConstants.ErrorMessagesSP.moreThanOneSlotOfTheSameType,
                GameConstants.ErrorMessagesEN.moreThanOneSlotOfTheSameType, GameConstants.ErrorMessagesCH.moreThanOneSlotOfTheSameType),
            new(TextId.lockedLevel, GameConstants.ErrorMessagesSP.lockedLevel, GameConstants.ErrorMessagesEN.lockedLevel,
                GameConstants.ErrorMessagesCH.lockedLevel),
            new(TextId.withoutlvlchosed, GameConstants.ErrorMessagesSP.withoutlvlchosed, GameConstants.ErrorMessagesEN.withoutlvlchosed,
                GameConstants.ErrorMessagesCH.withoutlvlchosed),
            new(TextId.withOutMoney, GameConstants.ErrorMessagesSP.withOutMoney, GameConstants.ErrorMessagesEN.withOutMoney,
                GameConstants.ErrorMessagesCH.withOutMoney),
            new(TextId.skillUpdated, GameConstants.ErrorMessagesSP.skillUpdated, GameConstants.ErrorMessagesEN.skillUpdated,
                GameConstants.ErrorMessagesCH.skillUpdated),
        };
        // Starts at 1, so element 0 gets no entry: with a length of 4, boosters 1, 2 and 3 are
        // added. The same number indexes the Chinese names and the three description arrays, so
        // each must be at least as long as boosterNames or the lookup throws.
        for (int number = 1; number < GameConstants.boosterNames.Length; number++)
        {
            // Display names drop the kind letter; Spanish and English share the stored name.
            string name = GameConstants.boosterNames[number][1..];
            // The Chinese name loses its first character too, so it must be stored with a leading
            // letter like the others; an empty name would throw.
            entries.Add(new LocalizedText(TextId.BoosterName(number), name, name, GameConstants.boosterNamesCH[number][1..]));
            entries.Add(new LocalizedText(TextId.BoosterDescription(number), GameConstants.boosterDescriptionsSP[number],
                GameConstants.boosterDescriptionsEN[number], GameConstants.boosterDescriptionsCH[number]));
        }
        // A group shows up in the game only if it is added here. Without its line, StringTable
        // would log each of its ids as missing and show the id itself.
        entries.AddRange(LevelTexts());
        entries.AddRange(PickupTexts());
        entries.AddRange(InventoryTexts());
        entries.AddRange(MenuTexts());
        entries.AddRange(StoreTexts());
        entries.AddRange(TutorialTexts());
        entries.AddRange(InventoryTutorialTexts());
        entries.AddRange(SettingsTexts());
        entries.AddRange(NarrationTexts());
        entries.AddRange(SelectorTexts());
        return entries;
    }
}
