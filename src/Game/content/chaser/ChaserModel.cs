namespace Tidelark.Game.Content;

/// <summary>
/// Puts the chaser together: the guard's bones straight under the root (the kit's figure, his
/// own meshes), the dog beside him, one clip player carrying the clips of both, and a shadow
/// under each of the pair. The root's direct children are the models the chaser shows and
/// hides.
/// </summary>
public static class ChaserModel
{
    public static readonly Prefab Prefab = new("Chaser", Build);

    static void Shadow(Transform on, float radius, float opacity)
    {
        var shadow = new GameObject("shadow", on).AddComponent<BlobShadow>();
        shadow.radius = radius;
        shadow.opacity = opacity;
    }

    public static GameObject Build()
    {
        var root = new GameObject("Chaser");
        var bones = FigureBuilder.AddBones(GuardRecipe.Recipe, root.transform);
        DogModel.Build(root.transform);

        var animation = root.AddComponent<Animation>();
        var clips = ChaserClips.Set;
        foreach (var clip in clips.all) animation.AddClip(clip);
        animation.clip = clips.Get(ChaserClips.Idle);

        // Under the hips and the dog's trunk, so each shadow follows its owner (the grab lunges
        // forward, a jump lifts and fades it) and hides with the models.
        Shadow(bones[(int)HeroBone.Hips], 0.62f, 0.45f);
        Shadow(root.transform.Find(DogModel.Trunk)!, 0.42f, 0.4f);
        return root;
    }
}
