namespace Brushville.Game.Content.Sounds;

/// <summary>Which part of the noise's spectrum a <see cref="Noise"/> keeps.</summary>
internal enum NoiseFilter { LowPass, BandPass, HighPass }
