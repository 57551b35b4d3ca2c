using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Player;

namespace Golemfall.Game.Level;

/// <summary>
/// A red glow at the screen's edge that flares each time the hero's health drops and fades within half a
/// second. It watches the health, so every kind of hurt shows, whatever dealt it.
/// </summary>
public sealed class HurtVignette : Behaviour
{
    public const float Peak = 0.8f;
    public const float FadeTime = 0.5f;

    public Image? image;

    private PlayerController? watched;
    private float lastHealth;
    private float level;

    public float Level => level;

    protected override void Update()
    {
        PlayerController? hero = PlayerController.instance;
        if (hero != watched)
        {
            watched = hero;
            lastHealth = hero?.Health ?? 0f;
        }
        else if (hero != null)
        {
            if (hero.Health < lastHealth)
            {
                level = Peak;
            }
            lastHealth = hero.Health;
        }
        level = Mathf.MoveTowards(level, 0f, Peak / FadeTime * Time.DeltaTime);
        if (image != null)
        {
            image.Color = image.Color.WithAlpha(level);
        }
    }
}
