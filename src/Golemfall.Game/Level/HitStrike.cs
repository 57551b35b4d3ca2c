using System.Globalization;
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Level;

/// <summary>
/// The kill streak: kills less than 3 s apart make a streak, and from its third kill a tilted "3 Hit!" label
/// pops up at a random spot with a sound. Three seconds without a kill end it.
/// </summary>
public sealed class HitStrike : Behaviour
{
    public GameObject? hitGO;

    public RectTransform? hitRect;

    public Text? hitTxt;

    public AudioSource? audioS;

    public AudioClip[] hitClip = Array.Empty<AudioClip>();

    public Vector2 minAnimPos = new(258f, 80f);
    public Vector2 maxAnimPos = new(345f, 160f);

    public float minAnimAngle = -26f;
    public float maxAnimAngle = -45f;

    public float hitResetTimer = 3f;

    /// <summary>Time since the last kill.</summary>
    public float actualResetTime;

    /// <summary>Kills in the current streak.</summary>
    public int hitStrike;

    public int minHitStrike = 3;

    // The streak labels, made with the level (and again if the language changes): a fight never builds one per kill.
    private const int KeptLabels = 1000;
    private readonly string[] labels = new string[KeptLabels];
    private string? labelsSuffix;

    /// <summary>A streak is running.</summary>
    public bool startResetTimer;

    private static readonly RuntimeStatic<HitStrike?> Current = new();

    public static HitStrike? Instance { get => Current.Value; private set => Current.Value = value; }

    public void EnemyDead()
    {
        startResetTimer = true;
        actualResetTime = 0f;
        hitStrike++;
        if (hitStrike >= minHitStrike)
        {
            ShowLabel();
        }
    }

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Enabled = false;
            Destroy(GameObject);
            return;
        }
        Instance = this;
        Label(0);
    }

    protected override void Start() => hitGO?.SetActive(false);

    protected override void Update()
    {
        if (!startResetTimer)
        {
            return;
        }
        actualResetTime += Time.DeltaTime;
        if (actualResetTime >= hitResetTimer)
        {
            startResetTimer = false;
            actualResetTime = 0f;
            hitStrike = 0;
            hitGO?.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private string Label(int kills)
    {
        string suffix = StringTable.Get(TextId.StreakSuffix, LanguageRule.ChineseOrNot);
        if (!ReferenceEquals(suffix, labelsSuffix))
        {
            labelsSuffix = suffix;
            for (int i = 0; i < KeptLabels; i++)
            {
                labels[i] = i.ToString(CultureInfo.InvariantCulture) + suffix;
            }
        }
        return (uint)kills < KeptLabels ? labels[kills] : kills.ToString(CultureInfo.InvariantCulture) + suffix;
    }

    private void ShowLabel()
    {
        if (hitRect != null)
        {
            hitRect.AnchoredPosition = new Vector2(RandomSource.Range(minAnimPos.X, maxAnimPos.X), RandomSource.Range(minAnimPos.Y, maxAnimPos.Y));
            float tilt = RandomSource.Range(MathF.Min(minAnimAngle, maxAnimAngle), MathF.Max(minAnimAngle, maxAnimAngle));
            hitRect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt * MathF.PI / 180f);
        }
        if (hitTxt != null)
        {
            hitTxt.Content = Label(hitStrike);
        }
        if (hitGO != null)
        {
            // Off and on again: the label's pop starts over.
            hitGO.SetActive(false);
            hitGO.SetActive(true);
        }
        if (audioS != null && hitClip.Length > 0)
        {
            audioS.PlayOneShot(hitClip[RandomSource.Range(0, hitClip.Length)]);
        }
    }
}
