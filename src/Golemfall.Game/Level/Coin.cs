using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Audio;
using Golemfall.Game.Data;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Level;

/// <summary>
/// A dropped coin: it hops out of the body, spins, can be picked up by walking into it from a second after
/// the drop and pays its reward into the saved total. Left alone, every use goes back to the pool after
/// <see cref="liveTime"/>, so coins nobody picks up never drain the pool in a long fight.
/// </summary>
public sealed class Coin : PoolObject
{
    private const float PickUpDelay = 1f;

    private static readonly RuntimeStatic<bool> MissingSparkleTold = new();

    public float rotSpeed = 90f;

    /// <summary>Seconds an uncollected coin stays in play; 0 (a coin placed in the level) stays until picked up.</summary>
    public float liveTime = 15f;

    public float initialForce = 20f;

    /// <summary>May be picked up.</summary>
    public bool canCollide;

    public ParticleSystem? coinFX;
    public ParticleSystem? coinFX5;
    public ParticleSystem? coinFX10;
    public ParticleSystem? coinFX20;

    public Rigidbody? rb;

    /// <summary>Lowest height of the coin's centre: where it rests on the ground it was dropped over.</summary>
    private float restHeight = float.NegativeInfinity;

    /// <summary>Coins paid on pick-up.</summary>
    public byte reward { get; set; }

    public void Active(Vector3 position, Quaternion rotation, byte reward)
    {
        this.reward = reward;
        restHeight = position.Y - DropHeight;
        Active(position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, RandomSource.Range(0, 360) * MathF.PI / 180f) * rotation);
        Invoke(nameof(SetTrigger), PickUpDelay);
        if (liveTime > 0f)
        {
            Invoke(nameof(Desactive), liveTime);
        }
    }

    /// <summary>How far above the ground a minion's coin appears; it falls back to rest this far down.</summary>
    public const float DropHeight = 0.25f;

    public override void Desactive()
    {
        base.Desactive();
        canCollide = false;
    }

    public void SetTrigger() => canCollide = true;

    protected override void Awake()
    {
        coinFX = Sparkle(GameConstants.LevelReferences.coinFX);
        coinFX5 = Sparkle(GameConstants.LevelReferences.coinFX5);
        coinFX10 = Sparkle(GameConstants.LevelReferences.coinFX10);
        coinFX20 = Sparkle(GameConstants.LevelReferences.coinFX20);
        rb = GetComponent<Rigidbody>();
    }

    protected override void OnEnable()
    {
        rb ??= GetComponent<Rigidbody>();
        if (rb != null && !PoolSystem.IsFilling)
        {
            // One physics step of force: a hop up and along the world's z axis.
            rb.AddForce(new Vector3(0f, 2f * initialForce, initialForce));
        }
    }

    protected override void Update()
    {
        Transform.EulerAngles += Transform.Up * (rotSpeed * Time.DeltaTime);
        if (Transform.Position.Y < restHeight)
        {
            Transform.Position = Transform.Position with { Y = restHeight };
            if (rb != null)
            {
                rb.Velocity = Vector3.Zero;
            }
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canCollide || other.GameObject.Tag != GameConstants.Tags.player)
        {
            return;
        }
        if (PlayerData.instance != null)
        {
            PlayerData.instance.Coins += reward;
        }
        InGameCanvasController.instance?.UpdateCoinsInfo(reward);
        SoundManager.instance?.GetCoin();
        Play(coinFX);
        Play(reward switch { 10 => coinFX10, 20 => coinFX20, _ => coinFX5 });
        Desactive();
    }

    private void Play(ParticleSystem? sparkle)
    {
        if (sparkle == null)
        {
            return;
        }
        sparkle.Transform.Position = Transform.Position;
        sparkle.Play();
    }

    private static ParticleSystem? Sparkle(string name)
    {
        ParticleSystem? found = GameObject.Find(name)?.GetComponent<ParticleSystem>();
        if (found == null && !MissingSparkleTold.Value)
        {
            // Once a run: every coin of the pool would say the same.
            MissingSparkleTold.Value = true;
            Log.Info($"No {name} in the scene; coin pick-ups skip that sparkle");
        }
        return found;
    }
}
