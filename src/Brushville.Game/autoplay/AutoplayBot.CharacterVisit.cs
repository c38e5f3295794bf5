using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.State;

namespace Brushville.Game.Autoplay;

/// <summary>
/// The bot's visits to the character screen: now and then, on the menu before a level, it opens the screen, swipes
/// through every page to the last one and back, and picks the next unlocked character after the chosen one. Tapping
/// the chosen cell again closes the screen, so the next level is painted by the new character.
/// </summary>
public sealed partial class AutoplayBot
{
    /// <summary>The first visit comes after this many completed levels.</summary>
    public const int FirstVisitAfter = 3;
    /// <summary>Completed levels between two visits.</summary>
    public const int VisitEvery = 8;
    /// <summary>Frames a page swipe takes from finger down to finger up.</summary>
    public const int SwipeFrames = 6;

    enum VisitPhase { Forward, Back, Pick, Close }

    int nextVisitAt = FirstVisitAfter;
    VisitPhase visitPhase;
    int visitTarget = -1;

    /// <summary>True when a visit is due and the menu's character button took the press.</summary>
    bool StartCharacterVisit()
    {
        if (stats.levels < nextVisitAt || flow?.ui_Characters == null) return false;
        var button = flow.ui_Menu?.characters?.GetComponentInChildren<Button>();
        if (!CanPress(button)) return false;
        nextVisitAt = stats.levels + VisitEvery;
        visitPhase = VisitPhase.Forward;
        visitTarget = -1;
        stats.characterVisits++;
        PressButton(button);
        return true;
    }

    /// <summary>One decision on the open character screen.</summary>
    void VisitCharacters(UICharacterScreen screen)
    {
        var scroll = screen.scroll;
        if (scroll == null || scroll.is_touching_now || !scroll.page_fully_stopped) return;
        int lastPage = scroll._cells.Count - 1;
        switch (visitPhase)
        {
            case VisitPhase.Forward:
                if (scroll.current_page_index < lastPage) SwipePage(scroll, towardLater: true);
                else
                {
                    visitPhase = VisitPhase.Back;
                    visitTarget = NextUnlocked(screen);
                }
                return;
            case VisitPhase.Back:
                if (scroll.current_page_index > screen.GetPageFromCharacter(screen._cells[visitTarget].GetCharType())) SwipePage(scroll, towardLater: false);
                else visitPhase = visitTarget == screen._selected ? VisitPhase.Close : VisitPhase.Pick;
                return;
            case VisitPhase.Pick:
                if (!TapCell(screen, visitTarget)) return;
                stats.characterPicks++;
                visitPhase = VisitPhase.Close;
                return;
            case VisitPhase.Close:
                if (screen._selected == visitTarget) TapCell(screen, visitTarget);
                return;
        }
    }

    /// <summary>The next cell after the chosen one, in display order, whose character can be picked; the chosen one when there is none.</summary>
    static int NextUnlocked(UICharacterScreen screen)
    {
        int count = screen._cells.Count;
        for (int step = 1; step < count; step++)
        {
            int index = (screen._selected + step) % count;
            if (!screen._cells[index].IsLocked()) return index;
        }
        return screen._selected;
    }

    bool TapCell(UICharacterScreen screen, int index) => PressButton(screen._cells[index]._btn);

    /// <summary>
    /// A quick drag across half the view, leftward to reach the later page, then the finger lifts; with the keyboard or
    /// the gamepad the focus is put on a cell of the page and stepped that way until the page turns.
    /// </summary>
    void SwipePage(ScrollView scroll, bool towardLater)
    {
        if (!usesFocus)
        {
            DragAcross(scroll.GetComponent<RectTransform>(), towardLater, 1f / 2f);
            return;
        }
        if (Focus.ringVisible && Focus.current is Button focused && focused.transform.IsChildOf(scroll.transform))
        {
            TapWay(towardLater ? PushDirection.Right : PushDirection.Left);
            steps.Enqueue(() => { });
            return;
        }
        foreach (var (target, _) in Focus.Targets())
            if (target is Button cell && cell.transform.IsChildOf(scroll.transform))
            {
                Reach(cell, press: false, 0);
                return;
            }
        // A page with nothing to focus still turns: the view the focus was last in takes the push.
        TapWay(towardLater ? PushDirection.Right : PushDirection.Left);
        steps.Enqueue(() => { });
    }

    /// <summary>
    /// A drag from the middle of a view across a share of its width over <see cref="SwipeFrames"/> frames, leftward
    /// toward later content, then the finger lifts.
    /// </summary>
    void DragAcross(RectTransform? view, bool towardLater, float share)
    {
        if (view == null || !view.TryGetScreenBounds(out var bounds)) return;
        var from = bounds.center;
        var step = new Vector2((towardLater ? -1f : 1f) * bounds.width * share / (SwipeFrames - 1), 0f);
        input.MovePointer(from);
        input.SetPressed(true);
        for (int i = 1; i < SwipeFrames; i++)
        {
            var at = from + step * i;
            steps.Enqueue(() => input.MovePointer(at));
        }
        steps.Enqueue(() => input.SetPressed(false));
        steps.Enqueue(() => { });
    }
}
