using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Bot;

/// <summary>What a person sees: which scene is up, whether an element shows, where its middle is, the number a label reads.</summary>
public static class ScreenReader
{
    public static string SceneName => SceneManager.GetActiveScene().Name;

    public static bool Shows(GameObject? element) => element is { ActiveInHierarchy: true, IsDestroyed: false };

    /// <summary>A shown button that answers a press, found by its path from a root (or by name alone); null otherwise.</summary>
    public static GameObject? Pressable(string path) => Pressable(GameObject.Find(path));

    public static GameObject? Pressable(Transform? parent, string path) => Pressable(parent?.Find(path)?.GameObject);

    public static GameObject? Pressable(GameObject? element) =>
        Shows(element) && element!.GetComponent<Button>() is { IsInteractable: true } ? element : null;

    /// <summary>The element's middle in screen pixels.</summary>
    public static Vector2 CentreOf(GameObject element)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        element.GetComponent<RectTransform>()!.GetScreenCorners(corners);
        return (corners[0] + corners[2]) * 0.5f;
    }

    /// <summary>The first whole number a label shows ("Coins:1,250" reads 1250), or 0 when it shows none.</summary>
    public static int NumberIn(Text? label)
    {
        if (label == null)
        {
            return 0;
        }
        long value = 0;
        bool seen = false;
        foreach (char c in label.Content)
        {
            if (c is >= '0' and <= '9')
            {
                value = Math.Min(value * 10 + (c - '0'), int.MaxValue);
                seen = true;
            }
            else if (seen && c != ',')
            {
                break;
            }
        }
        return (int)value;
    }
}
