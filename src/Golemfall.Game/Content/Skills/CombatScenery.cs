using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Dressing;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Pools;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Content.Skills;

/// <summary>
/// The level objects the skills look up by name: the aiming "Pointer" with its decals, the "Proyectiles"
/// and "PickUp" holders, the weapons' "Hurt" effect, the fireballs' explosion, the effect queues and the damage numbers.
/// Built before the hero, whose skills find them on creation.
/// </summary>
public static class CombatScenery
{
    public const string ProjectilesName = Minion.ProjectilesName;
    public const string HitTag = HitReaction.HitTag;

    private static readonly Color Clear = new(1f, 1f, 1f, 0f);

    public static void Build()
    {
        BuildPointer();
        _ = new GameObject(ProjectilesName);
        _ = new GameObject(InGamePoolSystems.PickUpName);
        BuildHurtEffect();
        Instantiate(SkillResources.MagicBallExplosion, SkillResources.MagicBallExplosionName);
        Instantiate(SpellResources.MeteorImpact, SpellResources.MeteorImpactName);
        BuildEffectQueues();
        FloatingNumbers.Build();
    }

    private static void BuildPointer()
    {
        var pointer = new GameObject(GameConstants.LevelReferences.pointer);
        // "Ability 1": a lane ahead of the hero, where the ball will fly.
        Decal(pointer.Transform, MagicBall.Decal, PrimitiveShape.Box, new Vector3(0f, 0.05f, 4.5f), new Vector3(0.9f, 0.02f, 8f),
            SurfaceTextures.Lane, new Vector2(1f, 4f));
        // "Ability 2": the square the meteors fall in; "Ability 3": the frost blast, 5 m ahead.
        Decal(pointer.Transform, MeteorStorm.Decal, PrimitiveShape.Box, new Vector3(0f, 0.05f, 0f),
            new Vector3(MeteorStorm.Spread * 2f, 0.02f, MeteorStorm.Spread * 2f), SurfaceTextures.Target, Vector2.One);
        Decal(pointer.Transform, FrostNova.Decal, PrimitiveShape.Cylinder, new Vector3(0f, 0.05f, 5f), new Vector3(6f, 0.02f, 6f),
            SurfaceTextures.Blast, Vector2.One);
        // Holds the gloom the waves roll out of; unit scale, so the effect is not squashed.
        GameObject waves = Decal(pointer.Transform, WeakenWave.Decal, PrimitiveShape.Cylinder, new Vector3(0f, 0.05f, 0f), Vector3.One,
            null, Vector2.One);
        SpellResources.AddWaveEffects(waves.Transform);
    }

    /// <summary>Invisible until an aim fades it in; each decal has its own material, as the camera rig tints it.</summary>
    private static GameObject Decal(Transform pointer, string name, PrimitiveShape shape, Vector3 at, Vector3 size,
        Texture2D? look, Vector2 repeats)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(pointer, worldPositionStays: false);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = size;
        MeshRenderer renderer = go.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Material = new Material(Clear) { Name = name, MainTexture = look, MainTextureScale = repeats };
        return go;
    }

    private static void BuildHurtEffect()
    {
        GameObject? hurt = Instantiate(SkillResources.HitSparks, MeeleWeapon.HitEffectName);
        if (hurt != null)
        {
            EffectBuilder.Sound(hurt, SoundBank.Hit, 0.8f);
        }
    }

    private static void BuildEffectQueues()
    {
        Template? sparks = Resources.Load<Template>(SkillResources.HitSparks);
        Template? dust = Resources.Load<Template>(SkillResources.Dust);
        var go = new GameObject("ObjectPooler");
        ObjectPooler pooler = go.AddComponent<ObjectPooler>();
        if (sparks != null)
        {
            pooler.pools.Add(new ObjectPooler.Pool(HitTag, sparks, 12));
        }
        if (dust != null)
        {
            pooler.pools.Add(new ObjectPooler.Pool(FxSpawner.FxTag, dust, 8));
        }
        // The heavy fighters' landing blows: sparks and dust at two markers each.
        foreach ((string tag, Template? effect) in new[] { ("Hit_P1", sparks), ("Hit_FX1", dust), ("Hit_P2", sparks), ("Hit_FX2", dust) })
        {
            if (effect != null)
            {
                pooler.pools.Add(new ObjectPooler.Pool(tag, effect, 6));
            }
        }
    }

    private static GameObject? Instantiate(string path, string name)
    {
        Template? template = Resources.Load<Template>(path);
        if (template == null)
        {
            Log.Info($"No effect at {path}; {name} is missing from the level");
            return null;
        }
        GameObject go = EngineObject.Instantiate(template);
        go.Name = name;
        return go;
    }
}
