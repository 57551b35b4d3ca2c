namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>Texts of the levels' names and descriptions.</summary>
    private static IEnumerable<LocalizedText> LevelTexts()
    {
        // Kept in the method: the table's entries are built while the class starts up, before other fields are set.
        (string Spanish, string English, string Chinese)[] settings =
        [
            ("Claro del bosque", "Forest Clearing", "森林空地"),
            ("Vado del río", "River Ford", "河流浅滩"),
            ("Cantera de arena", "Sand Quarry", "沙石采场"),
            ("Lago helado", "Frozen Lake", "冰封湖泊"),
            ("Ruinas al anochecer", "Ruins at Dusk", "黄昏遗迹"),
            ("Puente del cañón", "Canyon Bridge", "峡谷之桥"),
            ("Pantano de setas", "Mushroom Swamp", "蘑菇沼泽"),
            ("Borde del volcán", "Volcanic Rim", "火山边缘"),
            ("Cuevas de cristal", "Crystal Caverns", "水晶洞窟"),
            ("Cumbre tormentosa", "Storm Summit", "风暴之巅"),
        ];
        for (int level = 1; level <= settings.Length; level++)
        {
            (string spanish, string english, string chinese) = settings[level - 1];
            yield return new LocalizedText(TextId.LevelName(level), spanish, english, chinese);
            yield return new LocalizedText(TextId.LevelDescription(level),
                $"Nivel {level}: {spanish}. Derrota a los esbirros y al gólem.",
                $"Level {level}: {english}. Defeat the minions and the golem.",
                $"第{level}关：{chinese}。击败爪牙和魔像。");
        }
    }
}
