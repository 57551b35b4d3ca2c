using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Enemies;

/// <summary>The tenth golem's fire rain: its clips gather the fireballs at the golem, then scatter them over the arena to fall.</summary>
public sealed class AttackFuegoGolem10 : Behaviour
{
    public GameObject[] FireBalls = Array.Empty<GameObject>();

    public Transform? InitPos;

    public float Xmin;

    public float Xmax;

    public float Zmin;

    public float Zmax;

    public float Y;

    /// <summary>Each fireball's step along its own axes when it is scattered.</summary>
    public Vector3 Velocidad;

    public void Juntar()
    {
        if (InitPos == null)
        {
            Log.Info($"{Name} has no gathering point; the fireballs stay where they are");
            return;
        }
        foreach (GameObject ball in FireBalls)
        {
            ball.Transform.Position = InitPos.Position;
        }
    }

    public void Fire()
    {
        foreach (GameObject ball in FireBalls)
        {
            ball.Transform.Position = new Vector3(RandomSource.Range(Xmin, Xmax), Y, RandomSource.Range(Zmin, Zmax));
            ball.Transform.Translate(Velocidad);
            ball.SetActive(true);
        }
    }

    /// <summary>Puts out every fireball still falling.</summary>
    public void Douse()
    {
        foreach (GameObject ball in FireBalls)
        {
            ball.SetActive(false);
        }
    }
}
