using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Enemies;

/// <summary>The body looks of a minion's states and the effect shown on the body with each status.</summary>
public static class MinionLooks
{
    private static readonly Material Frozen = new(Color.FromHex("#8FD8FF"), Color.FromHex("#2A5A7A")) { Name = "MinionFrozen", RimLight = 0.35f };
    private static readonly Material Weakened = new(Color.FromHex("#7C6C8E")) { Name = "MinionWeakened", RimLight = 0.35f };
    private static readonly Material Burning = new(Color.FromHex("#C9572A"), Color.FromHex("#FF7A1A") * 0.8f) { Name = "MinionBurning", RimLight = 0.35f };

    // Just over the health bar.
    private const float MarkHeight = 2.35f;

    /// <summary>
    /// Gives the minion its four looks, on its body renderer and every other part made in the same look (so a frozen
    /// minion is frozen from head to foot, glowing eyes aside), and its three hidden status effects.
    /// </summary>
    public static void Dress(Minion minion, MeshRenderer body)
    {
        minion.mesh = body;
        minion.normal = body.Material;
        minion.bodyParts = minion.GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .Where(part => part != body && part.Material == body.Material).ToArray();
        minion.frozen = Frozen;
        minion.weakened = Weakened;
        minion.burning = Burning;
        Transform owner = minion.Transform;
        minion.frozenParticles = Marked(Effect(owner, "FrozenParticles", Color.FromHex("#CFF2FF"), 0.2f, -0.2f), owner, "FrostNova");
        minion.weakenParticles = Marked(Effect(owner, "WeakenParticles", Color.FromHex("#9B7BC4"), 0.5f, -0.4f), owner, "WeakenWave");
        minion.burningParticles = Marked(Effect(owner, "BurningParticles", Color.FromHex("#FF8A2A"), 1.6f, 0f), owner, "MeteoroStorm");
    }

    /// <summary>
    /// Hangs the icon of the spell that causes the status over the health bar, under the effect, so it comes and
    /// goes with it; whether it shows is the player's choice.
    /// </summary>
    private static GameObject Marked(GameObject effect, Transform owner, string skill)
    {
        RectTransform mark = RectTransform.Create("StatusMark");
        mark.GameObject.Transform.SetParent(effect.Transform, worldPositionStays: false);
        mark.GameObject.Transform.Position = owner.Position + new Vector3(0f, MarkHeight * owner.LossyScale.Y, 0f);
        mark.SizeDelta = new Vector2(60f, 60f);
        Canvas canvas = mark.GameObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.WorldScale = 0.01f;
        mark.GameObject.AddComponent<FaceCamera>();
        Image icon = HudKit.Picture(mark, GameSprites.SkillPath(skill), Color.White);
        icon.RaycastTarget = false;
        mark.GameObject.AddComponent<StatusMark>().icon = icon;
        return effect;
    }

    /// <summary>A soft cloud around the body: rising flames, sinking frost or drifting gloom.</summary>
    private static GameObject Effect(Transform owner, string name, Color color, float speed, float gravity)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(owner, worldPositionStays: false);
        go.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        go.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        ParticleSystem particles = go.AddComponent<ParticleSystem>();
        particles.RateOverTime = 18f;
        particles.StartLifetime = new FloatRange(0.5f, 0.9f);
        particles.StartSpeed = new FloatRange(speed * 0.5f, speed);
        particles.StartSize = 0.22f;
        particles.SizeAtDeath = 0.2f;
        particles.ShapeRadius = 0.35f;
        particles.GravityModifier = gravity;
        particles.ColourAtBirth = new Vector4(color.R, color.G, color.B, 0.9f);
        particles.ColourAtDeath = new Vector4(color.R, color.G, color.B, 0f);
        particles.AdditiveBlend = true;
        go.SetActive(false);
        return go;
    }
}
