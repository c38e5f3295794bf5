using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.State;
using Brushville.Game.Texts;

namespace Brushville.Game.Puzzle;

/// <summary>The buttons of the menu and its layers, and the skip-wall button of the level.</summary>
public sealed partial class GameplayController
{
    /// <summary>Seconds from the rate button to the dialog's closing when the store page opens.</summary>
    public const float RateCloseDelay = 0.5f;

    /// <summary>
    /// The skip-wall button. On a phone it needs the rewarded advertisement, watched to the end; the touch blocker
    /// stays up while it shows. Away from a phone the wall is skipped at once.
    /// </summary>
    public void didSelectSkipWallVideoButton()
    {
        if (!Var.IsMobile())
        {
            afterSkipWallVideoReward();
            return;
        }
        if (!Varnel.isRewardedAvailable(VarnelApp.AdRewardedSkipWall)) return;
        ui_TouchLimiter?.SetActive(true);
        Varnel.showRewarded(VarnelApp.AdRewardedSkipWall, success =>
        {
            if (success) afterSkipWallVideoReward();
            ui_TouchLimiter?.SetActive(false);
        });
    }

    /// <summary>Paints every free cell of the framed wall; the next frame finds the wall done.</summary>
    public void afterSkipWallVideoReward()
    {
        ui_TouchLimiter?.SetActive(false);
        var board = currentWall?.board;
        if (board != null)
        {
            var color = Var.getWallColor(Var.getEnviromentColor());
            foreach (var tile in board.tiles)
            {
                if (tile.isUsed) continue;
                tile.isPainted = true;
                board.PaintTile(tile, color);
            }
        }
        ui_Gameplay?.skipWallButton?.SetActive(false);
        timerForSkipButton = VarnelConfigAccess.GetSkipWallButtonAppearDelay();
    }

    /// <summary>The menu's character button: the character screen opens.</summary>
    public void didSelectMenuCharactersButton() => ui_Characters?.Open();

    public void didSelectMenuSettings()
    {
        if (ui_SettingsLayer == null) return;
        ui_SettingsLayer.SetActive(true);
        ui_SettingsLayer.GetComponent<SettingsLayerController>()?.animateOnEnter();
    }

    /// <summary>Closes the settings (the further settings over them are a layer of their own and close first).</summary>
    public void didSelectSettingsBack() => ui_SettingsLayer?.SetActive(false);

    /// <summary>
    /// The language row of the further settings: the next language is chosen and the scene is built again in it, with
    /// the settings and the further settings open as they were.
    /// </summary>
    public void didSelectSettingsLanguage()
    {
        LanguageSetting.setLanguage(LanguageCodes.Next(LocalizedTexts.Language));
        reopenSettingsOnStart = true;
        SceneManager.LoadScene(SceneNames.Gameplay);
    }

    public void openExitLayer()
    {
        if (ui_ExitLayer == null) return;
        ui_ExitLayer.SetActive(true);
        ui_ExitLayer.GetComponent<ExitLayerController>()?.prepare();
    }

    public void didSelectExitLayerNo() => ui_ExitLayer?.SetActive(false);

    /// <summary>The application quits; its quitting stores the last-seen time like a going to the background.</summary>
    public void didSelectExitLayerYes() => Application.Quit();

    public void didSelectAndroidRateClose() => ui_AndroidRateLayer?.SetActive(false);

    /// <summary>More stars than the remote threshold open the store page and close the dialog shortly after; fewer close it at once.</summary>
    public void didSelectAndroidRateRate()
    {
        var dialog = ui_AndroidRateLayer?.GetComponent<AndroidRateController>();
        if (dialog != null && dialog.selectedStars > Varnel.gameConfig.rate_us_stars)
        {
            Application.OpenURL(StorePage);
            Tweener.DelayedCall(RateCloseDelay, didSelectAndroidRateClose).SetTarget(this);
        }
        else didSelectAndroidRateClose();
    }

    /// <summary>The store's details page of this application.</summary>
    public static string StorePage => "market://details?id=" + Application.identifier;
}
