using System.Numerics;
using System.Reflection;
using Golemfall.Engine;
using Golemfall.Game.Inventory;
using Golemfall.Game.Tests.Inventory;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Tests.Tutorials;

/// <summary>
/// The inventory with its tutorial, walked by the pointer (and the keys) as a person would: the start button, a tap,
/// drags, the shop's buttons. Steps by index: 0 the hero card, 1 a skill to equip, 2 the free booster, 3 the shop.
/// </summary>
public abstract class InventoryTutorialFixture : InventoryFixture
{
    protected const int HeroStep = 0;
    protected const int SkillStep = 1;
    protected const int GiftStep = 2;
    protected const int ShopStep = 3;

    protected InventoryTutorialFixture()
    {
        Prefs.SetInt(InventoryKeys.TutorialDone, 0);
    }

    protected InventoryTutorial Tutorial => InventoryTutorial.instance!;

    protected static GameObject Canvas => GameObject.Find("Canvas")!;

    protected static GameObject Part(string path) =>
        Canvas.Transform.Find(path)?.GameObject ?? throw new InvalidOperationException("no " + path);

    protected static bool Shown(string path) => Part(path).ActiveInHierarchy;

    /// <summary>The step showing now, or -1 before the start and after the end.</summary>
    protected int ShownStep => Array.FindIndex(Tutorial.tutorialSteps, step => step.GameObject.ActiveSelf);

    /// <summary>Opens the inventory of a visit after the first with the tutorial not done, and runs up to the given step.</summary>
    protected void OpenAt(int step)
    {
        Open();
        Click(Part("InventoryTutorial/StartPanel/StartButton"));
        if (step >= SkillStep)
        {
            Tap();
            Host.RunSeconds(0.6f);
        }
        if (step >= GiftStep)
        {
            Drag(SlotOf(Screen.skillsCointainer!, 0).GameObject, FirstEmpty(Screen.equipedSkillsCointainer!));
            Host.RunSeconds(0.6f);
        }
        if (step >= ShopStep)
        {
            Drag(SlotOf(Screen.bosterCointainer!, 0).GameObject, FirstEmpty(Screen.equipedbosterCointainer!));
            Host.RunSeconds(0.6f);
        }
        Assert.Equal(step, ShownStep);
    }

    /// <summary>A short press and release of the pointer away from every button.</summary>
    protected void Tap()
    {
        Runtime.Input.SetPointer(new Vector2(1500f, 1000f));
        Runtime.Input.SetPointerButton(0, true);
        Host.Frame();
        Runtime.Input.SetPointerButton(0, false);
        Host.Frame();
    }

    protected void Press(Key key)
    {
        Runtime.Input.SetKey(key, true);
        Host.Frame();
        Runtime.Input.SetKey(key, false);
        Host.Frame();
    }

    protected static GameObject FirstEmpty(ItemContainer container) => container.slots.First(slot => slot.item == null).GameObject;

    /// <summary>How many handlers a class-wide event of the inventory holds now (it lives in a runtime cell).</summary>
    protected static int Handlers(Type owner, string cell)
    {
        object holder = owner.GetField(cell, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        var handlers = (Delegate?)holder.GetType().GetProperty("Value")!.GetValue(holder);
        return handlers?.GetInvocationList().Length ?? 0;
    }
}
