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
    private readonly PoolSystem?[] enemyPools = new PoolSystem?[3];
    private bool searched;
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
        if (!searched)
        {
            // Dummies stand up again after a fall, so one look finds them for good.
            targets.AddRange(EngineObject.FindObjectsOfType<TrainingTarget>());
            searched = true;
        }
        Vector3 at = hero.Transform.Position;
        // The pointer rests mid-screen, over the ground and clear of the HUD's buttons.
        input.SetPointer(UISystem.For(Runtime.Current).ScreenSize * 0.5f);
        FindEnemyPools();
        if (cast == Cast.None && Dodge(input, at))
        {
            return;
        }
        Transform? far = Nearest(at, CastMin, CastMax);
        // A cast under way goes on even if its target falls meanwhile: the aim must end.
        if ((far != null || cast != Cast.None) && Casting(input, hero, far != null ? far.Position - at : hero.Transform.Forward))
        {
            return;
        }
        Transform? target = Nearest(at, 0f, float.PositiveInfinity);
        if (target == null)
        {
            return;
        }
        Vector3 toTarget = target.Position - at;
        toTarget.Y = 0f;
        float distance = toTarget.Length();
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
    private bool Casting(InputState input, PlayerController hero, Vector3 toTarget)
    {
        float now = Time.GameTime;
        switch (cast)
        {
            case Cast.None:
                if (Time.UnscaledTime - lastCast < CastEvery || hero.inAbility)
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

    /// <summary>The spawner's three enemy pools, any of them missing.</summary>
    private void FindEnemyPools()
    {
        EnemySpawnManager? spawner = EnemySpawnManager.instance;
        enemyPools[0] = spawner?.basicEnemiesPool;
        enemyPools[1] = spawner?.intermediateEnemiesPool;
        enemyPools[2] = spawner?.advancedEnemiesPool;
    }

    /// <summary>Steps sideways out of the line of a bolt flying at the hero; false when none is.</summary>
    private bool Dodge(InputState input, Vector3 at)
    {
        foreach (PoolSystem? pool in enemyPools)
        {
            foreach (PoolObject member in pool?.poolObjects ?? Array.Empty<PoolObject>())
            {
                if (member is not Minion { bullets: { } bullets })
                {
                    continue;
                }
                foreach (PoolObject bolt in bullets.poolObjects)
                {
                    Vector3 toHero = Flat(at - bolt.Transform.Position);
                    Vector3 flight = Flat(bolt.Transform.Forward);
                    if (!bolt.GameObject.ActiveInHierarchy || Vector3.DistanceSquared(at, bolt.Transform.Position) > DodgeRange * DodgeRange ||
                        Vector3.Dot(flight, toHero) < InTheWay)
                    {
                        continue;
                    }
                    var side = new Vector3(flight.Z, 0f, -flight.X);
                    // Away from the flight line, on whichever side of it the hero already stands.
                    Walk(input, Vector3.Dot(side, toHero) >= 0f ? side : -side);
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>The nearest living minion, awake golem or standing dummy whose distance lies in [min, max].</summary>
    private Transform? Nearest(Vector3 from, float min, float max)
    {
        Transform? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (PoolSystem? pool in enemyPools)
        {
            foreach (PoolObject member in pool?.poolObjects ?? Array.Empty<PoolObject>())
            {
                if (member is Minion { dead: false } minion && minion.GameObject.ActiveInHierarchy)
                {
                    Consider(minion.Transform, from, min, max, ref best, ref bestDistance);
                }
            }
        }
        if (Golem.instance is { IsAwake: true } golem)
        {
            Consider(golem.Transform, from, min, max, ref best, ref bestDistance);
        }
        foreach (TrainingTarget target in targets)
        {
            if (!target.IsDead && !target.IsDestroyed)
            {
                Consider(target.Transform, from, min, max, ref best, ref bestDistance);
            }
        }
        return best;
    }

    private static void Consider(Transform candidate, Vector3 from, float min, float max, ref Transform? best, ref float bestDistance)
    {
        float d = Vector3.DistanceSquared(from, candidate.Position);
        if (d < bestDistance && d >= min * min && d <= max * max)
        {
            best = candidate;
            bestDistance = d;
        }
    }
}
