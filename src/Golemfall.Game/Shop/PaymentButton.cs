using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Shop;

/// <summary>A pack button's press look: the pressed sprite while held, the normal one after.</summary>
public sealed class PaymentButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Sprite? pressedSprite;

    public Sprite? normalSprite;

    private Image? image;

    public void OnPointerDown(PointerEventData eventData) => Show(pressedSprite);

    public void OnPointerUp(PointerEventData eventData) => Show(normalSprite);

    protected override void Awake() => image = GetComponent<Image>();

    private void Show(Sprite? sprite)
    {
        if (image != null && sprite != null)
        {
            image.Sprite = sprite;
        }
    }
}
