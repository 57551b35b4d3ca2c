namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>Texts of the settings screen and the developer tools.</summary>
    private static IEnumerable<LocalizedText> SettingsTexts() =>
    [
        new(TextId.SettingsTitle, "AJUSTES", "SETTINGS", "设置"),
        new(TextId.SettingsSoundTab, "SONIDO", "SOUND", "声音"),
        new(TextId.SettingsDisplay, "PANTALLA", "DISPLAY", "显示"),
        new(TextId.SettingsControls, "CONTROLES", "CONTROLS", "操作"),
        new(TextId.SettingsAccessibility, "ACCESIBILIDAD", "ACCESSIBILITY", "辅助功能"),
        new(TextId.SettingsBack, "VOLVER", "BACK", "返回"),
        new(TextId.SettingsOn, "Sí", "On", "开"),
        new(TextId.SettingsOff, "No", "Off", "关"),

        new(TextId.MasterVolume, "Volumen general", "Master volume", "主音量"),
        new(TextId.MusicVolume, "Música", "Music", "音乐"),
        new(TextId.EffectsVolume, "Efectos", "Effects", "音效"),

        new(TextId.WindowMode, "Modo de pantalla", "Window mode", "窗口模式"),
        new(TextId.Windowed, "Ventana", "Windowed", "窗口"),
        new(TextId.Fullscreen, "Pantalla completa", "Fullscreen", "全屏"),
        new(TextId.WindowSize, "Tamaño de ventana", "Window size", "窗口大小"),
        new(TextId.FrameCap, "Límite de fotogramas", "Frame cap", "帧率上限"),
        new(TextId.NoFrameCap, "Sin límite", "Unlimited", "无限制"),
        new(TextId.VerticalSync, "Sincronización vertical", "Vertical sync", "垂直同步"),
        new(TextId.GraphicsQuality, "Calidad gráfica", "Graphics quality", "画质"),
        new(TextId.QualityAuto, "Automática", "Auto", "自动"),
        new(TextId.QualityLow, "Baja", "Low", "低"),
        new(TextId.QualityHigh, "Alta", "High", "高"),
        new(TextId.LanguageLabel, "Idioma", "Language", "语言"),
        new(TextId.LanguageSystem, "El del sistema", "System", "跟随系统"),
        // Each language is named in itself, whatever the screen's language.
        new(TextId.LanguageSpanish, "Español", "Español", "Español"),
        new(TextId.LanguageEnglish, "English", "English", "English"),
        new(TextId.LanguageChinese, "中文", "中文", "中文"),

        new(TextId.KeyboardColumn, "Teclado y ratón", "Keyboard and mouse", "键盘和鼠标"),
        new(TextId.GamepadColumn, "Mando", "Gamepad", "手柄"),
        new(TextId.ActionMoveUp, "Avanzar", "Move up", "向上移动"),
        new(TextId.ActionMoveDown, "Retroceder", "Move down", "向下移动"),
        new(TextId.ActionMoveLeft, "Izquierda", "Move left", "向左移动"),
        new(TextId.ActionMoveRight, "Derecha", "Move right", "向右移动"),
        new(TextId.ActionJump, "Saltar", "Jump", "跳跃"),
        new(TextId.ActionAttack, "Atacar", "Attack", "攻击"),
        // {0}: the slot's number, 1 to 5.
        new(TextId.ActionSlot, "Hechizo {0}", "Spell {0}", "法术 {0}"),
        new(TextId.ActionAimUp, "Apuntar arriba", "Aim up", "向上瞄准"),
        new(TextId.ActionAimDown, "Apuntar abajo", "Aim down", "向下瞄准"),
        new(TextId.ActionAimLeft, "Apuntar izquierda", "Aim left", "向左瞄准"),
        new(TextId.ActionAimRight, "Apuntar derecha", "Aim right", "向右瞄准"),
        new(TextId.ActionFire, "Lanzar", "Fire", "施放"),
        new(TextId.ActionPause, "Pausa", "Pause", "暂停"),
        new(TextId.PressAKey, "Pulsa una tecla…", "Press a key…", "请按一个键"),
        new(TextId.PressAButton, "Pulsa un botón…", "Press a button…", "请按一个按钮"),
        // {0}: the key, {1}: the other action it is bound to.
        new(TextId.BindingConflict, "{0} también está asignada a {1}", "{0} is also bound to {1}", "{0} 也绑定到了 {1}"),
        new(TextId.CaptureHint, "Esc cancela", "Esc cancels", "按 Esc 取消"),
        new(TextId.Unbound, "Ninguna", "None", "无"),
        new(TextId.ResetDefaults, "RESTABLECER", "RESET TO DEFAULTS", "恢复默认"),

        new(TextId.KeyUp, "Arriba", "Up", "上"),
        new(TextId.KeyDown, "Abajo", "Down", "下"),
        new(TextId.KeyLeft, "Izquierda", "Left", "左"),
        new(TextId.KeyRight, "Derecha", "Right", "右"),
        new(TextId.MouseLeft, "Clic izquierdo", "Left click", "鼠标左键"),
        new(TextId.MouseRight, "Clic derecho", "Right click", "鼠标右键"),
        new(TextId.MouseMiddle, "Clic central", "Middle click", "鼠标中键"),
        new(TextId.LeftStick, "Stick izq.", "Left stick", "左摇杆"),
        new(TextId.RightStick, "Stick der.", "Right stick", "右摇杆"),

        new(TextId.ScreenShake, "Temblor de pantalla", "Screen shake", "屏幕震动"),
        new(TextId.Vibration, "Vibración", "Vibration", "振动"),
        new(TextId.LargerText, "Texto más grande", "Larger text", "大号文字"),
        new(TextId.StatusMarks, "Iconos de estado en los enemigos", "Status icons over enemies", "敌人状态图标"),
    ];
}
