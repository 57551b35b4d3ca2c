namespace Golemfall.Engine;

/// <summary>How <see cref="Rigidbody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>Newtons, applied over the next physics step (mass counts).</summary>
    Force,

    /// <summary>m/s², applied over the next physics step (mass ignored).</summary>
    Acceleration,

    /// <summary>N·s, an instant push (mass counts).</summary>
    Impulse,

    /// <summary>m/s, an instant change of velocity (mass ignored).</summary>
    VelocityChange,
}
