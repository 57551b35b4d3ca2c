using Golemfall.Engine;
using Golemfall.Game.Inventory;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Bot;

/// <summary>
/// The inventory's guided first visit, done as its windows ask: start, a tap to read on, a skill dragged into an
/// equipped slot, the free booster dragged into an equipped one, the shop opened and closed, finish. A step that
/// has been met is waited out until the next shows.
/// </summary>
public sealed class InventoryTutorialSteps : IScreenStep
{
    public bool Act(ScreenDriver driver, InputState input)
    {
        if (InventoryTutorial.instance is not { } tutorial || !ScreenReader.Shows(tutorial.GameObject) ||
            InventoryUILogic.instance is not { } screen)
        {
            return false;
        }
        if (ScreenReader.Shows(tutorial.startPanel))
        {
            Press(driver, tutorial.startBtn?.GameObject);
            return true;
        }
        if (ScreenReader.Shows(tutorial.finishPanel))
        {
            Press(driver, tutorial.finishBtn?.GameObject);
            return true;
        }
        InventoryTutorialStep? step = tutorial.currenStep < tutorial.tutorialSteps.Length ? tutorial.tutorialSteps[tutorial.currenStep] : null;
        if (step == null || !ScreenReader.Shows(step.GameObject) || step.stepDone || step is DropStep { myOwnDone: true })
        {
            return true;
        }
        switch (step)
        {
            case Step3:
                DragFirst(driver, screen.skillsCointainer, screen.equipedSkillsCointainer);
                break;
            case Step4:
                DragFirst(driver, screen.bosterCointainer, screen.equipedbosterCointainer);
                break;
            case Step5:
                Press(driver, ScreenReader.Shows(screen.shop) ? screen.shop!.Transform.Find("ShopPanel/Box/CloseButton")?.GameObject
                    : screen.Transform.Find("TopBar/ShopButton")?.GameObject);
                break;
            default:
                // A window to read: a tap anywhere goes on.
                driver.Tap(driver.ScreenMiddle);
                break;
        }
        return true;
    }

    private static void Press(ScreenDriver driver, GameObject? button)
    {
        if (ScreenReader.Pressable(button) is { } press)
        {
            driver.Tap(press);
        }
    }

    /// <summary>The first item of <paramref name="owned"/> into the first empty slot of <paramref name="equipped"/>.</summary>
    private static void DragFirst(ScreenDriver driver, ItemContainer? owned, ItemContainer? equipped)
    {
        GameObject? item = owned?.slots.Select(slot => slot.item).FirstOrDefault(held => held != null && ScreenReader.Shows(held));
        Slot? empty = equipped?.slots.FirstOrDefault(slot => slot.item == null && ScreenReader.Shows(slot.GameObject));
        if (item != null && empty != null)
        {
            driver.Drag(item, empty.GameObject);
        }
    }
}
