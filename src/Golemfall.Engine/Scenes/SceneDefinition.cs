namespace Golemfall.Engine;

/// <summary>A named scene builder; building creates the scene's objects, which then come to life together.</summary>
public sealed record SceneDefinition(string Name, Action Build);
