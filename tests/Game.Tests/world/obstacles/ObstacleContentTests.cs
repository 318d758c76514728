/*
 * Checks the built terrain catalogue and its obstacle plans, mostly without running the game. One
 * group of tests instantiates furnished blocks and inspects their colliders, records, walls and
 * meshes. The other works on the plans alone: Footprint turns a Spot into a stretch of lane, and
 * the tests calculate whether the hero can get through and where a driving train will meet him.
 * The catalogue is built once and shared by the tests and by the member data that names the
 * blocks.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Obstacles;

/// <summary>The obstacles the blocks are furnished with: records on every shape, cheap to draw, and plans that can be run.</summary>
public sealed class ObstacleContentTests : ObstacleFixture
{
    /// <summary>
    /// Static because the member data below is static too, and lazy so that the build happens at
    /// first use and only once for all the theory rows.
    /// </summary>
    static readonly Lazy<TerrainCatalogue> shared = new(TerrainCatalogue.Build);
    static TerrainCatalogue Catalogue => shared.Value;

    public static IEnumerable<object[]> PlannedCodes() =>
        shared.Value.blocks.Where(b => ObstaclePlacement.PlanOf(b.info.code).Count > 0).Select(b => new object[] { b.info.code });

    public static IEnumerable<object[]> AllCodes() => shared.Value.blocks.Select(b => new object[] { b.info.code });

    /// <summary>
    /// A new copy on each call, so a test that sets its block up does not work on a copy another
    /// test has used.
    /// </summary>
    static GameObject Furnished(string code) => Catalogue.Find(code)!.furnished.Instantiate();

    /// <summary>Renderers one obstacle may add: body, glow, and a train's livery and headlights or a road block's two beacons.</summary>
    const int RenderersPerObstacle = 4;

    [Theory]
    [MemberData(nameof(PlannedCodes))]
    public void Every_obstacle_shape_carries_its_record_and_every_display_can_set_itself_up(string code)
    {
        var block = Furnished(code);
        var info = block.GetComponent<TerrainInformation>()!;
        // Has to come first: the display list counted below is gathered here.
        info.GetStart();
        // Coins and pick-ups share the displays; the obstacles are the ones with an obstacle component.
        Assert.Equal(ObstaclePlacement.PlanOf(code).Count, info.listDisplays.Count(d => d.GetComponent<BarrierController>() != null || d.GetComponent<TrapController>() != null));
        Assert.All(info.listDisplays, d => Assert.NotNull(d.GetComponent<IResettable>()));

        float half = info.lengthTerrain * 0.5f;
        foreach (var barrier in block.GetComponentsInChildren<BarrierController>(true))
        {
            var root = barrier.gameObject;
            Assert.Contains(root.tag, new[] { ObstacleTags.Barrier, ObstacleTags.GroundTrain, ObstacleTags.MonoTrain });
            Assert.Equal(GameLayers.Obstacle, root.layer);
            float z = root.transform.localPosition.Z;
            // z is the obstacle's centre, so half its length is added on both sides. One 10 long
            // at z 40 ends at 45 and fits a block of 100, whose edge is at 50; the 0.01 absorbs
            // rounding.
            Assert.True(z - barrier.lengthBarrier * 0.5f >= -half - 0.01f && z + barrier.lengthBarrier * 0.5f <= half + 0.01f,
                $"{code}: {root.name} reaches out of the block");
            var shapes = root.GetComponentsInChildren<BoxCollider>(true);
            Assert.NotEmpty(shapes);
            foreach (var shape in shapes)
            {
                var record = shape.GetComponent<BarrierInformation>();
                Assert.NotNull(record);
                // A hit lands on a single collider, so each one must lead back to the root of its
                // obstacle.
                Assert.Same(root, record!.parentBarrier);
                Assert.Equal(GameLayers.Obstacle, shape.gameObject.layer);
                Assert.False(shape.isTrigger);
            }
            Assert.InRange(root.GetComponentsInChildren<MeshRenderer>(true).Length, 1, RenderersPerObstacle);
            // The equality works both ways: a train must have lights, a horn and livery bodies,
            // and anything else must not have all three.
            Assert.Equal(ObstacleTags.IsTrain(root.tag), barrier.listLights != null && barrier.audioHorn != null && barrier.listMaterials.Count > 0);
        }
    }

    [Theory]
    [MemberData(nameof(AllCodes))]
    public void The_side_walls_say_which_side_they_are(string code)
    {
        var block = Furnished(code);
        var info = block.GetComponent<TerrainInformation>()!;
        var turning = info.objectRotate?.transform;
        foreach (var c in block.GetComponentsInChildren<BoxCollider>(true))
        {
            if (c.gameObject.layer != GameLayers.Wall) continue;
            bool inTurning = false;
            // Walks up through the parents to see whether the wall belongs to the turning part.
            // Without such a part, turning is null and nothing matches, so the wall is held to the
            // side rules.
            for (var t = c.transform; t != null; t = t.parent) inTurning |= t == turning;
            var record = c.GetComponent<BarrierInformation>();
            if (inTurning)
            {
                Assert.Null(record);
                continue;
            }
            Assert.NotNull(record);
            float x = c.transform.position.X;
            Assert.Equal(x < 0f, record!.isWallLeft);
            Assert.Equal(x > 0f, record.isWallRight);
            Assert.True(record.neverDestroy);
        }
    }

    [Fact]
    public void Copies_of_a_block_share_the_obstacle_meshes()
    {
        // Two separate copies are compared by their sharedMesh, so a mesh built per copy would not
        // be found in the set.
        var meshes = Furnished("R02").GetComponentsInChildren<MeshFilter>(true).Select(f => f.sharedMesh).ToHashSet();
        Assert.All(Furnished("R02").GetComponentsInChildren<MeshFilter>(true), f => Assert.Contains(f.sharedMesh, meshes));
    }

    /// <summary>How an obstacle of a plan stands in its lane: blocking (change lane) or passable (jump, roll, run up).</summary>
    static (float from, float to, bool blocks)? Footprint(in Spot spot)
    {
        // A trap has no entry among the models, so it gets a fixed depth of 1 and never blocks.
        if (ObstacleCatalogue.Trap(spot.kind) != null) return (spot.front, spot.front + 1f, false);
        var model = ObstacleCatalogue.Model(spot.kind, spot.cars, moving: spot.speed != 0f)!;
        // A ramp train is left out because the hero can run up it. Both returns give a value,
        // which is why callers unwrap the result without a check.
        bool blocks = spot.kind is ObstacleKind.roadBlock or ObstacleKind.train or ObstacleKind.monorail;
        return (spot.front, spot.front + model.length, blocks);
    }

    [Theory]
    [MemberData(nameof(PlannedCodes))]
    public void Every_plan_leaves_a_way_through_the_three_lanes(string code)
    {
        var plan = ObstaclePlacement.PlanOf(code);
        float half = Catalogue.Find(code)!.info.length * 0.5f;
        // Samples the block every half unit and counts the lanes shut at that z. Two shut lanes
        // pass, three fail.
        for (float z = -half; z <= half; z += 0.5f)
        {
            int blocked = 0;
            foreach (float lane in Track.ThreeLanes)
            {
                bool shut = false;
                foreach (var spot in plan)
                {
                    if (MathF.Abs(spot.x - lane) > 0.1f) continue;
                    var (from, to, blocks) = Footprint(spot)!.Value;
                    // A driving train closes its lane from the block's start up to its rear.
                    if (spot.speed != 0f) from = -half;
                    shut |= blocks && z >= from && z <= to;
                }
                if (shut) blocked++;
            }
            Assert.True(blocked < 3, $"{code}: all three lanes are shut at z {z}");
        }
    }

    /// <summary>World units per second per unit of game speed, as the main scene runs the stream.</summary>
    const float WorldSpeed = MainGameWorld.UnitsPerSecondPerSpeed;

    [Fact]
    public void A_driving_train_finds_its_lane_clear_in_its_block_and_in_every_block_laid_before_it()
    {
        int checkedTrains = 0;
        foreach (var scene in Catalogue.scenes)
        {
            for (int k = 0; k < scene.Count; k++)
            {
                var code = scene[k];
                float half = Catalogue.Find(code)!.info.length * 0.5f;
                foreach (var train in ObstaclePlacement.PlanOf(code).Where(s => s.speed != 0f))
                {
                    checkedTrains++;
                    // Its own share of the closing distance, from the start of its drive to the hero.
                    float own = BarrierController.MoveUnitsPerSecond * MathF.Abs(train.speed);
                    // Train and world close the distance together, so the train covers own / (own
                    // + WorldSpeed) of it. With a range of 150, a train at 20 and a world at 30,
                    // that is 150 × 20 / 50 = 60.
                    float travel = Modules.rangeRunObj * own / (own + WorldSpeed);
                    foreach (var other in ObstaclePlacement.PlanOf(code))
                        if (other != train && SameLane(other, train))
                            Assert.True(other.front > train.front, $"{code}: the train in lane {train.x} drives through {other.kind}");
                    // What is left after leaving its own block. A front at 10 in a block with half
                    // 40 uses up 50 of those 60, so the train reaches 10 into the block before.
                    float reach = travel - (train.front + half);
                    if (reach <= 0f) continue;
                    // Adding Count before the remainder makes the first block look back to the
                    // last, since the scene repeats.
                    var before = scene[(k - 1 + scene.Count) % scene.Count];
                    // Any alternative may stand in for the listed block, so each of them has to
                    // leave room as well.
                    foreach (var prev in Catalogue.Find(before)!.info.alternatives.Append(before))
                    {
                        float prevHalf = Catalogue.Find(prev)!.info.length * 0.5f;
                        // Only one block back is examined, so the reach must not exceed that
                        // block's length.
                        Assert.True(reach < prevHalf * 2f, $"{code}: the train reaches past {prev}");
                        foreach (var other in ObstaclePlacement.PlanOf(prev).Where(o => SameLane(o, train)))
                        {
                            var (_, rear, _) = Footprint(other)!.Value;
                            // With prevHalf 50 and a reach of 10, obstacles in the lane must end
                            // before z 40.
                            Assert.True(rear < prevHalf - reach, $"{code}: its train drives through {other.kind} at {other.front} of {prev}");
                        }
                    }
                }
            }
        }
        // Keeps the test from passing on plans without a single driving train.
        Assert.True(checkedTrains > 0);
    }

    /// <summary>
    /// Where a driving train meets the hero it shuts its lane from there to the end of the block
    /// laid before its own: one of the other two lanes must stay open over that stretch (a
    /// little before it, too, for the step across), or the hero has nowhere to be.
    /// </summary>
    [Fact]
    public void Where_a_driving_train_meets_the_hero_another_lane_is_open()
    {
        int checkedMeets = 0;
        foreach (var scene in Catalogue.scenes)
        {
            for (int k = 0; k < scene.Count; k++)
            {
                var code = scene[k];
                float half = Catalogue.Find(code)!.info.length * 0.5f;
                foreach (var train in ObstaclePlacement.PlanOf(code).Where(s => s.speed != 0f))
                {
                    float own = BarrierController.MoveUnitsPerSecond * MathF.Abs(train.speed);
                    float reach = Modules.rangeRunObj * own / (own + WorldSpeed) - (train.front + half);
                    if (reach <= 0f) continue;
                    var before = scene[(k - 1 + scene.Count) % scene.Count];
                    foreach (var prev in Catalogue.Find(before)!.info.alternatives.Append(before))
                    {
                        checkedMeets++;
                        float prevHalf = Catalogue.Find(prev)!.info.length * 0.5f;
                        // The meeting point in the previous block's own z, counted back from its
                        // far end; the stretch begins 4 earlier.
                        float meet = prevHalf - reach, from = meet - 4f;
                        bool open = false;
                        foreach (float lane in new[] { -5f, 0f, 5f })
                        {
                            if (MathF.Abs(lane - train.x) < 0.1f) continue;
                            // A lane is open when no blocking footprint overlaps the stretch from
                            // there to the block's end. Hurdles and gates do not count against it,
                            // and one open lane is enough.
                            open |= !ObstaclePlacement.PlanOf(prev).Any(o => MathF.Abs(o.x - lane) < 0.1f
                                && Footprint(o) is var (a, b, blocks) && blocks && b >= from && a <= prevHalf);
                        }
                        Assert.True(open, $"{code}: where its train meets the hero in {prev} (z {meet:0.0}) both other lanes are shut");
                    }
                }
            }
        }
        Assert.True(checkedMeets > 0);
    }

    /// <summary>
    /// Lanes are 5 apart, so a tolerance of 0.1 absorbs rounding without mixing neighbours.
    /// </summary>
    static bool SameLane(in Spot a, in Spot b) => MathF.Abs(a.x - b.x) < 0.1f;
}
