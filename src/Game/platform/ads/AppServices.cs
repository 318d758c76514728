using System.Collections;

namespace Tidelark.Game;

/// <summary>
/// Our stand-in for the analytics package: it only needs to be started. Checking its
/// dependencies answers "available" a moment later; it sends nothing anywhere.
/// </summary>
public static class AppServices
{
    public enum DependencyStatus { Available, UnavailableDisabled }

    public static void CheckAndFixDependencies(Action<DependencyStatus> done)
    {
        var runner = HouseAdService.Ensure();
        runner.StartCoroutine(Answer(done));
    }

    static IEnumerator Answer(Action<DependencyStatus> done)
    {
        yield return new WaitForSecondsRealtime(HouseAdService.AnswerDelay);
        done(DependencyStatus.Available);
    }
}
