using System.Globalization;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Level;

/// <summary>The outcome panel's stats: the experience won in the level, then the coins counted up one by one.</summary>
public sealed class FinalStats : Behaviour
{
    private const float CountStartDelay = 1f;
    private const float CountStep = 0.01f;

    public Text? score;

    public Text? coins;

    /// <summary>The experience when the panel was first active.</summary>
    public uint lastExp;

    public AudioSource? CoinSound;

    /// <summary>Invoked by the outcome panel's animation.</summary>
    public void UpdateStats()
    {
        uint exp = PlayerData.instance?.Exp ?? lastExp;
        if (score != null)
        {
            score.Content = StringTable.Get(TextId.ExperienceLabel, LanguageRule.ChineseOrNot) + unchecked(exp - lastExp).ToString(CultureInfo.InvariantCulture);
        }
        if (IsActiveAndEnabled)
        {
            StartCoroutine(BeginLoad());
        }
    }

    public void ConteoMonedas() { }

    public IEnumerator<Wait> BeginLoad()
    {
        yield return Wait.Seconds(CountStartDelay);
        int total = InGameCanvasController.instance?.coins ?? 0;
        for (int i = 0; i <= total; i++)
        {
            if (coins != null)
            {
                coins.Content = ":" + i.ToString(CultureInfo.InvariantCulture);
            }
            CoinSound?.Play();
            yield return Wait.Seconds(CountStep);
        }
    }

    protected override void Awake() => lastExp = PlayerData.instance?.Exp ?? 0;
}
