namespace Brushville.Game.Config;

/// <summary>Languages of the services' own texts.</summary>
public enum VarnelLanguage
{
    English,
}
