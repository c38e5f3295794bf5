namespace Brushville.Game.Content.HouseSkins;

/// <summary>The façade style of each skin number, and the plain style of houses without a skin.</summary>
static class FacadeCatalog
{
    public static readonly Facade Plain = new PlainFacade();

    static readonly Dictionary<int, Facade> bySkin = new()
    {
        [2] = new SeasideFacade(),
        [4] = new BrickFacade(),
        [5] = new LogCabinFacade(),
        [6] = new StuccoFacade(),
        [7] = new TudorFacade(),
        [8] = new CandyFacade(),
        [10] = new PalaceFacade(),
        [12] = new CrystalFacade(),
        [14] = new RoyalFacade(),
    };

    /// <summary>Every skin number that has a style, in ascending order.</summary>
    public static IEnumerable<int> Skins => bySkin.Keys.Order();

    public static Facade For(int skin) => bySkin[skin];
}
