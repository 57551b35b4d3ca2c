using Golemfall.Engine;

namespace Golemfall.Game.DevTools;

/// <summary>Lifts the frame-rate cap to 300 on its first frame, to see what a scene costs.</summary>
public sealed class VSyncOff : Behaviour
{
    public const int Cap = 300;

    protected override void Start() => Time.TargetFrameRate = Cap;
}
