namespace Golemfall.Engine;

/// <summary>
/// Runs a runtime without a window at a fixed frame time. A script, when set, writes the input of
/// each frame before the frame runs, as a player's hands would.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(Runtime runtime, float frameTime = 1f / 60f)
    {
        Runtime = runtime;
        FrameTime = frameTime;
    }

    public Runtime Runtime { get; }

    public float FrameTime { get; set; }

    /// <summary>Writes the input of the coming frame; called before every frame.</summary>
    public Action<InputState>? Script { get; set; }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames && !Runtime.QuitRequested; i++)
        {
            Frame();
        }
    }

    /// <summary>Runs frames until this much unscaled time has passed.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <summary>Runs frames until the condition holds; false if it never did within the limit.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames && !Runtime.QuitRequested; i++)
        {
            if (condition())
            {
                return true;
            }
            Frame();
        }
        return condition();
    }

    public void Frame()
    {
        Runtime.MakeCurrent();
        Script?.Invoke(Runtime.Input);
        Runtime.Step(FrameTime);
    }
}
