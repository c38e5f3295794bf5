/*
 * Shows the player's saved walls as rows of buttons and passes their clicks on to MyWalls for the
 * files and to the wall editor for the wall at hand. Refresh reads the names from the folder again
 * and rebuilds the shown page, so the rows follow the disk after a rename or delete. Opening a
 * wall or starting a new one hands over to the editor and closes the list.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Shell;

namespace Brushville.Game.Walls.Editor;

/// <summary>
/// "My walls": the saved walls a page at a time, each with Open, Rename and Delete, and a new wall. Rename opens a
/// name entry over the list; the back key closes the entry first, then the list.
/// </summary>
public sealed class MyWallsPanel : Component
{
    public const int PerPage = 6;
    public const float RowHeight = 130f;

    public WallEditorController? editor;
    public GameObject? layer, nameLayer;
    public Transform? rows;
    public Text? emptyText, pageText;
    public TextEntry? nameEntry;

    List<string> names = new();
    int page;
    /// <summary>
    /// The wall whose new name is being typed; null when no rename is under way, which makes
    /// FinishRename do nothing.
    /// </summary>
    string? renaming;

    public bool IsOpen => layer != null && layer.activeSelf;
    public bool Naming => nameLayer != null && nameLayer.activeSelf;
    public IReadOnlyList<string> Names => names;

    public void Open()
    {
        layer?.SetActive(true);
        nameLayer?.SetActive(false);
        Refresh();
    }

    public void Close() => layer?.SetActive(false);

    /// <summary>The name entry closes and the wall keeps its name.</summary>
    public void CancelRename()
    {
        renaming = null;
        nameLayer?.SetActive(false);
    }

    public void Page(int step)
    {
        // Rounds up, and an empty list still has one page: 13 names give 18 / 6 = 3 pages, none
        // give 1.
        int pages = Math.Max(1, (names.Count + PerPage - 1) / PerPage);
        page = Math.Clamp(page + step, 0, pages - 1);
        Refresh();
    }

    public void OpenWall(string name)
    {
        // A wall that is gone or cannot be read leaves the editor untouched and the list open,
        // read anew.
        if (MyWalls.Open(name) is not { } wall) { Refresh(); return; }
        editor?.Open(name, wall);
        Close();
    }

    public void StartRename(string name)
    {
        renaming = name;
        nameLayer?.SetActive(true);
        nameEntry?.SetText(name);
    }

    public void FinishRename(string newName)
    {
        if (renaming == null) return;
        // The editor's name follows only a rename that succeeded, cleaned as the file name was, so
        // that its next save goes to the renamed file. A refused name closes the entry all the
        // same.
        if (MyWalls.Rename(renaming, newName) && editor != null && editor.wallName == renaming) editor.wallName = MyWalls.Clean(newName);
        renaming = null;
        nameLayer?.SetActive(false);
        Refresh();
    }

    public void Delete(string name)
    {
        MyWalls.Delete(name);
        // The wall stays in the editor but loses its name, so saving it again picks a free one.
        if (editor != null && editor.wallName == name) editor.wallName = null;
        Refresh();
    }

    public void NewWall()
    {
        editor?.NewWall();
        Close();
    }

    void Refresh()
    {
        names = MyWalls.Names();
        int pages = Math.Max(1, (names.Count + PerPage - 1) / PerPage);
        // Deleting the only wall on the last page would otherwise leave an empty page showing.
        page = Math.Clamp(page, 0, pages - 1);
        if (emptyText != null) emptyText.gameObject.SetActive(names.Count == 0);
        if (pageText != null) pageText.text = $"{page + 1} / {pages}";
        if (rows == null) return;
        foreach (var child in rows.children.ToArray()) GameObject.Destroy(child.gameObject);
        var shown = names.Skip(page * PerPage).Take(PerPage).ToList();
        for (int i = 0; i < shown.Count; i++) Row(shown[i], -i * RowHeight);
    }

    void Row(string name, float y)
    {
        var top = new Vector2(0.5f, 1f);
        // The anchor is the list's top edge and the position the row's middle: the second row has
        // y = -130 and its middle at -195.
        var row = UIFactory.CreateRect("Wall " + name, rows!, top, top, new Vector2(0f, y - RowHeight / 2f), new Vector2(900f, RowHeight - 14f)).transform;
        var label = ShellUI.InkLabel("Name", row, new Vector2(-330f, 0f), new Vector2(260f, 90f), name, EditorUI.TextSize);
        label.alignment = TextAnchor.MiddleLeft;
        label.minFontSize = EditorUI.SmallText;
        var middle = new Vector2(0.5f, 0.5f);
        EditorUI.Button("Open", row, middle, new Vector2(-82f, 0f), new Vector2(215f, EditorUI.TwoLines), ShellColors.Butter, WallTexts.Open)
            .onClick.AddListener(() => OpenWall(name));
        EditorUI.Button("Rename", row, middle, new Vector2(143f, 0f), new Vector2(215f, EditorUI.TwoLines), ShellColors.Sky, WallTexts.Rename)
            .onClick.AddListener(() => StartRename(name));
        EditorUI.Button("Delete", row, middle, new Vector2(368f, 0f), new Vector2(215f, EditorUI.TwoLines), ShellColors.Grey, WallTexts.Delete)
            .onClick.AddListener(() => Delete(name));
    }
}
