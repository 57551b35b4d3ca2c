/*
 * Makes one named GameObject per call, places it, adds a collider and returns that collider, so a
 * test can adjust it further or chain With. The objects go into the current runtime, so a test
 * must have created its Runtime first.
 */
using System.Numerics;

namespace Golemfall.Engine.Tests.Physics;

/// <summary>Builds small physics scenes in the current runtime.</summary>
internal static class Build
{
    public static BoxCollider Box(string name, Vector3 position, Vector3 size, Vector3 eulerDegrees = default)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.EulerAngles = eulerDegrees;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    /// <summary>A 200 x 1 x 200 slab whose top face is at height <paramref name="top"/>.</summary>
    public static BoxCollider Ground(float top = 0f) => Box("Ground", new Vector3(0f, top - 0.5f, 0f), new Vector3(200f, 1f, 200f));

    public static SphereCollider Sphere(string name, Vector3 position, float radius)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        return sphere;
    }

    /// <summary>
    /// The height runs from tip to tip with the round caps included: centred at y = 0, a height of
    /// 4 tops out at y = 2.
    /// </summary>
    public static CapsuleCollider Capsule(string name, Vector3 position, float radius, float height)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Radius = radius;
        capsule.Height = height;
        return capsule;
    }

    /// <summary>A controller of radius 0.5 and height 2 whose feet are at <paramref name="feet"/>.</summary>
    public static CharacterController Controller(Vector3 feet, string name = "Hero")
    {
        var go = new GameObject(name);
        go.Transform.Position = feet;
        var controller = go.AddComponent<CharacterController>();
        // Half the height above the transform, so the transform's position is the feet. Radius and
        // height are left at the component's own defaults.
        controller.Center = new Vector3(0f, 1f, 0f);
        return controller;
    }

    /// <summary>
    /// Returns the added component, not the collider, so keep the collider first if both are
    /// needed.
    /// </summary>
    public static T With<T>(this Collider collider) where T : Component, new() => collider.GameObject.AddComponent<T>();
}
