namespace Brushville.Game.Content.Sounds;

/// <summary>How to make one sound: its name, its length and what it is drawn from.</summary>
internal sealed record SoundRecipe(string name, float seconds, Action<SoundBuffer> draw);
