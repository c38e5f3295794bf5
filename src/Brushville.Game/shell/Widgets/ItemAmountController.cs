using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell.Widgets;

/// <summary>The gems counter: counts towards a new balance a step at a time, at most one step every 0.015 s.</summary>
public sealed class ItemAmountController : Component
{
    public Text? _amount_label;
    /// <summary>The counter's icon, where flying gems land.</summary>
    public GameObject? item;
    public float update_limiter;
    public float next_coins;
    public float coins_now;

    public void setItems(int count, bool animated)
    {
        next_coins = count;
        if (animated) return;
        coins_now = count;
        setCurrentAmount(count);
    }

    public void setCurrentAmount(int items_amount)
    {
        if (_amount_label != null) _amount_label.text = items_amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetColor(Color color)
    {
        if (_amount_label != null) _amount_label.color = color;
        // A light number (a screen turns it white) reads on a dark pill, a dark one on the cream pill.
        if (pillFace != null) pillFace.color = ShellColors.Contrast(color, ShellColors.Cream) >= 4.5f ? ShellColors.Cream : ShellColors.Ink;
    }

    /// <summary>The face of the pill behind the number, when the counter has one: it darkens while the number is light.</summary>
    public Image? pillFace;

    public Color GetTextColor() => _amount_label?.color ?? Color.white;

    public override void Update()
    {
        update_limiter += Time.deltaTime;
        if (update_limiter < CounterStep.MinSecondsBetweenSteps) return;
        update_limiter = 0;
        if (coins_now == next_coins) return;
        coins_now = CounterStep.Next(coins_now, next_coins);
        setCurrentAmount((int)coins_now);
    }
}
