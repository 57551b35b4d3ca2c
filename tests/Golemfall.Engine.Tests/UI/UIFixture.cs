using System.Numerics;
using Golemfall.Engine.UI;

namespace Golemfall.Engine.Tests.UI;

/// <summary>
/// A fresh runtime with a 1920x1080 window and one screen-space canvas, so canvas units equal window pixels
/// with y flipped. The pointer helpers play the host: write the input, then step a frame.
/// </summary>
public abstract class UIFixture : IDisposable
{
    protected const float Frame = 1f / 60f;

    protected readonly Runtime Runtime = new();
    protected readonly UISystem UI;
    protected readonly RectTransform Root;

    protected UIFixture()
    {
        UI = UISystem.For(Runtime);
        Root = NewCanvas("Canvas");
    }

    public void Dispose() => Runtime.Dispose();

    protected static RectTransform NewCanvas(string name, int sortOrder = 0)
    {
        RectTransform rect = RectTransform.Create(name);
        rect.GameObject.AddComponent<Canvas>().SortOrder = sortOrder;
        return rect;
    }

    /// <summary>A box with its bottom-left at (x, y) canvas units of the parent's bottom-left, holding an image.</summary>
    protected static Image Box(string name, RectTransform parent, float x, float y, float width, float height)
    {
        RectTransform rect = RectTransform.Create(name, parent);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return rect.GameObject.AddComponent<Image>();
    }

    /// <summary>Window pixel of a canvas point on the 1920x1080 test window.</summary>
    protected static Vector2 Screen(float canvasX, float canvasY) => new(canvasX, 1080f - canvasY);

    protected void MoveTo(float canvasX, float canvasY)
    {
        Runtime.Input.SetPointer(Screen(canvasX, canvasY));
        Runtime.Step(Frame);
    }

    protected void Press(float canvasX, float canvasY)
    {
        Runtime.Input.SetPointer(Screen(canvasX, canvasY));
        Runtime.Input.SetPointerButton(0, true);
        Runtime.Step(Frame);
    }

    protected void Release(float canvasX, float canvasY)
    {
        Runtime.Input.SetPointer(Screen(canvasX, canvasY));
        Runtime.Input.SetPointerButton(0, false);
        Runtime.Step(Frame);
    }

    /// <summary>Press at one point, drag in a few frames to another and let go there.</summary>
    protected void DragAndDrop(Vector2 from, Vector2 to, int steps = 4)
    {
        Press(from.X, from.Y);
        for (int i = 1; i <= steps; i++)
        {
            Vector2 p = Vector2.Lerp(from, to, i / (float)steps);
            MoveTo(p.X, p.Y);
        }
        Release(to.X, to.Y);
    }

    /// <summary>Records the pointer events an object receives, in order.</summary>
    protected sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
        IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
    {
        public List<string> Events { get; } = new();

        public List<string>? Shared { get; set; }

        private void Note(string what)
        {
            Events.Add(what);
            Shared?.Add($"{Name}:{what}");
        }

        public void OnPointerDown(PointerEventData eventData) => Note("down");

        public void OnPointerUp(PointerEventData eventData) => Note("up");

        public void OnPointerClick(PointerEventData eventData) => Note("click");

        public void OnPointerEnter(PointerEventData eventData) => Note("enter");

        public void OnPointerExit(PointerEventData eventData) => Note("exit");

        public void OnBeginDrag(PointerEventData eventData) => Note("begin");

        public void OnDrag(PointerEventData eventData) => Note("drag");

        public void OnEndDrag(PointerEventData eventData) => Note("end");

        public void OnDrop(PointerEventData eventData) => Note("drop");
    }
}
