using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Mining;

namespace Brushville.Game.City.Bubbles;

/// <summary>
/// A bubble floating over a plot: "upgrade" over a house, "build" over the build spot. It remembers the point it
/// floats over and whether bubbles are hidden while a plot is selected; while both the bubble and its point exist it
/// follows the point.
/// </summary>
public class SlotScript : Component, IDialogAnchor
{
    public GameObject? _dialog;
    public Transform? _lastReference;
    public bool _hidden;
    public Vector3 _defaultScale = Vector3.One;
    public Vector3 upOffset;

    public override void Awake() => upOffset = Vector3.UnitY * (IsUpgradeDialog() ? 3f : 2f);

    public virtual bool IsUpgradeDialog() => true;

    /// <summary>Whether the bubble has something to offer now.</summary>
    public virtual bool CanShowDialog() => false;

    /// <summary>Drops the current bubble, adopts <paramref name="reference"/> when one is given, and shows a new bubble when it has something to offer.</summary>
    public void Refresh(Transform? reference)
    {
        DestroyDialog();
        if (reference != null) _lastReference = reference;
        if (!CanShowDialog()) return;
        RefreshState(false);
    }

    /// <summary>Shows or hides the bubble to match <see cref="_hidden"/>.</summary>
    public void RefreshState(bool animate) => _dialog?.SetActive(!_hidden);

    public void HideDialog() => _hidden = true;
    public void ShowDialog() => _hidden = false;

    public void DestroyDialog()
    {
        if (_dialog != null) GameObject.Destroy(_dialog);
        _dialog = null;
    }

    public void SetDialogReferencePoint(Transform? reference) => _lastReference = reference;
    public GameObject? GetDialog() => _dialog;
    public Transform? GetDialogReferencePoint() => _lastReference;

    public override void LateUpdate()
    {
        if (_dialog != null && _lastReference != null) _dialog.transform.position = _lastReference.position + upOffset;
    }
}
