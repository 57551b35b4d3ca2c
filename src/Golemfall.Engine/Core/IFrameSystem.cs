namespace Golemfall.Engine;

/// <summary>An engine service stepped by the frame loop: physics on fixed steps, animation and the like once a frame.</summary>
public interface IFrameSystem
{
    /// <summary>After every behaviour's FixedUpdate, once per fixed step; contact callbacks go out here.</summary>
    void FixedStep(float fixedDeltaTime)
    {
    }

    /// <summary>After the routines and delayed calls of a frame, before LateUpdate.</summary>
    void FrameStep(float deltaTime)
    {
    }
}
