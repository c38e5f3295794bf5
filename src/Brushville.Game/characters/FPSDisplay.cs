using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Characters;

/// <summary>
/// The frame-rate counter of the debug panel: it averages the rate of the frames of every <see cref="updateInterval"/>
/// of real time (the time scale does not slow it) and shows it through <see cref="FpsText"/>. A frame that took no
/// real time is left out.
/// </summary>
public sealed class FPSDisplay : Component
{
    public float updateInterval = 0.5f;
    public float accum;
    public int frames;
    public float timeleft;
    public float _avgFrameRate;
    public Text? _display;

    public override void Awake()
    {
        frames = 0;
        timeleft = 0f;
        _display = GetComponent<Text>();
    }

    public override void Update()
    {
        float dt = Time.unscaledDeltaTime;
        if (dt <= 0f) return;
        timeleft -= dt;
        accum += 1f / dt;
        frames++;
        if (timeleft > 0f) return;
        _avgFrameRate = accum / frames;
        Show(_avgFrameRate / FpsText.FullRate);
        accum = 0f;
        frames = 0;
        timeleft = updateInterval;
    }

    void Show(float amount)
    {
        if (_display == null) return;
        _display.text = FpsText.Format(_avgFrameRate);
        _display.color = FpsText.ColorFor(amount);
    }
}
