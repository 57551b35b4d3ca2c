namespace Golemfall.Engine;

/// <summary>Handle of an asynchronous scene load: the old scene keeps running until it is done.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, int framesToLoad)
    {
        SceneName = sceneName;
        FramesLeft = framesToLoad;
        FramesTotal = Math.Max(1, framesToLoad);
    }

    public string SceneName { get; }

    /// <summary>0 to 1; reaches 1 when the new scene is live.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>True when the name was unknown or a later load request replaced this one.</summary>
    public bool Failed { get; private set; }

    internal int FramesLeft { get; private set; }

    private int FramesTotal { get; }

    internal void Tick()
    {
        if (FramesLeft > 0)
        {
            FramesLeft--;
        }
        Progress = Math.Min(0.9f, 0.9f * (FramesTotal - FramesLeft) / FramesTotal);
    }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
    }

    internal void Fail()
    {
        Failed = true;
        IsDone = true;
    }
}
