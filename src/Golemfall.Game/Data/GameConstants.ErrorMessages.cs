/*
 * Holds the same five player messages in Spanish, English and Chinese as compile-time constants,
 * with matching member names in each class so that a caller switches language by switching class.
 */
namespace Golemfall.Game.Data;

// Messages shared by several screens; the screen picks the group by the player's language.
public static partial class GameConstants
{
    /// <summary>
    /// Nothing ties the three classes together, so a message added or renamed here needs the same
    /// change in the other two.
    /// </summary>
    public static class ErrorMessagesSP
    {
        public const string moreThanOneSlotOfTheSameType = "No puedes equipar mas de una habilidad del mismo tipo";
        public const string lockedLevel = "Debes desbloquear este nivel para jugarlo";
        public const string withoutlvlchosed = "Debes seleccionar primero un nivel";
        public const string withOutMoney = "Dinero insuficiente";
        /// <summary>
        /// Reports success, unlike its neighbours, so being in this group does not mean an action
        /// failed.
        /// </summary>
        public const string skillUpdated = "¡Habilidad Mejorada!";
    }

    public static class ErrorMessagesEN
    {
        public const string moreThanOneSlotOfTheSameType = "You cannot equip more than one skill of the same type";
        public const string lockedLevel = "You must unlock this level to play it";
        public const string withoutlvlchosed = "You must first select a level";
        public const string withOutMoney = "Insufficient money";
        public const string skillUpdated = "Skill Updated!";
    }

    /// <summary>
    /// Saving these literals in an encoding without Chinese characters would corrupt the text.
    /// </summary>
    public static class ErrorMessagesCH
    {
        public const string moreThanOneSlotOfTheSameType = "你不能装备多个相同类型的技能";
        public const string lockedLevel = "您必须解锁此关卡才能玩";
        public const string withoutlvlchosed = "您必须先选择一个级别";
        public const string withOutMoney = "钱不够";
        public const string skillUpdated = "技能更新!";
    }
}
