using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Services;

namespace Brushville.Game.Shell.ServiceScreens;

/// <summary>
/// The services' own drawing over everything the game shows: one canvas with the highest sorting order that lives
/// for the whole run, holding the advertisement card and, above it, the consent dialog. Both follow the services'
/// state at the end of every frame.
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
        RegisterLayers(overlay);
        overlay.LateUpdate();
        return overlay;
    }

    /// <summary>
    /// The three views are layers of the stack: the back key closes the cross-promotion page, dismisses the consent
    /// dialog, and closes the advertisement once its countdown has run out (while it plays, the key is swallowed).
    /// </summary>
    static void RegisterLayers(ServicesOverlay overlay)
    {
        if (overlay.crossPromoPage is { } page) UILayer.On(page.gameObject, page.Close);
        if (overlay.adCard is { } card) UILayer.On(card.gameObject, card.Close, () => Varnel.CurrentAd is not { countdownDone: false });
        if (overlay.consentDialog is { } consent) UILayer.On(consent.gameObject, consent.Dismiss);
    }

    public override void LateUpdate()
    {
        crossPromoPage?.Refresh();
        adCard?.Refresh();
        consentDialog?.Refresh();
    }
}
