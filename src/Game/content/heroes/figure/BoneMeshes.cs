namespace Tidelark.Game.Content;

/// <summary>
/// Builds a hero's meshes, one per moving part: each bone's pieces are merged into a single
/// mesh in that bone's frame, so a hero is sixteen draws however much detail it carries.
/// The neck and shoulder bones only carry their children and show nothing.
/// </summary>
public static class BoneMeshes
{
    public static Mesh?[] Build(HeroRecipe recipe)
    {
        var b = recipe.build;
        var look = recipe.look;
        var paint = new ShirtPaint(b, look);
        var parts = new MeshBuilder?[HeroBones.Count];
        MeshBuilder On(HeroBone bone) => parts[(int)bone] ??= new MeshBuilder();

        TorsoParts.Pelvis(On(HeroBone.Hips), b, look);
        TorsoParts.Belly(On(HeroBone.Spine), b, look, paint);
        TorsoParts.Chest(On(HeroBone.Chest), b, look, paint);
        HeadParts.Head(On(HeroBone.Head), b, look);
        HairParts.Hair(On(HeroBone.Head), b, look);
        for (int side = -1; side <= 1; side += 2)
        {
            bool left = side < 0;
            LimbParts.UpperArm(On(left ? HeroBone.ArmL : HeroBone.ArmR), b, look, paint);
            LimbParts.Forearm(On(left ? HeroBone.ForearmL : HeroBone.ForearmR), b, look, paint);
            LimbParts.Hand(On(left ? HeroBone.HandL : HeroBone.HandR), b, look, side);
            LimbParts.Thigh(On(left ? HeroBone.ThighL : HeroBone.ThighR), b, look, side);
            LimbParts.Shin(On(left ? HeroBone.ShinL : HeroBone.ShinR), b, look, side);
            ShoeParts.Shoe(On(left ? HeroBone.FootL : HeroBone.FootR), b, look, side);
        }
        if (look.backpack is Color pack) AccessoryParts.Backpack(On(HeroBone.Chest), b, look, pack);
        if (look.scarf is Color scarf) AccessoryParts.Scarf(On(HeroBone.Chest), b, look, scarf);
        if (look.headphones is Color phones) AccessoryParts.Headphones(On(HeroBone.Head), b, phones);
        if (look.goggles is Color goggles) AccessoryParts.Goggles(On(HeroBone.Head), b, goggles);

        var meshes = new Mesh?[HeroBones.Count];
        for (int i = 0; i < meshes.Length; i++)
            if (parts[i] is MeshBuilder m && m.triangleCount > 0)
            {
                var mesh = m.ToMesh($"hero {recipe.id} {HeroBones.Name((HeroBone)i)}");
                // Bones move whole with their transforms, nothing bends the vertices: the GPU copy is all it needs.
                mesh.MarkNoLongerReadable();
                meshes[i] = mesh;
            }
        return meshes;
    }
}
