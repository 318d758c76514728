/*
 * Lays block copies in an empty world and examines them from outside, through their components and
 * through rays cast down onto the lanes or sideways into the walls. The theories take one block
 * code at a time from AllCodes; the facts walk through many blocks in a single world. There Lay
 * moves each copy to its own z, 150 units after the last, and Along is given that z as its centre,
 * so a ray meets the intended block and not a neighbour. Down returns the first ground or wall
 * surface, which means an obstacle above a lane shows up as a wrong layer or height.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Content;

/// <summary>Laid copies of every block: what the stream, the hero's probes and the renderer rely on.</summary>
public class TerrainBlockTests : CatalogueFixture
{
    /// <summary>Renderers a block may add to the draw list, bonus tiles apart (each tile moves on its own).</summary>
    const int RendererBudget = 4;
    /// <summary>
    /// Counted apart from RendererBudget, by object name. A block without tiles is fine.
    /// </summary>
    const int TileBudget = 16;
    /// <summary>The desktop renderer cuts meshes past this into several draws.</summary>
    const int VerticesPerDraw = 65535;

    /// <summary>
    /// Same order as the holders array in the test below, which compares the two index by index.
    /// </summary>
    static readonly string[] Holders = ["containDisplays", "containInsteads", "coinDisplays", "coinInsteads"];

    [Theory]
    [MemberData(nameof(AllCodes))]
    public void Block_carries_its_data_and_empty_holders_at_the_origin(string code)
    {
        var block = Lay(code);
        var info = block.GetComponent<TerrainInformation>();
        Assert.NotNull(info);
        Assert.Equal(code, info!.codeTerrain);
        // The upper limit also keeps laid blocks apart in the other tests: two blocks of length 60
        // need 60 units between centres, and the spacing there is 150 or more.
        Assert.InRange(info.lengthTerrain, 30f, 60f);
        var holders = new[] { info.containDisplays, info.containInsteads, info.coinDisplays, info.coinInsteads };
        for (int i = 0; i < holders.Length; i++)
        {
            var h = holders[i];
            Assert.NotNull(h);
            Assert.Equal(Holders[i], h!.name);
            Assert.Same(block.transform, h.transform.parent);
            Assert.Equal(Vector3.Zero, h.transform.localPosition);
            Assert.Equal(0, h.transform.childCount);
        }
        // Optional: blocks without a rotating part leave it null. Where it exists it must sit at
        // the block's origin, so that a turn pivots about the block's centre.
        if (info.objectRotate != null)
        {
            Assert.Same(block.transform, info.objectRotate.transform.parent);
            Assert.Equal(Vector3.Zero, info.objectRotate.transform.localPosition);
        }
        // The pools collect from the holders once: an empty block has nothing to reset.
        info.GetStart();
        Assert.Empty(info.listDisplays);
        Assert.Empty(info.listInsteads);
    }

    [Theory]
    [MemberData(nameof(AllCodes))]
    public void Block_stays_within_the_draw_budget(string code)
    {
        var block = Lay(code);
        var renderers = block.GetComponentsInChildren<MeshRenderer>(true);
        var tiles = renderers.Where(r => r.gameObject.name == BlockModel.TileBodyName).ToList();
        // The lower bound of 1 catches a block that would draw nothing besides its tiles.
        Assert.InRange(renderers.Length - tiles.Count, 1, RendererBudget);
        Assert.InRange(tiles.Count, 0, TileBudget);
        foreach (var r in renderers)
        {
            var mesh = r.gameObject.GetComponent<MeshFilter>()!.sharedMesh!;
            // Three vertices are the least that can form a triangle.
            Assert.InRange(mesh.vertexCount, 3, VerticesPerDraw);
        }
        // Copies share their meshes; a second copy must not cost a second upload.
        var other = Lay(code, 200f).GetComponentsInChildren<MeshFilter>(true).Select(f => f.sharedMesh).ToHashSet();
        // The second copy is laid at z 200, and each mesh of the first must be found among its
        // meshes.
        Assert.All(block.GetComponentsInChildren<MeshFilter>(true), f => Assert.Contains(f.sharedMesh, other));
    }

    [Theory]
    [MemberData(nameof(AllCodes))]
    public void Every_lane_has_ground_under_it_from_end_to_end(string code)
    {
        var info = Template(code).info;
        Lay(code);
        // Along steps by 1.25 from 0.4 inside the start. A block of length 40 is probed at z
        // -19.6, -18.35 and so on to 19.15, which makes 32 rays per lane.
        foreach (float x in Track.ThreeLanes)
            foreach (float z in Along(info.length))
            {
                var hit = Down(x, z);
                Assert.True(hit.HasValue, $"{code}: nothing under lane {x} at z {z}");
                // Down also hits walls, so a wall standing over a lane is found first and fails
                // here.
                Assert.Equal(GameLayers.Ground, hit!.Value.collider.gameObject.layer);
                float y = hit.Value.point.Y;
                Assert.True(y >= Track.WaterLevel - 0.01f && y <= Track.Raised + 0.01f, $"{code}: ground at {y} under lane {x}, z {z}");
                bool water = hit.Value.collider.gameObject.CompareTag(GameLayers.WaterSurfaceTag);
                // Reads as "water implies a water block"; the opposite direction is checked in the
                // water test further down.
                Assert.True(!water || info.isWaterTerrain, $"{code}: water under lane {x} but not a water block");
            }
    }

    [Theory]
    [MemberData(nameof(AllCodes))]
    public void Side_walls_close_the_track_at_both_ends(string code)
    {
        var info = Template(code).info;
        Lay(code);
        int mask = GameLayers.Mask(GameLayers.Wall);
        // Half a unit inside each end: a block of length 40 is tested at z -19.5 and 19.5.
        foreach (float z in new[] { -info.length * 0.5f + 0.5f, info.length * 0.5f - 0.5f })
            for (int side = -1; side <= 1; side += 2)
            {
                // From the outer lane, just over the ground (or the water) the hero is on.
                var ground = Down(side * 5f, z)!.Value.point.Y;
                // Starting 1 above the measured surface keeps the ray at the hero's level on
                // street and water alike. From x 5 its 12 units reach x 17.
                var from = new Vector3(side * 5f, ground + 1f, z);
                Assert.True(Physics.Raycast(from, new Vector3(side, 0f, 0f), out var hit, 12f, mask), $"{code}: no wall beside lane {side * 5} at z {z}");
                // The absolute value lets one range serve both sides. A wall nearer than HalfWidth
                // would stand in the track.
                Assert.InRange(MathF.Abs(hit.point.X), Track.HalfWidth - 0.01f, Track.Edge(1) + 0.5f);
            }
    }

    [Fact]
    public void Crossroads_still_cover_the_lanes_after_a_quarter_turn()
    {
        var crossings = Catalogue.blocks.Where(b => b.Model.turning != null).Select(b => b.info.code).ToList();
        // Without a crossing the loop below would pass without testing anything.
        Assert.NotEmpty(crossings);
        float z = 0f;
        foreach (var code in crossings)
        {
            var block = Lay(code, z);
            var turning = block.GetComponent<TerrainInformation>()!.objectRotate!;
            // The unturned position is covered by the lane test above. Each yaw is set as an
            // absolute angle, so 270 does not add to the 90 before it.
            foreach (float yaw in new[] { 90f, 270f })
            {
                turning.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
                foreach (float x in Track.ThreeLanes)
                    foreach (float at in Along(Template(code).info.length, z, 2.5f))
                    {
                        var hit = Down(x, at);
                        // Stricter than the unturned check: raised ground and water below street
                        // level both fail, as the height must be within 0.01 of 0.
                        Assert.True(hit.HasValue && hit.Value.collider.gameObject.layer == GameLayers.Ground && MathF.Abs(hit.Value.point.Y) < 0.01f,
                            $"{code} turned {yaw}: no flat ground under lane {x} at z {at - z}");
                    }
            }
            z += 150f;
        }
    }

    [Fact]
    public void Water_blocks_are_the_ones_with_water_under_the_lanes_and_end_on_the_street()
    {
        float z = 0f;
        foreach (var t in Catalogue.blocks)
        {
            Lay(t.info.code, z);
            // Samples the centre lane alone. A ray that hits nothing yields null, which the
            // comparison with true counts as not water.
            bool anyWater = Along(t.info.length, z).Any(at => Down(0f, at)?.collider.gameObject.CompareTag(GameLayers.WaterSurfaceTag) == true);
            Assert.Equal(t.info.isWaterTerrain, anyWater);
            if (t.info.fakeFogWater) Assert.True(t.info.isWaterTerrain, $"{t.info.code}: fog plane over a dry block");
            // Probes 0.3 before the far end, where the surface may lie anywhere from water level
            // up to the street at 0.
            if (anyWater)
                Assert.InRange(Down(0f, z + t.info.length * 0.5f - 0.3f)!.Value.point.Y, Track.WaterLevel - 0.01f, 0.01f);
            z += 150f;
        }
    }

    /// <summary>What a normal theme must offer, read from the laid blocks rather than from their data.</summary>
    [Fact]
    public void Every_normal_theme_has_ramps_wide_areas_a_crossroads_water_and_menu_blocks()
    {
        foreach (var theme in Catalogue.themes.Where(t => t.family == SceneFamily.normal))
        {
            Assert.True(theme.templates.Count >= 8, $"{theme.name} has {theme.templates.Count} templates");
            // Gathered with |= over the theme's templates, so different blocks may each supply one
            // of the features.
            bool ramp = false, wide = false, water = false, menu = false;
            float z = 0f;
            foreach (var t in theme.templates)
            {
                Lay(t.info.code, z);
                var points = Along(t.info.length, z).ToList();
                // The forced Value throws if a sample has nothing under it, so a hole in a lane
                // also stops this test.
                var heights = Track.ThreeLanes.SelectMany(x => points.Select(at => Down(x, at)!.Value.point.Y)).ToList();
                // A ramp needs both a height well between street and raised level and a point on
                // the raised level itself. A block that is raised throughout, or has a sheer step,
                // does not count.
                bool climbs = heights.Any(y => y > 0.3f && y < Track.Raised - 0.3f) && heights.Any(y => MathF.Abs(y - Track.Raised) < 0.01f);
                // Flat ground at x -10 or 10 lies outside the three lanes. One side is enough,
                // which gives four lanes; both give five.
                bool widens = new[] { -10f, 10f }.Any(x => points.Any(at => Down(x, at) is { } h && h.collider.gameObject.layer == GameLayers.Ground && MathF.Abs(h.point.Y) < 0.01f));
                ramp |= climbs;
                wide |= widens;
                water |= t.info.isWaterTerrain;
                if (t.info.supportMenu)
                {
                    // The menu shows the hero standing on it: a plain, flat, three-lane street.
                    Assert.False(climbs || widens || t.info.isWaterTerrain || t.Model.turning != null, $"{t.info.code} is marked for the menu but is not plain");
                    // The last argument is a tolerance, so heights within 0.01 of street level
                    // pass.
                    Assert.All(heights, y => Assert.Equal(0f, y, 0.01f));
                    menu = true;
                }
                z += 150f;
            }
            Assert.True(ramp, $"{theme.name}: no ramp up to the raised level");
            Assert.True(wide, $"{theme.name}: no four- or five-lane area");
            Assert.True(water, $"{theme.name}: no water block");
            Assert.True(menu, $"{theme.name}: no menu block");
            Assert.Contains(theme.templates, t => t.Model.turning != null);
        }
    }
}
