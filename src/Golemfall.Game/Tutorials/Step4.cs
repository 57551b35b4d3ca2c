using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Inventory;

namespace Golemfall.Game.Tutorials;

/// <summary>
/// The free booster: <c>VitalHeart</c> joins the owned boosters (what the screen shows is stored first, so no
/// drag is lost or doubled); a player who already has one, owned or equipped, gets none, and nothing bought is
/// ever overwritten. Met when a booster lands in an empty slot of the equipped boosters.
/// </summary>
public sealed class Step4 : DropStep
{
    public const int FreeBooster = 1;

    private bool offered;

    protected override string ContainerName => Slot.OneOfAKindContainer;

    public override void Initialice()
    {
        base.Initialice();
        if (offered)
        {
            return;
        }
        offered = true;
        InventoryUILogic? screen = InventoryUILogic.instance;
        OwnedBoosters.SaveScreen(screen?.bosterCointainer, screen?.equipedbosterCointainer);
        char code = ItemCode.ToChar(FreeBooster);
        if (OwnedBoosters.Holds(code))
        {
            Log.Info("The free booster is held already; none given");
            return;
        }
        Log.Info("Free booster given; owned boosters now " + OwnedBoosters.Add(code));
        screen?.bosterCointainer?.UpdateData();
    }
}
