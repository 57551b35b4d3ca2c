/*
 * Registers one template per hero name and builds the hero when its template is run. Register
 * stores each template under the path from PathOf, and Build then assembles the collider, body,
 * animator, controls, combat, ground ring and shadow on one object. The hero number is the index
 * into GameConstants.playerNames and also picks the wardrobe, equipment and accent colour, so
 * these must keep the same order.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Data;
using Golemfall.Game.Player;

namespace Golemfall.Game.Content;

/// <summary>The three hero templates ("Players/Mongo", "Players/Kato", "Players/Osun"), in hero-number order.</summary>
public static class HeroTemplates
{
    public const string Folder = "Players/";

    private const float RingHeight = 0.03f;
    private const float ShadowHeight = 0.02f;
    private const int RingSegments = 10;

    // One state machine for all heroes: they share the joint layout and the clips.
    private static readonly AnimatorController Controller = HeroCombat.AddSwings(HeroAnimator.Create());

    /// <summary>
    /// The number must be a valid index into playerNames; it is not clamped here.
    /// </summary>
    public static string PathOf(int hero) => Folder + GameConstants.playerNames[hero];

    public static void Register(ResourceRegistry resources)
    {
        for (int hero = 0; hero < GameConstants.playerNames.Length; hero++)
        {
            // A for loop shares one variable between its lambdas. Without this copy each template
            // would build with the final value, which is past the end of playerNames.
            int number = hero;
            resources.Register(PathOf(hero), new Template(GameConstants.playerNames[hero], () => Build(number)));
        }
    }

    private static GameObject Build(int hero)
    {
        var go = new GameObject(GameConstants.playerNames[hero]) { Tag = GameConstants.Tags.player };
        CharacterController controller = go.AddComponent<CharacterController>();
        // Half the height, so the capsule's bottom sits at the object's origin, at the feet.
        controller.Center = new Vector3(0f, 1f, 0f);
        controller.Radius = 0.4f;
        controller.Height = 2f;
        // The hero wears the helmet the player picked for it.
        HeroWardrobe.Build(go, hero);
        go.AddComponent<Animator>().Controller = Controller;
        go.AddComponent<PlayerController>();
        HeroCombat.Equip(go, hero);
        BuildRing(go.Transform, HeroModels.ColorsOf(hero).Accent);
        BuildShadow(go.Transform);
        return go;
    }

    /// <summary>A ring of glowing tiles lying flat on the ground; it spins about its own Z, which points up.</summary>
    private static void BuildRing(Transform hero, Color accent)
    {
        var ring = new GameObject("Ring");
        ring.Transform.SetParent(hero, worldPositionStays: false);
        // Turns the ring's XY plane flat, so the tiles can be laid out in X and Y below.
        ring.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        ring.AddComponent<PlayerRing>().height = RingHeight;
        for (int i = 0; i < RingSegments; i++)
        {
            float angle = i * MathF.Tau / RingSegments;
            var at = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * 0.85f;
            // The extra 90 degrees lays each tile's long side along the circle: tile 1 sits at 36
            // degrees and is turned to 126.
            ModelBuilder.Piece(ring.Transform, "Tile", PrimitiveShape.Box, at, new Vector3(0.36f, 0.09f, 0.02f),
                accent, accent * 0.9f, new Vector3(0f, 0f, angle * Euler.Rad2Deg + 90f));
        }
    }

    private static void BuildShadow(Transform hero)
    {
        var shadow = new GameObject("Shadow");
        shadow.Transform.SetParent(hero, worldPositionStays: false);
        shadow.AddComponent<PlayerShadow>().height = ShadowHeight;
        BlobShadow blob = shadow.AddComponent<BlobShadow>();
        blob.Radius = 0.7f;
        blob.GroundHeight = 0f;
    }
}
