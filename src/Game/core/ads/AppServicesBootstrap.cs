/*
 * Awake claims the static instance, keeps its object across scene loads and asks for the
 * dependency check, whose callback sets ready. AdsBuilder adds the component only while instance
 * is null.
 */
namespace Tidelark.Game;

/// <summary>Starts the analytics stand-in once per process; a later copy goes away.</summary>
public sealed class AppServicesBootstrap : MonoBehaviour
{
    public static AppServicesBootstrap? instance;
    public bool ready;

    static AppServicesBootstrap() { World.Resetting += static () => instance = null; }

    public override void Awake()
    {
        // A destroyed holder does not count, so a new copy can take its place.
        if (instance != null && !instance.IsDestroyed && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        AppServices.CheckAndFixDependencies(status =>
        {
            ready = status == AppServices.DependencyStatus.Available;
            if (ready) Log.Info("app services ready");
            else Log.Error("app services unavailable: " + status);
        });
    }
}
