using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Menus;

/// <summary>Plays the hover sound when the pointer comes over a button and the click sound when it is clicked.</summary>
public sealed class ButtonSounds : Behaviour, IPointerEnterHandler
{
    public UiSounds? sounds;

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(Clicked);

    public void OnPointerEnter(PointerEventData eventData) => sounds?.Hover();

    private void Clicked() => sounds?.Click();
}
