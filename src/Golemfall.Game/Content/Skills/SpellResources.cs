/*
 * Builds the area spells' and the shield's objects in code and registers each under the path its
 * skill class names. A damaging spell is one root carrying a trigger sphere, an AlteredState with
 * a single flag set and a Projectile with its motion and lifetime, while the visible mesh usually
 * sits on a child so that its scale leaves the trigger alone. The meteor hands over to a separate
 * impact object by name. The shield has neither trigger nor projectile and is only look and sound.
 * SkillResources.Register calls the registration here.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Data;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Content.Skills;

/// <summary>
/// The area spells' and the shield's assets by resource path: hand effects, the frost blast, the meteor and
/// its impact, the weaken wave and the shield bubble. Frost freezes, meteors burn, waves weaken.
/// </summary>
public static class SpellResources
{
    /// <summary>
    /// Spelled as it stands on purpose for callers: this string is the lookup key, so changing it
    /// means changing whatever loads by it.
    /// </summary>
    public const string MeteorImpact = "Skills/MeteoroStorm/Impact";

    /// <summary>The scene object the meteors look up for their landing flash.</summary>
    public const string MeteorImpactName = "MeteorImpact";

    private static readonly Vector4 Ice = new(0.8f, 0.95f, 1f, 1f);
    /// <summary>
    /// The colours used at a particle's death have alpha 0, so each effect dissolves. Keep that
    /// when retuning them.
    /// </summary>
    private static readonly Vector4 DeepIce = new(0.3f, 0.6f, 1f, 0f);
    private static readonly Vector4 Flame = new(1f, 0.6f, 0.2f, 1f);
    private static readonly Vector4 Ember = new(0.85f, 0.2f, 0.05f, 0f);
    private static readonly Vector4 Violet = new(0.72f, 0.45f, 1f, 0.9f);
    private static readonly Vector4 Gloom = new(0.35f, 0.15f, 0.6f, 0f);
    private static readonly Vector4 DustColour = new(0.62f, 0.52f, 0.4f, 0.7f);
    private static readonly Vector4 DustFade = new(0.45f, 0.4f, 0.32f, 0f);

    public static void Register(ResourceRegistry resources)
    {
        // HandEffect takes arguments and a template wants a builder without any, hence the lambda.
        // Frost and meteor share the shape and differ only in name and colours.
        resources.Register(FrostNova.HandEffectResource, new Template("FrostNovaParticles", () => HandEffect("FrostNovaParticles", Ice, DeepIce)));
        // The frost blast, meteor and wave all get the root name "fireball", as does the magic
        // ball. Only the resource path tells them apart, so don't search the scene for one of them
        // by name.
        resources.Register(FrostNova.ProjectileResource, new Template("fireball", BuildFrostBlast));
        resources.Register(MeteorStorm.HandEffectResource, new Template("MeteoroStormParticles", () => HandEffect("MeteoroStormParticles", Flame, Ember)));
        resources.Register(MeteorStorm.ProjectileResource, new Template("fireball", BuildMeteor));
        resources.Register(MeteorImpact, new Template(MeteorImpactName, BuildMeteorImpact));
        resources.Register(WeakenWave.ProjectileResource, new Template("fireball", BuildWave));
        resources.Register(Shield.ModelResource, new Template("Shield", BuildShieldBubble));
    }

    /// <summary>The rolling gloom the "WeakenWave" decal plays while the waves go out.</summary>
    public static void AddWaveEffects(Transform decal)
    {
        // Added to a decal that the caller owns, with nothing returned and PlayOnAwake left alone.
        // 60 a second living at most 0.9 s is 54 particles, under the cap of 64.
        EffectBuilder.ChildEmitter(decal, "Gloom", Vector3.Zero,
            new EmitterLook(60f, 0, new FloatRange(0.5f, 0.9f), new FloatRange(0.5f, 1.5f), 0.4f, Violet, Gloom,
                ShapeRadius: 0.08f, Gravity: -0.1f, MaxParticles: 64));
    }

    private static GameObject HandEffect(string name, Vector4 birth, Vector4 death)
    {
        var root = new GameObject(name);
        // The same hand offset and emitter numbers as the magic ball's flames, so the spells glow
        // in the same place. Local space makes the glow follow the hero.
        EffectBuilder.ChildEmitter(root.Transform, "Glow", new Vector3(0.45f, 1.1f, 0.35f),
            new EmitterLook(40f, 0, new FloatRange(0.3f, 0.6f), new FloatRange(0.2f, 0.6f), 0.25f, birth, death,
                ShapeRadius: 0.15f, Gravity: -0.3f, Space: ParticleSimulationSpace.Local));
        return root;
    }

    /// <summary>A standing blast: an icy ring on the ground, shards flung out, a crack of frost.</summary>
    private static GameObject BuildFrostBlast()
    {
        var go = new GameObject("fireball");
        go.AddComponent<SphereCollider>().IsTrigger = true;
        // The component was added on the line above, so the lookup can't come back null. A radius
        // of 3 matches the ring's diameter of 6, so the ice on the ground shows the real reach.
        go.GetComponent<SphereCollider>()!.Radius = 3f;
        // Set 0.9 below the blast's centre, which puts the ring near the ground when the blast is
        // placed at about waist height.
        Flat(go.Transform, "IcyRing", new Vector3(0f, -0.9f, 0f), 6f, new Color(0.7f, 0.9f, 1f, 0.45f), new Color(0.4f, 0.7f, 1f));
        // One burst of 70, started on awake because the blast is live as soon as it exists.
        EffectBuilder.ChildEmitter(go.Transform, "Shards", Vector3.Zero,
            new EmitterLook(0f, 70, new FloatRange(0.5f, 0.9f), new FloatRange(4f, 7f), 0.3f, Ice, DeepIce,
                ShapeRadius: 0.5f, Gravity: 0.6f, Loop: false, MaxParticles: 70)).PlayOnAwake = true;
        var motes = new GameObject("Frost");
        // Keeping the local pose puts the motes at the blast's own centre. Keeping the world pose
        // would leave them where they were created.
        motes.Transform.SetParent(go.Transform, worldPositionStays: false);
        // The preset's radius is replaced after it is built, spreading the motes over most of the
        // blast's radius of 3.
        EffectPresets.Frost(motes).ShapeRadius = 2.5f;
        EffectBuilder.Sound(go, SoundBank.Frost).PlayOnAwake = true;
        go.AddComponent<AlteredState>().freeze = true;
        Projectile blast = go.AddComponent<Projectile>();
        // bulletSpeed is left unset because the blast stands still. Its short life is what ends
        // it.
        blast.lifeTime = 0.8f;
        // The blast must outlast its first contact, or one enemy would use it up and the others
        // inside would be missed.
        blast.destroyOnCollition = false;
        blast.exception = GameConstants.Tags.player;
        return go;
    }

    /// <summary>A glowing rock dropping from the sky with a fiery trail; it lands with a flash and a ring of dust.</summary>
    private static GameObject BuildMeteor()
    {
        var go = new GameObject("fireball");
        var rock = new GameObject("Rock");
        rock.Transform.SetParent(go.Transform, worldPositionStays: false);
        // The scale is on the child, so the root's trigger and trail keep their own sizes.
        rock.Transform.LocalScale = new Vector3(0.8f);
        MeshRenderer body = rock.AddComponent<MeshRenderer>();
        body.Shape = PrimitiveShape.Sphere;
        body.Material = new Material(Color.FromHex("#5A3A28"), Color.FromHex("#FF7A1A") * 1.2f) { Name = "Meteor" };
        go.AddComponent<SphereCollider>().IsTrigger = true;
        // The rock's visible radius is 0.4, half of its 0.8 scale. The trigger is more than twice
        // that, so near misses count as hits.
        go.GetComponent<SphereCollider>()!.Radius = 0.9f;
        EffectPresets.MagicTrail(go, Color.FromHex("#FF8A2A"));
        go.AddComponent<AlteredState>().burning = true;
        Projectile meteor = go.AddComponent<Projectile>();
        // About 15 m/s down: from height 18 to the ground in a little over a second.
        meteor.bulletSpeed = new Vector3(0f, -0.3f, 0f);
        // A fall of 18 at about 15 m/s takes 1.2 s, so 1.6 s leaves some room for lower ground. A
        // higher start or slower fall needs a longer life, or the meteor expires before landing.
        meteor.lifeTime = 1.6f;
        meteor.destroyOnCollition = true;
        meteor.generateExplotion = true;
        // The impact is found by name, so this has to match the name given to the object in
        // BuildMeteorImpact.
        meteor.explotionName = MeteorImpactName;
        meteor.exception = GameConstants.Tags.player;
        return go;
    }

    private static GameObject BuildMeteorImpact()
    {
        var go = new GameObject(MeteorImpactName);
        // The flash is over within 0.3 s and leaves the dust ring to carry the rest of the impact.
        EffectBuilder.Emitter(go, new EmitterLook(0f, 40, new FloatRange(0.15f, 0.3f), new FloatRange(1f, 4f), 0.9f,
            new Vector4(1f, 0.9f, 0.6f, 1f), Ember, ShapeRadius: 0.4f, Loop: false, SizeAtDeath: 1.4f, MaxParticles: 40));
        // Additive blending would turn the brown dust into light, so it is switched off here. The
        // flash keeps the builder's setting.
        EffectBuilder.ChildEmitter(go.Transform, "DustRing", Vector3.Zero,
            new EmitterLook(0f, 36, new FloatRange(0.7f, 1.2f), new FloatRange(3f, 5f), 0.7f, DustColour, DustFade,
                ShapeRadius: 0.6f, Gravity: 0.3f, Loop: false, SizeAtDeath: 2f, MaxParticles: 36)).AdditiveBlend = false;
        EffectBuilder.Sound(go, SoundBank.MeteorImpact);
        return go;
    }

    /// <summary>A violet crescent of gloom rolling forward through whatever stands in its way.</summary>
    private static GameObject BuildWave()
    {
        var go = new GameObject("fireball");
        var front = new GameObject("Front");
        front.Transform.SetParent(go.Transform, worldPositionStays: false);
        // A sphere stretched to 3.2 wide and squashed to 0.6 deep reads as a rolling front.
        front.Transform.LocalScale = new Vector3(3.2f, 0.9f, 0.6f);
        MeshRenderer band = front.AddComponent<MeshRenderer>();
        band.Shape = PrimitiveShape.Sphere;
        band.Material = new Material(new Color(0.65f, 0.4f, 1f, 0.45f), new Color(0.45f, 0.2f, 0.8f)) { Name = "WeakenWave" };
        go.AddComponent<SphereCollider>().IsTrigger = true;
        // Half the front's width of 3.2, so the trigger reaches the visible tips. Being round, it
        // also reaches 1.6 ahead and behind, well past the thin band.
        go.GetComponent<SphereCollider>()!.Radius = 1.6f;
        // 80 a second for at most 0.7 s is 56 particles, inside the cap of 64.
        EffectBuilder.ChildEmitter(go.Transform, "Gloom", Vector3.Zero,
            new EmitterLook(80f, 0, new FloatRange(0.4f, 0.7f), new FloatRange(0.2f, 0.8f), 0.35f, Violet, Gloom,
                ShapeRadius: 1.4f, Gravity: -0.2f, MaxParticles: 64)).PlayOnAwake = true;
        EffectBuilder.Sound(go, SoundBank.Wave).PlayOnAwake = true;
        go.AddComponent<AlteredState>().weaken = true;
        Projectile wave = go.AddComponent<Projectile>();
        // About 12.5 m/s on the meteor's scale, so 1.6 s of life gives the wave a reach of some 20
        // m.
        wave.bulletSpeed = new Vector3(0f, 0f, 0.25f);
        wave.lifeTime = 1.6f;
        // Lets the wave pass through one target and go on to the next.
        wave.destroyOnCollition = false;
        wave.exception = GameConstants.Tags.player;
        return go;
    }

    /// <summary>A see-through bubble that hums while it is up.</summary>
    private static GameObject BuildShieldBubble()
    {
        // No lifetime is set on the bubble, so whoever puts it up must also take it down.
        var go = new GameObject("Shield");
        var bubble = new GameObject("Bubble");
        bubble.Transform.SetParent(go.Transform, worldPositionStays: false);
        // Slightly taller than wide to wrap a standing figure. The glints' radius of 1.1 is half
        // the width of 2.2, so they appear around the skin.
        bubble.Transform.LocalScale = new Vector3(2.2f, 2.5f, 2.2f);
        MeshRenderer skin = bubble.AddComponent<MeshRenderer>();
        skin.Shape = PrimitiveShape.Sphere;
        skin.Material = new Material(new Color(0.55f, 0.85f, 1f, 0.28f), new Color(0.2f, 0.5f, 0.9f)) { Name = "ShieldBubble" };
        EffectBuilder.ChildEmitter(go.Transform, "Glints", Vector3.Zero,
            new EmitterLook(20f, 0, new FloatRange(0.5f, 0.9f), new FloatRange(0.05f, 0.2f), 0.18f, new Vector4(0.8f, 0.95f, 1f, 1f), DeepIce,
                ShapeRadius: 1.1f, Space: ParticleSimulationSpace.Local, MaxParticles: 24)).PlayOnAwake = true;
        AudioSource hum = EffectBuilder.Sound(go, SoundBank.ShieldHum, 0.5f);
        // ShieldHum lasts one second, so without looping the bubble would fall silent while still
        // up.
        hum.Loop = true;
        hum.PlayOnAwake = true;
        return go;
    }

    /// <summary>
    /// Lays a thin glowing disc under the parent. The position is relative to the parent, and the
    /// name serves both the object and its material.
    /// </summary>
    private static void Flat(Transform parent, string name, Vector3 at, float diameter, Color colour, Color glow)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        go.Transform.LocalPosition = at;
        // Width and depth take the diameter, while the height of 0.03 flattens the cylinder to a
        // disc.
        go.Transform.LocalScale = new Vector3(diameter, 0.03f, diameter);
        MeshRenderer disc = go.AddComponent<MeshRenderer>();
        disc.Shape = PrimitiveShape.Cylinder;
        disc.Material = new Material(colour, glow) { Name = name };
    }
}
