/*
 * Process runs the whole sequence: it records the pointer position, raycasts through the UISystem,
 * updates hover, then handles a press, hold or release of the button, and last the wheel.
 * FindHandler picks the receiving object by walking up from the hit, and Execute calls the live
 * handlers on it. One PointerEventData carries the state between calls, so the targets chosen in
 * Press are still there for Hold and Release, which clears them.
 */
using System.Numerics;

namespace Golemfall.Engine.UI;

/// <summary>
/// Turns the primary pointer button into UI events. On release the order is: up, click, drop on what lies
/// under the pointer, then end-drag on the dragged object, so a slot sees the item before the item settles.
/// </summary>
internal sealed class PointerDispatch
{
    private const int PrimaryButton = 0;

    private readonly UISystem ui;
    /// <summary>
    /// Kept apart from PointerPress, which prefers the down handler's object and so may differ from
    /// the one to be clicked.
    /// </summary>
    private GameObject? clickTarget;
    /// <summary>
    /// False until the first Process call, so that call reports a zero Delta instead of a jump from
    /// the default position.
    /// </summary>
    private bool hasPosition;

    public PointerDispatch(UISystem ui)
    {
        this.ui = ui;
    }

    public PointerEventData Data { get; } = new();

    public void Process(InputState input, float wheel)
    {
        PointerEventData data = Data;
        Vector2 position = input.PointerPosition;
        data.Delta = hasPosition ? position - data.Position : Vector2.Zero;
        data.Position = position;
        hasPosition = true;
        GameObject? hit = ui.Raycast(position)?.GameObject;
        data.PointerCurrentRaycast = hit;
        Hover(hit);
        // One branch runs per call, so the release frame sends no further OnDrag before the drop.
        if (input.GetPointerButtonDown(PrimaryButton))
        {
            Press(hit);
        }
        else if (input.GetPointerButton(PrimaryButton))
        {
            Hold();
        }
        else if (input.GetPointerButtonUp(PrimaryButton))
        {
            Release(hit);
        }
        if (wheel != 0f)
        {
            data.ScrollDelta = wheel;
            Execute<IScrollHandler>(FindHandler<IScrollHandler>(hit), static (h, d) => h.OnScroll(d));
            // The data object is reused, so the wheel value must not linger into later events.
            data.ScrollDelta = 0f;
        }
    }

    private void Hover(GameObject? hit)
    {
        PointerEventData data = Data;
        GameObject? old = data.PointerEnter;
        if (old == hit)
        {
            return;
        }
        // Moving between two children of one panel exits the first and enters the second; the
        // panel and its parents hear nothing. With no common ancestor, both walks run to the root.
        Transform? common = CommonAncestor(old?.Transform, hit?.Transform);
        // Set before the handlers run, so exit handlers already see the new object here.
        data.PointerEnter = hit;
        for (Transform? t = old?.Transform; t != null && t != common; t = t.Parent)
        {
            Execute<IPointerExitHandler>(t.GameObject, static (h, d) => h.OnPointerExit(d));
        }
        for (Transform? t = hit?.Transform; t != null && t != common; t = t.Parent)
        {
            Execute<IPointerEnterHandler>(t.GameObject, static (h, d) => h.OnPointerEnter(d));
        }
    }

    private void Press(GameObject? hit)
    {
        PointerEventData data = Data;
        data.PressPosition = data.Position;
        data.Button = PrimaryButton;
        data.Dragging = false;
        data.EligibleForClick = true;
        data.PointerPressRaycast = hit;
        GameObject? downTarget = FindHandler<IPointerDownHandler>(hit);
        clickTarget = FindHandler<IPointerClickHandler>(hit);
        data.PointerPress = downTarget ?? clickTarget;
        data.PointerDrag = FindHandler<IDragHandler>(hit);
        Execute<IPointerDownHandler>(downTarget, static (h, d) => h.OnPointerDown(d));
    }

    private void Hold()
    {
        PointerEventData data = Data;
        if (data.PointerDrag == null)
        {
            return;
        }
        // Movement short of the threshold keeps the press a click; reaching it starts the drag and
        // rules the click out. OnBeginDrag and the first OnDrag come in the same call.
        if (!data.Dragging && Vector2.Distance(data.Position, data.PressPosition) >= ui.DragThreshold)
        {
            data.Dragging = true;
            data.EligibleForClick = false;
            Execute<IBeginDragHandler>(data.PointerDrag, static (h, d) => h.OnBeginDrag(d));
        }
        if (data.Dragging)
        {
            Execute<IDragHandler>(data.PointerDrag, static (h, d) => h.OnDrag(d));
        }
    }

    private void Release(GameObject? hit)
    {
        PointerEventData data = Data;
        Execute<IPointerUpHandler>(data.PointerPress, static (h, d) => h.OnPointerUp(d));
        // Compares handler objects, not raw hits, so pressing a button's label and releasing on
        // its icon still clicks the button.
        if (data.EligibleForClick && clickTarget != null && FindHandler<IPointerClickHandler>(hit) == clickTarget)
        {
            Execute<IPointerClickHandler>(clickTarget, static (h, d) => h.OnPointerClick(d));
        }
        if (data.Dragging)
        {
            Execute<IDropHandler>(FindHandler<IDropHandler>(hit), static (h, d) => h.OnDrop(d));
            Execute<IEndDragHandler>(data.PointerDrag, static (h, d) => h.OnEndDrag(d));
        }
        // Cleared only after the handlers above, which can still read the press and drag objects
        // from the data.
        data.PointerPress = null;
        data.PointerDrag = null;
        data.PointerPressRaycast = null;
        data.Dragging = false;
        data.EligibleForClick = false;
        clickTarget = null;
    }

    private static Transform? CommonAncestor(Transform? a, Transform? b)
    {
        for (Transform? t = a; t != null; t = t.Parent)
        {
            if (b != null && b.IsChildOf(t))
            {
                return t;
            }
        }
        return null;
    }

    /// <summary>The object, from <paramref name="start"/> up through its parents, first to have a live handler of the kind.</summary>
    private static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (Transform? t = start?.Transform; t != null; t = t.Parent)
        {
            if (HasHandler<T>(t.GameObject))
            {
                return t.GameObject;
            }
        }
        return null;
    }

    /// <summary>
    /// A disabled handler does not count, so the search goes on to the parents.
    /// </summary>
    private static bool HasHandler<T>(GameObject go) where T : class
    {
        IReadOnlyList<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T && IsLive(components[i]))
            {
                return true;
            }
        }
        return false;
    }

    private void Execute<T>(GameObject? target, Action<T, PointerEventData> call) where T : class
    {
        // The target may have been destroyed since the press, or by an earlier handler.
        if (target == null || target.IsDestroyed)
        {
            return;
        }
        IReadOnlyList<Component> components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Liveness is checked just before each call, so a component disabled by an earlier
            // handler is skipped.
            if (components[i] is T handler && IsLive(components[i]))
            {
                call(handler, Data);
            }
        }
    }

    /// <summary>
    /// Only a Behaviour can be switched off; other components count as live.
    /// </summary>
    private static bool IsLive(Component c) => c is not Behaviour b || b.IsActiveAndEnabled;
}
