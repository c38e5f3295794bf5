namespace Brushville.Engine.Diagnostics;

/// <summary>
/// One frame as the player gets it: its whole wall time (from the end of the frame before), the engine's update,
/// the drawing (what the game hands the graphics driver), the present (the buffer swap and the driver's work in
/// it), all in milliseconds, and the managed bytes the game's thread allocated in it.
/// </summary>
public readonly record struct FrameSample(double frameMs, double updateMs, double drawMs, double presentMs, long allocatedBytes);
