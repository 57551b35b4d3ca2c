using Golemfall.Engine;
using Golemfall.Game.Settings;

namespace Golemfall.Game.Player;

/// <summary>The screen shake played when the hero is hit: one of three short camera wobbles.</summary>
public sealed class Shake : Behaviour
{
    private static readonly string[] Triggers = { "shake", "shake02", "shake03" };

    /// <summary>The animator with the three shake triggers; this object's own when not set.</summary>
    public Animator? camAnim;

    public void CamShake()
    {
        // Drawn even when the player turned shaking off, so a seeded run plays the same either way.
        string trigger = Triggers[RandomSource.Range(0, Triggers.Length)];
        if (PlayerSettings.Current.ScreenShake)
        {
            camAnim?.SetTrigger(trigger);
        }
    }

    protected override void Awake() => camAnim ??= GetComponent<Animator>();
}
