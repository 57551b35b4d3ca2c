/*
 * Draws a random start offset and unit direction for each particle that ParticleSystem.Spawn
 * creates. Sample chooses by shape, and its helpers return unit-sized values that it scales by the
 * radius. Spawn then applies speed and, for world-space systems, the emitter's transform.
 */
using System.Numerics;

namespace Golemfall.Engine;

/// <summary>Birth place and direction of a new particle in the emitter's own space.</summary>
internal static class ParticleSpawn
{
    public static void Sample(ParticleShape shape, float radius, float coneAngleDegrees, GameRandom random,
        out Vector3 position, out Vector3 direction)
    {
        switch (shape)
        {
            case ParticleShape.Sphere:
                // Drawn first because the position lies along it, which makes the motion point
                // straight outward.
                direction = RandomDirection(random);
                // Cube root keeps the density even through the volume instead of crowding the centre.
                position = direction * (radius * MathF.Cbrt(random.Value));
                return;
            case ParticleShape.Cone:
                position = RandomInDisc(random) * radius;
                direction = RandomInCone(random, coneAngleDegrees);
                return;
            default:
                position = Vector3.Zero;
                direction = RandomDirection(random);
                return;
        }
    }

    private static Vector3 RandomDirection(GameRandom random)
    {
        // Equal-height bands of a sphere have equal area, so a uniform z favours no direction.
        float z = random.Range(-1f, 1f);
        float phi = random.Range(0f, MathF.Tau);
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), z);
    }

    private static Vector3 RandomInDisc(GameRandom random)
    {
        // Square root keeps the density even: a draw of 0.25 gives r = 0.5, the circle holding a
        // quarter of the area.
        float r = MathF.Sqrt(random.Value);
        float phi = random.Range(0f, MathF.Tau);
        return new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), 0f);
    }

    private static Vector3 RandomInCone(GameRandom random, float angleDegrees)
    {
        // Measured from the axis: 25 degrees draws z from about 0.906 to 1, 0 gives straight +Z,
        // 180 the full sphere.
        float half = Math.Clamp(angleDegrees, 0f, 180f) * Euler.Deg2Rad;
        // Uniform over the spherical cap around +Z.
        float z = random.Range(MathF.Cos(half), 1f);
        float phi = random.Range(0f, MathF.Tau);
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), z);
    }
}
