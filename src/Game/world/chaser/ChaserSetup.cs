using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// Makes the chaser for "MainGame" and plugs him into the page and the hero: the menu idle and
/// the run-in (the page walks him to the start marker), the restart at the first frame of play,
/// and the catch, which brings him right up behind the hero.
/// </summary>
public static class ChaserSetup
{
    /// <summary>Where he waits in the menu: behind the hero, off to the side, in the menu camera's view.</summary>
    public static readonly Vector3 PointMenu = new(1.5f, 0f, -2.6f);
    /// <summary>His depths behind the hero: near is in view just in front of the camera, far is well behind it.</summary>
    public const float PointZNear = -3.4f, PointZFar = -17f;
    /// <summary>The clips are timed for playback speed 1 at the start pace; this plays them in step with the world.</summary>
    public const float EditSpeed = 1.3f;

    public static EnemyController Build()
    {
        var go = ChaserModel.Prefab.Instantiate();
        var enemy = go.AddComponent<EnemyController>();
        var clips = ChaserClips.Set;
        enemy.aniEnemy = go.GetComponent<Animation>();
        enemy.aniRun = clips.Get(ChaserClips.Run);
        enemy.aniRunStart = clips.Get(ChaserClips.RunIn);
        enemy.aniJump = clips.Get(ChaserClips.Jump);
        enemy.aniFall = clips.Get(ChaserClips.Fall);
        enemy.aniAttack = clips.Get(ChaserClips.Attack);
        enemy.aniStan = clips.Get(ChaserClips.Stun);
        enemy.aniIdleStart = clips.Get(ChaserClips.Idle);
        enemy.numEditSpeed = EditSpeed;
        enemy.pointZNear = PointZNear;
        enemy.pointZFar = PointZFar;
        enemy.pointX = 0f;
        go.transform.position = PointMenu;
        return enemy;
    }

    static EnemyController? installed;

    /// <summary>The page and the hero reach this chaser from now on (until it is destroyed with its scene).</summary>
    public static void Install(EnemyController enemy, PageMainGame page)
    {
        installed = enemy;
        page.createEnemyLeft = enemy.gameObject;
        PageHooks.chaserMenu = speed => Menu(enemy, speed);
        PageHooks.chaserStart = () => { if (!enemy.IsDestroyed) enemy.CallAniMenu(enemy.aniRunStart, 1f); };
        PageHooks.chaserReStart = () => { if (!enemy.IsDestroyed) enemy.ReStart(false); };
        HeroContactHooks.chaserCaught = () => { if (!enemy.IsDestroyed) enemy.SetNearFarPoint(false); };
        StumbleShot.InstallFromEnvironment();
    }

    /// <summary>A destroyed chaser lets go of the hooks, so a later scene (or a test) does not call into it.</summary>
    public static void Release(EnemyController enemy)
    {
        if (installed != enemy) return;
        installed = null;
        PageHooks.chaserMenu = null;
        PageHooks.chaserStart = null;
        PageHooks.chaserReStart = null;
        HeroContactHooks.chaserCaught = null;
    }

    /// <summary>The menu: back at his spot facing the track, shown, idling (faster when Play was just pressed).</summary>
    static void Menu(EnemyController enemy, float speed)
    {
        if (enemy == null || enemy.IsDestroyed) return;
        if (Modules.statusGame == StatusGame.menu)
        {
            enemy.transform.position = PointMenu;
            enemy.transform.rotation = Quaternion.Identity;
        }
        enemy.ShowMesh();
        enemy.CallAniMenu(enemy.aniIdleStart, speed);
    }
}
