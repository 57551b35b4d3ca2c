/*
 * Times the game's full frame against the same geometry drawn by hand, then logs both rates and
 * their ratio. Run expects a loaded scene and window flags already set; it opens the window, adds
 * the load, and only then builds BareScene, which copies the meshes, particles and camera as they
 * stand. Both sides warm up, then pairs of blocks are timed through Fps and Repeat. GameFrame adds
 * its drawing allocations to a static counter, which Run resets after the warm-up.
 */
using System.Diagnostics;
using System.Numerics;
using Golemfall.Desktop.Rendering;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Raylib_cs;
using EngineCamera = Golemfall.Engine.Camera;

namespace Golemfall.Desktop.Hosting;

/// <summary>
/// Frames per second of the loaded scene (the Gallery, Level1, any) with 300 extra meshes and 2,000 particles,
/// drawn by the game's renderer (frame logic, UI and all), against a bare Raylib loop drawing the same meshes
/// with the same matrices and as many textured billboards. The two run in short alternating blocks, so a
/// machine that speeds up or slows down meanwhile moves both alike; the ratio is reported with its spread
/// over the block pairs. Under a software GL the numbers are low; the ratio is the point.
/// </summary>
public static class RenderBenchmark
{
    private const int ExtraMeshes = 300;
    private const int Particles = 2000;
    private const int WarmupFrames = 60;
    private const int Blocks = 10;
    private const int BlockFrames = 30;
    /// <summary>
    /// Counts one side only: 10 blocks of 30 make 300 game frames, and the bare loop draws another
    /// 300.
    /// </summary>
    private const int MeasuredFrames = Blocks * BlockFrames;
    private const float FrameTime = 1f / 60f;

    /// <summary>Bytes allocated inside the renderer alone, apart from the frame's game logic.</summary>
    private static long drawingAllocated;

    public static int Run(Runtime runtime)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "Golemfall render benchmark");
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The benchmark window could not be opened (is there a display?)");
            return ExitCode.NoWindow;
        }
        // Zero lifts Raylib's frame limit; with a limit both loops would wait for it and the ratio
        // would drift towards 1.
        Raylib.SetTargetFPS(0);
        try
        {
            AddLoad(runtime);
            string assets = Path.Combine(AppContext.BaseDirectory, "assets");
            using var renderer = new FrameRenderer(assets);
            // Both using declarations end with the try block, in reverse order, so GPU resources
            // are released before the finally closes the window and its GL context.
            using var bare = new BareScene(runtime);
            // The delegates are made once, ahead of the measuring, so creating them is not counted
            // as the game's allocation.
            Action game = () => GameFrame(runtime, renderer);
            Action raw = bare.Frame;
            // Untimed frames keep first-use costs, such as JIT compilation, out of the first
            // blocks.
            Repeat(game, WarmupFrames);
            Repeat(raw, WarmupFrames);
            var gameFps = new double[Blocks];
            var rawFps = new double[Blocks];
            var ratios = new double[Blocks];
            long allocated = 0;
            drawingAllocated = 0;
            for (int block = 0; block < Blocks; block++)
            {
                // Read around the game's block alone, so the bare loop's allocations stay out; the
                // counter sees this thread only.
                long before = GC.GetAllocatedBytesForCurrentThread();
                gameFps[block] = Fps(game);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                rawFps[block] = Fps(raw);
                ratios[block] = gameFps[block] / rawFps[block];
            }
            // Sorting puts the lowest ratio first and the highest last for the report. It loses
            // the pairing with the two fps arrays, which is no longer needed here.
            Array.Sort(ratios);
            // The ratio is the median of the per-pair ratios, so it need not equal the quotient of
            // the two medians printed beside it.
            Log.Info($"Render benchmark 1280x720, {bare.MeshCount} meshes and {bare.QuadCount} particles, " +
                     $"{Blocks} alternating blocks of {BlockFrames} frames: " +
                     $"game renderer {Median(gameFps):F1} fps ({allocated} bytes allocated in {MeasuredFrames} frames, " +
                     $"{drawingAllocated} of them while drawing), " +
                     $"bare Raylib {Median(rawFps):F1} fps, ratio {Median(ratios):F2} (blocks {ratios[0]:F2}-{ratios[^1]:F2})");
        }
        finally
        {
            Raylib.CloseWindow();
        }
        return ExitCode.Done;
    }

    private static void AddLoad(Runtime runtime)
    {
        for (int i = 0; i < ExtraMeshes; i++)
        {
            var go = new GameObject("Bench Mesh");
            // Integer division makes a grid of 20 columns, 5 rows and 3 layers. Mesh 137 is in
            // column 17, row 1, layer 1, which gives x 11.5, y 1.7, z 13.5.
            go.Transform.Position = new Vector3(-14f + i % 20 * 1.5f, 0.5f + i / 100 * 1.2f, 12f + i / 20 % 5 * 1.5f);
            go.Transform.LocalScale = new Vector3(0.8f);
            MeshRenderer renderer = go.AddComponent<MeshRenderer>();
            renderer.Shape = i % 3 == 0 ? PrimitiveShape.Sphere : PrimitiveShape.Box;
            renderer.Material = new Engine.Material(Engine.Color.Lerp(Engine.Color.FromHex("#C9B99A"), Engine.Color.FromHex("#5E8C3F"), i % 7 / 7f));
        }
        var cloud = new GameObject("Bench Particles");
        cloud.Transform.Position = new Vector3(0f, 3f, 9f);
        ParticleSystem particles = cloud.AddComponent<ParticleSystem>();
        particles.MaxParticles = Particles;
        particles.RateOverTime = 0f;
        // With no emission over time and a lifetime far beyond the few seconds of game time
        // simulated here, the count neither grows nor shrinks, and the bare copy keeps matching
        // it.
        particles.StartLifetime = 1e6f;
        particles.StartSpeed = new FloatRange(0.05f, 0.2f);
        particles.Shape = ParticleShape.Sphere;
        particles.ShapeRadius = 4f;
        particles.StartSize = 0.3f;
        particles.AdditiveBlend = true;
        particles.ColourAtBirth = new Vector4(1f, 0.7f, 0.3f, 0.8f);
        particles.ColourAtDeath = particles.ColourAtBirth;
        particles.Emit(Particles);
        // One step runs with the load in place before the bare copy is taken.
        runtime.Step(FrameTime);
    }

    /// <summary>
    /// One whole game frame at a fixed time step, so the logic advances equally however fast the
    /// machine draws. Offscreen drawing comes before BeginDrawing, and the allocation count spans
    /// from there through EndDrawing.
    /// </summary>
    private static void GameFrame(Runtime runtime, FrameRenderer renderer)
    {
        UISystem.For(runtime).ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        runtime.BeginFrame(FrameTime);
        long before = GC.GetAllocatedBytesForCurrentThread();
        renderer.DrawOffscreen(runtime);
        Raylib.BeginDrawing();
        renderer.Draw(runtime);
        Raylib.EndDrawing();
        drawingAllocated += GC.GetAllocatedBytesForCurrentThread() - before;
        runtime.EndFrame();
    }

    private static void Repeat(Action frame, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            frame();
        }
    }

    /// <summary>Frames per second over one block.</summary>
    private static double Fps(Action frame)
    {
        long start = Stopwatch.GetTimestamp();
        Repeat(frame, BlockFrames);
        // Thirty frames in half a second give 60.
        return BlockFrames / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double Median(double[] values)
    {
        // Sorts a copy, so the caller's block order is kept. With an even count the upper of the
        // two middle values is taken: index 5 of 10.
        double[] sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }

    /// <summary>The scene's meshes and particles frozen into plain Raylib draw calls: no engine, no lighting shader, no UI.</summary>
    private sealed class BareScene : IDisposable
    {
        private readonly PrimitiveMeshes meshes = new();
        private readonly List<(Mesh Mesh, Matrix4x4 World, Raylib_cs.Color Color)> draws = new();
        private readonly List<(Vector3 Centre, float Half, Raylib_cs.Color Color)> quads = new();
        /// <summary>
        /// Field initialisers run before the constructor body and already use Raylib, so an
        /// instance can be made only while the window is open.
        /// </summary>
        private readonly Raylib_cs.Material material = Raylib.LoadMaterialDefault();
        private readonly Raylib_cs.Texture2D dot;
        private readonly Camera3D view;
        private readonly Vector3 right;
        private readonly Vector3 up;

        public BareScene(Runtime runtime)
        {
            var renderers = new List<MeshRenderer>();
            runtime.Objects.FindComponents(renderers, includeInactive: false);
            foreach (MeshRenderer renderer in renderers)
            {
                // A shape may consist of several parts, each a draw of its own, so MeshCount
                // counts parts and not renderers.
                foreach (MeshPart part in meshes.Parts(renderer.Shape))
                {
                    // With row vectors the left matrix applies first: the part is placed within
                    // its object, then the object in the world, and the result is converted to
                    // Raylib's space.
                    draws.Add((part.Mesh, RaylibSpace.World(part.LocalOffset * renderer.Transform.LocalToWorld),
                        ColorConversion.ToRaylib(renderer.Material.Color)));
                }
            }
            foreach (ParticleSystem system in ParticleSimulation.For(runtime).Systems)
            {
                Matrix4x4 toWorld = system.ParticleToWorld;
                foreach (Particle p in system.Particles)
                {
                    // Half the size is stored because the corners are measured from the centre: a
                    // size of 0.3 reaches 0.15 each way.
                    quads.Add((RaylibSpace.Point(Vector3.Transform(p.Position, toWorld)), p.Size * 0.5f,
                        ColorConversion.ToRaylib(new Engine.Color(p.Colour.X, p.Colour.Y, p.Colour.Z, p.Colour.W))));
                }
            }
            Raylib_cs.Image image = Raylib.GenImageGradientRadial(64, 64, 0f, Raylib_cs.Color.White, new Raylib_cs.Color(255, 255, 255, 0));
            dot = Raylib.LoadTextureFromImage(image);
            // The texture has its own copy on the GPU by now, so the image in main memory can go.
            Raylib.UnloadImage(image);
            // The scene needs a main camera. Its pose is read once, so the bare view stays fixed.
            EngineCamera camera = EngineCamera.MainOf(runtime)!;
            Vector3 eye = RaylibSpace.Point(camera.Transform.Position);
            view = new Camera3D(eye, eye + RaylibSpace.Direction(camera.Transform.Forward), RaylibSpace.Direction(camera.Transform.Up),
                camera.FieldOfView, CameraProjection.Perspective);
            // The quads are spread along the camera's own axes, so they face it; the fixed view
            // lets one pair serve all of them.
            right = RaylibSpace.Direction(camera.Transform.Right);
            up = RaylibSpace.Direction(camera.Transform.Up);
        }

        public int MeshCount => draws.Count;

        public int QuadCount => quads.Count;

        public unsafe void Frame()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(127, 166, 207, 255));
            Raylib.BeginMode3D(view);
            foreach ((Mesh mesh, Matrix4x4 world, Raylib_cs.Color color) in draws)
            {
                // One material serves all the draws, so its colour must be set before each
                // DrawMesh.
                material.Maps[0].Color = color;
                Raylib.DrawMesh(mesh, material, world);
            }
            // Particles are still tested against the meshes' depth but write none, so they do not
            // hide one another.
            Rlgl.DisableDepthMask();
            Raylib.BeginBlendMode(BlendMode.Additive);
            foreach ((Vector3 c, float half, Raylib_cs.Color color) in quads)
            {
                Rlgl.Begin(DrawMode.Quads);
                Rlgl.SetTexture(dot.Id);
                Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                // The corners run top left, bottom left, bottom right, top right:
                // counter-clockwise as the camera sees them, which keeps the front face towards
                // it.
                Corner(c - (right - up) * half, 0f, 0f);
                Corner(c - (right + up) * half, 0f, 1f);
                Corner(c + (right - up) * half, 1f, 1f);
                Corner(c + (right + up) * half, 1f, 0f);
                Rlgl.End();
            }
            // Leaving the blend mode flushes the batched quads, so it must come before depth
            // writing is turned on again.
            Raylib.EndBlendMode();
            Rlgl.EnableDepthMask();
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        }

        private static void Corner(Vector3 p, float u, float v)
        {
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }

        public void Dispose()
        {
            Raylib.UnloadTexture(dot);
            meshes.Dispose();
        }
    }
}
