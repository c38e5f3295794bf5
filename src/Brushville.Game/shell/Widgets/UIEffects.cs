using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Shell;

namespace Brushville.Game.Shell.Widgets;

/// <summary>
/// Reward flights and the city's bubbles. A flight sends a burst of items (gems, stars, tokens) from a point along
/// soft curves into a target, usually the main gem counter; each item grows as it leaves, shrinks as it lands and
/// destroys itself. The bubbles are copies of their templates placed on the city's world canvas.
/// </summary>
public static partial class UIEffects
{
    public const string GemPath = "Prefabs/gem";
    public const string DialogPath = "Prefabs/DialogUI";
    public const string MineDialogPath = "Prefabs/MinerDialog";
    public const string MainCounterTag = "ItemsAmountController_Main";
    public const string WorldCanvasTag = "WorldCanvas";

    public const int MaxItems = 150;
    public const int PathResolution = 10;
    public const float DialogScale = 0.02f;
    public const float MineDialogScale = 0.0125f;

    static GameObject? _dialog;
    static GameObject? _mineDialog;

    /// <summary>Flies <see cref="EffectParams.count"/> items (at least 1, at most 150) from the start to the finish.</summary>
    public static void flyToObject(EffectParams effect)
    {
        int n = Math.Clamp(effect.count, 1, MaxItems);
        var finish = effect.finishPos;
        if (finish == Vector3.Zero && MainCounterIcon() is { } icon) finish = icon.position;
        var template = effect.itemTemplate ?? Resources.Load<GameObject>(GemPath);
        if (template == null) return;
        for (int i = 0; i < n; i++) FlyOne(template, effect, finish);
    }

    /// <summary>Where gems land when no finish is given: the icon of the counter tagged as the main one.</summary>
    static Transform? MainCounterIcon()
    {
        var counter = GameObject.FindWithTag(MainCounterTag)?.GetComponent<ItemAmountController>();
        if (counter == null) return null;
        return (counter.item ?? counter.gameObject).transform;
    }

    static void FlyOne(GameObject template, EffectParams effect, Vector3 finish)
    {
        var item = GameObject.Instantiate(template, effect.parent).transform;
        item.position = effect.startPos;
        item.localScale = Vector3.Zero;

        var at = item.position;
        float sideways = GameRandom.Range(0f, 5f) * RandomSign();
        float lift = GameRandom.Range(2f, 5f) * RandomSign();
        var middle = new Vector3(at.X + effect.xOffset + sideways, at.Y + (finish.Y - effect.startPos.Y) * 0.5f + lift, at.Z);

        float start = GameRandom.Range(0f, 0.5f) * ComfortSettings.flightShare;
        float flight = GameRandom.Range(0.8f, 1.2f) * ComfortSettings.flightShare;
        float grow = GameRandom.Range(0.2f, 0.5f);

        var sequence = Tweener.Sequence().SetTarget(item);
        sequence.Insert(start, item.TweenPath([middle, finish], flight, PathType.CatmullRom, PathResolution).SetEase(Ease.InCubic));
        sequence.Insert(start, item.TweenScale(effect.size, grow).SetEase(Ease.InOutSine));
        sequence.Insert(start + flight - 0.02f, item.TweenScale(0f, 0.1f));
        if (effect.rotation != Vector2.Zero)
        {
            float spin = GameRandom.Range(effect.rotation.X, effect.rotation.Y) * RandomSign();
            sequence.Insert(start, item.TweenLocalRotate(new Vector3(0, 0, spin), flight, RotateMode.LocalAxisAdd).SetEase(Ease.InCubic));
        }
        var go = item.gameObject;
        sequence.OnComplete(() => Tweener.DelayedCall(0.1f, () => GameObject.Destroy(go)));
    }

    static float RandomSign() => GameRandom.Range(0, 2) == 0 ? -1f : 1f;

    /// <summary>A "build" or "upgrade" bubble on the city's world canvas at a world position; null without its template.</summary>
    public static GameObject? CreateDialog(Vector3 position, bool upgrade)
    {
        _dialog ??= Resources.Load<GameObject>(DialogPath);
        var bubble = Place(_dialog, position, DialogScale);
        if (bubble?.GetComponent<Dialog>() is { } dialog) dialog.upgrade = upgrade;
        return bubble;
    }

    /// <summary>A mine bubble on the city's world canvas at a world position; null without its template.</summary>
    public static GameObject? CreateMineDialog(Vector3 position)
    {
        _mineDialog ??= Resources.Load<GameObject>(MineDialogPath);
        return Place(_mineDialog, position, MineDialogScale);
    }

    static GameObject? Place(GameObject? template, Vector3 position, float scale)
    {
        if (template == null) return null;
        var canvas = GameObject.FindWithTag(WorldCanvasTag);
        var bubble = GameObject.Instantiate(template, canvas?.transform);
        bubble.transform.position = position;
        // The bubble's size is in the world's units, whatever scale the canvas has.
        var parentScale = bubble.transform.parent?.lossyScale ?? Vector3.One;
        bubble.transform.localScale = new Vector3(scale) / parentScale;
        return bubble;
    }

    /// <summary>Lets a bubble appear at a world position, growing to its scale, then bob up and down for good; returns the bobbing.</summary>
    public static Tween AnimateDialog(GameObject obj, Vector3 pos, Vector3 scale)
    {
        var t = obj.transform;
        t.position = pos;
        t.TweenScale(scale, 0.5f);
        return t.TweenMoveY(pos.Y + 0.2f, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Forgets the bubble templates loaded so far, so that the next bubbles load them again (a fresh run).</summary>
    public static void ForgetTemplates()
    {
        _dialog = null;
        _mineDialog = null;
    }
}
