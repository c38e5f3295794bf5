namespace Brushville.WallForge.Tests.Content;

/// <summary>Tests that build the game's objects share the engine's state, so they run one at a time and alone.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection;
