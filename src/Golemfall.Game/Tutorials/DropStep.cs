using Golemfall.Game.Inventory;

namespace Golemfall.Game.Tutorials;

/// <summary>
/// A step met by an item dropped into an empty slot of one container. It listens to the class-wide drop event
/// only while it is live, so leaving the inventory mid-step leaves no handler behind.
/// </summary>
public abstract class DropStep : InventoryTutorialStep
{
    public bool myOwnDone;

    private bool listening;

    /// <summary>The container a drop must land in.</summary>
    protected abstract string ContainerName { get; }

    public override void Initialice()
    {
        InventoryTutorial.instance?.LetPointerThrough();
        Listen(!myOwnDone);
    }

    protected override void Update()
    {
        if (myOwnDone)
        {
            Condition();
        }
    }

    public override void Condition()
    {
        stepDone = myOwnDone;
        base.Condition();
    }

    protected override void OnDisable() => Listen(false);

    protected override void OnDestroy() => Listen(false);

    private void OnItemDragged(string container)
    {
        if (container != ContainerName)
        {
            return;
        }
        myOwnDone = true;
        Listen(false);
    }

    private void Listen(bool on)
    {
        if (on == listening)
        {
            return;
        }
        listening = on;
        if (on)
        {
            Slot.onItemDragged += OnItemDragged;
        }
        else
        {
            Slot.onItemDragged -= OnItemDragged;
        }
    }
}
