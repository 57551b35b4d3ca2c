using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Dressing;

/// <summary>A slow spinner: turns its object by <see cref="velocity"/> (degrees, about its own axes) in throttled physics steps.</summary>
public sealed class RotateLow : Behaviour
{
    public Vector3 velocity = new(0f, 2f, 0f);

    public short interval = 5;

    protected override void Awake() => interval = FrameThrottle.Checked(interval, Name);

    protected override void FixedUpdate()
    {
        if (FrameThrottle.Acts(interval))
        {
            Transform.Rotate(velocity, Space.Self);
        }
    }
}
