using System.Globalization;
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

namespace Brushville.Game.Characters;

/// <summary>
/// The character screen: every painter on swipeable pages of nine, a last page announcing more to come, a large
/// animated preview of the chosen painter at the top and a bar counting the unlocked ones. Picking a character makes
/// it the painter on the wall; picking the chosen one again closes the screen. Characters won in the slot machine show
/// a lock, and tapping one shakes the label that says where they are won; characters unlocked by advertisements show
/// a counter and are unlocked by watching advertisements from their cell. The pages and cells are built when the
/// screen first wakes; later openings only refresh them.
/// </summary>
public sealed class UICharacterScreen : Component
{
    public const int itemsPerPage = 9;

    /// <summary>The advertisement place the cells' advertisements are shown for.</summary>
    public const string AdPlace = "ad_rewarded_offline_claim_x3";

    public static readonly Vector3 PreviewScale = new(200f);
    const float CellGrowSeconds = 0.2f;
    const float CellGrowStagger = 0.05f;
    const float TopInSeconds = 0.4f;
    const float TopFadeInSeconds = 0.2f;
    const float TopOutSeconds = 0.4f;
    const float ShakeScale = 1.1f;
    const float ShakeSeconds = 0.2f;
    /// <summary>The canvas width assumed for a screen that is not on a canvas.</summary>
    const float ReferenceWidth = 1080f;

    /// <summary>The template of one page; its child "Content" holds the page's cells.</summary>
    public GameObject? page;
    /// <summary>The template of the last page, which announces more characters.</summary>
    public GameObject? commingSoon;
    /// <summary>The template of one cell, carrying a <see cref="CharacterCell"/>.</summary>
    public GameObject? cell;
    public ScrollView? scroll;
    public Image? progress;
    public Text? progressValue;
    /// <summary>The label that tells where locked characters are won; it shakes when one is tapped.</summary>
    public GameObject? explantion;
    /// <summary>The holder template that animates the preview (every character but the sponge stands in one).</summary>
    public GameObject? characterAnimator;
    /// <summary>The gems counter, shown in white while the screen is open.</summary>
    public ItemAmountController? _itemController;

    /// <summary>Screens and layers that this screen covers; they are hidden while it is open.</summary>
    public List<GameObject> hiddenWhileOpen = new();

    public CharacterDots? _dots;
    /// <summary>The fade group of the scroll view; it takes no input while an advertisement plays.</summary>
    public CanvasGroup? _scrollerGroup;
    /// <summary>The fade group of the top panel ("TopSelection").</summary>
    public CanvasGroup? _top;
    /// <summary>Where the preview stands ("TopSelection/BG/Character").</summary>
    public Transform? _characterIconPlaceholder;

    /// <summary>The cells in display order.</summary>
    public List<CharacterCell> _cells = new();
    /// <summary>The index of the chosen cell.</summary>
    public int _selected;
    /// <summary>How many characters the display order holds.</summary>
    public int charactersCount;
    /// <summary>The number of the page last reported by a scroll view.</summary>
    public int previousPage;

    Color _defaultControllerColor;
    readonly List<GameObject> hidden = new();

    public bool IsOpen => gameObject.activeSelf;

    public override void Awake() => Build();

    public override void OnEnable() => ScrollView.DidScrollToPage += ScrolledToPage;

    public override void OnDisable() => ScrollView.DidScrollToPage -= ScrolledToPage;

    /// <summary>Shows the screen with its cells growing in, the chosen character's page at once and its cell chosen.</summary>
    public void Open()
    {
        Play("shop_open");
        bool wasOpen = IsOpen;
        gameObject.SetActive(true);
        if (!wasOpen)
        {
            HideCovered();
            if (_itemController != null)
            {
                _defaultControllerColor = _itemController.GetTextColor();
                _itemController.SetColor(Color.white);
            }
        }
        AnimateCells();
        AnimateIn();
        var chosen = (CHARACTER_TYPE)Var.getCurrentCharacterType();
        scroll?.scroll_to_page_anchored(GetPageFromCharacter(chosen));
        for (int i = 0; i < _cells.Count; i++)
        {
            if (_cells[i].GetCharType() == chosen) OnSelect(i, false);
            _cells[i].RefreshState();
        }
    }

    /// <summary>Hides the screen and gives the gems counter its colour back.</summary>
    public void Close()
    {
        if (!IsOpen) return;
        Play("shop_close");
        gameObject.SetActive(false);
        _itemController?.SetColor(_defaultControllerColor);
        foreach (var go in hidden)
            if (GameObject.IsAlive(go)) go.SetActive(true);
        hidden.Clear();
    }

    /// <summary>The press of cell <paramref name="index"/>: a pick, or an advertisement toward a character that needs them.</summary>
    public void OnClick(int index)
    {
        if (!_cells[index].IsAdRequired())
        {
            OnSelect(index, true);
            return;
        }
        if (Varnel.isRewardedAvailable(AdPlace)) PlayAd(index);
    }

    /// <summary>
    /// Chooses cell <paramref name="index"/>: a character won in the slots only shakes the label; the chosen one
    /// tapped again closes the screen; any other becomes the preview and the painter, and with
    /// <paramref name="updateGamePainter"/> the painter on the wall changes and the character's sound plays.
    /// </summary>
    public void OnSelect(int index, bool updateGamePainter)
    {
        var chosen = _cells[index];
        if (chosen.IsLockedBySlots())
        {
            Play("shop_locked");
            ShakeExplanation();
            return;
        }
        if (index == _selected && updateGamePainter)
        {
            Close();
            return;
        }
        if (_selected >= 0 && _selected < _cells.Count) _cells[_selected].Deselect();
        _selected = index;
        chosen.Select();

        var type = chosen.GetCharType();
        var catalogue = CharacterInfoController.Instance;
        if (_characterIconPlaceholder != null)
        {
            foreach (var child in _characterIconPlaceholder.children) GameObject.Destroy(child.gameObject);
            var preview = catalogue?.LoadCharacter(type, _characterIconPlaceholder, type == CHARACTER_TYPE.SPONGE ? null : characterAnimator,
                PreviewScale, animate: true);
            CharacterCell.WearWallPaint(preview, type);
        }
        catalogue?.SelectCharacter(type);
        if (!updateGamePainter) return;
        ActionSystem.RaisePainterUpdated();
        Play(Var.GetCharacterSound(type, "shop_select"));
    }

    /// <summary>Refreshes every cell and the progress, counting the characters that are not locked.</summary>
    public void UpdateCells()
    {
        int unlocked = _cells.Count(c => !c.IsLocked());
        foreach (var c in _cells) c.RefreshState();
        UpdateProgressText(unlocked);
    }

    /// <summary>The bar fills to the share of unlocked characters and reads "unlocked/total".</summary>
    public void UpdateProgressText(int unlocked)
    {
        if (progress != null) progress.fillAmount = charactersCount > 0 ? (float)unlocked / charactersCount : 0f;
        if (progressValue != null)
            progressValue.text = Varnel.getLocalizedString("total_np", unlocked.ToString(CultureInfo.InvariantCulture),
                charactersCount.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The page of the first cell showing that character; page 0 when none does.</summary>
    public int GetPageFromCharacter(CHARACTER_TYPE type)
    {
        int index = _cells.FindIndex(c => c.GetCharType() == type);
        return index < 0 ? 0 : index / itemsPerPage;
    }

    /// <summary>Every cell grows from nothing, the cells of a page one after another.</summary>
    public void AnimateCells()
    {
        for (int i = 0; i < _cells.Count; i++)
        {
            var t = _cells[i].transform;
            t.KillTweens();
            t.localScale = Vector3.Zero;
            t.TweenScale(1f, CellGrowSeconds).SetDelay(i % itemsPerPage * CellGrowStagger);
        }
    }

    /// <summary>The top panel pops in: it grows with an overshoot while it fades in.</summary>
    public void AnimateIn()
    {
        if (_top == null) return;
        var group = _top;
        var t = group.transform;
        t.KillTweens();
        Tweener.Kill(group);
        t.localScale = Vector3.Zero;
        group.alpha = 0f;
        t.TweenScale(1f, TopInSeconds).SetEase(Ease.OutBack);
        Tweener.To(() => group.alpha, a => group.alpha = a, 1f, TopFadeInSeconds).SetTarget(group);
    }

    /// <summary>The top panel shrinks away while it fades out.</summary>
    public void AnimateOut()
    {
        if (_top == null) return;
        var group = _top;
        group.transform.TweenScale(0f, TopOutSeconds).SetEase(Ease.InBack);
        Tweener.To(() => group.alpha, a => group.alpha = a, 0f, TopOutSeconds).SetTarget(group);
    }

    /// <summary>Remembers the page a scroll view reached.</summary>
    public void ScrolledToPage(ScrollViewCell page, bool instanslty) => previousPage = page.cell_index;

    /// <summary>Shows a rewarded advertisement for the cell's character; the pages take no input until it closes.</summary>
    public void PlayAd(int index)
    {
        if (_scrollerGroup != null) _scrollerGroup.interactable = false;
        Varnel.showRewarded(AdPlace, success =>
        {
            if (_scrollerGroup != null) _scrollerGroup.interactable = true;
            if (success) OnAdSuccess(index);
        });
    }

    /// <summary>One more advertisement counted (and saved) toward the cell's character.</summary>
    public void OnAdSuccess(int index)
    {
        CharacterInfoController.Instance?.OnAdWatch(_cells[index].GetCharType());
        UpdateCells();
    }

    /// <summary>Builds the pages of cells, the last page, the progress and the dots.</summary>
    void Build()
    {
        _dots = GetComponentInChildren<CharacterDots>(includeInactive: true);
        _scrollerGroup = scroll?.GetComponent<CanvasGroup>();
        var catalogue = CharacterInfoController.Instance;
        var order = catalogue?.GetDisplayOrder() ?? [];
        charactersCount = order.Length;
        int pages = (charactersCount + itemsPerPage - 1) / itemsPerPage;
        float width = CanvasWidth();
        var content = scroll?._content?.GetComponent<RectTransform>();
        if (content != null)
        {
            content.pivot = new Vector2(0.5f / (pages + 1), 0.5f);
            content.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, width * (pages + 1));
        }
        _top = transform.Find("Column/TopSelection")?.gameObject.GetComponent<CanvasGroup>();
        _characterIconPlaceholder = transform.Find("Column/TopSelection/BG/Character");

        if (catalogue == null || catalogue.characters.Count != order.Length) Log.Error("MISSING ORDER OR CHARACTER");
        for (int p = 0; p < pages; p++)
        {
            var pageObject = AddPage(page, p, content, width);
            var holder = pageObject?.transform.Find("Content");
            for (int i = p * itemsPerPage; i < Math.Min((p + 1) * itemsPerPage, order.Length); i++)
            {
                if (holder == null || cell == null || catalogue == null || !catalogue.characters.TryGetValue(order[i], out var character)) continue;
                var c = GameObject.Instantiate(cell, holder).GetComponent<CharacterCell>();
                if (c == null) continue;
                c.Set(_cells.Count, character, OnClick);
                _cells.Add(c);
            }
        }
        AddPage(commingSoon, pages, content, width);

        UpdateProgressText(_cells.Count(c => !c.IsLocked()));
        _dots?.Init(pages + 1);
    }

    /// <summary>A copy of a page template in the content, numbered <paramref name="index"/> and <paramref name="width"/> to the right per page.</summary>
    GameObject? AddPage(GameObject? template, int index, RectTransform? content, float width)
    {
        if (template == null || content == null || scroll == null) return null;
        var copy = GameObject.Instantiate(template, content.transform);
        var rect = copy.GetComponent<RectTransform>();
        if (rect != null)
        {
            // Pages hang from the content's pivot, which is the middle of the first page.
            rect.anchorMin = new Vector2(content.pivot.X, 0f);
            rect.anchorMax = new Vector2(content.pivot.X, 1f);
            rect.sizeDelta = new Vector2(width, 0f);
            rect.anchoredPosition = new Vector2(width * index, rect.anchoredPosition.Y);
        }
        var number = copy.GetComponent<ScrollViewCell>() ?? copy.AddComponent<ScrollViewCell>();
        number.cell_index = index;
        scroll._cells.Add(copy);
        return copy;
    }

    float CanvasWidth() => GetComponent<RectTransform>()?.rootCanvas?.rectTransform.rect.width ?? ReferenceWidth;

    void ShakeExplanation()
    {
        if (explantion == null) return;
        var t = explantion.transform;
        Tweener.Complete(t);
        var before = t.localScale;
        t.TweenScale(ShakeScale, ShakeSeconds).SetEase(Ease.InBack).SetLoops(2, LoopType.Yoyo).OnComplete(() => t.localScale = before);
    }

    void HideCovered()
    {
        foreach (var go in hiddenWhileOpen)
        {
            if (!GameObject.IsAlive(go) || !go.activeSelf) continue;
            go.SetActive(false);
            hidden.Add(go);
        }
    }

    static void Play(string sound) => SoundSingleton.Instance?.playSound(sound);
}
