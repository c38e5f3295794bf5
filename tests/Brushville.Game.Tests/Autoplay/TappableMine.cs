/*
 * Stands in for the real bubble wherever a test needs a mine that can be claimed by tapping. Set
 * must supply the mine and callback first; until then taps are ignored.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Mining;

namespace Brushville.Game.Tests.Autoplay;

/// <summary>A plain mine bubble for the bot's claims: a tap on the street within 40 pixels of it claims its mine.</summary>
public sealed class TappableMine : Component, IMineBubble
{
    public const string CameraTag = "CityCam";
    MineInfo? info;
    Action<int, Vector3>? claim;
    public int claims;

    public void Set(MineInfo info, Action<int, Vector3> callback)
    {
        this.info = info;
        claim = callback;
    }

    public void OnClaimed(long time) => claims++;

    /// <summary>
    /// The event is static, so OnDisable has to remove the handler or a disabled bubble would go on
    /// claiming.
    /// </summary>
    public override void OnEnable() => Brushville.Game.Characters.ScrollView.DidTapOn += OnTap;

    public override void OnDisable() => Brushville.Game.Characters.ScrollView.DidTapOn -= OnTap;

    void OnTap(Vector3 point)
    {
        var cam = GameObject.FindWithTag(CameraTag)?.GetComponent<Camera>();
        if (cam == null || claim == null || info == null) return;
        var at = cam.WorldToScreenPoint(transform.position);
        // Compares screen X and Y only, leaving depth out; a tap exactly 40 pixels away misses.
        if (Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(point.X, point.Y)) < 40f) claim(info!.index, transform.position);
    }

    public static GameObject Template()
    {
        var go = new GameObject("TappableMine");
        go.AddComponent<TappableMine>();
        return go;
    }
}
