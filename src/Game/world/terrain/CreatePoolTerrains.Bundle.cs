using System.Collections;

namespace Tidelark.Game;

// The bundle path: check the templates' version, fetch the bundle with progress, then look the
// templates up in it by name. We ship no download server, so both fetching steps are our own
// stand-ins: the version source reports bundleVersion, and the "download" packs the templates
// that come with the application into a bundle over a few frames, reporting progress as a real
// download would. The local path (useLocalAsset) stays the default.
public partial class CreatePoolTerrains
{
    /// <summary>Version the stand-in version source reports for the bundle.</summary>
    public int bundleVersion = 1;
    /// <summary>Templates the stand-in download packs per frame.</summary>
    public int bundlePackPerFrame = 8;

    const string keyAssetVersion = "AssetVersion";

    // The stand-in's download cache: the bundle fetched before, kept for the program's life.
    static TerrainBundle? cachedBundle;

    /// <summary>Asks the version source for the bundle's version and hands it to <paramref name="callBack"/>.</summary>
    public IEnumerator CheckVersionAsset(Action<int> callBack)
    {
        yield return null;
        callBack(bundleVersion);
    }

    /// <summary>Result of the version check: a new version drops the cached bundle first.</summary>
    public void CallBack(int version)
    {
        Log.Info("asset version " + version.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (version != PlayerPrefs.GetInt(keyAssetVersion, 0))
        {
            ClearDownloadCache();
            PlayerPrefs.SetInt(keyAssetVersion, version);
            PlayerPrefs.Save();
        }
        StartLoadOnline();
    }

    public void StartLoadOnline() => LoadBundle(p => processLoad = p - 0.1f);

    /// <summary>Fetches the bundle unless it is loaded; reports 1.1 (done) at once when it is.</summary>
    public void LoadBundle(Action<float> callProcess)
    {
        if (Modules.myAsset is not TerrainBundle) StartCoroutine(IELoadBundle(callProcess));
        else callProcess(1.1f);
    }

    /// <summary>
    /// The stand-in download: progress runs from 0.1 to 1.1 (the handler takes 0.1 off), and the
    /// bundle lands in <see cref="Modules.myAsset"/> just before the final 1.1.
    /// </summary>
    public IEnumerator IELoadBundle(Action<float> callProcess)
    {
        if (cachedBundle == null || cachedBundle.version != bundleVersion)
        {
            var bundle = new TerrainBundle(bundleVersion);
            int total = listTypeTerrain.Count;
            int perFrame = bundlePackPerFrame < 1 ? 1 : bundlePackPerFrame;
            callProcess(0.1f);
            for (int i = 0; i < total; i++)
            {
                var template = listTypeTerrain[i];
                if (template != null) bundle.Add(template);
                if ((i + 1) % perFrame == 0 && i + 1 < total)
                {
                    callProcess(0.1f + (float)(i + 1) / total);
                    yield return null;
                }
            }
            cachedBundle = bundle;
        }
        Modules.myAsset = cachedBundle;
        callProcess(1.1f);
    }

    /// <summary>Drops the bundle fetched before, so the next fetch starts from nothing.</summary>
    public static void ClearDownloadCache()
    {
        cachedBundle = null;
        Modules.myAsset = null;
    }

    void TakeTemplatesFromBundle()
    {
        var bundle = Modules.myAsset as TerrainBundle;
        if (bundle == null) Log.Warn("terrain bundle is not loaded");
        listTypeTerrain = new List<Prefab?>();
        foreach (var name in listNameTerrain)
        {
            var template = bundle?.LoadAsset(TerrainBundle.folderTerrain + name);
            if (template == null) Log.Warn($"terrain bundle has no template '{name}'");
            listTypeTerrain.Add(template);
        }
    }
}
