namespace Golemfall.Engine;

/// <summary>One way to ask for an action: a key or gamepad button, a pointer button, or a stick pushed one way.</summary>
public readonly record struct InputBinding
{
    /// <summary>A stick counts as a held button past this deflection.</summary>
    public const float StickPress = 0.5f;

    private InputBinding(Key key, int pointerButton, StickAxis stick, float direction)
    {
        Key = key;
        PointerButton = pointerButton;
        Stick = stick;
        Direction = direction;
    }

    public Key Key { get; }

    /// <summary>The pointer button, or -1.</summary>
    public int PointerButton { get; }

    public StickAxis Stick { get; }

    /// <summary>+1 or -1 for a stick binding, 0 otherwise.</summary>
    public float Direction { get; }

    public static InputBinding Of(Key key) => new(key, -1, default, 0f);

    public static InputBinding Pointer(int button) => new(Key.None, button, default, 0f);

    public static InputBinding Towards(StickAxis stick, float direction) => new(Key.None, -1, stick, MathF.Sign(direction));

    public static implicit operator InputBinding(Key key) => Of(key);

    /// <summary>How far this binding asks, 0 to 1.</summary>
    internal float Amount(InputState state) =>
        Direction != 0f ? Math.Max(0f, Direction * state.GetStick(Stick))
        : PointerButton >= 0 ? (state.GetPointerButton(PointerButton) ? 1f : 0f)
        : Key != Key.None && state.GetKey(Key) ? 1f : 0f;
}
