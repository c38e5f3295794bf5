/*
 * Fills a board's used cells with windows, wall pieces and small props, and gives wall objects the
 * textures of the current house skin. PlaceWindows picks one window kind for the wall and spreads
 * it over the inner cells; PlaceFillers then covers what is left. The two share the isReserwed
 * flag on the tiles: a cell is reserved once something covers it, so the windows have to go first,
 * as the fillers leave no used cell free. Both place through PlaceDecoration, which dresses the
 * new copy by calling changeObjectByHouseSkin.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>The decoration of generated walls (windows, fillers) and the house skins of special and epic houses.</summary>
public sealed partial class BoardController
{
    /// <summary>The window kinds of a generated wall, one kind for the whole wall.</summary>
    public enum WindowKind { W1x1, W2x1, W1x2, W2x2, W2x3 }

    /// <summary>
    /// True for a used cell even when it is already reserved, and false when GetTile returns null;
    /// IsOpen also demands that the cell is still free.
    /// </summary>
    bool IsObstacle(int x, int z) => GetTile(x, z) is { isUsed: true };
    bool IsOpen(int x, int z) => GetTile(x, z) is { isUsed: true, isReserwed: false };

    /// <summary>
    /// Used cells off the outer ring, in the order of tiles. On a board 6 wide and 8 high that
    /// leaves x 1 to 4 and z 1 to 6; with a width or height below 3 the list is empty.
    /// </summary>
    List<TileController> WindowCandidates()
    {
        int w = Width, h = Height;
        var list = new List<TileController>();
        foreach (var t in tiles)
            if (t.isUsed && t.x_pos >= 1 && t.x_pos <= w - 2 && t.z_pos >= 1 && t.z_pos <= h - 2) list.Add(t);
        return list;
    }

    /// <summary>Counts the window shapes the candidates allow and draws the wall's window kind.</summary>
    public WindowKind ChooseWindowKind(List<TileController> candidates)
    {
        int h = Height;
        int vertical = 0, horizontal = 0, squares = 0, tall = 0;
        foreach (var c in candidates)
        {
            int x = c.x_pos, z = c.z_pos;
            // The upper cell must stay below the top row: with h = 10, z = 7 counts because 8 < 9,
            // but z = 8 does not.
            if (IsObstacle(x, z + 1) && z + 1 < h - 1) vertical++;
            if (IsObstacle(x + 1, z)) horizontal++;
            if (IsObstacle(x + 1, z) && IsObstacle(x, z + 1) && IsObstacle(x + 1, z + 1) && z + 1 < h - 1)
            {
                squares++;
                if (IsObstacle(x + 1, z + 2) && z + 2 < h - 1 && IsObstacle(x + 2, z + 2) && z + 2 < h - 1) tall++;
            }
        }
        // Larger shapes are tried first, each against a freshly drawn threshold. The thresholds
        // start at 1, so a shape that was never counted cannot be chosen, while a count of 4 or
        // more always passes. Reordering these lines would let small windows crowd out large ones.
        if (tall >= GameRandom.Range(1, 4)) return WindowKind.W2x3;
        if (squares >= GameRandom.Range(1, 4)) return WindowKind.W2x2;
        if (vertical >= GameRandom.Range(1, 3)) return WindowKind.W1x2;
        if (horizontal >= GameRandom.Range(1, 3)) return WindowKind.W2x1;
        return WindowKind.W1x1;
    }

    void PlaceWindows()
    {
        var candidates = WindowCandidates();
        var kind = ChooseWindowKind(candidates);
        int h = Height;
        // Number of free candidates to pass over before the next window. It can drop below zero
        // while a larger window finds no room, hence the <= 0 tests; a 1x1 window always fits at
        // exactly 0. After a draw of 3, three free candidates are skipped and the fourth may take
        // a window.
        int spacing = 0;
        foreach (var c in candidates)
        {
            if (c.isReserwed) continue;
            int x = c.x_pos, z = c.z_pos;
            (int x, int z)[]? others = kind switch
            {
                WindowKind.W2x1 when spacing <= 0 && IsOpen(x + 1, z) => new[] { (x + 1, z) },
                WindowKind.W1x2 when spacing <= 0 && IsOpen(x, z + 1) && z + 1 < h - 1 => new[] { (x, z + 1) },
                WindowKind.W2x2 when spacing <= 0 && IsOpen(x + 1, z) && IsOpen(x, z + 1) && IsOpen(x + 1, z + 1) && z + 1 < h - 1 =>
                    new[] { (x + 1, z), (x, z + 1), (x + 1, z + 1) },
                WindowKind.W2x3 when spacing <= 0 && IsOpen(x + 1, z) && IsOpen(x, z + 1) && IsOpen(x + 1, z + 1) && IsOpen(x, z + 2) && IsOpen(x + 1, z + 2) =>
                    new[] { (x + 1, z), (x, z + 1), (x + 1, z + 1), (x, z + 2), (x + 1, z + 2) },
                WindowKind.W1x1 when spacing == 0 => Array.Empty<(int, int)>(),
                _ => null,
            };
            if (others == null)
            {
                spacing--;
                continue;
            }
            // IsOpen has already matched these cells, so GetTile is not null here. The anchor cell
            // c is reserved by PlaceDecoration.
            foreach (var (ox, oz) in others) GetTile(ox, oz)!.isReserwed = true;
            PlaceDecoration(WindowName(kind), c);
            spacing = kind switch
            {
                WindowKind.W2x1 or WindowKind.W1x2 => GameRandom.Range(1, 6),
                WindowKind.W2x2 or WindowKind.W2x3 => GameRandom.Range(0, 2),
                _ => GameRandom.Range(0, 10),
            };
        }
    }

    static string WindowName(WindowKind kind) => kind switch
    {
        WindowKind.W2x1 => "Windows/Window_2x1",
        WindowKind.W1x2 => "Windows/Window_1x2",
        WindowKind.W2x2 => "Windows/Window_2x2",
        WindowKind.W2x3 => "Windows/Window_2x3",
        _ => "Windows/Window_1x1",
    };

    void PlaceFillers()
    {
        int h = Height;
        // Upper limit of vents for this wall; it is a budget, so fewer or none may appear.
        int vents = GameRandom.Range(0, 3);
        bool electricalPlaced = false;
        foreach (var t in tiles)
        {
            // Skips cells under windows and the second cell of a long pod placed earlier in this
            // loop.
            if (!t.isUsed || t.isReserwed) continue;
            int x = t.x_pos, z = t.z_pos;
            string choice;
            // The first matching row rule wins: the bottom row, then the top three rows, then the
            // left column and row 1, which stay plain, and last the interior, where pods may
            // appear. With h = 10 the top band is z 7 to 9.
            if (z == 0)
                choice = GameRandom.Range(0, 100) <= 75 ? "Other/Bush_Small_1x1_T1" : "Fillers/Wood_Bord_Base_1x1";
            else if (z >= h - 3)
            {
                if (vents >= 1 && GameRandom.Range(0, 100) <= 15)
                {
                    choice = "Other/Went_1x1_T1";
                    vents--;
                }
                else choice = "Fillers/Wood_Bord_Main_1x1";
            }
            else if (x == 0 || z == 1) choice = "Fillers/Wood_Bord_Main_1x1";
            else if (GameRandom.Range(0, 100) <= 14) choice = "Other/Pod_Small_1x1_T1";
            else if (IsOpen(x + 1, z) && GameRandom.Range(0, 100) <= 14)
            {
                choice = "Other/Pod_Long_2x1_T1";
                // Reserved at once so that the loop does not put a filler under the pod's second
                // half.
                GetTile(x + 1, z)!.isReserwed = true;
            }
            else choice = "Fillers/Wood_Bord_Main_1x1";

            // Boxes replace only a plain board, in columns 0 and 1 of rows 2 and 3, so they never
            // displace a vent or pod.
            if (choice == "Fillers/Wood_Bord_Main_1x1" && (z == 2 || z == 3) && x <= 1)
            {
                bool mailPlaced = false;
                // The two generated_ counters are not reset here, so their limits of one mailbox
                // and two electrical boxes carry over between calls, whereas electricalPlaced
                // allows one electrical box per call.
                if (generated_mailbox_used == 0 && GameRandom.Range(0, 100) <= 50)
                {
                    choice = "Other/Mail_1x1_T1";
                    generated_mailbox_used++;
                    mailPlaced = true;
                }
                if (!mailPlaced && generated_electricalbox_used < 2 && !electricalPlaced && GameRandom.Range(0, 100) <= 50)
                {
                    choice = "Other/Electrycal_Box_Small_1x1_T1";
                    generated_electricalbox_used++;
                    electricalPlaced = true;
                }
            }
            PlaceDecoration(choice, t);
        }
    }

    void PlaceDecoration(string name, TileController cell)
    {
        // Reserved before the early returns, so the cell counts as taken even when no parent or
        // template exists and nothing is drawn.
        cell.isReserwed = true;
        if (environmentParent == null) return;
        var template = Resources.Load<GameObject>("Objects/" + name);
        if (template == null) return;
        var copy = GameObject.Instantiate(template, environmentParent.transform);
        var p = cell.transform.localPosition;
        // Snaps x and z down to whole units and keeps y: 2.5 becomes 2, and -0.5 becomes -1.
        copy.transform.localPosition = new Vector3(MathF.Floor(p.X), p.Y, MathF.Floor(p.Z));
        changeObjectByHouseSkin(copy);
    }

    /// <summary>The skin number of this house: 0 for a normal house, below 2 means no skin.</summary>
    public int HouseSkinNumber()
    {
        int skin = 0;
        if (house_is_special) skin = Var.getHouseSkin(Var.getSpecialLevelCounter());
        // Runs second, so the epic skin wins if both flags are set.
        if (house_is_epic) skin = Var.getHouseSkinEpic(Var.getEpicLevelCounter());
        return skin;
    }

    /// <summary>Dresses a wall object in the house skin: board, window and door textures, and epic mail boxes.</summary>
    public void changeObjectByHouseSkin(GameObject wall)
    {
        int skin = HouseSkinNumber();
        if (skin < 2) return;
        var folder = "HouseSkins/house_" + skin + "/";
        var name = wall.name;
        if (name.Contains("Wood_Bord_Main_1x1") || name.Contains("Wood_Bord_Smal_side_1x1")) ApplyTexture(wall, folder + "wall_top");
        else if (name.Contains("Wood_Bord_Base_1x1") || name.Contains("Wood_Bord_Smal_1x1")) ApplyTexture(wall, folder + "wall_bottom");

        // Skins 2 to 9 share the window and door textures of house_2, while their boards use their
        // own folder; from 10 on both come from the skin's folder. Skin 5 takes its boards from
        // house_5 and its windows from house_2.
        var windowFolder = skin <= 9 ? "HouseSkins/house_2/" : folder;
        foreach (var (part, texture) in WindowTextures)
            if (name.Contains(part))
            {
                ApplyTexture(wall, windowFolder + texture);
                break;
            }

        if (house_is_epic && name.Contains("Mail_1x1_T"))
            ApplyTexture(wall, GameRandom.Range(0, 2) == 1 ? "HouseSkins/other/mail_red" : "HouseSkins/other/Mail_blue");
    }

    /// <summary>
    /// Maps a part of an object's name to its texture file. A new window or door size needs an
    /// entry here, or it keeps its template's look under a skin.
    /// </summary>
    static readonly (string part, string texture)[] WindowTextures =
    {
        ("Window_1x2", "Window_tall"), ("Window_2x2", "Window_big"), ("Window_2x1", "Window_long"),
        ("Window_2x3", "Window_big_tall"), ("Window_1x1", "Window_small"), ("Door_2x4", "Door"),
    };

    static void ApplyTexture(GameObject target, string path)
    {
        var texture = Resources.Load<Texture2D>(path);
        if (texture == null) return;
        // The object's own renderer is preferred, then one from its children, inactive ones
        // included; only that single renderer gets the texture.
        var renderer = target.GetComponent<MeshRenderer>() ?? target.GetComponentInChildren<MeshRenderer>(true);
        if (renderer == null) return;
        renderer.material.mainTexture = texture;
    }
}
