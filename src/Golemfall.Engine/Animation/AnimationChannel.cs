namespace Golemfall.Engine;

/// <summary>What a curve drives: one axis of a local transform value, or a float property of a component.</summary>
public enum AnimationChannel
{
    PositionX,
    PositionY,
    PositionZ,

    /// <summary>Local rotation as Euler degrees.</summary>
    RotationX,
    RotationY,
    RotationZ,
    ScaleX,
    ScaleY,
    ScaleZ,

    /// <summary>A float field or property of a component, named by the curve.</summary>
    Property,
}
