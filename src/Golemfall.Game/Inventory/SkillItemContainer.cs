/*
 * Supplies the skill names and icon folder that the base container loads and saves with.
 */
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Data;

namespace Golemfall.Game.Inventory;

/// <summary>Owned or equipped skills: codes "1"-"5" name <see cref="GameConstants.PowerNames"/>.</summary>
public sealed class SkillItemContainer : ItemContainer
{
    /// <summary>
    /// Positions here are the saved numbers, so reordering the names changes what stored codes
    /// load.
    /// </summary>
    protected override IReadOnlyList<string> Names => GameConstants.PowerNames;

    protected override string ImageFolder => GameSprites.SkillFolder;

    protected override void Awake()
    {
        CreateData();
        slotType = Slot.SlotType.skill;
    }
}
