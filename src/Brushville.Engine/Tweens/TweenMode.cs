namespace Brushville.Engine.Tweens;

/// <summary>Why a tween is being moved to a new time, which decides the callbacks that fire on the way.</summary>
enum TweenMode
{
    /// <summary>Normal playback: every callback fires as the playhead passes it.</summary>
    Play,
    /// <summary>A jump (complete, go to a time): the tweens' own callbacks fire, those placed on a sequence's timeline do not.</summary>
    Goto,
    /// <summary>Going back to the start for a restart: values are set, nothing fires.</summary>
    Rewind,
}
