using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Config;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>
/// One wall's grid: its cells, the obstacles on them, the painter's cell and the slide rule by which a swipe
/// moves the painter and paints every cell it crosses.
/// </summary>
public sealed partial class BoardController : Component, IBlockedCells
{
    public const int RotateTweenId = 22123;
    public const int LandingTweenId = 2221113;
    public const float StepSeconds = 0.0325f;
    public const float PaintDelaySeconds = 0.035f;

    public delegate void OnSuccessMovement(MOVE_SIDE side);
    public delegate void OnFailedMovement(MOVE_SIDE side);

    /// <summary>Raised when a swipe moves the painter by at least one cell, before the slide starts.</summary>
    public static event OnSuccessMovement? onSuccessMovement;
    /// <summary>Raised when the first cell in the swipe's direction is an obstacle or outside the grid.</summary>
    public static event OnFailedMovement? onFailedMovement;

    public Material? mat;
    public GameObject? tileTemplate;
    public GameObject? painterTemplate;
    public GameObject? tilesParent;
    public GameObject? environmentParent;
    public TileController? painter;
    public PainterController? painterController;
    public bool painterIsMovingNow;
    public bool boardCompleted;
    public Generator? generatedLevel;
    public int generated_mailbox_used;
    public int generated_electricalbox_used;
    public bool house_is_special;
    public bool house_is_epic;
    public List<TileController> tiles = new();

    TileController?[,]? grid;
    bool reportedNoPainter;

    // The painter's motions, kept to be played again so that a slide makes no new tweens: the turn toward the
    // slide, the slides by length, the cells' paints by step and the landing bounce.
    readonly List<TileController> slidePath = new();
    readonly List<PainterSlide> slides = new();
    readonly List<CellPaint> paints = new();
    Tween? turn, landing;

    /// <summary>Columns: the board's local scale x, truncated.</summary>
    public int Width => (int)transform.localScale.X;
    /// <summary>Rows: the board's local scale z, truncated.</summary>
    public int Height => (int)transform.localScale.Z;

    static Color LevelWallColor => Var.getWallColor(Var.getEnviromentColor());

    /// <summary>Builds the cells, marks the template's objects, lays out a generated wall, then places the painter.</summary>
    public void prepare()
    {
        CreateTiles();
        MarkTemplateObjects();
        if (generatedLevel != null)
        {
            MarkGeneratedWalls();
            PlaceWindows();
            PlaceFillers();
        }
        UpdatePainter();
    }

    void CreateTiles()
    {
        int w = Width, h = Height;
        grid = new TileController?[Math.Max(w, 0), Math.Max(h, 0)];
        if (tileTemplate == null || tilesParent == null) return;
        int x = 0, z = 0;
        for (int i = 0; i < w * h; i++)
        {
            var tileObject = GameObject.Instantiate(tileTemplate, tilesParent.transform);
            var tile = tileObject.GetComponent<TileController>() ?? tileObject.AddComponent<TileController>();
            tiles.Add(tile);
            if (mat == null && TileRenderer(tile)?.sharedMaterial is { } shared) mat = new Material(shared);
            tileObject.transform.localPosition = new Vector3(x + 0.5f, 0.005f, z + 0.5f);
            tile.x_pos = x;
            tile.z_pos = z;
            grid[x, z] = tile;
            x++;
            if (x == w) { x = 0; z++; }
        }
    }

    void MarkTemplateObjects()
    {
        if (environmentParent == null) return;
        var color = LevelWallColor;
        foreach (var child in environmentParent.transform.children.ToArray())
        {
            changeObjectByHouseSkin(child.gameObject);
            var info = child.gameObject.GetComponent<HouseObjectInfo>();
            if (info == null) continue;
            foreach (var (x, z) in GridRules.Footprint(child.localPosition, info.size_x, info.size_y))
            {
                if (child.gameObject.tag == "PainterStartPos")
                {
                    var start = GetTile(x, z);
                    if (start != null) start.isPainterStartTile = true;
                    child.gameObject.SetActive(false);
                }
                else if (GetTile(x, z) is { } tile)
                {
                    tile.isUsed = true;
                    PaintTile(tile, color);
                }
            }
        }
    }

    void MarkGeneratedWalls()
    {
        var color = LevelWallColor;
        foreach (var p in generatedLevel!.GetMapInBlocks().wallBlocks)
        {
            var tile = GetTile((int)p.X, (int)p.Y);
            if (tile == null) continue;
            tile.isUsed = true;
            PaintTile(tile, color);
        }
    }

    /// <summary>The cell (x, y), or null outside the grid.</summary>
    public TileController? GetTile(int x, int y)
    {
        if (grid == null || x < 0 || y < 0 || x >= grid.GetLength(0) || y >= grid.GetLength(1)) return null;
        return grid[x, y];
    }

    /// <summary>Shows the board's one paint material, in that colour, on the tile.</summary>
    public void PaintTile(TileController tile, Color color)
    {
        var renderer = TileRenderer(tile);
        if (renderer == null) return;
        mat ??= new Material(renderer.sharedMaterial ?? new Material());
        mat.color = color;
        renderer.sharedMaterial = mat;
        if (ComfortSettings.colourBlindHelp) PaintMark.Add(renderer.gameObject);
    }

    static MeshRenderer? TileRenderer(TileController tile) => tile.gameObject.GetComponentInChildren<MeshRenderer>(true);

    /// <summary>Puts a fresh painter of the chosen character on the start cell, hidden until the wall shows it.</summary>
    public void UpdatePainter()
    {
        TileController? start = null;
        foreach (var t in tiles)
            if (t.isPainterStartTile) { start = t; break; }
        if (start == null)
        {
            if (!reportedNoPainter) Log.Warning($"Wall '{transform.parent?.gameObject.name ?? gameObject.name}' has no start marker: no painter");
            reportedNoPainter = true;
            return;
        }
        if (painter != null) GameObject.Destroy(painter.gameObject);
        if (painterTemplate == null || tilesParent == null) return;
        var painterObject = GameObject.Instantiate(painterTemplate, tilesParent.transform);
        painter = painterObject.GetComponent<TileController>() ?? painterObject.AddComponent<TileController>();
        painterController = painterObject.GetComponent<PainterController>() ?? painterObject.AddComponent<PainterController>();
        painterController.prepare((CHARACTER_TYPE)Var.getCurrentCharacterType());
        painterObject.SetActive(false);
        var sp = start.transform.localPosition;
        painter.x_pos = (int)sp.X;
        painter.z_pos = (int)sp.Z;
        painterObject.transform.localPosition = new Vector3(sp.X, sp.Y + 0.001f, sp.Z);
    }

    /// <summary>The cells a slide from the painter's cell would cross, in order.</summary>
    public List<TileController> PathFrom(int x, int z, MOVE_SIDE side)
    {
        var path = new List<TileController>();
        PathFrom(x, z, side, path);
        return path;
    }

    /// <summary>Fills <paramref name="path"/> with the cells a slide from that cell would cross, in order.</summary>
    public void PathFrom(int x, int z, MOVE_SIDE side, List<TileController> path)
    {
        path.Clear();
        var (dx, dz) = SlideTable.Step(side);
        int length = SlideTable.SlideLength(this, x, z, side);
        for (int k = 1; k <= length; k++) path.Add(GetTile(x + k * dx, z + k * dz)!);
    }

    /// <summary>How many cells of <see cref="PathFrom"/> are not painted yet, counted without making the path.</summary>
    public int UnpaintedOnPathFrom(int x, int z, MOVE_SIDE side)
    {
        var (dx, dz) = SlideTable.Step(side);
        int length = SlideTable.SlideLength(this, x, z, side), count = 0;
        for (int k = 1; k <= length; k++)
            if (!GetTile(x + k * dx, z + k * dz)!.isPainted) count++;
        return count;
    }

    bool IBlockedCells.IsBlocked(int x, int y) => GetTile(x, y) is not { isUsed: false };

    /// <summary>Slides the painter until an obstacle or the edge stops it, painting the cells it crosses.</summary>
    public void MovePainter(MOVE_SIDE side)
    {
        if (painterIsMovingNow) return;
        if (painter == null || painterController == null)
        {
            if (!reportedNoPainter) Log.Warning($"Wall '{gameObject.name}' has no painter to move");
            reportedNoPainter = true;
            return;
        }
        var path = slidePath;
        PathFrom(painter.x_pos, painter.z_pos, side, path);
        int n = path.Count;
        float yaw = painterController.charType == CHARACTER_TYPE.ROLLER
            ? side switch { MOVE_SIDE.LEFT => 180f, MOVE_SIDE.UP => -90f, MOVE_SIDE.DOWN => 90f, _ => 0f }
            : 0f;
        if (n == 0)
        {
            onFailedMovement?.Invoke(side);
            return;
        }
        onSuccessMovement?.Invoke(side);
        painterController.playMoveSound();

        var painterTransform = painter.transform;
        Tweener.Kill(RotateTweenId);
        var facing = new Vector3(0, yaw, 0);
        if (turn != null && ReferenceEquals(turn.target, painterTransform) && turn.Reuse()) turn.ChangeEndValue(facing);
        else turn = painterTransform.TweenLocalRotate(facing, 0.1f).SetEase(Ease.InOutSine).SetId(RotateTweenId);
        painterIsMovingNow = true;

        int blink = VarnelConfigAccess.GetNewBlickAnimation();
        int hit = VarnelConfigAccess.GetNewHitAnimation();
        if (blink == 1) painterController.blickActivate(false);
        if (hit == 1) painterController.playStartMoveAnimation(side);

        var last = path[^1];
        var lastPos = last.transform.localPosition;
        var target = new Vector3(lastPos.X, painterTransform.localPosition.Y, lastPos.Z);
        Slide(painterTransform, n, target, side, last, blink, hit);

        var color = Var.getWallColor(painterController.paintType);
        for (int i = 0; i < n; i++) PaintAtStep(i, path[i], color);
    }

    /// <summary>
    /// Plays a kept slide of that length for this painter, or starts a new one when none is free. (A copy of a board
    /// starts with the lists of its original, whose motions belong to the original: they are never played here.)
    /// </summary>
    void Slide(Transform painterTransform, int cells, Vector3 target, MOVE_SIDE side, TileController last, int blink, int hit)
    {
        foreach (var kept in slides)
            if (kept.cells == cells && kept.board == this && ReferenceEquals(kept.painter, painterTransform) && kept.Replay(target, side, last, blink, hit))
                return;
        // Slides of an earlier painter or of another board are never played again.
        for (int i = slides.Count - 1; i >= 0; i--)
            if (!ReferenceEquals(slides[i].painter, painterTransform) || slides[i].board != this) slides.RemoveAt(i);
        slides.Add(new PainterSlide(this, painterTransform, cells, target, side, last, blink, hit));
    }

    /// <summary>Paints the cell at its step's time with a kept paint of that step, or a new one when none is free.</summary>
    void PaintAtStep(int step, TileController cell, Color color)
    {
        foreach (var kept in paints)
            if (kept.step == step && kept.board == this && kept.Replay(cell, color)) return;
        paints.Add(new CellPaint(this, step, cell, color));
    }

    /// <summary>The end of a slide: the painter stands on <paramref name="last"/> and lands with a bounce or its hit animation.</summary>
    internal void Arrive(MOVE_SIDE side, TileController last, int blink, int hit)
    {
        if (blink == 1) painterController?.blickActivate(true);
        painterIsMovingNow = false;
        if (painter == null) return;
        painter.x_pos = last.x_pos;
        painter.z_pos = last.z_pos;
        if (TapticEngine.isHapticSupported() && TapticEngine.is_HapticEnabled()) TapticEngine.TriggerLight();
        if (boardCompleted) return;
        if (hit == 0)
        {
            Tweener.Kill(LandingTweenId);
            var painterTransform = painter.transform;
            painterTransform.localScale = new Vector3(1.15f);
            if (landing == null || !ReferenceEquals(landing.target, painterTransform) || !landing.Reuse())
                landing = painterTransform.TweenScale(1f, 0.4f).SetEase(Ease.OutElastic, 1f, 0.25f).SetId(LandingTweenId);
        }
        else if (hit == 1) painterController?.playHitAnimation(side);
    }

    /// <summary>The finished look: the board shows as one flat slab in the level's paint over the wall.</summary>
    public void onWallPaintCompleted()
    {
        var renderer = gameObject.GetComponent<MeshRenderer>();
        if (renderer != null)
        {
            renderer.enabled = true;
            renderer.material.color = LevelWallColor;
        }
        var s = transform.localScale;
        transform.localScale = new Vector3(s.X, 0.025f, s.Z);
    }

    /// <summary>Prepares a wall whose layout comes from the generator.</summary>
    public void generateRandomLevel(int height, int width, float difficulty)
    {
        transform.localScale = new Vector3(width, 0, height);
        if (tilesParent != null) tilesParent.transform.localPosition = new Vector3(-width / 2f, 0, -height / 2f);
        foreach (var child in transform.children)
        {
            var p = child.localPosition;
            child.localPosition = new Vector3(MathF.Floor(p.X), p.Y, MathF.Floor(p.Z));
        }
        if (environmentParent != null) environmentParent.transform.localPosition = new Vector3(-width / 2f, 0, -height / 2f);
        generatedLevel = new Generator(width, height, difficulty);
        generatedLevel.Generate();
    }
}
