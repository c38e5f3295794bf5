namespace Brushville.Packager;

/// <summary>The three kinds of release: a Linux folder with install scripts, a Windows folder, a macOS application.</summary>
public enum TargetSystem { Linux, Windows, MacOS }
