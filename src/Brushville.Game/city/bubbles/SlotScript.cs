using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.City.Mining;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

namespace Brushville.Game.City.Bubbles;

/// <summary>
/// A bubble floating over a plot: "upgrade" over a house, "build" over the build spot. It shows only while the plot
/// has something the player can afford, hides while a plot is selected, and follows the point it floats over. It
/// listens to gem changes for as long as it lives and lets go of them when it is destroyed.
/// </summary>
public class SlotScript : Component, IDialogAnchor
{
    public const float AppearDelay = 0.5f;
    public const float HideDelay = 0.25f;
    public const float HideSeconds = 0.2f;

    public GameObject? _dialog;
    public Transform? _lastReference;
    public bool _hidden;
    public Vector3 _defaultScale = Vector3.One;
    public Vector3 upOffset;

    bool listening;

    public override void Awake()
    {
        upOffset = Vector3.UnitY * (IsUpgradeDialog() ? 3f : 2f);
        if (listening) return;
        ActionSystem.OnGemsUpdated += onGemsUpdated;
        listening = true;
    }

    public override void OnDestroy()
    {
        if (listening) ActionSystem.OnGemsUpdated -= onGemsUpdated;
        listening = false;
        DestroyDialog();
    }

    public virtual bool IsUpgradeDialog() => true;

    /// <summary>Whether the bubble has something to offer now.</summary>
    public virtual bool CanShowDialog() => false;

    /// <summary>Creates the bubble object at the script's position.</summary>
    public virtual GameObject? CreateDialog() => UIEffects.CreateDialog(transform.position, IsUpgradeDialog());

    void onGemsUpdated()
    {
        if (_dialog == null) Refresh(null);
        else RefreshState(false);
    }

    /// <summary>Drops the current bubble, adopts <paramref name="reference"/> when one is given, and shows a new bubble when it has something to offer.</summary>
    public void Refresh(Transform? reference)
    {
        DestroyDialog();
        if (reference != null) _lastReference = reference;
        if (!CanShowDialog()) return;
        _dialog = CreateDialog();
        if (_dialog == null) return;
        _defaultScale = _dialog.transform.localScale;
        _dialog.transform.localScale = Vector3.Zero;
        Appear(_dialog);
        RefreshState(false);
    }

    /// <summary>Lets the bubble grow at its point after a moment and bob there.</summary>
    void Appear(GameObject bubble)
    {
        var t = bubble.transform;
        Tweener.DelayedCall(AppearDelay, () =>
        {
            if (!GameObject.IsAlive(bubble)) return;
            var at = _lastReference != null && GameObject.IsAlive(_lastReference.gameObject) ? _lastReference.position + upOffset : t.position;
            UIEffects.AnimateDialog(bubble, at, _defaultScale);
        }).SetTarget(t);
    }

    /// <summary>Shows or hides the bubble to match <see cref="_hidden"/>, shrinking or growing it when animated.</summary>
    public void RefreshState(bool animate)
    {
        if (_dialog == null) return;
        var t = _dialog.transform;
        if (!animate)
        {
            _dialog.SetActive(!_hidden);
            return;
        }
        if (_hidden)
        {
            var bubble = _dialog;
            t.KillTweens();
            t.TweenScale(0f, HideSeconds).SetEase(Ease.InBack).SetDelay(HideDelay)
                .OnComplete(() => { if (GameObject.IsAlive(bubble)) bubble.SetActive(false); });
            return;
        }
        _dialog.SetActive(true);
        t.KillTweens();
        t.localScale = Vector3.Zero;
        Appear(_dialog);
    }

    public void HideDialog() => _hidden = true;
    public void ShowDialog() => _hidden = false;

    public void DestroyDialog()
    {
        if (_dialog != null)
        {
            _dialog.transform.KillTweens();
            GameObject.Destroy(_dialog);
        }
        _dialog = null;
    }

    public void SetDialogReferencePoint(Transform? reference) => _lastReference = reference;
    public GameObject? GetDialog() => _dialog;
    public Transform? GetDialogReferencePoint() => _lastReference;

    /// <summary>
    /// After other movement the bubble stands over its point. While it bobs its height is the bob's own (the street
    /// only moves sideways), so the bob shows.
    /// </summary>
    public override void LateUpdate()
    {
        if (_dialog == null || _lastReference == null || !GameObject.IsAlive(_lastReference.gameObject)) return;
        var t = _dialog.transform;
        var at = _lastReference.position + upOffset;
        t.position = Tweener.IsTweening(t) ? new Vector3(at.X, t.position.Y, at.Z) : at;
    }
}
