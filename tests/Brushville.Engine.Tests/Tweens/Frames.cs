namespace Brushville.Engine.Tests.Tweens;

/// <summary>Steps whole engine frames of a fixed length.</summary>
static class Frames
{
    public static void Run(int count, float seconds)
    {
        for (int i = 0; i < count; i++) EngineLoop.Step(seconds);
    }
}
