/*
 * Checks that registering a second asset under a taken path leaves the first in place and logs a
 * warning, which the sink added in the constructor captures.
 */
namespace Golemfall.Engine.Tests.Resources;

public sealed class ResourceRegistryTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly CaptureLogSink log = new();

    public ResourceRegistryTests() => runtime.Log.AddSink(log);

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_path_registered_twice_keeps_its_first_asset_and_says_so()
    {
        var first = new object();
        runtime.Resources.Register("UI/Skills/MagicBall", first);
        runtime.Resources.Register("UI/Skills/MagicBall", new object());

        Assert.Same(first, runtime.Resources.Load<object>("UI/Skills/MagicBall"));
        // Comparing the whole list also proves that the first registration and the load log
        // nothing.
        Assert.Equal(new[] { "Resource UI/Skills/MagicBall is registered twice; the first is kept" }, log.Lines);
    }
}
