using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;

namespace Golemfall.Game.Inventory;

/// <summary>
/// A row or grid of slots whose contents are kept in the preferences store as one item code per slot
/// (<see cref="ItemCode"/>). It loads when it wakes; it saves only when asked, so drags change the screen
/// alone until then.
/// </summary>
public abstract class ItemContainer : Behaviour
{
    public const string SlotPrefix = "Slot";

    /// <summary>The slots already exist as children; otherwise <see cref="slotsAmount"/> are made from <see cref="slot"/>.</summary>
    public bool preMaded;

    public int slotsAmount = 10;

    public Slot.SlotType slotType;

    /// <summary>Makes one empty slot under the given container.</summary>
    public Func<RectTransform, Slot>? slot;

    /// <summary>Makes one item image (named, with its sprite) under the given slot.</summary>
    public Func<RectTransform, string, string, RectTransform>? imagePrefab;

    public Slot? tmpSlot;

    public List<Slot> slots = new();

    public RectTransform? tmp;

    public string tmpItemName = string.Empty;

    public char[] itemsData = [];

    private string playerPrefs = string.Empty;

    /// <summary>The preferences key this container reads and writes.</summary>
    public string PrefsKey { get => playerPrefs; set => playerPrefs = value; }

    /// <summary>The names items of this container carry, by number; element 0 is "nothing".</summary>
    protected abstract IReadOnlyList<string> Names { get; }

    /// <summary>The largest number an item code may give in this container.</summary>
    protected virtual int MaxNumber => Names.Count - 1;

    /// <summary>The folder of the item icons, before the icon's name.</summary>
    protected abstract string ImageFolder { get; }

    protected override void Awake() => CreateData();

    /// <summary>Writes <paramref name="data"/> under the key as the container's contents; the items stay as they are.</summary>
    public void SetData(string data)
    {
        itemsData = data.ToCharArray();
        Prefs.SetString(playerPrefs, data);
    }

    /// <summary>Encodes the slots as they are now and stores them.</summary>
    public void SaveData()
    {
        var codes = new char[slots.Count];
        for (int i = 0; i < slots.Count; i++)
        {
            GameObject? held = slots[i].item;
            codes[i] = held == null ? ItemCode.None : ItemCode.ToChar(NumberOf(held.Name));
        }
        SetData(new string(codes));
    }

    private int NumberOf(string itemName)
    {
        for (int number = 1; number < Names.Count; number++)
        {
            if (Names[number] == itemName)
            {
                return number;
            }
        }
        Log.Info($"Item {itemName} in {Name} has no number; saved as an empty slot");
        return 0;
    }

    /// <summary>Makes or gathers the slots, then the items of the stored string.</summary>
    protected void CreateData()
    {
        if (preMaded)
        {
            GatherSlots();
        }
        else
        {
            MakeSlots();
        }
        string stored = Prefs.GetString(playerPrefs);
        itemsData = stored.ToCharArray();
        if (stored.Length > slots.Count)
        {
            Log.Info($"{Name} stores {stored.Length} items under \"{playerPrefs}\" for {slots.Count} slots; the rest are not shown");
        }
        for (int i = 0; i < slots.Count && i < itemsData.Length; i++)
        {
            CreateItems(itemsData[i], i);
        }
    }

    private void GatherSlots()
    {
        slots.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GameObject.GetComponent<Slot>() is { } found)
            {
                slots.Add(found);
            }
        }
        slotsAmount = slots.Count;
    }

    private void MakeSlots()
    {
        if (slot == null)
        {
            Log.Info($"{Name} has no slot template; it shows no slots");
            return;
        }
        RectTransform self = GetComponent<RectTransform>()!;
        for (int i = 0; i < slotsAmount; i++)
        {
            tmpSlot = slot(self);
            tmpSlot.slotType = slotType;
            tmpSlot.GameObject.Name = SlotPrefix + (i + 1);
            slots.Add(tmpSlot);
        }
    }

    /// <summary>Puts the item of <paramref name="code"/> into slot <paramref name="i"/>; an empty or invalid code leaves it empty.</summary>
    protected virtual void CreateItems(char code, int i)
    {
        if (code == ItemCode.None)
        {
            return;
        }
        int number = ItemCode.ToNumber(code);
        if (number > MaxNumber)
        {
            Log.Info($"Item code '{code}' names nothing in {Name}; slot {i + 1} left empty");
            return;
        }
        if (number == 0 || imagePrefab == null)
        {
            return;
        }
        tmpItemName = Names[number];
        tmp = imagePrefab(slots[i].GetComponent<RectTransform>()!, tmpItemName, ImageFolder + IconName(tmpItemName));
        OnItemCreated(tmp);
    }

    /// <summary>The icon's resource name for an item name.</summary>
    protected virtual string IconName(string itemName) => itemName;

    protected virtual void OnItemCreated(RectTransform image) { }
}
