using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;

namespace Golemfall.Game.Level;

/// <summary>The level's HUD: hands its on-screen controls and the life bar to the hero, counts the enemies left and shows the boss announcement.</summary>
public sealed class InGameCanvasController : LevelSingleton<InGameCanvasController>
{
    public Image? playerLifeBar;

    public Joystick? joystick;

    public TouchButton? jumpButton;

    /// <summary>The melee attack button, read by the melee skill.</summary>
    public TouchButton? attackButton;

    /// <summary>A second attack button that no game logic reads.</summary>
    public TouchButton? attackButton1;

    /// <summary>Enemies of each kind in the level, counted down as they die.</summary>
    public byte basicAmount;

    public byte intermediateAmount;

    public byte tankAmount;

    public Text? basicCount;

    public Text? intermediateCount;

    public Text? tankCount;

    /// <summary>The boss announcement; hidden at start, shown by the spawner.</summary>
    public GameObject? kuanchiText;

    public void VisibleKuanchi(bool active) => kuanchiText?.SetActive(active);

    /// <summary>One enemy of a kind is down: 0 basic, 1 intermediate, 2 advanced; other kinds count nothing.</summary>
    public void UpdateEnemiesAmount(byte type)
    {
        switch (type)
        {
            case 2:
                CountDown(ref tankAmount, tankCount);
                break;
            case 1:
                CountDown(ref intermediateAmount, intermediateCount);
                break;
            case 0:
                CountDown(ref basicAmount, basicCount);
                break;
        }
    }

    protected override void Start() => kuanchiText?.SetActive(false);

    private static void CountDown(ref byte amount, Text? label)
    {
        amount--;
        if (label != null)
        {
            label.Content = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
