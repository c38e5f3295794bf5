using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Mining;

namespace Brushville.Game.Tests.City;

/// <summary>A plot of the street as the mines see it.</summary>
public sealed class TestPlot : IMinePlot
{
    public bool showsHouse { get; set; }
    public Vector3 minePosition { get; set; }
    public Component? mineSlotReference { get; set; }
}

/// <summary>A mine bubble that remembers what the mines told it.</summary>
public sealed class TestBubble : Component, IMineBubble
{
    public MineInfo? info;
    public Action<int, Vector3>? claim;
    public int sets;
    public List<long> claimedAt { get; } = new();

    public void Set(MineInfo info, Action<int, Vector3> callback)
    {
        this.info = info;
        claim = callback;
        sets++;
    }

    public void OnClaimed(long time) => claimedAt.Add(time);
}

/// <summary>A plot's own bubble as the mine bubble sees it: the point it floats over and the bubble itself.</summary>
public sealed class TestAnchor : Component, IDialogAnchor
{
    public Transform? point;
    public GameObject? dialog;

    public Transform? GetDialogReferencePoint() => point;
    public GameObject? GetDialog() => dialog;
}
