using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Bench;

/// <summary>A world of spinning, pulsing objects: the shape of steady play without the game rules.</summary>
public static class BusyWorld
{
    public static Runtime Create(int objects)
    {
        var runtime = new Runtime(seed: 7);
        for (int i = 0; i < objects; i++)
        {
            var obj = new GameObject($"busy{i}");
            obj.Transform.Position = new Vector3(i % 40, 0f, i / 40);
            obj.AddComponent<Spinner>();
        }
        // Warm up: starts, first routine waits, list growth.
        for (int i = 0; i < 120; i++)
        {
            runtime.Step(1f / 60f);
        }
        return runtime;
    }

    private sealed class Spinner : Behaviour
    {
        private float pulse;

        protected override void Start() => StartCoroutine(Pulse());

        protected override void Update() => Transform.Rotate(Vector3.UnitY, 90f * Time.DeltaTime);

        private IEnumerator<Wait> Pulse()
        {
            while (true)
            {
                pulse = 1f - pulse;
                Transform.LocalScale = new Vector3(1f + 0.1f * pulse);
                yield return Wait.Seconds(0.25f);
            }
        }
    }
}
