/*
 * Plays one whole visit through clicks and drags: upgrade a skill, equip two skills, buy and equip
 * a booster, then start the level. The steps depend on each other, since the purchase fills the
 * booster slot that is dragged from next, and Play is where the equipped strings are checked. The
 * end of the test reads the hero's components and the two data singletons in Level1, so it covers
 * the hand-over between scenes as well as the screen.
 */
using Golemfall.Engine;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Data;
using Golemfall.Game.Inventory;
using Golemfall.Game.Player;
using Golemfall.Game.Skills;
using ShopLogic = Golemfall.Game.Shop.Shop;

namespace Golemfall.Game.Tests.Inventory;

/// <summary>A player's visit from start to the level, by the pointer alone.</summary>
public sealed class InventoryToLevelTests : InventoryFixture
{
    /// <summary>
    /// The visit ends in the real level, so the hero templates and skill resources are registered
    /// before a scene is loaded.
    /// </summary>
    public InventoryToLevelTests()
    {
        HeroTemplates.Register(Runtime.Resources);
        SkillResources.Register(Runtime.Resources);
    }

    [Fact]
    public void Equipped_skills_and_booster_reach_the_hero_with_the_upgraded_cooldown()
    {
        Prefs.SetInt(GameConstants.PrefsKeys.Coins, 999);
        Prefs.SetInt(GameConstants.PrefsKeys.Exp, 250);
        // As the menu's first start leaves it: the first level open.
        Prefs.SetString(SceneList.LevelName(1), GameConstants.General.unlocked);
        LoadScene(SceneList.InventorySystem);
        // Wait for the stored offers and for the pending operation to end; clicking earlier would
        // act on a screen still setting itself up.
        Assert.True(Host.RunUntil(() => Prefs.HasKey(InventoryKeys.ShopOffers) && InventoryUILogic.instance is { operation: null }, 120));
        Host.RunFrames(2);

        Click(Find("Canvas/SkillsPanel/Upgrade1"));
        Assert.Equal(55, Prefs.GetInt("ppMagicBall"));
        // The message box lies over the screen until it is clicked away.
        Click(Notifier.instance!.backgroundTransform!);
        Drag(SlotOf(Screen.skillsCointainer!, 0).GameObject, SlotOf(Screen.equipedSkillsCointainer!, 0).GameObject);
        Drag(SlotOf(Screen.skillsCointainer!, 2).GameObject, SlotOf(Screen.equipedSkillsCointainer!, 1).GameObject);

        Click(Find("Canvas/TopBar/ShopButton"));
        Host.RunFrames(2);
        // Offer 4 is BasicShield at 999 coins, exactly the stored amount, which is why the coins
        // end at 0.
        Click(ShopLogic.instance!.itemsList[4].myButton!.GameObject);
        Click(Find("Canvas/Shop/ShopPanel/Box/CloseButton"));
        Drag(SlotOf(Screen.bosterCointainer!, 0).GameObject, SlotOf(Screen.equipedbosterCointainer!, 2).GameObject);

        Click(Find("Canvas/TopBar/PlayButton"));
        // One character per slot, with 0 for an empty one: MagicBall (1) and Shield (3) fill the
        // first two, and BasicShield (6) sits third among the boosters.
        Assert.Equal("13000", Prefs.GetString(InventoryKeys.EquippedSkills));
        Assert.Equal("00600", Prefs.GetString(InventoryKeys.EquippedBoosters));
        // The screen before the level, then its play button.
        Assert.True(Find("PreGameCanvas/PreGame").ActiveInHierarchy);
        Click(Find("PreGameCanvas/PreGame/Box/PlayButton"));
        Assert.True(Host.RunUntil(() => SceneManager.GetActiveScene().Name == "Level1" && PlayerController.instance != null, 240));
        Host.RunFrames(3);

        GameObject hero = PlayerController.instance!.GameObject;
        string[] spells = hero.GetComponents<Skill>().Where(s => s is not MeeleAttack).Select(s => s.GetType().Name).Order().ToArray();
        Assert.Equal(["MagicBall", "Shield"], spells);
        // One upgrade took 5 off the starting cooldown of 60 and cost all 250 experience.
        Assert.Equal(55f, hero.GetComponent<MagicBall>()!.coolDownTime);
        Assert.Equal(["", "", "BasicShield", "", ""], EquipedData.instance!.boosters);
        Assert.Equal(new Dictionary<string, string> { ["Slot1"] = "MagicBall", ["Slot2"] = "Shield" }, EquipedData.instance.skills);
        Assert.Equal(0u, PlayerData.instance!.Coins);
        Assert.Equal(0u, PlayerData.instance.Exp);
    }
}
