using Golemfall.Engine;

namespace Golemfall.Game.Tutorials;

public delegate void StepDelegate();

/// <summary>
/// One step of the inventory tutorial: it shows its own explanation on its first frame, prepares itself, and
/// once its condition holds waits half a second, reports it and hides its explanation. Its condition is
/// checked again every half second while it does not hold.
/// </summary>
public class InventoryTutorialStep : Behaviour
{
    public const float ReportDelay = 0.5f;

    public bool stepDone;

    /// <summary>The pieces that explain the step: its window, highlights and hand.</summary>
    public GameObject[] uiElementsTut = [];

    // One half-second wait at a time: a condition seen again meanwhile changes nothing.
    private Routine waiting;

    public event StepDelegate? StepDoneEvent;

    protected override void Start()
    {
        EnableUIElements();
        Initialice();
    }

    /// <summary>Checks the condition: half a second later the step reports, or prepares itself again.</summary>
    public virtual void Condition()
    {
        if ((stepDone && StepDoneEvent == null) || !waiting.IsDone)
        {
            return;
        }
        waiting = StartCoroutine(ConditionCorountine());
    }

    public virtual void Repeat() => Initialice();

    /// <summary>Prepares the step; the plain step needs nothing.</summary>
    public virtual void Initialice() { }

    private IEnumerator<Wait> ConditionCorountine()
    {
        yield return Wait.Seconds(ReportDelay);
        if (stepDone)
        {
            StepDoneEvent?.Invoke();
            DisableUIElements();
        }
        else
        {
            Repeat();
        }
    }

    private void EnableUIElements() => SetElements(true);

    private void DisableUIElements() => SetElements(false);

    private void SetElements(bool shown)
    {
        foreach (GameObject element in uiElementsTut)
        {
            element.SetActive(shown);
        }
    }
}
