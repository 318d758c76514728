namespace Tidelark.Engine;

/// <summary>Readies the animation players of an object made ahead of its use.</summary>
public static class AnimationWarmUp
{
    /// <summary>
    /// Binds every clip of every player under the object, switched off ones too, so its first
    /// start in play finds everything bound. Call it where building may allocate (a run's reset).
    /// </summary>
    public static void PrepareAll(GameObject root)
    {
        foreach (var a in root.GetComponentsInChildren<Animator>(true)) a.Prepare();
        foreach (var a in root.GetComponentsInChildren<Animation>(true)) a.Prepare();
    }
}
