using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using static Golemfall.Game.Content.Scenes.Levels.LevelShapes;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>
/// A level's ground as data: the land, the rim that closes it, the cover to fight round, flat patches
/// (water, ice, lava), glowing pieces in the accent, and what stands beyond the rim. Written round the
/// layout's centre; <see cref="Build"/> turns a row into the scene.
/// </summary>
public sealed record SiteLayout(
    Color Ground,
    Color Outskirts,
    Rim Rim,
    Backdrop Backdrop,
    Cover[] Covers,
    Patch[] Patches,
    Glow[] Glows,
    Pickup[] Pickups)
{
    public const float HalfSize = 30f;

    /// <summary>The backdrop stands a little beyond the rim, never inside.</summary>
    private const float BackdropFrom = HalfSize + 3.5f;

    /// <summary>Cut stone: a box with its edges taken off, sized by its object's scale.</summary>
    private static readonly Mesh CutBlock = MeshShapes.BevelledBox(Vector3.One, 0.08f, Color.White);

    /// <summary>
    /// The site's own scenery seed, from its ground colours (each site's are its own), so its trees, rocks and
    /// props are the same on every visit.
    /// </summary>
    private int Scenery => (int)(Ground.R * 255f) << 16 | (int)(Ground.G * 255f) << 8 | (int)(Ground.B * 255f) ^ (int)(Outskirts.B * 255f) << 24;

    public void Build(List<NavBlocker> blockers)
    {
        LevelShapes.Ground(HalfSize, Ground, Outskirts, trodden: true);
        // Each patch a hair above the one before, so one laid over another never flickers with it.
        for (int i = 0; i < Patches.Length; i++)
        {
            Patch patch = Patches[i];
            Decor(patch.Name, patch.Round ? PrimitiveShape.Cylinder : PrimitiveShape.Box, new Vector3(patch.At.X, 0.015f + 0.012f * i, patch.At.Y),
                new Vector3(patch.Size.X, 0.03f, patch.Size.Y), patch.Color, patch.Emission);
        }
        BuildRim(blockers);
        GameRandom draw = Woods.Stream(Scenery);
        foreach (Cover cover in Covers)
        {
            BuildCover(cover, blockers, draw);
        }
        foreach (Glow glow in Glows)
        {
            BuildGlow(glow);
        }
        foreach (Pickup pickup in Pickups)
        {
            Levels.Pickups.Place(pickup.Kind, new Vector3(pickup.At.X, 0f, pickup.At.Y));
        }
        BuildBackdrop(draw);
        GroundProps.Scatter(this, Scenery + 1, HalfSize - Rim.Thickness, Props, Clear);
    }

    /// <summary>Tufts in a lighter, yellower shade of the ground, pebbles of the rim's stone, flowers in the accent and pale.</summary>
    private PropColors Props => new(
        Color.Lerp(Ground, new Color(0.62f, 0.7f, 0.3f), 0.3f) * 1.15f,
        Rim.Color * 0.9f,
        Glows.Length > 0 ? Glows[0].Color : Rim.Color,
        Color.Lerp(Ground, Color.White, 0.7f));

    /// <summary>Open ground: off every patch, cover and glow, with a little room round each.</summary>
    private bool Clear(Vector2 spot)
    {
        foreach (Patch patch in Patches)
        {
            Vector2 off = Vector2.Abs(spot - patch.At);
            Vector2 half = patch.Size * 0.5f + new Vector2(0.4f);
            if (patch.Round ? (off / half).LengthSquared() <= 1f : off.X <= half.X && off.Y <= half.Y)
            {
                return false;
            }
        }
        foreach (Cover cover in Covers)
        {
            if (Vector2.Distance(spot, cover.At) < MathF.Max(cover.Size.X, cover.Size.Z) * 0.75f + 0.3f)
            {
                return false;
            }
        }
        foreach (Glow glow in Glows)
        {
            if (Vector2.Distance(spot, glow.At) < glow.Size)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Four walls; a broken rim is uneven blocks of stone, so its top line reads as cliffs or ruins.</summary>
    private void BuildRim(List<NavBlocker> blockers)
    {
        float thickness = Rim.Thickness;
        float edge = HalfSize - thickness * 0.5f;
        if (!Rim.Broken)
        {
            var alongX = new Vector3(HalfSize * 2f, Rim.Height, thickness);
            var alongZ = new Vector3(thickness, Rim.Height, HalfSize * 2f);
            Box("Rim North", new Vector3(0f, Rim.Height * 0.5f, edge), alongX, Rim.Color, blockers);
            Box("Rim South", new Vector3(0f, Rim.Height * 0.5f, -edge), alongX, Rim.Color, blockers);
            Box("Rim East", new Vector3(edge, Rim.Height * 0.5f, 0f), alongZ, Rim.Color, blockers);
            Box("Rim West", new Vector3(-edge, Rim.Height * 0.5f, 0f), alongZ, Rim.Color, blockers);
            return;
        }
        const int Blocks = 8;
        float length = HalfSize * 2f / Blocks;
        for (int i = 0; i < Blocks; i++)
        {
            float along = -HalfSize + length * (i + 0.5f);
            for (int side = 0; side < 4; side++)
            {
                float height = Rim.Height * (0.75f + 0.25f * (((i + side) * 5) % 4) / 3f);
                Color color = (i + side) % 2 == 0 ? Rim.Color : Rim.Color * 0.85f;
                // Each block a little longer than its share, so the rim has no gaps.
                Vector3 size = side < 2 ? new Vector3(length + 0.4f, height, thickness) : new Vector3(thickness, height, length + 0.4f);
                Vector3 at = side switch
                {
                    0 => new Vector3(along, height * 0.5f, edge),
                    1 => new Vector3(along, height * 0.5f, -edge),
                    2 => new Vector3(edge, height * 0.5f, along),
                    _ => new Vector3(-edge, height * 0.5f, along),
                };
                Box("Rim", at, size, color, blockers);
            }
        }
    }

    private static void BuildCover(Cover cover, List<NavBlocker> blockers, GameRandom draw)
    {
        if (cover.Round)
        {
            Column(cover.Name, cover.At, cover.Size.X * 0.5f, cover.Size.Y, cover.Color, blockers);
            if (cover.Cap is { } cap)
            {
                Decor(cover.Name + " Cap", PrimitiveShape.Cylinder, new Vector3(cover.At.X, cover.Size.Y + 0.1f, cover.At.Y),
                    new Vector3(cover.Size.X * 1.25f, 0.1f, cover.Size.X * 1.25f), cap, cover.CapGlows ? cap * 0.7f : null);
            }
            return;
        }
        GameObject block = Box(cover.Name, new Vector3(cover.At.X, cover.Size.Y * 0.5f, cover.At.Y), cover.Size, cover.Color, blockers, cover.Yaw);
        // The collider stays the box; what is drawn fits inside it.
        block.GetComponent<MeshRenderer>()!.Mesh = cover.Rough ? RockShapes.Rock(draw.Range(0, RockShapes.Variants), fine: true) : CutBlock;
        if (cover.Cap is { } top)
        {
            Decor(cover.Name + " Cap", PrimitiveShape.Box, new Vector3(cover.At.X, cover.Size.Y + 0.06f, cover.At.Y),
                new Vector3(cover.Size.X * 1.05f, 0.12f, cover.Size.Z * 1.05f), top, cover.CapGlows ? top * 0.7f : null).Transform.EulerAngles =
                new Vector3(0f, cover.Yaw, 0f);
        }
    }

    /// <summary>A glowing piece the accent shines from: a crystal spike or a mushroom; no collider, nothing walks into it.</summary>
    private static void BuildGlow(Glow glow)
    {
        if (glow.Mushroom)
        {
            Decor("Glow Stem", PrimitiveShape.Cylinder, new Vector3(glow.At.X, glow.Size * 0.5f, glow.At.Y),
                new Vector3(glow.Size * 0.25f, glow.Size * 0.5f, glow.Size * 0.25f), Color.FromHex("#E8E2C8"));
            Decor("Glow Cap", PrimitiveShape.Sphere, new Vector3(glow.At.X, glow.Size, glow.At.Y),
                new Vector3(glow.Size, glow.Size * 0.45f, glow.Size), glow.Color, glow.Color * 0.8f);
            return;
        }
        GameObject crystal = Decor("Glow Crystal", PrimitiveShape.Box, new Vector3(glow.At.X, glow.Size * 0.7f, glow.At.Y), Vector3.One, Color.White);
        MeshRenderer renderer = crystal.GetComponent<MeshRenderer>()!;
        renderer.Mesh = MeshShapes.TaperedCylinder(glow.Size * 0.3f, 0f, glow.Size * 1.6f, 5, glow.Color);
        renderer.Material = new Material(Color.White, glow.Color * 0.7f) { Name = "Glow Crystal" };
        crystal.Transform.EulerAngles = new Vector3(8f * MathF.Sin(glow.At.X), glow.At.Y * 37f, 8f * MathF.Cos(glow.At.Y));
    }

    /// <summary>Rows of the backdrop round the north, east and west of the rim: spires, or trees of the body and top colours.</summary>
    private void BuildBackdrop(GameRandom draw)
    {
        Woods.Rows(BackdropFrom, spot =>
        {
            if (Backdrop.Spire)
            {
                Woods.Spire(spot, draw, Backdrop.Body, Backdrop.Top, Backdrop.Height);
                return;
            }
            Color crown = draw.Value < 0.3f ? Backdrop.Top * 0.8f : Backdrop.Top;
            Woods.Tree(spot, draw, Backdrop.Body, crown, Backdrop.TopGlows ? Backdrop.Top * 0.35f : null);
        });
    }
}

/// <summary>What closes the ground: its colour, height and thickness; broken is uneven blocks.</summary>
public sealed record Rim(Color Color, float Height, float Thickness = 1.5f, bool Broken = false);

/// <summary>
/// What stands beyond the rim: spires (rock needles, pines, pillars: one tapered shape in the body colour,
/// some tinted toward the top colour) or trunks of the body colour under crowns of the top colour.
/// </summary>
public sealed record Backdrop(bool Spire, Color Body, Color Top, float Height, bool TopGlows = false);

/// <summary>
/// A solid obstacle to fight round: a block (or a round column), with an optional cap of another colour.
/// A rough one is drawn as a boulder, the others as cut stone.
/// </summary>
public sealed record Cover(string Name, Vector2 At, Vector3 Size, Color Color, float Yaw = 0f, bool Round = false, Color? Cap = null, bool CapGlows = false,
    bool Rough = false);

/// <summary>A flat piece laid on the ground that nothing stands on: a stream, a sheet of ice, a lava crack.</summary>
public sealed record Patch(string Name, Vector2 At, Vector2 Size, Color Color, Color? Emission = null, bool Round = false);

/// <summary>A glowing crystal spike or mushroom of the given size.</summary>
public sealed record Glow(Vector2 At, float Size, Color Color, bool Mushroom = false);

/// <summary>A coin magnet or a rescue marker lying in the open, round the layout's centre.</summary>
public sealed record Pickup(PickupKind Kind, Vector2 At);
