namespace Tidelark.Game;

/// <summary>
/// Runs avatar fetches over several frames: starts the download, checks every 0.1 s until it
/// has ended, then hands the picture to whoever asked (only when one came). The download is
/// released in every case. The loader lives on one object of its own that survives scene loads.
/// </summary>
public sealed class AvatarLoader : MonoBehaviour
{
    static AvatarLoader? host;
    static readonly WaitForSeconds poll = new(0.1f);

    /// <summary>Fetches <paramref name="url"/> and calls <paramref name="onPicture"/> with the sprite when one came.</summary>
    public static Coroutine? Load(string? url, Action<Sprite> onPicture) => Host().StartCoroutine(Fetch(url, onPicture, Host()));

    /// <summary>Runs a step spread over frames (a board-service step) on the loader's object.</summary>
    public static Coroutine? Run(System.Collections.IEnumerator step) => Host().StartCoroutine(step);

    /// <summary>Fetches for a component: stops with it when it goes.</summary>
    public static System.Collections.IEnumerator Fetch(string? url, Action<Sprite> onPicture, Behaviour? owner = null)
    {
        using var download = AvatarDownload.Start(url);
        while (!download.isDone) yield return poll;
        var sprite = download.TakeSprite();
        if (sprite == null)
        {
            if (download.error != null) Log.Info("avatar not loaded: " + download.error);
            yield break;
        }
        if (owner == null || !owner.IsDestroyed) onPicture(sprite);
    }

    static AvatarLoader Host()
    {
        if (host != null && !host.IsDestroyed) return host;
        var go = new GameObject("AvatarLoader");
        DontDestroyOnLoad(go);
        host = go.AddComponent<AvatarLoader>();
        return host;
    }
}
