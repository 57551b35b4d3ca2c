/*
 * Builds what a golem fights with and writes it into the fields of its fighter component, picking
 * those fields by the component's runtime type. Arm hands over the projectile templates, while
 * Specials builds the blast volumes, dust and fire rain around the golem. Blasts, warning discs,
 * the halo and the fireballs with their marks start inactive and wait to be switched on. Blast
 * also adds a Mark to the GolemTelegraph it is given, which later shows the disc and hides it once
 * the blast is active. The golem must stand in its final place before Specials runs, because the
 * fire rain's area is measured from its position.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Content.Enemies;

/// <summary>A golem's projectiles and special attacks, handed to whichever fields its class has.</summary>
public static class GolemKit
{
    /// <summary>
    /// Length of both the ball and the mark array, which one loop fills so that ball i and mark i
    /// share an index.
    /// </summary>
    private const int FireBalls = 8;

    /// <summary>Whatever the setting, a warning on the ground is the same red.</summary>
    private static readonly Color WarningRed = Color.FromHex("#E8402A");

    /// <summary>
    /// Alpha is zero, so dust drifts from the accent to an earthy tone while fading out completely.
    /// </summary>
    private static readonly Vector4 DustGone = new(0.45f, 0.42f, 0.36f, 0f);

    /// <summary>Boulders from the hands; the marker throwers also an ember from the chest core.</summary>
    public static void Arm(GolemFighter golem, GolemModels.GolemLook look, Template boulder, Template ember)
    {
        // The class decides which fields exist; a fighter that is neither kind leaves here with
        // nothing set.
        switch (golem)
        {
            case HandGolem hands:
                hands.rightHand = look.Rig.HandR;
                hands.leftHand = look.Rig.HandL;
                hands.attack = boulder;
                break;
            case PositionGolem markers:
                // Kept in the same order as the attack array below: right hand, left hand, core.
                // Reorder or extend the two together, or the ember leaves from a hand.
                markers.attackPositions = new Transform?[] { look.Rig.HandR, look.Rig.HandL, look.Rig.Torso.Find("Core") };
                markers.attack = new Template?[] { boulder, boulder, ember };
                break;
        }
    }

    /// <summary>A glowing ball of the accent lobbed from the core; it bursts where it lands.</summary>
    public static Template Ember(Color accent, float damage) => new("GolemEmber", () =>
    {
        var go = new GameObject("GolemEmber");
        SphereCollider ball = go.AddComponent<SphereCollider>();
        ball.IsTrigger = true;
        ball.Radius = 0.6f;
        ModelBuilder.Piece(go.Transform, "Glow", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.9f), accent, accent * 1.5f);
        // Birth and death colours share the accent's hue and differ only in alpha, so the trail
        // fades without changing colour.
        EffectBuilder.ChildEmitter(go.Transform, "Trail", Vector3.Zero,
            new EmitterLook(40f, 0, new FloatRange(0.3f, 0.5f), new FloatRange(0.2f, 0.6f), 0.45f, Lit(accent, 0.8f), Lit(accent, 0f),
                ParticleShape.Sphere, 0.3f, SizeAtDeath: 0.1f)).PlayOnAwake = true;
        Projectile ember = go.AddComponent<Projectile>();
        ember.isParabolic = true;
        ember.damage = damage;
        ember.lifeTime = 4f;
        ember.exception = GameConstants.Tags.enemy;
        ember.generateExplotion = true;
        // Takes the burst's name from RockGolem's constant, so a rename there carries over to the
        // ember.
        ember.explotionName = RockGolem.RockBurstName;
        return go;
    });

    /// <summary>The special attacks of the golem's class, sized to its body.</summary>
    public static void Specials(GolemFighter golem, Transform owner, Color accent, GolemStats stats, float size, GolemTelegraph warn)
    {
        float damage = stats.WhirlDamage;
        // Blast radii use reach, while offsets and dust use size alone. With size 1.2 and
        // SpecialReach 1.5, reach is 1.8: the main blast gets radius 4 * 1.8 = 7.2 but its dust
        // stays at 3.5 * 1.2 = 4.2.
        float reach = size * stats.SpecialReach;
        switch (golem)
        {
            case Golem2 sides:
                // The centres lie 3 * size to each side. At size 1 and SpecialReach 1 the radius
                // of 2.5 leaves a strip from x -0.5 to 0.5 uncovered in front; a SpecialReach of
                // 1.2 or more closes it. Both blasts are special 0, so their warnings appear
                // together.
                sides.finalRight = Blast(owner, "FinalRight", new Vector3(3f * size, 0f, 1f), 2.5f * reach, damage, accent, warn, 0);
                sides.finalLeft = Blast(owner, "FinalLeft", new Vector3(-3f * size, 0f, 1f), 2.5f * reach, damage, accent, warn, 0);
                return;
            case Golem4 two:
                two.final1 = Blast(owner, "Final1", Vector3.Zero, 4f * reach, damage, accent, warn, 0);
                two.ultiPart1 = Dust(owner, "UltiPart1", accent, 3.5f * size);
                // Special 1, so Telegraph(1) shows only this disc and Telegraph(0) only the one
                // for final1.
                two.final2 = Blast(owner, "Final2", new Vector3(0f, 0f, 4f * size), 3.5f * reach, damage, accent, warn, 1);
                two.ultiPart2 = Dust(owner, "UltiPart2", accent, 2f * size);
                return;
        }
        // Reached by the classes without a case above, since those return early; the tenth golem
        // gets this blast too, with its extras added on top.
        golem.final = Blast(owner, "Final", Vector3.Zero, 4f * reach, damage, accent, warn, 0);
        golem.ultiPart = Dust(owner, "UltiPart", accent, 3.5f * size);
        if (golem is Golem10 tenth)
        {
            // A ring of fire over its head while it calls the rain.
            tenth.final2 = Halo(owner, accent, size);
            tenth.fireRain = FireRain(owner.GameObject, accent, damage, stats.RainReach);
        }
    }

    /// <summary>
    /// A blow volume on the ground with the glowing disc that shows where it reaches, and the darker disc that
    /// warns of it while the special winds up.
    /// </summary>
    private static GameObject Blast(Transform owner, string name, Vector3 at, float radius, float damage, Color accent, GolemTelegraph warn, int special)
    {
        var go = new GameObject(name) { Tag = GameConstants.Tags.enemy, Layer = HeroCombat.EnemyLayer };
        go.Transform.SetParent(owner, worldPositionStays: false);
        go.Transform.LocalPosition = at;
        SphereCollider reach = go.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        // The sphere is widest 1.5 above the ground, not at the disc's level.
        reach.Center = new Vector3(0f, 1.5f, 0f);
        reach.Radius = radius;
        MeeleWeapon blow = go.AddComponent<MeeleWeapon>();
        blow.exception = GameConstants.Tags.enemy;
        blow.Damage = damage;
        ModelBuilder.Piece(go.Transform, "Reach", PrimitiveShape.Cylinder, new Vector3(0f, 0.04f, 0f), new Vector3(radius * 2f, 0.02f, radius * 2f),
            accent * 0.6f, accent * 0.9f);
        // Collider, blow and disc are switched as one object. It has to start inactive because
        // GolemTelegraph takes an active blast as the sign to remove the warning.
        go.SetActive(false);
        var size = new Vector3(radius * 2f, 0.02f, radius * 2f);
        // Parented to the owner rather than to the blast, since a child of an inactive object
        // would stay hidden just when the warning is needed.
        MeshRenderer disc = ModelBuilder.Piece(owner, name + "Warning", PrimitiveShape.Cylinder, at + new Vector3(0f, 0.03f, 0f), size,
            WarningRed, WarningRed * 0.8f);
        disc.GameObject.SetActive(false);
        // The mark keeps the full size because the telegraph overwrites the disc's scale, starting
        // X and Z from zero. A radius of 4 gives X 8, which is shown as 4 halfway through the
        // growth.
        warn.marks.Add(new GolemTelegraph.Mark(disc.GameObject, go, special, size));
        return go;
    }

    private static ParticleSystem Dust(Transform owner, string name, Color accent, float radius) =>
        EffectBuilder.ChildEmitter(owner, name, new Vector3(0f, 0.5f, 0f),
            new EmitterLook(60f, 0, new FloatRange(0.5f, 0.9f), new FloatRange(3f, 6f), 0.45f, Lit(accent, 0.7f), DustGone,
                ParticleShape.Sphere, radius, SizeAtDeath: 1.2f));

    private static GameObject Halo(Transform owner, Color accent, float size)
    {
        // The ring hangs under this joint, so switching the joint shows or hides it.
        Transform halo = ModelBuilder.Joint(owner, "Final2", new Vector3(0f, 6.2f * size, 0f));
        ModelBuilder.Piece(halo, "Ring", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(3f * size, 0.06f, 3f * size), accent, accent * 2f);
        halo.GameObject.SetActive(false);
        return halo.GameObject;
    }

    /// <summary>Fireballs waiting hidden at the golem; its clip gathers them over its head, then drops them within <paramref name="reach"/> of it along either ground axis.</summary>
    private static AttackFuegoGolem10 FireRain(GameObject golem, Color accent, float damage, float reach)
    {
        // The landing area is worked out once, from where the golem stands now. At X 10 with a
        // reach of 14 it spans -4 to 24, and the drop height is 14 above the golem.
        AttackFuegoGolem10 rain = golem.AddComponent<AttackFuegoGolem10>();
        rain.InitPos = ModelBuilder.Joint(golem.Transform, "FireGather", new Vector3(0f, 7f, 0f));
        // Round the golem wherever it stands, so the rain falls on the ground it fights on.
        Vector3 at = golem.Transform.Position;
        (rain.Xmin, rain.Xmax, rain.Zmin, rain.Zmax, rain.Y) = (at.X - reach, at.X + reach, at.Z - reach, at.Z + reach, at.Y + 14f);
        rain.Velocidad = Vector3.Zero;
        rain.FireBalls = new GameObject[FireBalls];
        rain.Marks = new GameObject[FireBalls];
        for (int i = 0; i < FireBalls; i++)
        {
            // Marks and balls get no parent, so they stay put in the world when the golem moves or
            // turns.
            var mark = new GameObject("FireMark");
            ModelBuilder.Piece(mark.Transform, "Scorch", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(2.2f, 0.02f, 2.2f), WarningRed, WarningRed * 0.8f);
            // Raised 0.01 so its top face does not coincide with the scorch's and flicker.
            ModelBuilder.Piece(mark.Transform, "Heart", PrimitiveShape.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(0.9f, 0.02f, 0.9f), accent, accent * 1.5f);
            mark.SetActive(false);
            rain.Marks[i] = mark;

            var ball = new GameObject("FireBall");
            SphereCollider hit = ball.AddComponent<SphereCollider>();
            hit.IsTrigger = true;
            hit.Radius = 0.7f;
            ModelBuilder.Piece(ball.Transform, "Flame", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(1.1f), accent, accent * 2f);
            Projectile fall = ball.AddComponent<Projectile>();
            // Only Y is set, so a ball drops straight down.
            fall.bulletSpeed = new Vector3(0f, -0.25f, 0f);
            fall.damage = damage;
            fall.lifeTime = 2.5f;
            fall.exception = GameConstants.Tags.enemy;
            ball.SetActive(false);
            rain.FireBalls[i] = ball;
        }
        return rain;
    }

    /// <summary>
    /// Replaces the colour's own alpha with the given one.
    /// </summary>
    private static Vector4 Lit(Color colour, float alpha) => new(colour.R, colour.G, colour.B, alpha);
}
