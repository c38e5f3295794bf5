namespace Brushville.Game.Tests;

/// <summary>Tests that touch the engine's or the game's statics run one after another.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection { }
