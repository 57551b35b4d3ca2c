using Golemfall.Engine;

namespace Golemfall.Game.Data;

/// <summary>
/// The skills and boosters equipped in the inventory scene, carried in memory into the level,
/// where the hero's skills are built from them. Not saved.
/// </summary>
public sealed class EquipedData : PersistentSingleton<EquipedData>
{
    public const int BoosterSlots = 5;

    /// <summary>Slot name ("Slot1"…"Slot5") → skill name as in <see cref="GameConstants.PowerNames"/>.</summary>
    public Dictionary<string, string> skills = new();

    /// <summary>Equipped booster names without their kind letter, in slot order; "" is an empty slot.</summary>
    public string[] boosters = NewBoosters();

    public Transform? equipedSkillsContainer;

    public Transform? equipedBoosterContainer;

    protected override void OnBecameInstance() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void OnApplicationQuit() => SceneManager.SceneLoaded -= OnSceneLoaded;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Also here: a handler left on the loader would answer later loads for a dead object.
        SceneManager.SceneLoaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene)
    {
        Log.Info("Level Loaded");
        if (scene.BuildIndex != SceneList.InventorySystemIndex)
        {
            return;
        }
        equipedSkillsContainer = FindContainer(GameConstants.LevelUIReferences.equipedSkillsContainer);
        equipedBoosterContainer = FindContainer(GameConstants.LevelUIReferences.equipedBoosterContainer);
    }

    private static Transform? FindContainer(string path)
    {
        GameObject? found = GameObject.Find(path);
        if (found == null)
        {
            Log.Info($"Equipped items container {path} not found in the inventory scene");
            return null;
        }
        return found.Transform;
    }

    /// <summary>Captures what the inventory's equipped slots hold; called when the player leaves the inventory.</summary>
    public void SetData()
    {
        skills.Clear();
        boosters = NewBoosters();
        CaptureBoosters();
        CaptureSkills();
    }

    private void CaptureBoosters()
    {
        Transform? container = equipedBoosterContainer;
        if (container == null || container.IsDestroyed)
        {
            Log.Info("No equipped boosters container, boosters left empty");
            return;
        }
        int slots = container.ChildCount;
        if (slots > BoosterSlots)
        {
            Log.Info($"Equipped boosters container has {slots} slots, only the first {BoosterSlots} are used");
            slots = BoosterSlots;
        }
        for (int i = 0; i < slots; i++)
        {
            Transform slot = container.GetChild(i);
            if (slot.ChildCount == 0)
            {
                continue;
            }
            string item = slot.GetChild(0).GameObject.Name;
            if (item.Length == 0)
            {
                Log.Info($"Booster in slot {slot.GameObject.Name} has no name, slot left empty");
                continue;
            }
            // The first letter is the booster's kind; the rest names its class.
            boosters[i] = item[1..];
        }
    }

    private void CaptureSkills()
    {
        Transform? container = equipedSkillsContainer;
        if (container == null || container.IsDestroyed)
        {
            Log.Info("No equipped skills container, skills left empty");
            return;
        }
        for (int i = 0; i < container.ChildCount; i++)
        {
            Transform slot = container.GetChild(i);
            if (slot.ChildCount > 0 && !skills.TryAdd(slot.GameObject.Name, slot.GetChild(0).GameObject.Name))
            {
                Log.Info($"Skill slot {slot.GameObject.Name} appears twice, the first one is kept");
            }
        }
    }

    private static string[] NewBoosters()
    {
        var empty = new string[BoosterSlots];
        Array.Fill(empty, string.Empty);
        return empty;
    }
}
