/*
 * Checks HeroContactClassifier.Classify as a table of facts in and verdict out, with no scene,
 * physics or hero object. Touch fills a ContactFacts with defaults: a normal obstacle 3 units
 * ahead in the centre lane, met by a hero running on foot at ground level. Each row in Cases
 * overrides only the facts it is about and pairs them with an Expect, which the theory compares
 * field by field. A null barrier clears hasBarrier but leaves typeBarrier at normal, and a missing
 * contactX falls back to the obstacle's own x.
 */
namespace Tidelark.Game.Tests.Hero.Contacts;

/// <summary>Which face a touch is, from where it is on the body and what the obstacle's record says.</summary>
public sealed class ContactClassificationTests
{
    /// <summary>A touch: its place in the body collider's space, the obstacle and the hero's lane.</summary>
    static ContactFacts Touch(float lx, float ly, TypeBarrier? barrier = TypeBarrier.normal, float ox = 0f, float oz = 3f,
        float oy = 0.6f, float scaleY = 1.2f, float? contactX = null, float contactY = 1f, int wall = 0, float parentY = 0f,
        float laneX = 0f, float heroY = 0f, bool rolling = false, bool ride = false, bool tilted = false, bool points = true) => new()
        {
            hasBarrier = barrier.HasValue,
            typeBarrier = barrier ?? TypeBarrier.normal,
            isWallLeft = wall < 0,
            isWallRight = wall > 0,
            parentY = parentY,
            hasPoints = points,
            local = new Vector2(lx, ly),
            point = new Vector3(contactX ?? ox, contactY, oz - 0.3f),
            obstacle = new Vector3(ox, oy, oz),
            obstacleScaleY = scaleY,
            obstacleTilted = tilted,
            heroY = heroY,
            heroZ = 0f,
            laneX = laneX,
            rolling = rolling,
            onBoardOrBoat = ride,
        };

    /// <summary>
    /// The verdict a row asks for. Only the face is required; the defaults mean that nothing else
    /// happens, so a row naming just TypeCollider.front also asserts no landing recorded, no
    /// stumble and no lane reset. A new field with a default is therefore checked for the existing
    /// rows too, once the theory compares it.
    /// </summary>
    public readonly record struct Expect(TypeCollider face, bool record = false, bool onTop = false, SideStumble stumble = SideStumble.none,
        bool stumbleLeft = false, bool resetLane = false, bool frontBarrier = false);

    /// <summary>
    /// Neighbouring rows often differ in one fact. For a touch at (-0.3, 0.1) on an obstacle
    /// centred at x = 0, a contact at x = 0.6 is head-on, while 1.75 is a graze and a stumble.
    /// Underfoot, the distance below the obstacle's top matters: centre 0.6 and height 1.2 put the
    /// top at 1.2, so a contact at 1.2 lands; centre 1.9 and height 3.2 put it at 3.5, so a contact
    /// at 0.3 hits the front. The last two rows show one body height, -0.1, as underfoot when
    /// rolling and head-on when running.
    /// </summary>
    public static TheoryData<string, ContactFacts, Expect> Cases => new()
    {
        { "underfoot on plain ground", Touch(0f, -0.8f, barrier: null), new(TypeCollider.bottom, record: true) },
        { "no contact points: a landing", Touch(0.4f, 0.4f, barrier: null, points: false), new(TypeCollider.bottom, record: true) },
        { "flank against a bare wall beside the lane", Touch(0.4f, 0.1f, barrier: null, ox: 8f), new(TypeCollider.right) },
        { "flank of an obstacle in the next lane", Touch(-0.4f, 0.1f, ox: -5f), new(TypeCollider.left) },
        { "head-on with an obstacle in the lane", Touch(0f, 0.2f), new(TypeCollider.front) },
        { "flank of an obstacle in the lane, near its centre: head-on", Touch(-0.3f, 0.1f, contactX: 0.6f), new(TypeCollider.front) },
        { "grazing the edge of an obstacle in the lane on foot", Touch(-0.3f, 0.1f, contactX: 1.75f),
            new(TypeCollider.bottom, record: true, stumble: SideStumble.onFoot, stumbleLeft: false) },
        { "grazing its other edge leans the other way", Touch(0.3f, 0.1f, contactX: -1.75f),
            new(TypeCollider.bottom, record: true, stumble: SideStumble.onFoot, stumbleLeft: true) },
        { "grazing on a board or a boat is head-on", Touch(-0.3f, 0.1f, contactX: 1.75f, ride: true), new(TypeCollider.front, stumble: SideStumble.onRide) },
        { "grazing a plain surface in the lane still stumbles", Touch(-0.3f, 0.1f, barrier: null, contactX: 1.75f),
            new(TypeCollider.bottom, record: true, stumble: SideStumble.onFoot) },
        { "a wall in the lane is never grazed: a flank", Touch(0.2f, 0.1f, ox: 9f, laneX: 10f, contactX: 7.8f, wall: 1), new(TypeCollider.right) },
        { "head-on at a wall's end is a flank", Touch(0f, 0.2f, ox: 1f, wall: -1), new(TypeCollider.left) },
        { "under a raised obstacle's root: head-on whatever the geometry", Touch(0f, -0.8f, parentY: 4f),
            new(TypeCollider.front, frontBarrier: true) },
        { "underfoot far below an obstacle's top is its front", Touch(0f, -0.8f, oy: 1.9f, scaleY: 3.2f, contactY: 0.3f), new(TypeCollider.front) },
        { "… unless it never fells", Touch(0f, -0.8f, barrier: TypeBarrier.neverFall, oy: 1.9f, scaleY: 3.2f, contactY: 0.3f),
            new(TypeCollider.bottom, record: true) },
        { "underfoot near the top of a low barrier: a landing", Touch(0f, -0.8f, contactY: 1.2f), new(TypeCollider.bottom, record: true) },
        { "the slope of a ramp in the next lane, met from the side", Touch(0.3f, -0.6f, barrier: TypeBarrier.neverFall, ox: 5f, tilted: true),
            new(TypeCollider.right) },
        { "the slope of a ramp in the lane: a landing", Touch(0.3f, -0.6f, barrier: TypeBarrier.neverFall, ox: 0.5f, tilted: true),
            new(TypeCollider.bottom, record: true) },
        { "head-on with an obstacle already behind: on top of it", Touch(0f, 0.2f, oz: -1f), new(TypeCollider.bottom, record: true, onTop: true) },
        { "head-on with a never-fall obstacle in the lane: on top of it", Touch(0f, 0.2f, barrier: TypeBarrier.neverFall),
            new(TypeCollider.bottom, record: true, onTop: true) },
        { "a slowing obstacle head-on", Touch(0f, 0.2f, barrier: TypeBarrier.slowSpeed), new(TypeCollider.slower) },
        { "a slowing obstacle underfoot", Touch(0f, -0.8f, barrier: TypeBarrier.slowSpeed), new(TypeCollider.slower) },
        { "an always-fall obstacle underfoot crashes", Touch(0f, -0.8f, barrier: TypeBarrier.alwaysFall), new(TypeCollider.front, resetLane: true) },
        { "an always-fall wall is a flank", Touch(0f, 0.2f, barrier: TypeBarrier.alwaysFall, ox: 7.8f, wall: 1), new(TypeCollider.right, resetLane: true) },
        { "rolling: low on the shrunk body is underfoot", Touch(0f, -0.1f, rolling: true, oz: 3f), new(TypeCollider.bottom, record: true) },
        { "running: the same place is head-on", Touch(0f, -0.1f, oz: 3f), new(TypeCollider.front) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_touch_is_classified_by_the_face_hit_and_the_obstacle(string why, ContactFacts facts, Expect expect)
    {
        var v = HeroContactClassifier.Classify(facts);
        // Written as Assert.True with a message so that a failure names its row. The first
        // mismatch throws, so a wrong face hides any differences in the fields after it.
        Assert.True(expect.face == v.face, $"{why}: face {v.face}, expected {expect.face}");
        // In the table a landing is recorded exactly when the face is bottom, grazes on foot
        // included.
        Assert.True(expect.record == v.recordLanding, $"{why}: recordLanding {v.recordLanding}");
        Assert.True(expect.onTop == v.onTop, $"{why}: onTop {v.onTop}");
        Assert.True(expect.stumble == v.stumble, $"{why}: stumble {v.stumble}");
        // The side has meaning only for a stumble on foot. The row with a graze on a ride expects
        // onRide and leaves its side unchecked.
        if (expect.stumble == SideStumble.onFoot) Assert.True(expect.stumbleLeft == v.stumbleLeft, $"{why}: stumbleLeft {v.stumbleLeft}");
        Assert.True(expect.resetLane == v.resetLane, $"{why}: resetLane {v.resetLane}");
        Assert.True(expect.frontBarrier == v.frontBarrier, $"{why}: frontBarrier {v.frontBarrier}");
    }
}
