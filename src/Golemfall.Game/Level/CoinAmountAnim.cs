using System.Globalization;
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Level;

/// <summary>
/// Sits on the coin counter: pops it at each pick-up, and each time the level's coins pass the next
/// hundred (up to 1000) shows the "Go 100!" banner with a coin-bag sound for 1.5 s.
/// </summary>
public sealed class CoinAmountAnim : Behaviour
{
    public const float BannerTime = 1.5f;

    private const float PopTime = 0.25f;
    private const float PopScale = 0.35f;

    /// <summary>The banner.</summary>
    public GameObject? coinGO;

    public Text? coinTxt;

    public AudioSource? audioS;

    public AudioClip[] coinBagClips = Array.Empty<AudioClip>();

    /// <summary>The milestones, in order.</summary>
    public int[] targets = { 100, 200, 300, 400, 500, 600, 700, 800, 900, 1000 };

    public bool[] reachTarget = new bool[10];

    /// <summary>The next milestone.</summary>
    public int targetIndex;

    private float popStart = float.NegativeInfinity;
    private Action? hideBanner;

    private static readonly RuntimeStatic<CoinAmountAnim?> Current = new();

    public static CoinAmountAnim? Instance { get => Current.Value; private set => Current.Value = value; }

    /// <summary>At most one milestone per call; after the last one, nothing more.</summary>
    public void CoinAmount(int amount)
    {
        popStart = Time.GameTime;
        if (targetIndex >= targets.Length || targetIndex >= reachTarget.Length)
        {
            return;
        }
        int milestone = targets[targetIndex];
        if (amount < milestone || reachTarget[targetIndex])
        {
            return;
        }
        reachTarget[targetIndex] = true;
        targetIndex++;
        ShowBanner(milestone);
    }

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        float t = (Time.GameTime - popStart) / PopTime;
        float scale = t is >= 0f and < 1f ? 1f + PopScale * MathF.Sin(t * MathF.PI) : 1f;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void ShowBanner(int milestone)
    {
        if (coinTxt != null)
        {
            coinTxt.Content = StringTable.Get(TextId.CoinBannerPrefix, LanguageRule.ChineseOrNot) +
                milestone.ToString(CultureInfo.InvariantCulture) + "!";
        }
        if (coinGO == null)
        {
            return;
        }
        coinGO.SetActive(true);
        if (audioS != null && coinBagClips.Length > 0)
        {
            audioS.PlayOneShot(coinBagClips[RandomSource.Range(0, coinBagClips.Length)]);
        }
        hideBanner ??= HideBanner;
        StartCoroutine(Steps.Timed(null, BannerTime, hideBanner));
    }

    private void HideBanner() => coinGO?.SetActive(false);
}
