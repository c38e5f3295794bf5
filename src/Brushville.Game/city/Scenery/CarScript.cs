using Brushville.Engine;

namespace Brushville.Game.City.Scenery;

/// <summary>A car of the street: it shows one of its bodies at a time.</summary>
public sealed class CarScript : Component
{
    /// <summary>The alternative bodies, children of the car.</summary>
    public List<GameObject> skins = new();

    /// <summary>Shows one body drawn at random and hides the others.</summary>
    public void changeRandomSkin()
    {
        if (skins.Count == 0) return;
        int picked = GameRandom.Range(0, skins.Count);
        foreach (var skin in skins) skin.SetActive(false);
        skins[picked].SetActive(true);
    }
}
