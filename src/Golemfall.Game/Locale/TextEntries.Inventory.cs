namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>Texts of the inventory and the booster shop.</summary>
    private static IEnumerable<LocalizedText> InventoryTexts() =>
    [
        new(TextId.CoinsPrefix, "Monedas: ", "Coins: ", "硬币: "),
        // Experience reads "Exp: " in Spanish too.
        new(TextId.ExpPrefix, "Exp: ", "Exp: ", "经验: "),
        new(TextId.SlotEmpty, "Este slot está vacío", "This slot is empty", "这个槽是空的"),
        new(TextId.MaximumUpgrade, "No puedes mejorar esta habilidad, pues ya tiene su mejora maxima.",
            "You cannot upgrade this skill, as it already has its maximum upgrade.", "您无法升级此技能, 因为它已经达到了最大升级."),
        new(TextId.NotEnoughExperience, "No tienes la experiencia suficiente para mejorar este item",
            "You don't have enough experience to upgrade this item.", "你没有足够的经验来升级这个项目."),
        new(TextId.NotUpgradable, "Este objeto no se puede mejorar", "This item cannot be upgraded", "此物品无法升级"),
        new(TextId.UpgradeButton, "Mejorar", "Upgrade", "升级"),
        new(TextId.BuyButton, "Comprar", "Buy", "购买"),
        new(TextId.ShopTitle, "Tienda", "Shop", "商店"),
        new(TextId.ShopButton, "TIENDA", "SHOP", "商店"),
        new(TextId.ShopSoldOut, "¡Lo has comprado todo!", "You have bought everything!", "你已经买下了一切!"),
        new(TextId.BoostersTab, "Potenciadores", "Boosters", "增强"),
        new(TextId.CoinsTab, "Monedas", "Coins", "硬币"),
        new(TextId.Close, "Cerrar", "Close", "关闭"),
        new(TextId.PlayButton, "JUGAR", "PLAY", "开始"),
        new(TextId.OwnedSkillsTitle, "Habilidades", "Skills", "技能"),
        new(TextId.EquippedSkillsTitle, "Equipadas", "Equipped", "已装备"),
        new(TextId.OwnedBoostersTitle, "Potenciadores", "Boosters", "增强"),
        new(TextId.EquippedBoostersTitle, "Potenciadores equipados", "Equipped boosters", "已装备的增强"),
        new(TextId.ForceStat, "Fuerza", "Force", "力量"),
        new(TextId.MagicStat, "Magia", "Magic", "魔法"),
        new(TextId.DefenceStat, "Defensa", "Defence", "防御"),
        new(TextId.Loading, "CARGANDO…", "LOADING…", "加载中…"),
        new(TextId.MoveHint, "Flechas: elegir casilla · Intro: coger y soltar · Esc: cancelar",
            "Arrows: choose a slot · Enter: pick up and drop · Esc: cancel", "方向键: 选择 · 回车: 拿起和放下 · Esc: 取消"),
        new(TextId.MoveHintPad, "Cruceta: elegir casilla · A: coger y soltar · B: cancelar",
            "D-pad: choose a slot · A: pick up and drop · B: cancel", "方向键: 选择 · A: 拿起和放下 · B: 取消"),
        new(TextId.AlreadyOwned, "Ya tienes este potenciador", "You already own this booster", "你已经拥有这个增强"),
    ];
}
