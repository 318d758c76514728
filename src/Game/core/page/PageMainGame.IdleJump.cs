namespace Tidelark.Game;

// The hero's idle hop in the menu: now and then it plays a jump and the page lifts it along a
// curve, so the menu never looks frozen.
public partial class PageMainGame
{
    /// <summary>Playback speed of the idle jump clips.</summary>
    public float speedJumpIdle = 1.75f;

    float fakeJumpClipTime, fakeJumpLength;

    /// <summary>Menu only, and not while a hop is under way: a random idle jump starts.</summary>
    public void RunJumpIdleMenu()
    {
        if (Modules.statusGame != StatusGame.menu || mesFakeJump) return;
        var hero = Hero;
        if (hero == null) return;
        bool hovering = Modules.listIDSkisHover.Contains(Modules.codeSkisUse);
        var clip = Random.Range(0, 2) == 0 ? hero.aniActionMenu : hero.aniActionMenuB;
        fakeJumpClipTime = hero.CallAniMenu(clip, speedJumpIdle, false);
        fakeJumpLength = CurveLength(curveJump);
        if (!hovering) Modules.PlayAudioClipFree(Modules.audioSwipeUp, false);
        originPointJump = hero.transform.position.Y;
        timeRunJump = 0f;
        mesFakeJump = true;
    }

    void RunFakeJump()
    {
        if (!mesFakeJump || !Shown(menuInterface)) return;
        var hero = Hero;
        if (hero == null)
        {
            mesFakeJump = false;
            return;
        }
        timeRunJump += Time.deltaTime;
        float length = fakeJumpLength;
        var t = hero.transform;
        var p = t.position;
        float y = timeRunJump < length ? originPointJump + curveJump.Evaluate(timeRunJump) : originPointJump;
        t.position = new Vector3(p.X, y, p.Z);
        if (timeRunJump < MathF.Max(length, fakeJumpClipTime)) return;

        // The hop is over: back to idling, and the next one some seconds from now.
        mesFakeJump = false;
        hero.CallAniMenu(hero.aniIdleMenu, 1f, true);
        CancelInvoke(nameof(RunJumpIdleMenu));
        Invoke(nameof(RunJumpIdleMenu), Random.Range(timeRanJump.X, timeRanJump.Y));
    }

    static float CurveLength(AnimationCurve curve)
    {
        var keys = curve.keys;
        return keys.Length == 0 ? 0f : keys[^1].time;
    }
}
