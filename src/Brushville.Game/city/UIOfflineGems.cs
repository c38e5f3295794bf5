using System.Globalization;
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Puzzle.UI;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.State;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.City;

/// <summary>
/// The popup that welcomes the player back with gems for the time away. The reward grows with the minutes away up to
/// a configured cap. After a long enough absence it offers three times the reward for a rewarded advertisement,
/// waiting a while for one to be ready; otherwise, or when the wait or the advertisement fails, it offers the plain
/// claim. A claim pays once, flies the gems from the popup's gem to the gem counter and closes the popup; closing
/// always records the current time as last seen, so the same absence is never paid twice.
/// </summary>
public sealed class UIOfflineGems : Component
{
    public const string OpenSound = "offline_coins_popup";
    public const string ClaimSound = "claim_simple";
    public const string ClaimX3Sound = "claim_x3";
    public const int AdMultiplier = 3;

    public const float BackgroundFadeSeconds = 0.3f;
    public const float WindowOpenSeconds = 0.5f;
    public const float WindowCloseSeconds = 0.75f;
    public const float WindowAmplitude = 1f, WindowPeriod = 0.65f;
    public const float ExitFadeSeconds = 0.5f;
    public const float CountUpSeconds = 0.5f;
    public const float PulseScale = 0.925f, PulseSeconds = 0.4f;
    public const float ButtonFadeSeconds = 0.35f, CloseAfterFadeSeconds = 0.3f;
    public const float AdPollSeconds = 0.5f;
    public const float SpinnerStep = 120f, SpinnerStepSeconds = 0.5f;

    /// <summary>The base reward shown and paid (three times that with the advertisement).</summary>
    public int gems;
    /// <summary>The gem icon from which paid gems fly.</summary>
    public Transform? gem;
    /// <summary>The counted-up reward.</summary>
    public Text? gemsTxt;
    /// <summary>How long the player was away, in hours and minutes.</summary>
    public Text? awayTxt;

    public Transform? _window;
    public CanvasGroup? _canvasGroupBG;
    public Button? _claim;
    public Button? _claimX3;
    public Button? _exit;
    public GameObject? _android;
    public GameObject? _ios;
    public GameObject? _spinner;

    public long _timeDiff;
    public int _requiredMinutesForAd;
    public int _adWaitTime;
    public float _timer;
    public bool _isRewardedVideoAvailable;
    public bool _timedOut;
    public float _adsChecktimer = AdPollSeconds;
    public int _displayGems;

    bool claimed;
    bool watchingAd;

    /// <summary>Gems were added to the balance by a claim (the amount paid); the gem counter and the city button follow it.</summary>
    public event Action<int>? onGemsPaid;

    /// <summary>
    /// Gems for <paramref name="time"/> seconds away: nothing below the minimum minutes, then a start bonus that
    /// shrinks as the minutes grow plus a share of the cap that grows with them, never more than the cap. A maximum
    /// of 0 minutes pays the cap at once; a negative time (a clock that went back) pays nothing.
    /// </summary>
    public static int GetReward(long time)
    {
        if (time < 0) return 0;
        float m = time / 60;
        if (m < VarnelConfigAccess.GetOfflineMinMinutes()) return 0;
        float max = VarnelConfigAccess.GetOfflineMaxMinutes();
        float cap = VarnelConfigAccess.GetOfflineGemsMax();
        if (max == 0f) return (int)cap;
        float reward = MathF.Floor((max - m) / 20f + cap / max * m);
        return (int)Math.Clamp(reward, 0f, cap);
    }

    /// <summary>"Away for 2 h 5 min": the whole minutes of <paramref name="seconds"/>, in hours and minutes.</summary>
    public static string AwayText(long seconds)
    {
        long minutes = Math.Max(0, seconds) / 60;
        return minutes < 60
            ? LocalizedTexts.Plural("away_minutes", minutes)
            : Varnel.getLocalizedString("away_hours", (minutes / 60).ToString(CultureInfo.InvariantCulture), (minutes % 60).ToString(CultureInfo.InvariantCulture));
    }

    public override void Awake()
    {
        _spinner?.transform.TweenLocalRotate(new Vector3(0, 0, SpinnerStep), SpinnerStepSeconds, RotateMode.LocalAxisAdd)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
    }

    /// <summary>Shows the popup for <paramref name="time"/> seconds away: the backdrop fades in, the window pops, the close button fades in late.</summary>
    public void Open(long time)
    {
        SoundSingleton.Instance?.playSound(OpenSound);
        _timeDiff = time;
        gems = GetReward(time);
        if (awayTxt != null) awayTxt.text = AwayText(time);
        gameObject.SetActive(true);

        if (_canvasGroupBG != null)
        {
            _canvasGroupBG.transform.KillTweens();
            _canvasGroupBG.alpha = 0f;
            _canvasGroupBG.TweenFade(1f, BackgroundFadeSeconds);
        }
        if (_window != null)
        {
            _window.KillTweens();
            _window.localScale = Vector3.Zero;
            _window.TweenScale(1f, WindowOpenSeconds).SetEase(Ease.OutElastic, WindowAmplitude, WindowPeriod);
        }
        if (_exit != null)
        {
            var image = ExitImage();
            if (image != null)
            {
                Tweener.Kill(image);
                image.color = Color.white.WithAlpha(0f);
                Tweener.ToAlpha(() => image.color, c => image.color = c, 1f, ExitFadeSeconds)
                    .SetDelay(VarnelConfigAccess.GetOfflineExitButtonDelay()).SetTarget(image);
            }
            _exit.interactable = true;
        }
    }

    /// <summary>Each time the popup shows: fresh buttons, the reward counting up, a first look for an advertisement.</summary>
    public override void OnEnable()
    {
        claimed = false;
        watchingAd = false;
        ResetButton(_claim);
        ResetButton(_claimX3);
        if (_claim != null) _claim.interactable = true;
        Show(_exit, true);

        DisplayReward();

        _isRewardedVideoAvailable = Varnel.isRewardedAvailable(VarnelApp.AdRewardedOfflineClaimX3);
        _timedOut = false;
        _timer = 0f;
        _adWaitTime = VarnelConfigAccess.GetAdWaitTime();
        _requiredMinutesForAd = VarnelConfigAccess.GetOfflineSuperClaimTime();
        UpdateButton();
    }

    /// <summary>While no advertisement is ready the popup keeps looking, twice a second, until it gives up waiting.</summary>
    public override void Update()
    {
        if (_isRewardedVideoAvailable || _timedOut || claimed) return;
        _timer += Time.deltaTime;
        if (_timer > _adWaitTime) _timedOut = true;
        _adsChecktimer -= Time.deltaTime;
        if (_adsChecktimer < 0f)
        {
            _isRewardedVideoAvailable = Varnel.isRewardedAvailable(VarnelApp.AdRewardedOfflineClaimX3);
            _adsChecktimer = AdPollSeconds;
        }
        UpdateButton();
    }

    /// <summary>The plain claim: pays the base reward once and closes.</summary>
    public void Claim()
    {
        if (claimed || watchingAd) return;
        SoundSingleton.Instance?.playSound(ClaimSound);
        Pay(gems);
        OnRewarded(false);
    }

    /// <summary>The x3 claim: shows the rewarded advertisement; a watched one pays three times the reward once, any other falls back to the plain claim.</summary>
    public void ClaimX3()
    {
        if (claimed || watchingAd) return;
        watchingAd = true;
        if (_claimX3 != null) _claimX3.interactable = false;
        if (_exit != null) _exit.interactable = false;
        Varnel.showRewarded(VarnelApp.AdRewardedOfflineClaimX3, success =>
        {
            watchingAd = false;
            if (!success)
            {
                OnFailed();
                return;
            }
            SoundSingleton.Instance?.playSound(ClaimX3Sound);
            Pay(gems * AdMultiplier);
            OnRewarded(true);
        });
    }

    /// <summary>The claim leaves: the shown claim buttons fade out and the popup closes; no button takes a second press.</summary>
    public void OnRewarded(bool a)
    {
        if (!a && _claim != null) AnimateOutButton(_claim.gameObject);
        if (_claimX3 != null) AnimateOutButton(_claimX3.gameObject);
        if (_claim != null) _claim.interactable = false;
        if (_claimX3 != null) _claimX3.interactable = false;
        if (_exit != null) _exit.interactable = false;
    }

    /// <summary>The advertisement did not pay: only the plain claim is left, and no more advertisement is looked for.</summary>
    public void OnFailed()
    {
        _timedOut = true;
        Show(_claimX3, false);
        Show(_exit, false);
        Show(_claim, true);
    }

    /// <summary>
    /// The back key on the popup is its way out on screen: the close button while the x3 offer shows it, else the plain
    /// claim, so the gems offered alone are not lost to a key. While a claim or its advertisement is under way it
    /// changes nothing.
    /// </summary>
    public void OnBackKey()
    {
        if (claimed || watchingAd) return;
        if (_exit is { interactable: true } exit && exit.gameObject.activeSelf) Close();
        else if (_claim != null && _claim.gameObject.activeSelf) Claim();
    }

    /// <summary>Records the current time as last seen, then the backdrop fades and the window shrinks away, and the popup hides.</summary>
    public void Close()
    {
        Var.setLastTimestamp(VarnelServerTime.GetEpochSeconds(), false);
        if (_exit != null) _exit.interactable = false;
        if (_canvasGroupBG != null)
        {
            _canvasGroupBG.transform.KillTweens();
            _canvasGroupBG.alpha = 1f;
            _canvasGroupBG.TweenFade(0f, BackgroundFadeSeconds);
        }
        if (_window == null)
        {
            gameObject.SetActive(false);
            return;
        }
        _window.KillTweens();
        _window.localScale = Vector3.One;
        _window.TweenScale(0f, WindowCloseSeconds).SetEase(Ease.OutElastic, WindowAmplitude, WindowPeriod)
            .OnComplete(() => gameObject.SetActive(false));
    }

    /// <summary>Counts the shown reward up from 0 to <see cref="gems"/>, writing each whole number.</summary>
    void DisplayReward()
    {
        object counting = gemsTxt != null ? gemsTxt : this;
        Tweener.Kill(counting);
        _displayGems = 0;
        WriteGems();
        Tweener.To(() => _displayGems, v =>
        {
            _displayGems = (int)v;
            WriteGems();
        }, gems, CountUpSeconds).SetEase(Ease.InCubic).SetTarget(counting);
    }

    void WriteGems()
    {
        if (gemsTxt != null) gemsTxt.text = _displayGems.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Sets the buttons for the time away and the advertisement's readiness.</summary>
    void UpdateButton()
    {
        bool offer = _timeDiff / 60 >= _requiredMinutesForAd;
        if (!offer || (!_isRewardedVideoAvailable && _timedOut))
        {
            Show(_claim, true);
            Show(_claimX3, false);
            Show(_exit, false);
            return;
        }
        Show(_claim, false);
        Show(_claimX3, true);
        if (_isRewardedVideoAvailable)
        {
            if (_claimX3 != null)
            {
                _claimX3.interactable = true;
                _claimX3.transform.TweenScale(PulseScale, PulseSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            }
            Show(_exit, true);
            bool ios = Var.IsIos();
            _ios?.SetActive(ios);
            _android?.SetActive(!ios);
            _spinner?.SetActive(false);
        }
        else
        {
            if (_claimX3 != null) _claimX3.interactable = false;
            _spinner?.SetActive(true);
            _ios?.SetActive(false);
            _android?.SetActive(false);
        }
    }

    /// <summary>The button's opacity goes to 0; shortly after, the popup closes.</summary>
    void AnimateOutButton(GameObject obj)
    {
        var group = obj.GetComponent<CanvasGroup>();
        if (group == null) return;
        group.transform.KillTweens();
        group.TweenFade(0f, ButtonFadeSeconds).SetEase(Ease.Linear)
            .OnComplete(() => Tweener.DelayedCall(CloseAfterFadeSeconds, Close).SetTarget(_window ?? transform));
    }

    void Pay(int amount)
    {
        claimed = true;
        Var.addGems(amount);
        if (amount > 0 && gem != null)
        {
            UIEffects.flyToObject(new UIEffects.EffectParams
            {
                startPos = gem.position,
                parent = transform.parent,
                count = amount,
                rotation = new Vector2(180f, 360f),
                size = 1f,
            });
        }
        onGemsPaid?.Invoke(amount);
    }

    static void ResetButton(Button? button)
    {
        if (button == null) return;
        button.transform.KillTweens();
        button.transform.localScale = Vector3.One;
        var group = button.GetComponent<CanvasGroup>();
        if (group != null) group.alpha = 1f;
    }

    Image? ExitImage() => _exit?.GetComponent<Image>();

    static void Show(Component? c, bool shown) => c?.gameObject.SetActive(shown);
}
