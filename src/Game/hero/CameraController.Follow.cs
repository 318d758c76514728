namespace Tidelark.Game;

// The follow step, after every other component has moved for the frame.
public partial class CameraController
{
    HeroController? heroFollowed;
    GameObject? heroFollowedOf;

    public override void LateUpdate()
    {
        if (Time.timeScale == 0f) return;
        if (!mesStartFollow || !allowFollow || objectFollow == null || objectFollow.IsDestroyed) return;
        // Back in the menu the camera's own animator frames the scene again: the two must not
        // both place the camera (the offsets were cleared for the next run).
        var animator = CameraAnimator;
        if (animator != null && animator.enabled) return;
        Follow(objectFollow.transform, Time.deltaTime);
    }

    void Follow(Transform hero, float dt)
    {
        var p = deltaPoint;
        var a = deltaAngle;
        if (CompensateHeight())
        {
            float b = GetHeightBasicNow();
            float h = hero.position.Y;
            if (h < b + heightMaxAllow) p.Y = deltaPoint.Y - (h - b) / numConver;
        }
        float t = FollowFraction(dt, timeFollow);
        var cam = transform;
        var pos = cam.position;
        cam.position = pos + t * (hero.position + p - pos);
        cam.rotation = Quaternion.Slerp(cam.rotation, Euler.FromEuler(a + hero.eulerAngles), t);
    }

    /// <summary>
    /// How far the camera goes towards its target this frame: frame time over the follow time,
    /// at most all the way. The hero sets the follow time from its own values (a ride's climb
    /// scales it by the hero's height, which can be 0), so a follow time of 0, below 0 or not a
    /// number means "be there now" rather than a division that throws the camera to infinity.
    /// </summary>
    public static float FollowFraction(float dt, float followTime)
    {
        if (!(followTime > 0f)) return 1f;
        return Mathf.Clamp01(dt / followTime);
    }

    /// <summary>Under a roof the camera rises less than the hero does; not on flying rides, flights or the bonus road's hidden hero.</summary>
    bool CompensateHeight()
    {
        if (Modules.useJumper || Modules.useRocket || Modules.useCable || Modules.useJetBall) return false;
        if (Modules.statusGame == StatusGame.flyScene || Modules.allowUseHoverbike) return false;
        // A divisor of 0 would put the camera at infinity.
        if (!(numConver > 0f)) return false;
        var hero = FollowedHero();
        return hero == null || !hero.hideMeshBonus;
    }

    HeroController? FollowedHero()
    {
        if (heroFollowedOf != objectFollow)
        {
            heroFollowedOf = objectFollow;
            heroFollowed = objectFollow?.GetComponent<HeroController>();
        }
        return heroFollowed;
    }

    Animator? CameraAnimator => aniCamera != null && !aniCamera.IsDestroyed ? aniCamera : aniCamera = GetComponent<Animator>();
}
