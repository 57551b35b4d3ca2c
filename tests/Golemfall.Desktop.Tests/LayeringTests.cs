/*
 * Loads the engine and game content assemblies by name and reads their direct references, so a
 * dependency on Raylib that slips into either one fails the row for that assembly.
 */
using System.Reflection;
using Golemfall.Engine;
using Golemfall.Game.Content;

namespace Golemfall.Desktop.Tests;

public sealed class LayeringTests
{
    public static TheoryData<string> PlatformFreeAssemblies => new()
    {
        typeof(Runtime).Assembly.GetName().Name!,
        typeof(GameScenes).Assembly.GetName().Name!,
    };

    [Theory]
    [MemberData(nameof(PlatformFreeAssemblies))]
    public void Only_the_desktop_host_knows_raylib(string assemblyName)
    {
        Assembly assembly = Assembly.Load(assemblyName);
        Assert.DoesNotContain(assembly.GetReferencedAssemblies(), r => r.Name!.StartsWith("Raylib", StringComparison.OrdinalIgnoreCase));
    }
}
