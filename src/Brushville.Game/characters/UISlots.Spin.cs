using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.Characters;

public sealed partial class UISlots
{
    const float SpinStartDelay = 0.3f;
    const float AfterAdDelay = 0.25f;
    const float SelectedScale = 1.05f, WinnerScale = 1.1f;

    /// <summary>
    /// The spin button: ignored while spinning, leaves when the visit is over, asks for an advertisement for every spin
    /// after the first, and spins at once for the free one.
    /// </summary>
    public void OnSpin()
    {
        switch (_state)
        {
            case State.Spinning:
                return;
            case State.Exit:
                Close();
                return;
            case State.AdAvailable when _spinCount > 0:
                SetSpinPressable(false);
                Varnel.showRewarded(GetAdName(_spinCount), AfterSpinAd);
                return;
            default:
                Spin();
                return;
        }
    }

    /// <summary>A watched advertisement earns the spin a moment later; one closed early ends the visit's spinning.</summary>
    void AfterSpinAd(bool success)
    {
        if (!success)
        {
            _state = State.Exit;
            HandleSpinState();
            return;
        }
        Tweener.DelayedCall(AfterAdDelay, Spin, ignoreTimeScale: true).SetTarget(this);
        Var.SetSpinAdWatched(Saturating.Add(Var.GetSpinAdWatched(), 1));
    }

    void Spin()
    {
        Tweener.Kill(readyAnimId);
        if (HapticsOn) TapticEngine.TriggerLight();
        _noThanksAppear?.Kill();
        _state = State.Spinning;
        HandleSpinState();
        if (_spinCount > 0 && _winner != null)
        {
            _winner.transform.KillTweens();
            _winner.HideClaimed();
            UpdateMostValuable(false);
        }

        if (_spinBtn != null)
        {
            _spinBtn.transform.TweenScale(1f, 0.5f).SetEase(Ease.OutElastic, ElasticAmplitude, ElasticPeriod);
            if (_spinBtn.gameObject.GetComponent<CanvasGroup>() is { } group)
                Tweener.To(() => group.alpha, a => group.alpha = a, 0f, 0.3f).SetTarget(group);
        }
        PlaySound("slot_spin_start");
        if (_slotBase != null)
            Tweener.Sequence().SetTarget(_slotBase)
                .Append(_slotBase.TweenScale(0.9f, 0.1f))
                .Append(_slotBase.TweenScale(1f, 0.2f).SetEase(Ease.OutBack));

        Tweener.DelayedCall(SpinStartDelay, () =>
        {
            if (_arrows != null)
            {
                _arrows.transform.KillTweens();
                _arrows.transform.localScale = Vector3.One;
            }
            SetWinner();
        }, ignoreTimeScale: true).SetTarget(this);
    }

    /// <summary>
    /// Takes this spin's winner from the visit's order and runs the marker over the cells still in play, slower and
    /// slower, until it rests on the winner.
    /// </summary>
    void SetWinner()
    {
        int number = _winnersOrder[_spinCount];
        var available = new List<int>();
        int winning = 0;
        for (int i = 0; i < _rewards.Count; i++)
        {
            if (!_rewards[i].IsClaimed()) available.Add(i);
            if (_rewards[i].GetRewardIndex() + 1 == number) winning = i;
        }
        _winner = _rewards[winning];
        _spinCount++;

        var plan = SlotMarkerPlan.For(available.Count, available.IndexOf(winning));
        int step = 0;
        void Step() => MarkerStep(available, ++step);
        void Result() => Tweener.DelayedCall(SlotMarkerPlan.ResultDelay, ShowResult, ignoreTimeScale: true).SetTarget(this);
        void Final() => RunSteps(SlotMarkerPlan.FinalSteps, SlotMarkerPlan.FinalStepDelay, Step, Result);
        void Slowest() => RunSteps(plan.Slowest, SlotMarkerPlan.SlowestInterval, Step, Final);
        void Slow() => RunSteps(plan.Slow, SlotMarkerPlan.SlowInterval, Step, Slowest);
        void Brisk() => RunSteps(plan.Brisk, SlotMarkerPlan.BriskInterval, Step, Slow);
        RunSteps(plan.Fast, SlotMarkerPlan.FastInterval, Step, Brisk);
    }

    /// <summary>Takes <paramref name="count"/> steps, one every <paramref name="interval"/> real seconds, then goes on with <paramref name="then"/>.</summary>
    void RunSteps(int count, float interval, Action step, Action then)
    {
        if (count <= 0)
        {
            then();
            return;
        }
        Tweener.DelayedCall(interval, () =>
        {
            step();
            RunSteps(count - 1, interval, step, then);
        }, ignoreTimeScale: true).SetTarget(this);
    }

    /// <summary>The marker moves on to the next cell in play, which swells and lights up while the others settle back.</summary>
    void MarkerStep(List<int> available, int step)
    {
        if (HapticsOn) TapticEngine.TriggerMedium();
        PlaySound("slot_spin_bleep");
        int current = available[step % available.Count];
        if (_arrows != null) _arrows.transform.position = _rewards[current].transform.position;
        foreach (int i in available)
        {
            var cell = _rewards[i];
            bool on = i == current;
            cell.transform.TweenScale(on ? SelectedScale : 1f, 0.1f);
            if (cell.GetComponent<Image>() is { } card) card.color = on ? selectionColor : Color.white;
        }
    }

    /// <summary>The marker and the winner pulse, and the winner pays its prize.</summary>
    void ShowResult()
    {
        if (_winner == null) return;
        if (_arrows != null)
        {
            var marker = _arrows.transform;
            marker.TweenScale(WinnerScale, 0.4f).SetLoops(-1, LoopType.Yoyo);
            marker.position = _winner.transform.position;
        }
        var cell = _winner.transform;
        cell.localScale = new Vector3(WinnerScale);
        cell.TweenScale(1f, 0.4f).SetLoops(-1, LoopType.Yoyo);
        _winner.Claim();
    }
}
