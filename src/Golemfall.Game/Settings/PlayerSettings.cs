using Golemfall.Engine;

namespace Golemfall.Game.Settings;

/// <summary>
/// The run's settings: read from the data folder's settings file at start-up and applied, then changed only
/// through <see cref="Change"/>, which saves the file and applies what changed. Until started, the defaults in memory.
/// </summary>
public static class PlayerSettings
{
    private static readonly RuntimeStatic<Holder?> Here = new();

    private static Holder State => Here.Value ??= new Holder();

    /// <summary>The settings in force; read them, change them with <see cref="Change"/>.</summary>
    public static GameSettings Current => State.Settings;

    /// <summary>Raised after every change, with the new settings.</summary>
    public static event Action<GameSettings>? Changed
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    /// <summary>At launch: the runtime's settings file (in memory without a data folder), read and applied.</summary>
    public static void Start(Runtime runtime) => Start(runtime, SettingsFile.Open(runtime.DataFolder));

    public static void Start(Runtime runtime, SettingsFile file)
    {
        Holder state = State;
        state.File = file;
        state.Settings = file.Read();
        SettingsApplier.Apply(runtime, null, state.Settings, state.Window);
    }

    /// <summary>The settings file's contents as they are now (a recording's starting state).</summary>
    public static byte[] ToJson() => State.File?.ToJson() ?? SettingsFile.FromJson([]).ToJson();

    /// <summary>The host's window seam; the window is brought to the settings at once.</summary>
    public static IWindowSettings? Window
    {
        get => State.Window;
        set
        {
            State.Window = value;
            value?.Apply(Current);
        }
    }

    /// <summary>Changes a copy of the settings, then saves and applies it.</summary>
    public static void Change(Action<GameSettings> change)
    {
        Holder state = State;
        GameSettings before = state.Settings;
        GameSettings after = before.Copy();
        change(after);
        state.Settings = after;
        state.File?.Write(after);
        SettingsApplier.Apply(Runtime.Current, before, after, state.Window);
        state.Changed?.Invoke(after);
    }

    private sealed class Holder
    {
        public GameSettings Settings = new();
        public SettingsFile? File;
        public IWindowSettings? Window;
        public Action<GameSettings>? Changed;
    }
}
