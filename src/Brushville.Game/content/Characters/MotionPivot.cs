using Brushville.Engine;

namespace Brushville.Game.Content.Characters;

/// <summary>
/// Names the part of a painter model that its motions squash and stretch. It sits on the animated object, so a copy
/// of a model points at its own pivot and the shared motion clips move the copy, never the template.
/// </summary>
public sealed class MotionPivot : Component
{
    public GameObject? pivot;
}
