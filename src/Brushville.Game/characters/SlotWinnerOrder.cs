namespace Brushville.Game.Characters;

/// <summary>
/// Which prize each spin of a visit wins, as winner numbers 1 to 4 (4 is the top prize), from one draw
/// <c>a</c> of 1..100 and the chances of winning the top prize by the first, second and third spin.
/// </summary>
public static class SlotWinnerOrder
{
    /// <summary>
    /// The chances of winning the top prize within two (<paramref name="c"/>) and three (<paramref name="d"/>) spins,
    /// raised while the player owns few painters: with only one the top prize is always won by the second spin.
    /// </summary>
    public static (int c, int d) AdjustForUnlocked(int unlocked, int c, int d) => unlocked switch
    {
        1 => (100, d),
        2 => (c + 35, d + 30),
        3 => (c + 10, d + 30),
        4 => (c + 10, d + 20),
        5 => (c, d + 10),
        _ => (c, d),
    };

    /// <summary>The gem prize a draw points at first: 1 up to 20, 2 up to 60, 3 above.</summary>
    public static int FirstGems(int a) => a <= 20 ? 1 : a <= 60 ? 2 : 3;

    /// <summary>
    /// The winner numbers of a visit for the draw <paramref name="a"/>. <paramref name="drawE"/> gives 0 or 1 and is
    /// asked only when three spins are planned, to pick which gem prize comes second. On the very first visit only
    /// <paramref name="f"/> counts; later visits win the top prize with the first spin up to <paramref name="b"/>, the
    /// second up to <paramref name="c"/>, the third up to <paramref name="d"/>, and not at all above.
    /// </summary>
    public static List<int> Order(int a, Func<int> drawE, int slotsPlayed, int b, int f, int c, int d)
    {
        if (slotsPlayed == 0) return a <= f ? [4] : a > 50 ? [3, 4] : [2, 4];
        if (a <= b) return [4];
        int x = FirstGems(a);
        if (a <= c) return [x, 4];
        int e = drawE();
        if (a <= d)
            return x switch
            {
                1 => e == 0 ? [1, 2, 4] : [1, 3, 4],
                2 => e == 0 ? [2, 3, 4] : [2, 1, 4],
                _ => e == 0 ? [3, 1, 4] : [3, 2, 4],
            };
        return x switch
        {
            1 => e == 0 ? [1, 2, 3] : [1, 3, 2],
            2 => e == 0 ? [2, 1, 3] : [2, 3, 1],
            _ => e == 0 ? [3, 1, 2] : [3, 2, 1],
        };
    }
}
