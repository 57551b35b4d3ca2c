using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Bot;

/// <summary>
/// Plays like a person through the input a host writes before each frame: steps aside from bolts flying
/// at the hero, walks to the nearest living minion, awake golem or standing training dummy, holds the
/// attack key when close, and now and then aims the magic ball at one further off with the right stick
/// and fires it with a pointer release.
/// </summary>
public sealed class AutoPlayer
{
    private const float SwingReach = 1.9f;
    private const float CastMin = 3.5f;
    private const float CastMax = 16f;
    private const float CastEvery = 3f;
    private const float AimHold = 0.45f;
    private const float DodgeRange = 5f;

    /// <summary>Cosine of the widest angle off a bolt's flight at which the hero counts as in its way.</summary>
    private const float InTheWay = 0.94f;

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
        // The pointer rests mid-screen, over the ground and clear of the HUD's buttons.
        input.SetPointer(UISystem.For(Runtime.Current).ScreenSize * 0.5f);
        if (cast == Cast.None && Dodge(input, at))
        {
            return;
        }
        Transform? target = Nearest(at);
        if (target == null)
        {
            return;
        }
        Vector3 toTarget = target.Position - at;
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

    /// <summary>Steps sideways out of the line of the nearest bolt flying at the hero; false when none is.</summary>
    private static bool Dodge(InputState input, Vector3 at)
    {
        foreach (Minion minion in Minions())
        {
            if (minion.bullets == null)
            {
                continue;
            }
            foreach (PoolObject bolt in minion.bullets.poolObjects)
            {
                if (!bolt.GameObject.ActiveInHierarchy)
                {
                    continue;
                }
                Vector3 toHero = Flat(at - bolt.Transform.Position);
                Vector3 flight = Flat(bolt.Transform.Forward);
                if (Vector3.DistanceSquared(at, bolt.Transform.Position) > DodgeRange * DodgeRange || Vector3.Dot(flight, toHero) < InTheWay)
                {
                    continue;
                }
                var side = new Vector3(flight.Z, 0f, -flight.X);
                // Away from the flight line, on whichever side of it the hero already stands.
                Walk(input, Vector3.Dot(side, toHero) >= 0f ? side : -side);
                return true;
            }
        }
        return false;
    }

    /// <summary>Every minion the level's spawner holds, out or waiting in its pools.</summary>
    private static IEnumerable<Minion> Minions()
    {
        EnemySpawnManager? spawner = EnemySpawnManager.instance;
        if (spawner == null)
        {
            yield break;
        }
        foreach (PoolSystem? pool in new[] { spawner.basicEnemiesPool, spawner.intermediateEnemiesPool, spawner.advancedEnemiesPool })
        {
            if (pool == null)
            {
                continue;
            }
            foreach (PoolObject member in pool.poolObjects)
            {
                if (member is Minion minion)
                {
                    yield return minion;
                }
            }
        }
    }

    private Transform? Nearest(Vector3 from)
    {
        Transform? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (Minion minion in Minions())
        {
            if (!minion.dead && minion.GameObject.ActiveInHierarchy)
            {
                Consider(minion.Transform, from, ref best, ref bestDistance);
            }
        }
        if (Golem.instance is { IsAwake: true } golem)
        {
            Consider(golem.Transform, from, ref best, ref bestDistance);
        }
        foreach (TrainingTarget target in targets)
        {
            if (!target.IsDead && !target.IsDestroyed)
            {
                Consider(target.Transform, from, ref best, ref bestDistance);
            }
        }
        return best;
    }

    private static void Consider(Transform candidate, Vector3 from, ref Transform? best, ref float bestDistance)
    {
        float d = Vector3.DistanceSquared(from, candidate.Position);
        if (d < bestDistance)
        {
            best = candidate;
            bestDistance = d;
        }
    }
}
