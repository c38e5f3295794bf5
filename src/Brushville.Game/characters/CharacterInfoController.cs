using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.Characters;

/// <summary>
/// The character catalogue: which painters exist, which are locked and how, the order the character screen shows
/// them in, which one the slot machine offers next, and the saved lock state. One instance lives for the whole run.
/// </summary>
public sealed partial class CharacterInfoController : Component
{
    static CharacterInfoController? instance;

    /// <summary>The characters by type, in catalogue order.</summary>
    public CharacterDictionary characters = new();

    /// <summary>The single live catalogue; null before the first scene created it.</summary>
    public static CharacterInfoController? Instance => instance;

    /// <summary>
    /// The first catalogue created becomes the instance, survives scene loads, and rewrites the saved text at once;
    /// any later one removes its object again.
    /// </summary>
    public override void Awake()
    {
        if (IsAlive(instance) && instance != this)
        {
            GameObject.Destroy(gameObject);
            return;
        }
        instance = this;
        GameObject.DontDestroyOnLoad(gameObject);
        InitDefault();
        Load();
        Save();
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Replaces the characters with the built-in catalogue, every one with no advertisements watched.</summary>
    public void InitDefault()
    {
        characters = new CharacterDictionary();
        foreach (var entry in CharacterCatalogue.InCatalogue) characters.Add(entry.Type, new Character(entry.Type, entry.Lock!.Value, 0));
    }

    /// <summary>
    /// Merges the saved catalogue in: each saved character passes its progress to the catalogue's entry of its key.
    /// Characters the save lacks keep their defaults, and saved keys the catalogue does not hold are ignored.
    /// </summary>
    public void Load()
    {
        Var.ParseJson<CharacterDictionary>(Var.GetCharactersData(), (data, success) =>
        {
            if (data == null || !success)
            {
                Log.Info("failed to load");
                return;
            }
            foreach (var (type, saved) in data)
                if (characters.TryGetValue(type, out var character)) character.Copy(saved);
        });
    }

    public void Save() => Var.SetCharactersData(JsonUtility.ToJson(characters));

    /// <summary>Counts one more advertisement watched toward the character, and saves.</summary>
    public void OnAdWatch(CHARACTER_TYPE type)
    {
        characters[type].adsWatched++;
        Save();
    }

    /// <summary>Unlocks the character, and saves; its lock type stays as it was.</summary>
    public void Unlock(CHARACTER_TYPE type)
    {
        characters[type].locked = false;
        Save();
    }

    /// <summary>Makes the character the painter; selecting does not check or change its lock.</summary>
    public void SelectCharacter(CHARACTER_TYPE type) => Var.SetSelectedCharacter((int)type);

    /// <summary>
    /// Whether the character can be picked as the painter: unlocked, or locked by advertisements with enough of them watched
    /// (it then still counts as locked).
    /// </summary>
    public bool IsUsable(CHARACTER_TYPE type)
    {
        var character = characters[type];
        return !character.IsLockedBySlots() && !character.IsAdRequired(VarnelConfigAccess.GetCharacterUnlockRequirement());
    }

    /// <summary>The resource path of a character's model; a number that names no character has the sponge's.</summary>
    public static string GetPathToCharacter(CHARACTER_TYPE type) => (CharacterCatalogue.Of(type) ?? CharacterCatalogue.Default).ModelPath;

    /// <summary>
    /// Shows a character's model under a screen element: in a copy of <paramref name="extraParent"/> (at its innermost
    /// first child) or in a new empty holder, scaled by <paramref name="scale"/>, with the model and all its parts on the
    /// "UI" layer. A sponge that is not to be animated stands still and without its shine. Returns the placed model,
    /// or null when the character's model cannot be loaded.
    /// </summary>
    public GameObject? LoadCharacter(CHARACTER_TYPE type, Transform parent, GameObject? extraParent, Vector3 scale, bool animate)
    {
        var holder = extraParent != null ? GameObject.Instantiate(extraParent, parent) : new GameObject("CharacterHolder");
        holder.transform.localScale = scale;
        holder.transform.SetParent(parent, false);
        var leaf = holder.transform;
        while (leaf.childCount > 0) leaf = leaf.GetChild(0);

        var template = Resources.Load<GameObject>(GetPathToCharacter(type));
        if (template == null) return null;
        var model = Utilities.LoadObjectOnUI(template, leaf, Vector3.One);
        model.transform.localPosition = Vector3.Zero;
        if (type == CHARACTER_TYPE.SPONGE && !animate)
        {
            var animator = model.GetComponent<Animator>();
            if (animator != null) animator.enabled = false;
            model.transform.Find("Spongue")?.gameObject.GetComponent<MeshRenderer>()?.material.SetFloat("_BlikActivated", 0f);
        }
        return model;
    }

    /// <summary>The number of characters whose lock flag is off.</summary>
    public int GetUnlockedCharacterCount() => characters.Values.Count(c => !c.locked);

    /// <summary>The number of characters still locked with that lock type.</summary>
    public int GetCharacterCount(Character.LockType locked) => characters.Values.Count(c => c.locked && c.lockType == locked);

    /// <summary>
    /// The slot machine's most valuable prize: while only one character is unlocked, one of the first-unlock options
    /// (whatever its lock); later any character still locked by the slots. Null when no such character is left.
    /// </summary>
    public Character? GetNextUnlock()
    {
        if (GetUnlockedCharacterCount() != 1) return GetRandomLockedCharacter();
        var options = GetFirstUnlockOptions();
        return characters[options[GameRandom.Range(0, options.Length)]];
    }

    /// <summary>A uniformly chosen character still locked by the slots; null when none is left.</summary>
    public Character? GetRandomLockedCharacter() =>
        PickRandom(characters.Values.Where(c => c.IsLockedBySlots()).ToList());

    /// <summary>The characters offered for the very first win.</summary>
    public CHARACTER_TYPE[] GetFirstUnlockOptions() => [CHARACTER_TYPE.FOX, CHARACTER_TYPE.PIG, CHARACTER_TYPE.BEE];

    /// <summary>The order of the character screen; one entry for every character of the catalogue.</summary>
    public CHARACTER_TYPE[] GetDisplayOrder() => CharacterCatalogue.OnScreen.Select(e => e.Type).ToArray();

    /// <summary>An element at a random index; nothing is drawn from the generator when the list is empty.</summary>
    static T? PickRandom<T>(List<T> items) where T : class =>
        items.Count == 0 ? null : items[GameRandom.Range(0, items.Count)];
}
