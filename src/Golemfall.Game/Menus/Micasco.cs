using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Menus;

/// <summary>On a hero model: shows the helmet stored for that hero and hides its other two, or none for 0.</summary>
public sealed class Micasco : Behaviour
{
    public bool Mongo;
    public bool Kato;
    public bool Osun;

    public GameObject? CascoMongo01;
    public GameObject? CascoMongo02;
    public GameObject? CascoMongo03;
    public GameObject? CascoKato01;
    public GameObject? CascoKato02;
    public GameObject? CascoKato03;
    public GameObject? CascoOsun01;
    public GameObject? CascoOsun02;
    public GameObject? CascoOsun03;

    public int MMongoCasco;
    public int MKatoCasco;
    public int MOsunCasco;

    /// <summary>Reads the stored helmets again and shows them; the selector calls it after each helmet press.</summary>
    public void ShowStoredHelmet()
    {
        if (Mongo)
        {
            MMongoCasco = Prefs.GetInt(GameConstants.PrefsKeys.MongoCasco);
            Wear(MMongoCasco, CascoMongo01, CascoMongo02, CascoMongo03);
        }
        if (Kato)
        {
            MKatoCasco = Prefs.GetInt(GameConstants.PrefsKeys.KatoCasco);
            Wear(MKatoCasco, CascoKato01, CascoKato02, CascoKato03);
        }
        if (Osun)
        {
            MOsunCasco = Prefs.GetInt(GameConstants.PrefsKeys.OsunCasco);
            Wear(MOsunCasco, CascoOsun01, CascoOsun02, CascoOsun03);
        }
    }

    protected override void Start() => ShowStoredHelmet();

    /// <summary>0 hides all three, 1-3 shows that one alone; any other value leaves them as they are.</summary>
    private void Wear(int helmet, GameObject? first, GameObject? second, GameObject? third)
    {
        if (helmet is < 0 or > 3)
        {
            Log.Info($"{Name} has no helmet {helmet}; it keeps the one it wears");
            return;
        }
        first?.SetActive(helmet == 1);
        second?.SetActive(helmet == 2);
        third?.SetActive(helmet == 3);
    }
}
