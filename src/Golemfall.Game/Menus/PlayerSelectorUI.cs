/*
 * Publishes the two arrow objects through static properties, filled when a canvas becomes the
 * instance and cleared when that instance is destroyed.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;

namespace Golemfall.Game.Menus;

/// <summary>The selector's canvas: the focused hero's name and the two arrows, its children "Left" and "Right".</summary>
public sealed class PlayerSelectorUI : LevelSingleton<PlayerSelectorUI>
{
    private static readonly RuntimeStatic<GameObject?> Left = new();
    private static readonly RuntimeStatic<GameObject?> Right = new();

    public Text? characterName;

    public static GameObject? leftArrow { get => Left.Value; private set => Left.Value = value; }

    public static GameObject? rightArrow { get => Right.Value; private set => Right.Value = value; }

    public void SetCharacterName(string newName)
    {
        // With no label assigned, the new name is dropped, not kept for later.
        if (characterName != null)
        {
            characterName.Content = newName;
        }
    }

    protected override void OnBecameInstance()
    {
        // A missing child leaves its arrow null and is only logged, so readers must check for
        // null.
        leftArrow = Transform.Find("Left")?.GameObject;
        rightArrow = Transform.Find("Right")?.GameObject;
        if (leftArrow == null || rightArrow == null)
        {
            Log.Info($"Hero selection canvas {Name} lacks its \"Left\" or \"Right\" arrow");
        }
    }

    protected override void OnDestroy()
    {
        // A canvas that is not the instance must not wipe the arrows of the one in use.
        if (instance == this)
        {
            leftArrow = null;
            rightArrow = null;
        }
        base.OnDestroy();
    }
}
