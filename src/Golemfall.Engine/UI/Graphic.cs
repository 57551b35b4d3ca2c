namespace Golemfall.Engine.UI;

/// <summary>Something a UI element draws. The drawn colour is <see cref="Color"/> times <see cref="Tint"/>.</summary>
public abstract class Graphic : Behaviour
{
    private RectTransform? rectTransform;

    public Color Color { get; set; } = Color.White;

    /// <summary>A multiplier owned by controls (a button's hover and press colours), kept apart from the colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic; off for decorations over buttons.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => rectTransform ??= GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    public Color DrawColor => Color * Tint;

    protected override void Awake() => _ = RectTransform;

    private protected override void Counted(Runtime runtime, int change) => UISystem.Count(runtime, this, change);
}
