using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Tutorials;

/// <summary>A highlight's glow breathing in and out, on real time so it goes on in the pause too.</summary>
public sealed class HighlightPulse : Behaviour
{
    private const float Speed = 5f;

    public Image? image;

    public Color color = Color.White;

    protected override void Update()
    {
        if (image != null)
        {
            float glow = 0.55f + 0.45f * MathF.Sin(Time.UnscaledTime * Speed);
            image.Color = color.WithAlpha(color.A * glow);
        }
    }
}
