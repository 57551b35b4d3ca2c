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
/// attack key once within a swing of its body, and now and then uses the next ready spell of its slots
/// in turn: an aimed one (magic ball, frost nova, meteor storm) at a foe further off with the right stick,
/// fired with a pointer release; the weaken wave and the shield with a press. When it gains neither ground nor damage for
/// a while it tries another way: pressing in with swings, then stepping off to one side or the other.
/// In the tutorial it first does what the instruction window on screen waits for (<see cref="WindowFollower"/>).
/// </summary>
public sealed class AutoPlayer
{
    /// <summary>
    /// How far past touching the target's body a swing starts: a bodies' push-out leaves the hero a hair
    /// beyond touching, and the blade lands up to about 1.3 m past it.
    /// </summary>
    private const float SwingGap = 1f;

    /// <summary>Game seconds each way out of a stand-still is tried.</summary>
    private const float UnstickTime = 0.75f;
    private const float CastMin = 3.5f;
    private const float CastMax = 16f;
    private const float CastEvery = 3f;
    private const float AimHold = 0.45f;
    private const float DodgeRange = 5f;

    /// <summary>Cosine of the widest angle off a bolt's flight at which the hero counts as in its way.</summary>
    private const float InTheWay = 0.94f;

    private static readonly InputAction[] SlotActions =
        { InputAction.Slot1, InputAction.Slot2, InputAction.Slot3, InputAction.Slot4, InputAction.Slot5 };

    private enum Cast
    {
        None,
        Pressed,
        Aiming,
        Released,
    }

    /// <summary>Something to fight: a living minion, the awake golem or a standing dummy.</summary>
    private readonly record struct Foe(Transform Transform, Enemy? Enemy, TrainingTarget? Dummy)
    {
        /// <summary>Damage taken so far, as a measure that only grows with hits.</summary>
        public float Wear => Enemy != null ? Enemy.maxHealth - Enemy.Health : Dummy?.Hits ?? 0;
    }

    private readonly List<TrainingTarget> targets = new();
    private readonly List<PilaTutorial> tutorialDummies = new();
    private readonly WindowFollower windows = new();
    private readonly ProgressWatch watch = new();
    private readonly PoolSystem?[] enemyPools = new PoolSystem?[3];
    private bool searched;
    private Cast cast;
    private int lastSlot = -1;
    private float lastCast = float.NegativeInfinity;
    private float aimStarted;
    private float unstickUntil = float.NegativeInfinity;
    private int unsticks;
    private PlayerController? sizedHero;
    private float heroRadius;
    private Transform? sizedTarget;
    private float targetRadius;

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
            // The tutorial's dummies wait hidden for their steps.
            tutorialDummies.AddRange(EngineObject.FindObjectsOfType<PilaTutorial>(includeInactive: true));
            searched = true;
        }
        // An instruction window that waits for the player comes first, as it would for a person.
        if (windows.Follow(input))
        {
            return;
        }
        Vector3 at = hero.Transform.Position;
        // The pointer rests mid-screen, over the ground and clear of the HUD's buttons.
        input.SetPointer(UISystem.For(Runtime.Current).ScreenSize * 0.5f);
        FindEnemyPools();
        Foe? nearest = Nearest(at, 0f, float.PositiveInfinity);
        float now = Time.GameTime;
        // Dodges and casts are part of the fight: only ground gained or a hit on the nearest foe is progress.
        if (nearest is { } watched && now >= unstickUntil &&
            watch.Stuck(watched.Transform, Vector3.Distance(at, watched.Transform.Position), watched.Wear, now))
        {
            unsticks++;
            unstickUntil = now + UnstickTime;
        }
        bool unsticking = now < unstickUntil;
        if (cast == Cast.None && Dodge(input, at))
        {
            return;
        }
        Foe? far = unsticking ? null : Nearest(at, CastMin, CastMax);
        // A cast under way goes on even if its target falls meanwhile: the aim must end.
        if ((far != null || cast != Cast.None) && Casting(input, hero, far is { } aimed ? aimed.Transform.Position - at : hero.Transform.Forward))
        {
            return;
        }
        if (nearest is { } foe)
        {
            Fight(input, hero, foe, unsticking);
        }
    }

    /// <summary>Walks to the foe and swings once within reach of its body, or tries another way out of a stand-still.</summary>
    private void Fight(InputState input, PlayerController hero, Foe foe, bool unsticking)
    {
        Vector3 toFoe = foe.Transform.Position - hero.Transform.Position;
        toFoe.Y = 0f;
        float distance = toFoe.Length();
        Vector3 toward = distance > 1e-4f ? toFoe / distance : Flat(hero.Transform.Forward);
        if (unsticking)
        {
            Unstick(input, toward);
        }
        else if (distance > Reach(hero, foe.Transform))
        {
            Walk(input, toward);
        }
        else
        {
            Press(input, InputAction.Attack, true);
        }
    }

    /// <summary>A different way out of each stand-still: press in swinging, step off to the left, then to the right.</summary>
    private void Unstick(InputState input, Vector3 toward)
    {
        switch (unsticks % 3)
        {
            case 1:
                Walk(input, toward);
                Press(input, InputAction.Attack, true);
                break;
            case 2:
                Walk(input, new Vector3(-toward.Z, 0f, toward.X));
                break;
            default:
                Walk(input, new Vector3(toward.Z, 0f, -toward.X));
                break;
        }
    }

    /// <summary>Centre distance at which a swing starts: both bodies' radii and the swing's gap.</summary>
    private float Reach(PlayerController hero, Transform target)
    {
        if (hero != sizedHero)
        {
            sizedHero = hero;
            heroRadius = BodyRadius(hero.Transform);
        }
        if (target != sizedTarget)
        {
            sizedTarget = target;
            targetRadius = BodyRadius(target);
        }
        return heroRadius + targetRadius + SwingGap;
    }

    private static float BodyRadius(Transform body) => body.GetComponent<UprightCollider>()?.Radius ?? 0f;

    /// <summary>A spell's sequence: press the slot key; for an aimed spell, hold the pointer while the stick aims, release to fire.</summary>
    private bool Casting(InputState input, PlayerController hero, Vector3 toTarget)
    {
        float now = Time.GameTime;
        switch (cast)
        {
            case Cast.None:
                if (Time.UnscaledTime - lastCast < CastEvery || hero.inAbility || NextReadySlot(hero) is not { } slot)
                {
                    return false;
                }
                Press(input, slot, true);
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

    /// <summary>The ready spell after the last one used, going round the five slots; null when none is ready.</summary>
    private InputAction? NextReadySlot(PlayerController hero)
    {
        float now = Time.GameTime;
        for (int step = 1; step <= SlotActions.Length; step++)
        {
            int index = (lastSlot + step) % SlotActions.Length;
            foreach (Skill skill in hero.GetSkills)
            {
                if (skill.actionButton == SlotActions[index] && skill.Enabled && skill.CoolDown < now)
                {
                    lastSlot = index;
                    return SlotActions[index];
                }
            }
        }
        return null;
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

    /// <summary>Holds or lets go of the first key bound to the action, as a person's finger would.</summary>
    private static void Press(InputState input, InputAction action, bool down) => input.SetKey(input.Bindings.FirstKey(action), down);

    private static void Release(InputState input)
    {
        Press(input, InputAction.Attack, false);
        foreach (InputAction slot in SlotActions)
        {
            Press(input, slot, false);
        }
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
    private Foe? Nearest(Vector3 from, float min, float max)
    {
        Foe? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (PoolSystem? pool in enemyPools)
        {
            foreach (PoolObject member in pool?.poolObjects ?? Array.Empty<PoolObject>())
            {
                if (member is Minion { dead: false } minion && minion.GameObject.ActiveInHierarchy)
                {
                    Consider(new Foe(minion.Transform, minion, null), from, min, max, ref best, ref bestDistance);
                }
            }
        }
        if (Golem.instance is { IsAwake: true } golem)
        {
            Consider(new Foe(golem.Transform, golem, null), from, min, max, ref best, ref bestDistance);
        }
        foreach (PilaTutorial dummy in tutorialDummies)
        {
            if (!dummy.IsDestroyed && dummy.GameObject.ActiveInHierarchy)
            {
                Consider(new Foe(dummy.Transform, dummy, null), from, min, max, ref best, ref bestDistance);
            }
        }
        foreach (TrainingTarget target in targets)
        {
            if (!target.IsDead && !target.IsDestroyed)
            {
                Consider(new Foe(target.Transform, null, target), from, min, max, ref best, ref bestDistance);
            }
        }
        return best;
    }

    private static void Consider(Foe candidate, Vector3 from, float min, float max, ref Foe? best, ref float bestDistance)
    {
        float d = Vector3.DistanceSquared(from, candidate.Transform.Position);
        if (d < bestDistance && d >= min * min && d <= max * max)
        {
            best = candidate;
            bestDistance = d;
        }
    }
}
