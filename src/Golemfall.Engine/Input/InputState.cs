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

    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] wasHeld = new bool[KeyCount];
    private readonly bool[] raw = new bool[KeyCount];
    private readonly bool[] buttonHeld = new bool[ButtonCount];
    private readonly bool[] buttonWasHeld = new bool[ButtonCount];
    private readonly bool[] buttonRaw = new bool[ButtonCount];
    private readonly Dictionary<string, float> axes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> rawAxes = new(StringComparer.Ordinal);

    /// <summary>Called by a host for a vibration request; a host without one ignores it.</summary>
    public Action<float>? Vibrator { get; set; }

    public SystemLanguage SystemLanguage { get; set; } = SystemLanguage.English;

    public Vector2 PointerPosition { get; private set; }

    private Vector2 rawPointer;

    // Writes by the host, applied at the next latch.
    public void SetKey(Key key, bool down) => raw[(int)key] = down;

    public void SetAxis(string name, float value) => rawAxes[name] = Math.Clamp(value, -1f, 1f);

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
        foreach (string name in rawAxes.Keys.ToArray())
        {
            rawAxes[name] = 0f;
        }
    }

    internal void Latch()
    {
        Array.Copy(held, wasHeld, KeyCount);
        Array.Copy(raw, held, KeyCount);
        Array.Copy(buttonHeld, buttonWasHeld, ButtonCount);
        Array.Copy(buttonRaw, buttonHeld, ButtonCount);
        foreach (KeyValuePair<string, float> pair in rawAxes)
        {
            axes[pair.Key] = pair.Value;
        }
        PointerPosition = rawPointer;
    }

    // Reads by game code.
    public bool GetKey(Key key) => held[(int)key];

    public bool GetKeyDown(Key key) => held[(int)key] && !wasHeld[(int)key];

    public bool GetKeyUp(Key key) => !held[(int)key] && wasHeld[(int)key];

    /// <summary>A raw axis: -1, 0 or 1 from keys, or a stick's value; an unknown axis reads 0.</summary>
    public float GetAxisRaw(string name) => axes.TryGetValue(name, out float v) ? v : 0f;

    public bool GetPointerButton(int button) => (uint)button < ButtonCount && buttonHeld[button];

    public bool GetPointerButtonDown(int button) =>
        (uint)button < ButtonCount && buttonHeld[button] && !buttonWasHeld[button];

    public bool GetPointerButtonUp(int button) =>
        (uint)button < ButtonCount && !buttonHeld[button] && buttonWasHeld[button];

    public void Vibrate(float seconds = 0.25f) => Vibrator?.Invoke(seconds);
}

/// <summary>The current runtime's input, for game code.</summary>
public static class Input
{
    private static InputState State => Runtime.Current.Input;

    public static float GetAxisRaw(string name) => State.GetAxisRaw(name);

    public static bool GetKey(Key key) => State.GetKey(key);

    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool GetPointerButton(int button) => State.GetPointerButton(button);

    public static bool GetPointerButtonDown(int button) => State.GetPointerButtonDown(button);

    public static bool GetPointerButtonUp(int button) => State.GetPointerButtonUp(button);

    public static void Vibrate() => State.Vibrate();

    public static SystemLanguage SystemLanguage => State.SystemLanguage;
}
