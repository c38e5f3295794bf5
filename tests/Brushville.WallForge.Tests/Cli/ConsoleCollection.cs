namespace Brushville.WallForge.Tests.Cli;

/// <summary>Tests that take over the console run one after another.</summary>
[CollectionDefinition("Console", DisableParallelization = true)]
public sealed class ConsoleCollection { }
