namespace Golemfall.Engine;

public enum AnimatorParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that the transition using it clears.</summary>
    Trigger,
}
