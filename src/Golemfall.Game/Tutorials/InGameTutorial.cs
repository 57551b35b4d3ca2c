using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Tutorials;

/// <summary>
/// The tutorial level's steps: one instruction window a step. The windows' own controls move the first steps
/// on; the first training dummy felled opens step 5, the sixth in all step 6, which brings the training
/// golem; its fall shows the win panel and, 3 s later, the last window.
/// </summary>
public sealed class InGameTutorial : Behaviour
{
    /// <summary>The scene object the dummies and the golem find the tutorial on.</summary>
    public const string ObjectName = "Tutorial";

    public const int FirstDummyStep = 4;
    public const int MoreDummiesStep = 5;
    public const int GolemStep = 6;
    public const int LastStep = 7;

    /// <summary>Dummies felled, in all, that bring the golem.</summary>
    public const int DummiesForGolem = 6;

    private const float StartDelay = 4f;
    private const float EndDelay = 3f;

    /// <summary>Where the golem is put at its step: the middle of the training ground.</summary>
    public static readonly Vector3 GolemSpot = new(0f, 10.27f, 0f);

    /// <summary>Instruction windows, index = step.</summary>
    public GameObject[] windows = Array.Empty<GameObject>();

    public int pos;

    /// <summary>The first dummy, inactive until its step.</summary>
    public GameObject? enemy;

    /// <summary>Five more dummies, inactive until their step.</summary>
    public GameObject? enemies;

    /// <summary>The training golem, out of sight until its step.</summary>
    public GameObject? golem;

    /// <summary>Dummies felled so far.</summary>
    public int cont;

    public GameObject? win;

    /// <summary>Hidden when the golem is beaten.</summary>
    public GameObject[] hide = Array.Empty<GameObject>();

    /// <summary>The tutorial of the scene's "Tutorial" object, or null (logged) when the scene has none.</summary>
    public static InGameTutorial? Find()
    {
        InGameTutorial? tutorial = GameObject.Find(ObjectName)?.GetComponent<InGameTutorial>();
        if (tutorial == null)
        {
            Log.Info($"No \"{ObjectName}\" object with the tutorial in the scene");
        }
        return tutorial;
    }

    public void NextStep(int aux)
    {
        if (aux < 0 || aux >= windows.Length)
        {
            Log.Info($"The tutorial has no window for step {aux}");
            return;
        }
        pos = aux;
        CloseAll();
        windows[pos].SetActive(true);
        Log.Info($"Tutorial step {pos}");
        switch (pos)
        {
            case FirstDummyStep:
                enemy?.SetActive(true);
                break;
            case MoreDummiesStep:
                enemies?.SetActive(true);
                break;
            case GolemStep:
                if (golem != null)
                {
                    golem.Transform.Position = GolemSpot;
                }
                break;
        }
    }

    public void CloseAll()
    {
        foreach (GameObject window in windows)
        {
            window.SetActive(false);
        }
    }

    public void Counter()
    {
        cont++;
        if (cont >= 1 && pos == FirstDummyStep)
        {
            NextStep(MoreDummiesStep);
        }
        if (pos == MoreDummiesStep && cont >= DummiesForGolem)
        {
            NextStep(GolemStep);
        }
    }

    public void Win()
    {
        foreach (GameObject hidden in hide)
        {
            hidden.SetActive(false);
        }
        CloseAll();
        win?.SetActive(true);
        StartCoroutine(End());
    }

    protected override void Start() => StartCoroutine(StartTutorial());

    private IEnumerator<Wait> StartTutorial()
    {
        yield return Wait.Seconds(StartDelay);
        NextStep(0);
    }

    private IEnumerator<Wait> End()
    {
        yield return Wait.Seconds(EndDelay);
        NextStep(LastStep);
    }
}
