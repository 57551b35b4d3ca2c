using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;
using Golemfall.Game.Level;

namespace Golemfall.Game.Menus;

/// <summary>
/// The story video after level 5. Woken in a level, its first frame switches to "VideoLvl5After" through the
/// HUD. Asked to play before that (the video's own scene does so as it builds), it plays in place instead:
/// the music stops, <see cref="Ocultar"/> hides, and when the video has run it pauses on its last picture
/// with <see cref="Boton"/> shown.
/// </summary>
// The game's own name for it, all lower case.
#pragma warning disable CS8981
public sealed class videoplay : Behaviour
#pragma warning restore CS8981
{
    public InGameCanvasController? shinascript;

    public VideoPlayer? VideoPlayer;

    public VideoClip? VidEsp;

    public VideoClip? VidEng;

    /// <summary>Hidden while the video plays.</summary>
    public GameObject?[] Ocultar = Array.Empty<GameObject?>();

    /// <summary>Shown when the video ends.</summary>
    public GameObject? Boton;

    /// <summary>Enabled when the video ends.</summary>
    public Image? Imagen;

    /// <summary>"Spanish" selects <see cref="VidEsp"/>.</summary>
    public string idioma = "";

    public AudioSource? Musica;

    /// <summary>Seconds the video runs before it pauses.</summary>
    public float playSeconds = 111f;

    /// <summary>Plays in place as it wakes: the video's own scene, which must not switch to itself.</summary>
    public bool playOnWake;

    /// <summary>A control that only makes sense while the video runs (its skip button); hidden when it ends.</summary>
    public GameObject? skip;

    private bool playsHere;
    private bool ended;

    public bool Ended => ended;

    public void PlayVideo()
    {
        playsHere = true;
        ended = false;
        StartCoroutine(PlaySequence());
        Musica?.Stop();
        foreach (GameObject? hidden in Ocultar)
        {
            hidden?.SetActive(false);
        }
    }

    public void EndVideo()
    {
        ended = true;
        VideoPlayer?.Pause();
        skip?.SetActive(false);
        Boton?.SetActive(true);
        if (Imagen != null)
        {
            Imagen.Enabled = true;
        }
    }

    protected override void Awake()
    {
        if (playOnWake)
        {
            PlayVideo();
        }
    }

    protected override void Start()
    {
        if (playsHere)
        {
            return;
        }
        if (shinascript == null)
        {
            Log.Info($"Story video on {Name} has no HUD; loading {SceneList.VideoLvl5After} itself");
            SceneManager.LoadScene(SceneList.VideoLvl5After);
            return;
        }
        shinascript.LoadVideo(SceneList.VideoLvl5After);
    }

    private IEnumerator<Wait> PlaySequence()
    {
        if (VideoPlayer == null)
        {
            Log.Info($"Story video on {Name} has no player");
            yield break;
        }
        VideoPlayer.Clip = idioma == "Spanish" ? VidEsp : VidEng;
        VideoPlayer.Play();
        yield return Wait.Seconds(playSeconds);
        if (!ended)
        {
            EndVideo();
        }
    }
}
