namespace Brushville.Engine;

/// <summary>One sound that was started: the clip's name, the source it played on and the volume it started at.</summary>
public readonly record struct PlayedSound(string clip, AudioSource source, float volume, bool oneShot);
