using Golemfall.Engine;

namespace Golemfall.Game.Dressing;

/// <summary>Dressing that needs no precision acts in the physics steps of one frame in every <c>interval</c>.</summary>
public static class FrameThrottle
{
    /// <summary>Whether this frame is one the behaviour acts in.</summary>
    public static bool Acts(short interval) => interval <= 1 || Time.FrameCount % interval == 0;

    /// <summary>An interval below 1 would never act (or divide by zero): it is logged and acts every frame.</summary>
    public static short Checked(short interval, string owner)
    {
        if (interval >= 1)
        {
            return interval;
        }
        Log.Info($"{owner}: frame interval {interval} is not a positive number; it acts every frame");
        return 1;
    }
}
