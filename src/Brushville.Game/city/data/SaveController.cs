using Brushville.Engine;

namespace Brushville.Game.City.Data;

/// <summary>
/// The controller of one of the city's save files: a single instance for the whole run that survives scene loads,
/// reads the file once as it starts (writing the default document when there is none) and from then on keeps
/// the document in memory, the file mirroring it after every change. A later copy removes its object again.
/// </summary>
public abstract class SaveController<TSelf, TDocument> : Component
    where TSelf : SaveController<TSelf, TDocument>
    where TDocument : class, new()
{
    static TSelf? instance;
    static TDocument? data;
    static SaveFile<TDocument>? file;

    /// <summary>The single live controller; null before the gameplay scene first created it.</summary>
    public static TSelf? Instance => instance;

    /// <summary>The path of the save file; null when the game could not use its file and keeps to memory.</summary>
    public static string? FilePath => file?.path;

    /// <summary>The in-memory document, the truth the file mirrors.</summary>
    public static TDocument Document => data ??= new TDocument();

    /// <summary>The file's name in the data folder.</summary>
    protected abstract string fileName { get; }

    public sealed override void Awake()
    {
        if (IsAlive(instance) && instance != this)
        {
            GameObject.Destroy(gameObject);
            return;
        }
        instance = (TSelf)this;
        GameObject.DontDestroyOnLoad(gameObject);
        data = null;
        file = new SaveFile<TDocument>(fileName, getDefaultJson(), ProblemOf);
        file.Open(Application.persistentDataPath);
        Load();
        OnLoaded();
    }

    /// <summary>What makes a document read from the file unsound, so that the file counts as damaged; null when it is sound.</summary>
    protected virtual string? ProblemOf(TDocument document) => null;

    /// <summary>Called once the instance has read its document.</summary>
    protected virtual void OnLoaded() { }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Writes the document to the file, the default document when there is none; true when it is on the disk.</summary>
    public bool SaveData() => file?.Write(data) ?? false;

    /// <summary>Reads the file into the in-memory document, replacing it.</summary>
    public void Load() => data = file?.Read() ?? new TDocument();

    /// <summary>Replaces the in-memory document by the one in the text.</summary>
    public void LoadData(string json) => data = JsonUtility.FromJson<TDocument>(json);

    /// <summary>The text of the empty document.</summary>
    public static string getDefaultJson() => JsonUtility.ToJson(new TDocument());
}
