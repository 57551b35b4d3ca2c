using Golemfall.Engine;

namespace Golemfall.Game.DevTools;

/// <summary>
/// A probe steered with the keyboard axes; a click looks for the colliders of <see cref="mask"/> within
/// <see cref="radius"/>, logs the nearest one's name and turns the probe to face it. Both only with the modifier held,
/// since the axes walk the hero and the click fires spells.
/// </summary>
public sealed class CloserObject : Behaviour
{
    private readonly Collider[] found = new Collider[64];

    public float speed = 0.1f;

    public Transform? closer;

    public float radius = 10f;

    public int mask = LayerMask.AllLayers;

    public System.Numerics.Vector3 center;

    public Key modifier = Key.LeftControl;

    protected override void FixedUpdate()
    {
        if (!DevModifier.Held(modifier))
        {
            return;
        }
        var input = new System.Numerics.Vector3(Input.GetAxisRaw("Horizontal"), 0f, Input.GetAxisRaw("Vertical"));
        Transform.Translate(input * speed, Space.Self);
    }

    protected override void Update()
    {
        if (Input.GetPointerButtonDown(0) && DevModifier.Held(modifier))
        {
            Probe();
        }
    }

    /// <summary>Turns to the nearest collider in reach, if there is one.</summary>
    public void Probe()
    {
        center = Transform.Position;
        int count = Physics.OverlapSphereNonAlloc(center, radius, found, mask);
        if (count == 0)
        {
            return;
        }
        Collider nearest = found[0];
        float best = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            float d = System.Numerics.Vector3.DistanceSquared(found[i].Transform.Position, center);
            if (d < best)
            {
                best = d;
                nearest = found[i];
            }
        }
        Array.Clear(found, 0, count);
        closer = nearest.Transform;
        Log.Info(nearest.GameObject.Name);
        Transform.LookAt(closer.Position);
    }
}
