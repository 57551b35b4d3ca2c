using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Bot;

/// <summary>
/// Plays like a person through the input a host writes before each frame: walks to the nearest standing
/// training dummy, holds the attack key when close, and now and then aims the magic ball at one further
/// off with the right stick and fires it with a pointer release.
/// </summary>
public sealed class AutoPlayer
{
    private const float SwingReach = 1.9f;
    private const float CastMin = 3.5f;
    private const float CastMax = 16f;
    private const float CastEvery = 3f;
    private const float AimHold = 0.45f;

    private enum Cast
    {
        None,
        Pressed,
        Aiming,
        Released,
    }

    private readonly List<TrainingTarget> targets = new();
    private Cast cast;
    private float lastCast = float.NegativeInfinity;
    private float aimStarted;

    /// <summary>Writes this frame's keys, axes and pointer.</summary>
    public void Drive(InputState input)
    {
        Release(input);
        PlayerController? hero = PlayerController.instance;
        if (hero == null || CinemaMaker.onEvent)
        {
            cast = Cast.None;
            return;
        }
        if (targets.Count == 0)
        {
            EngineObject.FindObjectsOfType<TrainingTarget>().ForEach(targets.Add);
        }
        Vector3 at = hero.Transform.Position;
        TrainingTarget? target = Nearest(at);
        // The pointer rests mid-screen, over the ground and clear of the HUD's buttons.
        input.SetPointer(UISystem.For(Runtime.Current).ScreenSize * 0.5f);
        if (target == null)
        {
            return;
        }
        Vector3 toTarget = target.Transform.Position - at;
        toTarget.Y = 0f;
        float distance = toTarget.Length();
        if (Casting(input, hero, toTarget, distance))
        {
            return;
        }
        if (distance > SwingReach)
        {
            Walk(input, toTarget / distance);
        }
        else
        {
            input.SetKey(MeeleAttack.AttackKey, true);
        }
    }

    /// <summary>The magic ball's sequence: press the slot key, hold the pointer while the stick aims, release to fire.</summary>
    private bool Casting(InputState input, PlayerController hero, Vector3 toTarget, float distance)
    {
        float now = Time.GameTime;
        switch (cast)
        {
            case Cast.None:
                if (distance < CastMin || distance > CastMax || Time.UnscaledTime - lastCast < CastEvery || hero.inAbility)
                {
                    return false;
                }
                input.SetKey(Key.Alpha1, true);
                lastCast = Time.UnscaledTime;
                cast = Cast.Pressed;
                return true;
            case Cast.Pressed:
                input.SetPointerButton(0, true);
                aimStarted = now;
                // Only a spell that did start aiming is waited for.
                cast = hero.inAbility ? Cast.Aiming : Cast.None;
                return cast == Cast.Aiming;
            case Cast.Aiming:
                Aim(input, toTarget);
                input.SetPointerButton(0, now - aimStarted < AimHold);
                cast = now - aimStarted < AimHold ? Cast.Aiming : Cast.Released;
                return true;
            default:
                cast = hero.inAbility ? Cast.Aiming : Cast.None;
                if (cast == Cast.Aiming)
                {
                    // Still aiming: the release came too early; hold once more.
                    aimStarted = now;
                }
                return true;
        }
    }

    private static void Aim(InputState input, Vector3 toTarget)
    {
        float viewYaw = Camera.Main?.Transform.EulerAngles.Y ?? 0f;
        float yaw = MathF.Atan2(toTarget.X, toTarget.Z) * Euler.Rad2Deg - viewYaw;
        input.SetAxis(AimedSpell.AimHorizontal, MathF.Sin(yaw * Euler.Deg2Rad));
        input.SetAxis(AimedSpell.AimVertical, MathF.Cos(yaw * Euler.Deg2Rad));
    }

    /// <summary>Movement axes towards the direction, in the axes the hero moves by in the level's mode.</summary>
    private static void Walk(InputState input, Vector3 direction)
    {
        float x = direction.X;
        float z = direction.Z;
        if (InGameManager.instance is { moveType: InGameManager.MoveType.BossCombat } && Camera.Main is { } view)
        {
            Vector3 right = Flat(view.Transform.Right);
            Vector3 forward = Flat(view.Transform.Forward);
            x = Vector3.Dot(direction, right);
            z = Vector3.Dot(direction, forward);
        }
        input.SetAxis("Horizontal", x);
        input.SetAxis("Vertical", z);
    }

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        float length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    private static void Release(InputState input)
    {
        input.SetKey(MeeleAttack.AttackKey, false);
        input.SetKey(Key.Alpha1, false);
        input.SetPointerButton(0, false);
        input.SetAxis("Horizontal", 0f);
        input.SetAxis("Vertical", 0f);
        input.SetAxis(AimedSpell.AimHorizontal, 0f);
        input.SetAxis(AimedSpell.AimVertical, 0f);
    }

    private TrainingTarget? Nearest(Vector3 from)
    {
        TrainingTarget? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (TrainingTarget target in targets)
        {
            if (target.IsDead || target.IsDestroyed)
            {
                continue;
            }
            float d = Vector3.DistanceSquared(from, target.Transform.Position);
            if (d < bestDistance)
            {
                best = target;
                bestDistance = d;
            }
        }
        return best;
    }
}
