namespace Golemfall.Engine.UI;

/// <summary>A clickable control: tints its target graphic on hover, press and when disabled, and raises <see cref="OnClick"/>.</summary>
public sealed class Button : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler
{
    private bool hovered;
    private bool pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by state; the object's own graphic when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public UIEvent OnClick { get; } = new();

    /// <summary>Interactable itself and not locked by a canvas group above it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.Effective(Transform).Interactable;

    public void OnPointerEnter(PointerEventData eventData) => hovered = true;

    public void OnPointerExit(PointerEventData eventData) => hovered = false;

    public void OnPointerDown(PointerEventData eventData) => pressed = true;

    public void OnPointerUp(PointerEventData eventData) => pressed = false;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable)
        {
            OnClick.Invoke();
        }
    }

    protected override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void Update()
    {
        if (TargetGraphic == null)
        {
            return;
        }
        ColorBlock colors = Colors;
        Color target = !IsInteractable ? colors.Disabled : pressed ? colors.Pressed : hovered ? colors.Highlighted : colors.Normal;
        TargetGraphic.Tint = colors.FadeDuration <= 0f
            ? target
            : Color.Lerp(TargetGraphic.Tint, target, Time.UnscaledDeltaTime / colors.FadeDuration);
    }

    protected override void OnDisable()
    {
        hovered = false;
        pressed = false;
    }
}
