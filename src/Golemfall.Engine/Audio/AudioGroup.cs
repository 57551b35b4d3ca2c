namespace Golemfall.Engine;

/// <summary>Which of the mixer's volumes a source answers to besides the master one.</summary>
public enum AudioGroup
{
    Effects,
    Music,
    Count,
}
