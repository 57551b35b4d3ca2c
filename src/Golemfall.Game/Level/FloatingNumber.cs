using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Level;

/// <summary>One damage number: pops, rises, fades and switches itself off; a <see cref="FaceCamera"/> beside it keeps it square to the view.</summary>
public sealed class FloatingNumber : Behaviour
{
    public const float Life = 0.8f;
    public const float Rise = 1.1f;

    private const float PopTime = 0.12f;
    private const float PopScale = 0.6f;
    private const float FadeFrom = 0.55f;

    public Text? text;

    public Color color = Color.White;

    private Color shownColor = Color.White;
    private Vector3 start;
    private float age;

    public void Show(Vector3 position, string content) => Show(position, content, color);

    /// <summary>Shows the text in <paramref name="tint"/> this time only; the next plain show is in the number's own colour.</summary>
    public void Show(Vector3 position, string content, Color tint)
    {
        shownColor = tint;
        start = position;
        age = 0f;
        if (text != null)
        {
            text.Content = content;
            text.Color = tint;
        }
        Transform.Position = position;
        GameObject.SetActive(true);
        Place();
    }

    protected override void LateUpdate()
    {
        age += Time.DeltaTime;
        if (age >= Life)
        {
            GameObject.SetActive(false);
            return;
        }
        Place();
    }

    private void Place()
    {
        float t = age / Life;
        // Quick at first, settling at the top.
        float eased = 1f - (1f - t) * (1f - t);
        Transform.Position = start + new Vector3(0f, Rise * eased, 0f);
        Transform.LocalScale = new Vector3(1f + PopScale * MathF.Max(0f, 1f - age / PopTime));
        if (text != null)
        {
            float alpha = t < FadeFrom ? 1f : 1f - (t - FadeFrom) / (1f - FadeFrom);
            text.Color = shownColor.WithAlpha(alpha);
        }
    }
}
