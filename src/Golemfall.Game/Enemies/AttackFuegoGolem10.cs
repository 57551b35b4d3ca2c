using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The tenth golem's fire rain: its clips gather the fireballs at the golem, then scatter them over the arena to
/// fall; a mark on the ground under each shows where it will land until it has.
/// </summary>
public sealed class AttackFuegoGolem10 : Behaviour
{
    private const float MarkLift = 0.04f;

    public GameObject[] FireBalls = Array.Empty<GameObject>();

    /// <summary>One ground mark a fireball, by index; fewer marks leave the later balls unmarked.</summary>
    public GameObject[] Marks = Array.Empty<GameObject>();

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
        for (int i = 0; i < Marks.Length && i < FireBalls.Length; i++)
        {
            Vector3 above = FireBalls[i].Transform.Position;
            float ground = Physics.Raycast(above, -Vector3.UnitY, out RaycastHit hit, above.Y + 50f, triggers: QueryTriggerInteraction.Ignore)
                ? hit.Point.Y
                : 0f;
            Marks[i].Transform.Position = above with { Y = ground + MarkLift };
            Marks[i].SetActive(true);
        }
    }

    protected override void Update()
    {
        for (int i = 0; i < Marks.Length && i < FireBalls.Length; i++)
        {
            if (Marks[i].ActiveSelf && !FireBalls[i].ActiveSelf)
            {
                Marks[i].SetActive(false);
            }
        }
    }

    /// <summary>Puts out every fireball still falling.</summary>
    public void Douse()
    {
        foreach (GameObject ball in FireBalls)
        {
            ball.SetActive(false);
        }
        foreach (GameObject mark in Marks)
        {
            mark.SetActive(false);
        }
    }
}
