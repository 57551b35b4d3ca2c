using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Pools;

/// <summary>A fixed set of copies of one pooled object; a free member is one whose object is inactive.</summary>
public sealed class PoolSystem
{
    // A pooled fighter runs a few timed steps at once (a blow, a switch between walking and standing, its fall).
    private const int RoutinesPerMember = 3;

    private static readonly RuntimeStatic<int> Filling = new();

    public readonly PoolObject[] poolObjects;

    /// <summary>
    /// Makes every copy up front: each is placed at the origin, shown and hidden once (so its enable and
    /// disable handlers have run) and hung under <paramref name="parent"/> without keeping its placement.
    /// </summary>
    public PoolSystem(Template poolObject, ushort amount, Transform? parent)
    {
        var members = new List<PoolObject>(amount);
        Filling.Value++;
        try
        {
            Fill(poolObject, amount, parent, members);
        }
        finally
        {
            Filling.Value--;
        }
        poolObjects = members.ToArray();
        Runtime.Current.Routines.Reserve(poolObjects.Length * RoutinesPerMember);
    }

    /// <summary>
    /// True while a pool makes its copies: their enable handlers run then, at the origin, and must not
    /// act on the world (hurt the hero standing there, aim an arc at them).
    /// </summary>
    public static bool IsFilling => Filling.Value > 0;

    private static void Fill(Template poolObject, ushort amount, Transform? parent, List<PoolObject> members)
    {
        for (int i = 0; i < amount; i++)
        {
            GameObject copy = EngineObject.Instantiate(poolObject);
            PoolObject? member = copy.GetComponent<PoolObject>();
            if (member == null)
            {
                Log.Info($"Template {poolObject.Name} has no pooled object; the pool skips it");
                EngineObject.Destroy(copy);
                continue;
            }
            member.Active(Vector3.Zero, Quaternion.Identity);
            member.Desactive();
            if (parent != null)
            {
                copy.Transform.SetParent(parent, worldPositionStays: false);
            }
            members.Add(member);
        }
    }

    /// <summary>The free member with the lowest index, or null when every member is out.</summary>
    public PoolObject? GetPooledObject()
    {
        foreach (PoolObject member in poolObjects)
        {
            if (!member.GameObject.ActiveInHierarchy)
            {
                return member;
            }
        }
        return null;
    }
}
