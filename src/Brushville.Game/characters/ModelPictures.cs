namespace Brushville.Game.Characters;

/// <summary>
/// The model pictures painted lately, by what they show, so that a model placed again (the menu's painter after
/// every level load, the same prizes on the slot machine) is shown at once instead of painted anew on the game's
/// thread. At most <see cref="Kept"/> are kept; the oldest goes first. A kept picture is never painted over.
/// </summary>
internal static class ModelPictures
{
    /// <summary>Pictures kept: a 256-pixel picture holds a quarter of a megabyte.</summary>
    public const int Kept = 4;

    static readonly Dictionary<ModelPictureKey, Brushville.Engine.Texture2D> pictures = new();
    static readonly Queue<ModelPictureKey> order = new();

    public static bool TryGet(ModelPictureKey key, out Brushville.Engine.Texture2D picture) => pictures.TryGetValue(key, out picture!);

    public static void Keep(ModelPictureKey key, Brushville.Engine.Texture2D picture)
    {
        if (!pictures.TryAdd(key, picture)) return;
        order.Enqueue(key);
        if (order.Count > Kept) pictures.Remove(order.Dequeue());
    }
}
