using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// What the player is doing this frame. A host (window, headless script or bot) writes the raw state,
/// then the runtime latches it at the start of the frame so "went down" and "went up" hold for one frame.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = (int)Key.Count;
    private const int ButtonCount = 3;
    private const int ActionCount = (int)InputAction.Count;
    private const int StickCount = (int)StickAxis.Count;

    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] wasHeld = new bool[KeyCount];
    private readonly bool[] raw = new bool[KeyCount];
    private readonly bool[] buttonHeld = new bool[ButtonCount];
    private readonly bool[] buttonWasHeld = new bool[ButtonCount];
    private readonly bool[] buttonRaw = new bool[ButtonCount];
    private readonly bool[] actionHeld = new bool[ActionCount];
    private readonly bool[] actionWasHeld = new bool[ActionCount];
    private readonly float[] sticks = new float[StickCount];
    private readonly float[] rawSticks = new float[StickCount];
    private readonly Dictionary<string, float> axes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> rawAxes = new(StringComparer.Ordinal);

    /// <summary>Called by a host for a vibration request; a host without one ignores it.</summary>
    public Action<float>? Vibrator { get; set; }

    /// <summary>Off, vibration requests reach no device (the player's choice).</summary>
    public bool VibrationOn { get; set; } = true;

    public SystemLanguage SystemLanguage { get; set; } = SystemLanguage.English;

    /// <summary>Which keys, buttons and sticks ask for each action; read at every latch, so a rebind counts from the next frame.</summary>
    public InputBindings Bindings { get; set; } = InputBindings.Defaults();

    public Vector2 PointerPosition { get; private set; }

    private Vector2 rawPointer;

    // Writes by the host, applied at the next latch.
    public void SetKey(Key key, bool down) => raw[(int)key] = down;

    /// <summary>
    /// A scripted axis (a test or the bot); "Horizontal", "Vertical", "AimHorizontal" and "AimVertical" also
    /// add what their move and aim bindings ask.
    /// </summary>
    public void SetAxis(string name, float value) => rawAxes[name] = Math.Clamp(value, -1f, 1f);

    /// <summary>A gamepad stick's deflection, dead zone applied, +1 right or forward.</summary>
    public void SetStick(StickAxis axis, float value) => rawSticks[(int)axis] = Math.Clamp(value, -1f, 1f);

    public void SetPointer(Vector2 position) => rawPointer = position;

    public void SetPointerButton(int button, bool down)
    {
        if ((uint)button < ButtonCount)
        {
            buttonRaw[button] = down;
        }
    }

    /// <summary>Releases everything, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        Array.Clear(raw);
        Array.Clear(buttonRaw);
        Array.Clear(rawSticks);
        foreach (string name in rawAxes.Keys.ToArray())
        {
            rawAxes[name] = 0f;
        }
    }

    /// <summary>Writes what the hands hold for the coming frame (keys, buttons, sticks, pointer, scripted axes).</summary>
    public void WriteRaw(BinaryWriter writer)
    {
        WriteBits(writer, raw);
        WriteBits(writer, buttonRaw);
        foreach (float value in rawSticks)
        {
            writer.Write(value);
        }
        writer.Write(rawPointer.X);
        writer.Write(rawPointer.Y);
        writer.Write((byte)rawAxes.Count);
        foreach (KeyValuePair<string, float> pair in rawAxes)
        {
            writer.Write(pair.Key);
            writer.Write(pair.Value);
        }
    }

    /// <summary>Sets the hands to what <see cref="WriteRaw"/> wrote.</summary>
    public void ReadRaw(BinaryReader reader)
    {
        ReadBits(reader, raw);
        ReadBits(reader, buttonRaw);
        for (int i = 0; i < rawSticks.Length; i++)
        {
            rawSticks[i] = reader.ReadSingle();
        }
        rawPointer = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        int axisCount = reader.ReadByte();
        for (int i = 0; i < axisCount; i++)
        {
            string name = reader.ReadString();
            rawAxes[name] = reader.ReadSingle();
        }
    }

    private static void WriteBits(BinaryWriter writer, bool[] values)
    {
        for (int start = 0; start < values.Length; start += 8)
        {
            int bits = 0;
            for (int bit = 0; bit < 8 && start + bit < values.Length; bit++)
            {
                bits |= values[start + bit] ? 1 << bit : 0;
            }
            writer.Write((byte)bits);
        }
    }

    private static void ReadBits(BinaryReader reader, bool[] values)
    {
        for (int start = 0; start < values.Length; start += 8)
        {
            int bits = reader.ReadByte();
            for (int bit = 0; bit < 8 && start + bit < values.Length; bit++)
            {
                values[start + bit] = (bits & (1 << bit)) != 0;
            }
        }
    }

    internal void Latch()
    {
        Array.Copy(held, wasHeld, KeyCount);
        Array.Copy(raw, held, KeyCount);
        Array.Copy(buttonHeld, buttonWasHeld, ButtonCount);
        Array.Copy(buttonRaw, buttonHeld, ButtonCount);
        Array.Copy(rawSticks, sticks, StickCount);
        foreach (KeyValuePair<string, float> pair in rawAxes)
        {
            axes[pair.Key] = pair.Value;
        }
        PointerPosition = rawPointer;
        Array.Copy(actionHeld, actionWasHeld, ActionCount);
        for (int action = 1; action < ActionCount; action++)
        {
            actionHeld[action] = Bindings.Amount((InputAction)action, this) >= InputBinding.StickPress;
        }
        ComposeAxis("Horizontal", InputAction.MoveRight, InputAction.MoveLeft);
        ComposeAxis("Vertical", InputAction.MoveUp, InputAction.MoveDown);
        ComposeAxis("AimHorizontal", InputAction.AimRight, InputAction.AimLeft);
        ComposeAxis("AimVertical", InputAction.AimUp, InputAction.AimDown);
    }

    private void ComposeAxis(string name, InputAction positive, InputAction negative)
    {
        float scripted = rawAxes.TryGetValue(name, out float value) ? value : 0f;
        axes[name] = Math.Clamp(scripted + Bindings.Amount(positive, this) - Bindings.Amount(negative, this), -1f, 1f);
    }

    // Reads by game code.
    public bool GetKey(Key key) => held[(int)key];

    public bool GetKeyDown(Key key) => held[(int)key] && !wasHeld[(int)key];

    public bool GetKeyUp(Key key) => !held[(int)key] && wasHeld[(int)key];

    public bool GetAction(InputAction action) => actionHeld[(int)action];

    public bool GetActionDown(InputAction action) => actionHeld[(int)action] && !actionWasHeld[(int)action];

    public bool GetActionUp(InputAction action) => !actionHeld[(int)action] && actionWasHeld[(int)action];

    public float GetStick(StickAxis axis) => sticks[(int)axis];

    /// <summary>A raw axis: -1, 0 or 1 from keys, or a stick's value; an unknown axis reads 0.</summary>
    public float GetAxisRaw(string name) => axes.TryGetValue(name, out float v) ? v : 0f;

    public bool GetPointerButton(int button) => (uint)button < ButtonCount && buttonHeld[button];

    public bool GetPointerButtonDown(int button) =>
        (uint)button < ButtonCount && buttonHeld[button] && !buttonWasHeld[button];

    public bool GetPointerButtonUp(int button) =>
        (uint)button < ButtonCount && !buttonHeld[button] && buttonWasHeld[button];

    public void Vibrate(float seconds = 0.25f)
    {
        if (VibrationOn)
        {
            Vibrator?.Invoke(seconds);
        }
    }
}

/// <summary>The current runtime's input, for game code.</summary>
public static class Input
{
    private static InputState State => Runtime.Current.Input;

    public static float GetAxisRaw(string name) => State.GetAxisRaw(name);

    public static bool GetKey(Key key) => State.GetKey(key);

    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    public static bool GetAction(InputAction action) => State.GetAction(action);

    public static bool GetActionDown(InputAction action) => State.GetActionDown(action);

    public static bool GetActionUp(InputAction action) => State.GetActionUp(action);

    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool GetPointerButton(int button) => State.GetPointerButton(button);

    public static bool GetPointerButtonDown(int button) => State.GetPointerButtonDown(button);

    public static bool GetPointerButtonUp(int button) => State.GetPointerButtonUp(button);

    public static void Vibrate() => State.Vibrate();

    public static SystemLanguage SystemLanguage => State.SystemLanguage;
}
