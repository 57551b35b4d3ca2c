using Golemfall.Engine;
using Golemfall.Game.Enemies;
using Golemfall.Game.Player;

namespace Golemfall.Game.Level;

/// <summary>Switches between the cinematic camera and the player camera as the cinematics start and end.</summary>
public sealed class CameraController : Behaviour
{
    public GameObject? cinematicCamera;

    public GameObject? playerCamera;

    private PlayerController? hero;
    private Golem? golem;

    protected override void Start()
    {
        playerCamera?.SetActive(false);
        CinemaMaker.onStartFinished.Add(LevelPart.Camera, ActivePlayerCamera);
        CinemaMaker.onBossPresentationFinished.Add(LevelPart.Camera, ActivePlayerCamera);
        CinemaMaker.onBossPresentation.Add(LevelPart.Camera, ActiveCinemaCamera);
        hero = PlayerController.instance;
        golem = Golem.instance;
        if (hero != null)
        {
            hero.onDeadEvent.Add(LevelPart.Camera, CleanAllMyShit);
        }
        if (golem != null)
        {
            golem.onDeadEvent.Add(LevelPart.Camera, CleanAllMyShit);
        }
    }

    // A level left before its outcome must leave none of its handlers in the class-wide events.
    protected override void OnDestroy() => CleanAllMyShit();

    private void ActiveCinemaCamera()
    {
        cinematicCamera?.SetActive(true);
        playerCamera?.SetActive(false);
    }

    private void ActivePlayerCamera()
    {
        cinematicCamera?.SetActive(false);
        playerCamera?.SetActive(true);
    }

    /// <summary>The level is over: forget the cinematics; the cameras stay as they are.</summary>
    private void CleanAllMyShit()
    {
        CinemaMaker.onStartFinished.Remove(ActivePlayerCamera);
        CinemaMaker.onBossPresentationFinished.Remove(ActivePlayerCamera);
        CinemaMaker.onBossPresentation.Remove(ActiveCinemaCamera);
        if (hero != null)
        {
            hero.onDeadEvent.Remove(CleanAllMyShit);
        }
    }
}
