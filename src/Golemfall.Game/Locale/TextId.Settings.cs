/*
 * Ids of string table entries for the settings screen: its tabs, the volume, display, language,
 * control and accessibility rows, and the names of keys, mouse buttons and sticks. Every value is
 * its constant's name with a small first letter, so the two can be compared by eye. The value is
 * the lookup key, and changing it without the table entry breaks the link between them.
 */
namespace Golemfall.Game.Locale;

public static partial class TextId
{
    public const string SettingsTitle = "settingsTitle";
    /// <summary>
    /// Distinct from SettingsSound, which is declared with the menu's ids and has its own entry.
    /// </summary>
    public const string SettingsSoundTab = "settingsSoundTab";
    public const string SettingsDisplay = "settingsDisplay";
    public const string SettingsControls = "settingsControls";
    public const string SettingsAccessibility = "settingsAccessibility";
    public const string SettingsBack = "settingsBack";
    public const string SettingsOn = "settingsOn";
    public const string SettingsOff = "settingsOff";

    public const string MasterVolume = "masterVolume";
    public const string MusicVolume = "musicVolume";
    public const string EffectsVolume = "effectsVolume";

    public const string WindowMode = "windowMode";
    public const string Windowed = "windowed";
    public const string Fullscreen = "fullscreen";
    public const string WindowSize = "windowSize";
    public const string FrameCap = "frameCap";
    public const string NoFrameCap = "noFrameCap";
    public const string VerticalSync = "verticalSync";
    public const string GraphicsQuality = "graphicsQuality";
    public const string QualityAuto = "qualityAuto";
    public const string QualityLow = "qualityLow";
    public const string QualityHigh = "qualityHigh";
    public const string LanguageLabel = "languageLabel";
    /// <summary>
    /// TextLanguage has a member for Spanish, English and Chinese but none to match this caption.
    /// </summary>
    public const string LanguageSystem = "languageSystem";
    public const string LanguageSpanish = "languageSpanish";
    public const string LanguageEnglish = "languageEnglish";
    public const string LanguageChinese = "languageChinese";

    public const string KeyboardColumn = "keyboardColumn";
    public const string GamepadColumn = "gamepadColumn";
    /// <summary>
    /// An action's caption is separate from that of the key bound to it: ActionMoveUp names the
    /// action, KeyUp the key.
    /// </summary>
    public const string ActionMoveUp = "actionMoveUp";
    public const string ActionMoveDown = "actionMoveDown";
    public const string ActionMoveLeft = "actionMoveLeft";
    public const string ActionMoveRight = "actionMoveRight";
    public const string ActionJump = "actionJump";
    public const string ActionAttack = "actionAttack";
    public const string ActionSlot = "actionSlot";
    public const string ActionAimUp = "actionAimUp";
    public const string ActionAimDown = "actionAimDown";
    public const string ActionAimLeft = "actionAimLeft";
    public const string ActionAimRight = "actionAimRight";
    public const string ActionFire = "actionFire";
    public const string ActionPause = "actionPause";
    /// <summary>
    /// Keys and buttons have a prompt each, so the code that shows one must pick by the device.
    /// </summary>
    public const string PressAKey = "pressAKey";
    public const string PressAButton = "pressAButton";
    public const string BindingConflict = "bindingConflict";
    public const string CaptureHint = "captureHint";
    public const string Unbound = "unbound";
    public const string ResetDefaults = "resetDefaults";

    /// <summary>
    /// Space, Enter and Escape have their ids with the tutorial's texts, as KeySpace, KeyEnter and
    /// KeyEscape, so they are not declared again here.
    /// </summary>
    public const string KeyUp = "keyUp";
    public const string KeyDown = "keyDown";
    public const string KeyLeft = "keyLeft";
    public const string KeyRight = "keyRight";
    public const string MouseLeft = "mouseLeft";
    public const string MouseRight = "mouseRight";
    public const string MouseMiddle = "mouseMiddle";
    public const string LeftStick = "leftStick";
    public const string RightStick = "rightStick";

    public const string ScreenShake = "screenShake";
    public const string Vibration = "vibration";
    public const string LargerText = "largerText";
    public const string StatusMarks = "statusMarks";
}
