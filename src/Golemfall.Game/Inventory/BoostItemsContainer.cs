using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Data;

namespace Golemfall.Game.Inventory;

/// <summary>Owned or equipped boosters: codes "1"-"9", "A"-"L" name <see cref="GameConstants.boosterNames"/>.</summary>
public sealed class BoostItemsContainer : ItemContainer
{
    public bool ar;

    /// <summary>The last icon name used: the booster's name without its kind letter.</summary>
    public string resoruceImageName = string.Empty;

    public List<RectTransform> itemImages = new();

    protected override IReadOnlyList<string> Names => GameConstants.boosterNames;

    protected override string ImageFolder => GameSprites.BoosterFolder;

    protected override void Awake()
    {
        CreateData();
        slotType = Slot.SlotType.booster;
    }

    protected override string IconName(string itemName)
    {
        resoruceImageName = itemName.Length > 1 ? itemName[1..] : itemName;
        return resoruceImageName;
    }

    protected override void OnItemCreated(RectTransform image) => itemImages.Add(image);

    /// <summary>Makes the slots and items again from the stored string (after the shop added to it).</summary>
    public void UpdateData()
    {
        ClearData();
        CreateData();
        SetItemsSize();
    }

    private void ClearData()
    {
        foreach (Slot old in slots)
        {
            // Off at once: the destroy lands at the end of the frame, and the old slot must not take a drop meanwhile.
            old.GameObject.SetActive(false);
            old.Transform.SetParent(null);
            Destroy(old.GameObject);
        }
        slots.Clear();
        itemImages.Clear();
    }

    private void SetItemsSize()
    {
        foreach (RectTransform image in itemImages)
        {
            image.Transform.LocalScale = System.Numerics.Vector3.One;
        }
    }
}
