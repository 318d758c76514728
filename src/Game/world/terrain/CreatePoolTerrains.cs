namespace Tidelark.Game;

/// <summary>
/// The terrain pools: every block any scene will lay is built here once, behind the loading
/// bar, and lives until the program ends. The stream only shows, moves and hides them.
///
/// Lifecycle: Awake (survive scene loads) → StartLoading (from the loader) → CallStart →
/// FixedUpdate builds one block per fixed step until <see cref="runTime"/> = <see cref="totalObject"/>.
/// </summary>
public partial class CreatePoolTerrains : MonoBehaviour
{
    /// <summary>Template names to look up in the bundle (bundle path only).</summary>
    public List<string> listNameTerrain = new();
    /// <summary>Block templates; each root carries a <see cref="TerrainInformation"/> with its code.</summary>
    public List<Prefab?> listTypeTerrain = new();
    /// <summary>Scene definitions: scene s lays the codes of listSceneTerrain[s] in order.</summary>
    public List<ListCodeTerrain> listSceneTerrain = new();
    /// <summary>Built here: scene s lays the blocks of listUseTerrain[s], one per code.</summary>
    public List<ListUseTerrain> listUseTerrain = new();
    public int totalObject;
    public int runTime;
    public bool mesStart;
    public int indexI;
    public int indexJ;
    public List<GameObject?> listTerrainNow = new();
    /// <summary>0 while fetching templates, 1 while building the pools.</summary>
    public int indexLoad;
    /// <summary>Progress of the fetching phase, 0 to 1.</summary>
    public float processLoad;
    /// <summary>Templates come with the application: no fetching phase.</summary>
    public bool useLocalAsset = true;

    // A template's code is only known once a copy of it exists, so the search builds a copy the
    // first time it reaches a template and keeps it as that template's next pooled block.
    readonly List<bool> templateProbed = new();
    readonly List<string?> templateCodes = new();
    readonly List<GameObject?> templateSpares = new();

    public override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        indexLoad = 0;
    }

    /// <summary>Starts loading: at once from the templates that ship, or through the bundle.</summary>
    public void StartLoading()
    {
        if (useLocalAsset) CallStart();
        else StartCoroutine(CheckVersionAsset(CallBack));
    }

    /// <summary>Prepares the build; from the next fixed step on, one block is built per step.</summary>
    public void CallStart()
    {
        // A second call would build every scene again on top of the first set.
        if (mesStart)
        {
            Log.Warn("terrain pools are already being built");
            return;
        }
        indexLoad = 1;
        if (!useLocalAsset) TakeTemplatesFromBundle();

        indexI = 0;
        indexJ = 0;
        totalObject = 0;
        runTime = 0;
        listTerrainNow = new List<GameObject?>();
        foreach (var scene in listSceneTerrain) totalObject += CodesOf(scene)?.Count ?? 0;
        ResetTemplateCodes();
        mesStart = true;
        // Scenes without codes get their (empty) pool list at once, so scene indices stay aligned.
        SkipEmptyScenes();
        if (runTime >= totalObject) FinishBuild();
    }

    public int GetIndexLoad() => indexLoad;

    /// <summary>Blocks built over blocks to build while building; the fetch progress before.</summary>
    public float GetPercent()
    {
        if (indexLoad == 0) return processLoad;
        // Nothing to build is a finished build, not a division by zero.
        return totalObject > 0 ? (float)runTime / totalObject : 1f;
    }

    public override void FixedUpdate()
    {
        if (!mesStart || runTime >= totalObject) return;
        SkipEmptyScenes();
        if (indexI >= listSceneTerrain.Count) return;

        var codes = CodesOf(listSceneTerrain[indexI])!;
        listTerrainNow.Add(BuildBlock(codes[indexJ]));
        runTime++;
        indexJ++;
        if (indexJ >= codes.Count) CloseScene();
        if (runTime >= totalObject)
        {
            SkipEmptyScenes();
            FinishBuild();
        }
    }

    static List<string>? CodesOf(ListCodeTerrain? scene) => scene?.listTerrain;

    void CloseScene()
    {
        listUseTerrain.Add(new ListUseTerrain(listTerrainNow));
        indexI++;
        indexJ = 0;
        listTerrainNow = new List<GameObject?>();
    }

    void SkipEmptyScenes()
    {
        while (indexJ == 0 && indexI < listSceneTerrain.Count && (CodesOf(listSceneTerrain[indexI])?.Count ?? 0) == 0)
        {
            Log.Warn($"terrain scene {indexI} has no blocks");
            CloseScene();
        }
    }

    GameObject? BuildBlock(string? code)
    {
        int t = FindTemplate(code);
        if (t < 0)
        {
            Log.Warn($"no terrain template with code '{code}' (scene {indexI}, block {indexJ})");
            return null;
        }
        var block = templateSpares[t] ?? listTypeTerrain[t]!.Instantiate(transform);
        templateSpares[t] = null;
        block.GetComponent<TerrainInformation>()!.GetStart();
        // The ride trail hangs its coins on the last laid block: room for them now, not mid-run.
        block.transform.EnsureChildCapacity(block.transform.childCount + Content.ItemContent.TrailObjects);
        block.SetActive(false);
        return block;
    }

    /// <summary>Index of the first template carrying <paramref name="code"/>, or −1.</summary>
    int FindTemplate(string? code)
    {
        for (int t = 0; t < listTypeTerrain.Count; t++)
        {
            if (listTypeTerrain[t] == null) continue;
            if (!templateProbed[t]) Probe(t);
            if (templateCodes[t] != null && templateCodes[t] == code) return t;
        }
        return -1;
    }

    void Probe(int t)
    {
        templateProbed[t] = true;
        var copy = listTypeTerrain[t]!.Instantiate(transform);
        var info = copy.GetComponent<TerrainInformation>();
        if (info == null)
        {
            Log.Warn($"terrain template '{listTypeTerrain[t]!.name}' has no TerrainInformation");
            Destroy(copy);
            return;
        }
        templateCodes[t] = info.codeTerrain;
        copy.SetActive(false);
        templateSpares[t] = copy;
    }

    void ResetTemplateCodes()
    {
        templateProbed.Clear();
        templateCodes.Clear();
        templateSpares.Clear();
        for (int t = 0; t < listTypeTerrain.Count; t++)
        {
            templateProbed.Add(false);
            templateCodes.Add(null);
            templateSpares.Add(null);
        }
    }

    void FinishBuild()
    {
        // Copies made only to read a code that no scene then asked for are not blocks of any scene.
        for (int t = 0; t < templateSpares.Count; t++)
        {
            if (templateSpares[t] != null) Destroy(templateSpares[t]);
            templateSpares[t] = null;
        }
    }
}
