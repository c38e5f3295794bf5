using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell.ServiceScreens;

/// <summary>
/// The services' own drawing over everything the game shows: one canvas with the highest sorting order that lives
/// for the whole run, holding the cross-promotion page, the advertisement card and, above them, the consent dialog.
/// They follow the services' state at the end of every frame; each is a layer of the back key's stack by itself.
/// </summary>
public sealed class ServicesOverlay : Component
{
    public const int SortingOrder = 32000;

    public AdCard? adCard;
    public ConsentDialog? consentDialog;
    public CrossPromoPage? crossPromoPage;

    /// <summary>Builds the canvas, kept across scene loads, with its views showing the services' current state.</summary>
    public static ServicesOverlay Create()
    {
        var canvas = UIFactory.CreateCanvas("ServicesCanvas", SortingOrder);
        GameObject.DontDestroyOnLoad(canvas.gameObject);
        var overlay = canvas.gameObject.AddComponent<ServicesOverlay>();
        overlay.crossPromoPage = CrossPromoPage.Build(canvas.transform);
        overlay.adCard = AdCard.Build(canvas.transform);
        overlay.consentDialog = ConsentDialog.Build(canvas.transform);
        overlay.LateUpdate();
        return overlay;
    }

    public override void LateUpdate()
    {
        crossPromoPage?.Refresh();
        adCard?.Refresh();
        consentDialog?.Refresh();
    }
}
