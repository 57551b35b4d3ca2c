/*
 * Turns a grid of ten levels by two texts, name then description, into twenty string-table
 * entries. LevelTexts is an iterator, so nothing here runs until Build in this class adds its
 * result to the list; it then makes the grid once and walks it row by row. A level's number is its
 * row's position plus one, so moving or inserting a row renumbers the levels after it and gives
 * their ids other texts.
 */
namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>
    /// Each level's name and one-line description for the map, in level order; made when asked, since the
    /// table's own field is set up first and reads this.
    /// </summary>
    private static (string Spanish, string English, string Chinese)[,] Levels() => new[,]
    {
        { ("El claro del musgo", "Mossy Clearing", "苔藓林地"),
          ("Los esbirros salen del bosque: aprende a luchar antes de que despierte el gólem.", "Minions come out of the woods: learn to fight before the golem wakes.", "爪牙从森林中涌出：在魔像苏醒前学会战斗。") },
        { ("El vado del río", "River Ford", "河流浅滩"),
          ("Cruza las piedras mojadas; los lanceros patrullan las orillas.", "Cross the wet stones; spear throwers patrol the banks.", "穿过湿滑的石头，投矛手在河岸巡逻。") },
        { ("La cantera de arena", "Sand Quarry", "沙石矿场"),
          ("Entre bloques de piedra ocre espera el primer esbirro acorazado.", "Among ochre blocks the first armoured minion waits.", "赭色石块之间，第一个重甲爪牙在等待。") },
        { ("El lago helado", "Frozen Lake", "冰封湖泊"),
          ("Sobre el hielo las oleadas llegan más rápido y mezcladas.", "On the ice the waves come faster and mixed.", "冰面上，敌人来得更快，种类更杂。") },
        { ("Ruinas al anochecer", "Ruins at Dusk", "黄昏遗迹"),
          ("Columnas rotas bajo un cielo violeta guardan una historia.", "Broken columns under a violet sky keep a story.", "紫色天空下的断柱守护着一个故事。") },
        { ("El puente del cañón", "Canyon Bridge", "峡谷之桥"),
          ("Roca roja a cada lado y más acorazados que nunca.", "Red rock on every side and more tanks than ever.", "四周都是红岩，重甲爪牙比以往更多。") },
        { ("El pantano de setas", "Mushroom Swamp", "蘑菇沼泽"),
          ("Setas brillantes y lanzas desde todas partes.", "Glowing mushrooms and spears from every side.", "发光的蘑菇，四面八方飞来的长矛。") },
        { ("El borde del volcán", "Volcanic Rim", "火山边缘"),
          ("Basalto y lava: acorazados y lanceros luchan juntos.", "Basalt and lava: tanks and spear throwers fight together.", "玄武岩与熔岩：重甲与投矛手并肩作战。") },
        { ("Cavernas de cristal", "Crystal Caverns", "水晶洞窟"),
          ("Largas oleadas bajo cristales que nunca se apagan.", "Long waves under crystals that never go dark.", "永不熄灭的水晶下，敌人连绵不绝。") },
        { ("Cumbre tormentosa", "Storm Summit", "风暴之巅"),
          ("Las oleadas más duras y el gólem de la lluvia de fuego.", "hardest waves and the golem of the fire rain.", "最艰难的战斗，还有火雨魔像。") },
    };

    /// <summary>Texts of the levels' names and descriptions.</summary>
    private static IEnumerable<LocalizedText> LevelTexts()
    {
        (string, string, string)[,] levels = Levels();
        // Levels count from 1 while rows count from 0: level 1 reads row 0, "Mossy Clearing", and
        // level 10 reads row 9, "Storm Summit". GetLength(0) gives the 10 rows; Length would count
        // all 20 cells and run past the grid at level 11.
        for (int level = 1; level <= levels.GetLength(0); level++)
        {
            (string sp, string en, string ch) name = levels[level - 1, 0];
            (string sp, string en, string ch) line = levels[level - 1, 1];
            // Column 0 holds the name. The id is made from the level's number, so a caller has to
            // ask with the same count from 1.
            yield return new LocalizedText(TextId.LevelName(level), name.sp, name.en, name.ch);
            // Column 1 holds the description, under an id of its own, so each row gives two
            // entries.
            yield return new LocalizedText(TextId.LevelDescription(level), line.sp, line.en, line.ch);
        }
    }
}
