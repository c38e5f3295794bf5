using Brushville.Engine;

namespace Brushville.Game.City.Panel;

/// <summary>The bottom panel's second tab; it only shows or hides its header and background.</summary>
public sealed class CustomizeLayerScript : Component
{
    public GameObject? topImage;
    public GameObject? bg;

    public void openLayer()
    {
        topImage?.SetActive(true);
        bg?.SetActive(true);
    }

    public void closeLayer()
    {
        topImage?.SetActive(false);
        bg?.SetActive(false);
    }
}
