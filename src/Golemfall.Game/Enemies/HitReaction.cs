using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Enemies;

/// <summary>
/// How a hit on an enemy reads: the whole body flashes white, sparks burst from the level's hit queue,
/// the damage floats up, and a light body is shoved a little away from the hero, never into a wall.
/// </summary>
public sealed class HitReaction : Behaviour
{
    /// <summary>The level's effect queue of hit sparks.</summary>
    public const string HitTag = "Hit";

    public const float FlashTime = 0.1f;

    /// <summary>Metres the body is shoved per hit; 0 for bodies too heavy to move.</summary>
    public float knockBack;

    public float knockTime = 0.12f;

    /// <summary>Layers the shove never pushes the body into.</summary>
    public int walls;

    public float bodyRadius = 0.4f;

    public float sparkHeight = 1.1f;

    public float numberHeight = 2.1f;

    private MeshRenderer[] renderers = Array.Empty<MeshRenderer>();
    private Material?[] looks = Array.Empty<Material?>();
    private Material? flashLook;
    private NavMeshAgent? agent;
    private float flashLeft;
    private Vector3 knockDirection;
    private float knockLeft;

    /// <summary>A hit for <paramref name="damage"/> health; the number shows when at least 1.</summary>
    public void Hit(float damage)
    {
        Flash();
        Vector3 at = Transform.Position;
        ObjectPooler.Instance?.SpawnFromPool(HitTag, at + new Vector3(0f, sparkHeight, 0f), Quaternion.Identity);
        if (damage >= 1f)
        {
            DamageNumbers.instance?.Show(at + new Vector3(0f, numberHeight, 0f), (int)damage);
        }
        if (knockBack > 0f)
        {
            StartKnockBack(at);
        }
    }

    protected override void Awake()
    {
        List<MeshRenderer> found = GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        renderers = found.ToArray();
        looks = new Material?[renderers.Length];
        flashLook = new Material(Color.White, Color.White) { Name = "HitFlash" };
        agent = GetComponent<NavMeshAgent>();
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (flashLeft > 0f)
        {
            flashLeft -= dt;
            if (flashLeft <= 0f)
            {
                EndFlash();
            }
        }
        if (knockLeft > 0f)
        {
            Shove(MathF.Min(knockLeft, knockBack / knockTime * dt));
        }
    }

    // A body going back to its pool mid-flash must not start its next life white.
    protected override void OnDisable()
    {
        if (flashLeft > 0f)
        {
            EndFlash();
        }
        knockLeft = 0f;
    }

    private void Flash()
    {
        if (flashLeft <= 0f)
        {
            for (int i = 0; i < renderers.Length; i++)
            {
                looks[i] = renderers[i].Material;
                renderers[i].Material = flashLook!;
            }
        }
        flashLeft = FlashTime;
    }

    /// <summary>Gives each part its look back, unless something (a status look) put another on meanwhile.</summary>
    private void EndFlash()
    {
        flashLeft = 0f;
        for (int i = 0; i < renderers.Length; i++)
        {
            if (renderers[i].Material == flashLook && looks[i] != null)
            {
                renderers[i].Material = looks[i]!;
            }
            looks[i] = null;
        }
    }

    private void StartKnockBack(Vector3 at)
    {
        Vector3 away = PlayerController.instance is { } hero ? at - hero.Transform.Position : -Transform.Forward;
        away.Y = 0f;
        if (away.LengthSquared() < 1e-6f)
        {
            away = -Transform.Forward;
            away.Y = 0f;
        }
        if (away.LengthSquared() < 1e-6f)
        {
            return;
        }
        knockDirection = Vector3.Normalize(away);
        knockLeft = knockBack;
    }

    /// <summary>One frame of the shove; a wall or a closed cell ahead ends it where the body stands.</summary>
    private void Shove(float step)
    {
        Vector3 next = Transform.Position + knockDirection * step;
        bool intoWall = walls != 0 && Physics.CheckSphere(next + new Vector3(0f, bodyRadius + 0.1f, 0f), bodyRadius, walls,
            QueryTriggerInteraction.Ignore);
        // A walking agent must stay on open cells; a standing one carves its own cell, so only walls count for it.
        bool offGrid = agent is { IsActiveAndEnabled: true }
            && NavigationSystem.For(Runtime.Current).Grid is { } grid && !grid.IsWalkable(next);
        if (intoWall || offGrid)
        {
            knockLeft = 0f;
            return;
        }
        Transform.Position = next;
        knockLeft -= step;
    }
}
