namespace Brushville.Game.Config;

/// <summary>The languages the game and the services' own texts speak.</summary>
public enum VarnelLanguage
{
    English,
    German,
    French,
    Spanish,
    Italian,
    PortugueseBrazil,
    Polish,
    Turkish,
    Russian,
    Japanese,
    ChineseSimplified,
}
