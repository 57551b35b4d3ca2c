/*
 * Supplies the entries for the menu screens and the credits as one sequence, which Build in this
 * class adds to the table. The menu texts carry fixed ids, while the credits get theirs from each
 * line's position, so the two are made apart and then joined by MenuTexts. An id may occur only
 * once in the whole table, because StringTable builds a dictionary from it and a repeated key
 * throws.
 */
namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>Texts of the menus, the map, hero selection, loading and videos.</summary>
    private static IEnumerable<LocalizedText> MenuTexts() => MenuScreenTexts().Concat(CreditsTexts());

    /// <summary>
    /// Yields the credits from top to bottom, headings and the names under them alike as plain
    /// lines; nothing in an entry marks which is which. Since an id depends only on the position, a
    /// line put in the middle shifts the id of each line after it. The array is local, so it is
    /// made when the sequence is enumerated and needs no static field to be ready first.
    /// </summary>
    private static IEnumerable<LocalizedText> CreditsTexts()
    {
        (string Spanish, string English, string Chinese)[] lines =
        [
            ("GOLEMFALL", "GOLEMFALL", "魔像陨落"),
            ("DISEÑO Y PROGRAMACIÓN", "DESIGN AND CODE", "设计与编程"),
            ("El equipo de Golemfall", "The Golemfall team", "魔像陨落团队"),
            ("ARTE PROCEDURAL", "PROCEDURAL ART", "程序美术"),
            ("Pinceles de código", "Brushes made of code", "代码画笔"),
            ("MÚSICA Y SONIDO", "MUSIC AND SOUND", "音乐与音效"),
            ("Sintetizadores caseros", "Home-made synthesisers", "自制合成器"),
            ("PRUEBAS", "TESTING", "测试"),
            ("Un robot incansable", "A tireless robot", "不知疲倦的机器人"),
            ("¡Gracias por jugar!", "Thank you for playing!", "感谢游玩！"),
        ];
        for (int line = 1; line <= lines.Length; line++)
        {
            // CreditsLine makes the id from the number counted from 1; only the array lookup takes
            // one off.
            yield return new LocalizedText(TextId.CreditsLine(line), lines[line - 1].Spanish, lines[line - 1].English, lines[line - 1].Chinese);
        }
    }

    /// <summary>
    /// Builds the fixed entries, each as id, Spanish, English, Chinese. The order of the three
    /// texts matters, since they are all strings and a swap would still compile. Some words also
    /// stand under other ids, such as "JUGAR" here for MenuPlay and in the inventory for
    /// PlayButton, so changing one label leaves the other as it was.
    /// </summary>
    private static IEnumerable<LocalizedText> MenuScreenTexts() =>
    [
        new(TextId.MenuTitle, "GOLEMFALL", "GOLEMFALL", "魔像陨落"),
        new(TextId.MenuTagline, "Diez tierras. Diez gólems. Un héroe.", "Ten lands. Ten golems. One hero.", "十片土地。十个魔像。一位英雄。"),
        new(TextId.MenuPlay, "JUGAR", "PLAY", "开始"),
        new(TextId.MenuShop, "TIENDA", "SHOP", "商店"),
        new(TextId.MenuCredits, "CRÉDITOS", "CREDITS", "制作人员"),
        new(TextId.MenuSettings, "AJUSTES", "SETTINGS", "设置"),
        new(TextId.MenuExit, "SALIR", "EXIT", "退出"),
        new(TextId.MenuBack, "VOLVER", "BACK", "返回"),
        new(TextId.MenuTraining, "ENTRENAMIENTO", "TRAINING", "训练场"),
        new(TextId.MenuAllSettings, "TODOS LOS AJUSTES", "ALL SETTINGS", "全部设置"),
        new(TextId.MenuYes, "SÍ", "YES", "是"),
        new(TextId.MenuNo, "NO", "NO", "否"),
        new(TextId.MenuSkipHint, "Haz clic para saltar", "Click to skip", "点击跳过"),
        new(TextId.MapTitle, "ELIGE UN NIVEL", "CHOOSE A LEVEL", "选择关卡"),
        new(TextId.MapHint, "Elige un nivel abierto y pulsa JUGAR", "Pick an open level, then press PLAY", "选择一个已开放的关卡，然后点击开始"),
        new(TextId.LevelComingSoon, "Muy pronto podrás jugar este nivel, ¡Esperalo!",
            "Very soon you will be able to play this level, wait for it!", "很快你就可以玩这个级别了, 等待它!"),
        new(TextId.SettingsMusic, "MÚSICA", "MUSIC", "音乐"),
        new(TextId.SettingsSound, "SONIDO", "SOUND", "音效"),
        new(TextId.ExitQuestion, "¿Seguro que quieres salir?", "Do you really want to quit?", "你确定要退出吗？"),
        new(TextId.DevUnlockAll, "DESBLOQUEAR TODO", "UNLOCK ALL", "全部解锁"),
        new(TextId.DevWipe, "BORRAR PARTIDA", "WIPE SAVE", "清除存档"),
        new(TextId.DevConfirm, "¿Seguro? No se puede deshacer.", "Are you sure? This cannot be undone.", "确定吗？此操作无法撤销。"),
        new(TextId.PreGameTitle, "¿LISTO PARA LUCHAR?", "READY TO FIGHT?", "准备好战斗了吗？"),
        new(TextId.PreGameInventory, "INVENTARIO", "INVENTORY", "背包"),
        new(TextId.LogoMaker, "ESTUDIO GOLEMFALL", "GOLEMFALL STUDIO", "魔像陨落工作室"),
        new(TextId.LogoPresents, "presenta", "presents", "出品"),
        new(TextId.Story1, "Hace mucho, diez gólems guardaban las tierras.", "Long ago, ten golems guarded the lands.", "很久以前，十个魔像守护着大地。"),
        new(TextId.Story2, "Un día sus cristales se oscurecieron.", "One day their crystals turned dark.", "有一天，它们的水晶变暗了。"),
        new(TextId.Story3, "Ahora sus esbirros arrasan cada valle.", "Now their minions sweep every valley.", "如今它们的爪牙横扫每一座山谷。"),
        new(TextId.Story4, "Tres héroes se alzan contra ellos.", "Three heroes rise against them.", "三位英雄挺身而出。"),
        new(TextId.Story5, "Tu viaje empieza en el claro del bosque.", "Your journey begins in the forest clearing.", "你的旅程从森林空地开始。"),
    ];
}
