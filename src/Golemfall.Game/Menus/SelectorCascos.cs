using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;

namespace Golemfall.Game.Menus;

/// <summary>
/// The helmet picker: three buttons, one per helmet of the hero it shows. A press puts that helmet on (the
/// button shows pressed, its icon shrinks to 0.8, the portrait wears it) and stores it under the hero's key;
/// pressing it again takes it off. Every press also stores the choice under "chosedCasco".
/// </summary>
public sealed class SelectorCascos : Behaviour
{
    private const float PressedScale = 0.8f;

    public Button? BotonCasco1;
    public Button? BotonCasco2;
    public Button? BotonCasco3;

    public Sprite? UnPressed;
    public Sprite? Pressed;

    public Image? Img01;
    public Image? Img02;
    public Image? Img03;

    public Sprite? CascoMongo01, CascoMongo02, CascoMongo03;
    public Sprite? CascoKato01, CascoKato02, CascoKato03;
    public Sprite? CascoOsun01, CascoOsun02, CascoOsun03;

    public Image? CharacterImage;

    public Sprite? SinCascoMongo, SinCascoKato, SinCascoOsun;

    public Sprite? RefMongo01, RefMongo02, RefMongo03;
    public Sprite? RefKato01, RefKato02, RefKato03;
    public Sprite? RefOsun01, RefOsun02, RefOsun03;

    /// <summary>Last helmet button pressed (1-3), 0 at start.</summary>
    public int NumCasco;

    public int QuePersonajeEs;

    /// <summary>Helmet chosen in this visit; 0 is none.</summary>
    public int QueCascoQuieres;

    public bool B1Activate;
    public bool B2Activate;
    public bool B3Activate;

    public int QueCascoTieneMongo;
    public int QueCascoTieneKato;
    public int QueCascoTieneOsun;

    /// <summary>The hero models that wear the stored helmets, shown again after each press; may be empty.</summary>
    public Micasco?[] wearers = Array.Empty<Micasco?>();

    private Sprite? IconoCasco01;
    private Sprite? IconoCasco02;
    private Sprite? IconoCasco03;
    private Sprite? Sincasco;
    private bool showsHero;

    public void Casco01() => Press(1);

    public void Casco02() => Press(2);

    public void Casco03() => Press(3);

    /// <summary>
    /// Shows hero <paramref name="hero"/>'s helmets and portrait, with its stored helmet pressed; the selector
    /// calls it for the hero in focus. Any number but 0, 1 and 2 shows nothing and leaves the buttons idle.
    /// </summary>
    public void ShowHero(int hero)
    {
        QuePersonajeEs = hero;
        Sprite?[]? looks = hero switch
        {
            2 => [CascoOsun01, CascoOsun02, CascoOsun03, SinCascoOsun, RefOsun01, RefOsun02, RefOsun03],
            1 => [CascoKato01, CascoKato02, CascoKato03, SinCascoKato, RefKato01, RefKato02, RefKato03],
            0 => [CascoMongo01, CascoMongo02, CascoMongo03, SinCascoMongo, RefMongo01, RefMongo02, RefMongo03],
            _ => null,
        };
        showsHero = looks != null;
        if (looks == null)
        {
            Log.Info($"No helmets for hero {hero}");
            return;
        }
        SetSprite(Img01, looks[0]);
        SetSprite(Img02, looks[1]);
        SetSprite(Img03, looks[2]);
        Sincasco = looks[3];
        IconoCasco01 = looks[4];
        IconoCasco02 = looks[5];
        IconoCasco03 = looks[6];
        SetSprite(CharacterImage, Sincasco);
        QueCascoQuieres = 0;
        for (int n = 1; n <= 3; n++)
        {
            Release(n);
            Scale(Icon(n), 1f);
        }
        int stored = StoredHelmet(hero);
        if (stored is >= 1 and <= 3)
        {
            Hold(stored);
        }
    }

    protected override void Start()
    {
        NumCasco = 0;
        QueCascoTieneMongo = Prefs.GetInt(GameConstants.PrefsKeys.MongoCasco);
        QueCascoTieneKato = Prefs.GetInt(GameConstants.PrefsKeys.KatoCasco);
        QueCascoTieneOsun = Prefs.GetInt(GameConstants.PrefsKeys.OsunCasco);
        ShowHero(Prefs.GetInt(GameConstants.PrefsKeys.chosedPlayer));
    }

    private void Press(int n)
    {
        if (!showsHero)
        {
            Log.Info($"Helmet {n} pressed with no hero shown");
            return;
        }
        NumCasco = n;
        if (Active(n))
        {
            Release(n);
            QueCascoQuieres = 0;
            Scale(Icon(n), 1f);
            SetSprite(CharacterImage, Sincasco);
        }
        else
        {
            Hold(n);
            QueCascoQuieres = n;
        }
        Store(QuePersonajeEs, QueCascoQuieres);
        for (int other = 1; other <= 3; other++)
        {
            if (other != n)
            {
                // Its icon grows back too, so no button looks half pressed.
                Release(other);
                Scale(Icon(other), 1f);
            }
        }
        Prefs.SetInt(GameConstants.PrefsKeys.chosedCasco, QueCascoQuieres);
        foreach (Micasco? wearer in wearers)
        {
            wearer?.ShowStoredHelmet();
        }
    }

    /// <summary>Button n shows pressed, its icon shrinks and the portrait wears helmet n.</summary>
    private void Hold(int n)
    {
        SetSprite(Image(n), Pressed);
        SetActive(n, true);
        Scale(Icon(n), PressedScale);
        SetSprite(CharacterImage, n switch { 1 => IconoCasco01, 2 => IconoCasco02, _ => IconoCasco03 });
    }

    private void Release(int n)
    {
        SetSprite(Image(n), UnPressed);
        SetActive(n, false);
    }

    private bool Active(int n) => n switch { 1 => B1Activate, 2 => B2Activate, _ => B3Activate };

    private void SetActive(int n, bool value)
    {
        switch (n)
        {
            case 1: B1Activate = value; break;
            case 2: B2Activate = value; break;
            default: B3Activate = value; break;
        }
    }

    private Image? Image(int n) => (n switch { 1 => BotonCasco1, 2 => BotonCasco2, _ => BotonCasco3 })?.GetComponent<Image>();

    private Image? Icon(int n) => n switch { 1 => Img01, 2 => Img02, _ => Img03 };

    private int StoredHelmet(int hero) => hero switch { 0 => QueCascoTieneMongo, 1 => QueCascoTieneKato, _ => QueCascoTieneOsun };

    private void Store(int hero, int helmet)
    {
        switch (hero)
        {
            case 0:
                QueCascoTieneMongo = helmet;
                Prefs.SetInt(GameConstants.PrefsKeys.MongoCasco, helmet);
                break;
            case 1:
                QueCascoTieneKato = helmet;
                Prefs.SetInt(GameConstants.PrefsKeys.KatoCasco, helmet);
                break;
            default:
                QueCascoTieneOsun = helmet;
                Prefs.SetInt(GameConstants.PrefsKeys.OsunCasco, helmet);
                break;
        }
    }

    private static void Scale(Image? icon, float scale)
    {
        if (icon != null)
        {
            icon.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image != null)
        {
            image.Sprite = sprite;
        }
    }
}
