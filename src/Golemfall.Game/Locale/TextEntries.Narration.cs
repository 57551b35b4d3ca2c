namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>What the narrator says over the story clips, as captions; the voices speak the Spanish and English forms.</summary>
    private static IEnumerable<LocalizedText> NarrationTexts() =>
    [
        new(TextId.NarrationIntro,
            "Hace mucho tiempo, los gólems dormían bajo la tierra. Ahora despiertan, y solo tres héroes se alzan contra ellos.",
            "Long ago, the golems slept beneath the land. Now they wake, and only three heroes stand against them.",
            "很久以前，魔像沉睡在大地之下。如今它们苏醒了，只有三位英雄挺身而出。"),
        new(TextId.NarrationAfterLevel5,
            "Cinco gólems han caído. Pero en lo hondo de las montañas, algo más antiguo despierta.",
            "Five golems have fallen. But deep in the mountains, something older stirs.",
            "五个魔像已经倒下。但在群山深处，更古老的东西正在苏醒。"),
        new(TextId.NarrationFinal,
            "Cae el último gólem, y la tierra vuelve a la calma. Los héroes serán recordados por siglos.",
            "The last golem falls, and the land is quiet again. The heroes will be remembered for ages.",
            "最后一个魔像倒下了，大地重归平静。英雄们将被世代铭记。"),
    ];
}
