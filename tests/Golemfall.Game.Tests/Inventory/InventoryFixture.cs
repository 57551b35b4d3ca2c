using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Data;
using Golemfall.Game.Inventory;

namespace Golemfall.Game.Tests.Inventory;

/// <summary>
/// The "InventorySystem" scene as the game loads it, on a 1920x1080 window (canvas units are pixels, y flipped),
/// with pointer helpers that play a person's hand: press, move in a few frames, release.
/// </summary>
public abstract class InventoryFixture : RuntimeTest
{
    protected InventoryFixture()
    {
        UISystem.For(Runtime);
        GameScenes.Register(Runtime.Scenes);
        GameSprites.Register(Runtime.Resources);
        Host = new HeadlessHost(Runtime, Frame);
        // A player past the inventory tutorial, so its overlay stays away; the tutorial's own tests bring it back.
        Prefs.SetInt(InventoryKeys.TutorialDone, 1);
    }

    protected HeadlessHost Host { get; }

    protected IReadOnlyList<(string Name, Dictionary<string, object?> Parameters)> AnalyticsEvents =>
        ((MemoryAnalyticsSink)Runtime.Analytics).Events;

    protected InventoryUILogic Screen => InventoryUILogic.instance!;

    /// <summary>A visit after the first: the shop's offers and the four containers as given.</summary>
    protected void Seed(string ownedSkills = InventoryKeys.AllSkills, string equippedSkills = "", string ownedBoosters = "",
        string equippedBoosters = "", string offers = InventoryKeys.FullOffer)
    {
        Prefs.SetString(InventoryKeys.OwnedSkills, ownedSkills);
        Prefs.SetString(InventoryKeys.EquippedSkills, equippedSkills);
        Prefs.SetString(InventoryKeys.OwnedBoosters, ownedBoosters);
        Prefs.SetString(InventoryKeys.EquippedBoosters, equippedBoosters);
        Prefs.SetString(InventoryKeys.ShopOffers, offers);
        foreach ((string key, int seconds) in new[] { ("ppMagicBall", 60), ("ppMeteoroStorm", 60), ("ppShield", 30), ("ppFrostNova", 60), ("ppWeakenWave", 30) })
        {
            Prefs.SetInt(key, seconds);
        }
    }

    protected void Open()
    {
        LoadScene(SceneList.InventorySystem);
        Host.RunFrames(2);
    }

    protected static GameObject Find(string path) => GameObject.Find(path) ?? throw new InvalidOperationException("no " + path);

    protected static Vector2 CentreOf(GameObject go)
    {
        RectTransform rect = go.GetComponent<RectTransform>()!;
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetScreenCorners(corners);
        return (corners[0] + corners[2]) * 0.5f;
    }

    protected static Slot SlotOf(ItemContainer container, int index) => container.slots[index];

    /// <summary>The names of the items in a container's slots, "" for empty ones.</summary>
    protected static string[] Contents(ItemContainer container) =>
        container.slots.Select(slot => slot.item?.Name ?? string.Empty).ToArray();

    protected void Drag(GameObject from, GameObject to) => Drag(CentreOf(from), CentreOf(to));

    protected void Drag(Vector2 from, Vector2 to)
    {
        Runtime.Input.SetPointer(from);
        Runtime.Input.SetPointerButton(0, true);
        Host.Frame();
        for (int i = 1; i <= 4; i++)
        {
            Runtime.Input.SetPointer(Vector2.Lerp(from, to, i / 4f));
            Host.Frame();
        }
        Runtime.Input.SetPointerButton(0, false);
        Host.Frame();
        Host.Frame();
    }

    protected void Click(GameObject target)
    {
        Vector2 at = CentreOf(target);
        Runtime.Input.SetPointer(at);
        Runtime.Input.SetPointerButton(0, true);
        Host.Frame();
        Runtime.Input.SetPointerButton(0, false);
        Host.Frame();
        Host.Frame();
    }

    protected string? ShownMessage => Notifier.instance is { } box && box.backgroundTransform!.ActiveSelf ? box.text!.Content : null;
}
