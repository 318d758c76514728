namespace Tidelark.Game;

// The hero answers two questions for systems that cannot see it: the trace asks for the lane
// and height once a second, the terrain stream for the ground height when it stores the resume
// point. The run's hero claims both; a display copy or a destroyed hero lets go of its own.
public partial class HeroController
{
    Func<(int lane, float y)>? traceProbe;
    Func<float>? groundProbe;

    void ClaimWorldSeams()
    {
        traceProbe ??= TraceLaneAndHeight;
        groundProbe ??= GetGroundNear;
        TraceSession.heroProbe = traceProbe;
        TerrainController.heroGroundNear = groundProbe;
    }

    void ReleaseWorldSeams()
    {
        if (traceProbe != null && TraceSession.heroProbe == traceProbe) TraceSession.heroProbe = null;
        if (groundProbe != null && TerrainController.heroGroundNear == groundProbe) TerrainController.heroGroundNear = null;
    }

    public override void OnDestroy()
    {
        ReleaseWorldSeams();
        OnDestroyed();
    }

    (int lane, float y) TraceLaneAndHeight() => (GetLaneIndex(), transform.position.Y);

    /// <summary>
    /// The lane the hero is nearest to, counted from the left lane of the three-lane track:
    /// 0 left, 1 centre, 2 right; the extra lanes of wide areas read −1 (far left) and 3 (far
    /// right). This is the trace's numbering; the hero's own lanes are centred on 0.
    /// </summary>
    public int GetLaneIndex()
    {
        float x = transform.position.X;
        int lane = moveLeftRight > 0f && float.IsFinite(x) ? Mathf.RoundToInt(x / moveLeftRight) : numberLaneOld;
        return lane + 1;
    }
}
