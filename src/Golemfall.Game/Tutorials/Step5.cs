using Golemfall.Engine;
using Golemfall.Game.Inventory;

namespace Golemfall.Game.Tutorials;

/// <summary>
/// Open the shop and close it: the shop button is unlocked when this step is made, and a close seen since then
/// finishes the tutorial. Its explanation changes with the shop: the one for a closed shop, the one for an open one.
/// </summary>
public sealed class Step5 : InventoryTutorialStep
{
    public GameObject? shoptButtonLocker;
    public bool check;

    /// <summary>Shown while the shop is closed (its button pointed at) and while it is open (its close pointed at).</summary>
    public GameObject? whileClosed;
    public GameObject? whileOpen;

    private bool listening;

    protected override void Awake()
    {
        check = false;
        shoptButtonLocker?.SetActive(false);
        listening = true;
        InventoryUILogic.onShopClosed += OnShopClosed;
    }

    protected override void Update()
    {
        bool open = InventoryUILogic.instance is { ShopOpen: true };
        Show(whileClosed, !open && !check);
        Show(whileOpen, open && !check);
        if (check)
        {
            Condition();
        }
    }

    public override void Condition()
    {
        stepDone = true;
        Prefs.SetInt(InventoryKeys.TutorialDone, 1);
        base.Condition();
    }

    protected override void OnDestroy() => StopListening();

    private void OnShopClosed()
    {
        StopListening();
        check = true;
    }

    private void StopListening()
    {
        if (listening)
        {
            listening = false;
            InventoryUILogic.onShopClosed -= OnShopClosed;
        }
    }

    private static void Show(GameObject? part, bool shown)
    {
        if (part != null && part.ActiveSelf != shown)
        {
            part.SetActive(shown);
        }
    }
}
