using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Level;

/// <summary>A magnet volume: while the hero stands inside it, its object flies straight at the hero.</summary>
public sealed class CoinAttrack : Behaviour
{
    /// <summary>Units per second.</summary>
    public float AttrackSpeed = 8f;

    /// <summary>Shown while the pull is on, so the player sees what is coming.</summary>
    public ParticleSystem? pullTrail;

    private long pulledAtFrame = -1;

    /// <summary>Whether the object moved toward the hero in this or the last frame.</summary>
    public bool Pulling => Time.FrameCount - pulledAtFrame <= 1;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.Tag != GameConstants.Tags.player)
        {
            return;
        }
        Vector3 target = other.Transform.Position;
        Vector3 toward = target - Transform.Position;
        float step = AttrackSpeed * Time.DeltaTime;
        float distance = toward.Length();
        Transform.Position = distance <= step ? target : Transform.Position + toward * (step / distance);
        pulledAtFrame = Time.FrameCount;
    }

    protected override void Update()
    {
        if (pullTrail == null)
        {
            return;
        }
        if (Pulling && !pullTrail.IsEmitting)
        {
            pullTrail.Play();
        }
        else if (!Pulling && pullTrail.IsEmitting)
        {
            pullTrail.Stop();
        }
    }
}
