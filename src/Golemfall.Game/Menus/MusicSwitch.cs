using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Settings;

namespace Golemfall.Game.Menus;

/// <summary>The music switch the menu and the pre-game screen share: the stored "Sound", its sprite and the volume.</summary>
public static class MusicSwitch
{
    /// <summary>Flips the stored switch and returns the new state.</summary>
    public static bool Flip()
    {
        Prefs.SetInt(MenuPrefs.Sound, MenuPrefs.MusicOn ? 0 : 1);
        return MenuPrefs.MusicOn;
    }

    public static void Show(bool on, Image? image, Sprite? onSprite, Sprite? offSprite)
    {
        if (image != null)
        {
            image.Sprite = on ? onSprite : offSprite;
        }
        // Off silences the game; on gives back the volume the player set, not a full one.
        AudioSettings.MasterVolume = on ? PlayerSettings.Current.MasterVolume / 100f : 0f;
    }
}
