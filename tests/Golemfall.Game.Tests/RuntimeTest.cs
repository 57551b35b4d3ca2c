using Golemfall.Engine;

namespace Golemfall.Game.Tests;

/// <summary>A fresh runtime per test, with its log captured; scenes are registered in build-index order.</summary>
public abstract class RuntimeTest : IDisposable
{
    protected const float Frame = 1f / 60f;

    protected RuntimeTest()
    {
        Runtime = new Runtime();
        Runtime.Log.AddSink(Log);
    }

    protected Runtime Runtime { get; }

    protected CaptureLogSink Log { get; } = new();

    protected void RegisterScene(string name, Action build) => Runtime.Scenes.Register(new SceneDefinition(name, build));

    /// <summary>Loads at once and runs one frame, so destroys asked for while waking have happened.</summary>
    protected void LoadScene(string name)
    {
        Runtime.Scenes.LoadNow(name);
        Runtime.Step(Frame);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }
}
