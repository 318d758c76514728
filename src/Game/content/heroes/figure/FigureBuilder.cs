namespace Tidelark.Game.Content;

/// <summary>
/// Puts a hero together as objects: the root on the ground line, a bone object per
/// <see cref="HeroBone"/> at its rest offset (with the bone's mesh where it has one), the
/// attachment points, the clip player with every clip of the hero's rig, and a blob shadow.
/// </summary>
public static class FigureBuilder
{
    /// <summary>How far behind the chest's back the jetpack point sits when nothing is worn there.</summary>
    const float BackClearance = 0.01f;

    public static GameObject Build(HeroRecipe recipe)
    {
        var rig = recipe.build.rig;
        var root = new GameObject("Hero " + recipe.id);
        var bones = AddBones(recipe, root.transform);
        AddPoints(recipe, root.transform, bones);

        var animation = root.AddComponent<Animation>();
        var clips = HeroClipLibrary.For(rig);
        foreach (var clip in clips.all) animation.AddClip(clip);
        animation.clip = clips.Get(HeroClips.aniIdleMenu);

        var shadow = root.AddComponent<BlobShadow>();
        shadow.radius = 0.75f;
        shadow.opacity = 0.5f;
        return root;
    }

    /// <summary>A bone object per <see cref="HeroBone"/> under <paramref name="root"/>, at its rest
    /// offset, with the recipe's mesh for that bone where it has one; indexed by bone.</summary>
    public static Transform[] AddBones(HeroRecipe recipe, Transform root)
    {
        var rig = recipe.build.rig;
        var bones = new Transform[HeroBones.Count];
        var meshes = recipe.Meshes;
        for (int i = 0; i < HeroBones.Count; i++)
        {
            var bone = (HeroBone)i;
            var parent = HeroBones.Parent(bone) is HeroBone p ? bones[(int)p] : root;
            var go = new GameObject(HeroBones.Name(bone), parent);
            go.transform.localPosition = rig.Offset(bone);
            bones[i] = go.transform;
            if (meshes[i] is not Mesh mesh) continue;
            go.AddComponent<MeshFilter>().sharedMesh = mesh;
            go.AddComponent<MeshRenderer>();
        }
        return bones;
    }

    static void AddPoints(HeroRecipe recipe, Transform root, Transform[] bones)
    {
        var b = recipe.build;
        float back = b.chestHalfDepth + BackClearance + (recipe.look.backpack != null ? AccessoryParts.BackpackDepth : 0f);
        Point(HeroBones.PointBack, bones[(int)HeroBone.Chest], new Vector3(0f, b.rig.chestLength * 0.5f, -back));
        Point(HeroBones.PointFeet, root, Vector3.Zero);
        Point(HeroBones.PointHandR, bones[(int)HeroBone.HandR], new Vector3(0f, -0.09f * b.handScale, 0.01f));
        var crown = HeadParts.Centre(b) + new Vector3(0f, HeadParts.Radii(b).Y, 0f);
        Point(HeroBones.PointHead, bones[(int)HeroBone.Head], crown);
    }

    static void Point(string name, Transform parent, Vector3 at)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
    }
}
