using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Menus;

/// <summary>
/// Hero selection: A / D (or the arrows, the stick, the on-screen arrows) step between the heroes, the
/// camera glides to the one in focus, and choosing (Space or the button) drops it out of the picture, stores
/// its number under "chosedPlayer" and loads "InventorySystem" 1.7 s later. Once a hero is chosen every
/// key and button of the selector is ignored, so no second hero is stored and no second load starts.
/// </summary>
public sealed class PlayerSelector : Behaviour
{
    public const string FallTrigger = "Fall";
    public const float DropSeconds = 1.7f;

    /// <summary>The heroes, index = hero number.</summary>
    public PlayerToSelect?[] players = Array.Empty<PlayerToSelect?>();

    /// <summary>Shown while the next scene loads.</summary>
    public GameObject? loadPanel;

    public int currentPlayer;

    public SelectorCamera? camera;

    /// <summary>A hero has been chosen: input is ignored from here on.</summary>
    public bool selectedPlayer;

    public SceneLoadOperation? operation;

    /// <summary>The helmet picker, told each time another hero comes into focus; may be absent.</summary>
    public SelectorCascos? helmets;

    public void TurnLeft() => Turn(-1);

    public void TurnRight() => Turn(1);

    public void ChosePlayer()
    {
        if (selectedPlayer)
        {
            return;
        }
        StartCoroutine(OnChosenPlayer());
        Analytics.CustomEvent("Character Selected", new Dictionary<string, object?> { ["Character"] = CharacterName(currentPlayer) });
    }

    /// <summary>Starts loading the named scene, unless a hero has been chosen or a load is already under way.</summary>
    public void LoadScene(string name)
    {
        if (selectedPlayer || operation != null)
        {
            return;
        }
        StartCoroutine(BeginLoad(name));
    }

    /// <summary>"Kato" for 1, "Osun" for 2, "Mongo" for 0 and any other number.</summary>
    public static string CharacterName(int hero) => hero switch
    {
        1 => "Kato",
        2 => "Osun",
        _ => "Mongo",
    };

    protected override void Awake() => camera = Camera.Main?.GetComponent<SelectorCamera>();

    protected override void Start()
    {
        Time.TimeScale = 1f;
        SendInfo();
        selectedPlayer = false;
    }

    protected override void Update()
    {
        if (!selectedPlayer)
        {
            InputState input = Runtime.Current.Input;
            if (input.GetKeyDown(Key.A) || Input.GetActionDown(InputAction.MoveLeft))
            {
                TurnLeft();
            }
            else if (input.GetKeyDown(Key.D) || Input.GetActionDown(InputAction.MoveRight))
            {
                TurnRight();
            }
            if (input.GetKeyDown(Key.Space))
            {
                ChosePlayer();
            }
        }
        PlayerSelectorUI.rightArrow?.SetActive(currentPlayer != 2);
        PlayerSelectorUI.leftArrow?.SetActive(currentPlayer != 0);
    }

    private void Turn(int step)
    {
        if (selectedPlayer || players.Length == 0)
        {
            return;
        }
        currentPlayer = Math.Clamp(currentPlayer + step, 0, players.Length - 1);
        SendInfo();
    }

    private void SendInfo()
    {
        if (currentPlayer < 0 || currentPlayer >= players.Length || players[currentPlayer] is not { } hero)
        {
            Log.Info($"Hero selection has no hero {currentPlayer}");
            return;
        }
        if (camera != null)
        {
            camera.SetTarget(hero);
        }
        PlayerSelectorUI.instance?.SetCharacterName(hero.name);
        helmets?.ShowHero(currentPlayer);
    }

    private IEnumerator<Wait> OnChosenPlayer()
    {
        selectedPlayer = true;
        if (currentPlayer >= 0 && currentPlayer < players.Length)
        {
            players[currentPlayer]?.GetComponentInChildren<Animator>()?.SetTrigger(FallTrigger);
        }
        Prefs.SetInt(GameConstants.PrefsKeys.chosedPlayer, currentPlayer);
        yield return Wait.Seconds(DropSeconds);
        StartCoroutine(BeginLoad(SceneList.InventorySystem));
    }

    private IEnumerator<Wait> BeginLoad(string name)
    {
        operation = SceneManager.LoadSceneAsync(name);
        loadPanel?.SetActive(true);
        while (!operation.IsDone && !operation.Failed)
        {
            yield return Wait.NextFrame;
        }
        loadPanel?.SetActive(false);
        operation = null;
    }
}
