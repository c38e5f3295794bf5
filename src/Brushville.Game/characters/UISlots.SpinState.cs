/*
 * Turns the visit's state into what the player sees. Callers set _state first and then call
 * HandleSpinState, which also sets the flags that decide whether Update polls for an
 * advertisement. ShowLastChance serves the AdAvailable case alone.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Config;

namespace Brushville.Game.Characters;

public sealed partial class UISlots
{
    /// <summary>Shows the current state: the spin button's look and whether it can be pressed, the no-thanks button, the last-chance label.</summary>
    void HandleSpinState()
    {
        _lastChance?.SetActive(false);
        switch (_state)
        {
            case State.Default:
                _spinBtn?.SwitchToDefault();
                // Open switches this off again straight afterwards, so the button waits for
                // AnimateIdleCells.
                SetSpinPressable(true);
                _noThanks?.SetActive(false);
                _timedOut = true;
                _waitTimer = 0f;
                if (_arrows != null)
                {
                    _arrows.transform.KillTweens();
                    _arrows.transform.localScale = Vector3.One;
                }
                // Ends the endless pulse ShowResult gave the winner; this must precede clearing
                // the reference.
                _winner?.transform.KillTweens();
                _winner = null;
                break;
            case State.Waiting:
                _spinBtn?.SwitchToWaitingState();
                if (_waitClockText != null) _waitClockText.text = Format(_adWaitTime);
                SetSpinPressable(false);
                _noThanks?.SetActive(true);
                // While _adAvailable is also false, this lets Update poll and run the clock; once
                // an advertisement is ready, Update sets AdAvailable and calls back here.
                _timedOut = false;
                _waitTimer = 0f;
                break;
            case State.AdAvailable:
                _spinBtn?.SwitchToAd();
                SetSpinPressable(true);
                _noThanks?.SetActive(true);
                // _spinCount holds spins already started, so with a maximum of 3 the label shows
                // once 2 are done.
                if (VarnelConfigAccess.GetSlotsMaxSpins() == _spinCount + 1) ShowLastChance();
                break;
            case State.Spinning:
                SetSpinPressable(false);
                _noThanks?.SetActive(false);
                _adAvailable = false;
                _timedOut = true;
                break;
            case State.Exit:
                _spinBtn?.SwitchToExitState();
                SetSpinPressable(true);
                _noThanks?.SetActive(false);
                _timedOut = true;
                break;
        }
    }

    /// <summary>The last-chance label pops up and bobs, from where it was first placed.</summary>
    void ShowLastChance()
    {
        if (_lastChance == null) return;
        var label = _lastChance.transform;
        label.KillTweens();
        // Stored only on the first showing, before any bob; the relative move would otherwise
        // start from wherever the killed one stopped, and the label would drift.
        _lastChanceHome ??= label.localPosition;
        label.localPosition = _lastChanceHome.Value;
        _lastChance.SetActive(true);
        label.localScale = Vector3.Zero;
        label.TweenScale(1f, 0.4f);
        label.TweenLocalMoveY(5f, 0.35f).SetRelative().SetDelay(0.2f).SetLoops(-1, LoopType.Yoyo);
    }
}
