namespace Golemfall.Game.Tutorials;

/// <summary>Met when a skill lands in an empty slot of the equipped skills.</summary>
public sealed class Step3 : DropStep
{
    public const string EquippedSkills = "EquipedItems";

    protected override string ContainerName => EquippedSkills;
}
