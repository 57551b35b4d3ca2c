using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Level;

namespace Golemfall.Game.Boosters;

/// <summary>
/// What an equipped booster looks like on the hero: motes of its kind's colour drifting up round the body,
/// each kind at its own height, drawn solid so they read on bright ground; and the green flash and number of a vitality heal.
/// </summary>
public static class BoosterAura
{
    public const string AuraName = "BoosterAura";
    public const string HealFlashName = "HealFlash";

    private const float NumberHeight = 2.4f;
    private const int FlashSparks = 28;

    public static Color ColourOf(BoosterKind kind) => kind switch
    {
        BoosterKind.Vitality => Color.FromHex("#63F27A"),
        BoosterKind.Shield => Color.FromHex("#8CC8FF"),
        BoosterKind.Magic => Color.FromHex("#C27CFF"),
        BoosterKind.Speed => Color.FromHex("#5FF2E4"),
        _ => Color.FromHex("#FF8A3D"),
    };

    /// <summary>The kind's motes on the hero; shown once per kind.</summary>
    public static void Show(GameObject hero, BoosterKind kind)
    {
        string name = AuraName + kind;
        if (hero.Transform.Find(name) != null)
        {
            return;
        }
        Color c = ColourOf(kind);
        EffectBuilder.ChildEmitter(hero.Transform, name, new Vector3(0f, 0.3f + 0.35f * (int)kind, 0f), new EmitterLook(20f, 0,
            new FloatRange(0.8f, 1.3f), new FloatRange(0.05f, 0.25f), 0.34f, new Vector4(c.R, c.G, c.B, 1f), new Vector4(c.R, c.G, c.B, 0f),
            ParticleShape.Sphere, 0.65f, Gravity: -0.08f, SizeAtDeath: 0.15f, MaxParticles: 40, Additive: false)).Play();
    }

    /// <summary>A burst of green sparks round the hero and the amount healed rising over its head.</summary>
    public static void HealFlash(GameObject hero, float healed)
    {
        ParticleSystem? flash = hero.Transform.Find(HealFlashName)?.GameObject.GetComponent<ParticleSystem>() ?? BuildFlash(hero);
        flash.Emit(FlashSparks);
        DamageNumbers.instance?.ShowHeal(hero.Transform.Position + new Vector3(0f, NumberHeight, 0f), Math.Max(1, (int)MathF.Round(healed, MidpointRounding.AwayFromZero)));
    }

    private static ParticleSystem BuildFlash(GameObject hero)
    {
        Color c = ColourOf(BoosterKind.Vitality);
        return EffectBuilder.ChildEmitter(hero.Transform, HealFlashName, new Vector3(0f, 1f, 0f), new EmitterLook(0f, 0,
            new FloatRange(0.4f, 0.7f), new FloatRange(1.5f, 3f), 0.22f, new Vector4(c.R, c.G, c.B, 1f), new Vector4(1f, 1f, 1f, 0f),
            ParticleShape.Sphere, 0.6f, Gravity: -0.2f, Loop: false, SizeAtDeath: 0.2f));
    }
}
