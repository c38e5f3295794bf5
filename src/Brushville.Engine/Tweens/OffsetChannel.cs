namespace Brushville.Engine.Tweens;

/// <summary>The part of a transform an offset tween moves.</summary>
enum OffsetChannel { LocalPosition, LocalRotation, LocalScale }
