using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Menus;

/// <summary>A two-state image switch; its button flips it and tells <see cref="onToggled"/> the new state.</summary>
public sealed class ToggleButton : Behaviour
{
    public Sprite? onSprite;
    public Sprite? offSprite;
    public bool active = true;
    public Image? image;

    public UIEvent<bool> onToggled { get; } = new();

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(ToggleOption);

    public void ToggleOption()
    {
        active = !active;
        if (image != null)
        {
            image.Sprite = active ? onSprite : offSprite;
        }
        onToggled.Invoke(active);
    }
}
