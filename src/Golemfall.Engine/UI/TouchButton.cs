namespace Golemfall.Engine.UI;

/// <summary>An on-screen button read by polling: <see cref="Pressed"/> holds from the press until the release.</summary>
public sealed class TouchButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool Pressed { get; private set; }

    public void OnPointerDown(PointerEventData eventData) => Pressed = true;

    public void OnPointerUp(PointerEventData eventData) => Pressed = false;

    protected override void OnDisable() => Pressed = false;
}
