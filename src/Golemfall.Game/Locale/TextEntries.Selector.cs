namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>Texts of hero selection, the loading screens and the story videos.</summary>
    private static IEnumerable<LocalizedText> SelectorTexts() =>
    [
        new(TextId.ChooseYourHero, "ELIGE TU HÉROE", "CHOOSE YOUR HERO", "选择你的英雄"),
        new(TextId.ChooseHero, "ELEGIR", "CHOOSE", "选择"),
        new(TextId.Helmet, "CASCO", "HELMET", "头盔"),
        new(TextId.Back, "VOLVER", "BACK", "返回"),
        new(TextId.SelectorHint, "A / D para cambiar de héroe · Espacio para elegir", "A / D to switch hero · Space to choose",
            "A / D 切换英雄 · 空格键选择"),
        new(TextId.SelectorHintPad, "Stick izquierdo para cambiar de héroe · A para elegir", "Left stick to switch hero · A to choose",
            "左摇杆切换英雄 · A 键选择"),
        new(TextId.MongoName, "Mongo", "Mongo", "蒙戈"),
        new(TextId.KatoName, "Kato", "Kato", "加藤"),
        new(TextId.OsunName, "Osun", "Osun", "奥逊"),
        new(TextId.MongoTitle, "El guerrero de bronce", "The bronze warrior", "青铜战士"),
        new(TextId.KatoTitle, "La hoja veloz", "The swift blade", "迅捷之刃"),
        new(TextId.OsunTitle, "El sabio de jade", "The jade sage", "翡翠贤者"),
        new(TextId.SkipVideo, "SALTAR", "SKIP", "跳过"),
        new(TextId.ContinueStory, "SEGUIR", "CONTINUE", "继续前进"),
        new(TextId.ThanksForPlaying, "¡Gracias por jugar!", "Thank you for playing!", "感谢你的游玩！"),

        new(TextId.RuinsTitle, "Las ruinas callan", "The ruins fall silent", "废墟归于寂静"),
        new(TextId.RuinsGolemCrumbles, "El quinto gólem se desmorona entre las piedras antiguas.",
            "The fifth golem crumbles among the ancient stones.", "第五个魔像在古老的石块间崩塌。"),
        new(TextId.RuinsCrystal, "En su pecho, un cristal violeta aún late.", "In its chest, a violet crystal still pulses.",
            "它的胸中，一颗紫色水晶仍在跳动。"),
        new(TextId.RuinsPointsEast, "Su luz señala al este: el cañón, y el volcán más allá.",
            "Its light points east: to the canyon, and the volcano beyond.", "它的光芒指向东方：峡谷，以及更远处的火山。"),
        new(TextId.RuinsFiveRemain, "Quedan cinco gólems. Y algo los está despertando.",
            "Five golems remain. And something is waking them.", "还剩五个魔像。有什么东西正在唤醒它们。"),
        new(TextId.ToBeContinued, "Continuará…", "To be continued…", "未完待续…"),

        new(TextId.SummitTitle, "La cumbre", "The summit", "山巅"),
        new(TextId.SummitLastGolem, "El último gólem cae bajo la tormenta.", "The last golem falls beneath the storm.",
            "最后的魔像在风暴中倒下。"),
        new(TextId.SummitSun, "Las nubes se abren y el sol vuelve a la montaña.", "The clouds part and the sun returns to the mountain.",
            "云开日出，阳光重回山间。"),
        new(TextId.SummitHeroes, "Mongo, Kato y Osun bajan del monte como héroes.", "Mongo, Kato and Osun come down the mountain as heroes.",
            "蒙戈、加藤和奥逊作为英雄走下山来。"),
        new(TextId.TheEnd, "Fin", "The End", "终"),
    ];
}
