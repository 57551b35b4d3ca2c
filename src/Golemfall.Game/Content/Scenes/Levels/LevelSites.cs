/*
 * Holds nine ready-made level grounds as static data, each a SiteLayout that places no scenery
 * until its Build is called. The private helpers turn one shared name, size and colour plus a list
 * of spots into the cover and glow arrays a row needs. Spots are flat pairs whose X becomes world
 * X and whose Y becomes world Z. Array order matters to Build: a later patch lies 0.012 higher
 * than the one before, and the first glow's colour also tints the scattered flowers. The ground
 * and outskirts colours feed the scenery seed, so changing them can also rearrange a site's trees
 * and boulders.
 */
using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>
/// The grounds of the second to the tenth level, one row each, written round the layout's centre: the hero
/// lands near (2, -22), the golem sleeps at (0, 20), minions rise at the level's spawn points; cover keeps
/// clear of all three.
/// </summary>
public static class LevelSites
{
    /// <summary>A river ford: a cyan stream across the middle with wet stepping stones, willows beyond the mossy banks.</summary>
    public static readonly SiteLayout Ford = new(
        Ground: Color.FromHex("#4C7A3A"), Outskirts: Color.FromHex("#3A5E2C"),
        Rim: new Rim(Color.FromHex("#66767C"), 2.6f, Broken: true),
        Backdrop: new Backdrop(Spire: false, Color.FromHex("#5C4630"), Color.FromHex("#5E9A48"), 5.5f),
        Covers: Rocks("Wet Stone", Color.FromHex("#7E9196"), new Vector3(2.2f, 0.9f, 1.8f),
            new(-12f, 1f), new(-4f, -1.5f), new(5f, 1.5f), new(13f, -0.5f), new(-18f, 12f), new(17f, 12f), new(-10f, -13f), new(11f, -12f)),
        Patches: new Patch[]
        {
            new("Shallows", new Vector2(0f, 0f), new Vector2(60f, 9f), Color.FromHex("#4F8A74")),
            new("River", new Vector2(0f, 0f), new Vector2(60f, 6f), Color.FromHex("#2A6F96"), Color.FromHex("#0E2E40")),
        },
        Glows: Crystals(1.1f, Color.FromHex("#5FE6FF"), new(-22f, 4f), new(22f, -4f), new(-6f, 9f), new(8f, -8f)),
        Pickups: new Pickup[] { new(PickupKind.CoinMagnet, new(-7f, -16f)), new(PickupKind.AnimalRescue, new(20f, 3f)) });

    /// <summary>A sand quarry: cut ochre blocks in rows, tall sandstone cliffs, amber seams in the rock.</summary>
    public static readonly SiteLayout Quarry = new(
        Ground: Color.FromHex("#A47A42"), Outskirts: Color.FromHex("#8C6438"),
        Rim: new Rim(Color.FromHex("#C49456"), 4.5f, 2f, Broken: true),
        Backdrop: new Backdrop(Spire: true, Color.FromHex("#A66F3A"), Color.FromHex("#E0B070"), 11f),
        Covers: Many("Quarried Block", Color.FromHex("#D2A465"), new Vector3(3f, 1.6f, 2f),
            new(-14f, 8f), new(-8f, 8f), new(14f, 6f), new(9f, -4f), new(-16f, -8f), new(18f, -14f), new(-4f, -12f), new(-20f, 18f), new(20f, 16f)),
        Patches: new Patch[]
        {
            new("Pit", new Vector2(0f, 0f), new Vector2(14f, 14f), Color.FromHex("#9E7440"), Round: true),
            new("Cart Track", new Vector2(-2f, -8f), new Vector2(1.4f, 30f), Color.FromHex("#6E5030")),
        },
        Glows: Crystals(1.3f, Color.FromHex("#FFB030"), new(-24f, 0f), new(24f, 2f), new(-10f, 20f), new(12f, 22f), new(4f, -16f)),
        Pickups: new Pickup[] { new(PickupKind.CoinMagnet, new(8f, -16f)), new(PickupKind.PlantRescue, new(-22f, 4f)) });

    /// <summary>A frozen lake: a wide sheet of pale ice, snowbanks round it, ice blocks to hide behind, dark pines.</summary>
    public static readonly SiteLayout FrozenLake = new(
        Ground: Color.FromHex("#C4D4E0"), Outskirts: Color.FromHex("#D6E2EA"),
        Rim: new Rim(Color.FromHex("#E4ECF2"), 2.2f, 2.5f, Broken: true),
        Backdrop: new Backdrop(Spire: true, Color.FromHex("#2C5448"), Color.FromHex("#E8F2F6"), 9f),
        Covers: Many("Ice Block", Color.FromHex("#AEDCF2"), new Vector3(2.4f, 1.8f, 2.4f),
            new(-13f, 6f), new(12f, 9f), new(-6f, -8f), new(9f, -10f), new(-20f, -14f), new(21f, -2f), new(-19f, 19f)),
        Patches: new Patch[]
        {
            new("Lake Ice", new Vector2(0f, 2f), new Vector2(40f, 36f), Color.FromHex("#86B8D8"), Round: true),
            new("Crack", new Vector2(-4f, 0f), new Vector2(22f, 0.4f), Color.FromHex("#5E9CC0")),
        },
        Glows: Crystals(1f, Color.FromHex("#7FD8FF"), new(-24f, 8f), new(24f, 14f), new(0f, -6f), new(-10f, -20f)),
        Pickups: new Pickup[] { new(PickupKind.CoinMagnet, new(-8f, -15f)), new(PickupKind.AnimalRescue, new(21f, -6f)) });

    /// <summary>Ancient ruins at dusk: broken columns in a ring, fallen blocks, a crumbled wall, violet lights in the stone.</summary>
    public static readonly SiteLayout Ruins = new(
        Ground: Color.FromHex("#6A6570"), Outskirts: Color.FromHex("#57525C"),
        Rim: new Rim(Color.FromHex("#8A8492"), 3.6f, 1.8f, Broken: true),
        Backdrop: new Backdrop(Spire: true, Color.FromHex("#7C7486"), Color.FromHex("#B49CD6"), 8f),
        Covers: Concat(
            Pieces("Broken Column", Color.FromHex("#9C96A2"), new Vector3(1.6f, 3.2f, 1.6f), round: true, cap: Color.FromHex("#B46CFF"), capGlows: true,
                at: new Vector2[] { new(-10f, 8f), new(10f, 8f), new(-12f, -4f), new(12f, -4f), new(-6f, -14f), new(6f, -14f) }),
            Many("Fallen Block", Color.FromHex("#7E7886"), new Vector3(3.4f, 1.2f, 1.6f),
                new(-20f, 14f), new(19f, 16f), new(0f, 2f), new(-22f, -8f))),
        Patches: new Patch[]
        {
            new("Floor Tiles", new Vector2(0f, 0f), new Vector2(26f, 26f), Color.FromHex("#7F7986")),
            new("Sigil", new Vector2(0f, 8f), new Vector2(5f, 5f), Color.FromHex("#B46CFF"), Color.FromHex("#5A2A90"), Round: true),
        },
        Glows: Crystals(0.9f, Color.FromHex("#C08AFF"), new(-16f, 2f), new(16f, 2f), new(-3f, -20f), new(22f, 22f)),
        Pickups: new Pickup[] { new(PickupKind.CoinMagnet, new(9f, -15f)), new(PickupKind.PlantRescue, new(-20f, -4f)) });

    /// <summary>A canyon bridge: a plank road between dark chasms, red cliffs on both sides, orange fire-stone.</summary>
    public static readonly SiteLayout Canyon = new(
        Ground: Color.FromHex("#8C4A34"), Outskirts: Color.FromHex("#6E3626"),
        Rim: new Rim(Color.FromHex("#A8563C"), 5f, 2f, Broken: true),
        Backdrop: new Backdrop(Spire: true, Color.FromHex("#B05E3C"), Color.FromHex("#E08A5A"), 14f),
        Covers: Rocks("Red Boulder", Color.FromHex("#9E4E36"), new Vector3(2.6f, 2f, 2.2f),
            new(-14f, 10f), new(14f, 10f), new(-16f, -6f), new(16f, -8f), new(-8f, -16f), new(9f, 2f), new(-21f, 20f), new(21f, 19f)),
        Patches: new Patch[]
        {
            new("Bridge", new Vector2(0f, 0f), new Vector2(8f, 58f), Color.FromHex("#7A5634")),
            new("Chasm West", new Vector2(-9f, 2f), new Vector2(5f, 12f), Color.FromHex("#2A1410")),
            new("Chasm East", new Vector2(9f, -4f), new Vector2(4f, 10f), Color.FromHex("#2A1410")),
        },
        Glows: Crystals(1.2f, Color.FromHex("#FF8A2A"), new(-24f, 4f), new(24f, -2f), new(-4f, 12f), new(4f, -10f)),
        Pickups: new Pickup[] { new(PickupKind.CoinMagnet, new(-12f, -19f)), new(PickupKind.AnimalRescue, new(22f, 8f)) });

    /// <summary>A mushroom swamp: murky pools, giant mushrooms with glowing magenta caps, trees lit from within.</summary>
    public static readonly SiteLayout Swamp = new(
        Ground: Color.FromHex("#1E4846"), Outskirts: Color.FromHex("#163634"),
        Rim: new Rim(Color.FromHex("#24403A"), 2.8f, 2f, Broken: true),
        Backdrop: new Backdrop(Spire: false, Color.FromHex("#3A2E34"), Color.FromHex("#B0369A"), 6f, TopGlows: true),
        Covers: Pieces("Giant Mushroom", Color.FromHex("#D8CDB8"), new Vector3(1.4f, 2.6f, 1.4f), round: true, cap: Color.FromHex("#FF4FD8"), capGlows: true,
            at: new Vector2[] { new(-12f, 8f), new(13f, 6f), new(-5f, -6f), new(8f, -12f), new(-18f, -12f), new(20f, 16f), new(-20f, 18f), new(3f, 6f) }),
        Patches: new Patch[]
        {
            new("Murk", new Vector2(-8f, 0f), new Vector2(12f, 9f), Color.FromHex("#12302E"), Round: true),
            new("Murk", new Vector2(12f, -3f), new Vector2(9f, 12f), Color.FromHex("#12302E"), Round: true),
            new("Murk", new Vector2(-2f, 14f), new Vector2(10f, 6f), Color.FromHex("#12302E"), Round: true),
        },
        Glows: Mushrooms(0.8f, Color.FromHex("#FF4FD8"), new(-15f, 3f), new(16f, 1f), new(-1f, -12f), new(10f, 13f), new(-10f, 15f), new(23f, -12f)),
        Pickups: new Pickup[] { new(PickupKind.CoinMagnet, new(7f, -17f)), new(PickupKind.PlantRescue, new(-21f, 6f)) });

    /// <summary>A volcanic rim: black basalt cracked with glowing lava, jagged dark crags, a red sky.</summary>
    public static readonly SiteLayout Volcano = new(
        Ground: Color.FromHex("#2E2B2E"), Outskirts: Color.FromHex("#221F22"),
        Rim: new Rim(Color.FromHex("#3C3638"), 3.4f, 2f, Broken: true),
        Backdrop: new Backdrop(Spire: true, Color.FromHex("#2C2628"), Color.FromHex("#A83A20"), 12f),
        Covers: Rocks("Basalt", Color.FromHex("#403A3E"), new Vector3(2.4f, 2.2f, 2.4f),
            new(-12f, 6f), new(12f, 8f), new(-6f, -10f), new(14f, -10f), new(-20f, -4f), new(20f, 20f), new(-18f, 20f), new(4f, 2f)),
        Patches: new Patch[]
        {
            new("Lava Crack", new Vector2(-6f, -2f), new Vector2(24f, 1.2f), Color.FromHex("#E04A12"), Color.FromHex("#B03008")),
            new("Lava Crack", new Vector2(10f, 4f), new Vector2(1.2f, 18f), Color.FromHex("#E04A12"), Color.FromHex("#B03008")),
            new("Lava Pool", new Vector2(-16f, 12f), new Vector2(6f, 6f), Color.FromHex("#D2400E"), Color.FromHex("#A02A06"), Round: true),
            new("Lava Pool", new Vector2(18f, -18f), new Vector2(5f, 5f), Color.FromHex("#D2400E"), Color.FromHex("#A02A06"), Round: true),
        },
        Glows: Crystals(1f, Color.FromHex("#FF3A1A"), new(-24f, -16f), new(24f, 4f), new(0f, -18f)),
        Pickups: new Pickup[] { new(PickupKind.CoinMagnet, new(-9f, -15f)), new(PickupKind.AnimalRescue, new(20f, -8f)) });

    /// <summary>Crystal caverns: an indigo floor, tall cave walls, white-blue crystals everywhere, glowing spires beyond.</summary>
    public static readonly SiteLayout Caverns = new(
        Ground: Color.FromHex("#2C2856"), Outskirts: Color.FromHex("#1E1C40"),
        Rim: new Rim(Color.FromHex("#3A3470"), 5.5f, 2.5f, Broken: true),
        Backdrop: new Backdrop(Spire: true, Color.FromHex("#4A4C9C"), Color.FromHex("#BFE0FF"), 13f),
        Covers: Pieces("Crystal Rock", Color.FromHex("#4C4690"), new Vector3(2.2f, 2.4f, 2.2f), cap: Color.FromHex("#BFE0FF"), capGlows: true,
            at: new Vector2[] { new(-12f, 8f), new(12f, 6f), new(-6f, -8f), new(10f, -12f), new(-20f, -12f), new(21f, 18f), new(-19f, 18f), new(2f, 4f) }),
        Patches: new Patch[]
        {
            new("Glow Pool", new Vector2(0f, -2f), new Vector2(9f, 9f), Color.FromHex("#6E8CE0"), Color.FromHex("#2A3C90"), Round: true),
        },
        Glows: Crystals(1.4f, Color.FromHex("#CFE8FF"), new(-16f, 0f), new(16f, -2f), new(-24f, 10f), new(24f, 6f), new(-8f, 16f), new(8f, 14f),
            new(-14f, -20f), new(15f, -20f)),
        Pickups: new Pickup[] { new(PickupKind.CoinMagnet, new(8f, -15f)), new(PickupKind.PlantRescue, new(-22f, -6f)) });

    /// <summary>A storm-swept summit: bare slate, low broken walls, gold shards in the rock, sharp peaks under a dark sky.</summary>
    public static readonly SiteLayout Summit = new(
        Ground: Color.FromHex("#4A5058"), Outskirts: Color.FromHex("#3A4048"),
        Rim: new Rim(Color.FromHex("#5E656E"), 2.4f, 1.8f, Broken: true),
        Backdrop: new Backdrop(Spire: true, Color.FromHex("#3C424A"), Color.FromHex("#DCE4EC"), 16f),
        Covers: Many("Slate Slab", Color.FromHex("#646C76"), new Vector3(3.2f, 1.4f, 1.2f),
            new(-12f, 6f), new(12f, 8f), new(-8f, -10f), new(10f, -8f), new(-20f, 0f), new(20f, -2f), new(-18f, 20f), new(18f, 20f), new(0f, 0f)),
        Patches: new Patch[]
        {
            new("Summit Cairn Ring", new Vector2(0f, 20f), new Vector2(12f, 12f), Color.FromHex("#565D66"), Round: true),
            new("Gold Vein", new Vector2(4f, -4f), new Vector2(0.6f, 20f), Color.FromHex("#FFC83A"), Color.FromHex("#A07010")),
        },
        Glows: Crystals(1.1f, Color.FromHex("#FFC83A"), new(-24f, 12f), new(24f, 12f), new(-14f, -16f), new(14f, -18f), new(-6f, 10f)),
        Pickups: new Pickup[] { new(PickupKind.CoinMagnet, new(-7f, -15f)), new(PickupKind.AnimalRescue, new(21f, 6f)) });

    /// <summary>
    /// Leaves round, cap and rough at their defaults, so Build draws these as square-cut blocks
    /// with bevelled edges and no cap. The spots must go by name, because the fourth parameter of
    /// Pieces is a bool. Each block's turn comes from its spot alone: the first quarried block at
    /// (-14, 8) gives -14 * 13 + 8 * 7 = -126, and the remainder by 40 keeps the sign, so its yaw
    /// is -6 degrees. Yaw therefore stays between -40 and 40, and a block at (0, 0) is not turned.
    /// Moving a block also changes its turn.
    /// </summary>
    private static Cover[] Many(string name, Color color, Vector3 size, params Vector2[] at) => Pieces(name, color, size, at: at);

    /// <summary>Boulders: natural stone, each of a drawn shape.</summary>
    private static Cover[] Rocks(string name, Color color, Vector3 size, params Vector2[] at) =>
        Array.ConvertAll(Pieces(name, color, size, at: at), cover => cover with { Rough = true });

    /// <summary>One kind of cover at every spot, each turned a little differently.</summary>
    private static Cover[] Pieces(string name, Color color, Vector3 size, bool round = false, Color? cap = null, bool capGlows = false, Vector2[]? at = null) =>
        Array.ConvertAll(at ?? Array.Empty<Vector2>(), spot => new Cover(name, spot, size, color, Yaw: (spot.X * 13f + spot.Y * 7f) % 40f,
            Round: round, Cap: cap, CapGlows: capGlows));

    /// <summary>
    /// Joins two kinds of cover into the single array a layout takes, since one call to Pieces
    /// gives all its spots the same name, size and colour. The ruins use it to put six broken
    /// columns before four fallen blocks, ten covers in that order. The inner call is LINQ's
    /// extension method on the array, not this method calling itself, and ToArray makes a new array
    /// holding the same Cover records. Neither input is changed, and an empty one simply adds
    /// nothing.
    /// </summary>
    private static Cover[] Concat(Cover[] first, Cover[] second) => first.Concat(second).ToArray();

    /// <summary>
    /// Leaves Mushroom false, so BuildGlow draws each spot as a five-sided spike tapering to a
    /// point. The one size scales the whole spike: 1.1 gives a base radius of 0.33, a length of
    /// 1.76 and a centre 0.77 above the ground. Its lean, at most 8 degrees about each of two axes,
    /// and its turn are worked out from the spot, so moving a crystal also tilts it differently.
    /// Glows are not added to the navigation blockers as covers are, but scattered props keep at
    /// least the glow's size away from the spot.
    /// </summary>
    private static Glow[] Crystals(float size, Color color, params Vector2[] at) => Array.ConvertAll(at, spot => new Glow(spot, size, color));

    /// <summary>
    /// Setting Mushroom makes BuildGlow draw an upright stem and cap in place of a leaning spike.
    /// The given colour goes to the cap and, at 0.8 strength, to its emission, while the stem keeps
    /// a fixed pale colour. Size is both the cap's width and the height of its centre: the swamp's
    /// 0.8 gives a cap 0.8 wide, centred 0.8 up, with a vertical scale of 0.36. These are small
    /// decorations, separate from the swamp's giant mushrooms, which are covers built by Pieces and
    /// do block the way.
    /// </summary>
    private static Glow[] Mushrooms(float size, Color color, params Vector2[] at) => Array.ConvertAll(at, spot => new Glow(spot, size, color, Mushroom: true));
}
