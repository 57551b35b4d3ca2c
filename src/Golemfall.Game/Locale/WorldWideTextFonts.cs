using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;

namespace Golemfall.Game.Locale;

/// <summary>
/// Lives for the whole run. On a Chinese system it puts the font with the Chinese glyphs on every label of
/// every loaded scene, inactive ones too, at its creation and after each scene load; rich-text labels also
/// lose bold and italic, which the Chinese font does not have. A label on an object tagged "SameFont" keeps its font.
/// </summary>
public sealed class WorldWideTextFonts : PersistentSingleton<WorldWideTextFonts>
{
    public const string SameFontTag = "SameFont";

    public TextFont tmpFont = TextFont.Chinese;

    public TextFont legacyFont = TextFont.Chinese;

    /// <summary>The labels the last sweep found: rich-text on screen, rich-text in the world, plain.</summary>
    public Text[] tmpUI = Array.Empty<Text>();

    public Text[] tmpTxt = Array.Empty<Text>();

    public Text[] legacyTxt = Array.Empty<Text>();

    protected override void OnBecameInstance()
    {
        SceneManager.SceneLoaded += OnSceneLoaded;
        if (Input.SystemLanguage.IsChinese())
        {
            SetChinaFontsAssets();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneManager.SceneLoaded -= OnSceneLoaded;
    }

    /// <summary>For a label made while the scene runs (a shop item's texts).</summary>
    public void CheckTextFont(Text txt)
    {
        if (Input.SystemLanguage.IsChinese() && !SameFont(txt))
        {
            SwapRich(txt);
        }
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (Input.SystemLanguage.IsChinese())
        {
            SetChinaFontsAssets();
        }
    }

    private void SetChinaFontsAssets()
    {
        List<Text> all = FindObjectsOfType<Text>(includeInactive: true);
        tmpUI = all.Where(t => t.RichText && !InWorld(t)).ToArray();
        tmpTxt = all.Where(t => t.RichText && InWorld(t)).ToArray();
        legacyTxt = all.Where(t => !t.RichText).ToArray();
        foreach (Text label in tmpUI.Concat(tmpTxt))
        {
            if (!SameFont(label))
            {
                SwapRich(label);
            }
        }
        foreach (Text label in legacyTxt)
        {
            if (!SameFont(label))
            {
                label.Font = legacyFont;
            }
        }
    }

    private void SwapRich(Text label)
    {
        label.Font = tmpFont;
        label.FontStyle = FontStyle.Normal;
    }

    private static bool SameFont(Text label) => label.GameObject.Tag == SameFontTag;

    private static bool InWorld(Text label) => label.GetComponentInParent<Canvas>() is { RenderMode: RenderMode.WorldSpace };
}
