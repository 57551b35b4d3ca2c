/*
 * Scrolls the credits text while its panel is open. OnEnable puts the text at its start and works
 * out the end point; Update then moves it each frame and, on arrival, has MainMenuLogic close the
 * panel.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Menus;

/// <summary>Rolls the credits text up by <see cref="yDistance"/> at <see cref="speed"/>, then closes the credits panel once.</summary>
public sealed class Credits : Behaviour
{
    public RectTransform? cretditsText;
    public Vector2 startPosition;
    public Vector2 finalPosition;
    public float yDistance = 4000f;
    public float speed = 40f;

    private bool closed;

    protected override void OnEnable()
    {
        closed = false;
        if (cretditsText == null)
        {
            return;
        }
        // Zero stands for a start not yet captured: the first opening takes it from the layout,
        // and later ones return to it.
        if (startPosition == Vector2.Zero)
        {
            startPosition = cretditsText.AnchoredPosition;
        }
        else
        {
            cretditsText.AnchoredPosition = startPosition;
        }
        finalPosition = startPosition + new Vector2(0f, yDistance);
    }

    protected override void Update()
    {
        if (cretditsText == null || closed)
        {
            return;
        }
        Vector2 position = cretditsText.AnchoredPosition;
        Vector2 toGo = finalPosition - position;
        float step = speed * Time.DeltaTime;
        // Within one step of the end the text snaps to it, which avoids overshoot and makes the
        // equality test below exact. 4000 units at 40 a second take 100 seconds.
        cretditsText.AnchoredPosition = toGo.Length() <= step ? finalPosition : position + Vector2.Normalize(toGo) * step;
        if (cretditsText.AnchoredPosition == finalPosition)
        {
            closed = true;
            MainMenuLogic.instance?.VisibleCreditsPanel(false);
        }
    }
}
