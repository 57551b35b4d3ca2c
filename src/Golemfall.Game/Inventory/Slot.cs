using Golemfall.Game.Audio;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Inventory;

/// <summary>
/// One place for an item in a container. It takes an item of its own kind; the equipped boosters hold at most
/// one of each kind (the name's first letter), whichever way a move would break that. A slot that may take
/// the item under way glows; one that refuses it shakes red.
/// </summary>
public sealed class Slot : Behaviour, IDropHandler, IPointerEnterHandler, IPointerExitHandler
{
    public enum SlotType
    {
        skill = 0,
        booster = 1,
    }

    /// <summary>The container that allows one booster per kind.</summary>
    public const string OneOfAKindContainer = "EquippedBoosters";

    private const float RefusalTime = 0.35f;

    private static readonly RuntimeStatic<Action<string>?> ItemDragged = new();

    public SlotType slotType;

    /// <summary>The slot's frame, tinted while a drag may land here or after a refusal.</summary>
    public Image? frame;

    public Color restColor = Color.White;
    public Color welcomeColor = new(0.55f, 1f, 0.6f, 1f);
    public Color refuseColor = new(1f, 0.35f, 0.3f, 1f);

    private bool hovered;
    private float refusedAt = float.NegativeInfinity;

    /// <summary>
    /// Raised when an item is dropped into an empty slot, with the name of the container it landed in.
    /// The inventory tutorial listens to it to move on; class-wide, so listeners remove themselves when they go.
    /// </summary>
    public static event Action<string>? onItemDragged
    {
        add => ItemDragged.Value += value;
        remove => ItemDragged.Value -= value;
    }

    /// <summary>The item in the slot (its first child), or null.</summary>
    public GameObject? item => Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;

    public void OnDrop(PointerEventData eventData) => Receive(DragHandler.itemBeginDragged);

    public void OnPointerEnter(PointerEventData eventData) => hovered = true;

    public void OnPointerExit(PointerEventData eventData) => hovered = false;

    /// <summary>Takes the lifted item if the rules allow; true when it moved. Both the pointer and the keyboard drop here.</summary>
    public bool Receive(DragHandler? dragged)
    {
        if (dragged == null)
        {
            return false;
        }
        Slot? source = dragged.startParent?.GameObject.GetComponent<Slot>();
        GameObject? here = item;
        if (here != null && here != dragged.GameObject)
        {
            return Swap(dragged, here, source);
        }
        if (slotType == SlotType.booster && KindTaken(Transform.Parent, dragged.GameObject.Name, null, dragged.GameObject))
        {
            return RefuseSameKind();
        }
        if (source == null || source.slotType != slotType)
        {
            return Refuse();
        }
        dragged.GetComponent<RectTransform>()!.SetParent(GetComponent<RectTransform>());
        ItemDragged.Value?.Invoke(Transform.Parent?.GameObject.Name ?? string.Empty);
        StatsUpdater.UpdateAll();
        return true;
    }

    private bool Swap(DragHandler dragged, GameObject here, Slot? source)
    {
        if (source == null || source.slotType != slotType)
        {
            return Refuse();
        }
        Transform? target = Transform.Parent;
        Transform? origin = source.Transform.Parent;
        // A swap inside one container changes nothing of what it holds; across two, each side gets a newcomer.
        if (target != origin && (KindTaken(target, dragged.GameObject.Name, Transform, dragged.GameObject)
            || KindTaken(origin, here.Name, source.Transform, here)))
        {
            return RefuseSameKind();
        }
        dragged.GetComponent<RectTransform>()!.SetParent(GetComponent<RectTransform>());
        here.GetComponent<RectTransform>()!.SetParent(source.GetComponent<RectTransform>());
        here.GetComponent<DragHandler>()?.Settle();
        StatsUpdater.UpdateAll();
        return true;
    }

    /// <summary>
    /// Whether the one-of-a-kind container already holds a booster of <paramref name="itemName"/>'s kind, leaving
    /// out the slot the newcomer replaces and the newcomer itself.
    /// </summary>
    private static bool KindTaken(Transform? container, string itemName, Transform? replacedSlot, GameObject newcomer)
    {
        if (container == null || container.GameObject.Name != OneOfAKindContainer || itemName.Length == 0)
        {
            return false;
        }
        for (int i = 0; i < container.ChildCount; i++)
        {
            Transform slot = container.GetChild(i);
            if (slot == replacedSlot || slot.ChildCount == 0)
            {
                continue;
            }
            GameObject other = slot.GetChild(0).GameObject;
            if (other != newcomer && other.Name.Length > 0 && other.Name[0] == itemName[0])
            {
                return true;
            }
        }
        return false;
    }

    private bool RefuseSameKind()
    {
        Notifier.Show(StringTable.Get(TextId.moreThanOneSlotOfTheSameType, LanguageRule.ThreeWay));
        return Refuse();
    }

    private bool Refuse()
    {
        refusedAt = Time.UnscaledTime;
        SoundMenuManager.instance?.Refuse();
        return false;
    }

    /// <summary>Whether a drop here of the lifted item would be taken, for the glow.</summary>
    private bool Welcomes(DragHandler dragged) =>
        dragged.startParent?.GameObject.GetComponent<Slot>()?.slotType == slotType;

    protected override void Update()
    {
        if (frame == null)
        {
            return;
        }
        float sinceRefusal = Time.UnscaledTime - refusedAt;
        if (sinceRefusal < RefusalTime)
        {
            float left = 1f - sinceRefusal / RefusalTime;
            frame.Tint = Color.Lerp(restColor, refuseColor, left);
            Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, MathF.Sin(sinceRefusal * 60f) * 6f * left);
            return;
        }
        Transform.LocalEulerAngles = System.Numerics.Vector3.Zero;
        // Every slot that may take the item glows faintly; the one under the pointer or cursor fully.
        DragHandler? dragged = DragHandler.itemBeginDragged;
        if (dragged == null || !Welcomes(dragged))
        {
            frame.Tint = restColor;
            return;
        }
        bool aimed = hovered || ItemMover.IsCursorOn(this);
        frame.Tint = Color.Lerp(restColor, welcomeColor, aimed ? 1f : 0.45f);
    }
}
