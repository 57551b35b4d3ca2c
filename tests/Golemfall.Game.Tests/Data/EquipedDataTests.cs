/*
 * Tests the EquipedData object, which outlives scene loads, finds the inventory scene's two slot
 * containers and copies the equipped items out of them on SetData. The constructor registers small
 * stand-alone scenes, and BuildInventory makes the inventory from this class's fields each time
 * that scene loads, so a test must change a field before it calls LoadScene. Most tests then load
 * the menu, which creates the data, load the inventory, call SetData and compare the skills, the
 * boosters and the log.
 */
using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Tests.Data;

public sealed class EquipedDataTests : RuntimeTest
{
    private const string MenuScene = "MainMenu";
    private const string InventoryScene = "InventorySystem";
    private const string LevelScene = "Level1";

    // What the inventory scene holds in each equipped-booster slot and each equipped-skill slot (null: empty).
    private string?[] boosterItems = ["vVitalHeart", null, "xBasicShield", null, "fIronFist"];
    /// <summary>
    /// Unlike boosters, which are told apart by position, skills keep their slot's name, because it
    /// becomes the key in the captured dictionary.
    /// </summary>
    private (string Slot, string? Item)[] skillItems =
        [("Slot1", "MagicBall"), ("Slot2", null), ("Slot3", "Shield"), ("Slot4", null), ("Slot5", "WeakenWave")];
    private bool inventoryHasContainers = true;
    /// <summary>
    /// When true, the inventory scene creates the EquipedData itself, for the case where no menu
    /// was loaded before.
    /// </summary>
    private bool dataInInventory;

    public EquipedDataTests()
    {
        // Only the menu creates the data by default. Loading the menu again therefore makes a
        // second copy, which the test of copies relies on.
        RegisterScene(MenuScene, CreateEquipedData);
        RegisterScene("PlayerSelector", () => { });
        RegisterScene(InventoryScene, BuildInventory);
        RegisterScene(LevelScene, () => { });
    }

    /// <summary>
    /// Read afresh at each use, so it follows the current instance; it throws rather than returning
    /// null, and tests that expect no instance read EquipedData.instance directly.
    /// </summary>
    private static EquipedData Data => EquipedData.instance ?? throw new InvalidOperationException("no EquipedData");

    private static void CreateEquipedData() => new GameObject("EquipedData").AddComponent<EquipedData>();

    private void BuildInventory()
    {
        // The data is created before the canvas, so at that moment there are no containers to
        // find; it has to look for them later in the load.
        if (dataInInventory)
        {
            CreateEquipedData();
        }
        if (!inventoryHasContainers)
        {
            // The canvas exists but is bare, so the search fails at the containers and not at the
            // root.
            new GameObject("Canvas");
            return;
        }
        Transform canvas = new GameObject("Canvas").Transform;
        // The names and nesting form the path Canvas/PlayerInfo/PlayerInfoImg/EquipedItems that
        // the tests look up; the boosters container sits directly under the canvas.
        Transform info = Child(Child(canvas, "PlayerInfo"), "PlayerInfoImg");
        Transform skillsContainer = Child(info, "EquipedItems");
        foreach ((string slot, string? item) in skillItems)
        {
            Slot(skillsContainer, slot, item);
        }
        Transform boostersContainer = Child(canvas, "EquippedBoosters");
        for (int i = 0; i < boosterItems.Length; i++)
        {
            Slot(boostersContainer, $"BoosterSlot{i}", boosterItems[i]);
        }
    }

    private static Transform Child(Transform parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent);
        return child.Transform;
    }

    /// <summary>
    /// An equipped item is a child object whose name is the item; a null item leaves the slot
    /// without children.
    /// </summary>
    private static void Slot(Transform container, string slotName, string? item)
    {
        Transform slot = Child(container, slotName);
        if (item != null)
        {
            Child(slot, item);
        }
    }

    /// <summary>
    /// Throws with the path as its message, so a wrong path in a test shows itself at once.
    /// </summary>
    private static Transform Found(string path) => GameObject.Find(path)?.Transform ?? throw new InvalidOperationException(path);

    [Fact]
    public void StartsEmpty()
    {
        LoadScene(MenuScene);
        Assert.Empty(Data.skills);
        Assert.Equal(new[] { "", "", "", "", "" }, Data.boosters);
    }

    [Fact]
    public void InventoryLoad_FindsBothContainers()
    {
        LoadScene(MenuScene);
        LoadScene(InventoryScene);

        Assert.Same(Found("Canvas/PlayerInfo/PlayerInfoImg/EquipedItems"), Data.equipedSkillsContainer);
        Assert.Same(Found("Canvas/EquippedBoosters"), Data.equipedBoosterContainer);
        // One line for the menu, in which the data was created, and one for the inventory.
        Assert.Equal(2, Log.Lines.Count(l => l == "Level Loaded"));
    }

    [Fact]
    public void CreatedInTheInventoryScene_StillFindsItsContainers()
    {
        // Must be set before the load, since the scene's builder reads it.
        dataInInventory = true;
        LoadScene(InventoryScene);

        Assert.NotNull(Data.equipedSkillsContainer);
        Assert.NotNull(Data.equipedBoosterContainer);
    }

    [Fact]
    public void OtherLoads_LeaveTheContainersAlone()
    {
        LoadScene(MenuScene);
        LoadScene(InventoryScene);
        Transform? skills = Data.equipedSkillsContainer;
        Transform? boosters = Data.equipedBoosterContainer;

        LoadScene(LevelScene);
        LoadScene("PlayerSelector");

        Assert.Same(skills, Data.equipedSkillsContainer);
        Assert.Same(boosters, Data.equipedBoosterContainer);
        // The four loads are the menu, the inventory, the level and the selector: the data answers
        // each one, even where it has nothing to look up.
        Assert.Equal(4, Log.Lines.Count(l => l == "Level Loaded"));
    }

    [Fact]
    public void InventoryWithoutContainers_HoldsNothingAndSaysSo()
    {
        inventoryHasContainers = false;
        LoadScene(MenuScene);
        LoadScene(InventoryScene);

        Assert.Null(Data.equipedSkillsContainer);
        Assert.Null(Data.equipedBoosterContainer);
        // One message for each of the two missing containers.
        Assert.Equal(2, Log.Lines.Count(l => l.Contains("not found", StringComparison.Ordinal)));
    }

    [Fact]
    public void SetData_CapturesEquippedItems_AndLeavesEmptySlotsEmpty()
    {
        LoadScene(MenuScene);
        LoadScene(InventoryScene);

        Data.SetData();

        // A booster loses the first letter of its object's name, so vVitalHeart is stored as
        // VitalHeart, and an empty slot gives an empty string at its own position. Skill names are
        // kept whole, and an empty skill slot gets no key at all.
        Assert.Equal(new[] { "VitalHeart", "", "BasicShield", "", "IronFist" }, Data.boosters);
        Assert.Equal(
            new Dictionary<string, string> { ["Slot1"] = "MagicBall", ["Slot3"] = "Shield", ["Slot5"] = "WeakenWave" },
            Data.skills);
    }

    [Fact]
    public void SetData_ForgetsWhatWasUnequippedSince()
    {
        LoadScene(MenuScene);
        LoadScene(InventoryScene);
        Data.SetData();
        // Keeps a reference to the first array, to show below that the second SetData builds a new
        // one instead of writing into it.
        string[] earlier = Data.boosters;

        EngineObject.Destroy(Found("Canvas/EquippedBoosters/BoosterSlot0/vVitalHeart").GameObject);
        EngineObject.Destroy(Found("Canvas/PlayerInfo/PlayerInfoImg/EquipedItems/Slot1/MagicBall").GameObject);
        // The frame lets the two destructions take effect before the slots are read again.
        Runtime.Step(Frame);
        Data.SetData();

        Assert.Equal(new[] { "", "", "BasicShield", "", "IronFist" }, Data.boosters);
        Assert.False(Data.skills.ContainsKey("Slot1"));
        // The level may still hold the earlier array; it must not change under it.
        Assert.Equal("VitalHeart", earlier[0]);
    }

    [Fact]
    public void SetData_FewerBoosterSlots_FillsOnlyThose()
    {
        boosterItems = ["sBoots", "mFastRay"];
        LoadScene(MenuScene);
        LoadScene(InventoryScene);

        Data.SetData();

        // The array keeps its length of five: the two slots fill positions 0 and 1 and the rest
        // stay empty.
        Assert.Equal(new[] { "Boots", "FastRay", "", "", "" }, Data.boosters);
    }

    [Fact]
    public void SetData_ExtraBoosterSlots_AreIgnoredAndLogged()
    {
        // The sixth item lies past the last of the five positions, while the fifth is still taken,
        // which pins the exact edge.
        boosterItems = [null, null, null, null, "vVitalPotion", "fGreyWolf"];
        LoadScene(MenuScene);
        LoadScene(InventoryScene);

        Data.SetData();

        Assert.Equal(new[] { "", "", "", "", "VitalPotion" }, Data.boosters);
        Assert.Contains(Log.Lines, l => l.Contains("6 slots", StringComparison.Ordinal));
    }

    [Fact]
    public void SetData_WithoutContainers_ClearsAndLogs()
    {
        LoadScene(MenuScene);
        LoadScene(InventoryScene);
        Data.SetData();
        LoadScene(LevelScene);
        // Cleared after the level load, so the two entries counted below come from SetData alone.
        Log.Clear();

        // The inventory's containers went with its scene.
        Data.SetData();

        Assert.Empty(Data.skills);
        Assert.Equal(new[] { "", "", "", "", "" }, Data.boosters);
        Assert.Equal(2, Log.Entries.Count);
    }

    [Fact]
    public void SetData_BeforeAnyInventory_ClearsAndLogs()
    {
        LoadScene(MenuScene);
        Data.SetData();
        Assert.Empty(Data.skills);
        Assert.Equal(new[] { "", "", "", "", "" }, Data.boosters);
        Assert.Contains("No equipped boosters container, boosters left empty", Log.Lines);
        Assert.Contains("No equipped skills container, skills left empty", Log.Lines);
    }

    /// <summary>
    /// The second menu load creates another EquipedData while the first is alive. The first must
    /// stay the instance and be the only one left, inactive objects included.
    /// </summary>
    [Fact]
    public void Copy_InAReloadedScene_DestroysItselfWithoutAnsweringLoads()
    {
        LoadScene(MenuScene);
        EquipedData first = Data;
        LoadScene(LevelScene);
        LoadScene(MenuScene);
        // Only the load after this point is counted: two answers would mean that the copy was
        // still listening.
        Log.Clear();

        LoadScene(LevelScene);

        Assert.Same(first, EquipedData.instance);
        Assert.Single(EngineObject.FindObjectsOfType<EquipedData>(includeInactive: true));
        Assert.Single(Log.Lines, l => l == "Level Loaded");
    }

    [Fact]
    public void Destroyed_NoLongerAnswersLoads_AndTheNextOneSurvives()
    {
        LoadScene(MenuScene);
        EngineObject.Destroy(Data.GameObject);
        Runtime.Step(Frame);
        // The static reference must be given up on destruction, or the next EquipedData would take
        // itself for a copy.
        Assert.Null(EquipedData.instance);
        Log.Clear();

        LoadScene(LevelScene);
        Assert.DoesNotContain("Level Loaded", Log.Lines);

        LoadScene(MenuScene);
        // The new object must be accepted as the instance, not removed as a duplicate of the
        // destroyed one.
        Assert.False(Data.IsDestroyed);
    }

    /// <summary>Loads a scene from its own quit handler, which runs after the data's.</summary>
    private sealed class LoadOnQuit : Behaviour
    {
        protected override void OnApplicationQuit() => Runtime.Current.Scenes.LoadNow(LevelScene);
    }

    [Fact]
    public void Quit_StopsAnsweringLoads()
    {
        // The data is created before the probe, which is what puts its quit handler ahead of the
        // probe's.
        LoadScene(MenuScene);
        GameObject probe = new("Probe");
        probe.AddComponent<LoadOnQuit>();
        EngineObject.DontDestroyOnLoad(probe);
        Log.Clear();

        // Shutdown runs the quit handlers, and the probe's loads a scene from there; the data must
        // have stopped listening by then, so the log stays free of its line.
        Runtime.Shutdown();

        Assert.DoesNotContain("Level Loaded", Log.Lines);
    }
}
