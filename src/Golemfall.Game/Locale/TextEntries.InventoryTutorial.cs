namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>Texts of the inventory's guided first visit; "{0}" in the gift's text is the free booster's name.</summary>
    private static IEnumerable<LocalizedText> InventoryTutorialTexts() =>
    [
        new(TextId.TutorialWelcomeTitle, "¡Bienvenido al inventario!", "Welcome to the inventory!", "欢迎来到背包！"),
        new(TextId.TutorialWelcomeBody, "Aquí preparas a tu héroe antes de cada batalla. Unos pasos cortos te enseñan cómo.",
            "Here you get your hero ready before each battle. A few short steps show you how.",
            "在这里，你可以在每场战斗前准备好你的英雄。几个简短的步骤会教你怎么做。"),
        new(TextId.TutorialStart, "EMPEZAR", "START", "开始"),
        new(TextId.TutorialHeroTitle, "Tu héroe", "Your hero", "你的英雄"),
        new(TextId.TutorialHeroBody, "A la izquierda están tu héroe, su fuerza, magia y defensa, y las habilidades que lleva a la batalla.",
            "On the left are your hero, its force, magic and defence, and the skills it takes into battle.",
            "左边是你的英雄、它的力量、魔法和防御，以及它带入战斗的技能。"),
        new(TextId.ToContinue, "para seguir", "to continue", "继续"),
        new(TextId.TutorialSkillTitle, "Equipa una habilidad", "Equip a skill", "装备一个技能"),
        new(TextId.TutorialSkillBody, "Arrastra una de tus habilidades hasta una casilla vacía de Equipadas.",
            "Drag one of your skills into an empty slot of Equipped.",
            "把你的一个技能拖到“已装备”的空槽里。"),
        new(TextId.TutorialGiftTitle, "Un regalo", "A gift", "一份礼物"),
        new(TextId.TutorialGiftBody, "Te regalamos un potenciador, {0}. Arrástralo hasta una casilla vacía de Potenciadores equipados.",
            "Here is a free booster, {0}. Drag it into an empty slot of Equipped boosters.",
            "送你一个增强：{0}。把它拖到“已装备的增强”的空槽里。"),
        new(TextId.TutorialShopTitle, "La tienda", "The shop", "商店"),
        new(TextId.TutorialShopBody, "En la TIENDA compras más potenciadores con tus monedas. Ábrela.",
            "In the SHOP you buy more boosters with your coins. Open it.",
            "在商店里，你可以用硬币购买更多增强。打开它。"),
        new(TextId.TutorialShopClose, "Compra cuando quieras. Cierra la tienda para terminar.",
            "Buy whenever you like. Close the shop to finish.",
            "随时都可以购买。关闭商店即可完成。"),
        new(TextId.TutorialDoneTitle, "¡Listo!", "All set!", "准备就绪！"),
        new(TextId.TutorialDoneBody, "Ya sabes preparar a tu héroe. Pulsa JUGAR cuando quieras ir a la batalla.",
            "Now you know how to get your hero ready. Press PLAY when you want to go into battle.",
            "现在你知道如何准备英雄了。想要出战时，按“开始”。"),
        new(TextId.TutorialDoneButton, "¡VAMOS!", "GOT IT", "知道了"),
        new(TextId.KeyClick, "Clic", "Click", "点击"),
        new(TextId.KeyDrag, "Arrastra", "Drag", "拖动"),
    ];
}
