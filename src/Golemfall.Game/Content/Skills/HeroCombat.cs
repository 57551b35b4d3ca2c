using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Data;
using Golemfall.Game.Skills;
using static Golemfall.Engine.AnimatorCondition;
using Swing = Golemfall.Game.Skills.MeeleAttack.InComboAttackInfo;

namespace Golemfall.Game.Content.Skills;

/// <summary>What every hero template fights with: the weapon's trigger volume, the melee combo and the skills initialiser.</summary>
public static class HeroCombat
{
    /// <summary>The layer of everything the heroes' attacks look for.</summary>
    public const int EnemyLayer = 9;

    public const string Attack01 = "attack01";
    public const string Attack02 = "attack02";
    public const string Attack03 = "attack03";
    public const string Attack04 = "attack04";
    public const string Attack05 = "attack05";

    private const string WeaponJoint = Humanoid.HandR + "/Weapon";

    private static readonly (string Trigger, string State, AnimationClip Clip)[] Swings =
    {
        (Attack01, "Attack01", ComboClips.Slash),
        (Attack02, "Attack02", ComboClips.Backhand),
        (Attack03, "Attack03", HumanoidClips.Swing),
        (Attack04, "Attack04", ComboClips.Thrust),
        (Attack05, "Attack05", ComboClips.Spin),
    };

    /// <summary>Per hero: combo table, reach, pause after each swing, and the weapon's volume (centre, size) on its joint.</summary>
    private static readonly (Swing[] Combo, float Radius, float CoolDownTime, Vector3 Centre, Vector3 Size)[] Heroes =
    {
        // Mongo: three heavy strokes of the great blade.
        (new Swing[] { new(10, Attack01, 0.45f), new(10, Attack02, 0.45f), new(15, Attack03, 0.55f) },
            3.5f, 0.05f, new Vector3(0f, 0.95f, 0f), new Vector3(0.5f, 1.6f, 0.5f)),
        // Kato: four quick cuts ending in a spin.
        (new Swing[] { new(8, Attack01, 0.45f), new(8, Attack02, 0.45f), new(8, Attack04, 0.35f), new(12, Attack05, 0.8f) },
            3f, 0f, new Vector3(0f, 0.4f, 0f), new Vector3(0.45f, 0.9f, 0.45f)),
        // Osun: a staff's lunge, sweep and spin.
        (new Swing[] { new(10, Attack04, 0.35f), new(10, Attack01, 0.45f), new(14, Attack05, 0.8f) },
            3.5f, 0.05f, new Vector3(0f, 0.8f, 0f), new Vector3(0.5f, 1.4f, 0.5f)),
    };

    private static readonly string[] SpellTriggers =
    {
        GameConstants.PlayerAnimParameters.magicBall, GameConstants.PlayerAnimParameters.meteoroStorm,
        GameConstants.PlayerAnimParameters.frostNova, GameConstants.PlayerAnimParameters.weakenWave,
    };

    /// <summary>The swing and cast states: any state but death goes to one on its trigger, and it returns to idle.</summary>
    public static AnimatorController AddSwings(AnimatorController controller)
    {
        controller.State("Cast", ComboClips.Cast, next: HeroAnimator.Idle);
        // Every spell, the shield too, plays the one casting move.
        foreach (string spell in SpellTriggers)
        {
            controller.Trigger(spell).AnyState("Cast", Trigger(spell), IsFalse(GameConstants.PlayerAnimParameters.dead));
        }
        foreach ((string trigger, string state, AnimationClip clip) in Swings)
        {
            controller.Trigger(trigger)
                .State(state, clip, next: HeroAnimator.Idle)
                .AnyState(state, Trigger(trigger), IsFalse(GameConstants.PlayerAnimParameters.dead));
        }
        return controller;
    }

    public static void Equip(GameObject hero, int heroNumber)
    {
        var look = Heroes[Math.Clamp(heroNumber, 0, Heroes.Length - 1)];
        MeeleAttack attack = hero.AddComponent<MeeleAttack>();
        attack.meeleWeapon = BuildWeapon(hero, look.Centre, look.Size);
        attack.attacksInfo = look.Combo;
        attack.radius = look.Radius;
        attack.mask = 1 << EnemyLayer;
        attack.coolDownTime = look.CoolDownTime;
        hero.AddComponent<SkillsInitializer>();
    }

    private static MeeleWeapon? BuildWeapon(GameObject hero, Vector3 centre, Vector3 size)
    {
        Transform? joint = hero.Transform.Find(WeaponJoint);
        if (joint == null)
        {
            Log.Info($"{hero.Name} has no {WeaponJoint}; its swings hurt nothing");
            return null;
        }
        // The wielder's side: its own projectiles must not burst on the blade.
        joint.GameObject.Tag = GameConstants.Tags.player;
        BoxCollider volume = joint.GameObject.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = centre;
        volume.Size = size;
        MeeleWeapon weapon = joint.GameObject.AddComponent<MeeleWeapon>();
        weapon.exception = GameConstants.Tags.player;
        return weapon;
    }
}
