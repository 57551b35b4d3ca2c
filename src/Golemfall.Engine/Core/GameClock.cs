namespace Golemfall.Engine;

/// <summary>Game time (scaled), unscaled time, frame count and the fixed step of one runtime.</summary>
public sealed class GameClock
{
    private float timeScale = 1f;

    /// <summary>Scaled seconds since start; stands still at time scale 0.</summary>
    public double Time { get; private set; }

    /// <summary>Scaled length of the current frame (the fixed step inside physics steps).</summary>
    public float DeltaTime { get; internal set; }

    public double UnscaledTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>A longer frame is cut to this so a stall never turns into a leap.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public int TargetFrameRate { get; set; } = 60;

    public bool VSync { get; set; } = true;

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value))
            {
                Log.Info($"Time scale {value} refused: it cannot be negative");
                return;
            }
            timeScale = value;
        }
    }

    internal float FrameDelta { get; private set; }

    internal void BeginFrame(float unscaledSeconds)
    {
        float dt = Math.Clamp(unscaledSeconds, 0f, MaximumDeltaTime);
        FrameCount++;
        UnscaledDeltaTime = dt;
        UnscaledTime += dt;
        FrameDelta = dt * timeScale;
        DeltaTime = FrameDelta;
        Time += FrameDelta;
    }
}

/// <summary>The current runtime's clock, for game code.</summary>
public static class Time
{
    private static GameClock Clock => Runtime.Current.Clock;

    /// <summary>Scaled seconds since start.</summary>
    public static float GameTime => (float)Clock.Time;

    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledTime => (float)Clock.UnscaledTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static long FrameCount => Clock.FrameCount;

    public static float FixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set => Clock.FixedDeltaTime = value;
    }

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    public static bool VSync
    {
        get => Clock.VSync;
        set => Clock.VSync = value;
    }
}
