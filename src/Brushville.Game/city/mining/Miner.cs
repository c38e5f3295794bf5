using System.Globalization;
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

namespace Brushville.Game.City.Mining;

/// <summary>
/// The round bubble of one house's gem mine. While the mine fills, the ring grows and the dots spin; a full mine
/// glows, shines and pulses, and a tap pays it. A tap before that shows the clock with the time left for a few
/// seconds. The bubble keeps beside the house's own bubble, and hides while a plot is selected.
/// </summary>
public sealed partial class Miner : Component, IMineBubble
{
    public const string TimerSound = "timer_popup_on_click";
    public const float BindAppearDelay = 0.5f;
    public const float ClaimAppearDelay = 0.8f;
    public const float BindLeftShift = 3f;
    /// <summary>
    /// Where the bubble sits from the house's bubble point: straight above the house's own bubble, clear of it and of the
    /// neighbours' bubbles along the street (beside it, it met the next house's "Upgrade").
    /// </summary>
    public static readonly Vector2 Offset = new(0f, 6.6f);

    public MineInfo _info = new();
    public long _targetTime;
    public bool _canClaim;
    public Action<int, Vector3>? _callback;
    public int _updateTimer;
    public Transform? _upgradeDialogPoint;
    public Vector2 _offset = Offset;
    public Vector3 _defaultScale = Vector3.One;
    public bool _claimed;

    /// <summary>The canvas the bubble stands on, whose camera it faces.</summary>
    Canvas? _viewer;

    /// <summary>The bubble's touch box, which the city's taps are cast against.</summary>
    BoxCollider? _box;

    /// <summary>The frame of the last tap, so that a tap that comes both ways counts once.</summary>
    int _tapFrame = -1;

    /// <summary>Bound once: the size it was made at is its full size.</summary>
    bool _bound;

    public Image? radialBar;
    public GameObject? glow;
    public GameObject? gem;
    public GameObject? reflection;
    public GameObject? dots;
    public GameObject? timerBackground;
    public Transform? timerArrow;
    public Text? timeLeft;
    public Text? value;
    public ButtonScale? _scaler;
    public CanvasGroup? _group;

    public override void Awake()
    {
        // A copy of the template would otherwise share the template's info.
        _info = new MineInfo();
        radialBar = transform.Find("RadialBar")?.gameObject.GetComponent<Image>();
        glow = transform.Find("Glow")?.gameObject;
        gem = transform.Find("Gem")?.gameObject;
        reflection = transform.Find("BG/Reflection")?.gameObject;
        dots = transform.Find("BG/Dots")?.gameObject;
        timerBackground = transform.Find("Timer/BG")?.gameObject;
        timerArrow = transform.Find("Timer/BG/Clock/Arrow");
        timeLeft = transform.Find("Timer/BG/TimeLeft")?.gameObject.GetComponent<Text>();
        value = GetComponentInChildren<Text>(true);
        _scaler = GetComponent<ButtonScale>();
        _viewer = gameObject.GetComponentInParent<Canvas>();
        _box = GetComponent<BoxCollider>();
        _group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        if (timerBackground != null) timerBackground.transform.localScale = Vector3.Zero;
        GetComponent<Button>()?.onClick.AddListener(OnClick);
        StartShine();
    }

    public override void OnEnable()
    {
        ActionSystem.OnBuildingSelected += Disappear;
        ActionSystem.OnBuildingDeselected += Appear;
        ActionSystem.OnReturnToMenu += ForgetClaim;
        ScrollView.DidTapOn += OnCityTap;
    }

    public override void OnDisable() => StopListening();

    public override void OnDestroy() => StopListening();

    void StopListening()
    {
        ActionSystem.OnBuildingSelected -= Disappear;
        ActionSystem.OnBuildingDeselected -= Appear;
        ActionSystem.OnReturnToMenu -= ForgetClaim;
        ScrollView.DidTapOn -= OnCityTap;
    }

    void ForgetClaim() => _claimed = false;

    /// <summary>Binds the bubble to a mine and lets it appear half a second later beside the house's bubble.</summary>
    public void Set(MineInfo info, Action<int, Vector3> callback)
    {
        if (!_bound) _defaultScale = transform.localScale;
        _bound = true;
        _callback = callback;
        _info = info;
        _targetTime = info.timestamp + info.maxWaitTime;
        var anchor = info.slotReference != null ? info.slotReference.gameObject.GetComponent<IDialogAnchor>() : null;
        _upgradeDialogPoint = anchor?.GetDialogReferencePoint();
        var near = _upgradeDialogPoint ?? anchor?.GetDialog()?.transform;
        if (near != null) transform.position = near.position - Vector3.UnitX * BindLeftShift;
        Reset(info.timestamp, BindAppearDelay);
    }

    /// <summary>The mine was paid and fills again from <paramref name="time"/>; the bubble comes back a little later.</summary>
    public void OnClaimed(long time)
    {
        _claimed = true;
        Reset(time, ClaimAppearDelay);
    }

    /// <summary>Starts the bubble's display again for a mine that started at <paramref name="time"/>, appearing after <paramref name="animDelay"/> seconds.</summary>
    public void Reset(long time, float animDelay)
    {
        _info.timestamp = time;
        _targetTime = time + _info.maxWaitTime;
        if (value != null) value.text = string.Format(CultureInfo.InvariantCulture, "+{0}", _info.max);

        if (radialBar != null) radialBar.fillAmount = 0f;
        glow?.SetActive(false);
        reflection?.SetActive(false);
        StopBubbleAnimations();
        transform.localScale = Vector3.Zero;
        if (_group != null) _group.alpha = 0f;
        _canClaim = false;

        if (IsFull()) StopDots();
        else StartDots();
        ForgetPulse();

        if (!ActionSystem.buildingMenuOpen) Appear(animDelay);
    }

    /// <summary>Seconds until the mine is full.</summary>
    public int TimeLeft() => MineClock.TimeLeft(_targetTime, CityMiner.Now, _info.maxWaitTime);

    /// <summary>From 0 when the mine starts to 1 when it is full.</summary>
    public float Progress() => MineClock.Progress(_targetTime, CityMiner.Now, _info.maxWaitTime);

    bool IsFull() => MineClock.IsFull(_targetTime, CityMiner.Now, _info.maxWaitTime);

    /// <summary>The bar follows the mine on every second frame.</summary>
    public override void Update()
    {
        _updateTimer--;
        if (_updateTimer >= 0) return;
        _updateTimer = 1;
        RefreshBar();
    }

    void RefreshBar()
    {
        if (_canClaim) return;
        float progress = Progress();
        if (progress < 1f)
        {
            if (radialBar != null) radialBar.fillAmount = Math.Clamp(progress, 0f, 1f);
        }
        else CheckFull();
    }

    void CheckFull()
    {
        if (IsFull()) MakeClaimable();
    }

    /// <summary>The mine is full: the bubble can be tapped for its gems, the ring is closed and the bubble glows.</summary>
    public void MakeClaimable()
    {
        _canClaim = true;
        if (radialBar != null) radialBar.fillAmount = 1f;
        PlayFull();
    }

    /// <summary>
    /// The bubble keeps its place beside the house's bubble once everything else has moved, and turns its face to
    /// the camera the city is seen through.
    /// </summary>
    public override void LateUpdate()
    {
        if (IsAlive(_upgradeDialogPoint))
            transform.position = _upgradeDialogPoint!.position + Vector3.UnitX * _offset.X + Vector3.UnitY * _offset.Y;
        if (_viewer?.worldCamera is { } camera && IsAlive(camera)) transform.rotation = camera.transform.rotation;
    }

    /// <summary>
    /// A tap on the street (the city's scroll view reports it, the street ignores it on a mine bubble) is the
    /// bubble's when its ray, from the camera the city is seen through, passes through the bubble's box. A bubble
    /// shrunk away takes none.
    /// </summary>
    void OnCityTap(Vector3 point)
    {
        if (_box == null || !_box.isActiveAndEnabled || transform.localScale.X <= 0f) return;
        if (_viewer?.worldCamera is not Camera camera || !IsAlive(camera)) return;
        if (_box.Raycast(camera.ScreenPointToRay(point), camera.farClipPlane, out _, out _)) OnClick();
    }

    /// <summary>
    /// A tap pays a full mine; on a mine still filling it shows the clock. The bubble's button and the city's tap
    /// may both report one tap; it counts once.
    /// </summary>
    public void OnClick()
    {
        if (_tapFrame == Time.frameCount) return;
        _tapFrame = Time.frameCount;
        if (Progress() < 1f)
        {
            ShowTimer();
            SoundSingleton.Instance?.playSound(TimerSound);
            return;
        }
        var from = (gem ?? gameObject).transform.position;
        _callback?.Invoke(_info.index, from);
    }
}
