/*
 * Checks the built hero as a body: its bones, attachment points, meshes, size and stance. Most
 * tests run once for each code in Codes and build a new hero through the fixture. Places are read
 * from the transforms, height from the mesh vertices in world space, and the menu stance from the
 * soles after posing the idle clip.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Heroes;

public sealed class HeroFigureTests : HeroFixture
{
    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_bone_and_attachment_point_is_in_place(string code)
    {
        var hero = Build(code);
        foreach (HeroBone bone in Enum.GetValues<HeroBone>())
        {
            // The full path is used, so a bone under the wrong parent fails even if its name is
            // right.
            var t = hero.transform.Find(HeroBones.Path(bone));
            Assert.True(t != null, $"{code}: no bone at {HeroBones.Path(bone)}");
            Assert.Equal(HeroBones.Name(bone), t!.gameObject.name);
        }
        foreach (var point in HeroBones.Points)
            Assert.True(hero.transform.FindDeep(point) != null, $"{code}: no {point}");

        // Points sit where the rides expect them: the board under the feet, the jetpack behind the chest.
        Assert.Equal(0f, hero.transform.FindDeep(HeroBones.PointFeet)!.position.Y, 3);
        var back = hero.transform.FindDeep(HeroBones.PointBack)!;
        // The parent matters as much as the position: an object hung on the point moves with this
        // bone when a clip plays.
        Assert.Same(Bone(hero, HeroBone.Chest), back.parent);
        Assert.True(back.localPosition.Z < 0f, "the jetpack point must be on the back (−z)");
        Assert.Same(Bone(hero, HeroBone.HandR), hero.transform.FindDeep(HeroBones.PointHandR)!.parent);
        Assert.Same(Bone(hero, HeroBone.Head), hero.transform.FindDeep(HeroBones.PointHead)!.parent);
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_hero_is_a_few_bone_meshes_and_about_two_units_tall(string code)
    {
        var hero = Build(code);
        var renderers = hero.GetComponentsInChildren<MeshRenderer>();
        Assert.InRange(renderers.Length, 12, 16);
        foreach (var r in renderers)
        {
            Assert.True(r.mesh!.triangleCount > 0, $"{code}: {r.gameObject.name} draws nothing");
            // Each renderer belongs to a bone: clips move limbs by moving these objects.
            Assert.Contains(r.gameObject.name, HeroBones.AllNames);
        }
        Assert.NotNull(hero.GetComponent<BlobShadow>());

        // Starting from the infinities lets the first vertex set both limits, and a hero without
        // vertices would fail the ranges below.
        float top = float.NegativeInfinity, bottom = float.PositiveInfinity;
        foreach (var r in renderers)
        {
            // Refreshed before worldMatrix is read, so the vertices are placed by the bone's
            // present position.
            r.RefreshCache();
            foreach (var v in r.mesh!.vertices)
            {
                var w = Vector3.Transform(v, r.worldMatrix);
                top = MathF.Max(top, w.Y);
                bottom = MathF.Min(bottom, w.Y);
            }
        }
        Assert.InRange(bottom, -0.01f, 0.01f);
        Assert.InRange(top, 1.7f, 2.3f);
    }

    [Fact]
    public void Copies_of_a_hero_share_their_meshes_and_heroes_differ()
    {
        var a = Build("001");
        var b = Build("001");
        var other = Build("002");
        Mesh? Chest(GameObject h) => Bone(h, HeroBone.Chest).gameObject.GetComponent<MeshFilter>()!.sharedMesh;
        // Compares references, not contents: two copies of one hero must hold the very same mesh
        // object, so changing it through one would show on the other.
        Assert.Same(Chest(a), Chest(b));
        Assert.NotSame(Chest(a), Chest(other));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Standing_in_the_menu_puts_both_soles_on_the_ground(string code)
    {
        var hero = Build(code);
        // Samples the idle every half second, since a sway of the hips or knees could lift or sink
        // the feet partway through.
        for (float t = 0f; t < MenuClips.IdleLength; t += 0.5f)
        {
            Pose(hero, HeroClips.aniIdleMenu, t);
            Assert.InRange(LowestSole(hero), -0.01f, 0.01f);
        }
    }
}
