using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Level;

namespace Golemfall.Game.Boosters;

/// <summary>
/// What an equipped booster looks like on the hero: glowing motes of its kind's colour drifting up round
/// the body, each kind at its own height; and the green flash and number of a vitality heal.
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
        var go = new GameObject(name);
        go.Transform.SetParent(hero.Transform, worldPositionStays: false);
        go.Transform.LocalPosition = new Vector3(0f, 0.3f + 0.35f * (int)kind, 0f);
        ParticleSystem motes = go.AddComponent<ParticleSystem>();
        motes.Shape = ParticleShape.Sphere;
        motes.ShapeRadius = 0.6f;
        motes.RateOverTime = 14f;
        motes.StartLifetime = new FloatRange(0.8f, 1.3f);
        motes.StartSpeed = new FloatRange(0.05f, 0.2f);
        motes.StartSize = 0.26f;
        motes.SizeAtBirth = 0.4f;
        motes.SizeAtDeath = 0.1f;
        motes.GravityModifier = -0.08f;
        motes.SimulationSpace = ParticleSimulationSpace.World;
        motes.AdditiveBlend = true;
        motes.MaxParticles = 32;
        motes.ColourAtBirth = new Vector4(c.R, c.G, c.B, 1f);
        motes.ColourAtDeath = new Vector4(c.R, c.G, c.B, 0f);
        motes.Play();
    }

    /// <summary>A burst of green sparks round the hero and the amount healed rising over its head.</summary>
    public static void HealFlash(GameObject hero, float healed)
    {
        ParticleSystem? flash = hero.Transform.Find(HealFlashName)?.GameObject.GetComponent<ParticleSystem>() ?? BuildFlash(hero);
        flash.Emit(FlashSparks);
        DamageNumbers.instance?.ShowHeal(hero.Transform.Position + new Vector3(0f, NumberHeight, 0f), Math.Max(1, (int)MathF.Round(healed)));
    }

    private static ParticleSystem BuildFlash(GameObject hero)
    {
        Color c = ColourOf(BoosterKind.Vitality);
        var go = new GameObject(HealFlashName);
        go.Transform.SetParent(hero.Transform, worldPositionStays: false);
        go.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        ParticleSystem flash = go.AddComponent<ParticleSystem>();
        flash.PlayOnAwake = false;
        flash.Loop = false;
        flash.RateOverTime = 0f;
        flash.Shape = ParticleShape.Sphere;
        flash.ShapeRadius = 0.6f;
        flash.StartLifetime = new FloatRange(0.4f, 0.7f);
        flash.StartSpeed = new FloatRange(1.5f, 3f);
        flash.StartSize = 0.22f;
        flash.SizeAtDeath = 0.2f;
        flash.GravityModifier = -0.2f;
        flash.SimulationSpace = ParticleSimulationSpace.World;
        flash.AdditiveBlend = true;
        flash.MaxParticles = 64;
        flash.ColourAtBirth = new Vector4(c.R, c.G, c.B, 1f);
        flash.ColourAtDeath = new Vector4(1f, 1f, 1f, 0f);
        return flash;
    }
}
