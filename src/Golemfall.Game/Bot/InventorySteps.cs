using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Scenes.Inventory;
using Golemfall.Game.Inventory;
using Golemfall.Game.Shop;

namespace Golemfall.Game.Bot;

/// <summary>
/// The inventory, once a visit: spend the experience on cooldown upgrades (a skill is upgraded in its owned
/// slot, so equipped ones are dragged back there first), drag the owned skills into the empty equipped slots,
/// look in the shop and buy the first booster the coins allow, drag a booster into the equipped ones, then PLAY,
/// and the PLAY of the screen before the level. A message box that pops up is tapped away.
/// </summary>
public sealed class InventorySteps : IScreenStep
{
    private readonly HashSet<string> tried = new(StringComparer.Ordinal);
    private readonly HashSet<string> broughtBack = new(StringComparer.Ordinal);
    private InventoryUILogic? visit;
    private bool upgraded;
    private bool shopSeen;
    private bool bought;

    public bool Act(ScreenDriver driver, InputState input)
    {
        if (InventoryUILogic.instance is not { } screen)
        {
            return false;
        }
        if (screen != visit)
        {
            (visit, upgraded, shopSeen, bought) = (screen, false, false, false);
            tried.Clear();
            broughtBack.Clear();
        }
        GameObject? press = Next(driver, screen, out GameObject? dragFrom);
        if (dragFrom != null && press != null)
        {
            driver.Drag(dragFrom, press);
        }
        else if (press != null)
        {
            driver.Tap(press);
        }
        return true;
    }

    /// <summary>What to press next, or with <paramref name="dragFrom"/> set, where to drop what it holds; null to wait.</summary>
    private GameObject? Next(ScreenDriver driver, InventoryUILogic screen, out GameObject? dragFrom)
    {
        dragFrom = null;
        if (ScreenReader.Shows(screen.loadPanel))
        {
            return null;
        }
        if (ScreenReader.Shows(screen.preGame))
        {
            return ScreenReader.Pressable(screen.preGame!.Transform, "Box/PlayButton");
        }
        if (Notifier.instance is { } box && ScreenReader.Pressable(box.backgroundTransform) is { } message)
        {
            return message;
        }
        int coins = ScreenReader.NumberIn(screen.coinsAmount);
        if (ScreenReader.Shows(screen.shop))
        {
            return InShop(screen.shop!, coins);
        }
        if (!upgraded && Upgrading(screen, out dragFrom) is { } upgrade)
        {
            return upgrade;
        }
        upgraded = true;
        if (Equip(screen.skillsCointainer, screen.equipedSkillsCointainer, out dragFrom) is { } skillSlot)
        {
            return skillSlot;
        }
        if (!shopSeen && coins > 0)
        {
            shopSeen = true;
            return ScreenReader.Pressable(screen.Transform, "TopBar/ShopButton");
        }
        if (Equip(screen.bosterCointainer, screen.equipedbosterCointainer, out dragFrom) is { } boosterSlot)
        {
            return boosterSlot;
        }
        return ScreenReader.Pressable(screen.Transform, "TopBar/PlayButton");
    }

    /// <summary>The first empty slot of <paramref name="equipped"/>, with the first owned item not tried yet to drag there.</summary>
    private GameObject? Equip(ItemContainer? owned, ItemContainer? equipped, out GameObject? item)
    {
        item = null;
        Slot? empty = equipped?.slots.FirstOrDefault(slot => slot.item == null && ScreenReader.Shows(slot.GameObject));
        if (empty == null || owned == null)
        {
            return null;
        }
        item = owned.slots.Select(slot => slot.item).FirstOrDefault(held => held != null && ScreenReader.Shows(held) && !tried.Contains(held.Name));
        if (item == null)
        {
            return null;
        }
        // One go for each: a slot that refuses it (a second booster of a kind) is not asked again.
        tried.Add(item.Name);
        return empty.GameObject;
    }

    /// <summary>
    /// While the experience lasts: the upgrade button of an owned skill that can still be upgraded, else an equipped
    /// skill dragged back to an empty owned slot (with <paramref name="item"/> set); null when there is no more to do.
    /// </summary>
    private GameObject? Upgrading(InventoryUILogic screen, out GameObject? item)
    {
        item = null;
        if (ScreenReader.NumberIn(screen.expAmunt) < InventoryScene.UpgradeCost)
        {
            return null;
        }
        if (Upgrade(screen) is { } press)
        {
            return press;
        }
        Slot? empty = screen.skillsCointainer?.slots.FirstOrDefault(slot => slot.item == null && ScreenReader.Shows(slot.GameObject));
        item = screen.equipedSkillsCointainer?.slots.Select(slot => slot.item)
            .FirstOrDefault(held => held != null && ScreenReader.Shows(held) && !broughtBack.Contains(held.Name));
        if (empty == null || item == null)
        {
            item = null;
            return null;
        }
        broughtBack.Add(item.Name);
        return empty.GameObject;
    }

    /// <summary>The upgrade button under the first owned skill whose cooldown still reads 7 s or more.</summary>
    private static GameObject? Upgrade(InventoryUILogic screen)
    {
        for (int i = 1; screen.Transform.Find("SkillsPanel/Upgrade" + i) is { } button; i++)
        {
            Text? cooldown = screen.Transform.Find("SkillsPanel/Cooldown" + i)?.GameObject.GetComponent<Text>();
            if (ScreenReader.NumberIn(cooldown) >= Skills.SkillUpdater.LowestUpgradable && ScreenReader.Pressable(button.GameObject) is { } press)
            {
                return press;
            }
        }
        return null;
    }

    /// <summary>The buy button of the first offer in view the coins pay for, once a visit; else the shop's close button.</summary>
    private GameObject? InShop(GameObject shop, int coins)
    {
        GameObject? viewport = shop.Transform.Find("ShopPanel/Box/ItemsPanel/Viewport")?.GameObject;
        if (!bought && viewport != null)
        {
            Rect view = ScreenRect(viewport);
            foreach (ShopItem offer in viewport.GetComponentsInChildren<ShopItem>())
            {
                GameObject? buy = offer.myButton == null ? null : ScreenReader.Pressable(offer.myButton.GameObject);
                if (buy != null && view.Contains(ScreenReader.CentreOf(buy)) && ScreenReader.NumberIn(offer.price) is > 0 and var price && price <= coins)
                {
                    bought = true;
                    return buy;
                }
            }
        }
        return ScreenReader.Pressable(shop.Transform, "ShopPanel/Box/CloseButton");
    }

    private static Rect ScreenRect(GameObject element)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        element.GetComponent<RectTransform>()!.GetScreenCorners(corners);
        Vector2 min = Vector2.Min(corners[0], corners[2]);
        Vector2 max = Vector2.Max(corners[0], corners[2]);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
