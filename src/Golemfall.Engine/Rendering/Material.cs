using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// How a mesh looks: a base colour (alpha included), an emission colour added on top of the lighting,
/// and an optional main texture with its tiling and offset. Colours are also reachable by property name, as content code sets them.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string EmissionColorProperty = "_EmissionColor";
    public const string MainTextureProperty = "_MainTex";

    private Dictionary<string, Color>? otherColors;
    private Dictionary<string, Vector2>? otherOffsets;

    public Material()
    {
    }

    public Material(Color color, Color? emission = null)
    {
        Color = color;
        EmissionColor = emission ?? Color.Black;
    }

    /// <summary>A copy, so one object can change its look without changing every object sharing the source.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Color = source.Color;
        EmissionColor = source.EmissionColor;
        EmissionMap = source.EmissionMap;
        MainTexture = source.MainTexture;
        MainTextureScale = source.MainTextureScale;
        MainTextureOffset = source.MainTextureOffset;
        RimLight = source.RimLight;
        if (source.otherColors != null)
        {
            otherColors = new Dictionary<string, Color>(source.otherColors, StringComparer.Ordinal);
        }
        if (source.otherOffsets != null)
        {
            otherOffsets = new Dictionary<string, Vector2>(source.otherOffsets, StringComparer.Ordinal);
        }
    }

    public string Name { get; set; } = "Material";

    /// <summary>Base colour; its alpha is the material's opacity.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light the surface gives off by itself; black for none.</summary>
    public Color EmissionColor { get; set; } = Color.Black;

    /// <summary>
    /// The emission map, flat: the colour the emission colour lights. A grey emission over a blue map glows blue,
    /// so a pulse can dim and brighten the emission without bleaching the surface.
    /// </summary>
    public Color EmissionMap { get; set; } = Color.White;

    /// <summary>The light given off: the emission colour through the emission map.</summary>
    public Color EmittedLight => EmissionColor * EmissionMap;

    /// <summary>
    /// Painted over the surface by the mesh's texture coordinates (none: flat colour); it colours what the
    /// surface reflects and what it gives off alike, and its alpha cuts see-through shapes.
    /// </summary>
    public Texture? MainTexture { get; set; }

    /// <summary>How many times the main texture repeats across the mesh's texture coordinates.</summary>
    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    /// <summary>Moves the main texture across the surface, in repeats (scrolling lava, clouds).</summary>
    public Vector2 MainTextureOffset { get; set; }

    /// <summary>
    /// How strongly faces turned away from the eye catch the sky and the key light at the silhouette (0 none), so a
    /// character stands out from ground of its own colour.
    /// </summary>
    public float RimLight { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public void SetColor(string property, Color value)
    {
        switch (property)
        {
            case ColorProperty:
                Color = value;
                break;
            case EmissionColorProperty:
                EmissionColor = value;
                break;
            default:
                otherColors ??= new Dictionary<string, Color>(StringComparer.Ordinal);
                otherColors[property] = value;
                break;
        }
    }

    /// <summary>The colour under a property name; a name never set is logged and reads black.</summary>
    public Color GetColor(string property)
    {
        switch (property)
        {
            case ColorProperty:
                return Color;
            case EmissionColorProperty:
                return EmissionColor;
        }
        if (otherColors != null && otherColors.TryGetValue(property, out Color value))
        {
            return value;
        }
        Log.Info($"Material {Name} has no colour property {property}");
        return Color.Black;
    }

    public bool HasColor(string property) =>
        property is ColorProperty or EmissionColorProperty || (otherColors?.ContainsKey(property) ?? false);

    /// <summary>Sets a texture's offset by property name; the main texture's is <see cref="MainTextureOffset"/>.</summary>
    public void SetTextureOffset(string property, Vector2 value)
    {
        if (property == MainTextureProperty)
        {
            MainTextureOffset = value;
            return;
        }
        otherOffsets ??= new Dictionary<string, Vector2>(StringComparer.Ordinal);
        otherOffsets[property] = value;
    }

    /// <summary>A texture's offset by property name; a name never set reads zero.</summary>
    public Vector2 GetTextureOffset(string property)
    {
        if (property == MainTextureProperty)
        {
            return MainTextureOffset;
        }
        return otherOffsets != null && otherOffsets.TryGetValue(property, out Vector2 value) ? value : Vector2.Zero;
    }
}
