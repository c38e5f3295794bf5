namespace Brushville.Game.Tests.Architecture;

/// <summary>One top-level type (<see cref="User"/>) using another of the same assembly (<see cref="Used"/>), by full name.</summary>
public readonly record struct TypeUse(string User, string Used)
{
    public override string ToString() => $"{User} -> {Used}";
}
