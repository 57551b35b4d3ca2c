using Golemfall.Engine;
using Golemfall.Game.Content.Art.Sprites;

namespace Golemfall.Game.Content.Menus;

/// <summary>
/// How a menu screen looks and answers: its focus ring, whether the ring is always on a button (and follows the
/// pointer) or shows only once the keys move it (and the pointer hides it), and whether its buttons grow under the pointer.
/// </summary>
public sealed record MenuStyle(Func<Sprite> Ring, Color RingTint, float RingOutset, bool RingPulses, bool FocusAlwaysShown,
    bool ButtonsGrow, bool BoldCaptions)
{
    /// <summary>The main menu and the pre-game screen: painted buttons that grow, a white and blue ring the keys call up.</summary>
    public static readonly MenuStyle Board = new(() => MenuArt.FocusRing, Color.White, 8f, RingPulses: false, FocusAlwaysShown: false,
        ButtonsGrow: true, BoldCaptions: true);

    /// <summary>The hero selection and the story videos: flat buttons under a pulsing gold ring that is always on one of them.</summary>
    public static readonly MenuStyle Stage = new(() => MenuSprites.FocusRing, MenuKit.Accent, 9f, RingPulses: true, FocusAlwaysShown: true,
        ButtonsGrow: false, BoldCaptions: false);
}
