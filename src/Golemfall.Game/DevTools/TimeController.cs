using Golemfall.Engine;

namespace Golemfall.Game.DevTools;

/// <summary>Game speed by keyboard, with the modifier held: A slower, S faster, D back to 1 (D wins over the others).</summary>
public sealed class TimeController : Behaviour
{
    public float difference = 0.01f;

    public Key modifier = Key.LeftControl;

    protected override void Update()
    {
        if (!DevModifier.Held(modifier))
        {
            return;
        }
        float scale = Time.TimeScale;
        if (Input.GetKey(Key.A))
        {
            scale -= difference;
        }
        if (Input.GetKey(Key.S))
        {
            scale += difference;
        }
        if (Input.GetKey(Key.D))
        {
            scale = 1f;
        }
        // Slowing past a standstill stops at it: a negative scale would run the clock backwards.
        scale = MathF.Max(0f, scale);
        if (scale != Time.TimeScale)
        {
            Time.TimeScale = scale;
        }
    }
}
