using Golemfall.Engine;

namespace Golemfall.Game.Tutorials;

/// <summary>
/// Tap to continue: a press of the pointer, Space, Enter or the pad's south button. A press already held when
/// the step came up counts only once it has been let go, so a long press never skips a window unread.
/// </summary>
public sealed class Step1 : InventoryTutorialStep
{
    private bool armed;

    protected override void OnEnable() => armed = false;

    protected override void Update()
    {
        bool held = Input.GetPointerButton(0);
        if (!held)
        {
            armed = true;
        }
        if ((armed && held) || Input.GetActionDown(InputAction.Jump) || Input.GetActionDown(InputAction.Confirm))
        {
            Condition();
        }
    }

    public override void Condition()
    {
        stepDone = true;
        base.Condition();
    }
}
