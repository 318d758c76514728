namespace Tidelark.Game;

// The hero's physics body and the shared speed and sound helpers other concerns call. The
// engine's bodies never sleep and have no motion smoothing, so "wake" and "interpolate" in the
// hero's rules have nothing to do here.
public partial class HeroController
{
    /// <summary>Clears the body's velocity, then pushes it down by value × game speed × numSpeedAct.</summary>
    public void AddForceHero(float value)
    {
        if (myRigid == null) return;
        myRigid.velocity = Vector3.Zero;
        myRigid.AddForce(new Vector3(0f, -value * Modules.speedGame * numSpeedAct, 0f), ForceMode.VelocityChange);
    }

    /// <summary>Stops the body; <paramref name="sleep"/> is accepted for the callers' sake (bodies never sleep here).</summary>
    public void RemoveForceHero(bool sleep)
    {
        if (myRigid == null) return;
        myRigid.velocity = Vector3.Zero;
        myRigid.angularVelocity = Vector3.Zero;
    }

    /// <summary>Back to an ordinary falling body: not kinematic, gravity on.</summary>
    public void SetRigibodyNormal()
    {
        if (myRigid == null) return;
        myRigid.isKinematic = false;
        myRigid.useGravity = true;
    }

    /// <summary>Ends a slow-down stumble: the run speed factor comes back to full.</summary>
    public void RemoveSpeedSlow()
    {
        if (Modules.speedAddMoreUse < 1.0f) Modules.speedAddMoreUse = 1.0f;
    }

    /// <summary>Footstep events of the sneaker run clips.</summary>
    public void PlaySneakerLeft() => Modules.PlayAudioClipFree(Modules.audioSneakerLeft, false);

    public void PlaySneakerRight() => Modules.PlayAudioClipFree(Modules.audioSneakerRight, false);

    /// <summary>The jumper, jetpack, hoverbike or jetball ride is on: the hero flies and steers within the middle lanes.</summary>
    static bool FlyingRide => Modules.useJumper || Modules.useRocket || Modules.useCable || Modules.useJetBall;

    void SetPosition(float x, float y) => transform.position = new Vector3(x, y, 0f);

    void SetBodyKinematic(bool kinematic)
    {
        if (myRigid != null) myRigid.isKinematic = kinematic;
    }

    void SetBodyGravity(bool gravity)
    {
        if (myRigid != null) myRigid.useGravity = gravity;
    }

    // ---- the camera on the main camera object ------------------------------------------

    static void SetCameraFollowTime(float time)
    {
        var cam = CameraController.current;
        if (cam != null) cam.timeFollow = time;
    }

    static void ResetCameraFollowTime() => CameraController.current?.ResetTimeFollow();

    static void PlaySound(AudioClip? clip) => Modules.PlayAudioClipFree(clip, false);
}
