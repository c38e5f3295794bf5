using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Characters;

public sealed partial class UISlots
{
    const float PriorityStepSeconds = 0.1f;
    const float IdleStepSeconds = 0.15f;

    /// <summary>
    /// The machine grows in element by element ("BG"'s children by their <see cref="Priority"/>), then the cells pop up,
    /// the top prize gets its badge, and the cells start their idle ripple, which lets the spin button be pressed.
    /// </summary>
    void PlayAppear()
    {
        var appear = Tweener.Sequence().SetTarget(this);
        YoYoButton? pulse = null;
        foreach (var (element, priority) in PriorityElements())
        {
            float at = priority.value * PriorityStepSeconds;
            if (element.gameObject.GetComponent<CanvasGroup>() is { } group)
                appear.Insert(at, Tweener.To(() => group.alpha, a => group.alpha = a, 1f, 0.2f));
            appear.Insert(at, element.TweenScale(1f, 0.5f).SetEase(priority.easing, ElasticAmplitude, ElasticPeriod));
            if (priority.yoyo) pulse = element.gameObject.GetComponent<YoYoButton>();
        }
        appear.OnKill(() => pulse?.Play());

        foreach (var cell in _rewards)
            if (cell.GetComponent<Image>() is { } card) card.color = Color.white;
        appear.InsertCallback(0.3f, () => UpdateMostValuable(true));
        appear.InsertCallback(0.2f, CellsAppear);
        appear.AppendCallback(AnimateIdleCells);
    }

    /// <summary>The machine's base bobs gently without end; a new visit starts the bob again from the base's own place.</summary>
    void BobSlotBase()
    {
        if (_slotBase == null) return;
        _slotBaseBob?.Kill();
        _slotBase.localPosition = _slotBaseHome;
        _slotBaseBob = _slotBase.TweenLocalMoveY(7f, 0.75f).SetRelative().SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    void CellsAppear()
    {
        foreach (var cell in _rewards)
        {
            cell.transform.KillTweens();
            cell.transform.TweenScale(Vector3.One, 0.2f).SetEase(Ease.OutBack);
        }
    }

    /// <summary>The badge goes on the first cell still in play that holds the top prize; it hides when there is none.</summary>
    void UpdateMostValuable(bool animate)
    {
        if (_valuable == null) return;
        var cell = _rewards.FirstOrDefault(c => !c.IsClaimed() && c.GetReward() is { MostValuable: true });
        if (cell == null)
        {
            _valuable.SetActive(false);
            return;
        }
        _valuable.SetActive(true);
        var badge = _valuable.transform;
        badge.position = cell.transform.position;
        badge.KillTweens();
        if (animate)
        {
            badge.localScale = Vector3.Zero;
            badge.TweenScale(1f, 0.2f);
        }
        else
        {
            badge.localScale = Vector3.One;
        }
    }

    /// <summary>
    /// The cells swell one after another, each with a tick, round and round until the first spin; when the ripple is
    /// stopped every cell is back at its own size. Starting it makes the spin button pressable.
    /// </summary>
    void AnimateIdleCells()
    {
        var idle = Tweener.Sequence();
        for (int i = 0; i < _rewards.Count; i++)
        {
            var cell = _rewards[i].transform;
            cell.localScale = Vector3.One;
            idle.Insert(i * IdleStepSeconds, cell.TweenScale(1.075f, IdleStepSeconds));
            idle.InsertCallback(i * IdleStepSeconds, () => PlaySound("slot_slot_run_single"));
            idle.Append(cell.TweenScale(1f, IdleStepSeconds));
        }
        idle.SetLoops(-1).SetEase(Ease.InOutSine).SetId(readyAnimId).SetTarget(this).OnKill(() =>
        {
            foreach (var cell in _rewards) cell.transform.localScale = Vector3.One;
        });
        SetSpinPressable(true);
    }
}
