namespace Brushville.Engine.Tests;

/// <summary>Tests that touch the engine's statics run one after another.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection { }
